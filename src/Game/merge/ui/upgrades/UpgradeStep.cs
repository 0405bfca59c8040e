namespace Plumtail.Game.Merge;

/// <summary>One level of an upgrade.</summary>
/// <param name="Value">What the level gives: a cat level, seconds or hearts.</param>
/// <param name="NeedsCat">The highest cat that the player must have met.</param>
/// <param name="NeedsPlayer">The level that the player must have reached.</param>
public readonly record struct UpgradeStep(int Value, MoneyTypeEnum Currency, float Price, int NeedsCat = 0, int NeedsPlayer = 0);
