namespace Plumtail.Game.Merge;

// What greets the player: the offline reward, or else the ad suit or the rating prompt.
public sealed partial class HeChengGameManager : IUIMessageHandler
{
    private const float GreetingDelaySeconds = 0.5f;
    private const int AdSuitReminderPercent = 20;

    public IEnumerable<Wait> TryShowUIs() => isShowOfflineUI ? TryShowOfflineReward(offlineTimeSecond) : TryShowOffer();

    public IEnumerable<Wait> TryShowOfflineReward(int time)
    {
        yield return Wait.Seconds(GreetingDelaySeconds);
        Ui.offlineRewardUI.OpenUI(time);
    }

    /// <summary>Greets a new cat that came while the board was not open, such as a sign-in gift in the dressing room.</summary>
    public IEnumerable<Wait> GreetCatMetAway()
    {
        yield return Wait.Seconds(GreetingDelaySeconds);
        if (Player.TakeCatToGreet() is > 0 and var level)
        {
            GreetNewCat(level);
        }
    }

    public IEnumerable<Wait> TryShowPingJia()
    {
        yield return Wait.Seconds(GreetingDelaySeconds);
        AskForRating();
    }

    void IUIMessageHandler.CloseUI(UIViewTypeEnum uiType, UIViewMessageEnum closeType, int param, object? parObj) =>
        Log.Error($"CloseUI   {uiType}    {closeType}");

    private static bool IsAdSuitDue() =>
        V2AdSuitMgr.Inst.IsOnOffer
        && V2TutorialMgr.Inst.IsV2TutorialEnd()
        && (MyGamePubManager.Instance.isStartShowAdSuit || Rng.Range(0, 100) < AdSuitReminderPercent);

    private void AskForRating()
    {
        if (MyGameDataManager.Instance.CanShowPingJia())
        {
            Ui.OpenPopupUI(UIViewTypeEnum.Appraise, 0);
        }
    }

    private IEnumerable<Wait> TryShowOffer()
    {
        yield return Wait.Seconds(GreetingDelaySeconds);
        if (IsAdSuitDue())
        {
            Ui.OpenPopupUI(UIViewTypeEnum.ADSuitUI, 0);
        }
        else
        {
            AskForRating();
        }

        MyGamePubManager.Instance.isStartShowAdSuit = false;
    }
}
