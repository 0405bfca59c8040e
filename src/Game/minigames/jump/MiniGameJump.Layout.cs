/*
 * Builds the page from the playfield, the forms and the back button, with a touch-stopping node as
 * the last child.
 */
namespace Plumtail.Game.MiniGames;

public sealed partial class MiniGameJump
{
    /// <summary>
    /// Covers the whole page and takes its touches while active.
    /// </summary>
    private readonly Node pImgStopTouch;

    /// <summary>
    /// Some children receive the page while it is still being built. Their constructors may keep
    /// the reference but not read the page's forms, which can still be null.
    /// </summary>
    public MiniGameJump() => Node.Stretched().Holding(
        pMiniJumpMainMap = new MiniJumpMainMap(this),
        pMiniJumpStartForm = new MiniJumpStartForm(),
        pMiniJumpInGameForm = new MiniJumpInGameForm(),
        pMiniGameJumpMainMenu = new MiniGameJumpMainMenu(this),
        pMiniJumpBackTipForm = new MiniJumpBackTipForm(this),
        pMiniJumpRewardForm = new MiniJumpRewardForm(this),
        pImgStopTouch = Whole().Touchable().Named("StopTouch"));

    public MiniJumpMainMap pMiniJumpMainMap { get; }

    public MiniJumpStartForm pMiniJumpStartForm { get; }

    public MiniJumpInGameForm pMiniJumpInGameForm { get; }

    public MiniGameJumpMainMenu pMiniGameJumpMainMenu { get; }

    public MiniJumpBackTipForm pMiniJumpBackTipForm { get; }

    public MiniJumpRewardForm pMiniJumpRewardForm { get; }
}
