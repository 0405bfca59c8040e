namespace Plumtail.Game.Merge;

/// <summary>The parlour's buttons: the dock with the box gauge and two boosts, and the medals at the sides.</summary>
public sealed partial class HeChengMainBottomUI : Component, IUIMessageHandler
{
    private const float SecondsBetweenCountdowns = 1;
    private const float SecondsBetweenBoostHints = 10;

    private readonly HCUIManager ui;
    private bool paymentFirstIsShow;
    private float sumDTTime, sumADTime;

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    private static HeChengGameManager Board => HeChengManager.Current.HCGameMana;

    public void UpdatePaymentFirstVisible(bool initShow)
    {
        var show = Player.IsFirstPurchaseOnOffer();
        if (initShow || show != paymentFirstIsShow)
        {
            paymentFirstIsShow = show;
            paymentFirstBut.SetActive(show);
            RefreshButAdSuitShow();
        }
    }

    public void RefreshButAdSuitShow() => butAdSuit.SetActive(V2AdSuitMgr.Inst.IsOnOffer);

    public void OnAdSuitOverCall() => butAdSuit.SetActive(false);

    public void RefreshMiniGameButShow() => GardenButLockTag.SetActive(!Unlocks.IsOpen(Feature.Garden));

    /// <summary>Brings the buttons that the second tutorial opens up to date with it.</summary>
    public void RefreshLessonLocks()
    {
        RefreshDoubleGoldShow();
        RefreshAutoHeChengShow();
        RefreshMiniGameButShow();
        ForgetBoostOfRestartedLesson();
        UpdateRemainTime();
    }

    void IUIMessageHandler.CloseUI(UIViewTypeEnum uiType, UIViewMessageEnum closeType, int param, object? parObj)
    {
        // The cat shop and the cat book report here, and nothing depends on how they were closed.
    }

    protected override void OnFirstFrame()
    {
        ShowFull(false);
        RefreshLessonLocks();
        signBut.SetActive(Player.HasTodaySignData());
        UpdatePaymentFirstVisible(true);
    }

    protected override void Step(float delta)
    {
        UpdateMaoMiCreatePercen();
        UpdatePaymentFirstVisible(false);
        if ((sumDTTime += delta) >= SecondsBetweenCountdowns)
        {
            sumDTTime = 0;
            UpdateRemainTime();
        }

        if ((sumADTime += delta) > SecondsBetweenBoostHints)
        {
            sumADTime = 0;
            CheckADState();
        }
    }
}
