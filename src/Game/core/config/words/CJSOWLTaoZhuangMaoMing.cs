namespace Plumtail.Game.Core;

/// <summary>The names (Ming) of the suit cats (TaoZhuangMao), by id.</summary>
public sealed class CJSOWLTaoZhuangMaoMing : CJSOWLBase;
