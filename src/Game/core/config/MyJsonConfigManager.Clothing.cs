/*
 * Answers questions about garments and suits from the tables that InitData fills, so it must have
 * run first. Single rows come from GetItemByID or from a scan with Find, and lists are filtered
 * from Rows on every call. Only the slot names get an index of their own here, built at the first
 * question and kept.
 */
namespace Plumtail.Game.Core;

// Garments, suits and the ways to get them. Every list of ids is new, in table order, and the caller's to change.
public sealed partial class MyJsonConfigManager
{
    /// <summary>
    /// The same number that FindIndex gives for a miss, so callers test ids and indexes alike.
    /// </summary>
    private const int NoId = -1;

    private Dictionary<string, CJItemRenWuDongHua>? allRenWuDongHuaDic;

    public CJItemFuZhuang? GetClothingItemByID(int eid) => fuZhuang.GetItemByID(eid);

    public List<int> GetAllClothingIDList() => [.. fuZhuang.Rows.Select(row => row.eid)];

    public List<int> GetClothingIDListBySuitId(int suitID) =>
        [.. fuZhuang.Rows.Where(row => row.SuoShuTaoZhuang == suitID).Select(row => row.eid)];

    /// <summary>
    /// Compares by the enum's number, so renumbering HZClothingUnitType would silently change which
    /// rows match.
    /// </summary>
    public List<int> GetClothingIDListByType(HZClothingUnitType ty) =>
        [.. fuZhuang.Rows.Where(row => row.BuJianLeiXing == (int)ty).Select(row => row.eid)];

    public string? GetClothingAttachmentName(string slotName)
    {
        // DistinctBy keeps the first row of a repeated slot name, on which ToDictionary would
        // otherwise throw. The result is kept even when the table is still empty, so the first
        // call must come after loading.
        allRenWuDongHuaDic ??= renWuDongHua.Rows.DistinctBy(row => row.ChaCaoMingCheng).ToDictionary(row => row.ChaCaoMingCheng);
        return allRenWuDongHuaDic.GetValueOrDefault(slotName)?.FuJiaMingCheng;
    }

    public CJItemTaoZhuang? GetTaoZhuangItemByID(int eid) => taoZhuang.GetItemByID(eid);

    public int GetTaoZhuangCount() => taoZhuang.Rows.Length;

    public int GetTaoZhuangCountByTypeID(int typeID) => SuitsOfCategory(typeID).Count;

    public int GetTaoZhuangIDByIndex(int index) => taoZhuang.Rows.ElementAtOrDefault(index)?.eid ?? NoId;

    /// <summary>
    /// The index counts within the category, not the table. A negative index or one past the end
    /// gives NoId.
    /// </summary>
    public int GetTaoZhuangIDByTypeAndIndex(int typeID, int index) =>
        SuitsOfCategory(typeID).ElementAtOrDefault(index)?.eid ?? NoId;

    /// <summary>
    /// Undoes GetTaoZhuangIDByTypeAndIndex. If a category's suits are rows 0, 2 and 5 of the table,
    /// the suit in row 5 has index 2 here.
    /// </summary>
    public int GetTaoZhuangIndexByID(int typeID, int id) => SuitsOfCategory(typeID).FindIndex(row => row.eid == id);

    public CJItemTaoZhuangMao? GetClothingMaoMiItemByID(int eid) => taoZhuangMao.GetItemByID(eid);

    public List<int> GetClothingMaoMiIDList() => [.. taoZhuangMao.Rows.Select(row => row.eid)];

    public int GetClothingMaoMiIDBySuitID(int suitid) => taoZhuangMao.Find(row => row.SuoShuTaoZhuang, suitid)?.eid ?? NoId;

    public CJItemFuZhuangShangCheng? GetCJSOFuZhuangShangChengItemByID(int eid) => fuZhuangShangCheng.GetItemByID(eid);

    public CJItemFuZhuangShangCheng? GetCJSOFuZhuangShangChengItemByFuZhuangID(int fzid) =>
        fuZhuangShangCheng.Find(row => row.FuZhuangID, fzid);

    /// <summary>The ids of the shop's rows, not of their garments.</summary>
    public List<int> GetFuZhuangShangChengIDListByType(HZClothingUnitType ty) =>
    [
        .. fuZhuangShangCheng.Rows
            .Where(row => GetClothingItemByID(row.FuZhuangID)?.BuJianLeiXing == (int)ty)
            .Select(row => row.eid),
    ];

    /// <summary>The lottery's pool for a player with this many stars (MingWang: renown).</summary>
    public List<int> GetChouJiangClothingIDs(int mw) =>
        [.. chouJiang.Rows.Where(row => row.JinRuJiangChiMingWang <= mw).Select(row => row.FuZhuangID)];

    /// <summary>
    /// Hands out the shared table itself, so a row changed through it changes for every reader.
    /// </summary>
    public CJSOFuZhuangShouCangJiangLi GetFuZhuangShouCangJiangLi() => fuZhuangShouCangJiangLi;

    public CJItemFuZhuangShouCangJiangLi? GetFuZhuangShouCangJiangLiByID(int id) =>
        fuZhuangShouCangJiangLi.Find(row => row.eid, id);

    public CJItemAdSuit? GetAdSuitItemBySuitPartTag(int partTag) => adSuit.Find(row => row.SuitPartType, partTag);

    public CJItemDressRewardPerDay? GetDressPerDayRewardDataByDayId(int dayId) => dressRewardPerDay.Find(row => row.DayId, dayId);

    private List<CJItemTaoZhuang> SuitsOfCategory(int typeID) => [.. taoZhuang.Rows.Where(row => row.TZFenLei == typeID)];
}
