/*
 * Exposes the main record's fields as properties over userDatas, the instance that InitData loads.
 * A getter only reads; a setter calls EditGame, which raises nextNeedDataSave and returns the
 * record to assign into. TrySave later writes the whole record in one piece, so one changed field
 * costs the same as many.
 */
namespace Plumtail.Game.Core;

// The main record. Its lists are edited in place, after which the caller calls NeedSaveUserData.
public sealed partial class UserGameDataControl
{
    public int TutorialStep { get => userDatas.tutorialStep; set => EditGame().tutorialStep = value; }
    public bool TutorialEnd { get => userDatas.tutorialEnd; set => EditGame().tutorialEnd = value; }
    /// <summary>
    /// The live list is handed out, and reading it raises no flag. An edit without NeedSaveUserData
    /// reaches the store only if something else marks this record or SaveData runs, so a forgotten
    /// call can go unnoticed.
    /// </summary>
    public List<BuyCat> BuyCounts => userDatas.buyCounts;
    public List<SprData> HasSprs => userDatas.hasSprs;
    public int HaveCatMaxLevel { get => userDatas.haveCatMaxLevel; set => EditGame().haveCatMaxLevel = value; }
    public int BuildCatBoxLevel { get => userDatas.buildCatBoxLevel; set => EditGame().buildCatBoxLevel = value; }
    public int BuildHeartLevel { get => userDatas.buildHeartLevel; set => EditGame().buildHeartLevel = value; }
    public int UserLevel { get => userDatas.userLevel; set => EditGame().userLevel = value; }
    public float CoinCount { get => userDatas.coinCount; set => EditGame().coinCount = value; }
    public float HeartCount { get => userDatas.heartCount; set => EditGame().heartCount = value; }
    public int StarCount { get => userDatas.starCount; set => EditGame().starCount = value; }
    public int AwardCount { get => userDatas.awardCount; set => EditGame().awardCount = value; }
    public int HaveMaoJiaUnlockLv { get => userDatas.haveMaoJiaUnlockLv; set => EditGame().haveMaoJiaUnlockLv = value; }
    public int HaveMaoJiaCount { get => userDatas.haveMaoJiaCount; set => EditGame().haveMaoJiaCount = value; }
    /// <summary>
    /// A value set here also marks the record, so the next TrySave replaces it with the current
    /// time before writing. SaveData alone writes it as set.
    /// </summary>
    public long NewestProduceTime { get => userDatas.newestProduceTime; set => EditGame().newestProduceTime = value; }
    public long NewestBoxTime { get => userDatas.newestBoxTime; set => EditGame().newestBoxTime = value; }

    public long LastCatCreateStartTime
    {
        get => userDatas.lastCatCreateStartTime;
        set => EditGame().lastCatCreateStartTime = value;
    }

    public long LastAutoCompoundStartTime
    {
        get => userDatas.lastAutoCompoundStartTime;
        set => EditGame().lastAutoCompoundStartTime = value;
    }

    public long LastDoubleGoldStartTime
    {
        get => userDatas.lastDoubleGoldStartTime;
        set => EditGame().lastDoubleGoldStartTime = value;
    }

    public long LastBuyCatDiscountStartTime
    {
        get => userDatas.lastBuyCatDiscountStartTime;
        set => EditGame().lastBuyCatDiscountStartTime = value;
    }

    /// <summary>
    /// Like BuyCounts, this list and the two below are shared with the caller and have no setter
    /// that could mark the record.
    /// </summary>
    public List<CohData> WearCoh => userDatas.wearCoh;
    public List<int> HasCohID => userDatas.hasCohID;
    public List<int> HasSuitCatID => userDatas.hasSuitCatID;
    public int CollectionAwardIndex { get => userDatas.collectionAwardIndex; set => EditGame().collectionAwardIndex = value; }
    public int LastSignDate { get => userDatas.lastSignDate; set => EditGame().lastSignDate = value; }
    public int SignDayNum { get => userDatas.signDayNum; set => EditGame().signDayNum = value; }
    public int LoginDayNum { get => userDatas.loginDayNum; set => EditGame().loginDayNum = value; }
    public bool AudioBG { get => userDatas.audioBG; set => EditGame().audioBG = value; }
    public bool AudioEffect { get => userDatas.audioEffect; set => EditGame().audioEffect = value; }
    public int PlayADCount { get => userDatas.playADCount; set => EditGame().playADCount = value; }
    public int ClickTimeLevel { get => userDatas.clickTimeLevel; set => EditGame().clickTimeLevel = value; }

    /// <summary>
    /// The flag goes up even when the new value equals the old one. Use it only for writing:
    /// calling it to read would cause a needless save and move newestProduceTime.
    /// </summary>
    private UserGameDataSerialize EditGame()
    {
        nextNeedDataSave = true;
        return userDatas;
    }
}
