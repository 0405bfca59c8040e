namespace Plumtail.Game.Merge;

/// <summary>The strip at the foot of a dialog that offers a boost for a video, and counts its time down while it runs.</summary>
public sealed partial class BoostStrip : Component
{
    private const int NeverDrawn = int.MinValue;
    private const int Off = -1;

    private readonly VideoBoost boost;
    private int shownSeconds = NeverDrawn;
    private int lockLevel;

    /// <summary>Draws the boost's time, or its full length while it is off. Returns whether it runs.</summary>
    public bool UpdateRemainTime()
    {
        var remaining = boost.Remaining();
        var isRunning = remaining >= 0;
        var seconds = isRunning ? remaining / (int)TimeUtil.MillisPerSecond : Off;
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            timeRemain.SetText(TimeUtil.MillisToString(isRunning ? remaining : boost.Seconds * (int)TimeUtil.MillisPerSecond));
            timeRemain.SetColor(isRunning ? Theme.HotPink : Theme.Plum);
            butAdvCanTouch.SetActive(!isRunning);
            butAdvCannotTouch.SetActive(isRunning);
            butAdvCannotTouch.Value = isRunning ? (float)seconds / boost.Seconds : 0;
            twinkles.SetActive(isRunning);
        }

        return isRunning;
    }

    /// <summary>What the video button does.</summary>
    /// <param name="countPress">The dialog's count of presses, which reports only the first.</param>
    public void PlayVideo(Action<StatisticsTypeEnums> countPress)
    {
        if (!boost.IsOffered())
        {
            SayWhy(boost.Gate());
            return;
        }

        countPress(boost.Events.Press);
        boost.MarkTried();
        RedTips.ResetItem();
        RedTipsManager.Instance.NeedCheckRedTips(boost.Hint, false);
        RewardedVideo.Play(Start, boost.Events.Reward);
    }

    /// <summary>Covers the video button until the player has reached a level.</summary>
    public void LockBelow(int playerLevel)
    {
        lockLevel = playerLevel;
        RefreshLock();
    }

    protected override void OnEnable()
    {
        hint.SetSplitText(boost.Figure);
        RefreshLock();
        UpdateRemainTime();
    }

    /// <summary>Whether the video button is shut: by the lessons, or by the player level that it is locked below.</summary>
    public bool IsLocked => !boost.IsOffered() || MyGameDataManager.Instance.UserDatas.UserLevel < lockLevel;

    /// <summary>What the lock over the video button says: the first of what it waits for.</summary>
    public string? LockFace => IsLocked ? Unlocks.Face(Waits()) : null;

    /// <summary>What the video button waits for: the lessons, and the player level that it is locked below.</summary>
    private LessonGate.Needs Waits()
    {
        var needs = boost.Gate();
        return MyGameDataManager.Instance.UserDatas.UserLevel < lockLevel ? needs with { PlayerLevel = lockLevel } : needs;
    }

    private void RefreshLock()
    {
        adLockNode.SetActive(IsLocked);
        adLockText.SetText(LockFace ?? "");
    }

    private void SayWhy(LessonGate.Needs needs) => MyUIStaticManager.OpenWordTipsWords($"Boost{boost.Name}LockTip", boost.WordsFor(needs));

    private void TouchLock()
    {
        if (IsLocked)
        {
            SayWhy(Waits());
        }
    }

    protected override void Step(float delta) => UpdateRemainTime();

    private void Start()
    {
        boost.Start();
        UpdateRemainTime();
        emblem.Bump(1.4f);
        RedTipsManager.Instance.NeedCheckRedTips(boost.Hint, false);
    }
}
