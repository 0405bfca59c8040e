namespace Plumtail.Game.DressUp;

public sealed partial class HZMainBottomUI
{
    private const float SlideSeconds = 0.3f;
    private const float TopOutY = 1050;
    private const float BottomOutY = -800;
    private const float RightOutX = 550;

    /// <summary>Whether the first-purchase offer stands. This scene has no button for it.</summary>
    public bool paymentFirstIsShow { get; private set; }

    public void MainUIOutScreen(bool isMoment)
    {
        // A button caught on its way out would open its dialog over the dressing panel.
        Node.IgnoresPointer = true;
        Slide(topUI, new Vector2(0, TopOutY), isMoment);
        Slide(bottomUI, new Vector2(0, BottomOutY), isMoment);
        Slide(rightUI, new Vector2(RightOutX, 0), isMoment);
    }

    public void MainUIInScreen()
    {
        Node.IgnoresPointer = false;
        Slide(topUI, Vector2.Zero, false);
        Slide(bottomUI, Vector2.Zero, false);
        Slide(rightUI, Vector2.Zero, false);
    }

    public void showTopButtons()
    {
        SetButtonsShown(true);
        Slide(topUI, Vector2.Zero, true);
    }

    /// <summary>The shop and the daily popup are see-through, so the other buttons go with the top row.</summary>
    public void hideTopButtons() => SetButtonsShown(false);

    public void OnDressRewardPerDayHideCall()
    {
        SetActive(true);
        SetButtonsShown(true);
    }

    public void RefreshButDressRewardPerDayShow() =>
        DressRewardPerDay.SetActive(V2TutorialMgr.Inst.IsOverOrRunningStep(V2TutorialSteps.DailyDress));

    public void UpdatePaymentFirstVisible() => paymentFirstIsShow = MyGameDataManager.Instance.IsFirstPurchaseOnOffer();

    protected override void Step(float delta) => UpdatePaymentFirstVisible();

    protected override void OnFirstFrame()
    {
        signBut.SetActive(MyGameDataManager.Instance.HasTodaySignData());
        RefreshButDressRewardPerDayShow();
    }

    private static void Slide(Node part, Vector2 place, bool isMoment)
    {
        part.KillTweens();
        if (isMoment)
        {
            part.Position = place;
        }
        else
        {
            part.MoveTo(place, SlideSeconds);
        }
    }

    private void SetButtonsShown(bool isShown)
    {
        topUI.SetActive(isShown);
        bottomUI.SetActive(isShown);
        rightUI.SetActive(isShown);
    }
}
