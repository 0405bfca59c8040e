/*
 * Builds the playfield's layers and connects the full-screen touch button to the press and release
 * handlers. Children are listed from back to front: scenery, petals, stones, bridge, pickups, cat,
 * the holder for a growing bridge, and the button on top. The bridge layer reports a finished fall
 * through OnLinePropRotateEndCall, which starts the walk.
 */
namespace Plumtail.Game.MiniGames;

public sealed partial class MiniJumpMainMap
{
    private readonly MiniJumpMapTopBgs pTopBgs = new();
    private readonly MiniJumpMapBottomBgs pBottomBgs = new();
    private readonly MiniJumpStrip water = new("jump/water", length: 4320, wrapAtX: -1200);
    private readonly MiniJumpStoneProps pMiniJumpStoneProps;
    private readonly EventTriggerListener pTrigger;

    public MiniJumpMainMap(MiniGameJump page)
    {
        // Lifts the water's top edge 4 units above the shore line, where the bank, added after it,
        // covers the seam.
        const float TuckUnderBank = 4;
        // Created ahead of the tree because the bridge layer needs it as an argument, though it
        // takes its own place only after the cat.
        var inFrontOfCat = Group();
        // The hills, the pond and the bank run on past the screen's sides by themselves, so they lie with the sky in its layer
        // that bleeds, and are softened there with it.
        Node.Stretched().Holding(
            Group(
                Backdrop("jump/sky"),
                Beyond(() => Backdrop("jump/sky"), veiled: true),
                pTopBgs.Pivoted(Anchor.Bottom).At(0, PondLayout.ShoreY),
                water.Pivoted(Anchor.Top).At(0, PondLayout.ShoreY + TuckUnderBank),
                pBottomBgs.Pivoted(Anchor.Bottom).At(0, PondLayout.ShoreY),
                SideVeils()).With(new Canvas(-1) { Bleeds = true }).Named("jump/sky"),
            GardenLook.Petals().Sized(1200, 1300).At(200, 500),
            pMiniJumpStoneProps = new MiniJumpStoneProps(pMiniJumpStoneRewardObj),
            pMiniJumpLinePorps = new MiniJumpLinePorps(inFrontOfCat, OnLinePropRotateEndCall),
            pMiniJumpStoneRewardObj,
            pMiniJumpRole = new MiniJumpRole(page).At(PondLayout.CatX, PondLayout.GroundY),
            inFrontOfCat,
            pBtnGameTouch = new Button().Stretched().Named("BtnGameTouch"));
        // Has to come after the tree is built, since pBtnGameTouch gets its value there.
        pTrigger = EventTriggerListener.Get(pBtnGameTouch);
        pTrigger.onDown += OnBtnGameDown;
        pTrigger.onUp += OnBtnGameUp;
    }

    public MiniJumpLinePorps pMiniJumpLinePorps { get; }

    public MiniJumpStoneRewardObj pMiniJumpStoneRewardObj { get; } = new();

    public MiniJumpRole pMiniJumpRole { get; }

    public Button pBtnGameTouch { get; }
}
