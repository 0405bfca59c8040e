/*
 * Finds the picture for a garment by its ID. Ready posed art is used if there is any; otherwise
 * the garment's pieces are grouped by slot, put in order with whatever stand, head or eye its type
 * needs, and passed to FindCropped as layers, for some types with a window.
 */
namespace Plumtail.Game.Look;

public static partial class Icons
{
    // Earrings and eyes come in pairs a head's width apart, so their icons show just one.
    private static readonly Rect LeftSide = new(0, -140, 400, 1120);
    private static readonly Rect LeftEye = new(14, 206, 176, 176);
    private static readonly Rect HeadAndShoulders = new(-400, -140, 800, 670);

    /// <summary>A garment's own art, cropped, on a stand or a head where it needs one; null if there is none.</summary>
    public static Picture? Garment(int id)
    {
        if (MyJsonConfigManager.Instance.fuZhuang.GetItemByID(id) is not { } row)
        {
            return null;
        }

        if (App.Current.Assets.FindCropped(FormattableString.Invariant($"dressPic/posed#garment{id}")) is { } posed)
        {
            return posed;
        }

        // Slot names and resources are paired by position. A slot with no piece gives an empty
        // sequence in the lookup, so the cases below can spread "glasses" or "makeup" without a
        // check.
        var pieces = row.ChaCaoMing.Zip(row.ChaCaoZiYuan).ToLookup(piece => piece.First, piece => "dressPic/" + piece.Second);
        // False sorts before true and the sort is stable, so the bodice's pieces go last and the
        // other slots keep their order of first appearance.
        var all = pieces.OrderBy(slot => slot.Key == "bodice").SelectMany(slot => slot);
        (IEnumerable<string> Layers, Rect? Window) icon = (HZClothingUnitType)row.BuJianLeiXing switch
        {
            HZClothingUnitType.Eye => (
                [
                    "fitting/trimmings#eye-card", .. pieces["makeup"], .. Body("yanbai"), .. pieces["iris"], .. Body("jiemao"),
                    .. pieces["glasses"],
                ],
                LeftEye),
            HZClothingUnitType.TouFa => (
                [
                    .. pieces["hair-back"], "fitting/trimmings#shoulders", .. Body("tou", "yanbai", "yanzhu", "jiemao", "zui"),
                    .. pieces["hair-front"],
                ],
                HeadAndShoulders),
            HZClothingUnitType.ErHuan => (all, LeftSide),
            HZClothingUnitType.ShouLian => (all.Prepend("fitting/trimmings#paw"), null),
            HZClothingUnitType.XiangLian => (all.Prepend("fitting/trimmings#bust"), null),
            _ => (all, null),
        };
        return App.Current.Assets.FindCropped([.. icon.Layers], icon.Window);
    }

    private static IEnumerable<string> Body(params string[] slots) => slots.Select(slot => "dressPic/figure#" + slot);
}
