namespace Plumtail.Game.Scenes;

public abstract partial class PlaySceneUI
{
    public const string FirstTutorialTemplate = "Tutorial/TutorialUI";
    public const string TutorialTipsTemplate = "Tutorial/TutorialTips";
    public const string SecondTutorialTemplate = "Tutorial/V2TutorialUI";

    private readonly MyScenesEnums sceneType;

    /// <summary>For the first tutorial's hint panel: over the bars and under the dialogs.</summary>
    public Node tutorialTipsParent { get; } = new Canvas(2).Named("TutorialTips");

    /// <summary>The first tutorial's overlay; null if that had ended when the scene opened.</summary>
    public ITutorialOverlay? tutorialUI { get; private set; }

    public ITutorialOverlay? v2TutorialUI { get; private set; }

    private int TutorialSceneNumber => sceneType switch
    {
        MyScenesEnums.HeCheng => 1,
        MyScenesEnums.HuanZhuang => 2,
        _ => 3,
    };

    protected override void OnCreate() => CreateTutorialOverlays();

    private void CreateTutorialOverlays()
    {
        var isFirstRunning = !TutorialMananger.Instance.TutorialEnd();
        if (isFirstRunning && sceneType != MyScenesEnums.MiniGame)
        {
            tutorialUI = CreateOverlay(FirstTutorialTemplate, tutorialParent);
        }

        if (isFirstRunning && sceneType == MyScenesEnums.HeCheng)
        {
            CreateOverlay(TutorialTipsTemplate, tutorialTipsParent);
        }

        if (!V2TutorialMgr.Inst.IsV2TutorialEnd())
        {
            v2TutorialUI = CreateOverlay(SecondTutorialTemplate, tutorialParent);
        }
    }

    private ITutorialOverlay? CreateOverlay(string template, Node parent)
    {
        if (App.Current.Scenes.Instantiate(template) is not { } node)
        {
            return null;
        }

        var overlay = node.Get<ITutorialOverlay>();
        overlay?.SetSceneType(TutorialSceneNumber);
        parent.AddChild(node).SetActive(true);
        return overlay;
    }
}
