/*
 * Works out where the player stands in the calendar and signs the day. UINeedShow has to run
 * first: it turns the saved count into the cur fields, from which UpdateItems and
 * ShowWhetherSigned draw. TouchButSignin and ISignInDailyHandler both lead to SignInDay, which
 * stores the new count, pays the gifts and swaps the button for the farewell. Signing changes only
 * curIsSign among these fields; the others keep their values until the next showing.
 */
namespace Plumtail.Game.SharedUi;

/// <summary>
/// The sign-in (QianDao) calendar, a week at a time. Its days count signatures and not dates, so a missed day only puts
/// the next gift off.
/// </summary>
public sealed partial class SignInDailyUI : UIViewBase, ISignInDailyHandler
{
    public const int DaysInWeek = 7;
    public const string StateParameter = "signState";

    private SignInDailyItem[] dailyItemList = [];
    private int lastSumDayNum;
    private int curDayFromFirstLogin;
    private bool curIsSign;
    private int curDayNum;
    private int curWeekNum;
    private int curDayNumInWeek;

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    private static MyJsonConfigManager Tables => MyJsonConfigManager.Instance;

    public void TouchButSignin()
    {
        if (!curIsSign)
        {
            Array.Find(dailyItemList, item => item.dailyNum == curDayNumInWeek)?.ItemSign();
            SignInDay(curDayNum);
        }
    }

    /// <summary>
    /// The day only picks the gift rows; the saved count goes up by one from the value read on
    /// showing, whichever day is passed.
    /// </summary>
    public void SignInDay(int day)
    {
        if (curIsSign)
        {
            return;
        }

        // Set before anything is paid, so that a second call returns above and pays nothing.
        curIsSign = true;
        Player.UserDatas.SignDayNum = lastSumDayNum + 1;
        Player.UserDatas.LastSignDate = curDayFromFirstLogin;
        pathCont.ShowSignDailyAni(curDayNumInWeek);
        RedTipsManager.Instance.NeedCheckRedTips(RedTipsTypeEnums.DaySign, false);
        StatisticsManager.Instance.Event(StatisticsTypeEnums.SignInDaily, Player.UserDatas.SignDayNum);
        Tables.GetSignDataItem(day).ForEach(Grant);
        MyGameMoneyManager.NeedReCheckMaoMiCoinRate();
        // Asked for once the count, the date and the gifts are all in place, so that they are
        // saved together.
        Player.NeedSaveUserData();
        ShowWhetherSigned();
        Celebrate();
    }

    public void UpdateItems()
    {
        // On day 3 before signing this is 2: cells 1 and 2 are signed, 3 is due and the rest lie
        // ahead. After signing it is 3, and no cell is due.
        var signedDays = curIsSign ? curDayNumInWeek : curDayNumInWeek - 1;
        foreach (var item in dailyItemList)
        {
            item.SetItemData(curWeekNum);
            item.SetItemState(item.dailyNum <= signedDays ? SignInDailyItem.Signed
                : item.dailyNum == curDayNumInWeek ? SignInDailyItem.Due
                : SignInDailyItem.Future);
        }

        pathCont.SetSignDaily(signedDays);
    }

    void ISignInDailyHandler.SignDay(int day) => SignInDay(day);

    protected override void OnCreate()
    {
        dailyItemList = [.. dailyItemParent.GetAll<SignInDailyItem>()];
        if (dailyItemList.Length != DaysInWeek)
        {
            Log.Error($"dailyItemList Count error : {dailyItemList.Length}");
        }
    }

    protected override void UINeedShow()
    {
        isNeedBack = true;
        base.UINeedShow();
        curDayFromFirstLogin = Player.GetDayFromFirstLogin();
        lastSumDayNum = Player.UserDatas.SignDayNum;

        // A scene left open over midnight still has its button after the last day, and then shows the finished week.
        curIsSign = Player.IsSignToday() || (lastSumDayNum > 0 && !Player.HasTodaySignData());
        // With 7 days signed, this is 7 if today is done and 8 if it is still to come.
        curDayNum = curIsSign ? lastSumDayNum : lastSumDayNum + 1;
        // Taking one off before dividing keeps day 7 in its own week: 7 gives week 1, day 7, and 8
        // gives week 2, day 1.
        var weeksDone = (curDayNum - 1) / DaysInWeek;
        curWeekNum = weeksDone + 1;
        curDayNumInWeek = curDayNum - (DaysInWeek * weeksDone);
        UpdateItems();
        banner.ShowWeek(curWeekNum);
        // The flag set below keeps later showings from being reported again.
        if (MyGameTempStaticData.todayFirstLogin && !MyGameTempStaticData.isOpenSignUIMultiple)
        {
            StatisticsManager.Instance.Event(StatisticsTypeEnums.SignUITodayFirstOpen);
        }

        MyGameTempStaticData.isOpenSignUIMultiple = true;
        ShowWhetherSigned();
    }

    protected override void UINeedHide()
    {
        base.UINeedHide();
        AdvManager.Instance.CheckShowInterstitial("signin");
    }

    private void ShowWhetherSigned()
    {
        // No gift rows for the following day means that the calendar ends here.
        var isLastDay = Tables.GetSignDataItem(curDayNum + 1).Count == 0;
        farewellText.SetText(Tables.GetUITextByKey(isLastDay ? "SignInAllDone" : "SignInSeeYou"));
        signinButAnimator.SetInteger(StateParameter, curIsSign ? 1 : 0);
        foreach (var item in dailyItemList)
        {
            // On day 7 this looks for cell 8, which the week does not have, so no cell is marked.
            item.MarkAsTomorrow(curIsSign && item.dailyNum == curDayNumInWeek + 1);
        }
    }
}
