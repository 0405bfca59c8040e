namespace Plumtail.Workbench;

/// <summary>The game did something that would have stopped a player.</summary>
public sealed class DriverException(string message) : Exception(message);
