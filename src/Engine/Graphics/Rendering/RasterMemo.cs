namespace Plumtail.Engine.Graphics;

/// <summary>
/// A graphic's note of the pixels it drew a picture with last time. While the atlas holds the same set of pixels, the next
/// frame at the same size takes them from here and skips the search.
/// </summary>
internal struct RasterMemo
{
    private Picture? picture;
    private float scale;
    private long version;

    public Raster? Raster { get; private set; }

    public readonly bool Holds(Picture wanted, float wantedScale, long atlasVersion) =>
        picture == wanted && scale == wantedScale && version == atlasVersion && version != 0;

    public void Remember(Picture wanted, float wantedScale, long atlasVersion, Raster? raster) =>
        (picture, scale, version, Raster) = (wanted, wantedScale, atlasVersion, raster);
}
