/*
 * Runs the preview figure and its cat, which share the scene with the main figure but are shown in
 * its place. Try-ons go straight to the shop figure and are not recorded in the player's data, so
 * leaving the preview redresses the main figure from that data. The daily look borrows the same
 * preview: the show call parks it away, the dressing call places it under the popup's anchors, and
 * the hide call puts it back.
 */
namespace Plumtail.Game.DressUp;

public sealed partial class HZGameManager
{
    private static readonly Vector2 OutOfSight = new(100, 100);

    private readonly Dictionary<string, Node> allShopCatMMSpine = [];
    private readonly Vector2 spineResPos;
    /// <summary>
    /// Both resting places are read once in the constructor, before the daily popup can move
    /// anything, and are local positions like the ones they restore.
    /// </summary>
    private readonly Vector2 maoResPos;

    public void ShowShopHuaHua(int showmm)
    {
        SetMainShown(false);
        SetPreviewShown(true);
        shopHhxz.WearOnly();
        shopMmParent.SetActive(showmm == 1);
    }

    public void HideShopHuaHua()
    {
        SetPreviewShown(false);
        ShowMainHuaHua(1);
    }

    public void ResetShopHuaHua()
    {
        // An open preview is only stripped, and its cat stays as it was; a closed one is opened
        // without a cat.
        if (shopHhxz.Node.IsActiveInScene)
        {
            shopHhxz.WearOnly();
        }
        else
        {
            ShowShopHuaHua(0);
        }
    }

    public void ShopChangeClothing(int clothingID, int showAni)
    {
        if (Tables.GetClothingItemByID(clothingID) is { } row)
        {
            ShopChangeClothing(row.ChaCaoMing, row.ChaCaoZiYuan, row.BuJianLeiXing, AnimationOf(row, showAni));
        }
    }

    /// <summary>The shop's camera is close up on the garment, so the figure holds its pose whatever is asked.</summary>
    public void ShopChangeClothing(string[] slotNames, string[] sprNames, int partType, int aniType) =>
        Wear(shopHhxz, slotNames, sprNames, partType, NoAnimation);

    public void ChangeShopCat(int catID, int showAni)
    {
        if (Tables.GetClothingMaoMiItemByID(catID) is { } row)
        {
            ShowCat(shopMmParent, allShopCatMMSpine, row.SpineMing);
        }
    }

    public void ChangeClothingOnDressRewardPerDay(int clothingID, int showAni)
    {
        if (Tables.GetClothingItemByID(clothingID) is { } row)
        {
            OnDressRewardPerDay(row.ChaCaoMing, row.ChaCaoZiYuan, row.BuJianLeiXing, AnimationOf(row, showAni));
        }
    }

    public void OnDressRewardPerDay(string[] slotNames, string[] sprNames, int partType, int aniType) =>
        Wear(shopHhxz, slotNames, sprNames, partType, aniType);

    /// <summary>Shows the day's look under the popup's anchors: nine garments in part order, then the cat.</summary>
    public void DressRewardPerDayChangeClothing(IReadOnlyList<int> clothIdArr)
    {
        shopHhxz.WearOnly(clothIdArr.Take(CatPart - 1));
        // The old cat is hidden first because an ID with no row makes ChangeShopCat return early,
        // which would leave yesterday's cat standing. The list must reach index CatPart - 1, so an
        // empty day needs a placeholder ID there.
        HideCats(shopMmParent);
        ChangeShopCat(clothIdArr[CatPart - 1], 0);
        var ui = HuanZhuangManager.Instance!.uiManager;
        shopMmParent.WorldPosition = ui.pCamera1.ScreenToWorld(Screen.PointOf(ui.pCatPos));
        shopHhxz.Node.WorldPosition = ui.pCamera1.ScreenToWorld(Screen.PointOf(ui.pSpinePos));
    }

    public void OnDressRewardPerDayShowCall()
    {
        shopHhxzBg.SetActive(false);
        shopHhxz.Node.Position = shopMmParent.Position = OutOfSight;
    }

    /// <summary>
    /// Hiding the preview passes refresh 1 to the main figure, so it is dressed again even if it
    /// was already showing.
    /// </summary>
    public void OnDressRewardPerDayHideCall()
    {
        shopHhxzBg.SetActive(true);
        (shopHhxz.Node.Position, shopMmParent.Position) = (spineResPos, maoResPos);
        HideShopHuaHua();
    }

    private void SetPreviewShown(bool isShown)
    {
        shopItem.SetActive(isShown);
        shopHhxz.SetActive(isShown);
    }
}
