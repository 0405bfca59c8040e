/*
 * Holds the event names for analytics in two forms, constants and a dictionary keyed by event
 * type. StatisticsManager.Event asks StatisticsFirebaseControl for a type's name and hands it to
 * the platform layer, separately from the attribution token of StatisticsTypeTag. A string here is
 * the event's identity in the service: Firebase treats a changed spelling or letter case as a
 * different event, so its history does not carry over.
 */
namespace Plumtail.Game.Platform;

/// <summary>The names under which events reach the analytics service. An event that is not named here is not sent.</summary>
public static class StatisticsFirebaseTypeTag
{
    /// <summary>
    /// A milestone event such as this one gets a token only at listed values, while the analytics
    /// call is made with every value: 8 brings no token, yet is still passed on.
    /// </summary>
    public const string EventKeyCatLevelUnlock = "rankcat_act";
    public const string EventKeyBuyCat = "catshop_buy";
    public const string EventKeyShowTreasureBox = "upimp_cat_ad";
    public const string EventKeyShowHeartBox = "imp_roulette_ad";
    public const string EventKeyBuyClothing = "buyclothes_act";
    public const string EventKeyGetClothing = "clothing_act";
    public const string EventKeyGetSuit = "suit_act";
    public const string EventKeyGetSuitCat = "chibicat_act";
    public const string EventKeyOpenClothingRewardBox = "box_act";
    public const string EventKeyUseClothing = "getdressed";
    public const string EventKeyClickOperationToSuit = "dresspage_goto";
    public const string EventKeyClickShopToSuit = "store_outfit";
    public const string EventKeyClickClothInfoGoTo = "closet_goto";
    /// <summary>
    /// This name and the next, like tutorial_begin and tutorial_complete below, are among the event
    /// names that Firebase itself predefines, so they must stay as they are to be recognised.
    /// </summary>
    public const string EventKeyGetAward = "earn_virtual_currency";
    public const string EventKeyUseAward = "spend_virtual_currency";
    public const string EventKeyUpGradeCatLevel = "foundationcat_act";
    public const string EventKeyUpGradeHeartLevel = "foundationheart_act";
    public const string EventKeyUserLevel = "rank_act";
    public const string EventKeySumGetAward = "all_ticket_op";
    public const string EventKeySumUseAward = "all_useticket_op";
    public const string EventKeyTutorialStart = "tutorial_begin";
    public const string EventKeyTutorialEnd = "tutorial_complete";
    /// <summary>
    /// The ad offers from here on come in pairs, a click name and a reward name. RewardedVideo
    /// sends its reward event only after the grant, so a video left early or not loaded yields
    /// none.
    /// </summary>
    public const string EventKeyClickAdTreasureBox = "up_cat_ad";
    public const string EventKeyGetAdRewardTreasureBox = "upreward_cat_act";
    public const string EventKeyClickAdAiXinZhuanPan = "video_roulette_ad";
    public const string EventKeyGetAdRewardAiXinZhuanPan = "reward_roulette_ad";
    public const string EventKeyClickAdSpeedUpBuild = "reducetime_video_ad";
    public const string EventKeyGetAdRewardSpeedUpBuild = "rewardtime_video_ad";
    public const string EventKeyClickAdAutoCatCompound = "automerge_video_ad";
    public const string EventKeyGetAdRewardAutoCatCompound = "reawardmerge_video_ad";
    public const string EventKeyClickAdOfflineReward = "input_video_ad";
    public const string EventKeyGetAdRewardOfflineReward = "reward_input_ad";
    public const string EventKeyClickAdUserLevelUp = "all_3Xbonus";
    public const string EventKeyGetAdRewardUserLevelUp = "all_reaward3X";
    /// <summary>
    /// KeepBooks raises the first-day event without a value, and only while isFirstDay is set.
    /// </summary>
    public const string EventKeyFirstDayLookAD = "all_new_ad";
    public const string EventKeyLogin = "imp_input_ad";
    public const string EventKeyFirstClickLoginBut = "loginfor_button_click";
    public const string EventKeyFirstOpenGameScene = "loadsuc_enter_lv";
    public const string EventKeyRetenDay = "loginfor_ret";
    public const string EventKeyTutorialIndex = "tutorials_act";
    public const string EventKeyTutorialStep = "tutorialstep_act";
    public const string EventKeyFirstGameOpen = "thefirst_open";
    public const string EventKeyGameOpen = "times_open";
    public const string EventKeySignInDaily = "signin_day_sign";
    public const string EventKeySignUITodayFirstOpen = "signin_open";
    public const string EventKeyClickNormalUserLevelUp = "all_normalR";
    /// <summary>
    /// KeepBooks raises SumLookAd with the running total, increased by one just before. A ticket
    /// spent through RewardedVideo counts too, since it also ends in VideoRewarded.
    /// </summary>
    public const string EventKeySumLookAd = "all_ads_review";
    public const string EventKeyClickNotHaveAD = "all_noads";
    public const string EventKeyClickAdFlyCoinReward = "jinbicat_click_ad";
    public const string EventKeyGetAdRewardFlyCoinReward = "jinbicat_video_ad";
    public const string EventKeyClickAdFlyHeartReward = "aixincat_click_ad";
    public const string EventKeyGetAdRewardFlyHeartReward = "aixincat_video_ad";
    /// <summary>
    /// UI stands in capitals here but in small letters in the heart's name below; the case is part
    /// of each name.
    /// </summary>
    public const string EventKeyShowAdFlyCoin = "jinbicat_UI_ad";
    public const string EventKeyShowAdFlyHeart = "aixincat_ui_ad";
    public const string EventKeyShowFlyCoin = "jinbicat_show_ad";
    public const string EventKeyShowFlyHeart = "aixincat_show_ad";
    public const string EventKeyShowAdTreasureBox = "upimp_ui_ad";
    public const string EventKeyShowAdAiXinZhuanPan = "imp_ui_ad";
    public const string EventKeyShowAdOfflineReward = "input_ui_ad";

