namespace Plumtail.Game.MiniGames;

// TODO(garden): only what the jump game calls is here.
/// <summary>The garden's pages and forms, and the way from one page to another.</summary>
public sealed class MiniGameUIMgr
{
    public static MiniGameUIMgr Inst => App.Current.Single<MiniGameUIMgr>();

    public MiniGameJump pMiniGameJump { get; set; } = null!;

    public MiniLoadingForm pMiniLoadingForm { get; set; } = null!;

    public FlyMoneyControl pFlyMoneyCont { get; set; } = null!;

    public void ShowMiniGameJump() => pMiniGameJump.ShowMiniGameJump();

    public void HideMiniGameJump() => pMiniGameJump.HideMiniGameJump();
}
