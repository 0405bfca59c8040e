namespace Plumtail.Game.MiniGames;

/// <summary>The figure of a cat (Mao) that lives in a room.</summary>
/// <param name="pMaoAsset">The art file that the cat rig wears.</param>
public sealed record MiniGameDecorateMaoRes(string pMaoAsset)
{
    /// <summary>Null if there is no cat of that level.</summary>
    public static MiniGameDecorateMaoRes? Load(int catLevel) =>
        Picture.Find(Icons.CatArt(catLevel)) is null ? null : new(Icons.CatArt(catLevel));
}
