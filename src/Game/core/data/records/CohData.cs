namespace Plumtail.Game.Core;

/// <summary>What the figure wears on one part: an <see cref="HZClothingUnitType"/> and a garment or suit-cat id.</summary>
public sealed class CohData
{
    public int par;
    public int cID;
}
