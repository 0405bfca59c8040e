using System.Diagnostics;

namespace Plumtail.Engine.Graphics;

/// <summary>
/// Keeps pictures' pixels at the size they are shown, in steps of a quarter octave. Art is painted on worker threads; until it
/// arrives, another size of it stands in if there is one.
/// </summary>
internal sealed partial class Atlas
{
    private const int StepsPerOctave = 4;

    private readonly HashSet<Picture> blanks = [];
    private readonly ITextureDevice device;
    private readonly RenderingPace pace;
    private readonly PagePool pool;
    private readonly PagePolicy policy = new();
    private TextureSet textures;
    private TextureSet? outgoing;
    private long frame;
    private FrameSpending quickPainting;
    private int keptThisFrame;

    public Atlas(ITextureDevice device, RenderingPace pace)
    {
        (this.device, this.pace, pool) = (device, pace, new PagePool(device));
        textures = new TextureSet(device, pool);
    }

    /// <summary>Pixels to a screen unit.</summary>
    public float Density { get; private set; }

    public bool IsRenewing => outgoing is not null;

    /// <summary>Counts the fresh starts, after which everything must be painted again.</summary>
    public int Generation { get; private set; }

    /// <summary>Grows whenever what <see cref="Get"/> would find may have changed. It starts above 0.</summary>
    public long Version { get; private set; } = 1;

    public long Frame => frame;

    /// <summary>Counts the times that fresh textures came to hold all that the scene shows, its hidden dialogs' plates and letters too.</summary>
    public int Settlings { get; private set; }

    /// <summary>Forgets every picture.</summary>
    /// <param name="isLost">Whether the device has lost the textures, which can then not be used again.</param>
    public void Reset(float density, bool isLost = false)
    {
        Renew(density);
        DropOutgoing();
        if (isLost)
        {
            pool.Dispose();
        }
    }

    /// <summary>Starts on fresh textures. The old ones stay on show until everything in sight has been painted again.</summary>
    public void Renew(float density)
    {
        DropOrders();
        DropOutgoing();
        (outgoing, textures) = (textures, new TextureSet(device, pool));
        Density = density;
        policy.Restart();
        Generation++;
        Version++;
    }

    /// <summary>Frees what is no longer needed, between two frames.</summary>
    /// <param name="isPatient">Whether the frames may take as long as they need, so that pages can be made in any of them.</param>
    public void Tidy(int lastDrawCalls, bool isPrefetching, bool isPatient)
    {
        if (PagePolicy.SweepsUnusedSince(++frame) is { } unusedSince && textures.FreeLarge(unusedSince) > 0)
        {
            Version++;
        }

        CarryOut(policy.AtStart(new FrameStart(
            frame, lastDrawCalls, textures.PageCount, textures.HasEmptyPage, orders.Count > 0, isPrefetching, isPatient)));
    }

    /// <summary>
    /// Once a frame is drawn, does what makes a page if the frame showed nothing new, as a driver can take a frame's worth of
    /// time for one: packs the pages again if they are due, or makes the next page before it is needed.
    /// </summary>
    /// <param name="isWhole">Whether the frame had to hold everything, however long it took.</param>
    /// <param name="showsWhatLastDid">Whether it drew as much as the frame before.</param>
    public void EndFrame(bool isWhole, bool showsWhatLastDid) => CarryOut(policy.AtEnd(new FrameEnd(
        isWhole, showsWhatLastDid, keptThisFrame > 0, orders.Count > 0, outgoing is not null, textures.PageCount,
        textures.HasEmptyPage, textures.LastPageFill)));

    /// <summary>Starts the budgets of a frame's drawing afresh.</summary>
    public void BeginFrame() => (quickPainting, uploading, keptThisFrame) = (default, default, 0);

    /// <summary>The pixels of a picture shown at so many screen units to one of its own; null if it has none, or none yet.</summary>
    /// <param name="isFaint">Whether it is shown so faintly that the frame need not wait for it.</param>
    public Raster? Get(Picture picture, float scale, bool isFaint = false)
    {
        var step = StepOf(scale);
        var raster = textures.Nearest(picture, step);
        if (raster?.Step != step && !blanks.Contains(picture))
        {
            // Even a quick picture is left to the workers while the old textures still hold it.
            var standIn = raster is null ? outgoing?.Nearest(picture, step) : null;
            raster ??= standIn;
            var isOnTheSpot = !isFaint && pace.QuickPainting.Allows(quickPainting);
            if (picture.IsQuickToPaint && standIn is null && (isOnTheSpot || picture == Picture.Solid))
            {
                var started = Stopwatch.GetTimestamp();
                var painting = TakeOrPaint(picture, step);
                if (painting is not null && picture != Picture.Solid && textures.CostOf(painting) != TextureCost.None)
                {
                    // Painted, but its texture is left to the uploads, which make no more than one a frame.
                    orders[(picture, step)] = Task.FromResult<Painting?>(painting);
                }
                else
                {
                    raster = Keep(picture, step, painting);
                }

                quickPainting.Add(started);
            }
            else if (orders.TryGetValue((picture, step), out var order))
            {
                // Ordered ahead and wanted now: it is waited for once, as if it had been missed.
                if (raster is null && !isFaint && !waitedFor.Contains(order))
                {
                    Hurry(picture, step, order);
                }
            }
            else
            {
                Order(picture, step, isMissed: raster is null && !isFaint);
            }
        }

        raster?.LastUsed = frame;
        return raster;
    }

    /// <summary>Has a picture painted ahead of its showing, at so many screen units to one of its own, unless it already is.</summary>
    /// <returns>Whether it was ordered now.</returns>
    public bool Prefetch(Picture picture, float scale)
    {
        var step = StepOf(scale);
        if (textures.Nearest(picture, step)?.Step == step || blanks.Contains(picture) || orders.ContainsKey((picture, step)))
        {
            return false;
        }

        Order(picture, step, isMissed: false);
        return true;
    }

    private static int StepOf(float scale) => (int)MathF.Ceiling(MathF.Log2(Math.Clamp(scale, 0.02f, 64)) * StepsPerOctave - 0.1f);

    private float PixelScale(int step) => Density * MathF.Pow(2, (float)step / StepsPerOctave);

    private Raster? Keep(Picture picture, int step, Painting? painting)
    {
        Version++;
        keptThisFrame++;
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

    private void CarryOut(PageDecision decision)
    {
        if (decision.LetOldGo)
        {
            DropOutgoing();
        }

        if (decision.IsSettled)
        {
            Settlings++;
        }

        if (decision.LetKeptGo)
        {
            pool.Trim();
        }

        if (decision.PackAgain)
        {
            PackAgain();
        }

        if (decision.MakePage)
        {
            textures.AddPage();
        }
    }

    // Packing again is for the pages only. A large picture has a texture of its own, which can take longer to make than a
    // frame under a software driver, and its pixels are of the same size as before: it stays as it is.
    private void PackAgain()
    {
        Renew(Density);
        textures.TakeLarge(outgoing!);
    }

    private void DropOutgoing()
    {
        if (outgoing is not null)
        {
            Version++;
        }

        outgoing?.Dispose();
        outgoing = null;
    }
}
