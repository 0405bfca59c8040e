namespace Plumtail.Game.Merge;

/// <summary>
/// The merge (HeCheng) board: its racks, the pieces on them and all their rules. Every change of a rack is written to the
/// save at once. This file has the board's life from scene load to scene end.
/// </summary>
public sealed partial class HeChengGameManager : Component
{
    private readonly HeChengManager root;
    private bool isShowOfflineUI;
    private int offlineTimeSecond;

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    private static MyJsonConfigManager Tables => MyJsonConfigManager.Instance;

    private static CJSOGameConst Tuning => Tables.gameConst;

    private static MyGameStateManager State => MyGameStateManager.Instance;

    private static TutorialMananger Tutorial => TutorialMananger.Instance;

    private HCUIManager Ui => root.uiManager;

    protected override void OnCreate()
    {
        State.isHasBoHeAward = false;
        coinAssetInit();
        RestoreBoard();
    }

    protected override void OnFirstFrame()
    {
        touchAddCreateMMTime = Tuning.TouchAddCreateMMTime;
        UpdateMaoJiaCount(isUpdateCamera: true);
        CheckUnlockMaoJiaCount(showTips: false);
        UpdateHeChengActionTime();
        CheckCreateCageSpeedUP();
        CheckAutoCompound();
        CheckDoubleGold();
        CheckBuyCatDiscount();
        StartRoutine(IEtorHandPointLogic());
        DecideOfflineReward();
        StartRoutine(TryShowUIs());
        StartRoutine(GreetCatMetAway());
        CheckCreateBox();
        if (Player.UserDatas.FirstToGame)
        {
            Player.UserDatas.FirstToGame = false;
            StatisticsManager.Instance.Event(StatisticsTypeEnums.FirstOpenGameScene);
        }

        Player.ResetCoinAddData();
    }

    protected override void Step(float delta)
    {
        if (Tutorial.IsCanAddCreateMaoMiTime())
        {
            AddCreateMaoMiTime(delta);
        }

        Player.CoinAddUpdate(delta, addCatCoin: false);
        AutoHeChengLogic();
        DoubleGoldLogic();
        DoubleBuyCatDiscount();
    }

    // After the pieces have moved, or a cat would be without a shadow for the frame in which it hands it over.
    protected override void LateStep(float delta) => CatShadowLogic();

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            CheckCreateBox();
        }
    }

    private static void Play(EffectAudioTypeEnum sound) => EffectAudioManager.Instance.Play(sound);

    private void DecideOfflineReward()
    {
        var isDue = State.IsCanShowOfflineReward;
        State.IsFirstToHeChengScene = State.IsCanShowOfflineReward = false;
        var seconds = State.OffsetLastProduceTime / TimeUtil.MillisPerSecond;

        // The absence is offered once. The start button allows the reward again whenever the title is passed, and only the
        // first pass of a run measures an absence.
        if (isDue)
        {
            State.OffsetLastProduceTime = 0;
        }

        isShowOfflineUI = isDue
            && Tutorial.IsCanShowOfflineReward()
            && V2TutorialMgr.Inst.IsCanShowOfflineReward()
            && seconds >= Tuning.LiXianShouYiZuiXiaoShiChang;
        if (isShowOfflineUI)
        {
            Player.UpdateProduceTime();
            offlineTimeSecond = (int)Math.Min(seconds, Tuning.LiXianShouYiZuiDaShiChang);
        }
    }
}
