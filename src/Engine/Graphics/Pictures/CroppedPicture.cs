using SkiaSharp;

namespace Plumtail.Engine.Graphics;

/// <summary>The paint of some pictures, or a window onto it, enlarged to fill a square: how a drawing becomes its own icon.</summary>
internal sealed class CroppedPicture(SvgPicture[] layers, Rect? window) : Picture
{
    private const float Side = 200;

    public override Rect Frame => new(0, 0, Side, Side);

    internal override bool IsQuickToPaint => false;

    internal override void Paint(SKCanvas canvas)
    {
        var inks = layers.Select(layer => window is { } part ? layer.ScanInk(part) : layer.MeasuredInk)
            .Where(ink => !ink.IsEmpty).ToList();
        if (inks.Count == 0)
        {
            return;
        }

        var shown = inks.Aggregate((all, ink) => all.Union(ink));
        canvas.Translate(Side / 2, Side / 2);
        canvas.Scale(Side / MathF.Max(shown.Width, shown.Height));
        canvas.Translate(-shown.Center.X, -shown.Center.Y);
        canvas.ClipRect(new SKRect(shown.Min.X, shown.Min.Y, shown.Max.X, shown.Max.Y));
        foreach (var layer in layers)
        {
            layer.Paint(canvas);
        }
    }
}
