namespace Plumtail.Game.SharedUi;

/// <summary>
/// Swallows every press on the screen, but for those in one opening, and those that the scene lets through to what lies
/// under it.
/// </summary>
public sealed class TouchLock : Component
{
    private readonly Node below = Shutter(), above = Shutter(), left = Shutter(), right = Shutter();

    public TouchLock()
    {
        Node.Stretched().Hidden().Holding(below, above, left, right);
        Node.LetsThrough = under => PlayScene.Current is PlaySceneUI scene && scene.MayReachUnder(under);
    }

    /// <summary>An empty rectangle locks everything.</summary>
    public void LeaveOpen(Rect opening)
    {
        Cover(below, Vector2.Zero, new(Screen.Width, opening.Min.Y));
        Cover(above, new(0, opening.Max.Y), Screen.Size);
        Cover(left, Vector2.Zero, new(opening.Min.X, Screen.Height));
        Cover(right, new(opening.Max.X, 0), Screen.Size);
    }

    private static Node Shutter() => Group().Touchable().Pivoted(Anchor.BottomLeft).At(Anchor.BottomLeft, 0, 0);

    private static void Cover(Node shutter, Vector2 from, Vector2 to) => (shutter.Position, shutter.Size) = (from, to - from);
}
