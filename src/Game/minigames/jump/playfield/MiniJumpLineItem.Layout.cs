namespace Plumtail.Game.MiniGames;

// The pivot is the bottom left corner, so that the fallen bridge's upper side is level with the stones.
public sealed partial class MiniJumpLineItem
{
    private const float Flat = -90;
    private const float ImpactAt = 0.3f;
    private const float RestAt = 0.52f;

    private readonly Image pObjLinePropShowImg;
    private readonly Image[] pLinePicImgeArr;
    private readonly Animator pRotateAnimator;
    private readonly ParticleEmitter tipSparkles;

    public MiniJumpLineItem(Action onFallen)
    {
        this.onFallen = onFallen;
        pLinePicImgeArr = [.. Enumerable.Range(0, JointCount).Select(index =>
            Art("jump/joint1").At(Anchor.Bottom, 0, index * JointSpacing))];
        tipSparkles = new ParticleEmitter(new ParticleStyle(Icons.Named("sparkle"))
        {
            Colors = [Color.White, Theme.Butter],
            Rate = 14,
            Life = (0.3f, 0.55f),
            Size = (22, 44),
            Speed = (90, 240),
        });

        // Sliced, because a stretched picture would be rasterised anew for every length.
        pObjLinePropShowImg = new Image { Fit = ImageFit.Sliced, Border = new Vector2(4) }.Pivoted(Anchor.BottomLeft);
        Node.AddChild(pObjLinePropShowImg).Holding(pLinePicImgeArr).Holding(
            EndCap().At(Anchor.Bottom, 0, 1),
            EndCap().At(Anchor.Top, 0, -1),
            pTopTrans = Group().At(Anchor.Top, 0, 0).Holding(tipSparkles));
        pRotateAnimator = Node.Add(new Animator().State(RotateAnim, new Clip(RestAt)
            .Rotation(Node, (0, 0), (ImpactAt, Flat, Ease.InQuad), (0.38f, Flat + 5, Ease.OutQuad), (0.46f, Flat, Ease.InQuad))
            .Call(ImpactAt, () => tipSparkles.Burst(10))
            .Call(RestAt, OnRotateAnimEndCall)));
    }

    /// <summary>The tip, where the walk ends.</summary>
    public Node pTopTrans { get; }

    private Node pObjLinePropShow => pObjLinePropShowImg.Node;

    private static Plate EndCap() => Panel(new PlateStyle(Theme.Ink, 3), pLineWidth, 6);
}
