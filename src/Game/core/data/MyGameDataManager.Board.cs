using static System.FormattableString;

namespace Plumtail.Game.Core;

// The saved board with its racks (MaoJia), and what cats cost.
public sealed partial class MyGameDataManager
{
    private const int NeverSold = -1;
    private const string CatToGreetKey = V2SaveDataDefine.DS_CatToGreetLevel;

    public int GetMaoJiaCount() => userDatas.HaveMaoJiaCount;

    /// <summary>A piece kept for a rack that the board now shows starts to earn.</summary>
    public void SetMaoJiaCount(int mjCount)
    {
        MyGameMoneyManager.NeedReCheckMaoMiCoinRate();
        userDatas.HaveMaoJiaCount = mjCount;
    }

    /// <summary>Saves what stands on a rack; an emptied rack is type -1, level -1.</summary>
    public void SetCatOrBox(int sprIndex, int sprType, int sprLevel)
    {
        // First, while the board is still the one that earned the coins.
        MyGameMoneyManager.NeedReCheckMaoMiCoinRate();

        if (FindRack(sprIndex) is not { } rack)
        {
            rack = new SprData { ind = sprIndex };
            userDatas.HasSprs.Add(rack);
        }

        rack.st = sprType;
        rack.sl = sprLevel;
        NeedSaveUserData();
    }

    public bool GetCatOrBox(int sprIndex, out int sprType, out int sprLevel)
    {
        var rack = FindRack(sprIndex);
        sprType = rack?.st ?? -1;
        sprLevel = rack?.sl ?? -1;
        return rack is not null;
    }

    /// <summary>The caller marks the record and the coin rate as changed.</summary>
    public void UpAllCatLevel(int upLevel, int maxLevel)
    {
        foreach (var rack in userDatas.HasSprs)
        {
            if (rack.st == (int)HeChengSpriteTypeEnum.Cat)
            {
                rack.sl = Math.Min(rack.sl + upLevel, maxLevel);
            }
        }
    }

    public int GetHaveCatMaxLevel() => userDatas.HaveCatMaxLevel;

    public void SetHaveCatMaxLevel(int catMaxLevel)
    {
        if (catMaxLevel >= userDatas.HaveCatMaxLevel)
        {
            userDatas.HaveCatMaxLevel = catMaxLevel;
        }
    }

    /// <summary>The highest level of the cats that the board shows; 0 without one.</summary>
    public int GetHighestCatOnBoard()
    {
        var highest = 0;
        foreach (var rack in userDatas.HasSprs)
        {
            if (IsShownCat(rack))
            {
                highest = Math.Max(highest, rack.sl);
            }
        }

        return highest;
    }

    /// <summary>
    /// Records a cat level that the player has never had and counts it for the tasks; <paramref name="greet"/> shows the
    /// notice that pays the new cat's gift. False when the level is not new.
    /// </summary>
    public bool ReachCatLevel(int level, Action<int> greet)
    {
        if (level <= GetHaveCatMaxLevel())
        {
            return false;
        }

        SetHaveCatMaxLevel(level);
        greet(level);
        Report(StatisticsTypeEnums.CatLevelUnlock, level);
        CountForTask(TaskEventTypeEnum.CatLevelUnlock);
        return true;
    }

    /// <summary>Keeps a new cat that came while the board was not open, for the board to greet when it next opens.</summary>
    public void KeepCatToGreet(int level)
    {
        var saved = V2SaveDataMgr.Inst;
        saved.SetIntSaveData(CatToGreetKey, Math.Max(level, saved.GetIntSaveData(CatToGreetKey, 0)));
    }

    /// <summary>The new cat still to be greeted, or 0; it is greeted once. A damaged value greets no cat.</summary>
    public int TakeCatToGreet()
    {
        var saved = V2SaveDataMgr.Inst;
        var level = saved.GetIntSaveData(CatToGreetKey, 0);
        if (level == 0)
        {
            return 0;
        }

        saved.SetIntSaveData(CatToGreetKey, 0);
        return level <= GetHaveCatMaxLevel() && Tables.GetHeChengMaoItemByID(level) is not null ? level : 0;
    }

    public string GetCatName(int catLv) =>
        Tables.GetWLHCMaoMing(catLv, LanguageManager.CurLanguageType) is { Length: > 0 } name ? name : Invariant($"cat{catLv}");

    public int GetCatBuyCount(int catLv) => Math.Max(FindPurchases(catLv)?.bCt ?? 0, 0);

    /// <summary>The record is marked as changed when the bought cat is put on its rack.</summary>
    public void AddCatBuyCount(int catLv)
    {
        if (FindPurchases(catLv) is { } purchases)
        {
            purchases.bCt++;
        }
        else
        {
            userDatas.BuyCounts.Add(new BuyCat { cLv = catLv, bCt = 1 });
        }
    }

    public float GetCatPrice(int catLv) => GetCatPrice(Tables.GetHeChengMaoItemByID(catLv));

    /// <summary>The price before any discount, which grows with every purchase of the level; -1 without a row.</summary>
    public float GetCatPrice(CJItemHeChengMao? row) =>
        row is null ? -1 : MathF.Pow(Tuning.ZhangJiaXiShu, GetCatBuyCount(row.eid)) * row.MaiRuJia;

    public void GetCatShowType(int catLv, out bool canBuy, out bool canLook)
    {
        var row = Tables.GetHeChengMaoItemByID(catLv);
        canBuy = row is not null && row.JieSuoQianZhiID != NeverSold && GetHaveCatMaxLevel() >= row.JieSuoQianZhiID;
        canLook = row is not null && GetHaveCatMaxLevel() >= catLv;
    }

    /// <summary>
    /// A cat that the board shows: on a rack in use that the board has, and the first entry of its rack. A damaged save can
    /// count more racks in use than the board has.
    /// </summary>
    private bool IsShownCat(SprData rack) =>
        rack.st == (int)HeChengSpriteTypeEnum.Cat && rack.ind >= 0
        && rack.ind < Math.Min(GetMaoJiaCount(), BoardGeometry.Cells.Count)
        && ReferenceEquals(FindRack(rack.ind), rack);

    private SprData? FindRack(int index)
    {
        foreach (var rack in userDatas.HasSprs)
        {
            if (rack.ind == index)
            {
                return rack;
            }
        }

        return null;
    }

    private BuyCat? FindPurchases(int catLv)
    {
        foreach (var purchases in userDatas.BuyCounts)
        {
            if (purchases.cLv == catLv)
            {
                return purchases;
            }
        }

        return null;
    }
}
