namespace Plumtail.Game.MiniGames;

/// <summary>What the garden's pages have in common.</summary>
public static class GardenLook
{
    /// <summary>The way back, which every page has in the same corner.</summary>
    public static SoftButton WayBack(Action onClick) => BackButton(onClick).Named("BtnBack").At(Anchor.TopLeft, 84, -84);

    /// <summary>A small pill with an icon on its left end.</summary>
    public static Plate Tally(string icon, TextUIHelp text) =>
        Panel(Theme.CreamPill, 200, 70).Holding(Icon(icon, 80).At(Anchor.Left, 16, 2), text.At(24, 0));

    /// <summary>Cherry petals on the breeze.</summary>
    public static ParticleEmitter Petals() => new(new ParticleStyle(Picture.Load("jump/petal"))
    {
        Rate = 2.6f,
        BurstOnShow = 12,
        Life = (5, 8),
        Size = (22, 38),
        Speed = (60, 120),
        Direction = (200, 250),
        Spin = 120,
    });
}
