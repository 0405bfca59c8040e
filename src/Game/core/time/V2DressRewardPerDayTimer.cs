namespace Plumtail.Game.Core;

/// <summary>Moves the daily dress reward on at midnight, and feeds its popup the time left until then.</summary>
public sealed class V2DressRewardPerDayTimer() : V2MidnightTimer(V2TimerType.V2DressRewardPerDayTimer)
{
    public override void InitData() => InitDressRewardPerDayTimerData();

    public override void OnNewDayCall(int pastDay) => V2DressRewardPerDayMgr.Inst.OnNewDayCall();

    protected override void OnCountedDown(int secondsLeft) =>
        V2DressRewardPerDayMgr.Inst.OnV2DressRewardPerDayTimerUpdateCall(secondsLeft);

    private void InitDressRewardPerDayTimerData() => AnnounceNewDayAndRestart();
}
