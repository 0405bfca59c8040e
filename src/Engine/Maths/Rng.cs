namespace Plumtail.Engine;

/// <summary>The running app's random generator.</summary>
public static class Rng
{
    /// <inheritdoc cref="RandomGenerator.Value"/>
    public static float Value => App.Current.Rng.Value();

    /// <inheritdoc cref="RandomGenerator.Stir"/>
    public static void Reseed(long seed) => App.Current.Rng.Stir(seed);

    public static void ReseedFromClock() => Reseed(Time.Now.UtcTicks);

    /// <inheritdoc cref="RandomGenerator.Range(int, int)"/>
    public static int Range(int min, int max) => App.Current.Rng.Range(min, max);

    public static float Range(float min, float max) => App.Current.Rng.Range(min, max);
}
