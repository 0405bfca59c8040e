namespace Plumtail.Engine.Graphics;

/// <summary>What a graphic draws with. It works in the graphic's own space and writes window pixels to the draw list.</summary>
public sealed class Painter
{
    // Below this, a picture that is fading in is left to the workers rather than waited for: a dialog is nearly see-through
    // in its first frame or two, and its art has those frames to arrive in.
    private const float FaintAlpha = 0.5f;

    private readonly DrawList list;
    private readonly Atlas atlas;

    internal Painter(DrawList list, Atlas atlas) => (this.list, this.atlas) = (list, atlas);

    /// <summary>From the graphic's space to window pixels.</summary>
    internal Matrix3x2 Matrix { get; set; }

    internal Rect Clip { get; set; }

    internal float Alpha { get; set; }

    /// <summary>Screen units to one unit of the graphic when nothing is animating its size.</summary>
    internal float RestScale { get; set; }

    /// <summary>How many vertices the list holds so far, to mark where a graphic's drawing starts.</summary>
    internal int Mark => list.Vertices.Length;

    internal DrawList List => list;

    /// <summary>Everything besides the graphic's own shape that decides what a drawing writes.</summary>
    internal (Matrix3x2, Rect, float, float, Atlas?, long, int)? KeyFor(int shape) =>
        (Matrix, Clip, Alpha, RestScale, atlas, atlas.Version, shape);

    /// <summary>Writes vertices as they are, in window pixels with premultiplied colours.</summary>
    internal void Append(nint texture, ReadOnlySpan<Vertex> vertices) => list.Add(texture, Clip, vertices);

    /// <summary>The transform that fits a picture's frame onto a rectangle, turning its y axis up.</summary>
    public static Matrix3x2 Fit(Rect frame, Rect target)
    {
        var scale = target.Size / frame.Size;
        return new Matrix3x2(scale.X, 0, 0, -scale.Y, target.Min.X - frame.Min.X * scale.X, target.Max.Y + frame.Min.Y * scale.Y);
    }

    /// <summary>Stretches a picture over a rectangle.</summary>
    public void Draw(Picture picture, Rect target, Color color) =>
        Draw(picture, Fit(picture.Frame, target), ScaleOf(picture, target), color);

    /// <summary>Draws a picture through a transform from its own space, sharp when that enlarges it by <paramref name="scale"/>.</summary>
    public void Draw(Picture picture, in Matrix3x2 placement, float scale, Color color)
    {
        var memo = default(RasterMemo);
        Draw(picture, placement, scale, color, ref memo);
    }

    internal void Draw(Picture picture, Rect target, Color color, ref RasterMemo memo) =>
        Draw(picture, Fit(picture.Frame, target), ScaleOf(picture, target), color, ref memo);

    internal void Draw(Picture picture, in Matrix3x2 placement, float scale, Color color, ref RasterMemo memo)
    {
        if (Rasterise(picture, scale, ref memo) is { } raster)
        {
            Quad(raster, raster.Bounds, placement, color);
        }
    }

    /// <summary>Fills a convex polygon with a flat colour.</summary>
    public void Fill(Color color, params ReadOnlySpan<Vector2> corners)
    {
        var raster = atlas.Get(Picture.Solid, 1)!;
        var centre = raster.Bounds.Center;
        for (var i = 2; i < corners.Length; i++)
        {
            Triangle(raster, new(corners[0], color, centre), new(corners[i - 1], color, centre), new(corners[i], color, centre));
        }
    }

    /// <summary>Fills a quadrilateral whose colour runs from that of its edge a-b to that of its edge c-d.</summary>
    public void Blend(Vector2 a, Vector2 b, Color from, Vector2 c, Vector2 d, Color to)
    {
        var raster = atlas.Get(Picture.Solid, 1)!;
        var centre = raster.Bounds.Center;
        Triangle(raster, new(a, from, centre), new(b, from, centre), new(c, to, centre));
        Triangle(raster, new(c, to, centre), new(d, to, centre), new(a, from, centre));
    }

    internal static float ScaleOf(Picture picture, Rect target) =>
        MathF.Max(MathF.Abs(target.Width / picture.Size.X), MathF.Abs(target.Height / picture.Size.Y));

