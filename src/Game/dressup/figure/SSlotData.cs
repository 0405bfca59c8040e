namespace Plumtail.Game.DressUp;

/// <summary>One slot of the look that a part has when nothing is worn on it.</summary>
public sealed record SSlotData(Picture attSprite, string attSlot, string attKey, int partType);
