namespace Plumtail.Game.Merge;

/// <summary>One card of the cat book: a cat, its name and what it earns.</summary>
public sealed class HCCatBookItem : CatListItem
{
    private readonly TextUIHelp catName;
    private readonly TextUIHelp buildCoin;

    public HCCatBookItem() => Node.With(new Plate(Theme.Card)).Sized(268, 346).Holding(
        Portrait(224, 204).At(0, 54),
        catName = ValueLabel(Theme.Number with { Size = 40 }, 236).At(0, -84),
        Row(6, Icon("coin", 38), buildCoin = ValueLabel(Theme.Note with { Size = 34 })).At(0, -130));

    public override void UpdataItemData()
    {
        Reveal(IsKnown);
        catName.SetText(IsKnown ? Player.GetCatName(curCatLv) : Unknown);
        buildCoin.SetText(IsKnown ? Income : Unknown);
    }
}
