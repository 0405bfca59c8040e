namespace Plumtail.Game.Platform;

/// <summary>The monthly pack: a few goldfish and tickets to claim on each of thirty calendar days from its purchase.</summary>
public static class MoonPack
{
    /// <summary>Whether the pack runs and today's goods have not been taken.</summary>
    public static bool IsClaimDue => MyGameTempStaticData.isHasMoonPackRewardToday && Player.UserDatas.ReceiveMoonPack == 0;

    /// <summary>The days of the pack that come after today.</summary>
    public static int DaysLeft => Math.Max(0, MyGameTempStaticData.moonPackRewardDay - 1);

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    /// <summary>Whether buying this product now would be buying the pack while it still runs, which earns a bonus.</summary>
    public static bool IsRenewal(MyPaymentItemType product) =>
        product == MyPaymentItemType.MoonPack && MyGameTempStaticData.isHasMoonPackRewardToday;

    public static void Start()
    {
        Player.UserDatas.MoonPackTimeUnit = TimeUtil.GetTimeStringByFormat(TimeUtil.LocalNow);
        MyGameTempStaticData.moonPackRewardDay = MyPaymentManager.maxMoonPackDay;
        MyGameTempStaticData.isHasMoonPackRewardToday = true;
        MyGameTempStaticData.isCanRewardMoonPack = IsClaimDue;
    }

    public static void Claim()
    {
        if (!IsClaimDue)
        {
            return;
        }

        Player.UserDatas.ReceiveMoonPack = 1;
        MyGameTempStaticData.isCanRewardMoonPack = false;
        var row = MyPaymentManager.RowOf(MyPaymentItemType.MoonPack);
        if (row is { JinYuDay: > 0 })
        {
            Player.AddGoldAward(row.JinYuDay);
            Player.AddGoldAwardEvent(row.JinYuDay);
        }

        if (row is { GGTGQDay: > 0 })
        {
            Player.AddAdSkip(row.GGTGQDay);
            Player.AddAdSkipEvent(row.GGTGQDay);
        }

        Player.UserDatas.TrySave();
    }
}
