namespace Plumtail.Game.Merge;

/// <summary>A developer's marker for layout experiments on the merge screen. It does nothing, and no scene carries it.</summary>
public sealed class HeChengScreenFitter : Component;
