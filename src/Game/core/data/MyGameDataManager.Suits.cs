using static System.FormattableString;

namespace Plumtail.Game.Core;

// Complete suits and the suit cats that they unlock.
public sealed partial class MyGameDataManager
{
    private readonly List<int> hasSuitIDList = [];

    public int GetHaveClothingSuitCount(int suitID, out int sumCount)
    {
        var garments = Tables.GetClothingIDListBySuitId(suitID);
        sumCount = garments.Count;
        return CountOwned(garments);
    }

    public bool GetAllHasSuitCount(out int hasCount, out int sumCount) =>
        CountCompleteSuits(ListSuits(Tables.GetTaoZhuangIDByIndex), out hasCount, out sumCount);

    public bool GetAllHasSuitCountByType(int typeID, out int hasCount, out int sumCount) =>
        CountCompleteSuits(ListSuits(place => Tables.GetTaoZhuangIDByTypeAndIndex(typeID, place)), out hasCount, out sumCount);

    /// <summary>Lists the complete suits anew, and reports it when the suit that just gained a garment is one of them.</summary>
    public void CheckHasSuitIDs(int addClothSuitID)
    {
        hasSuitIDList.Clear();
        hasSuitIDList.AddRange(ListSuits(Tables.GetTaoZhuangIDByIndex).Where(IsSuitComplete));
        if (hasSuitIDList.Contains(addClothSuitID))
        {
            Report(StatisticsTypeEnums.GetSuit, hasSuitIDList.Count);
        }
    }

    /// <summary>Claims the cat of a complete suit; true when the player did not have it yet.</summary>
    public bool CheckSuitAndAddCat(int suitID)
    {
        var owned = GetHaveClothingSuitCount(suitID, out var total);
        if (total <= 0)
        {
            return false;
        }

        if (owned < total)
        {
            Log.Info("套装没收集齐");
            return false;
        }

        var suitCat = Tables.GetClothingMaoMiIDBySuitID(suitID);
        if (suitCat <= 0 || HasSuitCatByID(suitCat))
        {
            return false;
        }

        AddSuitCat(suitCat);
        DotMayHide(RedTipsTypeEnums.TaoZhuangMao);
        return true;
    }

    public void AddSuitCat(int suitCatID)
    {
        if (HasSuitCatByID(suitCatID))
        {
            Log.Error(Invariant($"逻辑异常,套装猫已经拥有  {suitCatID}"));
            return;
        }

        // First, so that the new cat earns nothing for the time before it came.
        MyGameMoneyManager.NeedReCheckSuitCoinRate();
        userDatas.HasSuitCatID.Add(suitCatID);
        CheckSuitAddData();
        NeedSaveUserData();
        SaveData();
        Report(StatisticsTypeEnums.GetSuitCat, userDatas.HasSuitCatID.Count);
        CountForTask(TaskEventTypeEnum.GetSuitCat);
        DotMayShow(RedTipsTypeEnums.CYFCat);
    }

    public bool HasSuitCatByID(int suitCatID) => userDatas.HasSuitCatID.Contains(suitCatID);

    private bool IsSuitComplete(int suitID) => GetHaveClothingSuitCount(suitID, out var total) == total && total > 0;

    private bool CountCompleteSuits(List<int> suits, out int hasCount, out int sumCount)
    {
        hasCount = suits.Count(IsSuitComplete);
        sumCount = suits.Count;
        return true;
    }

    private static List<int> ListSuits(Func<int, int> suitAt)
    {
        var suits = new List<int>();
        while (suitAt(suits.Count) is > 0 and var suit)
        {
            suits.Add(suit);
        }

        return suits;
    }
}
