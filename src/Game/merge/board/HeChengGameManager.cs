namespace Plumtail.Game.Merge;

// TODO(board): the board.
public sealed partial class HeChengGameManager : Component
{
    public bool isShowOfflineUI, isCreateMaoMiFull, isAutoCompound;
    public int offlineTimeSecond;
    public float curCreateMaoMiTime, touchAddCreateMMTime;

    private HCUIManager Ui => HeChengManager.Current.uiManager;

    public bool AddCreateMaoMiTime(float dt) => true;

    public float GetCurMaxCreateMaoMiTime() => 10;

    public void DoubleGoldStart() => MyGameStateManager.Instance.isDoubleGold = true;

    public void AutoCompoundStart() => isAutoCompound = true;

    public void CreateMaoMiSpeedUpStart() => curCreateMaoMiTime = 0;

    public void BuyCatDiscountStart() => MyGameStateManager.Instance.isBuyCatDiscount = true;

    public bool TryBuyCat(int catLv) => false;

    protected override void OnFirstFrame() => StartRoutine(TryShowUIs());
}
