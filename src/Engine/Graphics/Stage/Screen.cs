namespace Plumtail.Engine.Graphics;

/// <summary>The running app's screen, in screen units from its bottom left corner.</summary>
public static class Screen
{
    public const float Width = 1080;

    public static float Height => Size.Y;

    public static Vector2 Size => App.Current.Display.Size;

    public static Rect Rect => new(Vector2.Zero, Size);

    public static Rect SafeArea => App.Current.Display.SafeArea ?? Rect;

    /// <summary>Where a node's rectangle is on the screen, whether it is under a canvas or in the world.</summary>
    public static Rect RectOf(Node node) => RectOf(node, node.Rect);

    /// <summary>Where a rectangle in a node's own units is on the screen, for a graphic that draws beyond its node's size.</summary>
    public static Rect RectOf(Node node, Rect local) => local.Transform(node.WorldMatrix * ViewOf(node));

    /// <summary>The roots of everything that shows, from the back to the front.</summary>
    public static Node[] LayersBackToFront()
    {
        var layers = App.Current.Stage.SortedLayers();
        var roots = new Node[layers.Length];
        for (var i = 0; i < layers.Length; i++)
        {
            roots[i] = layers[i].Node;
        }

        return roots;
    }

    /// <summary>Where a node's pivot is on the screen.</summary>
    public static Vector2 PointOf(Node node) => Vector2.Transform(node.WorldPosition, ViewOf(node));

    private static Matrix3x2 ViewOf(Node node) =>
        node.GetInParents<Layer>()?.View ?? Camera.Main?.View ?? Matrix3x2.Identity;
}
