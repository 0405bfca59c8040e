namespace Plumtail.Game.Core;

/// <summary>One room, and the decorations that each of its seven places can take.</summary>
public sealed class CJItemMiniRoom
{
    public readonly int RoomId;
    public readonly int RoomUnlockLv;        // Player level needed.
    public readonly int[] CatPos1 = [];
    public readonly int[] CatPos2 = [];
    public readonly int[] DecoratePos1 = [];
    public readonly int[] DecoratePos2 = [];
    public readonly int[] DecoratePos3 = [];
    public readonly int[] DecoratePos4 = [];
    public readonly int[] DecoratePos5 = [];
}
