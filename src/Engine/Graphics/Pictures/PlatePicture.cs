/*
 * Paints a plate from back to front with one shared paint: shadow, lip, face, gloss, then outline.
 * Later layers cover earlier ones, and the filled ones must come before the stroked ones, because
 * the paint stays a stroke once the gloss or the outline has set it.
 */
using SkiaSharp;

namespace Plumtail.Engine.Graphics;

/// <summary>The smallest plate of a style, to be nine-sliced through its middle.</summary>
internal sealed class PlatePicture(PlateStyle style, Vector2 size) : Picture
{
    private static readonly Color Shadow = Color.Hex(0x5B3152).WithAlpha(0.18f);

    public override Rect Frame => new(0, 0, size.X, size.Y + style.ShadowDrop);

    internal override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        var body = SKRect.Create(size.X, size.Y);
        // Inset by half the outline, so that a stroke centred on this edge stays inside the body.
        // The corner shrinks alike: radius 20 on a 60 by 30 plate with an outline of 4 gives
        // min(20, 15) - 2 = 13.
        var face = SKRect.Inflate(body, -style.OutlineWidth / 2, -style.OutlineWidth / 2);
        var radius = MathF.Min(style.Radius, MathF.Min(size.X, size.Y) / 2) - style.OutlineWidth / 2;

        if (style.ShadowDrop > 0)
        {
            Round(SKRect.Create(0, style.ShadowDrop, size.X, size.Y), radius, Shadow);
        }

        if (style.LipHeight > 0)
        {
            Round(face, radius, style.Lip);
        }

        // Stops short of the bottom by the lip's height, which leaves the lip showing there.
        Round(face with { Bottom = face.Bottom - style.LipHeight }, radius, style.Face);
        if (style.IsGlossy)
        {
            var band = new SKRect(radius * 0.36f, radius * 0.24f, size.X - radius * 0.36f, radius * 1.02f);
            Round(band, band.Height / 2, Color.White.WithAlpha(0.28f));
            (paint.Style, paint.StrokeWidth, paint.ColorF) = (SKPaintStyle.Stroke, radius * 0.11f, new SKColorF(1, 1, 1, 0.85f));
            canvas.DrawArc(SKRect.Create(radius * 0.42f, radius * 0.36f, radius, radius), 190, 65, useCenter: false, paint);
        }

        if (style.OutlineWidth > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, style.OutlineWidth);
            Round(face, radius, style.Outline);
        }

        void Round(SKRect rect, float corner, Color color)
        {
            paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
            canvas.DrawRoundRect(rect, corner, corner, paint);
        }
    }
}
