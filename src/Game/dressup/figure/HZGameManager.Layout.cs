namespace Plumtail.Game.DressUp;

public sealed partial class HZGameManager
{
    private const float Unit = 1 / Camera.PixelsPerUnit;

    public HZGameManager()
    {
        Node.Holding(
            new SortingGroup().Holding(Room("fitting/room")),
            mainItem = new SortingGroup(order: 2).Holding(hhxz = Figure(), mmParent = CatHolder()),
            shopItem = new SortingGroup(order: 2)
                .Holding(shopHhxzBg = Room("fitting/boutique"), shopHhxz = Figure(), shopMmParent = CatHolder()).Hidden());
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

    private static Node Room(string art) => Group(Art(art), Twinkles(820, 1000).At(-80, 60)).Scaled(Unit);
}
