using System.Collections.Immutable;

namespace Plumtail.Game.Merge;

/// <summary>
/// Where things stand on the board. A rack's position, in world units, is the middle of the cat that sits on it.
/// </summary>
public static class BoardGeometry
{
    /// <summary>How far a cushion's top is from its rack's position, in the units of the art.</summary>
    public const float Seat = -100;

    // Racks and pieces are drawn at the size of their art, which leaves a cushion's width in five between neighbours: a cat
    // of the row below sits clear of the cushion above it, and a level badge clear of the cushion beside it.
    public const float PieceScale = 0.95f;

    public static readonly Vector2 Spacing = new(3.08f, 3.6f);

    /// <summary>
    /// How far a piece reaches from its rack's position, in world units: beside it, a cushion's half width; above it, the
    /// ears of the tallest cat, with a little air.
    /// </summary>
    public static readonly Vector2 Reach = new(1.25f, 2.2f);

    private static readonly Vector2 FirstRack = new(2.32f, 2.2f);

    // The columns and rows of each size that the board grows through.
    private static readonly ImmutableArray<(int Columns, int Rows)> Sizes =
        [(3, 2), (3, 3), (3, 4), (4, 4), (4, 5), (5, 5), (5, 6), (6, 6), (6, 7)];

    /// <summary>The column and row of each rack index: every size adds its new racks from the bottom left.</summary>
    public static IReadOnlyList<(int Column, int Row)> Cells { get; } =
    [
        .. Sizes
            .SelectMany(size => Enumerable.Range(0, size.Columns * size.Rows).Select(n => (n % size.Columns, n / size.Columns)))
            .Distinct(),
    ];

    public static Vector2 PositionOf(int rack) => FirstRack + (new Vector2(Cells[rack].Column, Cells[rack].Row) * Spacing);

    /// <summary>A node of the world whose children are laid out in the units of the art.</summary>
    public static Node InArtUnits(params IEnumerable<IHasNode> children) => Group(children).Scaled(1 / Camera.PixelsPerUnit);

    /// <summary>The same for a rack or a piece, with its origin on the cushion.</summary>
    public static Node OnCushion(params IEnumerable<IHasNode> children) =>
        Group(children).Scaled(PieceScale / Camera.PixelsPerUnit).At(0, Seat / Camera.PixelsPerUnit);

    /// <summary>A picture of the board whose own origin is its pivot, so that the parts of one drawing line up.</summary>
    public static Image BoardArt(string name)
    {
        var image = Art("board/" + name);
        var frame = image.Picture!.Frame;
        return image.Pivoted(new Vector2(-frame.Min.X / frame.Width, frame.Max.Y / frame.Height));
    }
}
