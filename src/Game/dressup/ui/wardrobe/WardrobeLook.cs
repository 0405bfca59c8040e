using static System.FormattableString;

namespace Plumtail.Game.DressUp;

/// <summary>What the wardrobe's two pages share: their setting, and the name and colour of each suit category.</summary>
public static class WardrobeLook
{
    // The carved top runs on with the wall past the screen's sides.
    public static Node Setting() => Whole(PageBackdrop("wardrobe/inside", Cornice), Cornice());

    private static Image Cornice() => Art("wardrobe/cornice").At(Anchor.Top, 0, -95);

    public static Node Header(TextUIHelp title, Action onClose) => Whole(
        Art("ui/ribbon").At(Anchor.Top, 0, -104).Holding(title.At(0, 28)),
        CloseButton(onClose).At(Anchor.TopRight, -80, -76));

    public static string NameKey(int category) => Invariant($"WardrobeCategory{category}");

    public static Color ColorOf(int category) => Color.Hex(category switch
    {
        1 => 0xBDEEDDu,
        2 => 0xFFCFE0u,
        3 => 0xFFE7A3u,
        4 => 0xBFE4FAu,
        5 => 0xFFCDB0u,
        _ => 0xD9C8F7u,
    });

    public static string Count(int owned, int total) => Invariant($"{owned}/{total}");

    public static CJItemTaoZhuangMao? CatOf(int suitID)
    {
        var tables = MyJsonConfigManager.Instance;
        return tables.GetClothingMaoMiItemByID(tables.GetClothingMaoMiIDBySuitID(suitID));
    }

    /// <summary>Stands the figure in a holder, wearing a suit, in place of the one before.</summary>
    public static void ShowSuit(Node holder, CJItemTaoZhuang suit)
    {
        holder.DestroyChildren();
        AddModel(holder, SuitTemplates.PicturePath(suit.TaoZhuangTuBiao), "套装图标为空： " + suit.TaoZhuangTuBiao);
    }

    /// <summary>Seats a suit's cat in a holder, in place of the one before.</summary>
    public static void SeatCat(Node holder, int suitID)
    {
        holder.DestroyChildren();
        if (CatOf(suitID) is { } cat)
        {
            AddModel(holder, SuitTemplates.CatPath(cat.TuBiaoMing), "套装猫图标为空： " + cat.TuBiaoMing);
        }
    }

    private static void AddModel(Node holder, string template, string complaint)
    {
        if (App.Current.Scenes.Instantiate(template) is { } model)
        {
            holder.AddChild(model);
        }
        else
        {
            Log.Error(complaint);
        }
    }
}
