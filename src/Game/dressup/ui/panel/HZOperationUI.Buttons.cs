/*
 * Handles the dressing panel's buttons: confirming, going to the worn item's suit, stepping back
 * by the background, and taking a photo. Leaving goes through HZUIManager.HideOperationUI, so that
 * the bars come back as the panel goes.
 */
namespace Plumtail.Game.DressUp;

public sealed partial class HZOperationUI
{
    private const float PhotoSeconds = 0.3f;

    public void TouchButConfirm()
    {
        // Read first: leaving the panel ends the visit from the daily look.
        var isFromDailyLook = V2DressRewardPerDayMgr.Inst.pGoToYiGuiTag == 1;
        UI.HideOperationUI();
        if (isFromDailyLook)
        {
            UI.OpenWithPreview(UIViewTypeEnum.DressRewardPerDayUI, 0, Node);
        }
    }

    public void TouchButToSuit()
    {
        // The panel stays open if the worn item has no config row or the wardrobe is still locked.
        if (SuitOfWorn is { } suit && UI.bottomUI.OpenYiChu(-1, suit))
        {
            UI.HideOperationUI();
            // The count goes up first, so the event carries the total with this press included.
            StatisticsManager.Instance.Event(StatisticsTypeEnums.ClickOperationToSuit, ++Player.UserDatas.ClickOpeToSuit);
        }
    }

    public void TouchButBg()
    {
        // ChangeToUnitTypeList checks the state too, but leaving here also keeps a stray tap from
        // advancing the tutorial.
        if (curUIState != State.OwnedList)
        {
            return;
        }

        if (TutorialMananger.Instance.isTutorTouchHuanZhuangOperationBG())
        {
            UI.tutorialUI?.ToNextTutorial();
        }

        ChangeToUnitTypeList();
    }

    // No button leads to these two while the capture stores nothing.
    public void TouchButPhoto() => StartRoutine(TakePhoto(CaptureScreenshotHelp.CaptureScreenshot));

    public void TouchButPhotoTest() => StartRoutine(TakePhoto(CaptureScreenshotHelp.CaptureScreenshot2));

    /// <summary>Where photos would go, inside the player's folder.</summary>
    public static string GetScreenshotFolder() => "/ScreenshotFolder/";

    private IEnumerable<Wait> TakePhoto(Action<string> capture)
    {
        (bottomMid.Interactable, bottomMid.Alpha, rightListRtf.Alpha) = (false, 0, 0);
        // Lets a frame pass with the confirm button and the lists hidden before the capture.
        yield return Wait.NextFrame;
        // Frame 42 gives screen0042shot.png; frames from 10000 on simply take more digits.
        capture(FormattableString.Invariant($"screen{Time.Frame:D04}shot.png"));
        yield return Wait.Seconds(PhotoSeconds);
        (bottomMid.Interactable, bottomMid.Alpha, rightListRtf.Alpha) = (true, 1, 1);
    }
}
