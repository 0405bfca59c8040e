using System.Runtime.InteropServices;

namespace Plumtail.Desktop;

/// <summary>
/// Adapts a frame to SDL's software renderer, which cannot blend premultiplied triangles and leaves hairlines between
/// rectangles that do not meet on whole pixels.
/// </summary>
internal sealed class SoftwareFallback
{
    private readonly List<Vertex> vertices = [];

    public static byte[] Straighten(ReadOnlySpan<byte> premultiplied)
    {
        var pixels = premultiplied.ToArray();
        for (var i = 0; i < pixels.Length; i++)
        {
            var alpha = pixels[i | 3];
            if (i % 4 != 3 && alpha > 0)
            {
                pixels[i] = (byte)Math.Min(255, pixels[i] * 255 / alpha);
            }
        }

        return pixels;
    }

    public ReadOnlySpan<Vertex> Straighten(ReadOnlySpan<Vertex> premultiplied)
    {
        vertices.Clear();
        foreach (var (position, color, uv) in premultiplied)
        {
            var straight = color.A > 0 ? Color.From(color.ToVector() / color.A).WithAlpha(color.A) : color;
            vertices.Add(new Vertex(Vector2.Round(position + new Vector2(0.01f)), straight, uv));
        }

        return CollectionsMarshal.AsSpan(vertices);
    }
}
