/*
 * Keeps an upright rectangle as two corners and works out sizes, tests and combinations from them
 * on demand. Nothing puts the corners in order, so a negative size, or an Intersect of rectangles
 * that miss each other, leaves Max below Min, and IsEmpty tells.
 */
namespace Plumtail.Engine;

/// <summary>An upright rectangle, given by its lowest and highest corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height))
    {
    }

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict on all sides, so rectangles that merely share an edge do not overlap, though Contains
    /// counts points on the edge.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    /// <summary>
    /// Spans of 0 to 2 and 5 to 6 give Min 5 and Max 2, a width of -3, so check IsEmpty before
    /// using the result.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The point at the given fractions of the width and height.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The upright bounds of this rectangle after a transform.</summary>
    public Rect Transform(in Matrix3x2 m)
    {
        // Absolute values add up to the farthest corner on each axis, whatever the turn or
        // mirroring. A quarter turn of a 4 by 2 rectangle has half (2, 1) and reach (1, 2), so it
        // becomes 2 by 4.
        var half = Size / 2;
        var reach = new Vector2(
            MathF.Abs(m.M11 * half.X) + MathF.Abs(m.M21 * half.Y),
            MathF.Abs(m.M12 * half.X) + MathF.Abs(m.M22 * half.Y));
        return Around(Vector2.Transform(Center, m), reach * 2);
    }
}
