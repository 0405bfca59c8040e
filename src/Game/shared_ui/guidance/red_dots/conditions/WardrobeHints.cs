/*
 * Answers yes-or-no questions from the player's data, the config tables and the worn lists in
 * RedTipsManager. It keeps no state, so conditions can pass the methods straight to Exists or Any.
 */
namespace Plumtail.Game.SharedUi;

/// <summary>The questions about one garment or suit that several red dots ask, each of its own list.</summary>
internal static class WardrobeHints
{
    private static MyGameDataManager Player => MyGameDataManager.Instance;

    public static bool IsUnwornGarment(int id) =>
        Player.HasClothingByID(id) && !RedTipsManager.Instance.CheckRedTipsChuanYiFu(id);

    public static bool IsUnwornSuitCat(int id) => Player.HasSuitCatByID(id) && !RedTipsManager.Instance.CheckRedTipsCYFCat(id);

    public static bool CanBuyGarment(int id) =>
        MyJsonConfigManager.Instance.GetCJSOFuZhuangShangChengItemByFuZhuangID(id) is { IsOnSale: true, IsAffordable: true };

    /// <summary>
    /// A suit without a cat id above 0 fails at once. With a total of 5 garments, owning 4 gives
    /// false and 5 gives true, until the cat is owned.
    /// </summary>
    public static bool CanClaimSuitCat(int suitId) =>
        MyJsonConfigManager.Instance.GetClothingMaoMiIDBySuitID(suitId) is > 0 and var catId
        && !Player.HasSuitCatByID(catId)
        && Player.GetHaveClothingSuitCount(suitId, out var total) >= total;
}
