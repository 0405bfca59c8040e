namespace Plumtail.Engine.Graphics;

/// <summary>
/// Keeps a few atlas pages that a set of textures has let go of, for the next set to fill. A driver can take a frame's worth of
/// time to make a page, and the old pixels do no harm: each picture is uploaded whole into its place, and drawn from half a
/// pixel inside it.
/// </summary>
internal sealed class PagePool(ITextureDevice device) : IDisposable
{
    private readonly List<(nint Texture, int Side)> kept = [];

    public bool HasKept(int side) => kept.Exists(page => page.Side == side);

    public nint Take(int side)
    {
        var index = kept.FindLastIndex(page => page.Side == side);
        if (index < 0)
        {
            return device.CreateTexture(side, side);
        }

        var texture = kept[index].Texture;
        kept.RemoveAt(index);
        return texture;
    }

    public void Give(nint texture, int side)
    {
        if (PagePolicy.Keeps(kept.Count))
        {
            kept.Add((texture, side));
        }
        else
        {
            device.DestroyTexture(texture);
        }
    }

    /// <summary>Destroys what is kept but the page that the next packing of the pages or the next scene starts on.</summary>
    public void Trim()
    {
        var spared = PagePolicy.SparedFromKept(kept, static page => page.Side);
        for (var index = kept.Count - 1; index >= 0; index--)
        {
            if (index != spared)
            {
                device.DestroyTexture(kept[index].Texture);
                kept.RemoveAt(index);
            }
        }
    }

    /// <summary>Destroys what is kept.</summary>
    public void Clear()
    {
        kept.ForEach(page => device.DestroyTexture(page.Texture));
        kept.Clear();
    }

    /// <summary>Destroys what is kept, as after the device has lost its textures.</summary>
    public void Dispose() => Clear();
}
