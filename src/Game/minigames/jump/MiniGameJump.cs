/*
 * Relays a game's events from the manager to the playfield and the forms. InitUI prepares the
 * parts and leaves the page hidden; ShowMiniGameJump then resets the state, shows the page and
 * registers it with the manager. From there the manager calls the page at start, restart and game
 * over, until hiding or destroying the page clears that reference.
 */
namespace Plumtail.Game.MiniGames;

/// <summary>The jump game's page of the garden. It passes the game's events on to the playfield and the forms.</summary>
public sealed partial class MiniGameJump : Component
{
    private const string BannerPlacement = "bn101";

    private bool m_bIsInitUI;

    public static void ShowBanner() => AdvManager.Instance.CheckShowBannerByString(BannerPlacement, true);

    public MiniGameJump InitUI()
    {
        // A second call changes nothing, so it can't hide a page that is already shown.
        if (!m_bIsInitUI)
        {
            m_bIsInitUI = true;
            pMiniJumpMainMap.InitUI();
            pMiniJumpStartForm.InitUI();
            pMiniJumpInGameForm.InitUI();
            pMiniJumpRewardForm.InitUI();
            pMiniJumpBackTipForm.InitUI();
            ResumeUITouch();
            SetActive(false);
        }
        return this;
    }

    /// <summary>
    /// The manager's state and the map are reset before the playfield is told to show itself, and
    /// AfterShowMiniJumpCall waits until the page is active.
    /// </summary>
    public void ShowMiniGameJump()
    {
        MiniGameJumpMgr.Inst.OnShowMiniGameJumpCall();
        MiniJumpMapMgr.Inst.OnGameStartCall();
        pMiniJumpMainMap.OnShowMiniJumpCall();
        pMiniJumpStartForm.OnShowMiniJumpCall();
        HideForms();
        SetActive(true);
        pMiniJumpMainMap.AfterShowMiniJumpCall();
        // The manager's events reach the page only from here on.
        MiniGameJumpMgr.Inst.pMiniGameJump = this;
        ShowBanner();
    }

    public void HideMiniGameJump()
    {
        MiniGameJumpMgr.Inst.pMiniGameJump = null;
        SetActive(false);
        AdvManager.Instance.HideBanner();
    }

    public void StopUITouch() => pImgStopTouch.SetActive(true);

    public void ResumeUITouch() => pImgStopTouch.SetActive(false);

    public void OnEnterMiniGameCall()
    {
        pMiniJumpRewardForm.SetActive(false);
        pMiniJumpBackTipForm.SetActive(false);
    }

    /// <summary>
    /// The map needs no reset here, since ShowMiniGameJump has already done it.
    /// </summary>
    public void OnStartJumpGameCall()
    {
        pMiniJumpMainMap.OnStartJumpGameCall();
        ShowInGameForm();
        ShowBanner();
    }

    public void OnRestartJumpGameCall()
    {
        // A restart doesn't pass through ShowMiniGameJump, so the map is reset here, before the
        // playfield restarts on it.
        MiniJumpMapMgr.Inst.OnGameStartCall();
        pMiniJumpMainMap.OnRestartJumpGameCall();
        ShowInGameForm();
    }

    public void OnGameOverCall(int scoreNum)
    {
        pMiniJumpMainMap.OnGameOverCall();
        pMiniJumpInGameForm.OnGameOverCall();

        // The cat can fall while the player is asked about leaving, and then there is no game left to leave.
        pMiniJumpBackTipForm.SetActive(false);
        pMiniJumpRewardForm.ShowForm(scoreNum);
    }

    public void OnTouchGameMainMapDownCall() => pMiniJumpInGameForm.OnTouchGameMainMapDownCall();

    /// <summary>
    /// The manager outlives the page, so it must not keep a reference to a destroyed one.
    /// </summary>
    protected override void OnDestroy() => MiniGameJumpMgr.Inst.pMiniGameJump = null;

    private void ShowInGameForm()
    {
        pMiniJumpStartForm.OnStartJumpGameCall();
        pMiniJumpInGameForm.OnStartJumpGameCall();
    }

    private void HideForms()
    {
        pMiniJumpInGameForm.SetActive(false);
        pMiniJumpRewardForm.SetActive(false);
        pMiniJumpBackTipForm.SetActive(false);
        ResumeUITouch();
    }
}
