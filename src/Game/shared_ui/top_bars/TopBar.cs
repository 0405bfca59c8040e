namespace Plumtail.Game.SharedUi;

/// <summary>What the two top bars share: they stay open, slide out of the way, and count a reward in as its icons land.</summary>
public abstract class TopBar : UIViewBase
{
    /// <summary>How much of the screen the two bars take, with the task bar's shelf.</summary>
    public const float Height = 280;

    protected const float RefreshSeconds = 0.1f;

    private const int moveOutToY = 800;
    private const float SlideSeconds = 0.3f;

    protected readonly Node topUI = Whole();
    protected readonly HeldBackAmounts inFlight;
    protected float sumTime;

    protected TopBar()
        : base(UIViewTypeEnum.Non)
    {
        FlyMoneyCont = new FlyMoneyControl { FlyMoneyCb = AddFlyMoneyCount, FlyEndCb = MoneyFlyEnd };
        inFlight = new HeldBackAmounts(FlyMoneyCont);
        Node.Stretched().Holding(topUI, FlyMoneyCont);
    }

    public FlyMoneyControl FlyMoneyCont { get; }

    protected static MyGameDataManager Player => MyGameDataManager.Instance;

    public void AddFlyMoneyCount(MoneyTypeEnum type, float moneyCount, int flyCount) => inFlight.Add(type, moneyCount, flyCount);

    public void MoneyFlyEnd(MoneyTypeEnum type)
    {
        AnimatorOf(type)?.Play(StockAnimations.GainState);
        inFlight.Land(type);
    }

    /// <param name="isMoment">At once, instead of sliding.</param>
    public void MainUIOutScreen(bool isMoment)
    {
        topUI.KillTweens();
        if (isMoment)
        {
            topUI.Y = moveOutToY;
        }
        else
        {
            topUI.MoveY(moveOutToY, SlideSeconds);
        }
    }

    public void MainUIInScreen()
    {
        topUI.KillTweens();
        topUI.MoveY(0, SlideSeconds);
    }

    /// <summary>The animator of this bar's icon for a currency; null if the bar does not show it.</summary>
    protected abstract Animator? AnimatorOf(MoneyTypeEnum type);
}
