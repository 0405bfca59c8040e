namespace Plumtail.Game.Scenes;

// The one rule for what opens by itself: a lesson's next point, a level-up or a card that would come over a cat in the
// player's hand waits until the cat is dropped, as it would hide the cat and the rack that it is carried to.
public abstract partial class PlaySceneUI
{
    /// <summary>Whether the player holds a piece of this scene's board.</summary>
    protected virtual bool IsHoldingPiece => false;

    /// <summary>Whether what would open by itself over the scene on show is to wait for the drop.</summary>
    public static bool WaitsForDrop => PlayScene.Current is PlaySceneUI { IsHoldingPiece: true };
}
