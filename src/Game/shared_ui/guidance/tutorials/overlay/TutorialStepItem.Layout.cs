namespace Plumtail.Game.SharedUi;

public partial class TutorialStepItem
{
    private const float ScreenMargin = 16;
    private const float GapBesideHole = 44;

    // The guide tries heights this far apart, and her bubble keeps this far from the words and things that the screen shows.
    private const float GuideStep = 2;
    private const float BubbleRoom = 8;
    private const int WordWeight = 4;
    private const float SameCover = 0.01f;

    // Off centre, so that the paw leaves a button's words readable; one that comes in from a side presses near that end.
    private static readonly Vector2 PawSpot = new(0.72f, 0.36f);
    private static readonly Vector2 RightSpot = new(0.9f, 0.5f);
    private static readonly Vector2 LeftSpot = new(0.1f, 0.5f);

    // Where else on a target the paw may press, so as to leave its words readable: its ends, and its lower and upper edges.
    private static readonly IReadOnlyList<Vector2> PawSpots =
        [PawSpot, RightSpot, LeftSpot, new(0.72f, 0.12f), new(0.5f, 0.12f), new(0.72f, 0.85f), new(0.28f, 0.36f), new(0.9f, 0.12f)];

    // A drag takes hold of a piece about its middle or its head, to the right or the left of the badge at its foot.
    private static readonly IReadOnlyList<Vector2> DragSpots = [PawSpot, new(0.28f, 0.36f), new(0.5f, 0.5f), new(0.28f, 0.6f), new(0.5f, 0.7f)];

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

    // What the paw's place and the guide's height were last worked out from, and what came of it. The search is costly on a
    // full board, and its answer holds until the target, the guide or what the screen shows has changed.
    private (Rect From, Rect To, Rect Hole, Vector2 Guide, Rect Screen, int Looks)? pawAsked;
    private (Vector2 Spot, int Side) pawFound;
    private (Rect KeepClear, float Preferred, Rect Bubble, Rect Pill, Rect Figure, Vector2 Guide, Rect Safe, Rect Screen, int Looks)? heightAsked;
    private float heightFound;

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
        foreach (var caption in captions.Where(caption => caption.IsActiveInScene))
        {
            lit = lit.Union(Screen.RectOf(caption));
        }

        Hole = lit.Grow(HoleMargin);
        var tapArea = Point.Kind == PointKind.Remark ? Screen.Rect : Hole;
        (tapButton.Node.Position, tapButton.Node.Size) = (tapArea.Center, tapArea.Size);
        LookAround(Target);
        var pawAsks = (from, to, Hole, Guide.Node.Size, Screen.Rect, looks);
        if (pawAsks != pawAsked)
        {
            (pawAsked, pawFound) = (pawAsks, PawPlace(from, to));
        }

        var (spot, side) = pawFound;
        Paw?.PointAt(from.PointAt(spot), to.PointAt(spot), side);

        var beside = Paw is null ? Hole : Hole.Union(Paw.Bounds);
        var (keepClear, preferred) = (Paw is null ? Hole : KeptClear(Paw), PreferredHeight(beside));
        var heightAsks = (keepClear, preferred, Guide.BubbleAt(0), Guide.PillAt(0), Guide.FigureAt(0), Guide.Node.Size, Screen.SafeArea, Screen.Rect, looks);
        if (heightAsks != heightAsked)
        {
            (heightAsked, heightFound) = (heightAsks, HeightForGuide(keepClear, preferred));
        }

