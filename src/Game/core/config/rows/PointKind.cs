namespace Plumtail.Game.Core;

/// <summary>How a tutorial point is finished, and what it lets the player touch meanwhile.</summary>
public enum PointKind
{
    /// <summary>A tap in the spotlight presses the button there.</summary>
    Button = 0,

    /// <summary>Nothing is locked, and the point ends when the target's dialog closes.</summary>
    Unlocked = 1,

    /// <summary>A tap anywhere goes on.</summary>
    Remark = 2,

    /// <summary>Presses in the spotlight reach the scene, whose rules know the point and end it.</summary>
    SceneAction = 3,
}
