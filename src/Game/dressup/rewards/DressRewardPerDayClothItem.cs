/*
 * Decides what a tap on the card does and draws the card to match. InitData stores the piece and
 * refreshes it, the refresh picks a TapAction from the claim, the player's belongings and the shop
 * offer, and Show applies it. OnBtnClick hands the piece to the callback for that action. The
 * owner then reports back through BuySuccessCb or ADBuySuccessCb, which grant the garment and
 * refresh the card.
 */
namespace Plumtail.Game.DressUp;

/// <summary>One piece of today's look. A tap buys it if it is not owned, and otherwise leads to the dressing panel.</summary>
public sealed partial class DressRewardPerDayClothItem : Component
{
    private int m_nClosthType;
    private int m_nClothId;
    private TapAction m_nBtnTag;
    private Action<int, int>? f_OnBtnBuyClick, f_OnBtnAdClick, f_OnBtnGoToClick;
    private FlyMoneyControl? flyMoneyCont;

    /// <summary>
    /// None also leaves the button disabled, so a piece that can be neither bought nor worn does
    /// not respond.
    /// </summary>
    private enum TapAction
    {
        None,
        BuyWithHearts,
        BuyWithVideo,
        GoTo,
    }

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    private static MyJsonConfigManager Tables => MyJsonConfigManager.Instance;

    private static bool IsClaimed => V2DressRewardPerDayMgr.Inst.IsClaimed;

    public void SetBtnClickCallFunc(Action<int, int> buy, Action<int, int> ad, Action<int, int> goTo, FlyMoneyControl flights) =>
        (f_OnBtnBuyClick, f_OnBtnAdClick, f_OnBtnGoToClick, flyMoneyCont) = (buy, ad, goTo, flights);

    public void InitData(int closthType, int closthId)
    {
        (m_nClosthType, m_nClothId) = (closthType, closthId);
        SetActive(closthId > 0);
        // An ID of zero or less means the look has no piece here: the card is hidden and nothing
        // is loaded.
        if (closthId <= 0)
        {
            return;
        }

        if (closthType == (int)HZClothingUnitType.Mao)
        {
            pImgSuitPartIcon.ShowSuitCat(closthId);
            RefreshCatShow();
        }
        else
        {
            pImgSuitPartIcon.ShowGarment(closthId);
            RefreshUIShow();
        }
    }

    /// <summary>
    /// A cat has no offer on this card, so one that is not owned cannot be tapped until the look is
    /// claimed.
    /// </summary>
    public void RefreshCatShow() => Show(IsClaimed || Player.HasSuitCatByID(m_nClothId) ? TapAction.GoTo : TapAction.None);

    public void RefreshUIShow()
    {
        if (IsClaimed || Player.HasClothingByID(m_nClothId))
        {
            Show(TapAction.GoTo);
            return;
        }

        var offer = Tables.GetCJSOFuZhuangShangChengItemByFuZhuangID(m_nClothId);
        // Hearts are tested first, so an offer that takes both is sold for hearts. No offer at all
        // falls through to None.
        Show(offer switch
        {
            { CostsHearts: true } => TapAction.BuyWithHearts,
            { CostsVideo: true } => TapAction.BuyWithVideo,
            _ => TapAction.None,
        });
        // Reads m_nBtnTag, so it must come after Show. Without an offer the text is made from 0,
        // but the price tag is hidden then.
        pJiaGe.SetText(m_nBtnTag == TapAction.BuyWithVideo
            ? "0/1"
            : NumToStringUtil.GetFloatShowString(offer?.GouMaiHuoBiShuLiang ?? 0, 1));
    }

    public void OnBtnClick()
    {
        var handler = m_nBtnTag switch
        {
            TapAction.BuyWithHearts => f_OnBtnBuyClick,
            TapAction.BuyWithVideo => f_OnBtnAdClick,
            TapAction.GoTo => f_OnBtnGoToClick,
            _ => null,
        };
        handler?.Invoke(m_nClosthType, m_nClothId);
    }

    public void BuySuccessCb(int fzid)
    {
        if (Tables.GetCJSOFuZhuangShangChengItemByFuZhuangID(fzid) is not { } offer)
        {
            return;
        }

        // The balance is checked here, before anything is taken or granted; too few hearts only
        // brings up a tip.
        if (!Player.IsEnoughHeart(offer.GouMaiHuoBiShuLiang))
        {
            MyUIStaticManager.OpenWordTipsUI("AiXinNotEnough");
            return;
        }

        Player.SubHeart(offer.GouMaiHuoBiShuLiang);
        // Grant runs first, as an argument, and whether the garment was new goes to the aftermath.
        GarmentAftermath.LevelUpOrInterstitial(Grant(fzid), GarmentAftermath.PurchasePlacement);
    }

    /// <param name="fzid">The garment that the video was started for; after a midnight the card may show another.</param>
    public void ADBuySuccessCb(int fzid) => Grant(fzid);

    private bool Grant(int garment)
    {
        var isNew = GarmentAftermath.GrantBought(garment, flyMoneyCont, Node);
        // Refreshes the piece the card shows now, which need not be the garment just granted.
        RefreshUIShow();
        return isNew;
    }

    private void Show(TapAction action)
    {
        m_nBtnTag = action;
        // Claiming the look marks each of its pieces as worn, whatever the player has on.
        // Otherwise the saved ID for this part must match. A worn piece can still be tapped.
        var isWorn = action == TapAction.GoTo && (IsClaimed || Player.GetClothingID(m_nClosthType) == m_nClothId);
        pBtn.Interactable = action != TapAction.None;
        card.Style = isWorn ? WornCard : Theme.Card;
        pImgGetTag.SetActive(isWorn);
        wearTag.SetActive(action == TapAction.GoTo && !isWorn);
        priceTag.SetActive(action is TapAction.BuyWithHearts or TapAction.BuyWithVideo);
        pHeartIcon.SetActive(action == TapAction.BuyWithHearts);
        pAdIcon.SetActive(action == TapAction.BuyWithVideo);
    }
}
