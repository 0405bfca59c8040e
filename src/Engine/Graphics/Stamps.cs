namespace Plumtail.Engine.Graphics;

/// <summary>
/// One picture at its own size, stamped at many places of its node's space: a border or a pattern of many copies, walked as
/// one node. Each copy has the picture's own origin at its point, turned anticlockwise by its angle.
/// </summary>
public sealed class Stamps : Graphic
{
    private readonly Picture picture;
    private readonly Matrix3x2[] placements;
    private readonly Rect bounds;
    private RasterMemo memo;

    public Stamps(Picture picture, IEnumerable<(Vector2 At, float Degrees)> copies)
    {
        this.picture = picture;
        placements =
        [
            .. copies.Select(copy => Matrix3x2.CreateScale(1, -1)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(copy.Degrees))
                * Matrix3x2.CreateTranslation(copy.At)),
        ];
        bounds = placements.Length == 0
            ? default
            : placements.Select(placement => picture.Frame.Transform(placement)).Aggregate((sum, next) => sum.Union(next));
    }

    public int Count => placements.Length;

    internal override Rect? BoundsIn(Rect rect) => bounds;

    protected override void Draw(Painter painter, Rect rect)
    {
        if (placements.Length == 0 || painter.Rasterise(picture, 1, ref memo) is not { } raster)
        {
            return;
        }

        foreach (var placement in placements)
        {
            painter.Quad(raster, raster.Bounds, placement, Color);
        }
    }
}
