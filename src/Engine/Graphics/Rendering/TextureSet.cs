namespace Plumtail.Engine.Graphics;

/// <summary>
/// The textures that hold pictures' pixels. Small pictures share pages; a large one has a texture of its own, which can be
/// freed by itself.
/// </summary>
internal sealed class TextureSet(ITextureDevice device, PagePool pool) : IDisposable
{
    private const int MostSharedPixels = 640 * 320;

    private readonly Dictionary<Picture, List<Raster>> rasters = [];
    private readonly List<AtlasPage> pages = [];

    public int PageCount => pages.Count;

    /// <summary>Of the sizes that a picture is held in, the nearest to a step.</summary>
    public Raster? Nearest(Picture picture, int step)
    {
        Raster? nearest = null;
        if (rasters.TryGetValue(picture, out var sizes))
        {
            foreach (var raster in sizes)
            {
                nearest = nearest is null || Math.Abs(raster.Step - step) < Math.Abs(nearest.Step - step) ? raster : nearest;
            }
        }

        return nearest;
    }

    private int PageSide => pool.Side;

    public Raster Add(Picture picture, int step, Painting painting)
    {
        var (width, height) = (painting.Bitmap.Width, painting.Bitmap.Height);
        var isLarge = width * height > MostSharedPixels || Math.Max(width, height) > PageSide / 2;
        var (texture, x, y) = isLarge ? (device.CreateTexture(width, height), 0, 0) : FindRoom(width, height);
        device.Upload(texture, x, y, width, height, painting.Bitmap.GetPixelSpan());

        // Half a pixel in from the edge, the filter never reaches a neighbour.
        var texels = new Rect(x, y, width, height).Grow(-0.5f);
        var textureSize = isLarge ? new Vector2(width, height) : new Vector2(PageSide);
        var raster = new Raster(texture, painting.Bounds, new Rect(texels.Min / textureSize, texels.Max / textureSize), step, isLarge);
        rasters.TryAdd(picture, []);
        rasters[picture].Add(raster);
        return raster;
    }

    /// <summary>Makes the next page before it is needed, as a driver can take a frame's worth of time to make one.</summary>
    public void KeepPageSpare()
    {
        // An empty page holds as much memory as a full one, and the last page's other half has room for what the next frames bring.
        if (pages.Count > 0 && pages[^1].IsHalfFull)
        {
            AddPage();
        }
    }

    /// <returns>How many were freed.</returns>
    public int FreeLarge(long unusedSince)
    {
        var freed = 0;
        foreach (var sizes in rasters.Values)
        {
            for (var i = sizes.Count - 1; i >= 0; i--)
            {
                if (sizes[i].OwnsTexture && sizes[i].LastUsed < unusedSince)
                {
                    device.DestroyTexture(sizes[i].Texture);
                    sizes.RemoveAt(i);
                    freed++;
                }
            }
        }

        return freed;
    }

    public void Dispose()
    {
        FreeLarge(unusedSince: long.MaxValue);
        pages.ForEach(page => pool.Give(page.Texture));
    }

    private void AddPage() => pages.Add(new AtlasPage(pool.Take(), PageSide));

    private (nint Texture, int X, int Y) FindRoom(int width, int height)
    {
        for (var i = 0; ; i++)
        {
            if (i == pages.Count)
            {
                AddPage();
            }

            if (pages[i].Allocate(width, height) is var (x, y))
            {
                return (pages[i].Texture, x, y);
            }
        }
    }
}
