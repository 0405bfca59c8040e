namespace Plumtail.Game.Merge;

// Every few seconds a cat flashes gold and pops a coin.
public sealed partial class HCMaoMiScr
{
    private const float LatePopSeconds = 0.4f;

    // Spreads the coin pops of a restored board evenly over their period, whatever the number of cats.
    private const float GoldenRatio = 0.618f;

    private float addCoinBase = 1;
    private float curBuildCoinTime;
    private float maxBuildCoinTime = 3;

    public IEnumerable<Wait> WaitShowCoinEffect(float amount, Vector2 point)
    {
        yield return Wait.Seconds(LatePopSeconds);
        if (amount > 0)
        {
            Board.ShowAddCoinEffect(amount, point.X, point.Y);
        }
    }

    protected override void OnFirstFrame()
    {
        var tables = MyJsonConfigManager.Instance;
        maxBuildCoinTime = tables.gameConst.JinBiShengChan;
        addCoinBase = tables.GetMaoMi(SprLevel)?.MiaoJinBi * maxBuildCoinTime ?? addCoinBase;
    }

    private void StaggerCoinPop() =>
        curBuildCoinTime = SprID * GoldenRatio % 1 * MyJsonConfigManager.Instance.gameConst.JinBiShengChan;

    // Only for show: the coins themselves accrue by the board's rate.
    private void BuildCoinLogic(float dt)
    {
        curBuildCoinTime += dt;
        if (curBuildCoinTime < maxBuildCoinTime)
        {
            return;
        }

        curBuildCoinTime -= maxBuildCoinTime;
        var amount = MyGameStateManager.Instance.isDoubleGold ? addCoinBase * 2 : addCoinBase;
        var middle = Node.WorldPosition + BoxColliderOffset;
        MyGameDataManager.Instance.AddCoin(amount, isRealAdd: false);
        Board.ShowAddCoinEffect(amount, middle.X, middle.Y);
        ShowCatGoldAnimSeq();
    }

    private void ShowCatGoldAnimSeq()
    {
        if (!IsPlayBoheAni)
        {
            m_pGoldAnimator.Play(GoldState);
        }
    }

    private void ClearCatGoldAnimSeq() => m_pGoldAnimator.Play(SittingState);
}
