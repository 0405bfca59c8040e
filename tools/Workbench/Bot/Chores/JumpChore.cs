namespace Plumtail.Workbench;

/// <summary>Plays the jump game once a day, now well and now badly.</summary>
internal sealed class JumpChore(Hand hand) : Chore(hand, TimeSpan.Zero)
{
    private const int FewestStones = 3;
    private const int MostStones = 20;

    protected override bool IsWorthwhile => MiniGameJumpMgr.Inst.GetFreeTimes() == MiniGameJumpMgr.Inst.GetFreeMaxTimes();

    protected override void Do()
    {
        Hand.Smoothly(() => Game.StartJumpGame().JumpWell(Hand.Whim.Next(FewestStones, MostStones + 1)).JumpShort());
        Tap($"{nameof(MiniJumpRewardForm)}/{nameof(MiniJumpRewardForm.OnBtnBackClick)}");
    }
}
