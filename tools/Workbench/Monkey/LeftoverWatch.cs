/*
 * Ends an episode with a fault when a play scene without a running dialog still bears a dialog's
 * trace. MonkeyEpisode calls it at each frame's end, so the exception surfaces in Play as the
 * fault.
 */
namespace Plumtail.Workbench;

/// <summary>Once a scene has been without a dialog for a moment, nothing of the dialogs may be left in it.</summary>
internal sealed class LeftoverWatch(GameDriver game)
{
    private const float SecondsToSettle = 1;

    private double lastBusy;

    /// <summary>
    /// Each busy frame renews the mark, so the second counts from the last one: with the mark at
    /// 12.0, a check at 13.0 still passes and one at 13.1 looks for leftovers.
    /// </summary>
    public void Check()
    {
        if (PlayScene.Current is not PlaySceneUI ui || game.App.IsInterrupted || game.App.Scenes.IsLoading
            || ui.Dialogs.Children.Concat(ui.Tips.Children).Any(child => child.Get<UIViewBase>() is { IsRunning: true }))
        {
            lastBusy = game.Clock.Seconds;
        }
        else if (game.Clock.Seconds - lastBusy > SecondsToSettle && FindLeftover(ui) is { } leftover)
        {
            throw new DriverException($"No dialog is open, but {leftover}.");
        }
    }

    /// <summary>
    /// The first matching arm names the leftover; null means the scene is clear.
    /// </summary>
    private static string? FindLeftover(PlaySceneUI ui) => ui switch
    {
        _ when MyUIBackManager.HasTopUI() => $"the back key still waits for {MyUIBackManager.PeekUI()}",
        HCUIManager { curPopupUIType: not UIViewTypeEnum.Non } merge => $"the popups still wait for {merge.curPopupUIType}",
        HCUIManager or HZUIManager when AdvManager.Instance.isShowBanner => "a banner shows",
        HZUIManager when !HuanZhuangManager.Current.gameManager.hhxz.IsRunning => "the figure is hidden",
        HZUIManager when HuanZhuangManager.Current.gameManager.shopHhxz.IsRunning => "the preview figure shows",
        _ => null,
    };
}
