/*
 * Runs a daily outfit task with a reward cycle of seven days. InitData loads the saved state, day,
 * claim and targets, and switches the task on for players who are past its tutorial step; for
 * others OnV2DressPerDayTutorialStartCall does so at day 1. When the timer ends, OnNewDayCall
 * steps the day, and BeginDay saves it, has a new look drawn and the claim cleared, and raises the
 * red dot. OnRewardGetCall marks the day as claimed and pays it out.
 */
using static Plumtail.Game.Core.V2SaveDataDefine;

namespace Plumtail.Game.DressUp;

/// <summary>The daily dress task: an outfit to put on each day, for the next reward of a seven-day cycle.</summary>
public sealed partial class V2DressRewardPerDayMgr
{
    /// <summary>The nine garments and the suit cat.</summary>
    public const int PartCount = (int)HZClothingUnitType.Mao;

    private const int Active = 1;
    private const int Claimed = 1;
    private const int CycleDays = 7;

    private bool m_bIsInitData;
    private int m_nDressRewardPerDayState;
    private int m_nRewardDayId;
    private int m_nDressRewardPerDayRewardState;
    private V2DressRewardPerDayTimer? pV2DressRewardPerDayTimer;

    public static V2DressRewardPerDayMgr Inst => App.Current.Single<V2DressRewardPerDayMgr>();

    /// <summary>The popup, while it is open.</summary>
    public DressRewardPerDayUI? pDressRewardPerDayUI { get; set; }

    /// <summary>1 while the player has left the popup for the dressing panel (YiGui), whose confirm button leads back.</summary>
    public int pGoToYiGuiTag { get; set; }

    public bool IsClaimed => m_nDressRewardPerDayRewardState == Claimed;

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    private static MyJsonConfigManager Tables => MyJsonConfigManager.Instance;

    private static V2SaveDataMgr Saved => V2SaveDataMgr.Inst;

    // Read from the save, because start-up comes here before the tutorial has loaded.
    private static bool HasSecondTutorialEnded => Saved.GetIntSaveData(DS_V2AllTutorialEndState, 0) > 0;

    public void InitData()
    {
        // Stands before the guard, so a repeated call clears the tag too, though it loads nothing
        // again.
        pGoToYiGuiTag = 0;
        if (m_bIsInitData)
        {
            return;
        }

        m_bIsInitData = true;
        m_nDressRewardPerDayState = Saved.GetIntSaveData(DS_DressRewardPerDayState, 0);
        m_nRewardDayId = Saved.GetIntSaveData(DS_DressRewardPerDayRewardDayId, 0);
        m_nDressRewardPerDayRewardState = Saved.GetIntSaveData(DS_DressRewardPerDayRewardState, 0);
        LoadTargets();

        // Either sign is enough: the second tutorial has ended, or its last finished step is
        // DailyDress or a later one.
        var isIntroduced = HasSecondTutorialEnded
            || Saved.GetIntSaveData(DS_V2LastEndTurotialStep, 0) >= V2TutorialSteps.DailyDress;
        if (isIntroduced && m_nDressRewardPerDayState != Active)
        {
            Activate();
            // Draws a look without BeginDay, which would overwrite the loaded day; a day of 0 or
            // less is set to 1 just below.
            RefreshNewDressSuit();
        }

        if (m_nDressRewardPerDayState == Active && m_nRewardDayId <= 0)
        {
            m_nRewardDayId = 1;
            SaveRewardDayId();
        }
    }

    public void OnV2DressPerDayTutorialStartCall()
    {
        // Once the task is active this does nothing, so a second call can't throw the cycle back
        // to day 1 or draw another look.
        if (m_bIsInitData && m_nDressRewardPerDayState != Active)
        {
            Activate();
            BeginDay(1);
        }
    }

    public void OnNewDayCall()
    {
        if (m_nDressRewardPerDayState == Active)
        {
            // Day 6 leads to 7, and day 7 back to 1. The step doesn't depend on whether the reward
            // was claimed.
            BeginDay(m_nRewardDayId < CycleDays ? m_nRewardDayId + 1 : 1);
        }
    }

    public void OnRewardGetCall(Int128 goldNum, Int128 heartNum, int goldFishNum, int cardNum, int skipAdNum)
    {
        // The claim is saved before the payment, so a stop between the two can't leave a paid
        // reward open to be claimed again.
        m_nDressRewardPerDayRewardState = Claimed;
        SaveDressRewardPerDayRewardState();
        new SuitReward(goldNum, heartNum, goldFishNum, cardNum, skipAdNum).Pay();
        RedTipsManager.Instance.NeedCheckRedTips(RedTipsTypeEnums.DressPerDay, false);
    }

    public int GetDressRewardPerDayState() => m_nDressRewardPerDayState;

    public int GetDressRewardPerDayRewardState() => m_nDressRewardPerDayRewardState;

    public CJItemDressRewardPerDay? GetDressRewardPerDayItem() => Tables.GetDressPerDayRewardDataByDayId(m_nRewardDayId);

    public void SetV2DressRewardPerDayTimer(V2DressRewardPerDayTimer timer) => pV2DressRewardPerDayTimer = timer;

    /// <summary>
    /// Gives 0 as long as no timer has been set.
    /// </summary>
    public int GetV2DressRewardPerDayTimerLastTime() => pV2DressRewardPerDayTimer?.GetLastTime() ?? 0;

    public void OnV2DressRewardPerDayTimerUpdateCall(int lastTime) => pDressRewardPerDayUI?.RefreshTimeShow(lastTime);

    public void OnV2DressRewardPerDayTimerEndCall() => OnNewDayCall();

    public void SaveDressRewardPerDayState() => Saved.SetIntSaveData(DS_DressRewardPerDayState, m_nDressRewardPerDayState);

    public void SaveRewardDayId() => Saved.SetIntSaveData(DS_DressRewardPerDayRewardDayId, m_nRewardDayId);

    public void SaveDressRewardPerDayRewardState() =>
        Saved.SetIntSaveData(DS_DressRewardPerDayRewardState, m_nDressRewardPerDayRewardState);

    /// <summary>
    /// Changes and saves the state alone; the callers see to the day and the look.
    /// </summary>
    private void Activate()
    {
        m_nDressRewardPerDayState = Active;
        SaveDressRewardPerDayState();
    }

    private void BeginDay(int day)
    {
        m_nRewardDayId = day;
        SaveRewardDayId();
        RefreshNewDressSuit();
        RedTipsManager.Instance.NeedCheckRedTips(RedTipsTypeEnums.DressPerDay, true);
    }
}
