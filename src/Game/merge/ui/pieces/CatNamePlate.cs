namespace Plumtail.Game.Merge;

/// <summary>A cat's name on a plum pill, with its level badge pinned to the left end.</summary>
public sealed class CatNamePlate : Component
{
    private readonly LevelBadge badge;
    private readonly TextUIHelp name;

    public CatNamePlate(float width) => Node.Holding(
        NamePlate(width, name = ValueLabel(Theme.OnPlum, width - 130).At(36, 0)),
        badge = new LevelBadge().Scaled(1.2f).At(-width / 2 + 36, 6));

    public void Show(int level)
    {
        badge.Level = level;
        name.SetText(MyGameDataManager.Instance.GetCatName(level));
    }
}
