namespace Plumtail.Engine.Graphics;

/// <summary>A picture in its node's rectangle, in the interface or in the world.</summary>
public sealed class Image(Picture? picture = null) : Graphic
{
    private RasterMemo memo;

    /// <summary>What is shown; null shows nothing.</summary>
    public Picture? Picture { get; set; } = picture;

    public ImageFit Fit { get; set; }

    /// <summary>The width of the side borders and the height of the top and bottom ones, for <see cref="ImageFit.Sliced"/>.</summary>
    public Vector2 Border { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1. A sliced image always shows whole.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    internal override Rect? BoundsIn(Rect rect) => Picture is null ? rect : TargetIn(Picture, rect);

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Picture is not { } shown || FillAmount <= 0)
        {
            return;
        }

        var target = TargetIn(shown, rect);
        if (Fit == ImageFit.Sliced)
        {
            painter.DrawSliced(shown, target, Border, Border, Color, ref memo);
        }
        else if (FillAmount >= 1)
        {
            painter.Draw(shown, target, Color, ref memo);
        }
        else if (painter.Rasterise(shown, Painter.ScaleOf(shown, target), ref memo) is { } raster)
        {
            DrawPart(painter, raster, shown.Frame, Painter.Fit(shown.Frame, target));
        }
    }

    private Rect TargetIn(Picture shown, Rect rect)
    {
        var scale = rect.Size / shown.Size;
        return Fit switch
        {
            ImageFit.Contain => Rect.Around(rect.Center, shown.Size * MathF.Min(scale.X, scale.Y)),
            ImageFit.Cover => Rect.Around(rect.Center, shown.Size * MathF.Max(scale.X, scale.Y)),
            _ => rect,
        };
    }

    private void DrawPart(Painter painter, Raster raster, Rect frame, Matrix3x2 placement)
    {
        if (FillMethod != FillMethod.Radial)
        {
            var part = FillMethod == FillMethod.FromLeft
                ? frame with { Max = frame.PointAt(new Vector2(FillAmount, 1)) }
                : frame with { Min = frame.PointAt(new Vector2(0, 1 - FillAmount)) };
            painter.Quad(raster, part.Intersect(raster.Bounds), placement, Color);
            return;
        }

        // The pixels may cover less than the frame, and a corner beyond them would stretch the picture.
        frame = frame.Intersect(raster.Bounds);
        const float Eighth = 0.125f;
        for (var turn = 0f; turn < FillAmount; turn += Eighth)
        {
            painter.Triangle(raster, Corner(frame.Center), Corner(Edge(turn)), Corner(Edge(MathF.Min(turn + Eighth, FillAmount))));
        }

        Vertex Corner(Vector2 point) => new(Vector2.Transform(point, placement), Color, point);

        Vector2 Edge(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return frame.Center + new Vector2(sin, -cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) * frame.Size / 2;
        }
    }
}
