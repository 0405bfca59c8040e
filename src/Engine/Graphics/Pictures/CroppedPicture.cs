using SkiaSharp;

namespace Plumtail.Engine.Graphics;

/// <summary>A picture's paint, or a window onto it, enlarged to fill a square: how a drawing becomes its own icon.</summary>
internal sealed class CroppedPicture(SvgPicture source, Rect? window) : Picture
{
    private const float Side = 200;

    public override Rect Frame => new(0, 0, Side, Side);

    public SvgPicture Source => source;

    internal override void Paint(SKCanvas canvas)
    {
        var shown = window is { } part ? source.ScanInk(part) : source.MeasuredInk;
        if (shown.IsEmpty)
        {
            return;
        }

        canvas.Translate(Side / 2, Side / 2);
        canvas.Scale(Side / MathF.Max(shown.Width, shown.Height));
        canvas.Translate(-shown.Center.X, -shown.Center.Y);
        canvas.ClipRect(new SKRect(shown.Min.X, shown.Min.Y, shown.Max.X, shown.Max.Y));
        source.Paint(canvas);
    }
}
