using SkiaSharp;

namespace Plumtail.Engine.Graphics;

/// <summary>A picture's pixels on their way to a texture, and the part of its space that they cover. Any thread can make one.</summary>
internal sealed record Painting(SKBitmap Bitmap, Rect Bounds) : IDisposable
{
    private const int LargestSide = 4096;

    /// <summary>Paints a picture at so many pixels to one of its units; null if it has no paint.</summary>
    public static Painting? Of(Picture picture, float scale)
    {
        var ink = picture.Ink;
        if (ink.IsEmpty)
        {
            return null;
        }

        scale = MathF.Min(scale, (LargestSide - 4) / MathF.Max(ink.Width, ink.Height));
        var bounds = picture.Bleeds ? ink : ink.Grow(1.5f / scale);
        var size = Vector2.Max(new Vector2(2), Vector2.Round(bounds.Size * scale, MidpointRounding.ToPositiveInfinity));
        var bitmap = new SKBitmap(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        picture.PaintInto(bitmap, bounds);
        return new Painting(bitmap, picture.Bleeds ? bounds : bounds.Grow(-0.5f / scale));
    }

    public void Dispose() => Bitmap.Dispose();
}
