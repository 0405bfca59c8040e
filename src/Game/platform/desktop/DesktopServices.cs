namespace Plumtail.Game.Platform;

/// <summary>What the desktop's native layer needs from its host. The defaults make a run with no files and no browser.</summary>
public sealed record DesktopServices
{
    /// <summary>The text of the player's settings file; null when there is none.</summary>
    public string? Settings { get; init; }

    /// <summary>Takes the analytics events, one JSON object to a line.</summary>
    public ILineSink Events { get; init; } = new MemorySink();

    /// <summary>Hands a web address to the system's browser and says whether that worked.</summary>
    public Func<Uri, bool> OpenBrowser { get; init; } = static _ => false;

    /// <summary>The next thing that the player must be told about the save, if any. Asked every frame.</summary>
    public Func<SaveNotice?> TakeSaveNotice { get; init; } = static () => null;
}
