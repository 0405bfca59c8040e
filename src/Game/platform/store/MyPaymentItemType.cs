namespace Plumtail.Game.Platform;

/// <summary>The products of the store. The value is also the product's row in the store table.</summary>
public enum MyPaymentItemType
{
    Non = 0,
    GoldAward = 1,
    GoldPack = 2,
    MoonPack = 3,
    GiftBag1 = 4,
    GiftBag2 = 5,
    GiftBag3 = 6,
    GiftBag4 = 7,
    GiftBag5 = 8,
    GiftBag6 = 9,
}
