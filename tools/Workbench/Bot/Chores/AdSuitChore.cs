namespace Plumtail.Workbench;

/// <summary>Looks in on the ad suit once a visit.</summary>
internal sealed class AdSuitChore(Hand hand) : Chore(hand, Habits.VisitLength)
{
    protected override bool IsWorthwhile => V2AdSuitMgr.Inst.IsOnOffer && V2AdSuitMgr.Inst.GetAdCanWatchState() == 1
        && Game.IsShown(nameof(HeChengMainBottomUI.TouchButAdSuit));

    protected override void Do() => Tap(nameof(HeChengMainBottomUI.TouchButAdSuit));
}
