namespace Plumtail.Engine;

public sealed partial class App
{
    public bool IsPaused { get; private set; }

    /// <summary>Set by the game; the host answers by calling <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>Runs one frame of the game, as long as the time that the clock moved since the last one.</summary>
    public void RunFrame()
    {
        if (IsPaused)
        {
            return;
        }

        if (FrameClock.HasGap)
        {
            DeliverGap();
        }

        FrameClock.BeginFrame();
        Stage.FitCanvases(Display.Size);
        if (foreground is null)
        {
            Scenes.AdvanceLoading();
        }

        LifeCycle.RunFirstFrames();
        Input.Dispatch();
        while (FrameClock.TakeFixedStep())
        {
            LifeCycle.FixedStep(Time.FixedDelta);
        }

        LifeCycle.Step(FrameClock.Delta);
        Routines.Step(FrameClock.Delta);
        Tweens.Advance(FrameClock.Delta);
        Triggers.Sweep();
        Tweens.RunCallbacks();
        LifeCycle.LateStep(FrameClock.Delta);
    }

    public void Pause()
    {
        if (!IsPaused)
        {
            IsPaused = true;
            Input.PointerCancel();
            TellPause(true);
        }
    }

    public void Resume()
    {
        if (IsPaused)
        {
            IsPaused = false;
            FrameClock.SkipToNow();
            TellPause(false);
        }
    }

    public void Quit()
    {
        LifeCycle.TellQuit();
        Store.Flush();
    }

    // The machine slept without warning, so the pause is told afterwards with the clocks held at the last frame.
    private void DeliverGap()
    {
        FrameClock.IsHeld = true;
        Pause();
        FrameClock.IsHeld = false;
        Resume();
    }
}
