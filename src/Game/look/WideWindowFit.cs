namespace Plumtail.Game.Look;

/// <summary>
/// Lays out a node one way where the window ends at the screen's sides and another where it goes on past them, as it
/// may at any time: for a board or a tray that runs on past a side, as a drawer from the window's edge, which a wider
/// window would show cut at the screen's side.
/// </summary>
public sealed class WideWindowFit(Action<Node, bool> fit) : Component
{
    private bool? wide;

    /// <summary>Stretches a node over its parent and past its right side by an overhang, but to the side in a wide window.</summary>
    public static WideWindowFit PastTheRight(float overhang) => new((node, wide) => node.Stretched(0, 0, wide ? 0 : -overhang, 0));

    /// <summary>Keeps a node of a width, but as much narrower than the screen as the inset in a wide window.</summary>
    public static WideWindowFit Wide(float width, float inset) =>
        new((node, wide) => node.Size = node.Size with { X = wide ? Screen.Width - inset : width });

    protected override void OnEnable() => Fit();

    protected override void LateStep(float delta) => Fit();

    private void Fit()
    {
        if (App.Current.Display.Beyond > 0 != wide)
        {
            wide = App.Current.Display.Beyond > 0;
            fit(Node, wide.Value);
        }
    }
}
