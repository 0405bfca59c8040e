namespace Plumtail.Engine.Graphics;

/// <summary>
/// A graphic's note of the pixels it drew a picture with last time. While the atlas holds the same set of pixels, the next
/// frame at the same size takes them from here and skips the search.
/// </summary>
internal struct RasterMemo
{
    private Picture? picture;
    private float scale;
    private Atlas? atlas;
    private long version;

    public Raster? Raster { get; private set; }

    public readonly bool Holds(Picture wanted, float wantedScale, Atlas current) =>
        picture == wanted && scale == wantedScale && atlas == current && version == current.Version;

    public void Remember(Picture wanted, float wantedScale, Atlas current, Raster? raster) =>
        (picture, scale, atlas, version, Raster) = (wanted, wantedScale, current, current.Version, raster);
}
