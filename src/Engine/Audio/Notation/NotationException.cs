namespace Plumtail.Engine.Audio;

/// <summary>A mistake in a score or a patch. The message starts with the file and the line.</summary>
public sealed class NotationException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}");
