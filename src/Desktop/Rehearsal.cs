using System.Collections.Immutable;

namespace Plumtail.Desktop;

/// <summary>
/// A throwaway run of the game on a worker thread, in memory and unseen. Most of what a scene costs the first time is compiling
/// its code and reading its files, and the rehearsal pays for both a step ahead of the player.
/// </summary>
internal static class Rehearsal
{
    private static readonly ImmutableArray<MyScenesEnums> PlayScenes = [MyScenesEnums.HeCheng, MyScenesEnums.HuanZhuang, MyScenesEnums.MiniGame];

    public static void StartOnTitle() => Task.Run(() =>
    {
        using var app = OpenTitle(new ManualClock());
        new FrameRenderer(new NoTextures()).Render(app);
    });

    public static void StartOnPlayScenes() => Task.Run(() =>
    {
        RehearsePlayScenes();

        // What the rehearsal made has lived long enough to be kept for good, unless it is swept up beside the game.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    });

    private static void RehearsePlayScenes()
    {
        var clock = new ManualClock();
        using var app = OpenTitle(clock);
        var frames = new FrameRenderer(new NoTextures());
        foreach (var scene in PlayScenes)
        {
            MyScenesControl.ToNextScene(scene);
            while (app.Scenes.IsLoading)
            {
                RunFrame(app, clock, frames);
            }

            RunFrame(app, clock, frames);
            OpenDialogs(app, clock, frames);
        }
    }

    // Each dialog's first opening and closing compile its code and the drawing of what it shows, a frame's worth of time.
    private static void OpenDialogs(App app, ManualClock clock, FrameRenderer frames)
    {
        foreach (var dialog in app.Scenes.Current.Root.GetAll<UIViewBase>().ToList())
        {
            try
            {
                Open(dialog);
                RunFor(StockAnimations.OpenSeconds, app, clock, frames);
                dialog.HideUI();
                RunFor(StockAnimations.OpenSeconds, app, clock, frames);
            }
            catch (Exception exception)
            {
                // A dialog that asks for more than a level only goes unrehearsed, as nothing of this run is kept.
                Log.Exception(exception);
            }
        }
    }

    private static void Open(UIViewBase dialog)
    {
        switch (dialog)
        {
            case WordTipsUI:
                dialog.OpenUIWithString("WeiKaiFang");
                break;
            case GetClothesUI:
                dialog.OpenUIWithObj(MyJsonConfigManager.Instance.GetAllClothingIDList()[..3], new List<bool> { true, true, false });
                break;
            default:
                // The others take a level, an id or nothing, and 1 will do for each.
                dialog.OpenUI(1);
                break;
        }
    }

    // One long frame plays an animation through to its end and raises its events, which is all that a rehearsal needs of it,
    // and every frame made here is garbage that the collector may stop the player's frame to clear.
    private static void RunFor(float seconds, App app, ManualClock clock, FrameRenderer frames)
    {
        RunFrame(app, clock, frames, seconds);
        RunFrame(app, clock, frames);
    }

    private static void RunFrame(App app, ManualClock clock, FrameRenderer frames, float seconds = Time.FixedDelta)
    {
        clock.Advance(seconds);
        app.RunFrame();
        frames.Render(app);
    }

    private static App OpenTitle(IClock clock)
    {
        var app = new App(new AppHost { Clock = clock });
        app.Display.Resize(1, 1);
        DesktopNativeLayer.Install(new DesktopServices());
        GameScenes.Start(app);
        app.RunFrame();
        return app;
    }
}
