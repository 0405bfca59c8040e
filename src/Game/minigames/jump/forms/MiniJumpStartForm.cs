/*
 * Shows the title page of the jump game and starts a game from either of its two buttons.
 * OnShowMiniJumpCall refreshes the offer and shows the page, and OnStartJumpGameCall hides it
 * again. The free button books a free play before starting, except in the tutorial; the video
 * button hands the start to RewardedVideo as a callback.
 */
namespace Plumtail.Game.MiniGames;

/// <summary>The jump game's title, with the button that starts a game for a free play or a video.</summary>
public sealed class MiniJumpStartForm : Component
{
    private readonly MiniJumpPlayButtons playButtons;

    public MiniJumpStartForm() => Node.Stretched().Holding(
        Group(
            Art("ui/ears").At(0, 226),
            Panel(Theme.Frame with { Radius = 72 }, 800, 330),
            Panel(Theme.Page with { Radius = 50 }, 752, 272).At(0, 6),
            Art("ui/ribbon").At(0, 140).Holding(Label("PondHop", Theme.Title, 580).At(0, 28)),
            Label("JumpRules", Theme.Body, 680, 3).At(0, -28)).At(0, 420).Bobbing(10, 3),
        Group(playButtons = new MiniJumpPlayButtons("Start", OnBtnStartClickCall, OnBtnVideoStartClick, 500, 160))
            .At(0, 110).Pulsing(1.04f));

    /// <summary>
    /// Both must hold: the tutorial is still running and its current step is the jump game.
    /// </summary>
    private static bool IsTutorialGame =>
        !V2TutorialMgr.Inst.IsV2TutorialEnd() && V2TutorialMgr.Inst.nCurShowTutStep == V2TutorialSteps.JumpGame;

    public void InitUI() => SetActive(false);

    public void OnShowMiniJumpCall()
    {
        playButtons.ShowOffer();
        SetActive(true);
    }

    public void OnStartJumpGameCall() => SetActive(false);

    public void OnBtnStartClickCall()
    {
        // The tutorial's game starts without OnDoFreeCall, so this page books no free play for it.
        if (!IsTutorialGame)
        {
            MiniGameJumpMgr.Inst.OnDoFreeCall();
        }
        MiniGameJumpMgr.Inst.StartGameCall();
    }

    public void OnBtnVideoStartClick() => RewardedVideo.Play(MiniGameJumpMgr.Inst.StartGameCall);
}
