namespace Plumtail.Game.Core;

/// <summary>The cats and furniture of the rooms.</summary>
public sealed class CJSOMiniRoomDecorate : Table<CJItemMiniRoomDecorate>
{
    public CJItemMiniRoomDecorate[] MiniRoomDecorateList => Rows;
}
