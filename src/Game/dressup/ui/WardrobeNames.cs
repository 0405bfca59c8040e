/*
 * Looks names up in the config tables at each call, so that a change of language shows at the next
 * one.
 */
namespace Plumtail.Game.DressUp;

/// <summary>How garments, suits and suit cats are named on their cards, in the player's language.</summary>
public static class WardrobeNames
{
    private static MyJsonConfigManager Tables => MyJsonConfigManager.Instance;

    public static string OfGarment(int id) => Dashed(Tables.GetWLFuZhuangMing(id, LanguageManager.CurLanguageType));

    public static string OfCatOfSuit(int suitID) => Dashed(Tables.GetWLTaoZhuangMaoMing(suitID, LanguageManager.CurLanguageType));

    public static string? OfSuit(int id) => Tables.GetWLTaoZhuangMing(id, LanguageManager.CurLanguageType);

    /// <summary>
    /// Goes from the garment's row to its suit's id and name; an unknown garment gives null.
    /// </summary>
    public static string? OfSuitWith(int garmentID) =>
        Tables.GetClothingItemByID(garmentID) is { } row ? OfSuit(row.SuoShuTaoZhuang) : null;

    /// <summary>
    /// A null name becomes "--", while "Rose" becomes "-Rose-".
    /// </summary>
    private static string Dashed(string? name) => $"-{name}-";
}
