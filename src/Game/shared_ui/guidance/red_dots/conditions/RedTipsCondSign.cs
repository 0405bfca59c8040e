namespace Plumtail.Game.SharedUi;

/// <summary>The player has not signed in today.</summary>
public sealed class RedTipsCondSign() : RedTipsBaseCond(RedTipsTypeEnums.DaySign)
{
    protected override bool Holds() => !Player.IsSignToday();
}
