namespace Plumtail.Game.Core;

/// <summary>Makes the picture of a cat level for a dialog or a list cell. It is 340 by 360; scale its parent to fit.</summary>
public sealed class MyGameAssetManager
{
    private const string IconPath = "MaoTuBiao/MaoTuBiao_";

    // Where the paws are in a cat's frame.
    private static readonly Vector2 Paws = new(0.5f, 20f / 360);

    public static MyGameAssetManager Instance => App.Current.Single<MyGameAssetManager>();

    public static void RegisterTemplates(SceneManager scenes)
    {
        for (var level = 1; App.Current.Assets.Exists($"art/{Icons.CatArt(level)}.svg"); level++)
        {
            var art = Icons.CatArt(level);
            scenes.RegisterTemplate(IconPath + level, () => Group(Art(art).At(0, 20), Art(art).Pivoted(Paws)));
        }
    }

    /// <summary>A cat that breathes and blinks: centred on its parent, or else standing on it.</summary>
    public Node? CreateCatIcon(int curCatLv, bool isCenter, Node catParent)
    {
        var icon = CreateCatIcon(curCatLv, isCenter, catParent, out var still);
        if (still is not null)
        {
            still.IsEnabled = false;
            still.Node.AddChild(Cat(curCatLv).At(Paws, 0, 0));
        }

        return icon;
    }

    /// <summary>The same as a still picture, which the caller may tint.</summary>
    public Node? CreateCatIcon(int curCatLv, bool isCenter, Node catParent, out Image? catImage)
    {
        if (App.Current.Scenes.Instantiate(IconPath + curCatLv) is not { } icon)
        {
            Log.Error("cat icon not found " + curCatLv);
            catImage = null;
            return null;
        }

        icon.Children[0].SetActive(isCenter);
        icon.Children[1].SetActive(!isCenter);
        catImage = icon.Children[isCenter ? 0 : 1].Get<Image>();
        return catParent.AddChild(icon);
    }
}
