using System.Collections.Concurrent;
using SkiaSharp;

namespace Plumtail.Engine.Text;

/// <summary>One character as a white picture, whose origin is on the baseline.</summary>
internal sealed class Glyph(SKPath path, float advance, bool isMissing, int rim = 0) : Picture
{
    // Room for the soft edge, which would be cut off at small sizes.
    private const float Margin = 4;

    private readonly ConcurrentDictionary<int, Glyph> outlines = new(1, 1);

    public override Rect Frame { get; } =
        path.IsEmpty ? default : new Rect(path.Bounds.Left, path.Bounds.Top, path.Bounds.Width, path.Bounds.Height).Grow(rim + Margin);

    public float Advance => advance;

    public bool IsMissing => isMissing;

    /// <summary>The same shape, fatter by so many hundredths of the font's size.</summary>
    public Glyph Outline(int width) => outlines.GetOrAdd(width, static (key, self) => self.Fatten(key), this);

    internal override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeWidth = rim * 2, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(path, paint);
        if (rim > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(path, paint);
        }
    }

    private Glyph Fatten(int width) => new(path, advance, isMissing, width);
}
