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

    public void InitUI(Action func) => f_OnSelFormHideCallFunc = func;

    public void ShowSelForm(int roomId, int posTag)
    {
        (m_nShowRoomId, m_nShowPosTag, Rooms.pReadyDecrotaId) = (roomId, posTag, 0);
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
            Rooms.OnMiniRoomPosSelDecratorChangeCall(m_nShowRoomId, m_nShowPosTag, Rooms.pReadyDecrotaId);
        }
        else
        {
            MiniGameUIMgr.Inst.wordTipsUI.OpenUIWithString("MiniDecratorNotSel");
        }
    }

    public void OnMiniGameDecorateShowCall() => OnMiniGameDecorateHideCall();

    public void OnMiniGameDecorateHideCall()
    {
        ClearShowSeq();
        (pContent.Y, m_bIsUIShow) = (HiddenY, false);
    }

    public void OnMiniRoomPosSelDecratorChangeCall(int roomId, int posTag, int decratorId) => RefreshMarks();

    public void OnDecratorUnlockCall(int roomId, int posTag, int decratorId) => RefreshMarks();

    public void OnDecratorSelItemCall(int roomId, int posTag, int decratorId) => RefreshMarks();

    public void ClearShowSeq() => pContent.KillTweens();

    private void RefreshUIShow()
    {
        var offers = MyJsonConfigManager.Instance.GetMiniRoomItemById(m_nShowRoomId)?.OffersAt(m_nShowPosTag) ?? [];
        while (m_pAllItems.Count < offers.Length)
        {
            m_pAllItems.Add(AddCell(m_pAllItems.Count));
        }

        foreach (var (index, cell) in m_pAllItems.Index())
        {
            cell.InitData(m_nShowRoomId, m_nShowPosTag, offers.ElementAtOrDefault(index));
        }

        FitTray(offers.Length);
        catTitle.SetActive(m_nShowPosTag <= RoomPlan.CatPlaces);
        furnitureTitle.SetActive(m_nShowPosTag > RoomPlan.CatPlaces);
        RefreshMarks();
    }

    private void RefreshMarks()
    {
        m_pAllItems.ForEach(cell => cell.RefreshUIShow(0));
        placeButton.IsGreyed = Rooms.pReadyDecrotaId <= 0;
    }

    private void Slide(bool show)
    {
        m_bIsUIShow = show;
        page.StopUITouch();
        ClearShowSeq();
        pContent.MoveY(show ? 0 : HiddenY, MiniGameDecorate.SlideSeconds).Then(page.ResumeUITouch);
    }
}
