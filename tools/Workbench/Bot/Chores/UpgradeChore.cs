/*
 * Spends coins on three kinds of upgrade, each with a price that is null while its next level has
 * no table row or its required level is unmet. The prices are read afresh from the player's data
 * on each use, so the buying loop follows every purchase. Savings leaves out the heart upgrade,
 * the last choice.
 */
namespace Plumtail.Workbench;

/// <summary>Buys every upgrade that it can, the cat box first.</summary>
internal sealed class UpgradeChore(Hand hand) : Chore(hand, TimeSpan.FromSeconds(30))
{
    /// <summary>The coins to keep back for the upgrades that are unlocked and bring more boxes or better ones.</summary>
    public static float Savings => (BoxPrice ?? 0) + (TimePrice ?? 0);

    protected override bool IsWorthwhile => CanPay(BoxPrice) || CanPay(TimePrice) || CanPay(HeartPrice);

    private static int PlayerLevel => Player.UserDatas.UserLevel;

    private static float? BoxPrice =>
        Tables.GetMaoXiangShengJiItem(Player.GetBuildCatBoxLevel() + 1) is { } row && row.XuYaoMaoLv <= Player.GetHaveCatMaxLevel()
            ? row.XuYaoHuoBiShuLiang
            : null;

    private static float? TimePrice =>
        Tables.GetClickTimeItem(Player.GetClickTimeLevel() + 1) is { } row && row.NeedJSLv <= PlayerLevel ? row.NeedGoldNum : null;

    private static float? HeartPrice =>
        Tables.GetHeChengShengJiItem(Player.GetBuildHeartLevel() + 1) is { } row && row.XuYaoJSLv <= PlayerLevel
            ? row.XuYaoHuoBiShuLiang
            : null;

    protected override void Do()
    {
        Tap(nameof(HeChengMainBottomUI.TouchUpBaseCage));
        while (IsWorthwhile)
        {
            // The last branch needs no check: the loop condition holds, so if neither box nor time
            // is affordable, the heart upgrade is.
            var card = CanPay(BoxPrice) ? nameof(HCBoxUpgradeUI)
                : CanPay(TimePrice) ? nameof(HCClickTimeUpgradeUI)
                : nameof(HCHeartUpgradeUI);
            Tap($"{card}/{nameof(UpgradePanel.OnBtnLvUpClick)}");
        }

        Tap($"{nameof(HCUpgradeUI)}/{Close}");
    }

    /// <summary>
    /// A null price compares as false, so a locked or finished upgrade never counts as affordable.
    /// </summary>
    private static bool CanPay(float? price) => price <= Player.GetCoinCount();
}
