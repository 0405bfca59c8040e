using System.Runtime.CompilerServices;

namespace Plumtail.Workbench;

/// <summary>
/// Plays the real scenes on a virtual clock, without a window. It fails as a player would: on a button that cannot be
/// reached, and on any error in the log that was not expected.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private const float Patience = 10;

    private readonly List<string> expectedErrors = [];
    private int linesChecked;

    private GameDriver(SaveSetup save, DriverOptions options)
    {
        Options = options;
        Clock.Now = options.Now ?? Clock.Now;
        var store = new KeyValueStore(SaveFile);
        save.WriteTo(store, Clock.Now);
        store.Flush();
        App = Launch();
    }

    public event Action? FrameEnded;

    public App App { get; private set; }

    /// <summary>The frame rate holds from the next frame on, the rest from the next restart.</summary>
    public DriverOptions Options { get; set; }

    public ManualClock Clock { get; } = new();

    public MemorySaveTarget SaveFile { get; } = new();

    public MemorySink LogLines { get; } = new();

    /// <summary>The analytics events, one JSON object to a line.</summary>
    public MemorySink Events { get; } = new();

    public MyGameDataManager Player => MyGameDataManager.Instance;

    public float Coins => Player.GetCoinCount();

    /// <summary>Starts the game on a save, up to its title screen.</summary>
    public static GameDriver Start(SaveSetup save, DriverOptions? options = null) => new GameDriver(save, options ?? new()).Frame();

    /// <summary>Starts the game, presses the start button and goes on to a play scene.</summary>
    public static GameDriver Play(SaveSetup save, MyScenesEnums scene = MyScenesEnums.HeCheng, DriverOptions? options = null) =>
        Start(save, options).Enter(scene);

    /// <summary>From the title screen: presses the start button and goes on to a play scene.</summary>
    public GameDriver Enter(MyScenesEnums scene = MyScenesEnums.HeCheng)
    {
        Tap("BtnStart").WaitForScene(MyScenesEnums.HeCheng);
        if (scene != MyScenesEnums.HeCheng)
        {
            MyScenesControl.ToNextScene(scene);
            WaitForScene(scene);
        }

        return this;
    }

    public GameDriver Frame()
    {
        Clock.Advance(1.0 / Options.FramesPerSecond);
        App.RunFrame();
        FrameEnded?.Invoke();
        return CheckLog();
    }

    public GameDriver Wait(float seconds)
    {
        for (var frames = MathF.Ceiling(seconds * Options.FramesPerSecond); frames > 0; frames--)
        {
            Frame();
        }

        return this;
    }

    public GameDriver WaitUntil(Func<bool> condition, float atMost = Patience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryWait(condition, atMost) ? this : throw new DriverException($"Waited {atMost} s in vain for {what}.");

    public GameDriver WaitForScene(MyScenesEnums scene) =>
        WaitUntil(() => MyScenesControl.CurSceneType == scene && !App.Scenes.IsLoading, what: $"the scene {scene}");

    /// <summary>Waits until a dialog is open, and for its opening to play.</summary>
    public GameDriver WaitFor<T>() where T : UIViewBase => WaitUntil(IsOpen<T>, what: typeof(T).Name).Wait(StockAnimations.OpenSeconds);

    /// <summary>Sits through the video that has just been asked for, until its answer has arrived.</summary>
    public GameDriver WatchVideo() => WaitUntil(() => IsShown(nameof(NapCard))).WaitUntil(() => !App.IsInterrupted);

    /// <summary>Leaves the video that has just been asked for before its end.</summary>
    public GameDriver LeaveVideo() => Tap($"{nameof(NapCard)}/{nameof(NapCard.Decline)}").WaitUntil(() => !App.IsInterrupted);

    /// <summary>Minimises the window, and restores it after a while.</summary>
    public GameDriver Minimise(TimeSpan away)
    {
        App.Pause();
        Clock.Advance(away);
        App.Resume();
        return Frame();
    }

    /// <summary>Quits, and starts again after a while, up to the title screen.</summary>
    public GameDriver Restart(TimeSpan away = default)
    {
        App.Quit();
        return KillAndRestart(away);
    }

    /// <summary>Starts again with only what had been flushed, as after a crash.</summary>
    public GameDriver KillAndRestart(TimeSpan away = default)
    {
        App.Dispose();
        Clock.Advance(away);
        App = Launch();
        return Frame();
    }

    /// <summary>Lets error lines that contain a text pass from now on.</summary>
    public GameDriver ExpectError(string text)
    {
        expectedErrors.Add(text);
        return this;
    }

    public void Dispose() => App.Dispose();

    private App Launch()
    {
        var app = new App(new AppHost
        {
            Clock = Clock,
            Store = new KeyValueStore(SaveFile),
            LogSink = LogLines,
            Audio = Options.Audio,
            SystemLanguage = Options.Language,
            Seed = Options.Seed ^ (ulong)Clock.Now.UtcTicks,
        });
        app.Display.Resize(Options.Window.Width, Options.Window.Height);
        DesktopNativeLayer.Install(Options.Desktop with { Events = Events });
        GameScenes.Start(app);
        return app;
    }

    public bool TryWait(Func<bool> condition, float atMost)
    {
        for (var deadline = Clock.Seconds + atMost; !condition(); Frame())
        {
            if (Clock.Seconds >= deadline)
            {
                return false;
            }
        }

        return true;
    }

    private GameDriver CheckLog()
    {
        while (linesChecked < LogLines.Lines.Count)
        {
            var line = LogLines.Lines[linesChecked++];
            if (line.StartsWith(Log.ErrorPrefix, StringComparison.Ordinal) && !expectedErrors.Exists(line.Contains))
            {
                throw new DriverException(line);
            }
        }

        return this;
    }
}
