/*
 * Adds filtered noise to a block, carrying the random state and the filter's memory from call to
 * call. Keep it in a field that is not readonly, or Add would change a copy and repeat itself.
 */
namespace Plumtail.Engine.Audio;

/// <summary>White noise through a band-pass filter: brushes, shakers and whooshes. The same seed gives the same hiss.</summary>
internal struct NoiseBand(uint seed)
{
    private uint state = seed * 2654435761;
    private float band;
    private float low;

    public void Add(Span<float> block, float centre, float width, float fromLevel, float toLevel)
    {
        var gain = MathF.Tan(MathF.PI * centre / SoundFormat.SampleRate);
        var scale = 1 / (1 + (gain * (gain + width)));
        for (var i = 0; i < block.Length; i++)
        {
            // The product wraps around at 32 bits, which the generator relies on.
            state = (state * 1664525) + 1013904223;
            var white = (int)state / (float)int.MaxValue;
            var passed = scale * (band + (gain * (white - low)));
            band = (2 * passed) - band;
            low += 2 * gain * passed;
            block[i] += passed * width * float.Lerp(fromLevel, toLevel, (float)i / block.Length);
        }
    }
}
