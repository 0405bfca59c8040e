/*
 * Builds the dress-up scene's main buttons in three groups: sign-in at the top left, the store and
 * the daily look in a column at the top right, and five dock buttons over a tray at the bottom.
 * The constructor makes the buttons first, passes them to OneLetterSize, and then hangs them in
 * their groups. The groups stay in fields because the sliding and hiding code moves them as
 * wholes.
 */
namespace Plumtail.Game.DressUp;

public sealed partial class HZMainBottomUI
{
    // High enough that the tiles' captions keep their room from the window's bottom edge.
    private const float DockLine = 154;

    /// <summary>
    /// The three groups rest at zero and their children carry the offsets, since MainUIInScreen
    /// slides the groups back to Vector2.Zero. An offset put on a group itself would be lost at the
    /// first slide.
    /// </summary>
    private readonly Node topUI;
    private readonly Node bottomUI;
    private readonly Node rightUI;
    /// <summary>
    /// Kept as fields, unlike the other buttons, because OnFirstFrame decides from the sign-in data
    /// and the tutorial step whether these two are shown.
    /// </summary>
    private readonly SoftButton signBut;
    private readonly SoftButton DressRewardPerDay;

    public HZMainBottomUI()
    {
        signBut = SideTile("sign-in", "SignIn", TouchSignInDaily).Holding(signRedTips = RedDot(new RedTipsCondSign()));
        DressRewardPerDay = SideTile("task", "DailyLook", TouchButDressRewardPerDay)
            .Holding(dressPerDayRedTips = RedDot(new RedTipsCondDressPerDay()));
        var shop = DockButton("dress", "FittingShop", TouchFuZhuangDian).Holding(fzdRedTips = RedDot(new RedTipsCondMYFAll()));
        var dressUp = DockButton("hanger", "DressUp", TouchHuanZhuang)
            .Holding(hzRedTips = RedDot(new RedTipsCondCYFAll(), new RedTipsCondCYFCatList()));
        var wardrobe = DockButton("wardrobe", "Wardrobe", TouchWoDeYiGui)
            .Holding(ycRedTips = RedDot(new RedTipsCondLSJJLALL(), new RedTipsCondTZMALL()));
        var lottery = DockButton("crystal-ball", "Lottery", TouchButBlindBox)
            .Holding(cjRedTips = RedDot(new RedTipsCondKCJ(), new RedTipsCondKCJJ(), new RedTipsCondADKCJJ()));
        var homeCaption = Label("FittingParlour", Theme.Caption, 210);
        // A radius of 108 is half of the 216 side, which rounds the yellow panel into a circle.
        // The dot and the hint bubble take the same kind of condition, so they answer to the same
        // state.
        var home = Pressable(TouchBottomMidBut, 216, 216,
                Panel(Theme.YellowButton with { Radius = 108 }).Stretched(),
                Icon("home", 140).At(0, 12),
                homeCaption.At(Anchor.Bottom, 0, -18))
            .Holding(
                msRedTips = RedDot(new RedTipsCondAXSJ()).At(Anchor.TopRight, -32, -32),
                msWordTips = HintBubble(0, (new RedTipsCondAXSJ(), "FittingHeartHint")));
        // The caption was made by hand above, so it is set as Legend before OneLetterSize takes
        // this button with the rest of the dock.
        home.Legend = homeCaption.uiText;
        var store = SideTile("store", "Store", TouchButStore);
        OneLetterSize(signBut, store, DressRewardPerDay);
        OneLetterSize(shop, dressUp, home, wardrobe, lottery);

        // The dock mirrors around the home button, with tiles at 226 and 430 on either side of 0.
        Node.Stretched().Holding(
            topUI = Whole(signBut.At(Anchor.TopLeft, 110, -390)),
            rightUI = Whole(Column(70, store, DressRewardPerDay)
                .Pivoted(Anchor.Top).At(Anchor.TopRight, -110, -312)),
            bottomUI = Whole(Group(
                Panel(Theme.Frame, 1240, 300).With(WideWindowFit.Wide(1240, 0)).At(0, 30)
                    .Holding(Panel(Theme.Tray, 1200, 260).With(WideWindowFit.Wide(1200, 40))).Touchable(),
                shop.At(-430, DockLine),
                dressUp.At(-226, DockLine),
                home.At(0, 168),
                wardrobe.At(226, DockLine),
                lottery.At(430, DockLine))
                .At(Anchor.Bottom, 0, 0)));
    }

    public RedTipsItem fzdRedTips { get; }

    public RedTipsItem hzRedTips { get; }

    public RedTipsItem ycRedTips { get; }

    public RedTipsItem msRedTips { get; }

    public RedTipsItem cjRedTips { get; }

    public RedTipsItem signRedTips { get; }

    public RedTipsItem dressPerDayRedTips { get; }

    public RedTipsWordItem msWordTips { get; }

    // The tiles at the sides have room below them, where a long caption takes a second line.
    private static SoftButton SideTile(string icon, string key, Action onClick) => TileButton(icon, key, onClick, captionLines: 2);

    private static SoftButton DockButton(string icon, string key, Action onClick) => TileButton(icon, key, onClick, 172);
}
