/*
 * Builds the ball and the two clips that move it. The rest clip loops, and at each start it picks
 * the next garment to fade in and out. Playing ShakeState hides the garment, spins the mist and
 * swells the orb, after which the animator returns to rest. Callers start the shake through the
 * public Animator.
 */
namespace Plumtail.Game.DressUp;

/// <summary>
/// The lottery's crystal ball between the fortune teller's paws. Garments drift through its mist until it is
/// shaken.
/// </summary>
public sealed class CrystalBall : Component
{
    public const string ShakeState = "ChouJiangQiuDouDong";

    private const string RestState = "idle";
    /// <summary>
    /// The rest clip's inner keyframes at 0.6 and 1.8 seconds are fixed, so this must stay above
    /// 1.8.
    /// </summary>
    private const float SecondsPerVision = 2.4f;
    private const float PawX = 232;
    private const float PawY = 96;

    private readonly Image vision;
    private int visionCount;

    public CrystalBall()
    {
        Node mist = Art("lottery/ball#mist");
        Node leftPaw = Art("lottery/paw").Rotated(-38).At(-PawX, PawY);
        Node rightPaw = Art("lottery/paw").Rotated(38).At(PawX, PawY);
        Node halo = Glow(700).Tinted(Theme.Blush.WithAlpha(0.6f)).Pulsing(1.12f, 3);
        vision = Icon((Picture?)null, 210);
        var orb = Group(Art("lottery/ball#orb"), Group(mist).Spinning(14), vision, Art("lottery/ball#shine"));
        Node.Holding(halo, orb, Art("lottery/ball#stand"), leftPaw, rightPaw);

        // The picture is swapped at time 0, when its alpha is 0, so the change is not seen. The
        // paws move in opposite directions.
        var rest = new Clip(SecondsPerVision, loops: true)
            .Call(0, ShowNextVision)
            .Alpha(vision, (0, 0), (0.6f, 0.95f), (1.8f, 0.95f), (SecondsPerVision, 0))
            .Scale(vision, (0, 0.7f), (SecondsPerVision, 1, Ease.OutQuad))
            .Y(leftPaw, (0, PawY), (0.6f, PawY + 18), (1.8f, PawY - 18), (SecondsPerVision, PawY))
            .Y(rightPaw, (0, PawY), (0.6f, PawY - 18), (1.8f, PawY + 18), (SecondsPerVision, PawY));
        var shake = new Clip(2.6f)
            .Alpha(vision, (0, 0))
            .Rotation(mist, (0, 0), (2.6f, -1440, Ease.InOutCubic))
            .Y(orb, (0, 0), (1.7f, 50), (2.2f, 50), (2.6f, 0))
            .Scale(orb, (0, 1), (1.6f, 1.08f), (1.85f, 0.92f), (2.1f, 1.2f), (2.6f, 1))
            .Rotation(orb, Tremble(0, 8))
            .Y(leftPaw, Tremble(PawY, 60))
            .Y(rightPaw, Tremble(PawY, -60));
        Animator = Node.Add(new Animator { DefaultState = RestState }.State(RestState, rest).State(ShakeState, shake, RestState));
    }

    public Animator Animator { get; }

    /// <summary>
    /// Twelve beats, 0.15 seconds apart, swing to alternate sides and grow. Tremble(0, 8) gives
    /// about -0.67 at 0.15, 1.33 at 0.3 and the full 8 at 1.8, then returns to rest at 2. A
    /// negative reach mirrors it, which sets the paws against each other.
    /// </summary>
    private static Keyframe[] Tremble(float rest, float reach) =>
    [
        (0, rest),
        .. Enumerable.Range(1, 12)
            .Select(beat => (Keyframe)(beat * 0.15f, rest + (reach * beat / 12 * (beat % 2 == 0 ? 1 : -1)))),
        (2, rest),
    ];

    // In turn rather than by chance, so that watching the ball does not use up the draws' random numbers.
    private void ShowNextVision()
    {
        // The pool is read afresh each time because it depends on the star count. It is walked
        // from its end: with three garments the indexes are 2, 1, 0, then 2 again. An empty pool
        // shows no picture.
        var pool = MyJsonConfigManager.Instance.GetChouJiangClothingIDs(MyGameDataManager.Instance.GetStarCount());
        vision.Picture = pool.Count > 0 ? Icons.Garment(pool[^((visionCount++ % pool.Count) + 1)]) : null;
    }
}
