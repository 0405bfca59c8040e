/*
 * Keeps a list of live particles that Burst fills, Step moves and ages, and Draw paints at a size
 * and opacity worked out from how much of their life has passed. Enabling throws the opening
 * burst, and disabling drops the whole list. Step removes particles whose life is over last, so
 * none of them is left to paint.
 */
using System.Runtime.InteropServices;

namespace Plumtail.Engine.Graphics;

/// <summary>Throws particles from anywhere in its node's rectangle. They pop in, fly and fade.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic
{
    private readonly List<Particle> particles = [];

    // A generator of its own, so that what is only for show never changes the game's rolls.
    private readonly RandomGenerator random = new((ulong)Time.Frame + (ulong)App.Current.NextSerial() * 7919);
    /// <summary>
    /// The fraction of a particle carried between steps: at a rate of 6 and steps of 0.25 s, 1.5
    /// throws one and carries 0.5, then 2 throws two.
    /// </summary>
    private float owed;

    public bool IsEmitting { get; set; } = true;

    public void Burst(int count, Vector2 offset = default)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(style.Direction)));
            particles.Add(new Particle
            {
                Picture = style.Pictures[random.Range(0, style.Pictures.Length)],
                Color = style.Colors[random.Range(0, style.Colors.Length)],
                Position = Node.Rect.PointAt(new Vector2(random.Value(), random.Value())) + offset,
                Velocity = new Vector2(cos, sin) * Draw(style.Speed),
                Size = Draw(style.Size),
                Spin = float.DegreesToRadians(random.Range(-style.Spin, style.Spin)),
                Life = Draw(style.Life),
            });
        }
    }

    protected override void OnEnable() => Burst(style.BurstOnShow);

    protected override void OnDisable() => particles.Clear();

    protected override void Step(float delta)
    {
        owed += IsEmitting ? style.Rate * delta : 0;
        Burst((int)owed);
        owed %= 1;
        // The references write to the structs inside the list, which must not grow or shrink
        // meanwhile, so throwing comes before the loop and removal after.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity - new Vector2(0, style.Gravity * delta)) / (1 + style.Drag * delta);
            particle.Position += particle.Velocity * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var (frame, lived) = (particle.Picture.Frame, particle.Age / particle.Life);
            var side = MathF.Max(frame.Width, frame.Height);
            // The size starts at 0.3 of full and is whole once 0.7 / 6, about 12%, of the life has
            // passed.
            var scale = particle.Size / side * MathF.Min(1, 0.3f + lived * 6);
            // The picture's y points down and the node's points up, hence the negative scale.
            var placement = Matrix3x2.CreateTranslation(-frame.Center) * Matrix3x2.CreateScale(scale, -scale)
                * Matrix3x2.CreateRotation(particle.Spin * (particle.Age + particle.Life)) * Matrix3x2.CreateTranslation(particle.Position);
            // Opacity holds for two thirds of the life, then falls to zero: at 0.9 it is 0.3 of
            // full.
            var color = (particle.Color * Color).WithAlpha(particle.Color.A * Color.A * MathF.Min(1, (1 - lived) * 3));
            painter.Draw(particle.Picture, placement, style.Size.Max / side, color);
        }
    }

    private float Draw((float Min, float Max) range) => random.Range(range.Min, range.Max);

    private struct Particle
    {
        public Picture Picture;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Spin;
        public float Life;
        public float Age;
    }
}
