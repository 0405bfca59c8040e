namespace Plumtail.Engine.Audio;

/// <summary>A slow sine that sways a note's pitch or loudness.</summary>
public readonly record struct Wobble(float Rate, float Depth)
{
    public float At(float time) => Depth * MathF.Sin(MathF.Tau * Rate * time);
}
