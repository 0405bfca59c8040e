/*
 * Completes the outfit that the day asks for. It gets the missing garments from their cards, goes
 * on to the dressing panel to change the parts that differ, and then confirms and claims the
 * reward. Look and Missing are worked out from the game's state whenever they are read, so they
 * follow what has just been obtained.
 */
namespace Plumtail.Workbench;

/// <summary>Gets and wears the day's look, and claims its reward.</summary>
internal sealed class DailyLookChore(Hand hand) : Chore(hand, Habits.VisitLength)
{
    /// <summary>
    /// The hearts must cover all the missing garments together: two at 30 and 50 need 80. Those
    /// that cost a video are left out of the sum.
    /// </summary>
    protected override bool IsWorthwhile => Daily.GetDressRewardPerDayState() == 1
        && !Daily.IsClaimed && Missing.Where(offer => offer.CostsHearts).Sum(offer => offer.GouMaiHuoBiShuLiang) <= Player.GetHeartCount();

    private static V2DressRewardPerDayMgr Daily => V2DressRewardPerDayMgr.Inst;

    private static IEnumerable<(HZClothingUnitType Part, int Id)> Look => Enumerable.Range(1, V2DressRewardPerDayMgr.PartCount)
        .Select(part => (Part: (HZClothingUnitType)part, Id: Daily.GetShouldDressPartId(part))).Where(piece => piece.Id > 0);

    private static IEnumerable<CJItemFuZhuangShangCheng> Missing => Look
        .Where(piece => piece.Part != HZClothingUnitType.Mao && !Player.HasClothingByID(piece.Id))
        .Select(piece => Tables.GetCJSOFuZhuangShangChengItemByFuZhuangID(piece.Id)!);

    protected override void Do()
    {
        // One answer, given before the first tap, covers all the videos. After a refusal the chore
        // still rests, because TryDo sets the rest before it calls Do.
        if (Missing.Any(offer => offer.CostsVideo) && !Hand.WantsVideo())
        {
            return;
        }

        Tap(nameof(HZMainBottomUI.TouchButDressRewardPerDay));
        foreach (var offer in Missing)
        {
            Tap($"Card{Tables.GetClothingItemByID(offer.FuZhuangID)!.BuJianLeiXing}/OnBtnClick");
        }

        Tap(nameof(DressRewardPerDayUI.OnBtnGoToClick));
        foreach (var (part, id) in Look.Where(piece => Player.GetClothingID((int)piece.Part) != piece.Id))
        {
            Array.ForEach(ChangeClothesChore.WayToWear(part, id), Tap);
        }

        Tap(nameof(HZOperationUI.TouchButConfirm));
        Tap(nameof(DressRewardPerDayUI.OnBtnGetClick));
        Tap(nameof(DressRewardPerDayUI.OnBtnCloseClick));
    }
}
