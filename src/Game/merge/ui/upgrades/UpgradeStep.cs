namespace Plumtail.Game.Merge;

/// <summary>One level of an upgrade.</summary>
/// <param name="Value">What the level gives: a cat level, seconds or hearts.</param>
/// <param name="Requirement">The cat level or player level that unlocks it.</param>
public readonly record struct UpgradeStep(int Value, int Requirement, MoneyTypeEnum Currency, float Price);
