namespace Plumtail.Engine.Audio;

/// <summary>One ingredient of a patch, at a multiple of the note's pitch. A decay of zero holds it steady.</summary>
public readonly record struct Overtone(float Ratio, float Level, float Decay)
{
    public float LevelAt(float time) => Decay > 0 ? Level * MathF.Exp(-time / Decay) : Level;
}
