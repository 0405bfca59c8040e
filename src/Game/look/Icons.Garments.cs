namespace Plumtail.Game.Look;

public static partial class Icons
{
    // Earrings and eyes come in pairs a head's width apart, so their icons show just one.
    private static readonly Rect LeftSide = new(0, -140, 400, 1120);
    private static readonly Rect LeftEye = new(4, 200, 194, 194);

    /// <summary>A garment's own art, cropped, on as much of the figure as it needs to be recognised; null if there is none.</summary>
    public static Picture? Garment(int id)
    {
        if (MyJsonConfigManager.Instance.fuZhuang.GetItemByID(id) is not { } row)
        {
            return null;
        }

        IEnumerable<string> Own(Func<string, bool> isWanted) =>
            row.ChaCaoMing.Zip(row.ChaCaoZiYuan).Where(piece => isWanted(piece.First)).Select(piece => "dressPic/" + piece.Second);

        var all = Own(_ => true);
        var assets = App.Current.Assets;
        return (HZClothingUnitType)row.BuJianLeiXing switch
        {
            HZClothingUnitType.Eye => assets.FindCropped(
                ["fitting/trimmings#eye-card", .. Own(slot => slot == "makeup"), .. Body("yanbai"), .. Own(slot => slot == "iris"), .. Body("jiemao")],
                LeftEye),
            HZClothingUnitType.TouFa => assets.FindCropped(
                [.. Own(slot => slot == "hair-back"), .. Body("tou", "yanbai", "yanzhu", "jiemao", "zui"), .. Own(slot => slot == "hair-front")]),
            HZClothingUnitType.ErHuan => assets.FindCropped([.. all], LeftSide),
            HZClothingUnitType.ShouLian => assets.FindCropped([.. Body("zuoxiaobi", "zuoshou"), .. all]),
            HZClothingUnitType.XiangLian => assets.FindCropped(["fitting/trimmings#bust", .. all]),
            _ => assets.FindCropped([.. Own(slot => slot != "bodice"), .. Own(slot => slot == "bodice")]),
        };
    }

    private static IEnumerable<string> Body(params string[] slots) => slots.Select(slot => "dressPic/figure#" + slot);
}
