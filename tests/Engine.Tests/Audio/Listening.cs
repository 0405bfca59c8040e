namespace Plumtail.Engine.Tests;

/// <summary>Takes samples from a mixer and measures them.</summary>
internal static class Listening
{
    public static Mixer Loaded(this Mixer mixer)
    {
        mixer.Loading.Wait();
        return mixer;
    }

    public static float[] Listen(this Mixer mixer, double seconds)
    {
        var samples = new float[SoundFormat.Frames(seconds) * SoundFormat.Channels];
        mixer.Read(samples);
        return samples;
    }

    public static float Peak(this float[] samples) => Math.Max(samples.Max(), -samples.Min());

    /// <summary>The level in decibels of the loudest tenth of a second.</summary>
    public static double Loudness(this float[] samples) =>
        10 * Math.Log10(samples.Chunk(SoundFormat.Frames(0.1) * SoundFormat.Channels).Max(chunk => chunk.Average(x => x * x)));

    /// <summary>The sharpest bend of the waveform. A click stands far above any tone.</summary>
    public static float SharpestCorner(this float[] samples) => Enumerable.Range(4, samples.Length - 4)
        .Max(i => Math.Abs(samples[i] - (2 * samples[i - 2]) + samples[i - 4]));
}
