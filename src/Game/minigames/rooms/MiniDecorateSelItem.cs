/*
 * Decides what a picker cell shows and what a press on it does. InitData stores the room, place
 * and row, and RefreshUIShow derives the owned, locked and in-use states from the managers each
 * time, so the cell keeps no copy of them that could go stale. A press selects an owned decorator,
 * or else starts a purchase or a video that ends in Unlock. Unlock only reports to
 * MiniGameRoomMgr, and the On...Call methods bring the cell up to date afterwards.
 */
namespace Plumtail.Game.MiniGames;

/// <summary>One cell of the picker: a cat that the board must have reached, or furniture that is bought once.</summary>
public sealed partial class MiniDecorateSelItem : Component
{
    private int m_nShowRoomId;
    private int m_nShowPosTag;
    private int m_nShowDecratorId;
    private CJItemMiniRoomDecorate? m_pItemData;

    private static MiniGameRoomMgr Rooms => MiniGameRoomMgr.Inst;

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    /// <summary>A new cell is empty, and so hidden.</summary>
    public MiniDecorateSelItem InitUI() => this.Hidden();

    /// <param name="decratorId">0 hides the cell.</param>
    public void InitData(int roomId, int posTag, int decratorId)
    {
        (m_nShowRoomId, m_nShowPosTag, m_nShowDecratorId) = (roomId, posTag, decratorId);
        // A null row marks the cell as empty, and RefreshUIShow hides it for that reason.
        m_pItemData = decratorId > 0 ? MyJsonConfigManager.Instance.GetMiniRoomDecorateItemById(decratorId) : null;
        Node.Name = $"Decorator{decratorId}";
        RefreshUIShow(1);
    }

    /// <param name="isJustShow">1 when the cell has been given another decorator, whose picture it must show.</param>
    public void RefreshUIShow(int isJustShow)
    {
        SetActive(m_pItemData is not null);
        if (m_pItemData is not { } row)
        {
            return;
        }

        if (isJustShow == 1)
        {
            ShowPicture(row);
        }

        var isOwned = IsOwned(row);
        // With a highest level of 4, the cat with id 5 is locked; at 5 it is owned. Furniture is
        // never locked, so when it is not owned it shows its price instead.
        var isLocked = row.IsCat() && !isOwned;
        var isInUse = isOwned && Rooms.GetMiniRoomPosSelDecratorId(m_nShowRoomId, m_nShowPosTag) == m_nShowDecratorId;
        pImgSelTag.SetActive(Rooms.pReadyDecrotaId == m_nShowDecratorId);
        pTextHaveGet.SetActive(isOwned);
        pImgUseTag.SetActive(isInUse);
        pImgLockTag.SetActive(isLocked);
        pTextLock.SetActive(isLocked);
        pCat.Alpha = isLocked ? LockedAlpha : 1;
        // A decorator already in this place is switched off too, so pressing it cannot select it
        // again.
        pItemBtn.Interactable = !isLocked && !isInUse;
        priceRow.SetActive(!isOwned && !isLocked);
        ShowPrice(row);
    }

    public void OnDecratorUnlockCall(int decratorId)
    {
        if (decratorId == m_nShowDecratorId)
        {
            RefreshUIShow(0);
        }
    }

    public void OnDecratorSelItemCall(int decratorId) => pImgSelTag.SetActive(decratorId == m_nShowDecratorId);

    public void OnMiniRoomPosSelDecratorChangeCall() => RefreshUIShow(0);

    public void OnBtnItemClick()
    {
        // The method is public and can be called without the button, so the button's state is
        // checked here as well.
        if (m_pItemData is not { } row || !pItemBtn.Interactable)
        {
            return;
        }

        if (IsOwned(row))
        {
            Rooms.OnDecratorSelItemCall(m_nShowRoomId, m_nShowPosTag, m_nShowDecratorId);
            return;
        }

        // Only furniture still to be bought gets this far, as the button of a locked cat is off.
        // An unknown buy type does nothing.
        switch (row.BuyType)
        {
            case Decorators.ForCoins: Buy(MoneyTypeEnum.Coin, row.BuyPrice, Player.GetCoinCount(), Player.SubCoin, "JinBiNotEnough"); break;
            case Decorators.ForHearts: Buy(MoneyTypeEnum.Heart, row.BuyPrice, Player.GetHeartCount(), Player.SubHeart, "AiXinNotEnough"); break;
            case Decorators.ForVideos: RewardedVideo.Play(CountVideo); break;
        }
    }

    private static bool IsOwned(CJItemMiniRoomDecorate row) =>
        row.IsCat() ? Player.UserDatas.HaveCatMaxLevel >= row.CatId : Rooms.GetDecratorUnlockState(row.DecorateId) == 1;

    private void Buy(MoneyTypeEnum currency, float price, float balance, Action<float> charge, string tooDearTip)
    {
        // A balance equal to the price is enough.
        if (balance < price)
        {
            MiniGameUIMgr.Inst.wordTipsUI.OpenUIWithString(tooDearTip);
            return;
        }

        // Nothing is charged here: the popup gets the charge and the unlocking as one callback, so
        // they happen together or not at all.
        MiniGameUIMgr.Inst.pMiniGetItemForm.ShowForm(pImgPicIcon.Picture, 1, shouldShowNum: 0, () =>
        {
            charge(price);
            Unlock();
        }, new(currency, price));
    }

    private void CountVideo()
    {
        if (Rooms.OnDecratorUnlockWatchVideoCall(m_nShowDecratorId))
        {
            Unlock();
        }

        // Needed even when nothing was unlocked, so that the price row shows the new count of
        // videos.
        RefreshUIShow(0);
    }

    private void Unlock() => Rooms.OnDecratorUnlockCall(m_nShowRoomId, m_nShowPosTag, m_nShowDecratorId);
}