        Guide.Node.Y = heightFound;
    }

    // A target taller than half the screen, such as the mirror, may leave no room beside it but on the header or the bar, which
    // the guide would hide to keep it wholly clear. Of such a target she leaves clear its middle, where the paw presses, and
    // may stand over its upper or lower end when that hides less, whose words she then spares as she does those beside it.
    private Rect KeptClear(GuidePaw paw) => MiddleOfTall() is { } middle ? middle.Union(paw.Bounds) : Hole.Union(paw.Bounds);

    private Rect? MiddleOfTall()
    {
        var end = new Vector2(0, Guide!.GuideHeight);
        return Hole.Height > Screen.Height / 2 ? new Rect(Hole.Min + end, Hole.Max - end) : null;
    }

    // The paw presses where it hides the fewest words, the target's own among them, and then the fewest things, and stays on the
    // screen, and on a tall target within its middle; from the side that the table asks for, or else from the one that
    // leaves most in sight. A drag presses and lets go at the same spot of both ends.
    private (Vector2 Spot, int Side) PawPlace(Rect from, Rect to)
    {
        int[] sides = Point.pawAt != 0 || dragTarget is not null ? [Point.pawAt] : [0, 2, -2];
        var middle = MiddleOfTall();
        var (best, bestCost) = ((Point.pawAt switch { 2 => RightSpot, -2 => LeftSpot, _ => PawSpot }, Point.pawAt), float.MaxValue);
        foreach (var side in sides)
        {
            foreach (var spot in dragTarget is null ? PawSpots : DragSpots)
            {
                var cost = (Hides(from.PointAt(spot), side) + (dragTarget is null ? 0 : Hides(to.PointAt(spot), side))) * GuidePaw.FootprintCell;
                if (cost < bestCost - 1)
                {
                    (best, bestCost) = ((spot, side), cost);
                }
            }
        }

        return best;

        // Words weigh more than the rest, as a button or a rack that the paw half hides can still be made out.
        int Hides(Vector2 press, int side) => GuidePaw.Footprint(press, side)
            .Sum(point => !Screen.Rect.Contains(point) || ownWords.Any(word => word.Contains(point)) || words.Any(word => word.Contains(point))
                || (middle is { } kept && !kept.Contains(point)) ? WordWeight : things.Any(thing => thing.Contains(point)) ? 1 : 0);
    }

    // Where the guide is nearest the target while she and her bubble hide the least of what the screen shows: a word that
    // they touch is lost whole, and of a button, a rack or a cat the part that they cover.
    private float HeightForGuide(Rect keepClear, float preferred)
    {
        var (height, safe) = (Guide!.GuideHeight, Screen.SafeArea.Grow(-ScreenMargin));
        var (lowest, highest) = (safe.Min.Y + Guide.Foot + (height / 2), safe.Max.Y - (height / 2));
        var (best, bestClash, bestCover) = (preferred, Clash(preferred), Cover(preferred));
        for (var y = lowest; y <= highest; y += GuideStep)
        {
            // The table's side of the screen holds.
            if ((Point.guideAt > 0 && y < Screen.Height / 2) || (Point.guideAt < 0 && y > Screen.Height / 2))
            {
                continue;
            }

            // A height that hides about as little is taken when nearer, but the least found stays the measure, so that
            // the guide does not creep, a sliver at a time, onto what she should leave in sight.
            var (clash, cover) = (Clash(y), Cover(y));
            if (clash < bestClash - 1 || (clash <= bestClash + 1 && cover < bestCover - SameCover))
            {
                (best, bestClash, bestCover) = (y, clash, cover);
            }
            else if (clash <= bestClash + 1 && cover <= bestCover + SameCover && MathF.Abs(y - preferred) < MathF.Abs(best - preferred))
            {
                best = y;
            }
        }

        return best;

        float Clash(float y)
        {
            var guide = Rect.Around(new Vector2(Screen.Width / 2, y), new Vector2(Guide.Node.Size.X, height));
            return AreaOf(guide.Intersect(keepClear)) + AreaOf(guide.Intersect(title));
        }

        float Cover(float y)
        {
            var (bubble, figure) = (Guide.BubbleAt(y).Grow(BubbleRoom), Guide.FigureAt(y));
            var pill = Guide.PillAt(y) is { IsEmpty: false } at ? at.Grow(BubbleRoom) : default;
            var cover = 0f;
            foreach (var list in (ReadOnlySpan<List<Rect>>)[words, ownWords, things])
            {
                foreach (var one in list)
                {
                    var hidden = AreaOf(bubble.Intersect(one)) + (pill.IsEmpty ? 0 : AreaOf(pill.Intersect(one))) + AreaOf(figure.Intersect(one));
                    cover += hidden <= 0 ? 0 : list == things ? MathF.Min(1, hidden / MathF.Max(1, AreaOf(one))) : 1;
                }
            }

            return cover;
        }
    }

    // Unless the table says where: under the target if there is room, as what a button is about is usually above it.
    private float PreferredHeight(Rect keepClear)
    {
        var height = Guide!.GuideHeight;
        var half = height / 2;
        var safe = Screen.SafeArea.Grow(-ScreenMargin);
        // The pill under the bubble keeps the margin from the window's edge too.
        var foot = Guide.Foot;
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
