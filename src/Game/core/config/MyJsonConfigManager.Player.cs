/*
 * Looks up rows for levels, the store, sign-in days, tutorials and mini games, by GetItemByID or
 * by a scan with Find, which gives the first match or null.
 */
namespace Plumtail.Game.Core;

// The player's levels, the store, guidance and the mini games.
public sealed partial class MyJsonConfigManager
{
    public CJItemJSShengJi? GetJSShengJiItem(int eid) => jSShengJi.GetItemByID(eid);

    public CJItemShangCheng? GetShangChengItem(int eid) => shangCheng.GetItemByID(eid);

    /// <summary>
    /// Several rows may share a day, so this gives a new list, empty for an unknown day.
    /// </summary>
    public List<CJItemQianDao> GetSignDataItem(int dayNum) => [.. qianDao.Rows.Where(row => row.QDTianShu == dayNum)];

    /// <summary>
    /// The table's own array, not a copy: sort or edit a copy instead.
    /// </summary>
    public CJItemYouXiYinDao[] GetYouXiYinDaoList() => youXiYinDao.Rows;

    public CJItemTutorial[] GetTutorialList() => tutorial.Rows;

    public CJItemTutorial? GetTutorialItem(int tid) => tutorial.Find(row => row.eid, tid);

    public CJItemV2Tutorial[] GetV2TutorialList() => v2Tutorial.Rows;

    public CJItemV2Tutorial? GetV2TutorialItem(int tid) => v2Tutorial.Find(row => row.eid, tid);

    public int GetMiniExchangeItemCount() => miniExchange.Rows.Length;

    /// <summary>
    /// Matches the ItemIndex column, not the row's position, so counting up to
    /// GetMiniExchangeItemCount relies on how the file numbers its rows.
    /// </summary>
    public CJItemMiniExchange? GetMiniExchangeItemByIndex(int index) => miniExchange.Find(row => row.ItemIndex, index);

    public CJItemMiniRoom? GetMiniRoomItemById(int roomId) => miniRoom.Find(row => row.RoomId, roomId);

    public CJItemMiniRoomDecorate? GetMiniRoomDecorateItemById(int decroateId) =>
        miniRoomDecorate.Find(row => row.DecorateId, decroateId);
}
