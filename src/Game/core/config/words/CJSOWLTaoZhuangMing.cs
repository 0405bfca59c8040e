namespace Plumtail.Game.Core;

/// <summary>The names (Ming) of the suits (TaoZhuang), by id.</summary>
public sealed class CJSOWLTaoZhuangMing : CJSOWLBase;
