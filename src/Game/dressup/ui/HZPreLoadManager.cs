namespace Plumtail.Game.DressUp;

/// <summary>The dress-up scene's place for warming things up before its first picture. Nothing there needs it.</summary>
public sealed class HZPreLoadManager : Component;
