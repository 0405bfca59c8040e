namespace Plumtail.Engine.Scenes;

// y is up. Anchors are fractions of the parent's rectangle, the pivot a fraction of the node's own.
public sealed partial class Node
{
    private Vector2 scale = Vector2.One;

    /// <summary>The pivot's offset from its anchor point.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size beyond the distance between the anchors; with both anchors at one point, simply the size.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f);

    public Vector2 Scale
    {
        get => scale;
        set
        {
            scale = value;
            RestScale = value == Vector2.Zero ? RestScale : MathF.Max(MathF.Abs(value.X), MathF.Abs(value.Y));
        }
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Fades the node together with everything below it.</summary>
    public float Alpha { get; set; } = 1;

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Vector2 Size
    {
        get => SizeDelta + AnchoredSize;
        set => SizeDelta = value - AnchoredSize;
    }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => RectOfSize(Size);

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPointIn(ParentRect) + Position;
        set => Position = value - AnchorPointIn(ParentRect);
    }

    /// <summary>The pivot in the space of the tree's root: screen units under a canvas, world units elsewhere.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 WorldMatrix => Parent is null ? MatrixIn(default) : MatrixIn(Parent.Rect) * Parent.WorldMatrix;

    public Rect WorldRect => Rect.Transform(WorldMatrix);

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchoredSize => AnchorMin == AnchorMax || Parent is null ? default : Parent.Size * (AnchorMax - AnchorMin);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    internal Rect RectIn(Rect parent) => RectOfSize(SizeDelta + parent.Size * (AnchorMax - AnchorMin));

    internal Matrix3x2 MatrixIn(Rect parent)
    {
        var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
        var origin = AnchorPointIn(parent) + Position;
        return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, origin.X, origin.Y);
    }

    private Rect RectOfSize(Vector2 size) => new(-Pivot * size, (Vector2.One - Pivot) * size);

    private Vector2 AnchorPointIn(Rect parent) => parent.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
