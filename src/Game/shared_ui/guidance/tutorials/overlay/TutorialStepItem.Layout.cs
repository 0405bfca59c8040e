namespace Plumtail.Game.SharedUi;

public partial class TutorialStepItem
{
    private const float ScreenMargin = 16;
    private const float GapBesideHole = 44;
    private const float PillEdge = 11;

    // Off centre, so that the paw leaves a button's words readable; one that comes in from a side presses near that end.
    private static readonly Vector2 PawSpot = new(0.72f, 0.36f);
    private static readonly Vector2 RightSpot = new(0.9f, 0.5f);
    private static readonly Vector2 LeftSpot = new(0.1f, 0.5f);

    private readonly Node cont = Whole().Named("Cont").Hidden();
    private readonly Button tapButton = new();
    private readonly Predicate<Node> isWithinReach;

    public TutorialStepItem(CJItemTutorial point)
    {
        (Point, targetPath, dragPath, isWithinReach) = (point, new(point.target), new(point.dragTo), IsWithinReach);
        tapButton.Clicked += TouchButTutorialPoint;
        tapButton.Named(nameof(TouchButTutorialPoint)).At(Anchor.BottomLeft, 0, 0);
        tapButton.SetActive(point.Kind is PointKind.Button or PointKind.Remark);
        if (point.Kind == PointKind.Remark)
        {
            tapButton.With(new ButtonAudioHelp());
        }

        Node.Named(FormattableString.Invariant($"Point{point.eid}")).Stretched().Hidden().Holding(cont.Holding(tapButton));
        Paw = point.handAni >= 0 ? cont.AddChild(new GuidePaw()) : null;
    }

    /// <summary>Null for a point that only asks to be read.</summary>
    public GuidePaw? Paw { get; }

    /// <summary>Made when the point first appears, as most of a scene's points never do in one visit.</summary>
    public GuideSpeech? Guide { get; private set; }

    /// <summary>Lays everything out around the target, wherever that has moved.</summary>
    public void FollowTarget()
    {
        if (Target is not { IsActiveInScene: true } || Guide is null)
        {
            return;
        }

        var from = Screen.RectOf(Target);
        var to = dragTarget is null ? from : Screen.RectOf(dragTarget);
        var lit = from.Union(to);
        foreach (var caption in captions)
        {
            lit = lit.Union(Screen.RectOf(caption));
        }

        Hole = lit.Grow(HoleMargin);
        var tapArea = Point.Kind == PointKind.Remark ? Screen.Rect : Hole;
        (tapButton.Node.Position, tapButton.Node.Size) = (tapArea.Center, tapArea.Size);
        var spot = Point.pawAt switch { 2 => RightSpot, -2 => LeftSpot, _ => PawSpot };
        Paw?.PointAt(from.PointAt(spot), to.PointAt(spot), Point.pawAt);
        Guide.Node.Y = HeightForGuide(Paw is null ? Hole : Hole.Union(Paw.Bounds));
    }

    // Unless the table says where: under the target if there is room, as what a button is about is usually above it.
    private float HeightForGuide(Rect keepClear)
    {
        var height = Guide!.GuideHeight;
        var half = height / 2;
        var safe = Screen.SafeArea.Grow(-ScreenMargin);
        // The pill under the bubble may reach into the margin, but not to the window's edge.
        var foot = MathF.Max(0, Guide.Foot - (ScreenMargin - PillEdge));
        var lowest = safe.Min.Y + foot + half;
        if (Point.guideAt != 0)
        {
            return Point.guideAt > 0 ? safe.Max.Y - half : lowest;
        }

        var (below, above) = (keepClear.Min.Y - safe.Min.Y - foot, safe.Max.Y - keepClear.Max.Y);
        return below >= MathF.Min(height, above)
            ? MathF.Max(keepClear.Min.Y - GapBesideHole - half, lowest)
            : MathF.Min(keepClear.Max.Y + GapBesideHole + half, safe.Max.Y - half);
    }
}
