/*
 * Turns icon names, currencies, cat levels and suit cats into art paths or loaded pictures. An ID
 * with no row in the suit cat table gives null, while a currency without an icon throws.
 */
namespace Plumtail.Game.Look;

/// <summary>Where the picture of a thing is.</summary>
public static partial class Icons
{
    public static Picture Named(string icon) => Picture.Load("icons/" + icon);

    public static Picture Of(MoneyTypeEnum currency) => Named(currency switch
    {
        MoneyTypeEnum.Coin => "coin",
        MoneyTypeEnum.Heart => "heart",
        MoneyTypeEnum.Star => "star",
        MoneyTypeEnum.Award => "ticket",
        MoneyTypeEnum.GoldFish => "goldfish",
        MoneyTypeEnum.SkipAd => "skip-ticket",
        MoneyTypeEnum.MaoQiu => "yarn",
        _ => throw new ArgumentOutOfRangeException(nameof(currency)),
    });

    /// <summary>
    /// Pads to two digits: level 7 gives "cats/cat07" and level 12 "cats/cat12".
    /// </summary>
    public static string CatArt(int level) => $"cats/cat{level:00}";

    public static Picture? SuitCat(int id) =>
        MyJsonConfigManager.Instance.taoZhuangMao.GetItemByID(id) is { } row
            ? App.Current.Assets.FindCropped("cats/" + row.SpineMing)
            : null;
}
