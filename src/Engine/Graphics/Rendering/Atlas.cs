using System.Diagnostics;
using SkiaSharp;

namespace Plumtail.Engine.Graphics;

/// <summary>
/// Turns pictures into pixels at the size they are shown, in steps of a quarter octave, and keeps them. Small
/// ones share pages; a large one has a texture of its own, which is freed once it goes unused.
/// </summary>
internal sealed class Atlas(ITextureDevice device)
{
    private const int PageSide = 2048;
    private const int LargestShared = 640;
    private const int LargestSide = 4096;
    private const int StepsPerOctave = 4;
    private const int FramesKeptUnused = 300;
    private static readonly TimeSpan ResizeBudget = TimeSpan.FromMilliseconds(5);

    private readonly Dictionary<Picture, List<Raster>> rasters = [];
    private readonly List<AtlasPage> pages = [];
    private TimeSpan spent;
    private long frame;

    /// <summary>Pixels to a screen unit.</summary>
    public float Density { get; private set; }

    public bool IsPatient { get; set; }

    private int MostPages => (int)(3 + 4 * Density * Density);

    public void BeginFrame()
    {
        spent = TimeSpan.Zero;
        if (pages.Count > MostPages)
        {
            Reset(Density);
        }
        else if (++frame % 60 == 0)
        {
            FreeLarge(unusedSince: frame - FramesKeptUnused);
        }
    }

    /// <summary>Forgets every picture, keeping one page to start again with.</summary>
    public void Reset(float density)
    {
        Density = density;
        FreeLarge(unusedSince: long.MaxValue);
        rasters.Clear();
        for (; pages.Count > 1; pages.RemoveAt(pages.Count - 1))
        {
            device.DestroyTexture(pages[^1].Texture);
        }

        pages.ForEach(static page => page.Empty());
    }

    /// <summary>The pixels of a picture shown at so many screen units to one of its own; null if it has no paint.</summary>
    public Raster? Get(Picture picture, float scale)
    {
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(scale, 0.02f, 64)) * StepsPerOctave - 0.1f);
        if (!rasters.TryGetValue(picture, out var sizes))
        {
            rasters[picture] = sizes = [];
        }

        Raster? nearest = null;
        foreach (var raster in sizes)
        {
            nearest = nearest is null || Math.Abs(raster.Step - step) < Math.Abs(nearest.Step - step) ? raster : nearest;
        }

        // Another size will do for a frame or two, so that a zoom does not stutter.
        if ((nearest is null || (nearest.Step != step && (IsPatient || spent < ResizeBudget))) && !picture.Ink.IsEmpty)
        {
            var started = Stopwatch.GetTimestamp();
            sizes.Add(nearest = Rasterise(picture, step));
            spent += Stopwatch.GetElapsedTime(started);
        }

        nearest?.LastUsed = frame;
        return nearest;
    }

    private Raster Rasterise(Picture picture, int step)
    {
        var ink = picture.Ink;
        var scale = MathF.Min(Density * MathF.Pow(2, (float)step / StepsPerOctave), (LargestSide - 4) / MathF.Max(ink.Width, ink.Height));
        var bounds = picture.Bleeds ? ink : ink.Grow(1.5f / scale);
        var (width, height) = (Math.Max(2, (int)MathF.Ceiling(bounds.Width * scale)), Math.Max(2, (int)MathF.Ceiling(bounds.Height * scale)));

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        picture.PaintInto(bitmap, bounds);

        var isLarge = width * height > LargestShared * LargestShared / 2 || Math.Max(width, height) > PageSide / 2;
        var (texture, x, y) = isLarge ? (device.CreateTexture(width, height), 0, 0) : FindRoom(width, height);
        device.Upload(texture, x, y, width, height, bitmap.GetPixelSpan());

        // Half a pixel in from the edge, the filter never reaches a neighbour.
        var texels = new Rect(x, y, width, height).Grow(-0.5f);
        var textureSize = isLarge ? new Vector2(width, height) : new Vector2(PageSide);
        var uv = new Rect(texels.Min / textureSize, texels.Max / textureSize);
        return new Raster(texture, picture.Bleeds ? bounds : bounds.Grow(-0.5f / scale), uv, step, isLarge);
    }

    private (nint Texture, int X, int Y) FindRoom(int width, int height)
    {
        for (var i = 0; ; i++)
        {
            if (i == pages.Count)
            {
                pages.Add(new AtlasPage(device.CreateTexture(PageSide, PageSide), PageSide));
            }

            if (pages[i].Allocate(width, height) is var (x, y))
            {
                return (pages[i].Texture, x, y);
            }
        }
    }

    private void FreeLarge(long unusedSince)
    {
        foreach (var sizes in rasters.Values)
        {
            for (var i = sizes.Count - 1; i >= 0; i--)
            {
                if (sizes[i].OwnsTexture && sizes[i].LastUsed < unusedSince)
                {
                    device.DestroyTexture(sizes[i].Texture);
                    sizes.RemoveAt(i);
                }
            }
        }
    }
}
