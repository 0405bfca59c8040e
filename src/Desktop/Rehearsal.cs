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
        app.Display.Resize(1, 1);
        new FrameRenderer(new NoTextures()).Render(app);
    });

    public static void StartOnPlayScenes() => Task.Run(() =>
    {
        var clock = new ManualClock();
        using var app = OpenTitle(clock);
        foreach (var scene in PlayScenes)
        {
            MyScenesControl.ToNextScene(scene);
            while (app.Scenes.IsLoading)
            {
                clock.Advance(Time.FixedDelta);
                app.RunFrame();
            }
        }
    });

    private static App OpenTitle(IClock clock)
    {
        var app = new App(new AppHost { Clock = clock });
        DesktopNativeLayer.Install(new DesktopServices());
        GameScenes.Start(app);
        app.RunFrame();
        return app;
    }
}
