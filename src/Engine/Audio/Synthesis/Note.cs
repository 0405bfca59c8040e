namespace Plumtail.Engine.Audio;

/// <summary>One sound of a score. Times are in seconds, the pitch in semitones (60 is middle C), the pan from -1 to 1.</summary>
public readonly record struct Note(Patch Patch, double Start, double Length, int Pitch, float Level, float Pan, float Room);
