namespace Plumtail.Game.Look;

/// <summary>Where the picture of a thing is.</summary>
public static class Icons
{
    // Earrings hang a head's width apart, so their icon shows just one.
    private static readonly Rect LeftSide = new(0, -140, 400, 1120);

    public static Picture Named(string name) => Picture.Load("icons/" + name);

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

    public static string CatArt(int level) => $"cats/cat{level:00}";

    /// <summary>A garment's own art, cropped; null if there is no such garment.</summary>
    public static Picture? Garment(int id)
    {
        if (MyJsonConfigManager.Instance.fuZhuang.GetItemByID(id) is not { } row)
        {
            return null;
        }

        var groups = string.Join('+', row.ChaCaoZiYuan.Select(picture => picture.Split('#')[1]));
        var window = (HZClothingUnitType)row.BuJianLeiXing is HZClothingUnitType.ErHuan or HZClothingUnitType.Eye ? LeftSide : (Rect?)null;
        return App.Current.Assets.FindCropped($"dressPic/{row.ChaCaoZiYuan[0].Split('#')[0]}#{groups}", window);
    }

    public static Picture? SuitCat(int id) =>
        MyJsonConfigManager.Instance.taoZhuangMao.GetItemByID(id) is { } row ? App.Current.Assets.FindCropped("cats/" + row.SpineMing) : null;
}
