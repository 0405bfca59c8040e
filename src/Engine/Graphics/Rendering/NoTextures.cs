namespace Plumtail.Engine.Graphics;

/// <summary>A device that throws its pixels away, for drawing without a window.</summary>
public sealed class NoTextures : ITextureDevice
{
    private nint last;

    public nint CreateTexture(int width, int height) => ++last;

    public void Upload(nint texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
    }

    public void DestroyTexture(nint texture)
    {
    }
}
