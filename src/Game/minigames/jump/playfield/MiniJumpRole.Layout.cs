namespace Plumtail.Game.MiniGames;

public sealed partial class MiniJumpRole
{
    private const float Size = 0.84f;

    private readonly Node pObjRole;
    private readonly Skeleton figure = new("jump-cat", "jump/cat");
    private readonly Node ripples;
    private readonly ParticleEmitter drops = new(new ParticleStyle(Picture.Load("jump/drop"))
    {
        Life = (0.5f, 0.95f),
        Size = (22, 54),
        Speed = (520, 1250),
        Direction = (58, 122),
        Gravity = 2600,
    });

    public MiniJumpRole(MiniGameJump page)
    {
        this.page = page;
        var aboveWater = Slot(700, 2 * PondLayout.DropToWater).Clipped();
        Node.Holding(
            // The body has no width, so that the cat is on a stone exactly when the bridge's tip is.
            Slot(0, 200).With(new TriggerBody()),
            ripples = Group(Ripple(0.9f), Ripple(1.4f), Art("jump/ripple")).At(10, -PondLayout.DropToWater).Hidden(),
            aboveWater.Holding(pObjRole = Group(figure.Scaled(Size))),
            drops.Sized(140, 0).At(10, -PondLayout.DropToWater));
    }

    private static Image Ripple(float seconds)
    {
        var ring = Art("jump/ripple");
        return ring.With(Animator.Playing(new Clip(seconds, loops: true)
            .Scale(ring, (0, 0.9f), (seconds, 1.9f, Ease.OutQuad))
            .Alpha(ring, (0, 1), (seconds, 0, Ease.InQuad))));
    }
}
