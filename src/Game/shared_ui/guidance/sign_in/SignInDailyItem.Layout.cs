/*
 * Builds a day's card and the animator that shows whether the day is future, due or signed. The
 * constructor layers the card and ties each look to a value of the state parameter, which
 * SetItemState sets. ItemSign also plays the stamping clip, which leads into the signed look. The
 * tap area lies beside the card in the tree, not inside it, so the card's pulse does not scale it.
 */
namespace Plumtail.Game.SharedUi;

public sealed partial class SignInDailyItem
{
    private const string StampingState = "stamping";
    private const float Height = 296;

    private readonly Animator itemAni = new();
    private readonly Node itemBut, tomorrowTag;
    private readonly TextUIHelp dayTitle;
    private readonly SignInDailyReward[] rewardList;

    /// <param name="isGrand">The week's last day, which is wider and holds two gifts.</param>
    public SignInDailyItem(int day, bool isGrand)
    {
        dailyNum = day;
        var width = isGrand ? 900 : 288;
        // The slot count must equal the day's row count, two for the grand day and one otherwise,
        // because SetItemData logs an error and fills nothing on a mismatch.
        rewardList = isGrand ? [new SignInDailyReward(320).At(-268, 0), new SignInDailyReward(320).At(268, 0)] : [new(252)];
        var today = Showcase(width - 12, Height - 12);
        var gifts = Group(rewardList).At(0, -4);
        var stamp = Art("daily/stamp").Sized(120).At((width / 2) - 66, 2);
        var card = Group(
            Panel(Theme.Card with { Face = Color.Lerp(Tint(day), Color.White, 0.62f) }, width, Height),
            today,
            isGrand ? Group() : Glow(270).At(0, 16),
            isGrand ? Art("daily/hamper").At(0, -26).Swaying(2) : Group(),
            gifts,
            Panel(Theme.Inked(isGrand ? Theme.Plum : Theme.Rose, 100) with { OutlineWidth = 5 }, 190, 56).At(0, 130).Holding(
                dayTitle = FormatLabel("SignInDay", Theme.Caption, 160).Named("BiaoTi")),
            tomorrowTag = Panel(Theme.Inked(Theme.HotPink, 100), 250, 64).At(0, 130).Pulsing(1.07f).Hidden().Holding(
                Label("SignInTomorrow", Theme.Caption, 216)),
            stamp);

        // Each look keys the same parts, so entering one undoes what the last left behind. Due
        // (1.2 s, lit 1) swells the card to 1.025 at 0.6 s and back, and only a lit look loops.
        // Signed (stamped 1) dims the gifts to 1 - 0.45 = 0.55.
        Clip Look(float seconds, float lit, float stamped) => new Clip(seconds, loops: lit > 0)
            .Alpha(today, (0, lit))
            .Alpha(stamp, (0, stamped))
            .Alpha(gifts, (0, 1 - (stamped * 0.45f)))
            .Scale(stamp, (0, 1))
            .Scale(card, (0, 1), (seconds / 2, 1 + (lit * 0.025f)), (seconds, 1));
        itemAni
            .State("future", Look(0.1f, lit: 0, stamped: 0)).When(SignInDailyUI.StateParameter, Future, "future")
            .State("due", Look(1.2f, lit: 1, stamped: 0)).When(SignInDailyUI.StateParameter, Due, "due")
            .State("signed", Look(0.1f, lit: 0, stamped: 1)).When(SignInDailyUI.StateParameter, Signed, "signed")
            .State(StampingState, Stamping(card, today, gifts, stamp), next: "signed");

        Node.Named($"Day{day}").Holding(
            card.Named("AniFatherXiao").With(itemAni),
            itemBut = Pressable(TouchItemBut, width, Height).Named("But"));
    }

    private static Color Tint(int day) => day switch
    {
        1 or 5 => Theme.Rose,
        2 or 6 => Theme.Mint,
        3 or 4 => Theme.Sky,
        _ => Theme.Lilac,
    };

    /// <summary>
    /// The stamp shrinks onto the card by 0.22 s, and only then does the card dip to 0.93 and
    /// spring back. The last keys, today at 0 and gifts at 0.55, equal the signed look, so the
    /// change to it does not jump.
    /// </summary>
    private static Clip Stamping(Node card, Node today, Node gifts, Node stamp) => new Clip(1.4f)
        .Alpha(stamp, (0, 0), (0.12f, 1))
        .Scale(stamp, (0, 2.6f), (0.22f, 1, Ease.InQuad))
        .Scale(card, (0.22f, 1), (0.3f, 0.93f), (0.55f, 1, Ease.OutBack))
        .Alpha(today, (0.9f, 1), (1.4f, 0))
        .Alpha(gifts, (0.9f, 1), (1.4f, 0.55f));
}
