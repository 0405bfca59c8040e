namespace Plumtail.Engine.Storage;

/// <summary>Where a <see cref="KeyValueStore"/> comes from and goes to. A value is a long, a double or a string.</summary>
public interface ISaveTarget
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Takes a whole snapshot, which the target may keep.</summary>
    void Write(IReadOnlyDictionary<string, object> snapshot);

    /// <summary>Keeps text that is about to be replaced beside the save, so that it can still be recovered.</summary>
    void KeepAside(string name, string text);
}
