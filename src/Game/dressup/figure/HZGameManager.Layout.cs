namespace Plumtail.Game.DressUp;

public sealed partial class HZGameManager
{
    private const float Unit = 1 / Camera.PixelsPerUnit;

    // The fitting room past the screen's sides, which is hidden while something covers it.
    private readonly Node roomBeyond = CarriedOn("fitting/room", order: -1, over: false);

    public HZGameManager()
    {
        Node.Holding(
            new SortingGroup().Holding(Room("fitting/room", roomBeyond)),
            mainItem = new SortingGroup(order: 2).Holding(hhxz = Figure(), mmParent = CatHolder()),
            shopItem = new SortingGroup(order: 2)
                .Holding(shopHhxzBg = Room("fitting/boutique", CarriedOn("fitting/boutique", order: 1, over: true)), shopHhxz = Figure(), shopMmParent = CatHolder()).Hidden());
        (spineResPos, maoResPos) = (shopHhxz.Node.Position, shopMmParent.Position);
    }

    public Node mainItem { get; }

    public HHSpineScr hhxz { get; }

    public Node mmParent { get; }

    public Node shopItem { get; }

    public HHSpineScr shopHhxz { get; }

    public Node shopHhxzBg { get; }

    public Node shopMmParent { get; }

    // The stage is left of the middle, which leaves the right edge to the lists.
    private static HHSpineScr Figure() => new HHSpineScr().Scaled(1.08f * Unit).At(-0.8f, -5.5f);

    private static Node CatHolder() => Group().Scaled(Unit).At(-3.9f, -6.3f);

    // The boutique's room lies over the fitting room's, and its copies past the screen's sides over the fitting room's.
    private static Node Room(string art, Node beyond) =>
        Group(beyond, Art(art), Twinkles(820, 1000).At(-80, 60)).Scaled(Unit);
}