    /// <summary>
    /// These events have no case in GetStatisticsTag, so they bring no attribution token. Some
    /// names differ from their enum members, as ClickADBCD does for ClickAdBuyCatDiscount, so
    /// ToString cannot replace the table. With this index syntax a repeated key overwrites the
    /// earlier entry without an exception.
    /// </summary>
    public static readonly IReadOnlyDictionary<StatisticsTypeEnums, string> allStatisticsTags =
        new Dictionary<StatisticsTypeEnums, string>
        {
            [StatisticsTypeEnums.ClickADDayGoldAward] = "ClickADGoldAward",
            [StatisticsTypeEnums.GetAdDayGoldAward] = "GetADGoldAward",
            [StatisticsTypeEnums.ClickAdDoubleGold] = "ClickADDoubleGold",
            [StatisticsTypeEnums.GetAdRewardDoubleGold] = "GetADDoubleGold",
            [StatisticsTypeEnums.ShowAdBoHeBox] = "ShowAdBoHeBox",
            [StatisticsTypeEnums.UseGoldAward] = "UseGoldAward",
            [StatisticsTypeEnums.UseAdSkip] = "UseAdSkip",
            [StatisticsTypeEnums.ClickAdBuyClothing] = "ClickAdBuyClothing",
            [StatisticsTypeEnums.GetAdRewardBuyClothing] = "GetAdBuyClothing",
            [StatisticsTypeEnums.ShowBoHeBox] = "ShowBoHeBox",
            [StatisticsTypeEnums.ClickAdBoHeBox] = "ClickAdBoHeBox",
            [StatisticsTypeEnums.GetAdRewardBoHeBox] = "GetAdBoHeBox",
            [StatisticsTypeEnums.ClickNormalBoHeBox] = "ClickNormalBoHeBox",
            [StatisticsTypeEnums.ClickAdBuyCatDiscount] = "ClickADBCD",
            [StatisticsTypeEnums.GetAdRewardBuyCatDiscount] = "GetADBCD",
        };
}
