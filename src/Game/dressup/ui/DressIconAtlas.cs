/*
 * Finds the icon of a garment or suit cat by its bare name. The first GetSprite call indexes both
 * tables, storing for each name a function that fetches the picture only on request.
 */
namespace Plumtail.Game.DressUp;

/// <summary>The icons of garments and suit cats, by the names that the tables give them.</summary>
public sealed class DressIconAtlas
{
    private Dictionary<string, Func<Picture?>>? icons;

    /// <summary>"dressIcon/12.png" is named "12".</summary>
    public static string NameOf(string iconPath) =>
        iconPath[(iconPath.IndexOf('/') + 1)..].Replace(".png", "", StringComparison.Ordinal);

    public Picture? GetSprite(string name) => (icons ??= Index()).GetValueOrDefault(name)?.Invoke();

    private static Dictionary<string, Func<Picture?>> Index()
    {
        var index = new Dictionary<string, Func<Picture?>>();
        foreach (var garment in MyJsonConfigManager.Instance.fuZhuang.Rows)
        {
            // TryAdd keeps the first entry, so a garment wins over a cat of the same name.
            index.TryAdd(NameOf(garment.TuBiaoMing), () => Icons.Garment(garment.eid));
        }

        foreach (var cat in MyJsonConfigManager.Instance.taoZhuangMao.Rows)
        {
            index.TryAdd(NameOf(cat.TuBiaoMing), () => Icons.SuitCat(cat.eid));
        }

        return index;
    }
}
