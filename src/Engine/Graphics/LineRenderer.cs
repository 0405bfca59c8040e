/*
 * Fills one quad per pair of neighbouring points; quads that meet at a point share its offset, so
 * no gap opens at a bend.
 */
namespace Plumtail.Engine.Graphics;

/// <summary>A line through points of its node's space.</summary>
public sealed class LineRenderer : Graphic
{
    public List<Vector2> Points { get; } = [];

    public float Width { get; set; } = 4;

    protected override void Draw(Painter painter, Rect rect)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (SideAt(i - 1), SideAt(i));
            painter.Fill(Color, Points[i - 1] + from, Points[i] + to, Points[i] - to, Points[i - 1] - from);
        }
    }

    /// <summary>
    /// The offset is square to the line from the previous point to the next; if these coincide it
    /// is zero, because normalising zero gives NaN.
    /// </summary>
    private Vector2 SideAt(int index)
    {
        var along = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
        return along == Vector2.Zero ? default : Vector2.Normalize(new Vector2(-along.Y, along.X)) * Width / 2;
    }
}
