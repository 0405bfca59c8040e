namespace Plumtail.Game.DressUp;

/// <summary>Puts the icon of a garment or a suit cat into an image. A missing one is logged, and leaves it empty.</summary>
public static class DressIcons
{
    public static void ShowGarment(this Image image, int id) =>
        Show(image, Icons.Garment(id), MyJsonConfigManager.Instance.GetClothingItemByID(id)?.TuBiaoMing);

    public static void ShowSuitCat(this Image image, int id) =>
        Show(image, Icons.SuitCat(id), MyJsonConfigManager.Instance.GetClothingMaoMiItemByID(id)?.TuBiaoMing);

    private static void Show(Image image, Picture? picture, string? name)
    {
        image.Picture = picture;
        if (picture is null)
        {
            Log.Error("图标为空： " + name);
        }
    }
}
