namespace Plumtail.Engine.Graphics;

/// <summary>The look of a rounded plate. A radius larger than the plate allows makes a pill or a disc.</summary>
public sealed record PlateStyle(Color Face, float Radius)
{
    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The darker band along the bottom that makes the plate look thick.</summary>
    public Color Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>How far below the plate its shadow falls.</summary>
    public float ShadowDrop { get; init; }

    public bool IsGlossy { get; init; }
}
