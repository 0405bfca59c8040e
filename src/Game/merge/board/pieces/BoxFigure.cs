/*
 * Assembles a box from its art and gives it two clips, which BoxPiece plays as its idle and entry
 * states. Hop supplies the looping idle, to which a figure adds tracks for its own lid, eyes or
 * sprigs; Drop or Sprout supplies the entrance. Standing joins them, with the idle moving the
 * inner box node and the entrance moving the outer mover node. Because either clip may interrupt
 * the other, each also resets what the other one moves on those two nodes.
 */
using static Plumtail.Game.Merge.BoardGeometry;

namespace Plumtail.Game.Merge;

/// <summary>How each of the four boxes looks, waits and arrives.</summary>
internal sealed record BoxFigure(Node Node, Clip Idle, Clip Entry)
{
    private const float Size = 1.16f;
    private const float IdleSeconds = 2.4f;
    private const float DropHeight = 620;
    /// <summary>
    /// BoxPiece answers the landing without looking at the event's name, so a second event in an
    /// entrance would repeat the sound and the dust, and would make a cage open twice.
    /// </summary>
    private const string Landed = "Landed";

    /// <summary>Someone inside blinks and shuffles about.</summary>
    public static BoxFigure Cage()
    {
        Node eyes = BoardArt("cage#eyes"), box = Group(BoardArt("cage#box"), eyes);
        var idle = Hop(box).Alpha(eyes, (0.5f, 1), (0.56f, 0), (0.66f, 0), (0.72f, 1));
        return Standing(box, idle, Drop);
    }

    /// <summary>The lid rattles over the gold.</summary>
    public static BoxFigure Chest()
    {
        Node lid = BoardArt("chest#lid"), box = Group(lid, BoardArt("chest#box"));
        var idle = Hop(box).Y(lid, (0.2f, 0), (0.35f, 12), (0.5f, 0), (0.65f, 8), (0.8f, 0));
        return Standing(box, idle, Drop, Aura(Theme.Butter, Icons.Named("sparkle")));
    }

    /// <summary>The lid jumps twice, like a heartbeat.</summary>
    public static BoxFigure Present()
    {
        Node lid = BoardArt("present#lid"), box = Group(BoardArt("present#box"), lid);
        var idle = Hop(box).Y(lid, (0.1f, 0), (0.25f, 20), (0.4f, 0), (0.55f, 14), (0.7f, 0));
        return Standing(box, idle, Sprout, Aura(Theme.Rose, Icons.Named("heart")));
    }

    /// <summary>The sprigs sway.</summary>
    public static BoxFigure MintTin()
    {
        Node sprigs = BoardArt("mint-tin#sprigs"), box = Group(sprigs, BoardArt("mint-tin#box"));
        // The sway ends at the angle it starts from, -3, so the loop closes without a jerk.
        var idle = Hop(box).Rotation(sprigs, (0, -3), (IdleSeconds / 2, 3), (IdleSeconds, -3));
        return Standing(box, idle, Sprout, Aura(Theme.Mint, Picture.Load("board/mint-leaf")));
    }

    /// <summary>
    /// The constant Size sits on the inner box, which leaves the mover at a scale of 1, so
    /// entrances can be written as plain proportions. The aura and shadow stay outside the mover:
    /// they fade in but are neither thrown nor squashed with the box.
    /// </summary>
    private static BoxFigure Standing(Node box, Clip idle, Func<Node, Node, Clip> entry, Node? aura = null)
    {
        var shadow = FloorShadow(210).At(0, 4);
        var surroundings = Group(aura ?? Group(), shadow);
        var mover = Group(box.Scaled(Size));

        // An entrance can be cut short by the pool, so the idle clip puts back all that one moves.
        idle.Y(mover, (0, 0)).Scale(mover, (0, 1)).Alpha(mover, (0, 1)).Alpha(surroundings, (0, 1));
        // The entrance pins the inner box level because the idle may be cut off in mid-hop, up to
        // 22 units high and tilted by 6 degrees.
        return new(OnCushion(surroundings, mover), idle, entry(mover, surroundings).Y(box, (0, 0)).Rotation(box, (0, 0)));
    }

    private static Node Aura(Color glow, Picture mote) => Group(
        Glow(420).Tinted(glow).At(0, 110).Pulsing(1.12f).With(new SortingGroup(BoardLayers.Halos)),
        new ParticleEmitter(new ParticleStyle(mote)
        {
            Rate = 3,
            Life = (1, 1.5f),
            Size = (34, 54),
            Speed = (40, 80),
            Direction = (60, 120),
            Spin = 25,
        }).Sized(280, 130).At(0, 160));

    /// <summary>
    /// The first 1.4 s are left free for the lid or the eyes, so that their fidget and the hop
    /// follow one another.
    /// </summary>
    private static Clip Hop(Node box) => new Clip(IdleSeconds, loops: true)
        .Y(box, (1.4f, 0), (1.58f, 22, Ease.OutQuad), (1.76f, 0, Ease.InQuad))
        .Rotation(box, (1.4f, 0), (1.52f, 6), (1.66f, -6), (1.8f, 3), (1.95f, 0));

    /// <summary>
    /// The box hits the floor at 0.55 s, is flattest at 0.64 s (1.24 wide, 0.72 high), then
    /// rebounds to 26 units and is down again at 0.96 s. The event must stay on the moment of
    /// impact. A cage plays this at double speed, so it lands after 0.275 s.
    /// </summary>
    private static Clip Drop(Node mover, Node surroundings) => new Clip(1.1f)
        .Y(mover, (0, DropHeight), (0.55f, 0, Ease.InQuad), (0.68f, 0), (0.82f, 26, Ease.OutQuad), (0.96f, 0, Ease.InQuad))
        .ScaleX(mover, (0, 0.85f), (0.55f, 0.9f), (0.64f, 1.24f), (0.82f, 0.95f), (1.1f, 1))
        .ScaleY(mover, (0, 1.15f), (0.55f, 1.14f), (0.64f, 0.72f), (0.82f, 1.06f), (1.1f, 1))
        .Alpha(mover, (0, 0), (0.2f, 1))
        .Alpha(surroundings, (0.2f, 0), (0.55f, 1))
        .Event(0.55f, Landed);

    /// <summary>
    /// The mover needs no fade here, since it grows from a scale of 0. It leaps to 80 units, lands
    /// at 0.38 s and squashes after that.
    /// </summary>
    private static Clip Sprout(Node mover, Node surroundings) => new Clip(0.7f)
        .Y(mover, (0, 0), (0.2f, 80, Ease.OutQuad), (0.38f, 0, Ease.InQuad))
        .ScaleX(mover, (0, 0), (0.2f, 0.95f), (0.38f, 1), (0.46f, 1.18f), (0.7f, 1, Ease.OutBack))
        .ScaleY(mover, (0, 0), (0.2f, 1.15f), (0.38f, 1), (0.46f, 0.8f), (0.7f, 1, Ease.OutBack))
        .Alpha(surroundings, (0, 0), (0.38f, 1))
        .Event(0.38f, Landed);
}
