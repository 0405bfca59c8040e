using System.Diagnostics.CodeAnalysis;

namespace Plumtail.Game.Core;

// Cats, racks and the upgrades of the merge board.
public sealed partial class MyJsonConfigManager
{
    public const int StartingRacks = 6;

    public CJItemHeChengMao? GetHeChengMaoItemByID(int eid) => heChengMao.GetItemByID(eid);

    public CJItemHeChengMao? GetMaoMi(int mmlv) => GetHeChengMaoItemByID(mmlv);

    public CJItemMaoXiangShengJi? GetMaoXiangShengJiItem(int mxlv) =>
        Required(maoXiangShengJi, "数据异常  猫箱升级数据").Find(row => row.eid, mxlv);

    public CJItemHeChengShengJi? GetHeChengShengJiItem(int hclv) =>
        Required(heChengShengJi, "数据异常  合成升级数据").Find(row => row.eid, hclv);

    public CJItemClickTimeUpgrade? GetClickTimeItem(int clickTimeLv) =>
        Required(clickTimeUpgrade, "数据异常  点击升级数据").Find(row => row.eid, clickTimeLv);

    public CJItemZhuanPanReward? GetZhuanPanRewardItem(int geziId) =>
        Required(zhuanPanReward, "The heart wheel has no cells").Find(row => row.GeZiId, geziId);

    /// <summary>The level of the cats that come out of boxes. A box level past the table's end keeps the last row's.</summary>
    public int GetMaoXiangCatLevel(int mxlv)
    {
        if (GetMaoXiangShengJiItem(mxlv) is { } row)
        {
            return row.ShengJiHouMaoDengJi;
        }

        return maoXiangShengJi.Rows is [.., var last] && mxlv >= last.eid ? last.ShengJiHouMaoDengJi : 1;
    }

    /// <summary>How many racks an income has earned, and the picture of the newest.</summary>
    public int GetUnlockGridCount(float rate, out int gridType)
    {
        int count = StartingRacks;
        gridType = 0;
        foreach (var row in maoJiaShengJi.Rows)
        {
            if (row.XuYaoMiaoShouYi > rate)
            {
                break;
            }

            count = row.GeZiID + 1;
            gridType = row.GeZiTuBiaoMing;
        }

        return count;
    }

    private static Table<TRow> Required<[DynamicallyAccessedMembers(TableReader.RowMembers)] TRow>(Table<TRow> table, string errorWhenEmpty) where TRow : class, new()
    {
        if (table.Rows.Length == 0)
        {
            Log.Error(errorWhenEmpty);
        }

        return table;
    }
}
