/*
 * Runs the dialog that opens when a bonus cat is caught. UINeedShow takes the reward type and
 * looks up the amount for the player's level, TouchLookAd plays the video, and LookADSuccess
 * grants the amount and starts the closing effect. That raises isWaitADEffect, which hands the
 * final hiding over from the animation's closed event to a timer.
 */
namespace Plumtail.Game.SharedUi;

/// <summary>What a caught bonus cat offers for a video: coins or hearts, by the player's level.</summary>
public sealed partial class FlyRewardGetUI : UIADRewardBase
{
    private const float hideTime = 2.5f;

    private int curRewardType;
    private float curRewardCount;
    private bool isWaitADEffect;

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    /// <summary>
    /// Any type but CoinCat counts as hearts, so curRewardType must be set before this is read.
    /// </summary>
    private bool IsCoins => curRewardType == FlyRewardSpriteControl.CoinCat;

    public void TouchLookAd() => PlayRewardVideo(
        IsCoins ? StatisticsTypeEnums.ClickAdFlyCoinReward : StatisticsTypeEnums.ClickAdFlyHeartReward,
        IsCoins ? StatisticsTypeEnums.GetAdRewardFlyCoinReward : StatisticsTypeEnums.GetAdRewardFlyHeartReward);

    public override void FuncMessageCB(string par)
    {
        // While the paid effect plays, the closed event is kept from the base class; UIRealHide
        // comes from the timer in LookADSuccess instead.
        if (!isWaitADEffect || par != StockAnimations.ClosedEvent)
        {
            base.FuncMessageCB(par);
        }
    }

    public override void LookADSuccess()
    {
        base.LookADSuccess();
        if (IsCoins)
        {
            // Only a watched video counts towards the limit at which FlyRewardSpriteControl stops
            // launching coin cats, not a catch.
            Player.UserDatas.FlyCoinCount++;
            Player.AddCoin(curRewardCount, true);
        }
        else
        {
            Player.UserDatas.FlyHeartCount++;
            Player.AddHeart(curRewardCount);
        }

        partiCoin.SetActive(IsCoins);
        partiHeart.SetActive(!IsCoins);
        partisNode.SetActive(true);
        (IsCoins ? partiCoin : partiHeart).ShowItem("+" + NumToStringUtil.GetFloatShowString(curRewardCount, 0));
        isWaitADEffect = true;
        After(hideTime, UIRealHide);
        HideUI();
        mainAnimator?.Play(PaidState);
    }

    protected override void UINeedShow()
    {
        base.UINeedShow();
        isWaitADEffect = false;
        curRewardType = paramData;
        if (MyJsonConfigManager.Instance.GetJSShengJiItem(Player.UserDatas.UserLevel) is { } row)
        {
            curRewardCount = IsCoins ? row.GGJinBiMaoJL : row.GGAiXinMaoJL;
        }

        coinNode.SetActive(IsCoins);
        heartNode.SetActive(!IsCoins);
        (IsCoins ? coinText : heartText).SetText(NumToStringUtil.GetFloatShowString(curRewardCount, 1));
        StatisticsManager.Instance.Event(IsCoins ? StatisticsTypeEnums.ShowAdFlyCoin : StatisticsTypeEnums.ShowAdFlyHeart);
        partisNode.SetActive(false);
    }
}
