namespace Plumtail.Engine.Audio;

/// <summary>An instrument: a stack of sine tones and a band of noise, with the envelope and glides that shape them.</summary>
public sealed class Patch
{
    public List<Overtone> Tones { get; } = [];

    public Overtone Noise { get; set; }

    /// <summary>The width of the noise band, as a share of its centre frequency.</summary>
    public float NoiseWidth { get; set; } = 1;

    public float Attack { get; set; } = 0.003f;

    public float Release { get; set; } = 0.1f;

    /// <summary>Semitones off the written pitch.</summary>
    public Contour? Bend { get; set; }

    /// <summary>The frequency that a mouth would favour. Moving it turns a buzz into a mew.</summary>
    public Contour? Vowel { get; set; }

    public Wobble Vibrato { get; set; }

    public Wobble Tremolo { get; set; }
}
