/*
 * Builds the decoration page and relays calls between MiniGameRoomMgr and the storeys, the picker
 * and the roof bar. InitUI comes first; ShowMiniGameDecorate then brings the parts up to date and
 * registers the page with the manager, whose later news arrives through the On...Call methods. A
 * press on a place of an open room leads to ShowSelForm, which readies the storeys and then the
 * picker. Both use the touch shield, ImgStopTouch, to hold off presses during a slide.
 */
namespace Plumtail.Game.MiniGames;

/// <summary>The decoration page: the cottage cut open. While it is shown it passes the rooms' news on to its parts.</summary>
public sealed class MiniGameDecorate : Component
{
    public const float SlideSeconds = 0.3f;

    private readonly Node pImgStopTouch = Whole().Touchable().Hidden().Named("ImgStopTouch");

    /// <summary>
    /// The storeys and the picker receive this page before its constructor has ended, so their
    /// constructors may store the reference but must not call on it.
    /// </summary>
    public MiniGameDecorate() => Node.Stretched().Holding(
        BleedingBackdrop("garden/sky"),
        pMiniGameDecorateBack = new MiniGameDecorateBack(this),
        pMiniGameDecorateMainMenu = new MiniGameDecorateMainMenu(),
        pMiniGameDecorateEquitSelForm = new MiniGameDecorateEquitSelForm(this),
        pImgStopTouch);

    public MiniGameDecorateBack pMiniGameDecorateBack { get; }

    public MiniGameDecorateMainMenu pMiniGameDecorateMainMenu { get; }

    public MiniGameDecorateEquitSelForm pMiniGameDecorateEquitSelForm { get; }

    public MiniGameDecorate InitUI()
    {
        pMiniGameDecorateBack.InitUI();
        pMiniGameDecorateEquitSelForm.InitUI(OnSelFormHideCall);
        SetActive(false);
        return this;
    }

    public void ShowMiniGameDecorate()
    {
        pMiniGameDecorateBack.OnMiniGameDecorateShowCall();
        pMiniGameDecorateEquitSelForm.OnMiniGameDecorateShowCall();
        pMiniGameDecorateMainMenu.OnMiniGameDecorateShowCall();
        // Hiding the page can kill a slide before it reaches its end, so the shield is lowered
        // here and not left to that slide.
        ResumeUITouch();
        SetActive(true);
        // Registered last, when the parts have read the current state; changes made while the page
        // was hidden are picked up by the show calls above.
        MiniGameRoomMgr.Inst.pMiniGameDecorate = this;
    }

    public void HideMiniGameDecorate()
    {
        MiniGameRoomMgr.Inst.pMiniGameDecorate = null;
        SetActive(false);
        pMiniGameDecorateBack.OnMiniGameDecorateHideCall();
        pMiniGameDecorateEquitSelForm.OnMiniGameDecorateHideCall();
    }

    public void StopUITouch() => pImgStopTouch.SetActive(true);

    public void ResumeUITouch() => pImgStopTouch.SetActive(false);

    public void ShowSelForm(int roomId, int posTag)
    {
        pMiniGameDecorateBack.OnShowSelFormShowCall(roomId, posTag);
        pMiniGameDecorateEquitSelForm.ShowSelForm(roomId, posTag);
    }

    public void OnSelFormHideCall() => pMiniGameDecorateBack.OnSelFormHideCall();

    public void OnMiniRoomUnlockCall(int roomId)
    {
        pMiniGameDecorateBack.OnMiniRoomUnlockCall(roomId);
        pMiniGameDecorateMainMenu.OnMiniRoomUnlockCall(roomId);
    }

    public void OnMiniRoomPosSelDecratorChangeCall(int roomId, int posTag, int decratorId)
    {
        pMiniGameDecorateBack.OnMiniRoomPosSelDecratorChangeCall(roomId, posTag, decratorId);
        pMiniGameDecorateEquitSelForm.OnMiniRoomPosSelDecratorChangeCall(roomId, posTag, decratorId);
        pMiniGameDecorateMainMenu.OnMiniRoomPosSelDecratorChangeCall();
    }

    public void OnDecratorUnlockCall(int roomId, int posTag, int decratorId) =>
        pMiniGameDecorateEquitSelForm.OnDecratorUnlockCall(roomId, posTag, decratorId);

    public void OnDecratorSelItemCall(int roomId, int posTag, int decratorId) =>
        pMiniGameDecorateEquitSelForm.OnDecratorSelItemCall(roomId, posTag, decratorId);

    /// <summary>
    /// The manager sends its news to whatever page it holds, so a destroyed page must be taken out.
    /// </summary>
    protected override void OnDestroy() => MiniGameRoomMgr.Inst.pMiniGameDecorate = null;
}
