/*
 * Runs the plain and the gold draw. Each checks the player's balance, takes its pick from
 * GarmentDraw, adds the garments, charges the price and starts the spell together with a waiting
 * routine. When the wait is over, the routine opens the reward popup, whose confirmation may lead
 * to an interstitial. The plain draw uses the gold draw's routine with lists of one.
 */
namespace Plumtail.Game.DressUp;

// A draw is granted and paid for at once; the spell and the reward popup only show what it was.
public sealed partial class MangHeChouJiangUI
{
    private const float RevealSeconds = 2.3f;

    public void TouchButMagic()
    {
        if (!Player.IsEnoughAward(1))
        {
            MyUIStaticManager.OpenWordTipsUI("MeiJiangQuan");
            return;
        }

        EffectAudioManager.Instance.Play(EffectAudioTypeEnum.ShuiJingQiu);
        // A null pick leaves before anything is granted or charged.
        if (GarmentDraw.PickOne() is not { } clothingID)
        {
            return;
        }

        var isAdd = Player.AddClothingAndStar(clothingID, false);
        Player.SubAward(1);
        ResetUI();
        PlayMagic(Theme.Lilac);
        StartRoutine(WaitShowClothes(clothingID, isAdd));
        TaskMananger.Instance.TaskEvent(TaskEventTypeEnum.CommonDraw);
    }

    public void TouchButGoldMagic() => GoldMagicLogic(false);

    /// <summary>
    /// With isAd both the balance check and the charge are skipped; the two conditions must stay in
    /// step.
    /// </summary>
    private void GoldMagicLogic(bool isAd)
    {
        if (!isAd && !Player.IsEnoughGoldAward(1))
        {
            MyUIStaticManager.OpenPaymentGuideUI(PaymentGuideUI.ForGoldDraw);
            return;
        }

        EffectAudioManager.Instance.Play(EffectAudioTypeEnum.JinChouJiang);
        if (GarmentDraw.PickGold() is not { } clothingIDs)
        {
            return;
        }

        // Grants in order, which matters because a pick may repeat: for a player who owns neither,
        // ids 7, 9, 7 give true, true, false.
        var isAdds = clothingIDs.ConvertAll(id => Player.AddClothingAndStar(id, false));
        if (!isAd)
        {
            Player.SubGoldAward(1);
        }

        ResetUI();
        PlayMagic(Theme.Butter);
        StartRoutine(WaitShow3Clothes(clothingIDs, isAdds));
    }

    private void RestMagic()
    {
        curCanvasGroup.Interactable = true;
        chouJiangSpi.SetActive(false);
        foreach (var cat in Cats)
        {
            cat.Play("idle1");
        }
    }

    private void PlayMagic(Color light)
    {
        foreach (var cat in Cats)
        {
            // The second animation plays once and then hands back to the resting one.
            cat.Play("idle2", loop: false).Queue("idle1");
        }

        chouJiangSpi.Cast(light);
        shuiJingQiuAni.Play(CrystalBall.ShakeState);
    }

    private IEnumerable<Wait> WaitShowClothes(int clothingID, bool isAdd) => WaitShow3Clothes([clothingID], [isAdd]);

    private IEnumerable<Wait> WaitShow3Clothes(List<int> clothIDList, List<bool> isNewList)
    {
        (curCanvasGroup.Interactable, IsRevealing) = (false, true);
        // The page stays locked for the whole wait, so no second draw can be started from it.
        yield return Wait.Seconds(RevealSeconds);
        (curCanvasGroup.Interactable, IsRevealing) = (true, false);
        MyUIStaticManager.OpenGetClothesUIList(clothIDList, isNewList, (result, _) =>
        {
            if (result == UIViewMessageEnum.Confirm)
            {
                // One new garment among the three is enough to count the draw as new.
                GarmentAftermath.LevelUpOrInterstitial(isNewList.Contains(true), "draw");
            }
        });
    }
}
