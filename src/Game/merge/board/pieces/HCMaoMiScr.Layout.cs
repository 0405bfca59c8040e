/*
 * Builds the cat's node tree and its two animators. The motions are nested so that they multiply
 * instead of overwriting one another: the pose animator moves the outer node, the pop-in scales
 * spiTransform inside it, the gold animator squashes the bounce node inside that, and the skeleton
 * at the core holds the size that FitToZoom picks. The floor shadow hangs outside the posed node,
 * so it stays down when the cat is lifted.
 */
namespace Plumtail.Game.Merge;

public sealed partial class HCMaoMiScr
{
    public const float ShadowWidth = 200;

    private const string IdleClip = "idle";
    private const string HappyClip = "happy";
    private const string SittingState = "Sitting";
    private const string CarriedState = "Carried";
    private const string DanglingState = "Dangling";
    private const string LandingState = "Landing";
    private const string MintState = "Mint";
    private const string GoldState = "CatCreatGoldAnim";

    private const float CatScale = 0.88f;
    private const float BadgeScale = 0.9f;
    private const float IdleSpread = 6;
    /// <summary>
    /// Carried ends at this height, Dangling holds it and Landing starts from it; the three must
    /// agree or the cat jumps between states.
    /// </summary>
    private const float Lift = 26;
    private const float LiftedScale = 1.14f;

    // However far the camera draws back, a badge keeps this share of its size on the screen, so that its number can be read.
    private const float SmallestBadge = 0.63f;

    // On the largest boards the cats wear hats and wings, and need a little air between them.
    private const float CrowdedZoom = 0.5f;
    private const float CrowdedCatScale = 0.8f;

    private readonly Node spiTransform;
    private readonly Skeleton spiAni;
    private readonly Image yingziSprRen;
    private readonly LevelBadge badge;
    private readonly SortingGroup badgeGroup;
    private readonly Animator pose;
    private readonly Animator m_pGoldAnimator;

    /// <summary>
    /// The level fixes the skeleton and the badge for good. ShowSprite stores a level but rebuilds
    /// neither, so a reused cat has to be shown at the level it was built with.
    /// </summary>
    public HCMaoMiScr(int level)
        : base(HeChengSpriteTypeEnum.Cat)
    {
        Node catBaseTf, bounce, glow;
        Node.Holding(BoardGeometry.OnCushion(
            glow = Glow(380).Tinted(Theme.Butter).At(0, 130).Faded(0).With(new SortingGroup(BoardLayers.Halos)),
            yingziSprRen = FloorShadow(ShadowWidth).Named("YingZi"),
            catBaseTf = Group(
                spiTransform = Group(bounce = Group(spiAni = Cat(level).Scaled(CatScale))).Named("spi"),
                badge = new LevelBadge(level).At(86, -36)).Named("Ani")));

        // While the cat is carried, its badge and its body are both in the Moving layer, where the
        // body has order 0; order 1 keeps the number in front.
        badgeGroup = badge.Node.Add(new SortingGroup(BoardLayers.Badges, order: 1));
        pose = catBaseTf.Add(Poses(catBaseTf));
        // The zero-length Sitting clip is a reset: playing it clears a glow or squash that was cut
        // off halfway.
        m_pGoldAnimator = bounce.Add(new Animator { DefaultState = SittingState }
            .State(SittingState, new Clip(0).Alpha(glow, (0, 0)).Scale(bounce, (0, 1)))
            .State(GoldState, new Clip(0.5f)
                .Alpha(glow, (0, 0), (0.15f, 0.8f), (0.5f, 0))
                .ScaleX(bounce, (0, 1), (0.1f, 1.05f), (0.26f, 0.97f), (0.5f, 1))
                .ScaleY(bounce, (0, 1), (0.1f, 0.94f), (0.26f, 1.05f), (0.5f, 1))));
    }

    public void FitToZoom(float zoom)
    {
        // The floor keeps scale × zoom × PieceScale at 0.63 or more. At a zoom of 0.5 it is 1.26 /
        // PieceScale, and the badge takes that once it exceeds 0.9. The zoom must be above zero.
        badge.Scaled(MathF.Max(BadgeScale, SmallestBadge / zoom / BoardGeometry.PieceScale));
        spiAni.Scaled(zoom < CrowdedZoom ? CrowdedCatScale : CatScale);
    }

    /// <summary>
    /// Carried runs 0.1 s and passes into Dangling, which loops until another pose is played.
    /// Landing ends upright and needs no successor; Mint loops until StopBoHeAni. Starting from
    /// Upright also means that a cat dropped in mid-swing is straight again at once.
    /// </summary>
    private static Animator Poses(Node cat)
    {
        return new Animator()
            .State(SittingState, Upright(0))
            .State(CarriedState, Upright(0.1f)
                .Y(cat, (0, 0), (0.1f, Lift))
                .Scale(cat, (0, 1), (0.1f, LiftedScale)), next: DanglingState)
            .State(DanglingState, Upright(0.9f, loops: true)
                .Y(cat, (0, Lift))
                .Scale(cat, (0, LiftedScale))
                .Rotation(cat, (0, 0), (0.22f, 5, Ease.OutSine), (0.68f, -5), (0.9f, 0, Ease.InSine)))
            .State(LandingState, Upright(0.36f)
                .Y(cat, (0, Lift), (0.06f, 0, Ease.InQuad))
                .ScaleX(cat, (0, 1.05f), (0.11f, 1.18f), (0.23f, 0.95f), (0.36f, 1))
                .ScaleY(cat, (0, 1.1f), (0.11f, 0.8f), (0.23f, 1.07f), (0.36f, 1)))
            .State(MintState, Upright(0.18f, loops: true)
                .X(cat, (0, 0), (0.045f, -10), (0.135f, 10), (0.18f, 0))
                .Y(cat, (0, 0), (0.03f, 10), (0.09f, 0), (0.12f, 10), (0.18f, 0))
                .Scale(cat, (0, 1), (0.03f, 1.07f), (0.09f, 1), (0.12f, 1.07f), (0.18f, 1)));

        // Later tracks win, so each pose starts from this one and names only what it changes.
        Clip Upright(float seconds, bool loops = false) =>
            new Clip(seconds, loops).X(cat, (0, 0)).Y(cat, (0, 0)).Rotation(cat, (0, 0)).Scale(cat, (0, 1));
    }
}
