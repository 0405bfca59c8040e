/*
 * Plays a full-screen effect timed around the moment a prize appears. The constructor lays out the
 * light, rays, rings, sparks and flash, hidden, and builds one clip from the given length. Cast
 * tints the light, shows the node and plays the clip, which hides the node again at its end.
 */
namespace Plumtail.Game.DressUp;

/// <summary>
/// The spell of a draw: rings of stars close in on the ball, and it bursts into a flash that hides the prize's
/// arrival.
/// </summary>
public sealed class DrawSpell : Component
{
    private const string OpenState = "open";

    private readonly Image light;
    private readonly Animator animator;

    public DrawSpell(float seconds, Vector2 centre)
    {
        // With seconds at 3, the burst comes at 2.6 and the end at 3.4. The light has a keyframe
        // at 1.2 before the burst, so seconds must be over 1.6 to keep the times in order.
        var (burst, end) = (seconds - 0.4f, seconds + 0.4f);
        Node outerRing = Art("lottery/zodiac");
        Node innerRing = Art("lottery/zodiac");
        Node rays = Art("ui/sunburst").Sized(800);
        Node flash = Wash(Theme.Paper);
        var sparks = new ParticleEmitter(new ParticleStyle(Icons.Named("sparkle"))
        {
            Colors = [Color.White, Theme.Butter, Theme.Blush, Theme.Sky],
            Rate = 45,
            Size = (30, 84),
            Speed = (350, 1100),
            Drag = 1.2f,
            Spin = 200,
        });
        // The effect covers its whole parent, and taps have to reach what lies under it.
        Node.IgnoresPointer = true;
        Node.Stretched().Hidden().Holding(
            Group(rays, light = Glow(700), outerRing, innerRing, sparks).At(centre.X, centre.Y),
            flash);

        // The flash is strongest at exactly seconds, which is the moment to swap in the prize; the
        // rest of the clip only fades out.
        animator = Node.Add(new Animator().State(OpenState, new Clip(end)
            .Alpha(light, (0, 0), (1.2f, 0.45f), (burst, 1), (end, 0))
            .Scale(light, (0, 0.5f), (burst, 0.9f), (seconds, 3))
            .Alpha(rays, (0.5f, 0), (burst, 1), (end, 0))
            .Scale(rays, (0.5f, 0.5f), (burst, 1.6f), (seconds, 3))
            .Rotation(rays, (0, 0), (end, -160, Ease.InQuad))
            .Alpha(outerRing, (0, 0), (0.4f, 1), (seconds, 1), (end, 0))
            .Scale(outerRing, (0, 1.7f), (burst, 0.7f), (seconds, 2.4f))
            .Rotation(outerRing, (0, 0), (end, 420, Ease.InQuad))
            .Alpha(innerRing, (0.3f, 0), (0.8f, 1), (seconds, 1), (end, 0))
            .Scale(innerRing, (0, 1.1f), (burst, 0.48f), (seconds, 1.5f))
            .Rotation(innerRing, (0, 0), (end, -520, Ease.InQuad))
            .Alpha(flash, (burst + 0.1f, 0), (seconds, 0.9f), (end, 0))
            .Call(burst, () => sparks.Burst(60))
            .Call(end, () => SetActive(false))));
    }

    public void Cast(Color color)
    {
        // The draw's colour is moved 45 percent towards white, and only the light takes it.
        light.Color = Color.Lerp(color, Color.White, 0.45f);
        SetActive(true);
        animator.Play(OpenState);
    }
}
