namespace Plumtail.Engine.Storage;

/// <summary>
/// The persistent store of numbers and texts. Changes last only once they are flushed, and a flush is all or
/// nothing. A value of the wrong kind reads as the caller's default.
/// </summary>
public sealed class KeyValueStore(ISaveTarget target)
{
    private readonly Dictionary<string, object> values = new(target.Load());
    private bool isChanged;

    public KeyValueStore()
        : this(new MemorySaveTarget())
    {
    }

    public IEnumerable<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is long number and >= int.MinValue and <= int.MaxValue ? (int)number : fallback;

    public long GetLong(string key, long fallback = 0) => values.GetValueOrDefault(key) as long? ?? fallback;

    public float GetFloat(string key, float fallback = 0) =>
        (float)GetDouble(key, fallback) is var number && float.IsFinite(number) ? number : fallback;

    public double GetDouble(string key, double fallback = 0) => values.GetValueOrDefault(key) switch
    {
        long number => number,
        double number => number,
        _ => fallback,
    };

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => SetLong(key, value);

    public void SetLong(string key, long value) => Set(key, value);

    public void SetFloat(string key, float value) => SetDouble(key, value);

    /// <summary>Stores a number; one that is not finite is refused and the old value stays.</summary>
    public void SetDouble(string key, double value)
    {
        if (double.IsFinite(value))
        {
            Set(key, value);
        }
    }

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => isChanged |= values.Remove(key);

    /// <inheritdoc cref="ISaveTarget.KeepAside"/>
    public void KeepAside(string name, string text) => target.KeepAside(name, text);

    public void Flush()
    {
        if (isChanged)
        {
            isChanged = false;
            target.Write(new Dictionary<string, object>(values));
        }
    }

    private void Set(string key, object value)
    {
        isChanged |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
