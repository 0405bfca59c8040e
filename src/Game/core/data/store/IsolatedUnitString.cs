namespace Plumtail.Game.Core;

/// <summary>A saved text with a key of its own; empty when there is none.</summary>
public sealed class IsolatedUnitString(string key, string fallback = "") : IsolatedUnit<string>(key, fallback)
{
    protected override string Read(KeyValueStore store) => store.GetString(unitKey, defaultValue);

    protected override void Write(KeyValueStore store, string value) => store.SetString(unitKey, value);
}
