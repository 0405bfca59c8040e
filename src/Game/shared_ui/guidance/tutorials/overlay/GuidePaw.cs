namespace Plumtail.Game.SharedUi;

/// <summary>The guide's paw, which taps a spot or shows a drag from one spot to another.</summary>
public sealed class GuidePaw : Component
{
    private const string Gesture = "DongHuaState";
    private const int Taps = 0;
    private const int Drags = 1;
    private const float Length = 210;
    private const float Lift = -46;
    private const float Lean = 32;
    private const float Reach = Length - Lift;

    // The pad is the wide end of the picture, reaching this far from the spot that it presses; the arm behind it is narrower.
    private const float PadMiddle = 55;
    private const float PadWidth = 116;
    private const float ArmWidth = 84;
    private const float FootStep = 12;

    private readonly Node wrist;
    private readonly Animator handAni = new();

    public GuidePaw()
    {
        Node ring = Art("board/ring").Sized(230), paw = Icon("pointing-paw", Length).Pivoted(Anchor.Top);
        Node.Named("JiaoChengShouZhi").At(Anchor.BottomLeft, 0, 0).With(handAni).Holding(ring, wrist = Group(paw));
        handAni
            .State(nameof(Taps), Rippling(new Clip(1.1f, loops: true), ring, at: 0.3f)
                .Track(Slide, (0, 0))
                .Y(paw, (0, Lift), (0.3f, 0, Ease.InQuad), (0.42f, 0), (0.9f, Lift))
                .Scale(paw, (0, 1), (0.3f, 0.88f, Ease.InQuad), (0.42f, 0.88f), (0.9f, 1)))
            .State(nameof(Drags), Rippling(new Clip(2, loops: true), ring, at: 0.35f)
                .Track(Slide, (0.55f, 0), (1.45f, 1))
                .Y(paw, (0, Lift), (0.35f, 0), (1.55f, 0), (1.85f, Lift))
                .Scale(paw, (0, 1), (0.35f, 0.88f), (1.55f, 0.88f), (1.85f, 1))
                .Alpha(paw, (0, 0), (0.15f, 1), (1.75f, 1), (2, 0)))
            .When(Gesture, Taps, nameof(Taps))
            .When(Gesture, Drags, nameof(Drags));
    }

    /// <summary>Where on the screen the paw presses.</summary>
    public Vector2 From { get; private set; }

    /// <summary>Where it lets go.</summary>
    public Vector2 To { get; private set; }

    /// <summary>The part of the screen that it moves in.</summary>
    public Rect Bounds { get; private set; }

    public void Play(int gesture) => handAni.SetInteger(Gesture, gesture);

    /// <summary>
    /// The paw comes from below and from the middle of the screen, unless it would hang off the bottom, or from the side
    /// that the point asks for: 1 above, -1 below, 2 the right and -2 the left.
    /// </summary>
    public void PointAt(Vector2 from, Vector2 to, int side = 0)
    {
        (From, To) = (from, to);
        var tips = new Rect(Vector2.Min(from, to), Vector2.Max(from, to));
        (wrist.Rotation, var arm) = Pose(from, to, side);
        Bounds = tips.Union(new Rect(tips.Min + arm, tips.Max + arm));
    }

    /// <summary>
    /// Points spread over what the paw covers, pressing a spot from a side as <see cref="PointAt"/> takes it, from the press
    /// to the lift; each stands for <see cref="FootprintCell"/> of the screen. The paw leans, so that a box around its pad
    /// would miss the corner that reaches out beside the spot.
    /// </summary>
    public static List<Vector2> Footprint(Vector2 spot, int side)
    {
        var (rotation, _) = Pose(spot, spot, side);
        var along = new Vector2(MathF.Sin(rotation * MathF.PI / 180), -MathF.Cos(rotation * MathF.PI / 180));
        var across = new Vector2(-along.Y, along.X);
        List<Vector2> points = [];
        for (var reach = Lift + (FootStep / 2); reach < Reach; reach += FootStep)
        {
            var half = (reach < 2 * PadMiddle ? PadWidth : ArmWidth) / 2;
            for (var aside = -half + (FootStep / 2); aside < half; aside += FootStep)
            {
                points.Add(spot + (along * reach) + (across * aside));
            }
        }

        return points;
    }

    public static float FootprintCell => FootStep * FootStep;

    // The paw comes in leaning, away from the nearer side of the screen, or straight in from the right or the left.
    private static (float Rotation, Vector2 Arm) Pose(Vector2 from, Vector2 to, int side)
    {
        var lean = from.X > Screen.Width - Reach ? -Lean : Lean;
        var isFromAbove = side == 1 || (side == 0 && MathF.Min(from.Y, to.Y) < Reach);
        return Math.Abs(side) == 2
            ? (side * 45, new Vector2(MathF.Sign(side) * Reach, 0))
            : (isFromAbove ? 180 - lean : lean, new Vector2(0, isFromAbove ? Reach : -Reach));
    }

    private static Clip Rippling(Clip clip, Node ring, float at) => clip
        .Scale(ring, (at, 0.2f), (at + 0.6f, 1, Ease.OutQuad))
        .Alpha(ring, (at - 0.02f, 0), (at + 0.05f, 1), (at + 0.6f, 0));

    private void Slide(float fraction) => Node.Position = Vector2.Lerp(From, To, fraction);
}
