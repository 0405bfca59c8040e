namespace Plumtail.Game.Core;

/// <summary>
/// The one door to the player's state. Each operation checks its amount, changes the saved value, and then tells the analytics,
/// the task chain and the red dots, in that order. This file has the levels, the progress flags and saving.
/// </summary>
public sealed partial class MyGameDataManager
{
    private const int MaxLevelsAtOnce = 100;

    private readonly UserGameDataControl userDatas = new();
    private bool isInit;
    private int levelReached = -1;

    public static MyGameDataManager Instance => App.Current.Single<MyGameDataManager>();

    public UserGameDataControl UserDatas => userDatas;

    /// <summary>Merges since a tutorial last finished a step. Not saved.</summary>
    public int TutCompoundCount { get; set; }

    /// <summary>Set by the panel itself while it is shown.</summary>
    public ICatBoxUpgradePanel? pHCBoxUpgradeUI { get; set; }

    private static MyJsonConfigManager Tables => MyJsonConfigManager.Instance;

    private static CJSOGameConst Tuning => Tables.gameConst;

    public void InitData()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        userDatas.InitData();
        CheckHasSuitIDs(-1);
    }

    public void NeedSaveUserData() => userDatas.NeedSaveUserData();

    /// <summary>Writes every record now, unless a step of the first tutorial is running: leaving inside one replays it.</summary>
    public void SaveData()
    {
        if (TutorialMananger.Instance.TutorialLockUserData())
        {
            App.Current.Store.Flush();
        }
        else
        {
            userDatas.SaveData();
        }
    }

    /// <summary>
    /// The level that the stars have earned and that no level-up has celebrated yet; -1 when there is none. Every gain of
    /// stars records it, and the play scene on show looks for it and celebrates it in its own time. The level-up stores
    /// the level as it opens, and that ends it.
    /// </summary>
    public int LevelToCelebrate => levelReached > userDatas.UserLevel ? levelReached : -1;

    /// <summary>Finds the highest level that the stars have earned. The level-up popup is what stores it.</summary>
    public bool CheckUserLevelUp(out int targetLevel)
    {
        targetLevel = -1;
        for (var ahead = 1; ahead <= MaxLevelsAtOnce; ahead++)
        {
            if (Tables.GetJSShengJiItem(userDatas.UserLevel + ahead) is not { } level)
            {
                continue;
            }

            if (!IsEnoughStar(level.YQXX))
            {
                break;
            }

            targetLevel = level.eid;
        }

        return targetLevel > 0;
    }

    public int GetBuildHeartLevel() => userDatas.BuildHeartLevel;

    public void AddBuildHeartLevel()
    {
        userDatas.BuildHeartLevel++;
        Report(StatisticsTypeEnums.UpGradeHeartLevel, userDatas.BuildHeartLevel);
        CountForTask(TaskEventTypeEnum.UpGradeHeartLevel);
    }

    public int GetBuildCatBoxLevel() => userDatas.BuildCatBoxLevel;

    public void AddBuildCatBoxLevel()
    {
        userDatas.BuildCatBoxLevel++;
        Report(StatisticsTypeEnums.UpGradeCatLevel, userDatas.BuildCatBoxLevel);
        CountForTask(TaskEventTypeEnum.UpGradeCatLevel);
        DotMayShow(RedTipsTypeEnums.BoxUpgrade);
        pHCBoxUpgradeUI?.RefreshUIShow();
    }

    public int GetClickTimeLevel() => userDatas.ClickTimeLevel;

    public void AddClickTimeLevel() => userDatas.ClickTimeLevel++;

    private static void Report(StatisticsTypeEnums type, int value) => StatisticsManager.Instance.Event(type, value);

    private static void CountForTask(TaskEventTypeEnum type) => TaskMananger.Instance.TaskEvent(type);

    private static void DotMayShow(RedTipsTypeEnums type) => RedTipsManager.Instance.NeedCheckRedTips(type, true);

    private static void DotMayHide(RedTipsTypeEnums type) => RedTipsManager.Instance.NeedCheckRedTips(type, false);
}
