/*
 * Builds the nodes of a picker cell once, in the constructor, and fills them from a decorator's
 * row. RefreshUIShow calls ShowPicture only when the cell gets another decorator, but ShowPrice at
 * each refresh of a filled cell, because the count of watched videos changes while the decorator
 * stays the same.
 */
namespace Plumtail.Game.MiniGames;

public sealed partial class MiniDecorateSelItem
{
    private const float LockedAlpha = 0.4f;

    private readonly Node pImgSelTag;
    private readonly Image pImgPicIcon = new();
    private readonly Node pCat = Group();
    private readonly Image pImgPriceTag = new();
    private readonly Node pImgVideoTag = Icon("video", 44);
    private readonly TextUIHelp pTextPrice = ValueLabel(Theme.Number with { Size = 36 });
    private readonly Node priceRow;
    private readonly Node pTextHaveGet = Label("Owned", Theme.Number with { Size = 34, Color = Color.Hex(0x3A9E7A) }, 170);
    private readonly Node pImgUseTag = Icon("check", 64);
    private readonly Node pImgLockTag = Icon("lock", 72);
    private readonly TextUIHelp pTextLock = FormatLabel("CatOfLevel", Theme.Note with { Size = 34 }, 176);
    private readonly TextUIHelp speed = ValueLabel(Theme.OnPlum with { Size = 32 }, 96);

    public MiniDecorateSelItem()
    {
        pTextPrice.uiText.HugsUpTo = 126;
        pItemBtn = Node.Sized(194, 228).AddChild(Pressable(
            OnBtnItemClick, 194, 228,
            pImgSelTag = Panel(new PlateStyle(Theme.HotPink, 52)).Stretched(-9).Named("Picked"),
            Panel(Theme.Card).Stretched(),
            Group(Glow(190).Tinted(Theme.Blush), pImgPicIcon.Sized(156, 124), pCat.Scaled(0.42f), pImgLockTag).At(0, 22),
            Group(priceRow = Row(4, pImgPriceTag.Sized(44), pImgVideoTag, pTextPrice), pTextHaveGet, pTextLock).At(0, -72),
            Panel(Theme.PlumPill with { OutlineWidth = 4 }, 136, 46).At(Anchor.Top, 6, 4)
                .Holding(Icon("yarn", 50).At(Anchor.Left, 6, 0), speed.At(14, 0)),
            pImgUseTag.At(66, -18)));
    }

    public Button pItemBtn { get; }

    private void ShowPicture(CJItemMiniRoomDecorate row)
    {
        // A cell is given other decorators during its life, so the last cat has to go first or the
        // icons would pile up.
        pCat.DestroyChildren();
        if (row.IsCat())
        {
            MyGameAssetManager.Instance.CreateCatIcon(row.CatId, true, pCat);
        }

        // Furniture is pictured by room and place, not by its own id. A cat clears the image,
        // since its icon stands under pCat.
        pImgPicIcon.Picture = row.IsCat() ? null : Rooms.GetPicIconByRoomAndPosTag(m_nShowRoomId, m_nShowPosTag);
        // A cat's id is also the level that unlocks it, as IsOwned compares the two. Furniture
        // gets the text as well, but its label stays hidden because only cats are ever locked.
        pTextLock.SetSplitText(row.CatId);
        speed.SetText(Decorators.SpeedText(row.MaoQiuSpeed));
    }

    private void ShowPrice(CJItemMiniRoomDecorate row)
    {
        var isForVideos = row.BuyType == Decorators.ForVideos;
        pImgVideoTag.SetActive(isForVideos);
        pImgPriceTag.SetActive(!isForVideos);
        pImgPriceTag.Picture = Icons.Of(row.BuyType == Decorators.ForHearts ? MoneyTypeEnum.Heart : MoneyTypeEnum.Coin);
        // For videos BuyPrice is a number of videos, not money: a price of 3 with one watched is
        // shown as 1 out of 3.
        pTextPrice.SetText(isForVideos
            ? NumToStringUtil.OutOf(Rooms.GetDecratorUnlockWatchVideoNum(row.DecorateId), (int)row.BuyPrice)
            : NumToStringUtil.GetFloatShowString(row.BuyPrice, 1));
    }
}
