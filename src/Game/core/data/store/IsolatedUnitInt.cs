namespace Plumtail.Game.Core;

/// <summary>A saved integer with a key of its own.</summary>
public sealed class IsolatedUnitInt(string key, int fallback = 0) : IsolatedUnit<int>(key, fallback)
{
    protected override int Read(KeyValueStore store) => store.GetInt(unitKey, defaultValue);

    protected override void Write(KeyValueStore store, int value) => store.SetInt(unitKey, value);
}
