/*
 * Lays a slider's fill inside a groove with a caption over both. Value passes straight to the
 * slider and leaves the caption alone, so the bar's owner sets that text itself.
 */
namespace Plumtail.Game.Look;

/// <summary>A plum groove that fills with colour, with a caption over it.</summary>
public sealed class ProgressBar : Component
{
    private const float Inset = 6;

    private readonly Slider slider;

    public ProgressBar(float width, float height, Color color)
    {
        var fill = Fill(color, height - 2 * Inset);
        // The smallest fill is as long as it is high, which leaves room for its rounded ends: a
        // 300 by 56 bar gives 44 / 288, about 0.15.
        slider = Node.Add(new Slider(fill) { SmallestFill = (height - 2 * Inset) / (width - 2 * Inset) });
        Node.Sized(width, height).Holding(
            Panel(Theme.Groove).Stretched(),
            Whole(fill).Stretched(Inset),
            Caption = ValueLabel(Theme.Outlined with { Size = height * 0.68f }, width - height));
    }

    public TextUIHelp Caption { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => slider.Value;
        set => slider.Value = value;
    }

    /// <summary>The glossy filling of a bar.</summary>
    public static Plate Fill(Color color, float height) => Panel(
        new PlateStyle(color, height / 2)
        {
            Lip = Color.Lerp(color, Theme.Plum, 0.22f),
            LipHeight = height * 0.16f,
            IsGlossy = true,
        });
}
