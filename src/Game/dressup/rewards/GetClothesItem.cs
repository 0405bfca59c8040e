namespace Plumtail.Game.DressUp;

/// <summary>The card of one won garment, marked as new or as a duplicate.</summary>
public sealed class GetClothesItem : Component
{
    private readonly TextUIHelp suitName;
    private readonly TextUIHelp clothingType;
    private readonly Image icon;
    private readonly Node tipNodeNew;
    private readonly Node tipNodeRepeat;

    public GetClothesItem(float width, float lettering)
    {
        // The words keep an eighth of the card from each side, so that a long name breaks or shrinks before it runs up to
        // the card's rim.
        var (window, words) = (width - 44, width * 0.75f);
        Node.With(new Plate(Theme.Card)).Sized(width, width + (lettering * 4.2f)).Holding(
            Showcase(window, window, icon = Icon((Picture?)null, window * 0.74f).At(0, -8).Bobbing())
                .At(Anchor.Top, 0, -width / 2),
            clothingType = ValueLabel(Theme.Heading with { Size = lettering }, words, lines: 2)
                .At(Anchor.Bottom, 0, lettering * 3.2f),
            suitName = ValueLabel(Theme.Note with { Size = lettering * 0.9f }, words).At(Anchor.Bottom, 0, lettering * 1.35f),
            tipNodeNew = Sticker("GetClothesNew", Theme.HotPink, 180).Swaying(6, 1.4f),
            tipNodeRepeat = Sticker("GetClothesRepeat", Theme.Mauve, 220));
    }

    public void SetItemData(int clothingID, bool isNew)
    {
        clothingType.SetText(WardrobeNames.OfGarment(clothingID));
        suitName.SetText(WardrobeNames.OfSuitWith(clothingID));
        icon.ShowGarment(clothingID);
        tipNodeNew.SetActive(isNew);
        tipNodeRepeat.SetActive(!isNew);
    }

    private static Plate Sticker(string key, Color color, float width) =>
        Panel(Theme.Inked(color, 100), width, 72).At(Anchor.TopLeft, (width / 2) - 6, -6)
            .Holding(Label(key, Theme.Caption, width - 30));
}
