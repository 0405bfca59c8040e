namespace Plumtail.Engine.Ui;

/// <summary>A bar that shows a value from 0 to 1 by how much of its parent the fill node covers.</summary>
public sealed class Slider : Component
{
    private readonly Node fill;

    public Slider(Node fill)
    {
        this.fill = fill;
        (fill.AnchorMin, fill.SizeDelta) = (Vector2.Zero, Vector2.Zero);
        Value = 0;
    }

    /// <summary>The least share of the bar that a value above 0 fills, so that a rounded fill keeps its shape.</summary>
    public float SmallestFill { get; init; }

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            fill.AnchorMax = new Vector2(float.Lerp(SmallestFill, 1, field), 1);
            fill.SetActive(field > 0);
        }
    }
}
