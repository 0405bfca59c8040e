namespace Plumtail.Game.Scenes;

/// <summary>The cat garden, with the rooms and the jump game.</summary>
public static class GardenScene
{
    public static void Build(Node root)
    {
        // TODO(garden): the home page, the top bar and the rooms.
        var (ui, registry) = (new BareSceneUI(MyScenesEnums.MiniGame), MiniGameUIMgr.Inst);
        ui.Hud.Holding(
            Pressable(registry.ShowMiniGameJump, 500, 500, Art("garden/pond")).Named("BtnYouLe"),
            registry.pMiniGameJump = new MiniGameJump().InitUI(),
            registry.pMiniLoadingForm = new MiniLoadingForm(),
            registry.pFlyMoneyCont = new FlyMoneyControl());
        root.Holding(ui, BackAudioManager.ForMiniGameScene());
    }
}
