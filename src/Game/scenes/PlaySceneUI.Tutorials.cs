namespace Plumtail.Game.Scenes;

public abstract partial class PlaySceneUI
{
    private const string FirstTutorialTemplate = "Tutorial/TutorialUI";
    private const string TutorialTipsTemplate = "Tutorial/TutorialTips";
    private const string SecondTutorialTemplate = "Tutorial/V2TutorialUI";

    private readonly MyScenesEnums sceneType;

    /// <summary>For the first tutorial's hint panel: over the bars and under the dialogs.</summary>
    public Node tutorialTipsParent { get; } = new Canvas(2).Named("TutorialTips");

    /// <summary>The first tutorial's overlay; null if that had ended when the scene opened.</summary>
    public TutorialUI? tutorialUI { get; private set; }

    public TutorialTipsScr? tutorialTips { get; private set; }

    public V2TutorialUI? v2TutorialUI { get; private set; }

    /// <summary>
    /// Whether a press on a cover, such as a lesson's lock, may go on to what lies under it; it may not, unless the scene
    /// says otherwise.
    /// </summary>
    public virtual bool MayReachUnder(Node under) => false;

    private int TutorialSceneNumber => sceneType switch
    {
        MyScenesEnums.HeCheng => TutorialOverlay.MergeScene,
        MyScenesEnums.HuanZhuang => TutorialOverlay.DressUpScene,
        _ => TutorialOverlay.GardenScene,
    };

    public static void RegisterTemplates(SceneManager scenes)
    {
        scenes.RegisterTemplate(FirstTutorialTemplate, () => new TutorialUI());
        scenes.RegisterTemplate(TutorialTipsTemplate, () => new TutorialTipsScr());
        scenes.RegisterTemplate(SecondTutorialTemplate, () => new V2TutorialUI());
    }

    protected override void OnCreate()
    {
        var isFirstRunning = !TutorialMananger.Instance.TutorialEnd();
        if (isFirstRunning && sceneType != MyScenesEnums.MiniGame)
        {
            tutorialUI = Create<TutorialUI>(FirstTutorialTemplate, tutorialParent);
            tutorialUI?.SetSceneType(TutorialSceneNumber);
        }

        if (isFirstRunning && sceneType == MyScenesEnums.HeCheng)
        {
            tutorialTips = Create<TutorialTipsScr>(TutorialTipsTemplate, tutorialTipsParent);
        }

        if (!V2TutorialMgr.Inst.IsV2TutorialEnd())
        {
            v2TutorialUI = Create<V2TutorialUI>(SecondTutorialTemplate, tutorialParent);
            v2TutorialUI?.SetSceneType(TutorialSceneNumber);
        }
    }

    private static T? Create<T>(string template, Node parent)
        where T : Component =>
        App.Current.Scenes.Instantiate(template) is { } node ? parent.AddChild(node).Get<T>() : null;
}
