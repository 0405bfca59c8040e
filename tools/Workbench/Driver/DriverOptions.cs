/*
 * Holds init-only settings, so a change means a new copy: Hand.Smoothly swaps in one with a higher
 * frame rate, then puts the former one back.
 */
using Plumtail.Desktop;

namespace Plumtail.Workbench;

/// <summary>The machine that a driven game believes it runs on.</summary>
public sealed record DriverOptions
{
    public string Language { get; init; } = "en";

    public WindowSize Window { get; init; } = new(540, 960);

    public float FramesPerSecond { get; init; } = 30;

    public ulong Seed { get; init; } = 1;

    public DateTimeOffset? Now { get; init; }

    public DesktopServices Desktop { get; init; } = new();

    public IAudioDevice Audio { get; init; } = new SilentAudioDevice();
}
