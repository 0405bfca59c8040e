namespace Plumtail.Game.Scenes;

// TODO(scenes): remove once each play scene has its own interface.
internal sealed class BareSceneUI : PlaySceneUI
{
    public BareSceneUI(MyScenesEnums scene)
        : base(scene) => Hud.AddChild(Backdrop("title/background")).Node.SiblingIndex = 0;

    protected override void OnFirstFrame() => MyScenesControl.CurSceneReadyForUI = true;
}
