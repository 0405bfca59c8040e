/*
 * Builds the popup's node tree and sizes its progress bar. The constructor lays out the header,
 * the sheet and two columns of cards, and keeps the nodes that the refresh methods later fill or
 * switch. The collect button, its grey twin and the claimed label share one place, so
 * RefreshProAndBtnGetShow has to decide which of them is seen. ShowBar is called from there as
 * well.
 */
namespace Plumtail.Game.DressUp;

public sealed partial class DressRewardPerDayUI
{
    private const float BarPerPiece = 52.2f;
    private const float BarHeight = 36;
    private const float BarRim = 6;

    /// <summary>
    /// Card i shows part i + 1, because parts are numbered from 1; clothIdArr and the click
    /// handlers rely on the same shift.
    /// </summary>
    private readonly DressRewardPerDayClothItem[] pClothItems =
    [
        .. Enumerable.Range(1, V2DressRewardPerDayMgr.PartCount)
            .Select(part => new DressRewardPerDayClothItem().Named($"Card{part}")),
    ];

    private readonly CurrencyCounter pCoinText = new(MoneyTypeEnum.Coin, 210, decimals: 0);
    private readonly CurrencyCounter pHeartText = new(MoneyTypeEnum.Heart, 190, decimals: 0);
    private readonly CurrencyCounter pGoldFishText = new(MoneyTypeEnum.GoldFish, 170, decimals: 0);
    private readonly CurrencyCounter pStarText = new(MoneyTypeEnum.Star, 180, decimals: 0);
    private readonly FlyMoneyControl flyMoneyCont = new();
    private readonly HeldBackAmounts inFlight;
    private readonly DressRewardPerDayRewardNode pRewardNode;
    private readonly Plate groove, pImgPro;
    private readonly TextUIHelp pTextPro, pTextTime;
    private readonly PillButton pBtnGet, pBtnNoGet;
    private readonly Node pObjGet, pTextHaveGet, pImgStopTouch;

    public DressRewardPerDayUI()
        : base(UIViewTypeEnum.DressRewardPerDayUI)
    {
        // Created here because a field initializer can't refer to another instance field, such as
        // flyMoneyCont.
        inFlight = new HeldBackAmounts(flyMoneyCont, holdsGoldfish: true);
        var header = Group(
            Art("ui/ribbon").At(0, -226).Holding(Label("DailyLook", Theme.Title, 580).At(0, 28)),
            BackButton(OnBtnCloseClick).At(-462, -74),
            pCoinText.At(-244, -70), pHeartText.At(-2, -70), pGoldFishText.At(220, -70), pStarText.At(436, -70));

        var sheet = Panel(Theme.Frame, 1060, 620).At(Anchor.Bottom, 0, 220).Holding(
            Panel(Theme.Page).Stretched(24),
            Panel(Theme.PlumPill, 560, 72).At(0, 304).Holding(Row(12,
                Icon("clock", 52),
                Label("DailyLookNext", Theme.OnPlum with { Size = 34 }, 250),
                pTextTime = ValueLabel(Theme.OnPlum with { Size = 38, Color = Theme.Butter }, 170))),
            Row(18,
                Icon("hanger", 68),
                groove = Panel(Theme.Groove).Holding(
                    pImgPro = ProgressBar.Fill(Theme.Mint, BarHeight).Pivoted(Anchor.Left).At(Anchor.Left, BarRim, 0)),
                pTextPro = ValueLabel(Theme.Number)).At(0, 220),
            pRewardNode = new DressRewardPerDayRewardNode().At(0, 82),
            PrimaryButton("DressUp", OnBtnGoToClick, 420).At(-230, -104),
            Group(
                pObjGet = Group(pBtnGet = GreenButton("Collect", OnBtnGetClick, 420)).Pulsing(),
                pBtnNoGet = GreenButton("Collect", OnBtnNoGetClickCall, 420),
                pTextHaveGet = Row(10, Icon("check", 76), Label("DailyLookClaimed", Theme.Number, 320, 2))).At(230, -104));
        // Grey marks the reward as not yet earned; a click is answered by OnBtnNoGetClickCall with
        // a word tip.
        pBtnNoGet.IsGreyed = true;
        HoldStillWhilePressed();

        // The page has no ground of its own: the preview figure and its terrace show through.
        Page(Whole(), CardColumn(0).At(-436, 130), CardColumn(1).At(436, 130), header.At(Anchor.Top, 0, 0), sheet);
        // The stopper covers the whole view from UINeedShow until ChangeClothing has dressed the
        // figure and switches it off.
        Node.Holding(flyMoneyCont, pImgStopTouch = Whole().Touchable().Named("StopTouch"));
    }

    // The parts take turns between the sides, so that a short look is still balanced.
    private Node CardColumn(int side) => Column(30, pClothItems.Where((_, index) => index % 2 == side));

    private void HoldStillWhilePressed()
    {
        // Needs the finished tree: pBtnGet must be assigned, and pObjGet must already carry the
        // Animator that this fetches.
        var pObjGetAnimator = pObjGet.Get<Animator>()!;
        var listener = EventTriggerListener.Get(pBtnGet);
        // With the animator off, the pulse can't overwrite the scale of one while the button is
        // held down.
        listener.onDown += _ => (pObjGetAnimator.IsEnabled, pObjGet.Scale) = (false, Vector2.One);
        listener.onUp += _ => pObjGetAnimator.IsEnabled = true;
    }

    /// <summary>The groove is only as long as today's look, so that wearing all of a short one fills it.</summary>
    private void ShowBar(int filled, int length)
    {
        // A look without pieces hides the groove, which would otherwise remain as a stub of its
        // two rims, 12 wide.
        groove.SetActive(length > 0);
        // For a look of three pieces the groove is 3 × 52.2 + 2 × 6 = 168.6 wide and 36 + 12 = 48
        // high. With two of them worn the fill is 104.4 wide, and with all three 156.6, which
        // leaves a rim of 6 at each end.
        groove.Sized((length * BarPerPiece) + (2 * BarRim), BarHeight + (2 * BarRim));
        pImgPro.SetActive(filled > 0);
        pImgPro.Sized(filled * BarPerPiece, BarHeight);
    }
}
