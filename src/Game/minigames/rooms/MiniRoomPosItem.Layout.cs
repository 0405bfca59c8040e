/*
 * Builds one place of a room and moves its cat between the floor and a perch. RefreshItemShow
 * clears pSpineCat, calls ShowCat if a cat lives here, and ends with Settle, which puts the node
 * where it belongs. If that changed the position after a placement, LeapFrom plays the way there.
 */
namespace Plumtail.Game.MiniGames;

public sealed partial class MiniRoomPosItem
{
    private const float CatScale = 0.62f;
    private const float GhostAlpha = 0.3f;
    private const float LeapSeconds = 0.44f;
    private const float LeapHeight = 90;

    private readonly Node pImgDefault, plus, occupant, halo;
    private readonly Image pImgPic;
    private readonly Node pSpineCat = Group().At(Anchor.Bottom, 0, 0);
    private readonly ParticleEmitter sparkles = new(new ParticleStyle(Icons.Named("sparkle"), Icons.Named("heart"))
    {
        Size = (34, 62),
        Speed = (300, 750),
        Drag = 3,
    });

    public MiniRoomPosItem(int roomId, RoomPlan.Place place)
    {
        (pRoomId, this.place) = (roomId, place);
        // Null for places 1 and 2, which get a faint cat instead. Place 5 of room 2 looks up key 2
        // * 100 + 3, "rooms/203".
        var furniture = Rooms.GetPicIconByRoomAndPosTag(roomId, pPosTag);
        var ghost = furniture is null ? Art(Icons.CatArt(1)).Scaled(0.55f).At(0, 10) : new Image(furniture).Stretched();
        pBtnPos = Pressable(
            OnBtnPosClick, place.Width, place.Height,
            halo = Glow(MathF.Max(place.Width, place.Height) * 1.5f).Tinted(Theme.Butter).Pulsing(1.15f).Hidden(),
            pImgDefault = Whole(ghost.Faded(GhostAlpha), plus = Art("rooms/empty").Pulsing()).Named("Empty"),
            occupant = Whole(pImgPic = new Image(furniture).Stretched(), pSpineCat));
        // The top left anchor matches the corner that Place.Centre measures from; Settle replaces
        // the 0, 0.
        Node.Named($"Pos{pPosTag}").Sized(place.Width, place.Height).Holding(pBtnPos, sparkles).At(Anchor.TopLeft, 0, 0);
    }

    public Button pBtnPos { get; }

    private void ShowCat(MiniGameDecorateMaoRes figure)
    {
        var cat = Cat(figure.pMaoAsset).Scaled(CatScale);
        if (!IsPerched)
        {
            pSpineCat.AddChild(FloorShadow(150));
        }
        // In room 2 a cat on place 3 sleeps, as that perch is a bed; on the perch in room 1 it
        // frolics.
        pSpineCat.AddChild(IsPerched && place.Perch is { IsBed: true } ? cat.Play("sleep") : cat.With(new Frolic()));
    }

    private void LeapFrom(Vector2 start)
    {
        (var target, Node.Position) = (Node.Position, start);
        // Settle has already put the node at its target, so it is set back to the start and
        // travels evenly, while the cat inside rises for 0.22 s and falls for 0.22 s, landing as
        // the node arrives.
        this.MoveTo(target, LeapSeconds).Eased(Ease.Linear);
        pSpineCat.MoveY(LeapHeight, LeapSeconds / 2).Looped(2, yoyo: true);
    }

    private void Settle()
    {
        // Both tweens must stop first, or a leap under way would pull the cat off again. In room 1
        // the cat of place 1 goes to (510, -544) on the floor and (520, -368) on its perch.
        this.KillTweens();
        pSpineCat.KillTweens();
        (Node.Position, pSpineCat.Y) = (place.Centre(IsPerched), 0);
    }
}
