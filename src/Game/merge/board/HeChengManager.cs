namespace Plumtail.Game.Merge;

/// <summary>
/// The root of the merge (HeCheng) scene, through which the rest of the game reaches its board and its dialogs.
/// </summary>
public sealed class HeChengManager : Component
{
    public readonly HeChengGameManager HCGameMana;
    public readonly HeChengCameraFitter HCCameraFitter;
    public readonly HCUIManager uiManager;
    public readonly HCAssetHolder hCAssetHolder = new();

    public HeChengManager()
    {
        App.Current.Register(this);
        Node.Holding(
            HCCameraFitter = new HeChengCameraFitter(),
            HCGameMana = new HeChengGameManager(this),
            uiManager = new HCUIManager());
        HCCameraFitter.Fitted += () => uiManager?.mainBottomUI.FitMedals(HCCameraFitter.MedalScale);
    }

    /// <summary>Null outside the merge scene.</summary>
    public static HeChengManager? Instance => App.Current.Find<HeChengManager>();

    /// <summary>For what exists only inside the merge scene.</summary>
    internal static HeChengManager Current => App.Current.Require<HeChengManager>();

    protected override void OnCreate()
    {
        MyScenesControl.CurSceneType = MyScenesEnums.HeCheng;
        MyGameStateManager.Instance.IsWaitPayment = false;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            MyGameDataManager.Instance.UpdateProduceTime();
        }
    }

    protected override void OnQuit() => MyGameDataManager.Instance.UpdateProduceTime();

    protected override void OnDisable() => MyGameDataManager.Instance.UpdateProduceTime();
}
