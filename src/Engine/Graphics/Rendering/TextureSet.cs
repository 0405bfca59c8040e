namespace Plumtail.Engine.Graphics;

/// <summary>
/// The textures that hold pictures' pixels. Small pictures share pages; a large one has a texture of its own, which can be
/// freed by itself.
/// </summary>
internal sealed class TextureSet(ITextureDevice device, PagePool pool) : IDisposable
{
    private readonly Dictionary<Picture, List<Raster>> rasters = [];
    private readonly List<AtlasPage> pages = [];

    public int PageCount => pages.Count;

    /// <summary>Whether a page has been made ahead and nothing has been put on it yet.</summary>
    public bool HasEmptyPage => pages.Exists(page => page.IsEmpty);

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

    /// <summary>How much of the last page's height its shelves take, from 0 to 1; 0 if there are no pages.</summary>
    public float LastPageFill => pages.Count == 0 ? 0 : pages[^1].Fill;

    private int NextPageSide => PagePolicy.SideOfPage(pages.Count);

    /// <summary>
    /// What adding a painting would ask of the device, which can take a frame's worth of time to make a texture. The first page
    /// is made when it is first needed, which is in a scene's first frame.
    /// </summary>
    public TextureCost CostOf(Painting painting)
    {
        var (width, height) = (painting.Bitmap.Width, painting.Bitmap.Height);
        return PagePolicy.IsLarge(width, height) ? TextureCost.OwnTexture
            : pages.Count == 0 || pool.HasKept(NextPageSide) || pages.Exists(page => page.HasRoom(width, height)) ? TextureCost.None
            : TextureCost.FreshPage;
    }

    public Raster Add(Picture picture, int step, Painting painting)
    {
        var (width, height) = (painting.Bitmap.Width, painting.Bitmap.Height);
        var isLarge = PagePolicy.IsLarge(width, height);
        var (texture, side, x, y) = isLarge ? (device.CreateTexture(width, height), 0, 0, 0) : FindRoom(width, height);
        device.Upload(texture, x, y, width, height, painting.Bitmap.GetPixelSpan());

        // Half a pixel in from the edge, the filter never reaches a neighbour.
        var texels = new Rect(x, y, width, height).Grow(-0.5f);
        var textureSize = isLarge ? new Vector2(width, height) : new Vector2(side);
        var raster = new Raster(texture, painting.Bounds, new Rect(texels.Min / textureSize, texels.Max / textureSize), step, isLarge);
        rasters.TryAdd(picture, []);
        rasters[picture].Add(raster);
        return raster;
    }

    /// <summary>Makes the next page before it is needed, as a driver can take a frame's worth of time to make one.</summary>
    public void AddPage()
    {
        var side = NextPageSide;
        pages.Add(new AtlasPage(pool.Take(side), side));
    }

    /// <summary>Takes over another set's pictures that have textures of their own, which that set then no longer frees.</summary>
    public void TakeLarge(TextureSet from)
    {
        foreach (var (picture, sizes) in from.rasters)
        {
            var large = sizes.FindAll(raster => raster.OwnsTexture);
            if (large.Count > 0)
            {
                sizes.RemoveAll(raster => raster.OwnsTexture);
                rasters.TryAdd(picture, []);
                rasters[picture].AddRange(large);
            }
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
        pages.ForEach(page => pool.Give(page.Texture, page.Side));
    }

    private (nint Texture, int Side, int X, int Y) FindRoom(int width, int height)
    {
        for (var i = 0; ; i++)
        {
            if (i == pages.Count)
            {
                AddPage();
            }

            if (pages[i].Allocate(width, height) is var (x, y))
            {
                return (pages[i].Texture, pages[i].Side, x, y);
            }
        }
    }
}

/// <summary>What a painting's upload asks of the device besides copying its pixels.</summary>
internal enum TextureCost
{
    None,
    OwnTexture,
    FreshPage,
}
