using System.Globalization;

namespace Plumtail.Game.Platform;

/// <summary>How a product and its amounts are shown, alike in the store, at the checkout and in the thank-you.</summary>
internal static class StoreLook
{
    public static Picture PictureOf(MyPaymentItemType product) => Picture.Load($"store/{product}");

    public static string NameKeyOf(MyPaymentItemType product) => $"Store{product}";

    public static string Amount(float amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>The goldfish of a product; with the bonus for renewing the monthly pack, as a sum such as 6+3.</summary>
    public static string Goldfish(CJItemShangCheng row, bool withBonus) =>
        withBonus ? $"{Amount(row.JinYuJL)}+{Amount(MyGameConstData.SupPackAddCount)}" : Amount(row.JinYuJL);

    /// <summary>Shows a tile with an amount, or hides it if there is none.</summary>
    public static void Fill(RewardTile tile, float amount)
    {
        tile.SetActive(amount > 0);
        tile.Amount.SetText(Amount(amount));
    }
}
