/*
 * Runs the heart wheel from draw to payment. UINeedShow fills the slots and fixes the winner in
 * angleIndex before anything spins; the video then only turns the wheel to it. When the wheel
 * reports its stop through FuncMessageCB, the collect button appears, and TouchConfirmBut pays
 * that slot. The type and count lists run parallel, indexed by slot from 0.
 */
namespace Plumtail.Game.Merge;

/// <summary>
/// The heart wheel (ai xin zhuan pan) of a heart box. Its slot is drawn when it opens; a video spins the wheel to that slot,
/// and the dialog pays it.
/// </summary>
public sealed partial class HCAiXinZhuanPanUI : UIADRewardBase
{
    private const int TotalWeight = 10_000;
    /// <summary>
    /// This and TicketSlot are compared with a row's RewardType; they are not positions on the
    /// wheel.
    /// </summary>
    private const int HeartSlot = 1;
    private const int TicketSlot = 2;

    private readonly List<int> rewardTypeLilst = [];
    private readonly List<Int128> rewardCountList = [];
    private int angleIndex;

    /// <summary>The first slot at which the running sum of the weights passes the roll, or else slot 0.</summary>
    public static int ChooseSlot(IEnumerable<int> weights, int roll)
    {
        // With weights 5000, 3000 and 2000, a roll of 4999 gives slot 0 and a roll of 5000 gives
        // slot 1. A slot of weight 0 adds nothing to the sum and is passed over.
        var sum = 0;
        foreach (var (slot, weight) in weights.Index())
        {
            sum += weight;
            if (roll < sum)
            {
                return slot;
            }
        }

        // Reached when the weights add up to no more than the roll, such as 9000 against 9500, or
        // when there are none.
        return 0;
    }

    public void TouchLookAd()
    {
        CountVideoPress(StatisticsTypeEnums.ClickAdAiXinZhuanPan);
        RewardedVideo.Play(LookADSuccess);
    }

    public override void LookADSuccess()
    {
        base.LookADSuccess();
        ShowOnly(rewardWaitingText);
        zhuanPan.SpinTo(angleIndex);
        EffectAudioManager.Instance.Play(EffectAudioTypeEnum.XingYunZhuanPan);
    }

    public void XuanZhuanJieShu()
    {
        zhuanPan.Celebrate();
        ShowOnly(butOk);
    }

    public override void FuncMessageCB(string par)
    {
        // The stop event ends the spin, "TanAnNiu" is dropped on purpose, and other messages go on
        // to the base class.
        if (par == HeartWheel.StoppedEvent)
        {
            XuanZhuanJieShu();
        }
        else if (par != "TanAnNiu")
        {
            base.FuncMessageCB(par);
        }
    }

    public override void TouchConfirmBut()
    {
        if (HasBeenClosed())
        {
            return;
        }

        ExecuteTargetFun(UIViewMessageEnum.LookAD);
        // A slot of another type, such as the 0 of a missing row, closes the dialog without a
        // payment.
        if (rewardTypeLilst[angleIndex] is HeartSlot or TicketSlot)
        {
            RewardFlight.Pay(CurrencyOf(angleIndex), (float)rewardCountList[angleIndex], zhuanPan.IconOf(angleIndex));
        }

        TempInteractDisable();
        HideUI();
    }

    public override void TouchCloseNotLookAD() => MyUIStaticManager.OpenWordTipsUI("JiaZaiShiBai");

    public override bool IsCanBack() => false;

    protected override void UINeedShow()
    {
        base.UINeedShow();
        DrawSlots();
        // Rolled apart from the prize, so the wheel's pose before the spin is unrelated to
        // angleIndex.
        zhuanPan.RestAt(Rng.Range(0, HeartWheel.SlotCount));
        ShowOnly(offer);
        StatisticsManager.Instance.Event(StatisticsTypeEnums.ShowAdAiXinZhuanPan);
        TaskMananger.Instance.TaskEvent(TaskEventTypeEnum.OpenAiXinZhuanPan);
    }

    private MoneyTypeEnum CurrencyOf(int slot) => rewardTypeLilst[slot] == HeartSlot ? MoneyTypeEnum.Heart : MoneyTypeEnum.Award;

    private void DrawSlots()
    {
        rewardTypeLilst.Clear();
        rewardCountList.Clear();
        // Row ids count from 1 and slots from 0, so row 1 fills slot 0. A missing row becomes type
        // 0, amount 0 and weight 0.
        var rows = Enumerable.Range(1, HeartWheel.SlotCount).Select(MyJsonConfigManager.Instance.GetZhuanPanRewardItem).ToList();
        foreach (var (slot, row) in rows.Index())
        {
            var amount = row?.RewardNum ?? 0;
            // Added before SetSlot, because CurrencyOf reads the type back from this list.
            rewardTypeLilst.Add(row?.RewardType ?? 0);
            rewardCountList.Add(row?.RewardType == HeartSlot ? ScaledReward.Hearts(amount) : (Int128)amount);
            zhuanPan.SetSlot(slot, CurrencyOf(slot), rewardCountList[slot]);
        }

        Rng.ReseedFromClock();
        angleIndex = ChooseSlot(rows.Select(row => row?.SelRate ?? 0), Rng.Range(0, TotalWeight));
    }

    private void ShowOnly(Node controls)
    {
        offer.SetActive(controls == offer);
        rewardWaitingText.SetActive(controls == rewardWaitingText);
        butOk.SetActive(controls == butOk);
    }
}
