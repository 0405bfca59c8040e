namespace Plumtail.Game.Core;

/// <summary>Refills the jump game's free plays at midnight.</summary>
public sealed class V2NewDayTimer() : V2MidnightTimer(V2TimerType.V2NewDayTimer)
{
    public override void InitData() => InitNewDayTimerData();

    public override void OnNewDayCall(int pastDay) => MiniGameJumpMgr.Inst.OnNewDayCall();

    private void InitNewDayTimerData() => AnnounceNewDayAndRestart();
}
