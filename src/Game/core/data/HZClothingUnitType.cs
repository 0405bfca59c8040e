namespace Plumtail.Game.Core;

/// <summary>The part of the dress-up (HZ) figure that a garment is worn on.</summary>
public enum HZClothingUnitType
{
    Non = 0,
    Eye = 1,
    ErHuan = 2,    // Earrings.
    ShouLian = 3,  // Bracelet.
    XiangLian = 4, // Necklace.
    Xie = 5,       // Shoes.
    Bag = 6,
    TouShi = 7,    // Head ornament.
    TouFa = 8,     // Hair.
    YiFu = 9,      // Clothes.
    Mao = 10,      // The suit cat beside the figure.
}
