namespace Plumtail.Game.Core;

/// <summary>The rooms that make yarn balls.</summary>
public sealed class CJSOMiniRoom : Table<CJItemMiniRoom>
{
    public CJItemMiniRoom[] MiniRoomList => Rows;
}
