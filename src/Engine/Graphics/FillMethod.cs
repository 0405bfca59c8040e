namespace Plumtail.Engine.Graphics;

/// <summary>How a partly filled image grows.</summary>
public enum FillMethod
{
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
