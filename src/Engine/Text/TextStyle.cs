namespace Plumtail.Engine.Text;

/// <summary>The look of a label.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    public Color Outline { get; init; }

    /// <summary>The outline's thickness as a fraction of the size.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>From one baseline to the next, as a multiple of the size.</summary>
    public float LineSpacing { get; init; } = 1.22f;
}
