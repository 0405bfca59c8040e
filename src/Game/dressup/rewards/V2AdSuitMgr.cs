/*
 * Tracks a suit whose parts are won one after another by watching videos, and keeps the state, the
 * current part and its video count in the save. InitData has to run first: it loads these values
 * and starts the suit if the tutorial is over, otherwise OnTutorialEndCall starts it later. From
 * then on OnWatchVideoSucCall drives the progress, counting videos, moving to the next part and
 * starting the rest timer, or finishing the suit. The timer is handed in from outside, and its
 * ticks and its end are passed on to the popup while that is open.
 */
using static Plumtail.Game.Core.V2SaveDataDefine;

namespace Plumtail.Game.DressUp;

/// <summary>The suit that is earned part by part for watching videos, with a rest between two parts.</summary>
public sealed class V2AdSuitMgr
{
    public const int FirstPart = (int)HZClothingUnitType.Eye;
    public const int LastPart = (int)HZClothingUnitType.YiFu;

    private const int NotStarted = 0;
    private const int Running = 1;
    private const int Finished = 2;
    private const int pWatchAdDisTime = 300;

    /// <summary>
    /// The garment of a part sits at its tag minus one; 0 means that the table has no row for the
    /// part.
    /// </summary>
    private readonly int[] pAdSuitPartClothIdArr = new int[LastPart];
    private bool m_bIsInitData;
    private V2AdSuitTimer? m_pV2AdSuitTimer;
    private int pV2AdSuitState;
    private int pV2CurShowSuitPartTag = FirstPart;
    private int pV2CurShowSuitPartWatchVideoNum;

    public static V2AdSuitMgr Inst => App.Current.Single<V2AdSuitMgr>();

    /// <summary>The popup, while it is open. A video counts only then.</summary>
    public AdSuitUI? pAdSuitUI { get; set; }

    public bool IsOnOffer => pV2AdSuitState == Running;

    /// <summary>1 when the next video may be watched, 0 during the rest.</summary>
    public int pAdCanWatchState => m_pV2AdSuitTimer?.IsRuning() == true ? 0 : 1;

    /// <summary>
    /// Without a table row the need is 0, so a single video completes the part, as 1 &lt; 0 is
    /// false.
    /// </summary>
    private int pCurShouldWatchVideoNum => Tables.GetAdSuitItemBySuitPartTag(pV2CurShowSuitPartTag)?.AdCount ?? 0;

    private static MyJsonConfigManager Tables => MyJsonConfigManager.Instance;

    private static V2SaveDataMgr Saved => V2SaveDataMgr.Inst;

    public void InitData()
    {
        if (m_bIsInitData)
        {
            return;
        }

        // Set before the end of the method, because OnTutorialEndCall, called below, does nothing
        // while this is false.
        m_bIsInitData = true;
        for (var part = FirstPart; part <= LastPart; part++)
        {
            pAdSuitPartClothIdArr[part - 1] = Tables.GetAdSuitItemBySuitPartTag(part)?.SuitPartId ?? 0;
        }

        pV2AdSuitState = Saved.GetIntSaveData(DS_ADSuitState, NotStarted);
        pV2CurShowSuitPartTag = Saved.GetIntSaveData(DS_ADSuitCurShowSuitPartTag, FirstPart);
        pV2CurShowSuitPartWatchVideoNum = Saved.GetIntSaveData(DS_ADSuitCurShowSuitPartVideoNum, 0);
        if (MyGameDataManager.Instance.TutorialEnd())
        {
            OnTutorialEndCall();
        }
    }

    public void OnTutorialEndCall()
    {
        if (m_bIsInitData && pV2AdSuitState == NotStarted)
        {
            pV2AdSuitState = Running;
            SaveADSuitState();
            MoveToPart(FirstPart);
        }
    }

    public int GetV2AdSuitState() => pV2AdSuitState;

    public int GetCurShowSuitPartTag() => pV2CurShowSuitPartTag;

    public int GetCurShowSuitPartVideoNum() => pV2CurShowSuitPartWatchVideoNum;

    public int GetCurShouldWatchVideoNum() => pCurShouldWatchVideoNum;

    /// <summary>
    /// A tag outside the array gives 0 and does not throw; after the last part the current tag is
    /// LastPart + 1.
    /// </summary>
    public int GetSuitPartClothIdBySuitPartTag(int partTag) => pAdSuitPartClothIdArr.ElementAtOrDefault(partTag - 1);

    public int GetWatchAdDisTime() => pWatchAdDisTime;

    public int GetAdCanWatchState() => pAdCanWatchState;

    public void SetV2AdSuitTimer(V2AdSuitTimer timer) => m_pV2AdSuitTimer = timer;

    public int GetV2AdSuitTimerLastTime() => m_pV2AdSuitTimer?.GetLastTime() ?? 0;

    public void OnV2AdSuitTimerUpdateCall(int lastTime) => pAdSuitUI?.OnV2AdSuitTimerUpdateCall(lastTime);

    public void OnV2AdSuitTimerEndCall() => pAdSuitUI?.RefreshBtnShow();

    public void OnWatchVideoSucCall()
    {
        if (pAdSuitUI is not { } popup)
        {
            return;
        }

        // Both are read before MoveToPart changes the tag, on which the need depends, since the
        // popup must hear about the part just won.
        var (part, need) = (pV2CurShowSuitPartTag, pCurShouldWatchVideoNum);
        // With a need of 3, the first and second video are only counted and saved; the third falls
        // through and wins the part.
        if (++pV2CurShowSuitPartWatchVideoNum < need)
        {
            SaveCurShowSuitPartVideoNum();
            popup.OnWatchVideoSucAddCountCall();
            return;
        }

        // After the last part this saves a tag of LastPart + 1, and the state becomes Finished
        // below instead of a rest starting.
        MoveToPart(part + 1);
        if (part < LastPart)
        {
            m_pV2AdSuitTimer?.StartTimerRun(pWatchAdDisTime);
        }
        else
        {
            pV2AdSuitState = Finished;
            SaveADSuitState();
            PlayScene.Current?.Find<HeChengMainBottomUI>()?.OnAdSuitOverCall();
        }

        // Comes last, so that a popup reading this manager finds the next part, the timer and the
        // state already up to date.
        popup.OnWatchVideoGetClothCall(part, GetSuitPartClothIdBySuitPartTag(part), need);
    }

    public void SaveADSuitState() => Saved.SetIntSaveData(DS_ADSuitState, pV2AdSuitState);

    public void SaveCurShowSuitPartTag() => Saved.SetIntSaveData(DS_ADSuitCurShowSuitPartTag, pV2CurShowSuitPartTag);

    public void SaveCurShowSuitPartVideoNum() =>
        Saved.SetIntSaveData(DS_ADSuitCurShowSuitPartVideoNum, pV2CurShowSuitPartWatchVideoNum);

    private void MoveToPart(int part)
    {
        (pV2CurShowSuitPartTag, pV2CurShowSuitPartWatchVideoNum) = (part, 0);
        SaveCurShowSuitPartTag();
        SaveCurShowSuitPartVideoNum();
    }
}
