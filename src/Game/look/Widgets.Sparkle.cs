namespace Plumtail.Game.Look;

public static partial class Widgets
{
    /// <summary>Slowly turning rays, to stand a prize in front of.</summary>
    public static Image Sunburst(float size) => Art("ui/sunburst").Sized(size).Spinning(24);

    /// <summary>A soft white light, for tinting.</summary>
    public static Image Glow(float size) => Art("ui/glow").Sized(size);

    /// <summary>The golden window in which a dialog shows off its prize.</summary>
    public static Plate Showcase(float width, float height, params IEnumerable<IHasNode> prize) =>
        Panel(new PlateStyle(Color.Hex(0xFFCB6B), 48) { Outline = Color.Hex(0xEBA85A), OutlineWidth = 5 }, width, height)
            .Holding(
                Whole(
                    Glow(MathF.Max(width, height) * 1.1f).Tinted(Color.Hex(0xFFF3C2)),
                    Sunburst(MathF.Max(width, height) * 1.1f))
                    .Stretched(6).Clipped(),
                Twinkles(width - 100, height - 100))
            .Holding(prize);

    /// <summary>Sparkles that come and go over an area.</summary>
    public static ParticleEmitter Twinkles(float width, float height) => new ParticleEmitter(
        new ParticleStyle(Icons.Named("sparkle"))
        {
            Rate = 5,
            BurstOnShow = 4,
            Life = (0.8f, 1.5f),
            Size = (26, 58),
            Speed = (0, 20),
        })
        .Sized(width, height);

    /// <summary>A shower of confetti each time it is shown.</summary>
    public static ParticleEmitter Confetti() => new(new ParticleStyle(Picture.Load("ui/confetti"))
    {
        Colors = [Theme.Rose, Theme.Mint, Theme.Sky, Theme.Lilac, Theme.HotPink, Theme.Butter],
        BurstOnShow = 70,
        Life = (1.6f, 2.8f),
        Size = (26, 40),
        Speed = (500, 1900),
        Direction = (10, 170),
        Gravity = 900,
        Drag = 2.4f,
        Spin = 400,
    });
}
