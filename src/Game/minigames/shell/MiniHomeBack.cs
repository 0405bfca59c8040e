namespace Plumtail.Game.MiniGames;

/// <summary>
/// The lawn and its entries: the cottage (XiaoWu) with the rooms, the pond to play at (YouLe), and the tailor (YiGui, wardrobe)
/// and the travel balloon (lvXing), which are still to come.
/// </summary>
public sealed partial class MiniHomeBack : Component
{
    private static MiniGameUIMgr Ui => MiniGameUIMgr.Inst;

    public void OnBtnXiaoWuClick() => EnterFrom(V2TutorialSteps.Rooms, Ui.ShowMiniGameDecorate, "MiniDecratorLockTip");

    public void OnBtnYouLeClick() => EnterFrom(V2TutorialSteps.JumpGame, Ui.ShowMiniGameJump, "CatGardenLockTip");

    public void OnBtnYiGuiClick() => Ui.wordTipsUI.OpenUIWithString("WaitToOpen");

    public void OnBtnlvXingClick() => Ui.wordTipsUI.OpenUIWithString("WaitToOpen");

    private static bool IsCottageOpen() => V2TutorialMgr.Inst.IsOverOrRunningStep(V2TutorialSteps.Rooms);

    private static void EnterFrom(int tutorialStep, Action showPage, string lockedTip)
    {
        if (V2TutorialMgr.Inst.IsOverOrRunningStep(tutorialStep))
        {
            showPage();
        }
        else
        {
            Ui.wordTipsUI.OpenLessonGateTip(tutorialStep, lockedTip);
        }
    }
}
