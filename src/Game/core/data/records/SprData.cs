namespace Plumtail.Game.Core;

/// <summary>
/// One rack of the saved board: its index, the <see cref="HeChengSpriteTypeEnum"/> of its piece and the piece's level.
/// An emptied rack has -1 for both.
/// </summary>
public sealed class SprData
{
    public int ind;
    public int st;
    public int sl;
}
