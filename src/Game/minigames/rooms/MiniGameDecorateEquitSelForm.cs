/*
 * Shows what one place can take and sends the player's choice to MiniGameRoomMgr. ShowSelForm sets
 * the place, clears the pick and refills the cells, sliding the drawer in if it is closed. The
 * pick itself lives in the manager as pReadyDecrotaId; news of a pick, a purchase or a placement
 * comes back through the page to Tell, which updates the cells and then the button and note.
 * Closing clears the pick and calls the function given to InitUI, which lets the storeys settle
 * back.
 */
namespace Plumtail.Game.MiniGames;

/// <summary>The picker: a drawer with what one place of a room can take, and places the one that is picked.</summary>
public sealed partial class MiniGameDecorateEquitSelForm : Component
{
    private readonly List<MiniDecorateSelItem> m_pAllItems = [];
    private int m_nShowRoomId;
    private int m_nShowPosTag;
    private Action? f_OnSelFormHideCallFunc;
    private bool m_bIsUIShow;

    private static MiniGameRoomMgr Rooms => MiniGameRoomMgr.Inst;

    private static MyJsonConfigManager Tables => MyJsonConfigManager.Instance;

    /// <summary>
    /// Looked up afresh from the place being shown; a room without a row gives an empty list.
    /// </summary>
    private int[] Offers => Tables.GetMiniRoomItemById(m_nShowRoomId)?.OffersAt(m_nShowPosTag) ?? [];

    /// <summary>
    /// Non-null for places 3 to 7 with exactly one offer that has a row. Cats' places, 1 and 2,
    /// give null however few offers they have.
    /// </summary>
    private CJItemMiniRoomDecorate? LoneFurniture =>
        m_nShowPosTag > RoomPlan.CatPlaces && Offers is [var id] ? Tables.GetMiniRoomDecorateItemById(id) : null;

    public void InitUI(Action func) => f_OnSelFormHideCallFunc = func;

    public void ShowSelForm(int roomId, int posTag)
    {
        (m_nShowRoomId, m_nShowPosTag, Rooms.pReadyDecrotaId) = (roomId, posTag, 0);
        // Needs the new place and the cleared pick set above: the offers are read from the one,
        // and the button is greyed by the other.
        RefreshUIShow();
        if (!m_bIsUIShow)
        {
            Slide(show: true);
        }
    }

    public void HideSelForm()
    {
        Rooms.pReadyDecrotaId = 0;
        Slide(show: false);
        f_OnSelFormHideCallFunc?.Invoke();
    }

    public void OnBtnCloseClick() => HideSelForm();

    public void OnBtnSelClick()
    {
        if (Rooms.pReadyDecrotaId > 0)
        {
            // The manager saves the choice, sets the pick to 0 and reports back through the page,
            // so the button greys again while the drawer stays open.
            Rooms.OnMiniRoomPosSelDecratorChangeCall(m_nShowRoomId, m_nShowPosTag, Rooms.pReadyDecrotaId);
        }
        else
        {
            MiniGameUIMgr.Inst.wordTipsUI.OpenUIWithString("MiniDecratorNotSel");
        }
    }

    /// <summary>
    /// Snaps the drawer shut without calling the hide function; the storeys reset themselves when
    /// the page is shown.
    /// </summary>
    public void OnMiniGameDecorateShowCall() => OnMiniGameDecorateHideCall();

    public void OnMiniGameDecorateHideCall()
    {
        ClearShowSeq();
        (pContent.Y, m_bIsUIShow) = (HiddenY, false);
    }

    /// <summary>
    /// The arguments are not needed: the manager has stored the change before it tells the page,
    /// and the shown place is kept here.
    /// </summary>
    public void OnMiniRoomPosSelDecratorChangeCall(int roomId, int posTag, int decratorId) =>
        Tell(cell => cell.OnMiniRoomPosSelDecratorChangeCall());

    public void OnDecratorUnlockCall(int roomId, int posTag, int decratorId) =>
        Tell(cell => cell.OnDecratorUnlockCall(decratorId));

    public void OnDecratorSelItemCall(int roomId, int posTag, int decratorId) =>
        Tell(cell => cell.OnDecratorSelItemCall(decratorId));

    public void ClearShowSeq() => pContent.KillTweens();

    private void RefreshUIShow()
    {
        var offers = Offers;
        // Cells are kept and reused, so the list grows to the longest offer so far. After five
        // offers, a place with three gives the last two cells id 0.
        while (m_pAllItems.Count < offers.Length)
        {
            m_pAllItems.Add(AddCell(m_pAllItems.Count));
        }

        foreach (var (index, cell) in m_pAllItems.Index())
        {
            cell.InitData(m_nShowRoomId, m_nShowPosTag, offers.ElementAtOrDefault(index));
        }

        FitTray(offers.Length, hasNote: LoneFurniture is not null);
        catTitle.SetActive(m_nShowPosTag <= RoomPlan.CatPlaces);
        furnitureTitle.SetActive(m_nShowPosTag > RoomPlan.CatPlaces);
        ShowNextStep();
    }

    private void Tell(Action<MiniDecorateSelItem> news)
    {
        m_pAllItems.ForEach(news);
        // Runs after a change to the manager's state. On a purchase it runs twice, as the manager
        // reports the unlocking first and sets the pick after that.
        ShowNextStep();
    }

    private void ShowNextStep()
    {
        placeButton.IsGreyed = Rooms.pReadyDecrotaId <= 0;
        if (LoneFurniture is { } row)
        {
            note.Show(row, isPlaced: Rooms.GetMiniRoomPosSelDecratorId(m_nShowRoomId, m_nShowPosTag) == row.DecorateId);
        }
    }

    private void Slide(bool show)
    {
        // Set at the start, so the flag tells where the drawer is heading. The shield stays up
        // until the slide ends.
        m_bIsUIShow = show;
        page.StopUITouch();
        ClearShowSeq();
        pContent.MoveY(show ? 0 : HiddenY, MiniGameDecorate.SlideSeconds).Then(page.ResumeUITouch);
    }
}
