/*
 * Supplies StatisticsManager.GetStatisticsTag with its tokens: constants for events with a single
 * token, and for milestone events two lists read side by side, where the value at an index belongs
 * to the token at the same index. Values and tokens must therefore be added, removed or reordered
 * together. No token occurs twice, so a report can be traced back to one event and, for
 * milestones, to one value.
 */
namespace Plumtail.Game.Platform;

/// <summary>
/// The tokens of the attribution service. An event has either one token, or a token for each of its milestone values.
/// </summary>
public static class StatisticsTypeTag
{
    public const string BuyCat = "zq10kw";
    public const string ShowTreasureBox = "zq11kw";
    public const string ShowHeartBox = "zq12kw";
    public const string GetAward = "zq46kw";
    public const string UseAward = "zq47kw";
    public const string TutorialEnd = "zq62kw";
    public const string ClickAdTreasureBox = "zq63kw";
    public const string GetAdRewardTreasureBox = "zq64kw";
    public const string ClickAdAiXinZhuanPan = "zq65kw";
    public const string GetAdRewardAiXinZhuanPan = "zq66kw";
    public const string ClickAdSpeedUpBuild = "zq67kw";
    public const string GetAdRewardSpeedUpBuild = "zq68kw";
    public const string ClickAdAutoCatCompound = "zq69kw";
    public const string GetAdRewardAutoCatCompound = "zq70kw";
    public const string ClickAdOfflineReward = "zq71kw";
    public const string GetAdRewardOfflineReward = "zq72kw";
    public const string Login = "zq73kw";
    public const string FirstClickLoginBut = "zq74kw";
    public const string FirstOpenGameScene = "zq75kw";

    /// <summary>
    /// 7 is at index 1 and reports zq02kw; 8 and 9 report nothing, nor does anything past 50.
    /// </summary>
    public static readonly IReadOnlyList<int> CatLevelUnlockValueList = [6, 7, 10, 15, 20, 25, 30, 40, 50];
    public static readonly IReadOnlyList<string> CatLevelUnlockTagList =
        ["zq01kw", "zq02kw", "zq03kw", "zq04kw", "zq05kw", "zq06kw", "zq07kw", "zq08kw", "zq09kw"];

    public static readonly IReadOnlyList<int> BuyClothingValueList = [3, 5, 10, 20, 50, 100];
    public static readonly IReadOnlyList<string> BuyClothingTagList =
        ["zq13kw", "zq14kw", "zq15kw", "zq16kw", "zq17kw", "zq18kw"];

    /// <summary>
    /// Overlaps with the list above but reports separately: 20 gives zq19kw here and zq16kw for
    /// BuyClothing.
    /// </summary>
    public static readonly IReadOnlyList<int> GetClothingValueList = [20, 30, 50, 100, 150, 250, 350];
    public static readonly IReadOnlyList<string> GetClothingTagList =
        ["zq19kw", "zq20kw", "zq21kw", "zq22kw", "zq23kw", "zq24kw", "zq25kw"];

    public static readonly IReadOnlyList<int> GetSuitValueList = [5, 10, 15, 20, 30, 40, 50];
    public static readonly IReadOnlyList<string> GetSuitTagList =
        ["zq26kw", "zq27kw", "zq28kw", "zq29kw", "zq30kw", "zq31kw", "zq32kw"];

    /// <summary>
    /// The values repeat those of GetSuit, yet 5 gives zq33kw here and zq26kw there, so each event
    /// needs its own tag list.
    /// </summary>
    public static readonly IReadOnlyList<int> GetSuitCatValueList = [5, 10, 15, 20, 30, 40, 50];
    public static readonly IReadOnlyList<string> GetSuitCatTagList =
        ["zq33kw", "zq34kw", "zq35kw", "zq36kw", "zq37kw", "zq38kw", "zq39kw"];

    public static readonly IReadOnlyList<int> OpenClothingRewardBoxValueList = [3, 5, 7, 10, 15, 20];
    public static readonly IReadOnlyList<string> OpenClothingRewardBoxTagList =
        ["zq40kw", "zq41kw", "zq42kw", "zq43kw", "zq44kw", "zq45kw"];

    /// <summary>
    /// Starts at 2, so a value of 1 reports nothing; 6 is the last, with zq52kw.
    /// </summary>
    public static readonly IReadOnlyList<int> UpGradeCatLevelValueList = [2, 3, 4, 5, 6];
    public static readonly IReadOnlyList<string> UpGradeCatLevelTagList =
        ["zq48kw", "zq49kw", "zq50kw", "zq51kw", "zq52kw"];

    /// <summary>
    /// The steps widen towards the end: 75 is at index 6 and gives zq59kw.
    /// </summary>
    public static readonly IReadOnlyList<int> UpGradeHeartLevelValueList = [5, 10, 15, 20, 30, 50, 75, 100, 150];
    public static readonly IReadOnlyList<string> UpGradeHeartLevelTagList =
        ["zq53kw", "zq54kw", "zq55kw", "zq56kw", "zq57kw", "zq58kw", "zq59kw", "zq60kw", "zq61kw"];

    /// <summary>
    /// Only these three values report; 4 to 6 give no token.
    /// </summary>
    public static readonly IReadOnlyList<int> RetenDayValueList = [2, 3, 7];
    public static readonly IReadOnlyList<string> RetenDayTagList =
        ["zq76kw", "zq77kw", "zq78kw"];
}
