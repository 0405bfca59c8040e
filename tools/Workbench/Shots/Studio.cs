using Plumtail.Desktop;

namespace Plumtail.Workbench;

/// <summary>Photographs driven games with the window's own renderer, off screen.</summary>
internal sealed class Studio : IDisposable
{
    private readonly string folder;
    private readonly SdlWindow window;
    private readonly FrameRenderer frames;

    public Studio(string folder, DriverOptions options)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        Options = options;
        SdlWindow.UseOffscreenDriver();
        window = new SdlWindow(options.Window, isHidden: true);
        // At a pace that counts work, the pictures land on the same pages however busy the machine, and a shot's pixels,
        // which a picture's place on its page can shift at its edges, come out the same each time.
        frames = new FrameRenderer(window.Renderer, RenderingPace.Counted()) { IsPatient = true };
    }

    public DriverOptions Options { get; }

    public List<string> Faults { get; } = [];

    public int Count { get; private set; }

    public GameDriver Start(SaveSetup save) => GameDriver.Start(save, Options);

    public GameDriver Play(SaveSetup save, MyScenesEnums scene = MyScenesEnums.HeCheng) => GameDriver.Play(save, scene, Options);

    public void Shoot(GameDriver game, string name) => Shoot(game, name, game.Options.Window);

    /// <summary>Photographs a node on a plain ground of 1080 by 1920, a pixel to a unit, after it has run for a while.</summary>
    public void Sheet(GameDriver game, string name, Node content, float after = 0.1f)
    {
        var sheet = game.App.Scenes.Current.Root.AddChild(new Canvas(int.MaxValue).Holding(Wash(Theme.Cream), content));
        game.App.Display.Resize(1080, 1920);
        Shoot(game.Wait(after), name, new WindowSize(1080, 1920));
        game.App.Display.Resize(game.Options.Window.Width, game.Options.Window.Height);
        sheet.Node.Destroy();
    }

    public void Dispose() => window.Dispose();

    private void Shoot(GameDriver game, string name, WindowSize size)
    {
        window.Renderer.SavePng(frames.Render(game.App), size, Path.Combine(folder, name + ".png"));
        Count++;
        foreach (var label in game.All<Label>().Where(label => label.IsRunning && (label.Overflows || label.LacksGlyphs)))
        {
            Faults.Add($"{name}: \"{label.Text}\" {(label.Overflows ? "overflows" : "lacks a glyph")} at {label.Node.Path}");
        }

        Faults.AddRange(LabelRoom.Faults().Select(fault => $"{name}: {fault}"));
    }
}
