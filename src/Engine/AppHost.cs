namespace Plumtail.Engine;

/// <summary>Everything that a run of the app takes from the outside world. The defaults make a silent run in memory.</summary>
public sealed record AppHost
{
    public IClock Clock { get; init; } = new ManualClock();

    public KeyValueStore Store { get; init; } = new();

    public ILineSink LogSink { get; init; } = new MemorySink();

    public IAudioDevice Audio { get; init; } = new SilentAudioDevice();

    public AssetLibrary Assets { get; init; } = AssetLibrary.Shipped;

    /// <summary>The system's language as a tag such as "en-GB", "zh-TW" or "vi".</summary>
    public string SystemLanguage { get; init; } = "en";

    public string Version { get; init; } = "1.0.0";

    public ulong Seed { get; init; } = 1;
}
