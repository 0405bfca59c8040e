namespace Plumtail.Game.Core;

/// <summary>The kinds of one-second timer. A kind's name is part of the key its start date is saved under.</summary>
public enum V2TimerType
{
    BaseTimerType = 1,
    V2NewDayTimer = 2,
    V2AdSuitTimer = 3,
    V2DressRewardPerDayTimer = 4,
    V2MiniRoomAddMaoQiuTimer = 5,
}
