/*
 * Draws the sleeping cat from separately moving pieces and lets NapCard wake it. The constructor
 * picks the cat, the dream and the window once, then layers room, body, tail, paws, head and
 * dream, with both faces inside the head so that they move with it. Wake swaps the faces and fades
 * the dream group, snores included.
 */
namespace Plumtail.Game.Platform;

/// <summary>
/// A cat asleep under a window, breathing and dreaming. The cat and its dream change, and the window follows the hour.
/// </summary>
internal sealed class NapScene : Component
{
    private const int Cats = 3;
    private const int Sunrise = 6;
    private const int Sunset = 19;
    private const float BreathSeconds = 2.5f;

    /// <summary>
    /// The size of the cat's picture. Piece uses it to turn a point measured from the top left into
    /// a pivot and an offset from the centre: (480, 620) becomes pivot (0.57, 0.18) at (60, -240),
    /// so the piece turns about that point without leaving its place.
    /// </summary>
    private static readonly Vector2 Frame = new(840, 760);
    private static readonly IReadOnlyList<string> Dreams = ["goldfish", "yarn", "gift", "heart", "crown"];

    /// <summary>
    /// Set before the constructor body runs, as Piece and the face pictures build their names from
    /// it.
    /// </summary>
    private readonly string cat = $"breaks/nap{Rng.Range(1, Cats + 1)}";
    private readonly Node head;
    private readonly Node asleep;
    private readonly Node awake;
    private readonly Node dreaming;

    public NapScene()
    {
        var body = Piece("body", 480, 620);
        // Day runs from 6:00 to 18:59 local time, read once, so the window does not change during
        // a nap.
        var isDay = TimeUtil.LocalNow.Hour is >= Sunrise and < Sunset;
        Node.Holding(
            Art(isDay ? "breaks/room-day" : "breaks/room-night"),
            body,
            Piece("tail", 620, 545).Swaying(4, 1.7f),
            Art($"{cat}#paws"),
            head = Piece("head", 320, 600).Swaying(1.6f, BreathSeconds * 2)
                .Holding(asleep = Art($"{cat}#asleep"), awake = Art($"{cat}#awake").Hidden()),
            dreaming = Group(
                Snore(0),
                Snore(1),
                Snore(2),
                Art("breaks/dream").At(150, 130).Bobbing(10, BreathSeconds)
                    .Holding(Icon(Dreams[Rng.Range(0, Dreams.Count)], 104).At(0, 22).Swaying(10, 1.6f))));
        body.Node.With(Animator.Playing(
            new Clip(BreathSeconds, loops: true).ScaleY(body, (0, 1), (BreathSeconds * 0.45f, 1.06f), (BreathSeconds, 1))));
    }

    public void Wake()
    {
        asleep.SetActive(false);
        awake.SetActive(true);
        dreaming.FadeTo(0, 0.15f);
        head.MoveY(head.Y + 26, 0.3f).Eased(Ease.OutBack);
    }

    private static Image Snore(int index)
    {
        const int count = 3;
        var snore = Art("breaks/snore").Faded(0);
        var drift = new Clip(BreathSeconds, loops: true)
            .X(snore, (0, -210), (BreathSeconds / 2, -270), (BreathSeconds, -250))
            .Y(snore, (0, 0), (BreathSeconds, 220, Ease.Linear))
            .Scale(snore, (0, 0.35f), (BreathSeconds, 1))
            .Alpha(snore, (0, 0), (0.3f, 1), (BreathSeconds - 0.6f, 1), (BreathSeconds, 0));
        // Starts the three snores a third of a breath apart, after about 0.01, 0.84 and 1.68
        // seconds. They all loop over the same 2.5 seconds, so the spacing holds. The extra 0.01
        // keeps the first wait from having no length.
        var wait = new Clip(0.01f + (index * BreathSeconds / count));
        return snore.With(new Animator { DefaultState = "wait" }.State("wait", wait, next: "drift").State("drift", drift));
    }

    /// <summary>A group of the cat's picture that turns about a point, given as in the picture's file.</summary>
    private Image Piece(string group, float x, float y) =>
        Art($"{cat}#{group}").Pivoted(new Vector2(x / Frame.X, 1 - (y / Frame.Y))).At(x - (Frame.X / 2), (Frame.Y / 2) - y);
}
