namespace Plumtail.Game.DressUp;

/// <summary>The icons of garments and suit cats, by the names that the tables give them.</summary>
public sealed class DressIconAtlas
{
    /// <summary>"dressIcon/12.png" is named "12".</summary>
    public static string NameOf(string iconPath) =>
        iconPath[(iconPath.IndexOf('/') + 1)..].Replace(".png", "", StringComparison.Ordinal);

    public Picture? GetSprite(string name)
    {
        var tables = MyJsonConfigManager.Instance;
        if (tables.fuZhuang.Rows.FirstOrDefault(row => NameOf(row.TuBiaoMing) == name) is { } garment)
        {
            return Icons.Garment(garment.eid);
        }

        return tables.taoZhuangMao.Rows.FirstOrDefault(row => NameOf(row.TuBiaoMing) == name) is { } cat
            ? Icons.SuitCat(cat.eid)
            : null;
    }
}
