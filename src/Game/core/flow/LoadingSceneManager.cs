/*
 * Shows a random picture, loads the next scene behind it and switches when the bar is full.
 * LoadNextAsyncScene sets curRealProg from the load, and Step moves curShowProg towards it and
 * widens the mask.
 */
namespace Plumtail.Game.Core;

/// <summary>The picture and the bar between two scenes.</summary>
public sealed partial class LoadingSceneManager : Component
{
    private const float ProgressPerFrame = 0.05f;

    private Node? loadingProgMask;
    private float maxProgMaskWidth;
    private float curShowProg;
    private float curRealProg;
    private string nextSceneName = "";
    private MyScenesEnums nextSceneType;

    protected override void OnCreate()
    {
        MyScenesControl.CurSceneType = MyScenesEnums.Loading;

        // A dialog may have opened in the rest of the frame that asked for the change.
        MyUIBackManager.ClearUI();
        if (App.Current.Scenes.Instantiate(PicturePath(Rng.Range(1, PictureCount + 1))) is { } picture)
        {
            loadingProgMask = loadParent.AddChild(picture).Find("Prpg")?.Find("Mask");
        }
    }

    protected override void OnFirstFrame()
    {
        // The mask starts with no width, so the full width comes from the fill inside it. Without
        // a picture it is 0, and loading still goes on.
        maxProgMaskWidth = loadingProgMask?.Children[0].Size.X ?? 0;
        nextSceneType = MyScenesControl.NextSceneType;
        nextSceneName = MyScenesControl.GetNextSceneName();
        if (nextSceneName.Length > 0)
        {
            StartRoutine(LoadNextAsyncScene());
        }
    }

    protected override void Step(float delta)
    {
        if (curShowProg < curRealProg)
        {
            // A full bar takes about 20 frames at 0.05 each, however fast the load is.
            curShowProg = MathF.Min(curShowProg + ProgressPerFrame, curRealProg);
            loadingProgMask?.Size = loadingProgMask.Size with { X = curShowProg * maxProgMaskWidth };
        }
    }

    private IEnumerable<Wait> LoadNextAsyncScene()
    {
        var load = App.Current.Scenes.LoadInBackground(nextSceneName);
        // Holds the loaded scene back until the bar has caught up.
        load.AllowActivation = false;
        while (load.Progress < SceneLoad.Ready || curShowProg < 1)
        {
            // From Ready on, the load counts as 1; otherwise curShowProg could stop short of 1 and
            // the loop would not end.
            curRealProg = load.Progress < SceneLoad.Ready ? load.Progress : 1;
            yield return Wait.NextFrame;
        }

        load.AllowActivation = true;
        MyScenesControl.CurSceneType = nextSceneType;
        MyPlatformManager.FireBaseEventScreens(nextSceneType.ToString());
        if (MyScenesControl.IsPlayScene(nextSceneType) && !MyGameStateManager.Instance.IsFirstToHeChengScene)
        {
            AdvManager.Instance.CheckShowInterstitial("load");
        }
    }
}
