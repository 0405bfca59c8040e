/*
 * Builds the bursts that the private constructor of this class turns into pooled effects. Each
 * factory passes a type, a clip of one second and the parts to hang under the hidden node; the
 * constructor appends the call that sends the effect back to the pool. Where the clip has no
 * tracks it serves purely as that timer, and the particles, which burst on show, make up the whole
 * picture.
 */
namespace Plumtail.Game.Merge;

public sealed partial class HCEffectBase
{
    private const float Middle = 30;

    private static Picture Sparkle => Icons.Named("sparkle");

    private static Picture Paper => Picture.Load("ui/confetti");

    private static Picture Puff => Picture.Load("board/puff");

    /// <summary>A flash and a ring, with rays behind the new cat and stars and paw prints all about it.</summary>
    public static HCEffectBase MergeBurst()
    {
        Node rays = Art("board/rays").At(0, Middle);
        Node flash = Glow(460).At(0, Middle);
        Node ring = Art("board/ring").At(0, Middle);
        // The constructor adds its own call to this clip, so an effect needs a fresh one and
        // cannot share it. All three shapes have faded out before that call at 1 s: the flash at
        // 0.26, the ring at 0.45, the rays at 0.9.
        var clip = new Clip(Seconds)
            .Scale(rays, (0, 0.3f), (0.3f, 1.15f, Ease.OutBack), (0.9f, 1))
            .Rotation(rays, (0, 0), (Seconds, -70, Ease.OutQuad))
            .Alpha(rays, (0.5f, 1), (0.9f, 0))
            .Scale(flash, (0, 0.6f), (0.2f, 1.2f, Ease.OutQuad))
            .Alpha(flash, (0.04f, 1), (0.26f, 0))
            .Scale(ring, (0, 0.3f), (0.45f, 1.5f, Ease.OutCubic))
            .Alpha(ring, (0.15f, 1), (0.45f, 0));
        return new(HeChengEffectTypeEnum.Compound, clip,
            rays.With(new SortingGroup(BoardLayers.Halos)),
            flash,
            ring,
            Spray(new(Icons.Named("star")), 7, (52, 84), (1300, 1900)),
            Spray(new(Icons.Named("paw")) { Colors = [Theme.HotPink, Theme.Rose, Theme.Orange] }, 6, (44, 64), (1100, 1700)),
            Spray(new(Sparkle) { Colors = [Color.White, Theme.Butter] }, 14, (34, 70), (900, 2100)));
    }

    /// <summary>The box goes up in a cloud, and there sits the cat.</summary>
    public static HCEffectBase CatPuff() => new(HeChengEffectTypeEnum.CatShow, new Clip(Seconds),
        Spray(new(Puff) { Life = (0.35f, 0.55f) }, 9, (80, 120), (800, 1100), gravity: -200).Sized(90),
        Spray(new(Paper) { Colors = [Theme.Rose, Theme.Mint, Theme.Sky, Theme.Butter] }, 12, (24, 36), (700, 1200)));

    public static HCEffectBase CageDust() => new(HeChengEffectTypeEnum.BaseCageShow, new Clip(Seconds), Dust(-1), Dust(1));

    public static HCEffectBase BoxGlitter() => new(HeChengEffectTypeEnum.TreasureBoxShow, new Clip(Seconds),
        Dust(-1),
        Dust(1),
        Spray(new(Sparkle) { Colors = [Color.White, Theme.Butter], Direction = (20, 160) }, 16, (36, 72), (600, 1400)));

    /// <summary>
    /// The directions, -5 to 30 degrees, point right. A side of -1 puts the emitter at x = -80 and
    /// mirrors it, so the same style blows left.
    /// </summary>
    private static ParticleEmitter Dust(float side) =>
        Spray(new(Puff) { Direction = (-5, 30), Life = (0.3f, 0.5f) }, 4, (50, 86), (300, 650), gravity: -150)
            .At(side * 80, BoardGeometry.Seat + 10)
            .Scaled(side, 1);

    /// <summary>
    /// Burst count, size, speed, gravity, drag and spin are overwritten here, so setting them in
    /// the style passed in has no effect. Colors, Life and Direction come through as the caller
    /// gave them.
    /// </summary>
    private static ParticleEmitter Spray(
        ParticleStyle style, int count, (float, float) size, (float, float) speed, float gravity = 600) =>
        new ParticleEmitter(
            style with { BurstOnShow = count, Size = size, Speed = speed, Gravity = gravity, Drag = 5, Spin = 200 })
            .At(0, Middle);
}
