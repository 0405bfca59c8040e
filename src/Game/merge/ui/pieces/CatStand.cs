namespace Plumtail.Game.Merge;

/// <summary>A place in a dialog where one living cat is shown at a time. Each place keeps the cats that it has made.</summary>
public sealed class CatStand : Component
{
    /// <summary>How far below the middle of the stand the paws are.</summary>
    public const float PawsY = -140;

    private readonly Dictionary<int, Node?> catDict = [];

    public int Level { get; private set; }

    public void Show(int level)
    {
        catDict.GetValueOrDefault(Level)?.SetActive(false);
        Level = level;
        if (!catDict.TryGetValue(level, out var icon))
        {
            catDict[level] = icon = MyGameAssetManager.Instance.CreateCatIcon(level, true, Node);
        }

        icon?.SetActive(true);
    }

    public void Cheer() => catDict.GetValueOrDefault(Level)?.GetAll<Skeleton>().First().Play("happy", loop: false).Queue("idle");
}
