namespace Plumtail.Engine.Graphics;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Contain,

    /// <summary>As small as covers the rectangle, keeping its shape; the rest hangs over the edge.</summary>
    Cover,

    Stretch,

    /// <summary>Stretched except for <see cref="Image.Border"/>.</summary>
    Sliced,
}
