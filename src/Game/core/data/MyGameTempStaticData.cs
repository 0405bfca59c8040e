namespace Plumtail.Game.Core;

/// <summary>Values that outlive a change of scene but not the run. Nothing here is saved.</summary>
public static class MyGameTempStaticData
{
    // The video button of a boost has been pressed in this run, so its red dot stays off: faster boxes, auto-merge,
    // double gold and the cat-shop discount.
    public static ref bool ShowRedPointHCJCD => ref Run.ShowRedPointHCJCD;
    public static ref bool ShowRedPointZDHC => ref Run.ShowRedPointZDHC;
    public static ref bool ShowRedPointSBJB => ref Run.ShowRedPointSBJB;
    public static ref bool ShowRedPointBCD => ref Run.ShowRedPointBCD;

    // The suit category that the wardrobe (YiChu) shows.
    public static ref int curShowYiChuTypeID => ref Run.curShowYiChuTypeID;

    // What the login-day check found, and whether the sign-in has been opened since.
    public static ref bool isFirstDay => ref Run.isFirstDay;
    public static ref bool todayFirstLogin => ref Run.todayFirstLogin;
    public static ref bool isOpenSignUIMultiple => ref Run.isOpenSignUIMultiple;

    // The monthly pack (it runs; its days left, today included; today's goods wait) and the store.
    public static ref bool isHasMoonPackRewardToday => ref Run.isHasMoonPackRewardToday;
    public static ref int moonPackRewardDay => ref Run.moonPackRewardDay;
    public static ref bool isCanRewardMoonPack => ref Run.isCanRewardMoonPack;
    public static ref bool isUpdatePaymentStoreUI => ref Run.isUpdatePaymentStoreUI;
    public static ref bool isFirstSupPackData => ref Run.isFirstSupPackData;

    // The flying bonus cat, which flies on across a change of scene.
    public static ref float waitShowCoinSprTime => ref Run.waitShowCoinSprTime;
    public static ref float waitShowHeartSprTime => ref Run.waitShowHeartSprTime;
    public static ref int flyRewardSprType => ref Run.flyRewardSprType;
    public static ref float flyRewardSprX => ref Run.flyRewardSprX;
    public static ref float flyRewardSprY => ref Run.flyRewardSprY;
    public static ref float flyRewardSpeedX => ref Run.flyRewardSpeedX;
    public static ref float flyRewardSpeedY => ref Run.flyRewardSpeedY;
    public static ref int flyRewardStep => ref Run.flyRewardStep;

    // Unscaled seconds since start-up, by which interstitials are spaced; 0 when it has not happened in this run.
    public static ref float lastADInterstitialTime => ref Run.lastADInterstitialTime;
    public static ref float tutorialEndTime => ref Run.tutorialEndTime;
    public static ref float v2TutorialEndTime => ref Run.v2TutorialEndTime;

    // The mint flower's (BoHeHua) sound is playing.
    public static ref bool isHasBoHeHuaAudio => ref Run.isHasBoHeHuaAudio;

    private static Values Run => App.Current.Single<Values>();

    private sealed class Values
    {
        public bool ShowRedPointHCJCD;
        public bool ShowRedPointZDHC;
        public bool ShowRedPointSBJB;
        public bool ShowRedPointBCD;
        public int curShowYiChuTypeID = -1;
        public bool isFirstDay;
        public bool todayFirstLogin;
        public bool isOpenSignUIMultiple;
        public bool isHasMoonPackRewardToday;
        public int moonPackRewardDay = -1;
        public bool isCanRewardMoonPack;
        public bool isUpdatePaymentStoreUI;
        public bool isFirstSupPackData;
        public float waitShowCoinSprTime;
        public float waitShowHeartSprTime;
        public int flyRewardSprType;
        public float flyRewardSprX;
        public float flyRewardSprY;
        public float flyRewardSpeedX;
        public float flyRewardSpeedY;
        public int flyRewardStep;
        public float lastADInterstitialTime;
        public float tutorialEndTime;
        public float v2TutorialEndTime;
        public bool isHasBoHeHuaAudio;
    }
}
