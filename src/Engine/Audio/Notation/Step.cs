namespace Plumtail.Engine.Audio;

/// <summary>One written symbol and the time it fills, counted in bars.</summary>
internal readonly record struct Step(string Symbol, double Start, double End, NotationLine Line);
