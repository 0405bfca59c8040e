using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Plumtail.Desktop;

/// <summary>The game in its window, from the first frame until the player leaves.</summary>
public sealed unsafe partial class DesktopSession : IDisposable
{
    private readonly SystemClock clock = new();
    private readonly SdlSpeaker speaker;
    private readonly FrameRenderer frames;
    private readonly Task<Picture> icon;
    private readonly RemoteControl? remote;
    private bool isMinimised;
    private Scene? shownScene;
    private int settlings;

    // The save as the game found it, which the rehearsal plays a copy of.
    private readonly IReadOnlyDictionary<string, object> save;

    public DesktopSession(PlayerFolder folder, WindowSize? size, bool isRemote = false)
    {
        save = folder.Load();
        remote = isRemote ? new RemoteControl() : null;
        NativeHeap.Limit();
        icon = ArtPreloader.StartOnTitle(AssetLibrary.Shipped);
        Rehearsal.StartOnTitle();
        Window = new SdlWindow(size);
        Window.Renderer.WaitForVerticalSync(true);
        folder.LogFile.WriteLine($"info: drawing with {Window.Renderer.Name}");
        speaker = new SdlSpeaker(folder.LogFile);
        frames = new FrameRenderer(Window.Renderer);
        App = new App(new AppHost
        {
            Clock = clock,
            Store = new KeyValueStore(folder),
            LogSink = folder.LogFile,
            Audio = speaker.Device,
            SystemLanguage = SystemLanguage(),
            Version = typeof(DesktopSession).Assembly.GetName().Version!.ToString(3),
            Seed = (ulong)Random.Shared.NextInt64(),
        });
        DesktopNativeLayer.Install(new DesktopServices
        {
            Settings = folder.ReadSettings(),
            Events = folder.EventsFile,
            OpenBrowser = static address => SDL_OpenURL(address.AbsoluteUri),
            TakeSaveNotice = () => folder.TryTakeNotice(out var notice) ? notice : null,
        });
        GameScenes.Start(App);
    }

    public App App { get; }

    public SdlWindow Window { get; }

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        ShowTitle();
        while (!App.QuitRequested)
        {
            var due = clock.Seconds + 1.0 / App.TargetFrameRate;
            RunFrame();
            SDL_DelayNS((ulong)(Math.Max(0, due - clock.Seconds) * 1e9));
        }

        App.Quit();
    }

    /// <summary>Runs the first frame, and then what could wait until the player had something to look at.</summary>
    public void ShowTitle()
    {
        RunFrame();
        Rehearsal.StartOnPlayScenes(save);
        ArtPreloader.StartOnRest(AssetLibrary.Shipped);
        Window.SetIcon(icon.Result);
    }

    /// <summary>Takes the window's events and runs the game for a frame. While minimised it waits for an event instead.</summary>
    public void Update()
    {
        remote?.TakeOrder(Window);
        SDL_Event next;
        while (isMinimised && !App.QuitRequested ? SDL_WaitEvent(&next) : SDL_PollEvent(&next))
        {
            Handle(next);
        }

        var (width, height) = Window.SizeInPixels;
        App.Display.Resize(width, height);
        App.RunFrame();
    }

    public DrawList Draw()
    {
        var list = frames.Render(App);

        // The first drawing of a scene lets go of the last one's pixels, and the collector sweeps up its nodes beside the game.
        if (App.Scenes.Current != shownScene && !App.Scenes.IsLoading)
        {
            shownScene = App.Scenes.Current;
            NativeHeap.GiveBack();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
        else if (frames.Settlings != settlings)
        {
            // Painting the new scene's art freed as much again, and left as much garbage, which the workers are done with now.
            // The player may be in the middle of something, so the heap is trimmed on a worker: it can take longer than a frame.
            settlings = frames.Settlings;
            Task.Run(static () =>
            {
                NativeHeap.GiveBack();
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            });
        }

        return list;
    }

    public void Dispose()
    {
        App.Dispose();
        speaker.Dispose();
        Window.Dispose();
    }

    // A signal arrives on another thread, so it takes the same road as the window's close button.
    private static void AskToQuit(PosixSignalContext context)
    {
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>The system's first language, as a tag like "vi-VN".</summary>
    internal static string SystemLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var tag = locales is null || count == 0
            ? "en"
            : $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-');
        SDL_free(locales);
        return tag;
    }

    private void RunFrame()
    {
        Update();
        Window.Renderer.Present(Draw(), remote);
    }
}
