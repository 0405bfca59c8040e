namespace Plumtail.Engine.Storage;

/// <summary>A save that lives in memory. A new store over it sees only what was flushed, as after a crash.</summary>
public sealed class MemorySaveTarget(IReadOnlyDictionary<string, object>? saved = null) : ISaveTarget
{
    private IReadOnlyDictionary<string, object> saved = saved ?? new Dictionary<string, object>();

    public Dictionary<string, string> KeptAside { get; } = [];

    public IReadOnlyDictionary<string, object> Load() => saved;

    public void Write(IReadOnlyDictionary<string, object> snapshot) => saved = snapshot;

    public void KeepAside(string name, string text) => KeptAside[name] = text;
}
