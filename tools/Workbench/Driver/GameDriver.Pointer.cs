namespace Plumtail.Workbench;

public sealed partial class GameDriver
{
    // As long as a player would wait for an animation to get out of the way.
    private const float TapPatience = 3;
    private const int DragFrames = 5;

    /// <summary>Taps the node of that name or path that can be reached, as soon as there is one.</summary>
    public GameDriver Tap(string path)
    {
        Node? target = null;
        if (!TryWait(() => (target = Shown(path).FirstOrDefault(node => WhyUnreachable(node) is null)) is not null, TapPatience))
        {
            var reasons = Shown(path).Select(node => $"{node.Path} {WhyUnreachable(node)}").DefaultIfEmpty("no such node is shown");
            throw new DriverException($"Cannot tap \"{path}\": {string.Join("; ", reasons)}.");
        }

        return Tap(target!);
    }

    public GameDriver Tap(IHasNode item) => TapAt(Reach(item.Node));

    /// <summary>Presses and lets go within one frame, on whatever is there.</summary>
    public GameDriver TapAt(Vector2 point)
    {
        App.Input.PointerDown(point);
        return Release(point);
    }

    /// <summary>Taps a node, and then the same spot on each of the next frames, as an impatient player does.</summary>
    public GameDriver Hammer(string path, int times = 4)
    {
        Tap(path);
        for (var i = 1; i < times; i++)
        {
            TapAt(App.Input.Position);
        }

        return this;
    }

    public GameDriver Press(IHasNode item) => Press(Reach(item.Node));

    public GameDriver Press(Vector2 point)
    {
        App.Input.PointerDown(point);
        return Frame();
    }

    public GameDriver MoveTo(Vector2 point)
    {
        var from = App.Input.Position;
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            App.Input.PointerMove(Vector2.Lerp(from, point, (float)frame / DragFrames));
            Frame();
        }

        return this;
    }

    public GameDriver Release(Vector2? point = null)
    {
        App.Input.PointerUp(point ?? App.Input.Position);
        return Frame();
    }

    public GameDriver Drag(IHasNode from, IHasNode to) => Press(from).MoveTo(Screen.RectOf(to.Node).Center).Release();

    public GameDriver Drag(Vector2 from, Vector2 to) => Press(from).MoveTo(to).Release();

    public GameDriver PressEscape()
    {
        App.Input.PressBack();
        return Frame();
    }

    private Vector2 Reach(Node node) => TryWait(() => WhyUnreachable(node) is null, TapPatience)
        ? Screen.RectOf(node).Center
        : throw new DriverException($"{node.Path} {WhyUnreachable(node)}.");
}
