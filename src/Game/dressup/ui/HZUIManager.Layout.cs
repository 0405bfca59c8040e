namespace Plumtail.Game.DressUp;

public sealed partial class HZUIManager
{
    public HZUIManager(Camera sceneCamera)
        : base(MyScenesEnums.HuanZhuang)
    {
        pCamera1 = sceneCamera;
        Dialogs.Holding(woDeYiChuUI, yiChuLieBiaoUI, clothingInfoUI);
        clothingShopUI = Dialogs.AddChild(new HZClothingShopUI());
        Hud.AddChild(Art("fitting/valance").Pivoted(Anchor.Top).At(Anchor.Top, 0, 0)).Node.SiblingIndex = 0;
        Hud.Holding(
            bottomUI = new HZMainBottomUI(),
            operationUI = new HZOperationUI(),
            pSpinePos = Group().At(0, -200),
            pCatPos = Group().At(-300, -230));

        // Between the room and the preview figure, and large enough for the daily view of the tallest screen.
        Node.AddChild(new SortingGroup(order: 1)).Holding(Group(
            pBgImage1 = Slot(1800, 3600).Holding(Wash(Theme.Lilac)).Hidden(),
            pBgImage2 = Group(Sunburst(2000)).Hidden()).Scaled(1 / Camera.PixelsPerUnit));
    }

    public HZMainBottomUI bottomUI { get; }

    public HZOperationUI operationUI { get; }

    public HZClothingShopUI clothingShopUI { get; }

    public Node pBgImage1 { get; }

    public Node pBgImage2 { get; }

    /// <summary>Where the preview figure stands in the daily dress popup.</summary>
    public Node pSpinePos { get; }

    public Node pCatPos { get; }

    public Camera pCamera1 { get; }
}
