namespace Plumtail.Engine.Graphics;

/// <summary>A layer of the interface, as large as the screen. It lies over the world, or behind it if its order is negative.</summary>
public sealed class Canvas : Layer
{
    public Canvas(int order = 0) => Order = order;

    internal override Matrix3x2 View => Matrix3x2.Identity;

    internal override int Rank => Order < 0 ? int.MinValue : int.MaxValue;

    internal override void OnAttached()
    {
        base.OnAttached();
        Node.Pivot = Node.AnchorMin = Node.AnchorMax = Vector2.Zero;
        Node.Size = Screen.Size;
    }
}
