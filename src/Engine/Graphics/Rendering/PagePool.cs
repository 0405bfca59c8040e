namespace Plumtail.Engine.Graphics;

/// <summary>
/// Keeps a few atlas pages that a set of textures has let go of, for the next set to fill. A driver can take a frame's worth of
/// time to make a page, and the old pixels do no harm: each picture is uploaded whole into its place, and drawn from half a
/// pixel inside it.
/// </summary>
internal sealed class PagePool(ITextureDevice device, int side) : IDisposable
{
    private const int MostKept = 3;

    private readonly Stack<nint> kept = [];

    public int Side => side;

    public bool HasKept => kept.Count > 0;

    public nint Take() => kept.TryPop(out var page) ? page : device.CreateTexture(side, side);

    public void Give(nint page)
    {
        if (kept.Count < MostKept)
        {
            kept.Push(page);
        }
        else
        {
            device.DestroyTexture(page);
        }
    }

    /// <summary>Destroys what is kept.</summary>
    public void Clear()
    {
        while (kept.TryPop(out var page))
        {
            device.DestroyTexture(page);
        }
    }

    /// <summary>Destroys what is kept, as after the device has lost its textures.</summary>
    public void Dispose() => Clear();
}
