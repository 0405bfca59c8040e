namespace Plumtail.Game.SharedUi;

/// <summary>A red dot: a pulsing marker that shows while any of its conditions holds, once the first tutorial is over.</summary>
public class RedTipsItem : Component
{
    protected readonly List<RedTipsBaseCond> condList = [];
    protected float delayCheckTime = 0.2f;

    private const string PulseState = "Pulse";
    private const float PulseSeconds = 0.4f;
    private const float SmallestPulse = 1.1f;
    private const float LargestPulse = 1.5f;

    private readonly Node redTipSpr;
    private readonly Animator pulse;
    private float curSumTime;

    /// <param name="marker">What is shown and hidden.</param>
    /// <param name="pulsing">The part of it that pulses; all of it by default.</param>
    public RedTipsItem(Node marker, Node? pulsing = null)
    {
        redTipSpr = Node.AddChild(marker.Hidden());
        Node.IgnoresPointer = true;
        var dot = (pulsing ?? marker).Scaled(LargestPulse);

        // The one animator sits on the marker and stops with it, so pulses cannot pile up.
        pulse = marker.Add(new Animator { DefaultState = PulseState }).State(
            PulseState,
            new Clip(PulseSeconds, loops: true)
                .Scale(dot, (0, SmallestPulse), (PulseSeconds / 2, LargestPulse), (PulseSeconds, SmallestPulse)));
    }

    public bool curVisible { get; private set; }

    public IReadOnlyList<RedTipsBaseCond> Conditions => condList;

    public void AddCond(RedTipsBaseCond cond) => condList.Add(cond);

    /// <summary>Hides the dot and forgets its conditions, for a cell that is about to show something else.</summary>
    public void ResetItem()
    {
        HideRedTips();
        condList.Clear();
    }

    /// <summary>Evaluates at once, and again at the next poll. Returns whether anything was evaluated.</summary>
    public bool ReCheckAllConds(out bool res)
    {
        var wasEvaluated = CheckAllConds(out res);
        condList.ForEach(static cond => cond.ResetCheckIndex());
        return wasEvaluated;
    }

    protected override void OnCreate() => Init();

    protected virtual void Init() => HideRedTips();

    protected override void Step(float delta) => CondUpdate(delta);

    protected virtual void CondUpdate(float delta)
    {
        curSumTime += delta;
        if (curSumTime < delayCheckTime || condList.Count == 0 || !MyGameDataManager.Instance.TutorialEnd())
        {
            return;
        }

        if (!CheckAllConds(out var isLit) || isLit == curVisible)
        {
            return;
        }

        if (isLit)
        {
            ShowRedTips();
        }
        else
        {
            HideRedTips();
        }
    }

    /// <param name="res">Whether any condition holds.</param>
    /// <returns>Whether any condition was evaluated.</returns>
    protected virtual bool CheckAllConds(out bool res)
    {
        (res, var wasEvaluated) = (false, false);
        foreach (var cond in condList)
        {
            wasEvaluated |= cond.Poll();
            res |= cond.CurCheckCondRes;
        }

        return wasEvaluated;
    }

    protected virtual void StartRedTipsAni() => pulse.Play(PulseState);

    protected virtual void StopRedTipsAni() => StopRoutines();

    private void ShowRedTips()
    {
        curVisible = true;
        redTipSpr.SetActive(true);
        StartRedTipsAni();
    }

    private void HideRedTips()
    {
        StopRedTipsAni();
        curVisible = false;
        redTipSpr.SetActive(false);
    }
}
