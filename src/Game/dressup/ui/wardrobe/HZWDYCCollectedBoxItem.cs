/*
 * Shows a gift as one of three pressable nodes, of which at most one is active at a time.
 * HZWDYCCollectedControl decides the state and passes it in through SetItemData, and UpdateState
 * switches the nodes. Tapping a claimable gift marks it claimed here, then hands its ID to the
 * list screen. Taps in the other two states only bring up a tip.
 */
using static System.FormattableString;

namespace Plumtail.Game.DressUp;

/// <summary>
/// One gift of the collection track: still out of reach, hopping to be opened, or opened and showing what it
/// held.
/// </summary>
public sealed class HZWDYCCollectedBoxItem : Component
{
    /// <summary>
    /// UpdateState checks its range from Claimed to None, so these two must remain the lowest and
    /// the highest value.
    /// </summary>
    public const int Claimed = 1;
    public const int Claimable = 2;
    public const int NotYet = 3;
    public const int None = 4;

    private const string HopState = "ShouJiRenWuKeLingQu";

    private readonly HZYiChuLieBiaoUI list;
    /// <summary>
    /// One node for each state: stateYlq for Claimed, stateKlq for Claimable and stateBlq for
    /// NotYet. None has no node, so it leaves the gift blank.
    /// </summary>
    private readonly Node stateYlq;
    private readonly Node stateKlq;
    private readonly Node stateBlq;
    private readonly Animator klqAni;
    private readonly Image prize = Icon((Picture?)null, 104);
    private readonly TextUIHelp targetNum = ValueLabel(Theme.OnPlum with { Size = 38 }, 80);

    public HZWDYCCollectedBoxItem(HZYiChuLieBiaoUI list)
    {
        this.list = list;
        Node gift = Icon("gift", 170);
        Node.Holding(
            stateYlq = Pressable(TouchButYLQ, 160, 200, Panel(Theme.Well, 140, 140), prize, Icon("check", 72).At(50, -58)),
            stateKlq = Pressable(TouchButReceive, 160, 200,
                Glow(280).Tinted(Theme.Butter),
                gift,
                Twinkles(200, 160),
                Panel(Theme.OrangeButton, 170, 64).At(0, -92).Holding(Label("WardrobeOpenGift", Theme.Caption, 140).At(0, 4))),
            stateBlq = Pressable(TouchButWLQ, 160, 200,
                Icon("gift", 160).At(0, 8),
                Panel(Theme.PlumPill, 160, 56).At(0, -92).Holding(Icon("dress", 58).At(-52, 2), targetNum.At(22, 0))));
        // The gift rises from 8 to 30 in 0.2 seconds, bounces back by 0.6 while it wobbles, and
        // rests until the loop starts over at 1.1.
        klqAni = stateKlq.Add(new Animator { DefaultState = HopState }.State(HopState, new Clip(1.1f, loops: true)
            .Y(gift, (0, 8), (0.2f, 30, Ease.OutQuad), (0.6f, 8, Ease.OutBounce))
            .Rotation(gift, (0, 0), (0.15f, 9), (0.3f, -9), (0.45f, 5), (0.6f, 0))));
    }

    public int curBoxID { get; private set; }

    public int curState { get; private set; }

    public void SetItemData(int boxID, int state, int count)
    {
        // The ID has to be set before UpdateState, which uses it to look up the prize of a claimed
        // gift.
        curBoxID = boxID;
        targetNum.SetText(Invariant($"{count}"));
        UpdateState(state);
    }

    public void TouchButReceive()
    {
        // Stops a second tap from claiming the same gift twice, because the first one has already
        // moved curState on to Claimed.
        if (curState != Claimable)
        {
            Log.Error(Invariant($"Cannot  Receive  Collect {curState}"));
            return;
        }

        // The state changes before the list is told, as the list may refresh the track and give
        // this very box another gift.
        UpdateState(Claimed);
        list.ReceiveCollectedReward(curBoxID);
    }

    public void TouchButYLQ() => MyUIStaticManager.OpenWordTipsUI("JLYiLing");

    public void TouchButWLQ() => MyUIStaticManager.OpenWordTipsUI("JLBuNengLing");

    private void UpdateState(int state)
    {
        // A state out of range is logged and dropped, and the previous state and its node stay as
        // they are.
        if (state is < Claimed or > None)
        {
            Log.Error(Invariant($"data error： {state}"));
            return;
        }

        curState = state;
        stateYlq.SetActive(state == Claimed);
        stateKlq.SetActive(state == Claimable);
        stateBlq.SetActive(state == NotYet);
        if (state == Claimable)
        {
            klqAni.Play(HopState);
        }
        else if (state == Claimed && MyJsonConfigManager.Instance.GetFuZhuangShouCangJiangLiByID(curBoxID) is { } reward)
        {
            prize.ShowGarment(reward.JiangLiFuZhuang);
        }
    }
}
