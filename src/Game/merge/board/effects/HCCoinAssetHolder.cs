namespace Plumtail.Game.Merge;

/// <summary>The golden glyphs that the cats' earnings are written in.</summary>
public sealed class HCCoinAssetHolder
{
    public Picture CoinAdd { get; } = Load("plus");

    public Picture CoinPoint { get; } = Load("point");

    public IReadOnlyDictionary<char, Picture> CoinNums { get; } = LoadEach("0123456789");

    /// <summary>The letters of the units of large amounts.</summary>
    public IReadOnlyDictionary<char, Picture> CoinLetters { get; } = LoadEach("ABCDEGKMPT");

    private static Dictionary<char, Picture> LoadEach(string signs) =>
        signs.ToDictionary(sign => sign, sign => Load(sign.ToString()));

    private static Picture Load(string name) => Picture.Load("board/glyphs/" + name);
}
