namespace Plumtail.Game.SharedUi;

/// <summary>A tutorial's overlay, as the scene that creates it sees it.</summary>
public interface ITutorialOverlay
{
    /// <summary>Tells it which scene's points to show: 1 the merge board, 2 dress-up, 3 the garden.</summary>
    void SetSceneType(int scene);

    /// <summary>Whether only what the running point asks for may be touched.</summary>
    bool IsLockTouch();

    /// <summary>Whether nothing at all may be touched.</summary>
    bool IsForceLockTouch();

    void ToNextTutorial();
}
