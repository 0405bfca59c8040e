namespace Plumtail.Game.Core;

/// <summary>The short notices (TiShiYu: tips), by key.</summary>
public sealed class CJSOWLTiShiYu : CJSOWLStringBase;
