/*
 * Builds the card and the animations of its completion marks. Different nodes carry different
 * effects: scaleNode shrinks the card, alphaNodeCanvasGroup, centreOnly and catName fade with its
 * angle on the wheel, and an2heiBaiDi, tzmYiLingQu and ctzCanvasGroup fade as the suit is
 * completed. The animator ani1 switches between the marks for collecting and for a full suit, so
 * the rest of the class only has to play a state.
 */
namespace Plumtail.Game.DressUp;

public sealed partial class HZWDYCTaoZhuangItem
{
    /// <summary>How far above the card's centre it hangs from the rail.</summary>
    public const float HookHeight = 490;

    private const string CollectingState = "TaoZhuangJiHuoQian";
    private const string WaitingState = "TaoZhuangJiHuoDaiJi";
    private const string FilledState = "TaoZhuangJiHuoShunJian";
    private const int UnlockSparkles = 70;

    /// <summary>
    /// Everything visible hangs under this node, whose origin is at the hook rather than at the
    /// card's centre.
    /// </summary>
    private readonly Node scaleNode;
    private readonly Button wearButton;
    /// <summary>
    /// Fades the yellow panel behind the card, which is 36 units larger each way and so shows as a
    /// rim of 18 around the centre card.
    /// </summary>
    private readonly CanvasGroup alphaNodeCanvasGroup = new();
    private readonly Image alcove = Art("wardrobe/alcove#wall");
    private readonly Node taoZhuangIcon = Group();
    private readonly Node tzmCatParent = Group();
    private readonly Image an2heiBaiDi = Art("wardrobe/alcove#veil").Tinted(Color.Hex(0xF6EEFF).WithAlpha(0.34f));
    private readonly Node tzmYiLingQu;
    /// <summary>
    /// Faded by Unveil, while catName inside it is faded by the wheel's angle. Two nodes keep the
    /// two fades from overwriting each other.
    /// </summary>
    private readonly Node ctzCanvasGroup;

    // The words and buttons of the card, which only the card at the centre shows: a side card reaches past the window.
    private readonly Node centreOnly = Group();
    private readonly Node catName;
    private readonly TextUIHelp an2Text1 = Label("WardrobeComplete", Theme.Caption, 190);
    private readonly TextUIHelp an2Text2 = ValueLabel(Theme.OnPlum with { Size = 34 }, 180);
    private readonly TextUIHelp ui2Text2 = FormatLabel("WardrobeSkill", Theme.Number with { Size = 36 }, 510);
    private readonly ProgressBar progress = new(300, 60, Theme.Mint);
    private readonly TextUIHelp tzmYJSText = ValueLabel(Theme.Caption, 110);
    private readonly Animator ani1 = new();
    private readonly ParticleEmitter an2Spi = new(new ParticleStyle(Icons.Named("sparkle"))
    {
        Colors = [Color.White, Theme.Butter, Theme.Rose],
        Life = (0.8f, 1.6f),
        Size = (40, 96),
        Speed = (300, 1100),
        Drag = 2.5f,
    });

    public HZWDYCTaoZhuangItem(HZWoDeYiChuUI wardrobe)
    {
        this.wardrobe = wardrobe;
        // Made here because a field initializer cannot refer to the instance method
        // TouchToChangeSuit.
        wearButton = new PillButton(Theme.GreenButton, "Wear", Icons.Named("hanger"), TouchToChangeSuit, 320, 112);
        var card = Group(
            Panel(new PlateStyle(Color.Hex(0xFFE9A0), 130), 606, 896).With(alphaNodeCanvasGroup),
            Panel(Theme.Card with { Radius = 112 }, 570, 860),
            Group(
                alcove,
                Art("wardrobe/alcove#trim"),
                taoZhuangIcon.Scaled(0.56f).At(-16, -237),
                tzmCatParent.Scaled(0.6f).At(156, -250),
                an2heiBaiDi,
                ctzCanvasGroup = Group(
                    Twinkles(440, 600),
                    catName = Group(Panel(Theme.PlumPill, 210, 56).At(150, -338).Holding(an2Text2)))).At(0, 48),
            centreOnly.Holding(
                tzmYiLingQu = Panel(Theme.Inked(Color.Hex(0x6FDBAA), 100), 230, 66).Rotated(12).At(-190, 370).Holding(an2Text1),
                ui2Text2.At(0, -346),
                CompletionMarks(),
                wearButton.At(0, -434)),
            an2Spi);
        // The card hangs 490 + 6 below scaleNode, which itself sits 490 up, so the card ends up 6
        // below the centre. Scaling thus pulls a side card up towards its hook and keeps it on the
        // rail.
        Node.Holding(scaleNode = Group(card.At(0, -HookHeight - 6), Art("wardrobe/hanger").At(0, -45)).At(0, HookHeight));
    }

    /// <summary>
    /// While garments are being collected the count is written on the progress bar; once the suit
    /// is full, it goes on the badge of tzmYJSText instead.
    /// </summary>
    private TextUIHelp tzmWJSText => progress.Caption;

    private Node CompletionMarks()
    {
        // Both stand on the alcove's floor, below the figure's feet and the suit cat, which they must not hide.
        var collecting = Group(progress.At(-86, -12), Icon("lock", 76).At(208, 2)).At(0, -276);
        var full = Group(
            Twinkles(460, 160).At(0, 40),
            PrimaryButton("WardrobeUnlock", TouchButUnlock, 420, 104)).At(0, -272);
        var count = Panel(Theme.Inked(Theme.HotPink, 100), 150, 62).Rotated(12).At(-192, 384).Holding(tzmYJSText);
        // CollectingState has no motion and only sets what is visible. FilledState pops the unlock
        // button up from nothing in 0.6 seconds and leads into WaitingState, where it pulses up to
        // 1.07 and back each second.
        ani1.State(CollectingState, Showing(isFull: false, new Clip(0)))
            .State(WaitingState, Showing(isFull: true, new Clip(1, loops: true).Scale(full, (0, 1), (0.5f, 1.07f), (1, 1))))
            .State(FilledState, Showing(isFull: true, new Clip(0.6f).Scale(full, (0, 0), (0.6f, 1, Ease.OutBack))), WaitingState);
        // The animator sits on the group of all three marks, so turning ani1 off hides them
        // together.
        return Group(collecting, full, count).With(ani1);

        // Adds a track with a single key at time 0, whose value is ignored: it is there to set
        // which marks are visible as the clip starts.
        Clip Showing(bool isFull, Clip clip) => clip.Track(
            _ =>
            {
                collecting.SetActive(!isFull);
                full.SetActive(isFull);
                count.SetActive(isFull);
            },
            (0, 0));
    }
}
