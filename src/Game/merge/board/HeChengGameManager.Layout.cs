/*
 * Builds the board's node tree once, in the constructor, and refits what depends on the camera
 * each time Fitted is raised. Racks, toys and posts are made for every cell up front and hidden,
 * so one index means the same place in all three lists.
 */
namespace Plumtail.Game.Merge;

public sealed partial class HeChengGameManager
{
    private readonly Node mmParent;
    private readonly Node boHeHuaParent;
    private readonly Node addCoinParent;
    private readonly Node addHeartParent;
    private readonly Node effectParent;
    private readonly HCHandPoint handPoint1;
    private readonly HCHandPoint handPoint2;

    /// <summary>The rooms (DiZuo, base) that the board moves through as it grows.</summary>
    private readonly BoardRoom[] maoJiaDiZuoList = BoardRoom.All();

    public HeChengGameManager(HeChengManager root)
    {
        this.root = root;
        var indices = Enumerable.Range(0, BoardGeometry.Cells.Count).ToList();
        maoJiaList = indices.ConvertAll(index => HCMaoJiaScr.Rack(index).Hidden());
        maoJiaQianList = indices.ConvertAll(index => HCMaoJiaScr.FrontLayer(index).Hidden());
        maoJiaHouList = indices.ConvertAll(index => HCMaoJiaScr.BackLayer(index).Hidden());

        // The parents and hands are assigned while the tree is put together, so each field refers
        // to the node at that place in it. The hint's order is one above the flying hearts, which
        // keeps the paws over them.
        Node.Holding(
            new Canvas(-1).Named("Rooms").Holding(maoJiaDiZuoList),
            Layer("Posts", BoardLayers.Posts).Holding(maoJiaHouList),
            Layer("Racks", BoardLayers.Racks).Holding(maoJiaList),
            boHeHuaParent = Layer("MintFlower", BoardLayers.Halos),
            mmParent = Group().Named("Pieces"),
            Layer("Toys", BoardLayers.RackFronts).Holding(maoJiaQianList),
            addCoinParent = Layer("CoinPops", BoardLayers.Coins),
            effectParent = Layer("Effects", BoardLayers.Effects),
            addHeartParent = Group().Named("Hearts"),
            Layer("Hint", BoardLayers.Effects, HCAddHeartScr.FlyingOrder + 1).Holding(
                handPoint1 = new HCHandPoint(beat: 0).Hidden(),
                handPoint2 = new HCHandPoint(beat: 1).Hidden()));
        // Subscribed last, so that the handler finds the racks and the tree complete.
        root.HCCameraFitter.Fitted += OnCameraFitted;
    }

    private static Node Layer(string name, SortingLayer layer, int order = 0) => new SortingGroup(layer, order).Named(name);

    /// <summary>
    /// Also runs on each step of a camera glide, so it should stay cheap.
    /// </summary>
    private void OnCameraFitted()
    {
        var camera = root.HCCameraFitter;
        // The rooms hang on a canvas, so the racks' world positions are turned into screen
        // positions, which change with each fit.
        var (first, last) = (camera.WorldToScreen(maoJiaList[0].Position), camera.WorldToScreen(FarthestRack));
        maoJiaDiZuoList[RoomIndex].Surround(first, last, camera.Zoom);
        foreach (var piece in hcSpriteList)
        {
            (piece as HCMaoMiScr)?.FitToZoom(camera.Zoom);
        }

        // The counters stand still on the screen, but their places in the world shift with the
        // camera.
        RefreshFlyTargets();
    }
}