    /// <summary>Has the workers paint a picture that a hidden graphic would draw at <paramref name="scale"/>.</summary>
    /// <returns>Whether it was ordered now.</returns>
    internal bool Prefetch(Picture picture, float scale) => atlas.Prefetch(picture, scale * RestScale);

    internal Raster? Rasterise(Picture picture, float scale)
    {
        var memo = default(RasterMemo);
        return Rasterise(picture, scale, ref memo);
    }

    /// <summary>The pixels to draw a picture with, from the memo if the atlas has not changed since it was written.</summary>
    internal Raster? Rasterise(Picture picture, float scale, ref RasterMemo memo)
    {
        var wanted = picture == Picture.Solid ? 1 : scale * RestScale;
        if (memo.Holds(picture, wanted, atlas))
        {
            memo.Raster?.LastUsed = atlas.Frame;
            return memo.Raster;
        }

        var raster = atlas.Get(picture, wanted, isFaint: Alpha < FaintAlpha);
        memo.Remember(picture, wanted, atlas, raster);
        return raster;
    }

    /// <summary>Draws a part of a picture's space through a transform.</summary>
    internal void Quad(Raster raster, Rect part, in Matrix3x2 placement, Color color)
    {
        var toPixels = placement * Matrix;
        var tint = Premultiply(color);
        var (uvMin, uvMax) = (raster.UvAt(part.Min), raster.UvAt(part.Max));
        var a = new Vertex(Vector2.Transform(part.Min, toPixels), tint, uvMin);
        var b = new Vertex(Vector2.Transform(new Vector2(part.Max.X, part.Min.Y), toPixels), tint, new Vector2(uvMax.X, uvMin.Y));
        var c = new Vertex(Vector2.Transform(part.Max, toPixels), tint, uvMax);
        var d = new Vertex(Vector2.Transform(new Vector2(part.Min.X, part.Max.Y), toPixels), tint, new Vector2(uvMin.X, uvMax.Y));
        list.Add(raster.Texture, Clip, a, b, c, c, d, a);
    }

    /// <summary>Draws a triangle whose corners lie in the graphic's space and name points of the picture's space.</summary>
    internal void Triangle(Raster raster, Vertex a, Vertex b, Vertex c) =>
        list.Add(raster.Texture, Clip, Place(raster, a), Place(raster, b), Place(raster, c));

    /// <summary>Stretches only the middle of a picture, leaving a border of so many of its units as it is.</summary>
    internal void DrawSliced(Picture picture, Rect target, Vector2 nearBorder, Vector2 farBorder, Color color, ref RasterMemo memo)
    {
        if (target.IsEmpty || Rasterise(picture, 1, ref memo) is not { } raster)
        {
            return;
        }

        var frame = picture.Frame;
        var shrink = Vector2.Min(Vector2.One, target.Size / Vector2.Max(nearBorder + farBorder, Vector2.One));
        ReadOnlySpan<Vector2> from = [raster.Bounds.Min, frame.Min + nearBorder, frame.Max - farBorder, raster.Bounds.Max];
        ReadOnlySpan<Vector2> to =
            [raster.Bounds.Min - frame.Min, nearBorder * shrink, target.Size - farBorder * shrink, target.Size + raster.Bounds.Max - frame.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            var (x, y) = (cell % 3, cell / 3);
            var part = new Rect(new Vector2(from[x].X, from[y].Y), new Vector2(from[x + 1].X, from[y + 1].Y));
            var place = new Rect(target.Min.X + to[x].X, target.Max.Y - to[y + 1].Y, to[x + 1].X - to[x].X, to[y + 1].Y - to[y].Y);
            if (!part.IsEmpty && !place.IsEmpty)
            {
                Quad(raster, part, Fit(part, place), color);
            }
        }
    }

    private Vertex Place(Raster raster, Vertex corner) =>
        new(Vector2.Transform(corner.Position, Matrix), Premultiply(corner.Color), raster.UvAt(corner.Uv));

    private Color Premultiply(Color color) => Color.From(color.WithAlpha(1).ToVector() * Math.Clamp(color.A * Alpha, 0, 1));
}
