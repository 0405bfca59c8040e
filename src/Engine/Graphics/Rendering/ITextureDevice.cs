namespace Plumtail.Engine.Graphics;

/// <summary>The host's textures. Pixels are premultiplied RGBA, row by row from the top.</summary>
public interface ITextureDevice
{
    nint CreateTexture(int width, int height);

    void Upload(nint texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels);

    void DestroyTexture(nint texture);
}
