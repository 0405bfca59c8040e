namespace Plumtail.Game.Core;

/// <summary>Marks where a developer's build hangs an on-screen log. The released game has none.</summary>
public sealed class MyReporterControl : Component;
