namespace Plumtail.Game.MiniGames;

/// <summary>One place of a room: empty, or holding its piece of furniture or a living cat.</summary>
public sealed partial class MiniRoomPosItem : Component
{
    private readonly RoomPlan.Place place;

    public int pRoomId { get; }

    public int pPosTag => place.PosTag;

    private static MiniGameRoomMgr Rooms => MiniGameRoomMgr.Inst;

    private bool IsRoomOpen => Rooms.GetMiniRoomUnlockState(pRoomId) == 1;

    private bool IsPerched => place.Perch is { } perch && IsFilled(pPosTag) && IsFilled(perch.On);

    public void InitUI() => Settle();

    public void OnBtnPosClick()
    {
        if (IsRoomOpen)
        {
            MiniGameUIMgr.Inst.pMiniGameDecorate.ShowSelForm(pRoomId, pPosTag);
        }
        else
        {
            MiniGameUIMgr.Inst.wordTipsUI.OpenUIWithString("MiniDecratorRoomLock");
        }
    }

    public void RefreshItemShow()
    {
        var placed = Rooms.PlacedAt(pRoomId, pPosTag);
        pImgDefault.SetActive(placed is null);
        plus.SetActive(IsRoomOpen);
        pImgPic.SetActive(placed?.IsCat() == false);
        pSpineCat.DestroyChildren();
        if (placed?.IsCat() == true && MiniGameDecorateMaoRes.Load(placed.CatId) is { } figure)
        {
            ShowCat(figure);
        }
        Settle();
    }

    public void OnMiniGameDecorateShowCall()
    {
        Highlight(false);
        RefreshItemShow();
    }

    public void OnMiniRoomUnlockCall(int roomId) => plus.SetActive(IsRoomOpen);

    /// <summary>Pops in what has been placed here, and lets a cat leap onto its piece of furniture.</summary>
    public void OnMiniRoomPosSelDecratorChangeCall(int roomId, int posTag, int decratorId)
    {
        if (roomId != pRoomId || (posTag != pPosTag && posTag != place.Perch?.On))
        {
            return;
        }

        var start = Node.Position;
        RefreshItemShow();
        if (Node.Position != start)
        {
            LeapFrom(start);
        }
        if (posTag == pPosTag)
        {
            occupant.Bump();
            sparkles.Burst(16);
        }
    }

    /// <summary>Lights the place while the picker is open for it.</summary>
    public void Highlight(bool isLit) => halo.SetActive(isLit);

    private bool IsFilled(int posTag) => Rooms.GetMiniRoomPosSelDecratorId(pRoomId, posTag) > 0;
}
