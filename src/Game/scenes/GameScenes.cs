namespace Plumtail.Game.Scenes;

/// <summary>What each scene holds, and the templates that are made by path.</summary>
public static class GameScenes
{
    /// <summary>Starts the game in an app: its title screen comes with the first frame.</summary>
    public static void Start(App app)
    {
        var scenes = app.Scenes;
        scenes.RegisterScene(MyScenesControl.LoginScene, root => root.Holding(
            new MyGamePubManager(),
            new MyGameUtilControl(),
            new EffectAudioManager(),
            new LoginSceneManager()));
        scenes.RegisterScene(MyScenesControl.LoadingScene, root => root.Holding(new LoadingSceneManager()));
        scenes.RegisterScene(MyScenesControl.HeChengScene, MergeScene.Build);
        scenes.RegisterScene(MyScenesControl.HuanZhuangScene, DressUpScene.Build);
        scenes.RegisterScene(MyScenesControl.MiniGameScene, GardenScene.Build);

        LoadingSceneManager.RegisterTemplates(scenes);
        HCAssetHolder.RegisterTemplates(scenes);
        MyGameAssetManager.RegisterTemplates(scenes);
        SuitTemplates.RegisterTemplates(scenes);
        PlaySceneUI.RegisterTemplates(scenes);
        scenes.Load(MyScenesControl.LoginScene);
    }
}
