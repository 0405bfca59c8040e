namespace Plumtail.Workbench;

/// <summary>
/// Draws frames for nobody, so that faults in drawing reach the log as well. It keeps to a pace that counts work, so that
/// what it draws, and any fault that it finds, follows from the seed alone.
/// </summary>
internal sealed class DrawingCheck : ITextureDevice
{
    private readonly FrameRenderer renderer;
    private readonly HashSet<nint> textures = [];
    private nint lastTexture;

    public DrawingCheck() => renderer = new FrameRenderer(this, RenderingPace.Counted());

    public void Check(GameDriver game)
    {
        var list = renderer.Render(game.App);
        if (game.All<Label>().FirstOrDefault(label => label is { IsRunning: true, Overflows: true }) is { } cramped)
        {
            throw new DriverException($"\"{cramped.Text}\" overflows {cramped.Node.Path}.");
        }

        foreach (var vertex in list.Vertices)
        {
            if (!float.IsFinite(vertex.Position.X + vertex.Position.Y))
            {
                throw new DriverException($"A triangle has a corner at {vertex.Position}.");
            }
        }

        foreach (var batch in list.Batches)
        {
            if (batch.Texture != 0 && !textures.Contains(batch.Texture))
            {
                throw new DriverException("A frame uses a texture that has been destroyed.");
            }
        }
    }

    nint ITextureDevice.CreateTexture(int width, int height)
    {
        textures.Add(++lastTexture);
        return lastTexture;
    }

    void ITextureDevice.Upload(nint texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
    }

    void ITextureDevice.DestroyTexture(nint texture) => textures.Remove(texture);
}
