namespace Plumtail.Game.Core;

/// <summary>
/// A dialog that pays at once and then shows what was won: the level that the winnings earn is celebrated only once they
/// have been shown.
/// </summary>
public interface IRevealsWinnings
{
    bool IsRevealing { get; }
}
