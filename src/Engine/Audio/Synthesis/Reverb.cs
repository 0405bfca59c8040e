namespace Plumtail.Engine.Audio;

/// <summary>A small warm room: eight damped delay lines that feed each other, half of them heard on each side.</summary>
internal sealed class Reverb
{
    /// <summary>How long the room takes to fall by 60 dB.</summary>
    private const float Seconds = 1.6f;

    private const float Brightness = 0.55f;
    private const float OutputLevel = 0.3f;

    // Keeps a silent room away from denormal numbers, which are very slow to multiply.
    private const float Hum = 1e-12f;

    private readonly float[][] lines;
    private readonly float[] feedback;
    private readonly float[] heard;
    private readonly int[] positions;

    public Reverb()
    {
        int[] lengths = [887, 1123, 1361, 1619, 1933, 2269, 2647, 3089];
        lines = [.. lengths.Select(length => new float[length])];
        feedback = [.. lengths.Select(length => MathF.Pow(0.001f, length / (Seconds * SoundFormat.SampleRate)))];
        heard = new float[lengths.Length];
        positions = new int[lengths.Length];
    }

    /// <summary>Adds the room's answer to the mono <paramref name="input"/> to <paramref name="stereo"/>.</summary>
    public void Add(ReadOnlySpan<float> input, Span<float> stereo)
    {
        for (var frame = 0; frame < input.Length; frame++)
        {
            var sum = 0f;
            for (var i = 0; i < lines.Length; i++)
            {
                heard[i] += Brightness * ((lines[i][positions[i]] * feedback[i]) - heard[i]);
                sum += heard[i];
                stereo[(frame * 2) + (i & 1)] += heard[i] * OutputLevel;
            }

            var reflected = sum * 2 / lines.Length;
            for (var i = 0; i < lines.Length; i++)
            {
                lines[i][positions[i]] = heard[i] - reflected + ((i & 2) == 0 ? input[frame] : -input[frame]) + Hum;
                positions[i] = positions[i] + 1 == lines[i].Length ? 0 : positions[i] + 1;
            }
        }
    }
}
