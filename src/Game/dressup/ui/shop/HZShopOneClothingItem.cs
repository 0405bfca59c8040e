/*
 * Draws one garment's cell and keeps it true to the player's balances. SetItemData stores the
 * offer and ResetUIState chooses the marks from it: owned, video, stars needed or price. Step then
 * polls twice a second through CheckLockState, which recolours the price and notices when a lock
 * has opened. A touch hands the cell's index and garment to the shop, which does the selecting.
 */
namespace Plumtail.Game.DressUp;

/// <summary>A garment in the shop's list, with its price, its star lock or its tick. It follows the balances.</summary>
public sealed class HZShopOneClothingItem : GarmentCell
{
    private const float PollSeconds = 0.5f;
    private const float UnlockSeconds = 0.5f;

    private static readonly Color priceEnoughColor = Theme.Ink;
    private static readonly Color priceNotEnoughColor = Theme.HotPink;

    private readonly Node bgHave;
    private readonly Node adFreeNode;
    private readonly Node freeMark;
    private readonly Node videoLockMark;
    private readonly Node unlockNode;
    private readonly Node padlock;
    private readonly Node priceNode;
    private readonly Image priceIcon;
    private readonly TextUIHelp unlockCountStar;
    private readonly TextUIHelp videoUnlockCountStar;
    private readonly TextUIHelp priceCountHeart;
    private CJItemFuZhuangShangCheng? curFzscItem;
    private float lastTime;
    /// <summary>
    /// True while the cell is drawn as locked and the unlocking has not been noticed yet.
    /// </summary>
    private bool isNeedCheckLock;

    public HZShopOneClothingItem()
    {
        var white = Theme.OnPlum with { Size = 34 };
        var ink = Theme.Number with { Size = 34 };
        Face.Holding(
            bgHave = FittingLook.CellPill(Theme.Mint, Label("Owned", ink, 156)),
            adFreeNode = Whole(
                freeMark = FittingLook.CellPill(Theme.Sky, Icon("video", 40), Label("Free", ink, 112)),
                videoLockMark = FittingLook.CellPill(Theme.Sky, Icon("video", 40), Icon("star", 36), videoUnlockCountStar = ValueLabel(ink))),
            unlockNode = FittingLook.CellPill(Theme.Plum, Icon("star", 40), unlockCountStar = ValueLabel(white)),
            padlock = Icon("lock", 60).At(Anchor.TopLeft, 26, -26),
            priceNode = FittingLook.CellPill(Theme.Paper, priceIcon = Icon("heart", 42), priceCountHeart = ValueLabel(ink)));
    }

    public void SetItemData(int index, string iconName, int clothingID, CJItemFuZhuangShangCheng fzscItem, bool isChoose)
    {
        // The offer is stored and drawn only when Fill returns true; otherwise the cell keeps its
        // former offer and marks.
        if (Fill(index, iconName, clothingID, isChoose, new RedTipsCondMYF(clothingID)))
        {
            curFzscItem = fzscItem;
            ResetUIState();
        }
    }

    public void ResetUIState()
    {
        if (curFzscItem is not { } offer)
        {
            return;
        }

        // Remembers the lock as drawn, so that a later poll can tell that it has opened since.
        isNeedCheckLock = offer.IsLocked;
        padlock.SetActive(offer.IsLocked);
        bgHave.SetActive(offer.IsOwned);
        // A video garment that still wants stars says how many, not that it is free.
        adFreeNode.SetActive(offer.CostsVideo && !offer.IsOwned);
        // Both marks sit inside adFreeNode, so they show only for a video garment not yet owned,
        // and the lock decides which of the two it is.
        freeMark.SetActive(!offer.IsLocked);
        videoLockMark.SetActive(offer.IsLocked);
        unlockNode.SetActive(!offer.CostsVideo && offer.IsLocked);
        priceNode.SetActive(!offer.CostsVideo && offer.IsOnSale);
        unlockCountStar.SetText(FormattableString.Invariant($"{offer.JieSuoXuYaoMingWang}"));
        videoUnlockCountStar.SetText(FormattableString.Invariant($"{offer.JieSuoXuYaoMingWang}"));
        // A video offer gets the heart too, but its price pill is hidden.
        priceIcon.Picture = Icons.Of(offer.CostsGoldfish ? MoneyTypeEnum.GoldFish : MoneyTypeEnum.Heart);
        priceCountHeart.SetText(offer.PriceText);
        CheckLockState(offer);
    }

    public override void UpdataItemData() => ResetUIState();

    public override void TouchItemCB() =>
        HuanZhuangManager.Current.uiManager.clothingShopUI.ChooseClothing(ItemIndex, curClothingID);

    protected override void Step(float delta)
    {
        // Nothing is polled until an offer has been set.
        if ((lastTime += delta) > PollSeconds && curFzscItem is not null)
        {
            lastTime = 0;
            CheckLockState(curFzscItem);
        }
    }

    /// <summary>
    /// Works on the difference between the lock as drawn and the lock now. Say the cell was drawn
    /// locked and the player then earns enough stars: the next poll finds IsLocked false, clears
    /// the flag, and half a second later ResetUIState removes the padlock and shows the price.
    /// </summary>
    private void CheckLockState(CJItemFuZhuangShangCheng offer)
    {
        priceCountHeart.SetColor(offer.IsAffordable ? priceEnoughColor : priceNotEnoughColor);
        if (isNeedCheckLock && !offer.IsLocked)
        {
            // Cleared before the wait, or a poll during it could schedule a second redraw.
            isNeedCheckLock = false;
            // ResetUIState reads the cell's offer when it runs, so a cell refilled during the wait
            // draws its new garment.
            After(UnlockSeconds, ResetUIState);
        }
    }
}
