namespace Plumtail.Game.MiniGames;

/// <summary>One place of a room: empty, or holding its piece of furniture or a living cat.</summary>
public sealed class MiniRoomPosItem : Component
{
    private const float CatScale = 0.62f;
    private const float GhostAlpha = 0.22f;

    private readonly Node pImgDefault;
    private readonly Image pImgPic;
    private readonly Node pSpineCat = Group().At(Anchor.Bottom, 0, 0);
    private readonly Node occupant;
    private readonly Node halo;
    private readonly ParticleEmitter sparkles = new(new ParticleStyle(Icons.Named("sparkle"), Icons.Named("heart"))
    {
        Size = (34, 62),
        Speed = (300, 750),
        Drag = 3,
    });

    public MiniRoomPosItem(int roomId, RoomPlan.Place place)
    {
        (pRoomId, pPosTag) = (roomId, place.PosTag);
        var furniture = MiniGameRoomMgr.Inst.GetPicIconByRoomAndPosTag(roomId, pPosTag);
        var ghost = furniture is null ? Art(Icons.CatArt(1)).Scaled(0.55f).At(0, 10) : new Image(furniture).Stretched();
        pBtnPos = Pressable(
            OnBtnPosClick, place.Width, place.Height,
            halo = Glow(MathF.Max(place.Width, place.Height) * 1.5f).Tinted(Theme.Butter).Pulsing(1.15f).Hidden(),
            pImgDefault = Whole(ghost.Faded(GhostAlpha), Art("rooms/empty").Pulsing()).Named("Empty"),
            occupant = Whole(pImgPic = new Image(furniture).Stretched(), pSpineCat));
        Node.Named($"Pos{pPosTag}").Sized(place.Width, place.Height).Holding(pBtnPos, sparkles)
            .At(Anchor.TopLeft, place.Left + (place.Width / 2), -place.Top - (place.Height / 2));
    }

    public int pRoomId { get; }

    public int pPosTag { get; }

    public Button pBtnPos { get; }

    public void OnBtnPosClick()
    {
        if (MiniGameRoomMgr.Inst.GetMiniRoomUnlockState(pRoomId) == 1)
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
        var placed = MiniGameRoomMgr.Inst.PlacedAt(pRoomId, pPosTag);
        pImgDefault.SetActive(placed is null);
        pImgPic.SetActive(placed?.IsCat() == false);
        pSpineCat.DestroyChildren();
        if (placed?.IsCat() == true && MiniGameDecorateMaoRes.Load(placed.CatId) is { } figure)
        {
            pSpineCat.Holding(FloorShadow(150), Cat(figure.pMaoAsset).Scaled(CatScale).With(new Frolic()));
        }
    }

    /// <summary>Pops in what has just been placed here.</summary>
    public void ShowArrival()
    {
        RefreshItemShow();
        occupant.Bump();
        sparkles.Burst(16);
    }

    /// <summary>Lights the place while the picker is open for it.</summary>
    public void Highlight(bool isLit) => halo.SetActive(isLit);
}
