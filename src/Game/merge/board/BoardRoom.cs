using static Plumtail.Game.Merge.BoardGeometry;

namespace Plumtail.Game.Merge;

/// <summary>
/// A room behind the board. It is laid out on the screen and not in the world, so that it fills the window however far the
/// camera draws back: the wall starts behind the top row, and the rug is cut to the racks. In a window wider than the game,
/// the wall and the floor go on past the screen's sides.
/// </summary>
public sealed class BoardRoom : Component
{
    // From the outer racks' positions, in the units of the art. The rug holds the outer cushions, 132 to a side of their
    // racks and with tops 59 below them, with as much room beside them as above them; the floor shows a strip above its
    // fringe.
    private const float RugBeside = 172;
    private const float RugBelow = 244;
    private const float RugAbove = -19;
    private const float WallAbove = 40;

    // How far the fringe's tufts stand out of the rug's edge.
    private const float FringeDepth = 40;

    private const float RugBorder = 110;
    private const float FringeSpacing = 40;

    // Props stand on the bare floor beside the rug if there is this much of it, in screen units.
    private const float RoomForProps = 60;
    private const float PropSpacing = 290;

    private readonly string art;
    private readonly string[] props;

    private BoardRoom(string name, params string[] props)
    {
        (art, this.props) = ($"rooms/{name}", props);
        Node.Named(name).Stretched().Hidden();
    }

    /// <summary>
    /// How far the rug reaches past the outer racks' positions, fringe and all, in world units: beside them, and above the
    /// top row. Nothing of the board reaches further beside them; above them, only the cats.
    /// </summary>
    public static Vector2 Reach { get; } = new Vector2(RugBeside + FringeDepth, RugAbove + FringeDepth) / Camera.PixelsPerUnit;

    /// <summary>From the smallest board's to the largest's.</summary>
    public static BoardRoom[] All() =>
    [
        new("parlour", "bowl", "plant", "plant", "yarn-basket", "toy-mouse", "bowl"),
        new("conservatory", "plant", "tulips", "tulips", "bowl", "toy-mouse", "plant"),
        new("salon", "yarn-basket", "tulips", "plant", "bowl", "toy-mouse", "yarn-basket"),
        new("ballroom", "tulips", "yarn-basket", "bowl", "plant", "plant", "toy-mouse"),
    ];

    /// <summary>Furnishes the room around the bottom left and the top right rack, given on the screen.</summary>
    public void Surround(Vector2 first, Vector2 last, float zoom)
    {
        var horizon = last.Y + (WallAbove * zoom);
        var rug = new Rect(first - (new Vector2(RugBeside, RugBelow) * zoom), last + (new Vector2(RugBeside, RugAbove) * zoom));
        Node.DestroyChildren();
        Node.Holding(
            Group(Beyond(Floor), Floor(), Wall(), Beyond(Wall)).With(new Canvas(-2) { Bleeds = true }),
            Rug(rug.Size / zoom).Named("Rug").Scaled(zoom).At(Anchor.BottomLeft, rug.Center.X, rug.Center.Y),
            Whole(Props(rug, zoom)),
            Motes().Sized(Screen.Width, Screen.Height - first.Y).At(0, first.Y / 2));

        // Each picture with its copies, so that the room beyond the sides takes no more draw calls than the room.
        Image Floor() => BoardArt(art + "-floor").At(Anchor.Bottom, 0, horizon);
        Image Wall() => BoardArt(art + "-wall").At(Anchor.Bottom, 0, horizon);
    }

    private static ParticleEmitter Motes() => new(new ParticleStyle(Icons.Named("sparkle"))
    {
        Colors = [Color.White.WithAlpha(0.8f)],
        Rate = 3,
        Life = (2, 3.5f),
        Size = (12, 26),
        Speed = (8, 24),
    });

    private Node Rug(Vector2 size)
    {
        var cloth = BoardArt(art + "-rug#cloth").Pivoted(Anchor.Center).Stretched();
        (cloth.Fit, cloth.Border) = (ImageFit.Sliced, new Vector2(RugBorder));
        return Slot(size.X, size.Y).Holding(Pattern("-rug#fringe", Fringe(size)), cloth, Pattern("-rug#motif", Motifs(size)));
    }

    // Hundreds of copies of one drawing, walked as one node.
    private Stamps Pattern(string part, IEnumerable<(Vector2 At, float Degrees)> copies) =>
        new Stamps(Picture.Load("board/" + art + part), copies).Named(art + part);

    private static IEnumerable<(Vector2 At, float Degrees)> Fringe(Vector2 size)
    {
        const float CornerRadius = 70;
        var straight = (size / 2) - new Vector2(CornerRadius);
        Vector2[] corners = [straight, straight with { X = -straight.X }, -straight, straight with { Y = -straight.Y }];
        for (var side = 0; side < corners.Length; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % corners.Length]);
            yield return Tuft(from, (side * 90) + 30);
            yield return Tuft(from, (side * 90) + 60);
            var count = MathF.Round(Vector2.Distance(from, to) / FringeSpacing);
            for (var i = 0; i <= count; i++)
            {
                yield return Tuft(Vector2.Lerp(from, to, i / count), (side + 1) * 90);
            }
        }

        static (Vector2, float) Tuft(Vector2 inner, float degrees)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return (inner + (new Vector2(cos, sin) * CornerRadius), degrees);
        }
    }

    // One between every two racks of a row, half a row up, counted from the rug's bottom left.
    private static IEnumerable<(Vector2 At, float Degrees)> Motifs(Vector2 size)
    {
        var step = Spacing * Camera.PixelsPerUnit;
        for (var y = RugBelow + 60; y < size.Y - RugBorder; y += step.Y)
        {
            for (var x = RugBeside + (step.X / 2); x < size.X - RugBeside; x += step.X)
            {
                yield return (new Vector2(x, y) - (size / 2), 0);
            }
        }
    }

    private IEnumerable<IHasNode> Props(Rect rug, float zoom)
    {
        var margin = rug.Min.X;
        var top = MathF.Min(rug.Max.Y, Screen.Height - HeChengMainBottomUI.MedalReach.Y - (PropSpacing / 3));
        var count = margin < RoomForProps ? 0 : (int)((top - rug.Min.Y) / PropSpacing * 2);
        for (var i = 0; i < count; i++)
        {
            var x = i % 2 == 0 ? margin * 0.42f : Screen.Width - (margin * 0.42f);
            yield return BoardArt("props#" + props[i % props.Length])
                .Scaled(MathF.Min(MathF.Sqrt(zoom), (margin + 20) / 140))
                .At(Anchor.BottomLeft, x, rug.Min.Y + 70 + (i * PropSpacing / 2));
        }
    }
}
