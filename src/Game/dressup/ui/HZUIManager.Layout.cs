namespace Plumtail.Game.DressUp;

public sealed partial class HZUIManager
{
    public HZUIManager(Camera sceneCamera)
        : base(MyScenesEnums.HuanZhuang)
    {
        pCamera1 = sceneCamera;
        Dialogs.Holding(woDeYiChuUI, yiChuLieBiaoUI, clothingInfoUI);
        clothingShopUI = Dialogs.AddChild(new HZClothingShopUI());
        Hud.AddChild(Valance()).Node.SiblingIndex = 0;
        Sky!.AddChild(valanceBeyond).SiblingIndex = 0;
        Hud.Holding(
            bottomUI = new HZMainBottomUI(),
            operationUI = new HZOperationUI(),
            pSpinePos = Group().At(0, -300),
            pCatPos = Group().At(214, -310));

        // Between the room and the preview figure, and large enough for the daily view of the tallest screen.
        Node.AddChild(new SortingGroup(order: 1)).Holding(Group(
            pBgImage1 = Group(CarriedOn("rewards/terrace", order: 0, over: true), Art("rewards/terrace")).Hidden(),
            pBgImage2 = Group(Sunburst(1100).At(0, 220), Art("rewards/rose-arch"), Twinkles(640, 900).At(0, 160)).Hidden())
            .Scaled(1 / (Camera.PixelsPerUnit * DressRewardPerDayUI.ViewScale))
            .At(DressRewardPerDayUI.ViewCentre.X, DressRewardPerDayUI.ViewCentre.Y));
        pDressRewardPerDayUI = Dialogs.AddChild(new DressRewardPerDayUI());
    }

    // The pelmet goes on over the fitting room past the screen's sides, under the bonus cats in their layer over the room,
    // and hides with the room's copies there.
    private readonly Node valanceBeyond = Beyond(Valance, over: true).Named("ValanceBeyond");

    public HZWoDeYiChuUI woDeYiChuUI { get; } = new();

    public HZYiChuLieBiaoUI yiChuLieBiaoUI { get; } = new();

    public ClothingInfoUI clothingInfoUI { get; } = new();

    public HZMainBottomUI bottomUI { get; }

    public HZOperationUI operationUI { get; }

    public HZClothingShopUI clothingShopUI { get; }

    public DressRewardPerDayUI pDressRewardPerDayUI { get; }

    public Node pBgImage1 { get; }

    public Node pBgImage2 { get; }

    /// <summary>Where the preview figure stands in the daily dress popup.</summary>
    public Node pSpinePos { get; }

    public Node pCatPos { get; }

    public Camera pCamera1 { get; }

    private static Image Valance() => Art("fitting/valance").Pivoted(Anchor.Top).At(Anchor.Top, 0, 0);
}
