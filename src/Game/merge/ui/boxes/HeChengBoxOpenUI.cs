namespace Plumtail.Game.Merge;

/// <summary>The treasure box of the merge (he cheng) board: its cat beside the higher one that a video makes of it.</summary>
public sealed partial class HeChengBoxOpenUI : CatBoxOfferUI
{
    private const float BackKeyDelay = 0.3f;
    private const string UpgradeState = "Effect_MaoGuangGaoShengJi";
    private const string TreasureHint = "TreasureHint";

    private static readonly BoxOfferEvents Events = new(
        StatisticsTypeEnums.ShowAdTreasureBox,
        StatisticsTypeEnums.ClickAdTreasureBox,
        StatisticsTypeEnums.GetAdRewardTreasureBox,
        StatisticsTypeEnums.ClickNormalTreasureBox,
        TaskEventTypeEnum.OpenTreasureBox);

    private int lookadCatLevel;
    private bool isCanTouchBut;

    public override bool IsCanBack() => isCanTouchBut && base.IsCanBack();

    public override void LookADSuccess()
    {
        base.LookADSuccess();
        curCatLv = lookadCatLevel;
        wonCat.Show(curCatLv);
        wonCat.Cheer();
        wonCatName.Show(curCatLv);
        sonAnimator.Play(UpgradeState);
    }

    protected override void UINeedShow()
    {
        base.UINeedShow();
        var player = MyGameDataManager.Instance;

        // The video's cat is a roll of its own, and must not come out below the one that the player already has.
        lookadCatLevel = Math.Max(player.GetLookADCatLevel(player.GetTreasureBoxCatLevel()), curCatLv);
        catParent.Show(curCatLv);
        catNameLv.Show(curCatLv);
        var words = MyJsonConfigManager.Instance.GetHeChengMaoItemByID(curCatLv)?.WordsAbout(TreasureHint) ?? TreasureHint;
        treasureHint.SetText(MyJsonConfigManager.Instance.GetUITextByKey(words));
        lookadCatParent.Show(lookadCatLevel);
        lookadCatLv.Show(lookadCatLevel);
        OfferVideo(butNodeHasAD, butNodeNoAD);
        isCanTouchBut = false;
        StartRoutine(WaitButCanClick(BackKeyDelay));
    }

    private IEnumerable<Wait> WaitButCanClick(float time)
    {
        yield return Wait.Seconds(time);
        isCanTouchBut = true;
    }
}
