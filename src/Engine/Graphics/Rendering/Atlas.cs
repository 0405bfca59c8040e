namespace Plumtail.Engine.Graphics;

/// <summary>
/// Keeps pictures' pixels at the size they are shown, in steps of a quarter octave. Art is painted on worker threads; until it
/// arrives, another size of it stands in if there is one.
/// </summary>
internal sealed partial class Atlas(ITextureDevice device)
{
    private const int StepsPerOctave = 4;
    private const int FramesKeptUnused = 300;
    private const int FramesBetweenSweeps = 60;
    private const int MostDrawCalls = 30;
    private const int MostSparePages = 2;

    private readonly HashSet<Picture> blanks = [];
    private TextureSet textures = new(device);
    private TextureSet? outgoing;
    private int? pagesWhenFresh;
    private long frame;

    /// <summary>Pixels to a screen unit.</summary>
    public float Density { get; private set; }

    public bool IsRenewing => outgoing is not null;

    /// <summary>Forgets every picture.</summary>
    public void Reset(float density)
    {
        Renew(density);
        DropOutgoing();
    }

    /// <summary>Starts on fresh textures. The old ones stay on show until everything in sight has been painted again.</summary>
    public void Renew(float density)
    {
        DropOrders();
        DropOutgoing();
        (outgoing, textures) = (textures, new TextureSet(device));
        (Density, pagesWhenFresh) = (density, null);
    }

    /// <summary>Frees what is no longer needed, between two frames.</summary>
    public void Tidy(int lastDrawCalls)
    {
        if (++frame % FramesBetweenSweeps == 0)
        {
            textures.FreeLarge(unusedSince: frame - FramesKeptUnused);
        }

        if (orders.Count > 0)
        {
            return;
        }

        DropOutgoing();

        // Pages fill up with what was shown once, and what is in sight ends up scattered over them, which breaks the batches.
        pagesWhenFresh ??= textures.PageCount;
        if (textures.PageCount - pagesWhenFresh > (lastDrawCalls > MostDrawCalls ? 0 : MostSparePages))
        {
            Renew(Density);
        }
    }

    /// <summary>The pixels of a picture shown at so many screen units to one of its own; null if it has none, or none yet.</summary>
    public Raster? Get(Picture picture, float scale)
    {
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(scale, 0.02f, 64)) * StepsPerOctave - 0.1f);
        var raster = textures.Nearest(picture, step);
        if (raster?.Step != step && !blanks.Contains(picture))
        {
            raster ??= outgoing?.Nearest(picture, step);
            if (picture.IsQuickToPaint)
            {
                raster = Keep(picture, step, Painting.Of(picture, PixelScale(step)));
            }
            else if (!orders.ContainsKey((picture, step)))
            {
                Order(picture, step, isMissed: raster is null);
            }
        }

        raster?.LastUsed = frame;
        return raster;
    }

    private float PixelScale(int step) => Density * MathF.Pow(2, (float)step / StepsPerOctave);

    private Raster? Keep(Picture picture, int step, Painting? painting)
    {
        if (painting is null)
        {
            blanks.Add(picture);
            return null;
        }

        using (painting)
        {
            var raster = textures.Add(picture, step, painting);
            raster.LastUsed = frame;
            return raster;
        }
    }

    private void DropOutgoing()
    {
        outgoing?.Dispose();
        outgoing = null;
    }
}
