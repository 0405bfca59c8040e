namespace Plumtail.Game.Core;

/// <summary>The names (Ming) of the merge (HC) cats (Mao), by level.</summary>
public sealed class CJSOWLHCMaoMing : CJSOWLBase;
