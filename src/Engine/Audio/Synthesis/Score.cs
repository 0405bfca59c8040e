namespace Plumtail.Engine.Audio;

/// <summary>A track or an effect, ready to render: its notes in order of time, and the length after which it repeats.</summary>
public sealed record Score(IReadOnlyList<Note> Notes, double Seconds);
