namespace Plumtail.Game.Core;

/// <summary>A saved float with a key of its own.</summary>
public sealed class IsolatedUnitFloat(string key, float fallback = 0) : IsolatedUnit<float>(key, fallback)
{
    protected override float Read(KeyValueStore store) => store.GetFloat(unitKey, defaultValue);

    protected override void Write(KeyValueStore store, float value) => store.SetFloat(unitKey, value);
}
