/*
 * Grants garments, pays hearts for duplicates and records what is worn. A grant enters through
 * AddClothingAndStar, which lets AddClothing store the id and then adds stars or hearts by its
 * answer. Owned ids sit in HasCohID, while suit cats are looked up through HasSuitCatByID. WearCoh
 * holds the worn id for each part, and ChangeClothing overwrites that entry or adds the first one.
 */
namespace Plumtail.Game.Core;

// The garments that the player owns and wears.
public sealed partial class MyGameDataManager
{
    private const int MergesPaidForADuplicate = 5;

    public bool HasClothingByID(int ctid) => userDatas.HasCohID.Contains(ctid);

    public int GetAllHasClothingCount() => CountOwned(Tables.GetAllClothingIDList());

    /// <summary>Grants a garment: a new one comes with its stars and gives true, a duplicate is paid out in hearts.</summary>
    public bool AddClothingAndStar(int ctid, bool isBuy)
    {
        if (Tables.GetClothingItemByID(ctid) is not { } garment)
        {
            Log.Info(FormattableString.Invariant($"There is no garment {ctid} to give"));
            return false;
        }

        if (AddClothing(garment, isBuy))
        {
            AddStar(garment.ShengWangJiangLi);
            return true;
        }

        var hearts = GetClothingSellValue(ctid);
        // AddHeart logs an error for zero or less, so a worthless duplicate is skipped here.
        if (hearts > 0)
        {
            AddHeart(hearts);
        }

        return false;
    }

    /// <summary>
    /// With SJJS 20 and 8 hearts per merge, a duplicate pays 20 + 5 * 8 = 60. An unknown id is
    /// worth 0.
    /// </summary>
    public float GetClothingSellValue(int clothID) =>
        Tables.GetClothingItemByID(clothID) is { } row ? row.SJJS + (MergesPaidForADuplicate * GetHeartsPerMerge()) : 0;

    /// <summary>
    /// What the player owns for one <see cref="HZClothingUnitType"/>, in table order; null when that is nothing.
    /// </summary>
    public List<int>? GetHasClothingOrCatIDListByType(int ty)
    {
        var owned = ty == (int)HZClothingUnitType.Mao
            ? Tables.GetClothingMaoMiIDList().FindAll(HasSuitCatByID)
            : Tables.GetClothingIDListByType((HZClothingUnitType)ty).FindAll(HasClothingByID);
        return owned.Count > 0 ? owned : null;
    }

    public void ChangeClothing(int parType, int ctid)
    {
        // Reusing the entry keeps one per part, which FindWorn relies on because it returns the
        // first match.
        if (FindWorn(parType) is { } worn)
        {
            worn.cID = ctid;
        }
        else
        {
            userDatas.WearCoh.Add(new CohData { par = parType, cID = ctid });
        }

        NeedSaveUserData();
        if (parType == (int)HZClothingUnitType.Mao)
        {
            RedTipsManager.Instance.CYFCat(ctid);
            DotMayHide(RedTipsTypeEnums.CYFCat);
        }
        else
        {
            RedTipsManager.Instance.ChuanYiFu(ctid);
            DotMayHide(RedTipsTypeEnums.ChuanYiFu);
        }
    }

    /// <summary>
    /// Gives -1 when nothing has been recorded for the part.
    /// </summary>
    public int GetClothingID(int parType) => FindWorn(parType)?.cID ?? -1;

    public int GetCollectionAwardIndex() => userDatas.CollectionAwardIndex;

    public void AddCollectionAwardIndex()
    {
        userDatas.CollectionAwardIndex++;
        Report(StatisticsTypeEnums.OpenClothingRewardBox, userDatas.CollectionAwardIndex);
        DotMayHide(RedTipsTypeEnums.ShouJiJiangLi);
    }

    private bool AddClothing(CJItemFuZhuang garment, bool isBuy)
    {
        // Read before the id is added, because afterwards the garment would always count as owned.
        var isNew = !HasClothingByID(garment.eid);
        if (isNew)
        {
            userDatas.HasCohID.Add(garment.eid);
            // Must follow the add: the suit check counts owned garments, so the last missing piece
            // completes its suit only once it is in the list.
            CheckHasSuitIDs(garment.SuoShuTaoZhuang);
            NeedSaveUserData();
            Report(StatisticsTypeEnums.GetClothing, userDatas.HasCohID.Count);
        }

        // A bought duplicate still raises the purchase count and its statistic, but the task
        // counters and red dots below are for new garments only.
        if (isBuy)
        {
            userDatas.BuyCloCount++;
            Report(StatisticsTypeEnums.BuyClothing, userDatas.BuyCloCount);
        }

        if (!isNew)
        {
            return false;
        }

        if (isBuy)
        {
            CountForTask(TaskEventTypeEnum.BuyClothing);
        }

        CountForTask(TaskEventTypeEnum.GetClothing);
        DotMayShow(RedTipsTypeEnums.ChuanYiFu);
        DotMayShow(RedTipsTypeEnums.TaoZhuangMao);
        DotMayShow(RedTipsTypeEnums.ShouJiJiangLi);
        return true;
    }

    private int CountOwned(List<int> garments) => garments.Count(HasClothingByID);

    private CohData? FindWorn(int parType)
    {
        foreach (var worn in userDatas.WearCoh)
        {
            if (worn.par == parType)
            {
                return worn;
            }
        }

        return null;
    }
}
