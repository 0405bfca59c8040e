namespace Plumtail.Game.Core;

/// <summary>The game's backbone. It brings the managers up in order, and does the small jobs that go on in every scene.</summary>
public sealed partial class MyGamePubManager : PersistentManager<MyGamePubManager>
{
    private const int FrameRate = 100;
    private const float SecondsBetweenSaveChecks = 0.1f;
    private const float SecondsBetweenGoldDrawChecks = 120;

    private bool isInit;
    private float curSumTime;
    private float adGoldAwardSumTime;

    /// <summary>The merge scene has yet to offer the ad suit in this run.</summary>
    public bool isStartShowAdSuit { get; set; } = true;

    public void InitData()
    {
        App.Current.TargetFrameRate = FrameRate;
        MyJsonConfigManager.Instance.InitData();
        LanguageManager.Instance.InitData();
        MyGameDataManager.Instance.InitData();
        TutorialMananger.Instance.InitData();
        RedTipsManager.Instance.InitData();
        TaskMananger.Instance.InitData();
        V2TutorialMgr.Inst.InitData();
        MiniGameMgr.Inst.InitData();

        // Last, so that the timers' catch-up finds the rooms, the jump game and the second tutorial loaded.
        V2BaseMgr.Inst.InitData();
        isInit = true;
    }

    protected override void OnBecameInstance() => V2BaseMgr.Inst.InintBaseConstuc();

    protected override void OnFirstFrame()
    {
        InitData();
        V2TimerMgr.Inst.SetTimeStartState(true);
    }

    protected override void Step(float delta)
    {
        if (!isInit)
        {
            return;
        }

        // Dialogs ignore the back key during the tutorials.
        if (BackKey.WasPressed && !(MyUIBackManager.HasBackUI() && MyGameDataManager.Instance.BothTutorialsEnded()))
        {
            MyPlatformManager.BackPressed();
        }

        MyPaymentManager.PaymentUpdate();
        if (IsDue(ref curSumTime, delta, SecondsBetweenSaveChecks))
        {
            SaveChanges();
        }

        MyGameMoneyManager.AutoSaveCountDown(delta);
        if (IsDue(ref adGoldAwardSumTime, delta, SecondsBetweenGoldDrawChecks))
        {
            RedTipsManager.Instance.NeedCheckRedTips(RedTipsTypeEnums.AdJinJiang, true);
        }
    }

    private static bool IsDue(ref float gathered, float delta, float interval)
    {
        gathered += delta;
        if (gathered <= interval)
        {
            return false;
        }

        gathered = 0;
        return true;
    }
}
