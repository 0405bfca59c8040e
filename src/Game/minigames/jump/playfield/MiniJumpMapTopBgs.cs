namespace Plumtail.Game.MiniGames;

/// <summary>The far strip of scenery: the hills.</summary>
public sealed class MiniJumpMapTopBgs() : MiniJumpStrip("jump/far", length: 5755, wrapAtX: -1500);
