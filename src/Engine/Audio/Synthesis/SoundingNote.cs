/*
 * Renders one note block by block, from its patch and the time since it began. Each Render moves
 * the time on, works out pitch and loudness for the end of the block, and adds the tones and then
 * the noise. The levels reached are kept as the start of the next block's ramps, so loudness never
 * jumps. The owner calls Render until IsOver.
 */
namespace Plumtail.Engine.Audio;

/// <summary>A note while it sounds. Pitch and levels are worked out once a block and ramped in between.</summary>
internal sealed class SoundingNote(Note note)
{
    public const int BlockFrames = 64;

    private const float BlockSeconds = (float)BlockFrames / SoundFormat.SampleRate;
    private const float HighestFrequency = 15000;
    private const float Inaudible = 0.00002f;
    private const float VowelOctaves = 0.55f;
    private const float VowelFloor = 0.12f;

    private readonly Patch patch = note.Patch;
    private readonly float[] phases = new float[note.Patch.Tones.Count];
    private readonly float[] levels = new float[note.Patch.Tones.Count];
    /// <summary>
    /// Seeded from start and pitch, so a note hisses alike each time it is played.
    /// </summary>
    private NoiseBand noise = new((uint)SoundFormat.Frames(note.Start) + (uint)note.Pitch);
    private float noiseLevel;
    private float time;

    /// <summary>
    /// Left and Right keep the sum of their squares at 1: a centred note gets about 0.707 on both
    /// sides.
    /// </summary>
    public float Left { get; } = MathF.Cos((note.Pan + 1) * MathF.PI / 4);

    public float Right { get; } = MathF.Sin((note.Pan + 1) * MathF.PI / 4);

    public float Room => note.Room;

    /// <summary>
    /// The envelope is zero by then and the last block has ramped down to it, so dropping the note
    /// makes no click.
    /// </summary>
    public bool IsOver => time >= note.Length + patch.Release;

    /// <summary>Fills <paramref name="block"/> with the next <see cref="BlockFrames"/> mono samples.</summary>
    public void Render(Span<float> block)
    {
        block.Clear();
        time += BlockSeconds;
        // Pitch 69 is the A at 440 Hz, and 12 semitones more double it.
        var semitones = note.Pitch - 69 + (patch.Bend?.At(time) ?? 0) + patch.Vibrato.At(time);
        var frequency = 440 * MathF.Pow(2, semitones / 12);
        var loudness = note.Level * Envelope() * (1 + patch.Tremolo.At(time));
        for (var i = 0; i < phases.Length; i++)
        {
            var tone = patch.Tones[i];
            var toneFrequency = frequency * tone.Ratio;
            AddTone(block, i, toneFrequency, loudness * tone.LevelAt(time) * Colour(toneFrequency));
        }

        if (patch.Noise.Level > 0)
        {
            var level = loudness * patch.Noise.LevelAt(time);
            noise.Add(block, MathF.Min(frequency * patch.Noise.Ratio, HighestFrequency), patch.NoiseWidth, noiseLevel, level);
            noiseLevel = level;
        }
    }

    private float Envelope()
    {
        var rise = MathF.Min(1, time / patch.Attack);
        var fall = Math.Clamp(1 - ((time - (float)note.Length) / patch.Release), 0, 1);
        return rise * rise * (3 - (2 * rise)) * fall * fall;
    }

    private float Colour(float frequency)
    {
        // Stays well below half the sample rate, above which a tone would fold back as a false
        // lower one.
        if (frequency > HighestFrequency)
        {
            return 0;
        }

        if (patch.Vowel is null)
        {
            return 1;
        }

        // A tone at the vowel's frequency gets 1.12, one 0.55 octaves away about 0.49, and distant
        // ones approach 0.12.
        var distance = MathF.Log2(frequency / patch.Vowel.At(time)) / VowelOctaves;
        return VowelFloor + MathF.Exp(-distance * distance);
    }

    private void AddTone(Span<float> block, int index, float frequency, float target)
    {
        var level = levels[index];
        levels[index] = target;
        if (level < Inaudible && target < Inaudible)
        {
            return;
        }

        // Turning a unit vector costs four multiplications a sample, far less than a sine.
        var step = MathF.Tau * frequency / SoundFormat.SampleRate;
        var (stepSin, stepCos) = MathF.SinCos(step);
        // Starting afresh from the stored phase keeps rounding errors from building up beyond one
        // block.
        var (sin, cos) = MathF.SinCos(phases[index]);
        var ramp = (target - level) / block.Length;
        foreach (ref var sample in block)
        {
            level += ramp;
            sample += sin * level;
            (sin, cos) = ((sin * stepCos) + (cos * stepSin), (cos * stepCos) - (sin * stepSin));
        }

        phases[index] = (phases[index] + (step * block.Length)) % MathF.Tau;
    }
}
