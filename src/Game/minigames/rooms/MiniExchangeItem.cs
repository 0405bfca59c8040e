/*
 * Loads one row of the exchange table, shows it, and trades yarn for it. InitUI must give the
 * index before InitData reads the row, and RefreshDataShow must follow, since the button stays off
 * until then. A press checks the yarn and opens a popup, whose callback, Settle, takes the price
 * and hands over the goods.
 */
namespace Plumtail.Game.MiniGames;

/// <summary>One offer of the exchange shop. It is paid for and granted when the popup that shows it off has closed.</summary>
public sealed partial class MiniExchangeItem : Component
{
    private int m_nItemIndex;
    private CJItemMiniExchange? m_pItemData;
    private Int128 m_nItemNum;

    private static MiniGameUIMgr Ui => MiniGameUIMgr.Inst;

    /// <summary>Shows a garment's name at one size with the others of the shop, so that a long one does not stand smaller.</summary>
    public MiniExchangeItem InitUI(int index, LetterSize names)
    {
        garmentName.uiText.SizedWith = names;
        (m_nItemIndex, m_pBtnItem.Interactable) = (index, false);
        return this.Named($"Offer{index}");
    }

    public void InitData()
    {
        m_pItemData = MyJsonConfigManager.Instance.GetMiniExchangeItemByIndex(m_nItemIndex);
        // Without a row the offer stays empty, and RefreshDataShow hides it.
        if (m_pItemData is not { } row)
        {
            return;
        }

        // Coins and hearts are scaled from the table's number, the rest are taken as they stand.
        // The popup and Settle both read this field, so the amount shown is the amount paid.
        m_nItemNum = row.ItemType switch
        {
            MiniItemType.Coins => ScaledReward.Coins(row.ItemNum),
            MiniItemType.Hearts => ScaledReward.Hearts(row.ItemNum),
            _ => row.ItemNum,
        };
        m_pImgItemIcon.Picture = row.ItemType == MiniItemType.Garment
            ? Ui.pMiniGameAssetData.dressIconAtlas(row.ItemId) ?? m_pImgItemIcon.Picture
            : Ui.GetSpecialItemIconSpriteByItemType(row.ItemType);
        // ItemNumShow decides which text appears: 1 shows the number, and any other value shows
        // the name, which only a garment has.
        garmentName.SetText(row.ItemType == MiniItemType.Garment && row.ItemNumShow != 1
            ? MyJsonConfigManager.Instance.GetWLFuZhuangMing(row.ItemId, LanguageManager.CurLanguageType)
            : "");
        m_pTextItemNum.SetActive(row.ItemNumShow == 1);
        m_pTextItemNum.SetText("x" + NumToStringUtil.GetFloatShowString((float)m_nItemNum, 1));
        m_pTextPrice.SetText(NumToStringUtil.GetFloatShowString(row.ItemPrice, 1));
    }

    public void RefreshDataShow()
    {
        var isGarment = m_pItemData?.ItemType == MiniItemType.Garment;
        // Only garments are recorded as bought, so currencies can be traded for again and again.
        var isSold = isGarment && MiniExchangeMgr.Inst.GetItemHaveGetState(m_nItemIndex) == 1;
        SetActive(m_pItemData is not null);
        m_pImgGetTag.SetActive(isSold);

        // With no income a coin offer is worth nothing, and must not take the player's yarn.
        m_pBtnItem.Interactable = isGarment ? !isSold : m_nItemNum > 0;
        m_pImgItemIcon.Faded(m_pBtnItem.Interactable ? 1 : UnavailableAlpha);
    }

    public void OnBtnItemClick()
    {
        if (m_pItemData is not { } row)
        {
            return;
        }

        // Yarn equal to the price is enough. This only opens the way to the popup; the yarn is
        // taken in Settle.
        if (MiniItemMaoQiuMgr.Inst.GetMiniItemMaoQiuCount() < row.ItemPrice)
        {
            Ui.wordTipsUI1.OpenUIWithString("MiniItemMaoQiuNotEnough");
            return;
        }

        // A type that is neither a garment nor in the range from Coins to SkipTickets opens no
        // popup, and so costs nothing.
        if (row.ItemType == MiniItemType.Garment)
        {
            Ui.pMiniGetClothForm.ShowForm(row.ItemId, () => Settle(row), YarnPrice(row));
        }
        else if (row.ItemType is >= MiniItemType.Coins and <= MiniItemType.SkipTickets)
        {
            Ui.pMiniGetItemForm.ShowForm(m_pImgItemIcon.Picture, (float)m_nItemNum, shouldShowNum: 1, () => Settle(row), YarnPrice(row));
        }

        MiniGameJump.ShowBanner();
    }

    private static MiniGetForm.Price YarnPrice(CJItemMiniExchange row) => new(MoneyTypeEnum.MaoQiu, row.ItemPrice);

    private void Settle(CJItemMiniExchange row)
    {
        var player = MyGameDataManager.Instance;
        MiniItemMaoQiuMgr.Inst.AddMiniItemMaoQiuCount(-row.ItemPrice, shouldRefresh: 1);
        // The purchase is saved under the row's ItemIndex but read back under m_nItemIndex, so the
        // two have to agree for the sold tag to appear.
        MiniExchangeMgr.Inst.OnItemGetCall(row.ItemType, row.ItemIndex);
        if (row.ItemType != MiniItemType.Garment)
        {
            var goods = new GardenPrize(MiniItemType.CurrencyOf(row.ItemType), m_nItemNum);
            goods.Pay();
            goods.FlyFrom(Node);
        }
        else
        {
            player.AddClothingAndStar(row.ItemId, true);
        }

        // Has to come after OnItemGetCall, so that a garment just bought is seen as sold and its
        // button goes off.
        RefreshDataShow();
    }
}
