namespace Plumtail.Game.SharedUi;

/// <summary>Lets an object of a scene take part in a tutorial: in the first, unless a subclass says otherwise.</summary>
public abstract class TutorialHook : Component
{
    protected virtual bool IsOfSecondTutorial => false;

    protected ITutorialProgress<CJItemTutorial> Progress =>
        IsOfSecondTutorial ? V2TutorialMgr.Inst : TutorialMananger.Instance;

    protected TutorialOverlay? Overlay => PlayScene.Current is PlaySceneUI scene
        ? IsOfSecondTutorial ? scene.v2TutorialUI : scene.tutorialUI
        : null;
}
