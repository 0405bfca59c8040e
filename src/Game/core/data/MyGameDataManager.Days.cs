namespace Plumtail.Game.Core;

// The calendar: login days, the sign-in, the monthly pack and the daily video draw.
public sealed partial class MyGameDataManager
{
    private const int FirstPurchaseBonusWaiting = 1;

    /// <summary>Today's number, counted from 1 on the day of the first start.</summary>
    public int GetDayFromFirstLogin() => userDatas.FirstEnterTime > 0 ? DaysSinceFirstStart() + 1 : 1;

    public bool IsSignToday() => userDatas.LastSignDate >= GetDayFromFirstLogin();

    public bool HasTodaySignData() => Tables.GetSignDataItem(userDatas.SignDayNum + (IsSignToday() ? 0 : 1)).Count > 0;

    /// <summary>Counts a login day whenever the date differs from that of the last check, in either direction.</summary>
    public void CheckRetentionDay()
    {
        if (userDatas.FirstEnterTime <= 0)
        {
            userDatas.FirstEnterTime = TimeUtil.CurrentLocalTimeMillis();
            userDatas.LoginDayNum = 1;
            userDatas.TryResetDayData(1);
            MyGameTempStaticData.isFirstDay = true;
            MyGameTempStaticData.todayFirstLogin = true;
            return;
        }

        var day = DaysSinceFirstStart();
        var isNewDay = day != userDatas.LastCheckRetentionDay;
        if (isNewDay)
        {
            userDatas.LastCheckRetentionDay = day;
            userDatas.LoginDayNum++;
            userDatas.TryResetDayData(userDatas.LoginDayNum);
            Report(StatisticsTypeEnums.RetenDay, day);
        }

        MyGameTempStaticData.todayFirstLogin = isNewDay;
        MyGameTempStaticData.isFirstDay = day <= 0;
    }

    public void CheckDataByTime() => CheckServerDate(TimeUtil.GetTimeStringByFormat(TimeUtil.LocalNow));

    public void CheckServerDate(string? time)
    {
        if (!TimeUtil.TryParseTimeString(time, out var now))
        {
            return;
        }

        if (TimeUtil.TryParseTimeString(userDatas.FirstTime, out var first))
        {
            userDatas.TryResetServerDayData(TimeUtil.GetOffsetDay(first, now));
        }
        else
        {
            // A day number left over from an unreadable start would hold back the rollover for as many days.
            userDatas.FirstTime = time;
            userDatas.ServerDayNum = 0;
        }

        if (userDatas.FirstRecharge == FirstPurchaseBonusWaiting)
        {
            DotMayShow(RedTipsTypeEnums.PaymentFirst);
        }

        CheckMoonPack(now);
    }

    /// <summary>Whether today's gold draw for a video is still there. Whoever takes it stores the time given out.</summary>
    public bool CheckAdGoldAwardTime(out string serverTimeStr)
    {
        serverTimeStr = "";
        if (!MyPlatformManager.Instance.GetCurServerTime(out var now))
        {
            return false;
        }

        // Never drawn, or a time that cannot be read, which must not take the draw away for good.
        var isDue = !TimeUtil.TryParseTimeString(userDatas.AdGoldAwardTimeUnit, out var drawn)
            || TimeUtil.GetOffsetDay(drawn, now) > 0;
        if (isDue)
        {
            serverTimeStr = TimeUtil.GetTimeStringByFormat(now);
        }

        return isDue;
    }

    private void CheckMoonPack(DateTime now)
    {
        if (!TimeUtil.TryParseTimeString(userDatas.MoonPackTimeUnit, out var bought))
        {
            return;
        }

        const int length = MyPaymentManager.maxMoonPackDay;
        var daysLeft = Math.Clamp(length - TimeUtil.GetOffsetDay(bought, now), 0, length);
        MyGameTempStaticData.moonPackRewardDay = daysLeft;
        MyGameTempStaticData.isHasMoonPackRewardToday = daysLeft > 0;
        MyGameTempStaticData.isCanRewardMoonPack = daysLeft > 0 && userDatas.ReceiveMoonPack == 0;
    }

    private int DaysSinceFirstStart() => TimeUtil.GetLocalOffsetDay(userDatas.FirstEnterTime, TimeUtil.CurrentLocalTimeMillis());
}
