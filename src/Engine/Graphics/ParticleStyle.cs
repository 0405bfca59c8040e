namespace Plumtail.Engine.Graphics;

/// <summary>How an emitter's particles look and fly. A pair is a range that each particle draws from.</summary>
public sealed record ParticleStyle(params Picture[] Pictures)
{
    public Color[] Colors { get; init; } = [Color.White];

    public (float Min, float Max) Life { get; init; } = (0.6f, 1);

    public (float Min, float Max) Size { get; init; } = (24, 48);

    public (float Min, float Max) Speed { get; init; } = (150, 400);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The most degrees a second that a particle turns, either way.</summary>
    public float Spin { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle.</summary>
    public float Drag { get; init; }

    /// <summary>Particles a second while the emitter is active.</summary>
    public float Rate { get; init; }

    /// <summary>Particles thrown at once whenever the emitter becomes active.</summary>
    public int BurstOnShow { get; init; }
}
