namespace Plumtail.Game.Platform;

/// <summary>The prices that the demonstration store shows. Nobody is ever charged them.</summary>
internal static class DemoPrices
{
    public static string Of(MyPaymentItemType product) => product switch
    {
        MyPaymentItemType.GoldPack => "$1.49",
        MyPaymentItemType.MoonPack => "$4.99",
        MyPaymentItemType.GiftBag1 => "$0.99",
        MyPaymentItemType.GiftBag2 => "$2.99",
        MyPaymentItemType.GiftBag3 => "$4.99",
        MyPaymentItemType.GiftBag4 => "$9.99",
        MyPaymentItemType.GiftBag5 => "$19.99",
        MyPaymentItemType.GiftBag6 => "$49.99",
        _ => "",
    };
}
