namespace Plumtail.Game.Merge;

/// <summary>One row of the cat shop: a cat, what it earns, and its price or the cat that unlocks it.</summary>
public sealed partial class HCCatShopItem : CatListItem
{
    private const string NoCoinsTip = "JinBiNotEnough";

    private float pCatPrice;
    private bool isCanLook;
    private bool lastBuyCatDiscount;

    public bool isCanBuy { get; private set; }

    private static HeChengGameManager Board => HeChengManager.Current.HCGameMana;

    /// <summary>
    /// A tap that cannot buy says why at once, over the shop: a full board has its own notice, which the purchase
    /// itself brings, and too few coins a tip.
    /// </summary>
    public void TouchBuyBut()
    {
        if (Board.IsHaveEmptyMaoJia() && !Player.IsEnoughCoin(Board.PriceOfCat(curCatLv)))
        {
            EffectAudioManager.Instance.Play(EffectAudioTypeEnum.CuoWuTiShi);
            HeChengManager.Current.uiManager.wordTipsUI.OpenUIWithString(NoCoinsTip);
            return;
        }

        if (Board.TryBuyCat(curCatLv))
        {
            portrait.Bump(1.15f);
        }
    }

    public override void UpdataItemData()
    {
        Player.GetCatShowType(curCatLv, out var canBuy, out _);
        UpdateUIState(canBuy, IsKnown);
    }

    /// <summary>The light redraw, which makes no new texts unless something besides the coins has changed.</summary>
    public override void UpdataItemData(int type)
    {
        Player.GetCatShowType(curCatLv, out var canBuy, out _);
        if (canBuy != isCanBuy || IsKnown != isCanLook || lastBuyCatDiscount != Board.isBuyCatDiscount)
        {
            UpdataItemData();
        }
        else if (isCanBuy && isCanLook && buyBut.Interactable != Player.IsEnoughCoin(pCatPrice))
        {
            buyBut.Interactable = !buyBut.Interactable;
        }
    }

    public void UpdateUIState(bool canBuy, bool canLook)
    {
        (isCanBuy, isCanLook) = (canBuy, canLook);
        lastBuyCatDiscount = Board.isBuyCatDiscount;
        pCatPrice = canLook ? Board.PriceOfCat(curCatLv) : 0;
        var price = !canLook ? Unknown : pCatPrice > 0 ? NumToStringUtil.GetFloatShowString(pCatPrice, 1) : "";

        Reveal(canLook);
        catName.SetText(canLook ? Player.GetCatName(curCatLv) : Unknown);
        income.SetText(canLook ? "+" + Income : Unknown);
        buyPrice.SetText(price);
        buyBut.Interactable = canBuy && Player.IsEnoughCoin(pCatPrice);
        buyBut.SetActive(canBuy);
        saleTag.SetActive(lastBuyCatDiscount);
        lockObj.SetActive(!canBuy);
        lockedPrice.SetText(price);
        unlockText.SetActive(pItemConfigData is { JieSuoQianZhiID: > 0 });
        unlockText.SetSplitText(pItemConfigData?.JieSuoQianZhiID);
    }
}
