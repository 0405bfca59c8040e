/*
 * Redraws the store when it is shown, then polls for changes while it steps. Step looks at IsStale
 * at short intervals, and UpdateUI rewrites the balances and all cards. The balances are not
 * compared themselves, so a change in them appears only with one of the signals in IsStale or at
 * the next showing.
 */
namespace Plumtail.Game.Platform;

/// <summary>The store: the player's balances above the eight products.</summary>
public sealed partial class PaymentStoreUI : UIViewBase
{
    private const float SecondsBetweenLooks = 0.1f;

    private bool lastHasMoonPackRewardToday;
    private int lastReceiveMoonPack;
    private float lastSumTime;

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    private bool IsStale =>
        MyGameTempStaticData.isUpdatePaymentStoreUI
        || lastHasMoonPackRewardToday != MyGameTempStaticData.isHasMoonPackRewardToday
        || lastReceiveMoonPack != Player.UserDatas.ReceiveMoonPack;

    public override void TouchCloseBut()
    {
        base.TouchCloseBut();
        MyGameStateManager.Instance.IsWaitPayment = false;
    }

    protected override void UINeedShow()
    {
        isNeedBack = true;
        base.UINeedShow();
        UpdateUI();
    }

    protected override void Step(float delta)
    {
        base.Step(delta);
        // With frames of 0.016 s the sum passes 0.1 at the seventh, at 0.112; it then restarts
        // from 0 and the surplus is dropped.
        if ((lastSumTime += delta) <= SecondsBetweenLooks)
        {
            return;
        }

        lastSumTime = 0;
        if (IsStale)
        {
            UpdateUI();
        }
    }

    private void UpdateUI()
    {
        // Clearing the flag and remembering the two pack values is what makes IsStale false again;
        // otherwise each look would redraw everything.
        MyGameTempStaticData.isUpdatePaymentStoreUI = false;
        lastHasMoonPackRewardToday = MyGameTempStaticData.isHasMoonPackRewardToday;
        lastReceiveMoonPack = Player.UserDatas.ReceiveMoonPack;
        adSkipText.SetText(NumToStringUtil.GetFloatShowString(Player.GetAdSkipCount(), 1));
        goldAwardText.SetText(NumToStringUtil.GetFloatShowString(Player.GetGoldAwardCount(), 1));
        heartText.SetText(NumToStringUtil.GetFloatShowString(Player.GetHeartCount(), 0));
        foreach (var item in itemList)
        {
            item.UpdateItemData();
        }
    }
}
