/*
 * Builds the lottery page: a tent as the backdrop, and before it the teller, the ball, two cats
 * and the two offers. The whole foreground hangs under curCanvasGroup, so the draw code can lock
 * the offers and the close button with one switch. The ball's animator, the spell and the cats are
 * kept in fields for PlayMagic and RestMagic to drive.
 */
namespace Plumtail.Game.DressUp;

public sealed partial class MangHeChouJiangUI
{
    /// <summary>
    /// The three skeletons share this rig, which lets the draw code play the same animation names
    /// on each of them.
    /// </summary>
    private const string CatRig = "fortune-cat";
    /// <summary>
    /// Used for both the ball and the spell, so that they stay together when it is changed.
    /// </summary>
    private const float BallY = -30;

    private readonly Animator shuiJingQiuAni;
    /// <summary>
    /// Built with RevealSeconds, the time that WaitShow3Clothes also waits, so the spell and the
    /// popup keep the same timing.
    /// </summary>
    private readonly DrawSpell chouJiangSpi;
    private readonly Skeleton tellerSpi;
    /// <summary>
    /// Given a negative x scale, which mirrors it, so that the cats on the two sides face opposite
    /// ways.
    /// </summary>
    private readonly Skeleton mao1Spi;
    private readonly Skeleton mao2Spi;
    private readonly TextUIHelp awardCountText = ValueLabel(Theme.OnPlum, 110);
    private readonly TextUIHelp goldAwardCountText = ValueLabel(Theme.OnPlum, 110);
    private readonly RedTipsItem cjRedTips = RedDot(new RedTipsCondKCJ());
    private readonly RedTipsItem jcjRedTips = RedDot(new RedTipsCondKCJJ());
    private readonly RedTipsItem adjcjRedTips = RedDot(new RedTipsCondADKCJJ());
    /// <summary>
    /// Shares one place in the gold offer with adGoldAwardButNode, the button for a draw paid for
    /// by a video; separate nodes let either be switched alone.
    /// </summary>
    private readonly Node goldAwardButNode;
    private readonly Node adGoldAwardButNode;
    private readonly CanvasGroup curCanvasGroup = new();

    public MangHeChouJiangUI()
        : base(UIViewTypeEnum.MangHeChouJiang)
    {
        // Made ahead of the tree because its animator is needed as well; the tree then lists it
        // after the table that it stands on.
        var ball = new CrystalBall().At(0, BallY);
        shuiJingQiuAni = ball.Animator;
        Page(
            Whole(
                PageBackdrop("lottery/tent"),
                Art("lottery/zodiac").Faded(0.5f).At(0, 290).Spinning(90),
                Lantern(-400, 4.2f),
                Lantern(400, 3.4f),
                Art("lottery/canopy").At(Anchor.Top, 0, -125)),
            Whole(
                Twinkles(900, 900).At(0, 250),
                tellerSpi = new Skeleton(CatRig, "lottery/teller").Scaled(2.15f).At(0, 20),
                Art("lottery/table").At(0, -330),
                ball,
                mao1Spi = new Skeleton(CatRig, "cats/cat32").Scaled(-0.9f, 0.9f).At(-345, -290),
                mao2Spi = new Skeleton(CatRig, "cats/suit21").Scaled(0.9f).At(345, -290),
                Art("ui/ribbon").At(Anchor.Top, 0, -130).Holding(Label("Lottery", Theme.Title, 580).At(0, 28)),
                CloseButton(TouchCloseBut).At(Anchor.TopRight, -80, -84),
                Row(36,
                    Offer("LotteryDraw", "LotteryDrawNote", Color.Hex(0xF1E8FF), MoneyTypeEnum.Award, awardCountText,
                        DrawButton(Theme.PinkButton, MoneyTypeEnum.Award, TouchButMagic).Holding(cjRedTips)),
                    Offer("LotteryGold", "LotteryGoldNote", Color.Hex(0xFFF0BE), MoneyTypeEnum.GoldFish, goldAwardCountText,
                        Group(
                            goldAwardButNode = DrawButton(Theme.GreenButton, MoneyTypeEnum.GoldFish, TouchButGoldMagic)
                                .Holding(jcjRedTips),
                            adGoldAwardButNode = VideoButton("LotteryFree", TouchButADGoldMagic)
                                .Holding(adjcjRedTips)))).At(0, -730),
                chouJiangSpi = new DrawSpell(RevealSeconds, new Vector2(0, BallY))).With(curCanvasGroup));
    }

    /// <summary>
    /// Built anew on each read from fields that the constructor assigns, so it is of use only once
    /// the page exists.
    /// </summary>
    private Skeleton[] Cats => [tellerSpi, mao1Spi, mao2Spi];

    /// <summary>
    /// Pivoted at its top edge, so it swings from where it hangs; swings of 4.2 and 3.4 seconds
    /// keep the pair out of step.
    /// </summary>
    private static Image Lantern(float x, float secondsPerSwing) =>
        Art("lottery/lantern").Pivoted(Anchor.Top).At(Anchor.Top, x, 10).Swaying(2.5f, secondsPerSwing);

    private static PillButton DrawButton(PlateStyle style, MoneyTypeEnum price, Action onClick) =>
        new(style, "LotteryPrice", Icons.Of(price), onClick, 400, 132);

    /// <summary>
    /// The lip is the face colour moved a fifth of the way towards plum, so an offer needs only one
    /// colour of its own.
    /// </summary>
    private static Plate Offer(string title, string note, Color face, MoneyTypeEnum currency, TextUIHelp held, Node button) =>
        Panel(Theme.Card with { Face = face, Lip = Color.Lerp(face, Theme.Plum, 0.2f) }, 480, 370).Holding(
            Panel(Theme.PlumPill, 220, 76).At(Anchor.Top, 10, 0).Holding(Icon(currency, 100).At(-90, 4), held.At(30, 0)),
            Label(title, Theme.Heading, 430).At(0, 98),
            Label(note, Theme.Note, 430).At(0, 38),
            button.At(0, -76));
}
