namespace Plumtail.Game.Core;

/// <summary>Which scene is showing and which comes next. Every change of scene goes through here and the loading scene.</summary>
public static class MyScenesControl
{
    public const string LoginScene = "LoginScene";
    public const string LoadingScene = "LoadingScene";
    public const string HeChengScene = "HeCheng";
    public const string HuanZhuangScene = "HuanZhuang";
    public const string MiniGameScene = "MiniGameScene";

    public static ref MyScenesEnums CurSceneType => ref Run.curSceneType;

    public static ref MyScenesEnums NextSceneType => ref Run.nextSceneType;

    /// <summary>The scene has had its first frame and may be given dialogs. The mini-game scene never sets it.</summary>
    public static ref bool CurSceneReadyForUI => ref Run.curSceneReadyForUI;

    private static State Run => App.Current.Single<State>();

    public static string GetNextSceneName() => Run.nextSceneName;

    public static bool IsPlayScene(MyScenesEnums type) =>
        type is MyScenesEnums.HeCheng or MyScenesEnums.HuanZhuang or MyScenesEnums.MiniGame;

    public static void ToNextScene(MyScenesEnums type)
    {
        if (SceneName(type) is not { } name)
        {
            Log.Error($"场景为空 {type}");
            return;
        }

        Run.nextSceneName = name;
        NextSceneType = type;
        CurSceneReadyForUI = false;
        MyUIBackManager.ClearUI();
        App.Current.Scenes.Load(LoadingScene);
    }

    private static string? SceneName(MyScenesEnums type) => type switch
    {
        MyScenesEnums.Login => LoginScene,
        MyScenesEnums.HeCheng => HeChengScene,
        MyScenesEnums.HuanZhuang => HuanZhuangScene,
        MyScenesEnums.MiniGame => MiniGameScene,
        _ => null,
    };

    private sealed class State
    {
        public string nextSceneName = "";
        public MyScenesEnums nextSceneType;
        public MyScenesEnums curSceneType;
        public bool curSceneReadyForUI;
    }
}
