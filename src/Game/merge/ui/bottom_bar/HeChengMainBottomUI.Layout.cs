namespace Plumtail.Game.Merge;

public sealed partial class HeChengMainBottomUI
{
    /// <summary>How far the two columns of medals reach in from the screen's sides, and down from its top.</summary>
    public static readonly Vector2 MedalReach = new(MedalReachX, 826);

    private const float MedalReachX = 136;
    private const float MedalGap = 22;

    // The room that words keep from the window's sides and from the words beside them.
    private const float WordRoom = 20;

    // The medals stand in the middle of their reach, so that their captions keep their room from the sides.
    private const float MedalCaption = MedalReachX + 8 - (2 * WordRoom);

    private const float TileLine = 146;
    private const float TileSize = 152;
    private const float InnerTile = 254;
    private const float OuterTile = 438;

    private const float BoostLine = 296;

    // The dress-up tile has the boost above it, the garden beside it and the captions below, with no room for a tip between
    // them; so its tip floats over the board's lower edge, in the narrow strip between the top of that boost and the badges
    // of the cats' lowest row, clear of both, and puffs rise to it from the tile's corner through the gap between the boost
    // and the gauge's ear, keeping off the boost's end.
    private static readonly Vector2 HintAt = new(70, 220);
    private static readonly IReadOnlyList<(Vector2 At, float Size)> HintPuffs = [(new(-64, 80), 14), (new(-98, 120), 20), (new(-104, 170), 26)];
    private const float GaugeWindow = 224;
    private const int SparksPerTap = 5;

    // The widest caption that keeps its room from the next tile's and, for the outer tiles, from the side.
    private static readonly float TileCaption = MathF.Min(OuterTile - InnerTile, 2 * ((Screen.Width / 2) - OuterTile)) - WordRoom;

    private readonly Node buildMaoMiMask, buildMaoMiFull, buildMaoMiTime, buildMaoMiEffect, gaugeBox, gaugeKitten, gaugeHand;
    private readonly TextUIHelp buildRemain;
    private readonly Image gaugeRing;
    private readonly ParticleEmitter tapSparks;
    private readonly BoostButton doubleGoldBtn, autoHeChengBtn;
    private readonly Node signBut, paymentFirstBut, butAdSuit, GardenButLockTag, daily, offers;

    public HeChengMainBottomUI(HCUIManager ui)
    {
        this.ui = ui;
        MedalButton[] dailyMedals =
        [
            Medal("sign-in", "SignIn", Theme.Rose, TouchSignInDaily, Feature.SignIn),
            new MedalButton("cat-book", "CatBook", Theme.Sky, TouchCatLook, MedalCaption),
            Medal("heart-house", "BarHearts", Theme.Butter, TouchUpHeart, Feature.Upgrades),
            Medal("crystal-ball", "Lottery", Theme.Lilac, TouchButBlindBox, Feature.Lottery),
        ];
        MedalButton[] offerMedals =
        [
            Medal("store", "Store", Theme.Mint, TouchButStore, Feature.Store),
            Offer("gift", "BarFirstGift", Theme.Butter, TouchButFirstRecharge),
            Offer("hanger", "FreeSuit", Theme.Sky, TouchButAdSuit),
        ];
        signBut = dailyMedals[0].Holding(signRedTips).Node;
        LotteryButton = dailyMedals[3].Holding(cjRedTips).Node;
        paymentFirstBut = offerMedals[1].Holding(paymentFirstRedTips).Node;
        butAdSuit = offerMedals[2].Node;
        OneLetterSize([.. dailyMedals, .. offerMedals]);
        (daily, offers) = (Medals(Anchor.TopLeft, 1, dailyMedals), Medals(Anchor.TopRight, -1, offerMedals));

        var gauge = Pressable(TouchMaoMiBox, 304, 304,
            Art("bars/gauge#frame"),
            gaugeRing = Art("bars/gauge#ring"),
            buildMaoMiMask = Slot(GaugeWindow, 0).Pivoted(Anchor.Bottom).At(0, -GaugeWindow / 2).Clipped().Holding(
                Slot(GaugeWindow, GaugeWindow).At(Anchor.Bottom, 0, GaugeWindow / 2).Holding(Art("bars/gauge#honey"))),
            Art("bars/gauge#rim"),
            gaugeHand = Group(Art("bars/gauge#bead")),
            gaugeBox = Group(
                Art("bars/gauge#flaps"),
                gaugeKitten = Art("bars/gauge#kitten").Swaying(5),
                Art("bars/gauge#box")),
            buildMaoMiTime = Panel(Theme.Inked(Theme.HotPink, 100), 148, 62).At(0, -130).Holding(
                Row(6, Icon("clock", 44), buildRemain = ValueLabel(Theme.Outlined with { Size = 46 }))),
            buildMaoMiFull = Panel(Theme.PlumPill, 172, 62).At(0, -130).Holding(
                Label("BarFull", Theme.OnPlum with { Size = 40 }, 140)),
            tapSparks = Sparks(onShow: 0),
            buildMaoMiEffect = Sparks(onShow: 16).Hidden());
        gaugeRing.FillMethod = FillMethod.Radial;

        doubleGoldBtn = new BoostButton(VideoBoost.DoubleCoins, Theme.YellowButton, TouchBottomDoubleGoldBut);
        autoHeChengBtn = new BoostButton(VideoBoost.AutoMerge, Theme.BlueButton, TouchBottomAutoHeChengBut);
        SoftButton[] tiles =
        [
            Tile("upgrade", "Upgrade", TouchUpBaseCage, -OuterTile).Holding(new FeatureLock(Feature.Upgrades), mxsjRedTips),
            Tile("cat-shop", "CatShop", TouchCatShop, -InnerTile).Holding(new FeatureLock(Feature.CatShop)),
            Tile("garden", "Garden", TouchBottomMiniGameBut, OuterTile).Holding(GardenButLockTag = new FeatureLock(Feature.Garden)),
            Tile("dress", "DressUp", TouchBottomMidBut, InnerTile)
                .Holding(new FeatureLock(Feature.DressUp), wdfjRedTips, wdfjWordTips),
        ];
        OneLetterSize(doubleGoldBtn, autoHeChengBtn);
        OneLetterSize(tiles);
        var dock = Group(
        [
            Art("bars/dock").At(0, 100).Touchable(),
            doubleGoldBtn.At(-348, BoostLine),
            autoHeChengBtn.At(348, BoostLine),
            gauge.At(0, 178),
            .. tiles,
        ]);

        Node.Stretched().Holding(daily, offers, dock.At(Anchor.Bottom, 0, 0));
    }

