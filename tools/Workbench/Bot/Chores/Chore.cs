namespace Plumtail.Workbench;

/// <summary>Something that the bot leaves the board for. It starts and ends with no dialog open.</summary>
internal abstract class Chore(Hand hand, TimeSpan rest)
{
    protected const string Close = nameof(UIViewBase.TouchCloseBut);

    // Long enough for a bonus cat to float clear of a button.
    private const float Patience = 15;

    private readonly Popups popups = new(hand);
    private DateTimeOffset restsUntil;

    public bool IsDue => Game.Clock.Now >= restsUntil && IsWorthwhile;

    protected static MyGameDataManager Player => MyGameDataManager.Instance;

    protected static MyJsonConfigManager Tables => MyJsonConfigManager.Instance;

    protected Hand Hand => hand;

    protected GameDriver Game => hand.Game;

    /// <summary>Whether there is anything to do.</summary>
    protected abstract bool IsWorthwhile { get; }

    public bool TryDo()
    {
        if (!IsDue)
        {
            return false;
        }

        restsUntil = Game.Clock.Now + rest;
        Do();
        return true;
    }

    protected static bool TaskAsksFor(TaskEventTypeEnum kind) =>
        TaskMananger.Instance.CurWaitTask?.RWLX == (int)kind && TaskMananger.Instance.GetCurTaskProg(out _, out _, out _) < 1;

    protected abstract void Do();

    /// <summary>Taps a button, scrolling to it if need be, and answers the popups that come before and after.</summary>
    protected void Tap(string path)
    {
        for (var waited = 0f; waited < Patience; waited += 1 / Game.Options.FramesPerSecond)
        {
            popups.AnswerAll();
            var buttons = Game.Shown(path).ToList();
            if (buttons.Find(button => Game.WhyUnreachable(button) is null) is { } reachable)
            {
                hand.Tap(reachable);
                popups.AnswerAll();
                return;
            }

            // Not at once: it may only be sliding in.
            if (waited >= 1 && buttons is [var first, ..])
            {
                Game.ScrollTo(first);
            }

            Game.Frame();
        }

        // Fails with the reason.
        Game.Tap(path);
    }

    protected void Travel(string button, MyScenesEnums scene)
    {
        Tap(button);
        hand.Smoothly(() => Game.WaitForScene(scene));
    }
}
