namespace Plumtail.Game.Merge;

/// <summary>The mint (bo he) box: a video makes its cat a mint cat, for which the board pays a bonus.</summary>
public sealed partial class HCBoHeBoxOpenUI : CatBoxOfferUI
{
    private static readonly BoxOfferEvents Events = new(
        StatisticsTypeEnums.ShowAdBoHeBox,
        StatisticsTypeEnums.ClickAdBoHeBox,
        StatisticsTypeEnums.GetAdRewardBoHeBox,
        StatisticsTypeEnums.ClickNormalBoHeBox,
        TaskEventTypeEnum.OpenMaoBoHe);

    public override void LookADSuccess()
    {
        base.LookADSuccess();
        cat.Cheer();
        flower.SetActive(true);
    }

    protected override void UINeedShow()
    {
        base.UINeedShow();
        cat.Show(curCatLv);
        flower.SetActive(false);
        var (coins, hearts, stars) = HeChengManager.Current.HCGameMana.MintReward;
        coinTile.Amount.SetText("+" + NumToStringUtil.GetFloatShowString(coins, 1));
        heartTile.Amount.SetText("+" + NumToStringUtil.GetFloatShowString(hearts, 1));
        starTile.Amount.SetText("+" + NumToStringUtil.GetIntShowString(stars));
    }
}