    /// <summary>Where draw tickets land.</summary>
    public Node LotteryButton { get; }

    public Node doubleGoldSuo => doubleGoldBtn.Lock;

    public Node doubleGoldNode => doubleGoldBtn.Running;

    public ProgressBar doubleGoldSlider => doubleGoldBtn.Slider;

    public Node autoHeChengSuo => autoHeChengBtn.Lock;

    public Node heartBuildLevelUpNode => autoHeChengBtn.Running;

    public ProgressBar heartBuildLevelUpSlider => autoHeChengBtn.Slider;

    public RedTipsItem mxsjRedTips { get; } = RedDot(new RedTipsCondAXSJ(), new RedTipsCondMXSJ(), new RedTipsCondCLICKTIME());

    public RedTipsItem wdfjRedTips { get; } =
        RedDot(new RedTipsCondMYFAll(), new RedTipsCondCYFAll(), new RedTipsCondLSJJLALL(), new RedTipsCondTZMALL());

    public RedTipsItem cjRedTips { get; } = RedDot(new RedTipsCondKCJ(), new RedTipsCondKCJJ(), new RedTipsCondADKCJJ());

    public RedTipsItem signRedTips { get; } = RedDot(new RedTipsCondSign());

    public RedTipsItem paymentFirstRedTips { get; } = RedDot(new RedTipsCondPaymentFirst());

    public RedTipsWordItem wdfjWordTips { get; } = HintCloud(HintAt, HintPuffs,
        (new RedTipsCondMYFAll(), "BarHintBuy"),
        (new RedTipsCondCYFAll(), "BarHintWear"),
        (new RedTipsCondLSJJLALL(), "BarHintCollection"),
        (new RedTipsCondTZMALL(), "BarHintSuitCat"));

    /// <summary>
    /// How far the medals reach at a scale: they shrink toward the top of their columns and their captions' outer ends, so
    /// that the captions keep their room from the sides.
    /// </summary>
    public static Vector2 MedalReachAt(float scale) => MedalTopLeft + (scale * (MedalReach - MedalTopLeft));

    /// <summary>Draws both columns of medals at a scale; see <see cref="MedalReachAt"/>.</summary>
    public void FitMedals(float scale)
    {
        Place(daily.Scaled(scale), Anchor.TopLeft, 1, scale);
        Place(offers.Scaled(scale), Anchor.TopRight, -1, scale);
    }

    // Where the captions' outer ends and a column's top lie, from its corner of the screen.
    private static readonly Vector2 MedalTopLeft = new(WordRoom, TopBar.Height + 14);

    private static Node Medals(Vector2 corner, float inwards, params IEnumerable<IHasNode> medals) =>
        Place(Column(MedalGap, medals).Pivoted(Anchor.Top), corner, inwards, 1);

    private static Node Place(Node column, Vector2 corner, float inwards, float scale) =>
        column.At(corner, inwards * (MedalTopLeft.X + (scale * MedalCaption / 2)), -MedalTopLeft.Y);

    private static MedalButton Medal(string icon, string key, Color band, Action onClick, Feature feature) =>
        new MedalButton(icon, key, band, onClick, MedalCaption).Holding(new FeatureLock(feature));

    private static MedalButton Offer(string icon, string key, Color band, Action onClick)
    {
        var button = new MedalButton(icon, key, band, onClick, MedalCaption);
        button.IconImage.Swaying(9, 1.4f);
        return button;
    }

    private static SoftButton Tile(string icon, string key, Action onClick, float x) =>
        TileButton(icon, key, onClick, TileSize, TileCaption).At(x, TileLine);

    private static ParticleEmitter Sparks(int onShow) => new ParticleEmitter(new(Icons.Named("sparkle"), Icons.Named("paw"))
    {
        Colors = [Theme.Butter, Theme.Rose, Color.White],
        BurstOnShow = onShow,
        Size = (30, 52),
        Speed = (380, 760),
        Direction = (20, 160),
        Gravity = 700,
        Drag = 1.5f,
        Spin = 200,
    }).At(0, 40);
}
