using System.Globalization;

namespace Plumtail.Game.Core;

/// <summary>
/// A saved 64-bit integer with a key of its own, kept as decimal text because the store's integers have 32 bits.
/// </summary>
public sealed class IsolatedUnitLong(string key, long fallback = 0) : IsolatedUnit<long>(key, fallback)
{
    protected override long Read(KeyValueStore store) =>
        long.TryParse(store.GetString(unitKey, ""), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    protected override void Write(KeyValueStore store, long value) =>
        store.SetString(unitKey, value.ToString(CultureInfo.InvariantCulture));
}
