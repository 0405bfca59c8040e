namespace Plumtail.Game.MiniGames;

/// <summary>
/// The lawn and its entries: the cottage (XiaoWu) with the rooms, the pond to play at (YouLe), and the tailor (YiGui, wardrobe)
/// and the travel balloon (lvXing), which are still to come.
/// </summary>
public sealed partial class MiniHomeBack : Component
{
    private static MiniGameUIMgr Ui => MiniGameUIMgr.Inst;

    public void OnBtnXiaoWuClick() => EnterFrom(Feature.Cottage, Ui.ShowMiniGameDecorate);

    public void OnBtnYouLeClick() => EnterFrom(Feature.Garden, Ui.ShowMiniGameJump);

    public void OnBtnYiGuiClick() => Ui.wordTipsUI.OpenUIWithString("WaitToOpen");

    public void OnBtnlvXingClick() => Ui.wordTipsUI.OpenUIWithString("WaitToOpen");

    private static bool IsCottageOpen() => Unlocks.IsOpen(Feature.Cottage);

    private static void EnterFrom(Feature feature, Action showPage)
    {
        if (Unlocks.Allows(feature))
        {
            showPage();
        }
    }
}
