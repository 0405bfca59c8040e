namespace Plumtail.Game.Core;

/// <summary>The names (Ming) of the garments (FuZhuang), by id.</summary>
public sealed class CJSOWLFuZhuangMing : CJSOWLBase;
