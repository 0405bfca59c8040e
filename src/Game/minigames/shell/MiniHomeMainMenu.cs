/*
 * Lays out the home page's title and two buttons, one leaving for the HeCheng scene and the other
 * opening the exchange form, which hangs beside this menu under MiniGameHome and is reached
 * through MiniGameUIMgr.
 */
namespace Plumtail.Game.MiniGames;

/// <summary>The home page's way back to the parlour, and its way into the exchange (DuiHuan) shop.</summary>
public sealed class MiniHomeMainMenu : Component
{
    /// <summary>
    /// Both button properties are assigned while the arguments are evaluated, so they are set
    /// before Holding runs.
    /// </summary>
    public MiniHomeMainMenu() => Node.Stretched().Holding(
        Label("Garden", Theme.Title with { Size = 100 }, 760).At(Anchor.Top, 0, -210).Bobbing(8, 4),
        pBtnCatHouse = GardenLook.WayBack(OnBtnCatHouseClick).Named("BtnCatHouse"),
        pBtnDuiHuan = new PillButton(Theme.OrangeButton, "GardenExchange", Icons.Named("yarn"), OnBtnDuiHuanClick, 520, 148)
            .Named("BtnDuiHuan").At(Anchor.Bottom, 0, 124));

    public Button pBtnCatHouse { get; }

    public Button pBtnDuiHuan { get; }

    public void OnBtnCatHouseClick() => MyScenesControl.ToNextScene(MyScenesEnums.HeCheng);

    public void OnBtnDuiHuanClick() => MiniGameUIMgr.Inst.pMiniGameHome.pMiniExchangeForm.ShowForm();
}
