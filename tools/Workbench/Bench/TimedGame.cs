using System.Diagnostics;
using Plumtail.Desktop;

namespace Plumtail.Workbench;

/// <summary>The game as the player runs it, in its window and on the real clock, with a stopwatch on every frame.</summary>
internal sealed class TimedGame : IDisposable
{
    private const double SecondsOfPatience = 20;

    private readonly string path;
    private readonly PlayerFolder folder;
    private long frameStarted;

    public TimedGame(string path, WindowSize size)
    {
        this.path = path;
        folder = PlayerFolder.Open(path);
        Session = new DesktopSession(folder, size);
        Session.Window.Renderer.WaitForVerticalSync(false);
        Session.ShowTitle();
    }

    public DesktopSession Session { get; }

    public Node Root => Session.App.Scenes.Current.Root;

    /// <summary>Runs a frame when it is due. What is done <paramref name="first"/> counts as its logic, as a click would.</summary>
    public FrameCost Frame(Action? first = null)
    {
        WaitForTurn();
        first?.Invoke();
        Session.Update();
        var updated = Since(frameStarted);
        var list = Session.Draw();
        return new FrameCost(updated, Since(frameStarted) - updated, Submit(list), list);
    }

    /// <summary>Shows a draw list and nothing else when a frame is due, as a bare window would.</summary>
    /// <returns>The milliseconds that it took.</returns>
    public double SubmitOnTime(DrawList list)
    {
        WaitForTurn();
        return Submit(list);
    }

    /// <returns>The milliseconds that it took.</returns>
    public double Submit(DrawList list)
    {
        var started = Stopwatch.GetTimestamp();
        Session.Window.Renderer.Present(list);
        return Since(started);
    }

    /// <returns>The slowest frame.</returns>
    public FrameCost Run(double seconds, Action? first = null)
    {
        var started = Stopwatch.GetTimestamp();
        var slowest = Frame(first);
        while (Since(started) < seconds * 1000)
        {
            var frame = Frame();
            slowest = frame.Total > slowest.Total ? frame : slowest;
        }

        return slowest;
    }

    /// <summary>Changes scene through the loading bar.</summary>
    /// <returns>The seconds until the new scene's first picture was shown.</returns>
    public double GoTo(MyScenesEnums scene)
    {
        var started = Stopwatch.GetTimestamp();
        Frame(MyScenesControl.CurSceneType == MyScenesEnums.Login ? () => Tap("BtnStart") : () => MyScenesControl.ToNextScene(scene));
        while (MyScenesControl.CurSceneType != scene || Session.App.Scenes.IsLoading)
        {
            Frame();
            if (Since(started) > SecondsOfPatience * 1000)
            {
                throw new DriverException($"The scene {scene} never came.");
            }
        }

        return Since(started) / 1000;
    }

    public void Tap(string name) => TapAt(Screen.RectOf(
        Root.SelfAndDescendants().FirstOrDefault(node => node.Name == name && node.IsActiveInScene && TakesPress(node))
        ?? throw new DriverException($"Cannot tap \"{name}\".")).Center);

    public void TapAt(Vector2 point)
    {
        Session.App.Input.PointerDown(point);
        Session.App.Input.PointerUp(point);
    }

    public void CloseDialogs()
    {
        foreach (var open in Root.GetAll<UIViewBase>().Where(dialog => dialog.IsOpen).ToList())
        {
            Run(StockAnimations.OpenSeconds, open.HideUI);
        }
    }

    public List<string> Errors() =>
        [.. Directory.GetFiles(path, "*.log").SelectMany(File.ReadLines).Where(line => line.Contains(Log.ErrorPrefix))];

    public void Dispose()
    {
        Session.Dispose();
        folder.Dispose();
    }

    // A frame starts when it is due, so that each one finds the caches as the wait and the last picture left them.
    private void WaitForTurn()
    {
        var early = 1000.0 / Session.App.TargetFrameRate - Since(frameStarted);
        Thread.Sleep((int)Math.Max(0, Math.Round(early)));
        frameStarted = Stopwatch.GetTimestamp();
    }

    private static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private bool TakesPress(Node node) => Session.App.Input.HitTest(Screen.RectOf(node).Center)?.IsUnder(node) == true;
}
