namespace Plumtail.Game.Look;

/// <summary>One reward: its icon over its amount. In a row, the tiles that are shown centre themselves.</summary>
public sealed class RewardTile : Component
{
    public RewardTile(MoneyTypeEnum currency, float size = 200)
        : this(Icons.Of(currency), size)
    {
    }

    // An amount keeps an eighth of the tile from each side, whatever its length: the longest shrink before they touch the rim.
    public RewardTile(Picture? picture, float size = 200) => Node.With(new Plate(Theme.Well)).Sized(size).Holding(
        IconImage = Icon(picture, size * 0.52f).At(0, size * 0.14f),
        Amount = ValueLabel(Theme.Number with { Size = size * 0.23f }, size * 0.75f).At(0, size * -0.29f));

    public Image IconImage { get; }

    public TextUIHelp Amount { get; }
}
