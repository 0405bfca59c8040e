/*
 * Dresses the main figure from the player's saved IDs and holds the helpers that both figures use.
 * A change by ID looks up the table row, records the ID with the player, then passes the row's
 * slots and sprites to Wear; the overload that takes slots only changes the picture. Cats are made
 * on first use, kept by name in one dictionary per holder, and switched on one at a time. On the
 * first frame the preview is closed, which dresses the main figure, and the cat follows.
 */
namespace Plumtail.Game.DressUp;

/// <summary>
/// The two figures of the dress-up scene (HuanZhuang) and their cats. The main one shows and saves what the player
/// wears; the preview one only tries things on.
/// </summary>
public sealed partial class HZGameManager : Component
{
    private const int NoAnimation = -1;
    private const int CatPart = (int)HZClothingUnitType.Mao;

    private readonly Dictionary<string, Node> allCatMMSpine = [];

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    private static MyJsonConfigManager Tables => MyJsonConfigManager.Instance;

    public void ChangeClothing(int clothingID, int showAni)
    {
        // An ID without a row changes neither the saved look nor the figure.
        if (Tables.GetClothingItemByID(clothingID) is { } row)
        {
            Player.ChangeClothing(row.BuJianLeiXing, clothingID);
            ChangeClothing(row.ChaCaoMing, row.ChaCaoZiYuan, row.BuJianLeiXing, AnimationOf(row, showAni));
        }
    }

    public void ChangeClothing(string[] slotNames, string[] sprNames, int partType, int aniType) =>
        Wear(hhxz, slotNames, sprNames, partType, aniType);

    public void ChangeCat(int catID, int showAni)
    {
        if (Tables.GetClothingMaoMiItemByID(catID) is { } row)
        {
            Player.ChangeClothing(CatPart, catID);
            ShowCat(mmParent, allCatMMSpine, row.SpineMing);
        }
    }

    public void ShowMainHuaHua(int refresh)
    {
        // With refresh other than 1, a figure that is already showing keeps its look and skips the
        // redress.
        if (mainItem.IsActive && refresh != 1)
        {
            return;
        }

        SetMainShown(true);
        hhxz.HideClothingSlots();
        foreach (var part in HHSpineScr.GarmentParts)
        {
            // Each part is emptied first, so one with no saved ID ends bare instead of keeping an
            // older garment. Wearing the saved ID again writes the same value back to the player.
            hhxz.TakeOff(part);
            if (Player.GetClothingID(part) is > 0 and var worn)
            {
                ChangeClothing(worn, 0);
            }
        }

        hhxz.HideNotUseAttachment();
    }

    public void HideMainHuaHua() => SetMainShown(false);

    protected override void OnFirstFrame()
    {
        HideShopHuaHua();
        if (Player.GetClothingID(CatPart) is > 0 and var cat)
        {
            ChangeCat(cat, 0);
        }

        Player.ResetCoinAddData();
    }

    protected override void Step(float delta) => Player.CoinAddUpdate(delta, true);

    /// <summary>Whether the boutique's room, the terrace or a page covers the fitting room.</summary>
    public bool IsRoomCovered => shopItem.IsActive || PlayScene.Current is PlaySceneUI { IsPageOpen: true };

    // Then the fitting room past the screen's sides would be a draw call for nothing.
    protected override void LateStep(float delta)
    {
        // The two flags should be opposites, so equal values mean the room is out of date: covered
        // and still active, or uncovered and still hidden. Otherwise nothing is touched.
        if (roomBeyond.IsActive == IsRoomCovered)
        {
            roomBeyond.SetActive(!IsRoomCovered);
        }
    }

    private static int AnimationOf(CJItemFuZhuang row, int showAni) => showAni == 1 ? row.DongHuaLeiXing : NoAnimation;

    private static void Wear(HHSpineScr figure, string[] slotNames, string[] sprNames, int partType, int aniType)
    {
        // The garment goes on whatever the animation is. NoAnimation is -1 and fails the second
        // test, and a false result from the figure also skips the animation.
        if (figure.Wear(slotNames, sprNames, partType) && aniType >= 0)
        {
            figure.PlayAni(aniType);
        }
    }

    private static void HideCats(Node holder)
    {
        foreach (var cat in holder.Children)
        {
            cat.SetActive(false);
        }
    }

    private static void ShowCat(Node holder, Dictionary<string, Node> made, string name)
    {
        // Hiding first means that a failed load leaves the holder without a visible cat. The
        // dictionary must be the one kept for this holder, or a cat under the other figure would
        // be switched on.
        HideCats(holder);
        // A remembered cat whose node was destroyed counts as missing, and the new one replaces
        // its entry.
        if (made.GetValueOrDefault(name) is { IsDestroyed: false } known)
        {
            known.SetActive(true);
        }
        else if (App.Current.Scenes.Instantiate(SuitTemplates.CompanionPath(name)) is { } cat)
        {
            made[name] = holder.AddChild(cat);
        }
        else
        {
            Log.Error("猫预制体没找到 ： " + name);
        }
    }

    private void SetMainShown(bool isShown)
    {
        mainItem.SetActive(isShown);
        hhxz.SetActive(isShown);
    }
}
