namespace Plumtail.Game.Core;

/// <summary>A popup waiting for its turn.</summary>
public sealed record UIActionParam(UIViewTypeEnum uiType, int param);
