namespace Plumtail.Game.Platform;

/// <summary>Tells the player something about the save, the settings or a link, and stays until it has been read.</summary>
public sealed class NoticeCard : SystemCard
{
    private const int MessengerCat = 6;

    public NoticeCard(string key)
        : base(pausesGame: false) =>
        Present(Wash(Theme.Veil), new DialogFrame("NoticeTitle", 920, 760, null,
        [
            FloorShadow(230).At(-265, -90),
            Cat(MessengerCat).Scaled(0.95f).At(-265, -90),
            Panel(Theme.Well, 510, 370).At(135, 75).Holding(Label(key, Theme.Body with { Size = 42 }, 450, 6)),
            GreenButton("NoticeOk", Accept).At(0, -225),
        ]));
}
