namespace Plumtail.Game.MiniGames;

public sealed partial class MiniJumpRole
{
    private const float Size = 0.84f;
    private const float HalfWidth = 105;
    private const float PawsFromMiddle = 64;
    private const float HopSeconds = 0.24f;
    private const float HopHeight = 36;
    private const float SplashAhead = 10;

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
            ripples = Group(Ripple(0.9f), Ripple(1.4f), Art("jump/ripple")).At(0, -PondLayout.DropToWater).Hidden(),
            aboveWater.Holding(pObjRole = Group(figure.Scaled(Size))),
            drops.Sized(140, 0).At(0, -PondLayout.DropToWater));
    }

    private static Image Ripple(float seconds)
    {
        var ring = Art("jump/ripple");
        return ring.With(Animator.Playing(new Clip(seconds, loops: true)
            .Scale(ring, (0, 0.9f), (seconds, 1.9f, Ease.OutQuad))
            .Alpha(ring, (0, 1), (seconds, 0, Ease.InQuad))));
    }

    // Only the picture hops, to get all four paws on the stone; what the zones see stays put, and the next walk joins the two.
    private void HopIntoPlace(MiniJumpStoneItem stone)
    {
        pObjRole.MoveX(Node.ToLocal(stone.Node.WorldPosition).X - PondLayout.StandBack, HopSeconds);
        pObjRole.MoveY(HopHeight, HopSeconds / 2).Looped(2, yoyo: true);
    }

    private void Splash()
    {
        ripples.SetActive(true);
        drops.Burst(34);
    }

    private void SlipClearOfStones()
    {
        var x = ShiftClearOfStones(ahead: 0);
        pObjRole.MoveX(x, HopSeconds);
        ripples.X = drops.Node.X = x + SplashAhead;
    }

    // After a near miss the picture would stand half on the stone that it missed, and then drop through it.
    private float ShiftClearOfStones(float ahead)
    {
        var (left, right) = MiniJumpMapMgr.Inst.GapAt(Node, ahead);
        var margin = MathF.Min(HalfWidth, (right - left) / 2);
        var isOverWater = left < 0 && right > 0;
        return isOverWater ? MathF.Min(MathF.Max(0, left + margin), right - margin) : 0;
    }
}
