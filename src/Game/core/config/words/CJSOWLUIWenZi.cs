namespace Plumtail.Game.Core;

/// <summary>The texts (WenZi) of the interface, by key.</summary>
public sealed class CJSOWLUIWenZi : CJSOWLStringBase;
