namespace Plumtail.Game.Platform;

/// <summary>
/// "Leave the game?", for an Escape that nothing else wants. The game holds still behind it, so that "Stay" returns to a
/// page, a sheet or a pond run just as it was.
/// </summary>
public sealed class LeaveCard : SystemCard
{
    private const int PleadingCat = 1;

    public LeaveCard()
        : base(pausesGame: false) =>
        Present(Wash(Theme.Veil), new DialogFrame("LeaveTitle", 920, 980, Decline,
        [
            Panel(Theme.Well, 780, 420).At(0, 160).Holding(
                Glow(520),
                FloorShadow(320).At(0, -165),
                Cat(PleadingCat).Scaled(1.45f).At(0, -165),
                Icon("yarn", 120).At(230, -125),
                Icon("heart", 70).At(-220, 80).Bobbing()),
            Label("LeaveHint", Theme.Body, 740, 2).At(0, -150),
            Row(24, QuietButton("LeaveYes", Accept, 350), GreenButton("LeaveNo", Decline)).At(0, -330),
        ]));

    public override bool HoldsGame => true;
}
