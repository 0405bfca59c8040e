namespace Plumtail.Game.Merge;

/// <summary>The golden glyphs that the cats' earnings are written in.</summary>
public sealed class HCCoinAssetHolder
{
    private const string DigitsAndUnits = "0123456789ABCDEGKMPT";

    public IEnumerable<(char Character, Picture Glyph)> Glyphs =>
        [('+', Load("plus")), ('.', Load("point")), .. DigitsAndUnits.Select(sign => (sign, Load(sign.ToString())))];

    private static Picture Load(string name) => Picture.Load("board/glyphs/" + name);
}
