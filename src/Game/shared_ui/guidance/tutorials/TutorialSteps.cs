namespace Plumtail.Game.SharedUi;

/// <summary>The steps of the first tutorial, by the feature that each one opens.</summary>
public static class TutorialSteps
{
    public const int Merging = 1;
    public const int DressUp = 2;
    public const int CatShop = 3;
    public const int Upgrades = 4;
    public const int ClothingShop = 5;
    public const int LotteryAndWardrobe = 6;
    public const int VideoBoosts = 7;
}
