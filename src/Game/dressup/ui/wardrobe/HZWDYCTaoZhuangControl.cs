/*
 * Connects a generic rolling wheel to the suits of the category held in MyGameTempStaticData. The
 * wheel works with endless indices, and SuitAt turns each into a suit ID, both for the cards and
 * for the suit at the centre. When the centre changes, UpdateMidIndex passes the suit to the
 * wardrobe, which then shows its garments. The category must be set before ShowSuit is called,
 * since every lookup here depends on it.
 */
using static System.FormattableString;

namespace Plumtail.Game.DressUp;

/// <summary>The wardrobe's wheel of suit (TaoZhuang) cards, which goes round and round the suits of one category.</summary>
public sealed class HZWDYCTaoZhuangControl : Component, IRollUnitControlHandler
{
    private const float RailRadius = 2450;

    private readonly HZWoDeYiChuUI wardrobe;
    private readonly RollUnitControll unitCont;

    public HZWDYCTaoZhuangControl(HZWoDeYiChuUI wardrobe)
    {
        this.wardrobe = wardrobe;
        Node.Sized(Screen.Width, 1000).AddChild(Art("wardrobe/rail").At(0, HZWDYCTaoZhuangItem.HookHeight + 30));
        // Card centres hang HookHeight further out than the rail, on a radius of 2450 + 490 =
        // 2940, where 11 degrees between cards comes to about 564 units.
        unitCont = Node.Add(new RollUnitControll(MakeCell)
        {
            rotationRadius = RailRadius + HZWDYCTaoZhuangItem.HookHeight,
            firstAngle = 270,
            itemAngleOffset = 11,
            springBackAngleSpeed = 42,
            showItemCount = 3,
            offsetScaling = true,
        });
        // Both buttons use the same arrow; the horizontal scale of -1 mirrors it for the next
        // suit.
        Node.Holding(
            RoundButton("back", TouchPrevious, Theme.YellowButton).At(-390, -290),
            RoundButton("back", TouchNext, Theme.YellowButton).Scaled(-1, 1).At(390, -290));
    }

    /// <summary>The suit at an index of the wheel, in the category that the wardrobe shows; null if that has no suits.</summary>
    public static int? SuitAt(int index)
    {
        var (tables, category) = (MyJsonConfigManager.Instance, MyGameTempStaticData.curShowYiChuTypeID);
        var count = tables.GetTaoZhuangCountByTypeID(category);
        // Also guards the modulo below, which would divide by zero.
        if (count <= 0)
        {
            Log.Error(Invariant($"套装数据异常 {count}"));
            return null;
        }

        // The remainder of a negative number is negative in C#, hence the second step: with 4
        // suits, index -1 gives -1, then 3, the last suit; index 5 gives 1.
        return tables.GetTaoZhuangIDByTypeAndIndex(category, ((index % count) + count) % count);
    }

    /// <summary>
    /// The wheel is positioned by the suit's index within the category, not by its ID.
    /// </summary>
    public void ShowSuit(int suitID) =>
        unitCont.ReInitUnits(MyJsonConfigManager.Instance.GetTaoZhuangIndexByID(MyGameTempStaticData.curShowYiChuTypeID, suitID));

    public void UpdataUIData() => unitCont.UpdataUIData();

    /// <summary>
    /// In a category without suits the wardrobe is not told anything, and the garments shown before
    /// remain.
    /// </summary>
    public void UpdateMidIndex(int mid)
    {
        if (SuitAt(mid) is { } suitID)
        {
            wardrobe.ChangeCurSuit(suitID);
        }
    }

    private void TouchPrevious() => unitCont.TurnBy(-1);

    private void TouchNext() => unitCont.TurnBy(1);

    private RollUnitItem MakeCell() => new HZWDYCTaoZhuangItem(wardrobe).Node.Add(new RollUnitItem { offsetAngle = 90 });
}
