namespace Plumtail.Game.SharedUi;

/// <summary>An amount that pops up in the light and, a moment later, bursts into a shower of its currency.</summary>
public sealed class EffectTipsParticleItem : Component
{
    private const float partiTime = 1;

    private readonly TextUIHelp textUI;
    private readonly ParticleEmitter particles;

    public EffectTipsParticleItem(MoneyTypeEnum currency)
    {
        var prize = Group(
            Glow(900).Tinted(Theme.Butter),
            Sunburst(820),
            particles = Shower(currency).At(0, 60),
            Icon(currency, 280).At(0, 60).Swaying(8, 1),
            textUI = ValueLabel(Theme.Title with { Size = 140 }).At(0, -180));
        Node.Holding(prize).With(Animator.Playing(new Clip(partiTime + 0.4f).Scale(prize,
            (0, 0.2f), (0.4f, 1, Ease.OutBack), (partiTime, 0.88f, Ease.InQuad), (partiTime + 0.4f, 1.05f, Ease.OutBack))));
    }

    /// <summary>A fountain of a currency each time it is shown.</summary>
    public static ParticleEmitter Shower(MoneyTypeEnum currency) => new(new ParticleStyle(Icons.Of(currency))
    {
        BurstOnShow = 44,
        Life = (1.1f, 1.5f),
        Size = (60, 120),
        Speed = (700, 1900),
        Direction = (15, 165),
        Gravity = 2200,
        Drag = 1,
        Spin = 300,
    });

    public void ShowItem(string text)
    {
        textUI.SetText(text);
        particles.SetActive(false);
        After(partiTime, () => particles.SetActive(true));
    }
}
