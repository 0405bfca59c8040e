namespace Plumtail.Engine;

/// <summary>A small, repeatable generator (SplitMix64).</summary>
public sealed class RandomGenerator(ulong seed)
{
    private ulong state = seed;

    /// <summary>Mixes a value into the state instead of replacing it, so equal values do not repeat a roll.</summary>
    public void Stir(long value) => state = Next() ^ (ulong)value;

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)((1 << 24) - 1);

    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
