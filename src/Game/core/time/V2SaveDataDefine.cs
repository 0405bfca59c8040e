namespace Plumtail.Game.Core;

/// <summary>
/// The keys of the single values kept by <see cref="V2SaveDataMgr"/>. Renaming one loses what players have saved.
/// </summary>
public static class V2SaveDataDefine
{
    // Followed by "_", the timer's name, "_" and its id.
    public const string DS_TimerDataDate = nameof(DS_TimerDataDate);

    // The ad suit.
    public const string DS_ADSuitState = nameof(DS_ADSuitState);
    public const string DS_ADSuitCurShowSuitPartTag = nameof(DS_ADSuitCurShowSuitPartTag);
    public const string DS_ADSuitCurShowSuitPartVideoNum = nameof(DS_ADSuitCurShowSuitPartVideoNum);

    // The daily dress reward. The part key is followed by the part number.
    public const string DS_DressRewardPerDayState = nameof(DS_DressRewardPerDayState);
    public const string DS_DressRewardPerDayDressPartId = nameof(DS_DressRewardPerDayDressPartId);
    public const string DS_DressRewardPerDayRewardDayId = nameof(DS_DressRewardPerDayRewardDayId);
    public const string DS_DressRewardPerDayRewardState = nameof(DS_DressRewardPerDayRewardState);

    // Yarn balls.
    public const string DS_MiniItemMaoQiuCount = nameof(DS_MiniItemMaoQiuCount);

    // Followed by the offer's index, the decoration's id (twice), and room x 100 + place.
    public const string DS_MiniExchangeItemState = nameof(DS_MiniExchangeItemState);
    public const string DS_MiniRoomDecratorUnlockState = nameof(DS_MiniRoomDecratorUnlockState);
    public const string DS_MiniRoomDecratorUnlockVideoNum = nameof(DS_MiniRoomDecratorUnlockVideoNum);
    public const string DS_MiniRoomPosSelDecratorId = nameof(DS_MiniRoomPosSelDecratorId);

    // The jump game. The pending coins and hearts are wide numbers.
    public const string DS_MiniGameJumpFreeTimes = nameof(DS_MiniGameJumpFreeTimes);
    public const string DS_MiniGameJumpShowRewardCoinsNum = nameof(DS_MiniGameJumpShowRewardCoinsNum);
    public const string DS_MiniGameJumpShowRewardHeartNum = nameof(DS_MiniGameJumpShowRewardHeartNum);
    public const string DS_MiniGameJumpShowRewardGoldFishNum = nameof(DS_MiniGameJumpShowRewardGoldFishNum);
    public const string DS_MiniGameJumpShowRewardAwardNum = nameof(DS_MiniGameJumpShowRewardAwardNum);
    public const string DS_MiniGameJumpShowRewardSkipAdNum = nameof(DS_MiniGameJumpShowRewardSkipAdNum);
    public const string DS_MiniGameJumpShowRewardMaoQiuNum = nameof(DS_MiniGameJumpShowRewardMaoQiuNum);
    public const string DS_MiniGameJumpBestScore = nameof(DS_MiniGameJumpBestScore);

    // A new cat that the board has yet to greet, by its level; 0 for none.
    public const string DS_CatToGreetLevel = nameof(DS_CatToGreetLevel);

    // The second tutorial.
    public const string DS_V2AllTutorialEndState = nameof(DS_V2AllTutorialEndState);
    public const string DS_V2LastEndTurotialStep = nameof(DS_V2LastEndTurotialStep);
}
