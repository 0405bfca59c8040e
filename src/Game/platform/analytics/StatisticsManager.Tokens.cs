/*
 * Finds the attribution token for an event, which StatisticsManager.Event passes to Track. Without
 * a value the token is fixed per type; with one, milestone types look the value up in a pair of
 * parallel lists from StatisticsTypeTag, and other types fall back to the fixed token. Null means
 * no token: Track then sends nothing, while the analytics half of the event goes its own way.
 */
namespace Plumtail.Game.Platform;

public sealed partial class StatisticsManager
{
    /// <summary>
    /// Milestone types have no case here, so CatLevelUnlock without a value yields null. A new
    /// constant in StatisticsTypeTag has no effect until it gets a case.
    /// </summary>
    public string? GetStatisticsTag(StatisticsTypeEnums type) => type switch
    {
        StatisticsTypeEnums.BuyCat => StatisticsTypeTag.BuyCat,
        StatisticsTypeEnums.ShowTreasureBox => StatisticsTypeTag.ShowTreasureBox,
        StatisticsTypeEnums.ShowHeartBox => StatisticsTypeTag.ShowHeartBox,
        StatisticsTypeEnums.GetAward => StatisticsTypeTag.GetAward,
        StatisticsTypeEnums.UseAward => StatisticsTypeTag.UseAward,
        StatisticsTypeEnums.TutorialEnd => StatisticsTypeTag.TutorialEnd,
        StatisticsTypeEnums.ClickAdTreasureBox => StatisticsTypeTag.ClickAdTreasureBox,
        StatisticsTypeEnums.GetAdRewardTreasureBox => StatisticsTypeTag.GetAdRewardTreasureBox,
        StatisticsTypeEnums.ClickAdAiXinZhuanPan => StatisticsTypeTag.ClickAdAiXinZhuanPan,
        StatisticsTypeEnums.GetAdRewardAiXinZhuanPan => StatisticsTypeTag.GetAdRewardAiXinZhuanPan,
        StatisticsTypeEnums.ClickAdSpeedUpBuild => StatisticsTypeTag.ClickAdSpeedUpBuild,
        StatisticsTypeEnums.GetAdRewardSpeedUpBuild => StatisticsTypeTag.GetAdRewardSpeedUpBuild,
        StatisticsTypeEnums.ClickAdAutoCatCompound => StatisticsTypeTag.ClickAdAutoCatCompound,
        StatisticsTypeEnums.GetAdRewardAutoCatCompound => StatisticsTypeTag.GetAdRewardAutoCatCompound,
        StatisticsTypeEnums.ClickAdOfflineReward => StatisticsTypeTag.ClickAdOfflineReward,
        StatisticsTypeEnums.GetAdRewardOfflineReward => StatisticsTypeTag.GetAdRewardOfflineReward,
        StatisticsTypeEnums.Login => StatisticsTypeTag.Login,
        StatisticsTypeEnums.FirstClickLoginBut => StatisticsTypeTag.FirstClickLoginBut,
        StatisticsTypeEnums.FirstOpenGameScene => StatisticsTypeTag.FirstOpenGameScene,
        _ => null,
    };

    /// <summary>
    /// For a type without lists the value plays no part: BuyCat gives the same token for 1 and for
    /// 500, at each call. A new milestone type needs a case here with both lists of the same event,
    /// since a mixed pair would still compile and report under another event's token.
    /// </summary>
    public string? GetStatisticsTag(StatisticsTypeEnums type, int value) => type switch
    {
        StatisticsTypeEnums.CatLevelUnlock => GetStatisticsTagCatLevelUnlock(
            type, value, StatisticsTypeTag.CatLevelUnlockTagList, StatisticsTypeTag.CatLevelUnlockValueList),
        StatisticsTypeEnums.BuyClothing => GetStatisticsTagCatLevelUnlock(
            type, value, StatisticsTypeTag.BuyClothingTagList, StatisticsTypeTag.BuyClothingValueList),
        StatisticsTypeEnums.GetClothing => GetStatisticsTagCatLevelUnlock(
            type, value, StatisticsTypeTag.GetClothingTagList, StatisticsTypeTag.GetClothingValueList),
        StatisticsTypeEnums.GetSuit => GetStatisticsTagCatLevelUnlock(
            type, value, StatisticsTypeTag.GetSuitTagList, StatisticsTypeTag.GetSuitValueList),
        StatisticsTypeEnums.GetSuitCat => GetStatisticsTagCatLevelUnlock(
            type, value, StatisticsTypeTag.GetSuitCatTagList, StatisticsTypeTag.GetSuitCatValueList),
        StatisticsTypeEnums.OpenClothingRewardBox => GetStatisticsTagCatLevelUnlock(
            type, value, StatisticsTypeTag.OpenClothingRewardBoxTagList, StatisticsTypeTag.OpenClothingRewardBoxValueList),
        StatisticsTypeEnums.UpGradeCatLevel => GetStatisticsTagCatLevelUnlock(
            type, value, StatisticsTypeTag.UpGradeCatLevelTagList, StatisticsTypeTag.UpGradeCatLevelValueList),
        StatisticsTypeEnums.UpGradeHeartLevel => GetStatisticsTagCatLevelUnlock(
            type, value, StatisticsTypeTag.UpGradeHeartLevelTagList, StatisticsTypeTag.UpGradeHeartLevelValueList),
        StatisticsTypeEnums.RetenDay => GetStatisticsTagCatLevelUnlock(
            type, value, StatisticsTypeTag.RetenDayTagList, StatisticsTypeTag.RetenDayValueList),
        _ => GetStatisticsTag(type),
    };

    /// <summary>The token of the milestone that <paramref name="value"/> hits exactly. Serves every milestone event.</summary>
    public string? GetStatisticsTagCatLevelUnlock(
        StatisticsTypeEnums type, int value, IReadOnlyList<string>? tagList, IReadOnlyList<int>? valueList)
    {
        // The type serves only this message; a missing list costs the token, not the analytics
        // event.
        if (tagList is null || valueList is null)
        {
            Log.Error($"not found statistics List{type}");
            return null;
        }

        // Unequal lists are logged but still searched as far as the shorter one reaches, so the
        // surplus entries are never found.
        if (tagList.Count != valueList.Count)
        {
            Log.Error($"statistics List data error   {tagList.Count}   {valueList.Count}");
        }

        // The match is exact, not a threshold: for CatLevelUnlock, 10 stands at index 2 and gives
        // zq03kw, while 8 gives nothing. A value that jumps from 9 to 11 therefore skips the
        // milestone at 10.
        for (var i = 0; i < Math.Min(tagList.Count, valueList.Count); i++)
        {
            if (valueList[i] == value)
            {
                return tagList[i];
            }
        }

        return null;
    }
}
