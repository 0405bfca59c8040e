namespace Plumtail.Engine.Motion;

/// <summary>A message in a clip. <paramref name="Function"/> tells the handler what to do with the values; empty is its usual.</summary>
public sealed record AnimationEvent(string Text, string Function = "", float Float = 0, int Int = 0);
