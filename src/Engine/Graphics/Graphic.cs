namespace Plumtail.Engine.Graphics;

/// <summary>What a node looks like. A node has at most one, drawn behind the node's children.</summary>
public abstract class Graphic : Component
{
    public virtual Color Color { get; set; } = Color.White;

    /// <summary>What the graphic covers, to skip it when that is out of sight; null if it cannot tell.</summary>
    internal virtual Rect? BoundsIn(Rect rect) => null;

    internal override void OnAttached() =>
        Node.Graphic = Node.Graphic is null ? this : throw new InvalidOperationException($"{Node.Path} already has a graphic.");

    internal void DrawGuarded(Painter painter, Rect rect)
    {
        try
        {
            Draw(painter, rect);
        }
        catch (Exception exception)
        {
            // It would fail the same way on every frame.
            IsEnabled = false;
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// While the node is hidden, orders the pictures that showing it would paint on the spot, so that its first showing finds
    /// them ready. It must not rely on the component having been created.
    /// </summary>
    /// <returns>How many were ordered.</returns>
    internal virtual int Prefetch(Painter painter, Rect rect) => 0;

    /// <summary>Draws in the node's space, in which its rectangle is <paramref name="rect"/>.</summary>
    protected abstract void Draw(Painter painter, Rect rect);
}
