/*
 * Works out coins and hearts for the seconds away, passed in as paramData, and pays them when the
 * player collects. UINeedShow computes the plain amounts once and keeps them in coinNum and
 * heartNum. The collect buttons lead to Claim with a factor of 1, and a watched video leads there
 * through LookADSuccess with 5. Claim pays and closes the dialog.
 */
namespace Plumtail.Game.Merge;

/// <summary>Pays what the cats earned while the game was closed, five times over after a video.</summary>
public sealed partial class HCOfflineRewardUI : UIADRewardBase
{
    private const int VideoFactor = 5;
    private const float SecondsPerMinute = 60;

    /// <summary>
    /// Both amounts are kept without the video's factor, which only Claim applies.
    /// </summary>
    private float coinNum;
    private float heartNum;

    public void TouchButNormal() => Claim(1);

    public void TouchLookAd() =>
        PlayRewardVideo(StatisticsTypeEnums.ClickAdOfflineReward, StatisticsTypeEnums.GetAdRewardOfflineReward);

    public override void TouchCloseNotLookAD()
    {
        TouchButNormal();
        StatisticsManager.Instance.Event(StatisticsTypeEnums.ClickNormalOfflineReward);
    }

    public override void TouchCloseNotHaveAD()
    {
        TouchButNormal();
        StatisticsManager.Instance.Event(StatisticsTypeEnums.ClickNotHaveAD);
    }

    public override void LookADSuccess()
    {
        base.LookADSuccess();
        Claim(VideoFactor);
    }

    /// <summary>
    /// Closes without paying, unlike the collect handlers.
    /// </summary>
    public override void TouchConfirmBut() => HideUI();

    public override void FuncMessageCB(string par)
    {
        if (par == "BoFangJinBi")
        {
            EffectAudioManager.Instance.Play(EffectAudioTypeEnum.AnNiuHuaQian);
        }
        else
        {
            base.FuncMessageCB(par);
        }
    }

    protected override void UINeedShow()
    {
        base.UINeedShow();
        var (player, tables) = (MyGameDataManager.Instance, MyJsonConfigManager.Instance);
        // A negative time away counts as zero, so the amounts cannot turn negative through it.
        var seconds = Math.Max(paramData, 0);
        var hasMoonPack = MyGameTempStaticData.isHasMoonPackRewardToday;
        // Hearts need the moon pack reward; without it, or without a table row for the heart
        // level, the rate is 0.
        var heartsPerMinute = hasMoonPack ? tables.GetHeChengShengJiItem(player.GetBuildHeartLevel())?.LXAiXin ?? 0 : 0;
        coinNum = MyGameMoneyManager.GetSumCoinProduceRate(true) * seconds * tables.gameConst.LiXianShouYiXiShu;
        // The heart rate is per minute, unlike the coin rate: 12 a minute over 600 seconds gives
        // 120, or 600 after a video.
        heartNum = heartsPerMinute * seconds / SecondsPerMinute;

        coinCountText.SetText(NumToStringUtil.GetFloatShowString(coinNum, 1));
        heartCountText.SetText(NumToStringUtil.GetFloatShowString(heartNum, 1));
        moonPackNode.SetActive(hasMoonPack);
        cat.Show(player.GetHaveCatMaxLevel());
        cat.Cheer();
        OfferVideo(butNodeHasAD, butNodeNoAD);
        StatisticsManager.Instance.Event(StatisticsTypeEnums.ShowAdOfflineReward);
    }

    private void Claim(int factor)
    {
        // Collecting and a finished video can both lead here, and this check keeps a closed dialog
        // from paying a second time.
        if (HasBeenClosed())
        {
            return;
        }

        TempInteractDisable();
        EffectAudioManager.Instance.Play(EffectAudioTypeEnum.AnNiuHuaQian);
        RewardFlight.Pay(MoneyTypeEnum.Coin, coinNum * factor, coinFlyStartPosi);
        RewardFlight.Pay(MoneyTypeEnum.Heart, heartNum * factor, heartFlyStartPosi);
        HideUI();
    }
}
