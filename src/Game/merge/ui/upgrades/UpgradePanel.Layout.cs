/*
 * Builds the card's fixed parts once: the stage with two level tags on top, the words and the
 * button area below. Nothing here depends on the level; RefreshUIShow fills the tags and the
 * price, and chooses which parts are seen. It has to run before the card is shown, since all three
 * faces of the button area start out in the tree together.
 */
namespace Plumtail.Game.Merge;

public abstract partial class UpgradePanel
{
    /// <summary>
    /// Distance of each tag from the middle of the stage: this level at -232, the next at 232, the
    /// arrow between them at 0. At the maximum the current tag moves to 0 and stands alone.
    /// </summary>
    private const float TagSpread = 232;

    private readonly UpgradeTag current;
    private readonly UpgradeTag next;
    private readonly Node pImgArrow;
    private readonly Node pMax;
    private readonly PillButton pBut;
    private readonly Node pLock;
    private readonly TextUIHelp unlockText;
    private readonly TextUIHelp unlockCatText;

    /// <param name="words">Its words are this text, and this text followed by "Hint".</param>
    /// <param name="onUpgrade">Takes the button's press, for a dialog that has a handler of its own.</param>
    protected UpgradePanel(string words, Color tint, Func<UpgradeTag> makeTag, Action? onUpgrade)
    {
        // The stage takes the card's tint mixed half with white, and keeps the full tint for its
        // outline.
        var stage = new PlateStyle(Color.Lerp(tint, Color.White, 0.5f), 32) { Outline = tint, OutlineWidth = 5 };
        Node.With(new Plate(Theme.Card)).Sized(880, 400).Holding(
            Panel(stage, 836, 212).At(Anchor.Top, 0, -128).Holding(
                Twinkles(760, 150),
                current = makeTag(),
                pImgArrow = Art("popups/arrow").Scaled(0.72f).Pulsing(1.14f),
                next = makeTag().At(TagSpread, 0)),
            Group(
                Label(words, Theme.Heading with { Size = 52 }, 450).Aligned(TextAlign.Left).At(-402, 26),
                Label(words + "Hint", Theme.Note, 450).Aligned(TextAlign.Left).At(-402, -28),
                Group(
                    pBut = PriceButton(MoneyTypeEnum.Coin, onUpgrade ?? OnBtnLvUpClick, 340, 116),
                    pLock = Panel(Theme.Well, 340, 116).Holding(
                        Icon("lock", 72).At(-120, 0),
                        unlockText = LockLabel("UpgradeNeedsPlayer"),
                        unlockCatText = LockLabel("UpgradeNeedsCat")),
                    pMax = Panel(Theme.Inked(Theme.Butter, 100), 300, 100)
                        .Holding(Row(10, Icon("crown", 70), Label("Max", Theme.Heading)))).At(246, 0)).At(Anchor.Top, 0, -308));
    }

    /// <summary>Gives the level-up button a red dot.</summary>
    public RedTipsItem AddRedDot() => pBut.Node.AddChild(RedDot());

    /// <summary>
    /// Both lock labels lie on the same spot, so only one may be active; ShowRequirement shows the
    /// cat's label while the cat is lacking, and the player's otherwise.
    /// </summary>
    private static TextUIHelp LockLabel(string key) => FormatLabel(key, Theme.Note with { Size = 34 }, 230, 2).At(40, 0);
}
