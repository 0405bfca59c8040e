using System.Collections.Immutable;

namespace Plumtail.Desktop;

/// <summary>
/// A throwaway run of the game on a worker thread, in memory and unseen. Most of what a scene costs the first time is compiling
/// its code and reading its files, and the rehearsal pays for both a step ahead of the player.
/// </summary>
public static class Rehearsal
{
    /// <summary>The garden's pages are not dialogs, so they are reached by these buttons, in turn.</summary>
    public static readonly ImmutableArray<string> GardenWalk =
        ["BtnDuiHuan", "OnBtnCloseClick", "BtnXiaoWu", "OnBtnPosClick", "BtnClose", "BtnBack", "BtnYouLe", "OnBtnStartClickCall"];

    private static readonly ImmutableArray<MyScenesEnums> PlayScenes = [MyScenesEnums.HeCheng, MyScenesEnums.HuanZhuang, MyScenesEnums.MiniGame];

    internal static void StartOnTitle() => Task.Run(() =>
    {
        using var app = OpenTitle(new ManualClock());
        new FrameRenderer(new NoTextures()).Render(app);
    });

    internal static void StartOnPlayScenes(IReadOnlyDictionary<string, object> save) => Task.Run(() =>
    {
        RehearsePlayScenes(save);

        // What the rehearsal made has lived long enough to be kept for good, unless it is swept up beside the game.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    });

    /// <summary>
    /// Plays each scene and opens each dialog and garden page once, as the player's own save finds them, so that the locks
    /// are where the player's are.
    /// </summary>
    /// <returns>How many of the garden's buttons it pressed.</returns>
    public static int RehearsePlayScenes(IReadOnlyDictionary<string, object> save)
    {
        var clock = new ManualClock();
        using var app = OpenTitle(clock, new KeyValueStore(new MemorySaveTarget(save)));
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

        return WalkTheGarden(app, clock, frames);
    }

    private static int WalkTheGarden(App app, ManualClock clock, FrameRenderer frames)
    {
        var pressed = 0;
        foreach (var name in GardenWalk)
        {
            var button = app.Scenes.Current.Root.SelfAndDescendants()
                .FirstOrDefault(node => node.Name == name && node.IsActiveInScene)?.SelfAndDescendants()
                .Select(node => node.Get<Button>()).FirstOrDefault(found => found is { AcceptsClicks: true });
            if (button is null)
            {
                break;
            }

            button.Click();
            RunFor(StockAnimations.OpenSeconds, app, clock, frames);
            pressed++;
        }

        return pressed;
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

    private static App OpenTitle(IClock clock, KeyValueStore? store = null)
    {
        var app = new App(new AppHost { Clock = clock, Store = store ?? new KeyValueStore() });
        app.Display.Resize(1, 1);
        DesktopNativeLayer.Install(new DesktopServices());
        GameScenes.Start(app);
        app.RunFrame();
        return app;
    }
}
