using SkiaSharp;

namespace Plumtail.Engine.Graphics;

/// <summary>
/// Something that can be turned into pixels at any size. Its own space has y pointing down, as in a drawing
/// program. Pictures never change, and are shared between runs and threads.
/// </summary>
public abstract class Picture
{
    private const int PixelsWorthABand = 300_000;

    /// <summary>Plain white, for tinting.</summary>
    public static Picture Solid { get; } = new SolidPicture();

    public abstract Rect Frame { get; }

    public Vector2 Size => Frame.Size;

    /// <summary>The part of the frame that has paint on it.</summary>
    internal virtual Rect Ink => Frame;

    /// <summary>Whether the paint may run right up to the edge, where it must then stay solid so that tiles meet.</summary>
    internal virtual bool Bleeds => false;

    /// <summary>Whether painting takes so little that it is not worth a worker thread, nor a frame without it.</summary>
    internal virtual bool IsQuickToPaint => true;

    /// <summary>The shipped picture at a path such as "icons/coin" or "dressPic/suit05#skirt"; null if there is none.</summary>
    public static Picture? Find(string path) => App.Current.Assets.FindPicture(path);

    /// <summary>As <see cref="Find"/>, for a picture that must exist.</summary>
    public static Picture Load(string path) => Find(path) ?? throw new FileNotFoundException($"There is no picture \"{path}\".");

    /// <summary>The picture as a square of RGBA pixels that are not premultiplied, for a window's icon.</summary>
    public byte[] ToPixels(int side)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        PaintInto(bitmap, Frame);
        return bitmap.Bytes;
    }

    /// <summary>
    /// Fills a bitmap with a part of the picture's space. A large one is shared out among the cores, in bands; a small one is
    /// painted on the calling thread, which would otherwise wait for a worker to be free, and the workers may all be busy.
    /// </summary>
    internal void PaintInto(SKBitmap bitmap, Rect part)
    {
        var bands = Math.Clamp(bitmap.Width * bitmap.Height / PixelsWorthABand, 1, Environment.ProcessorCount);
        if (bands == 1)
        {
            PaintBand(bitmap, part, 0, 1);
        }
        else
        {
            Parallel.For(0, bands, band => PaintBand(bitmap, part, band, bands));
        }
    }

    private void PaintBand(SKBitmap bitmap, Rect part, int band, int bands)
    {
        var (top, bottom) = (bitmap.Height * band / bands, bitmap.Height * (band + 1) / bands);
        using var canvas = new SKCanvas(bitmap);
        canvas.ClipRect(new SKRect(0, top, bitmap.Width, bottom));
        canvas.Clear();
        canvas.Scale(bitmap.Width / part.Width, bitmap.Height / part.Height);
        canvas.Translate(-part.Min.X, -part.Min.Y);
        Paint(canvas);
    }

    internal abstract void Paint(SKCanvas canvas);

    private sealed class SolidPicture : Picture
    {
        public override Rect Frame => new(0, 0, 4, 4);

        internal override bool Bleeds => true;

        internal override void Paint(SKCanvas canvas) => canvas.Clear(SKColors.White);
    }
}
