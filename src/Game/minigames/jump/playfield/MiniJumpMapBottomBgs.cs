namespace Plumtail.Game.MiniGames;

/// <summary>The near strip of scenery: the bank of the pond.</summary>
public sealed class MiniJumpMapBottomBgs() : MiniJumpStrip("jump/near", length: 4240, wrapAtX: -1200);
