/*
 * Collects the graphics when enabled or on ResetAllRenderer, then writes spriteAlpha into them in
 * every LateStep. Graphics added afterwards are left alone until the next collection.
 */
namespace Plumtail.Game.SharedUi;

/// <summary>Gives one alpha to the pictures, and if asked the skeletons, on the two levels below its node.</summary>
public sealed class Sprite2DAlphaHelp : Component
{
    private readonly List<Image> allSrList = [];
    private readonly List<Skeleton> allSkeAniList = [];
    private float initAlpha;

    public float spriteAlpha { get; set; } = 1;

    public bool haveSpine { get; init; }

    public void ResetAllRenderer()
    {
        // Each child comes before its own children; the node's own graphic and anything deeper are
        // left out.
        var graphics = Node.Children.SelectMany(child => child.Children.Prepend(child)).Select(node => node.Graphic).ToList();
        allSrList.Clear();
        allSrList.AddRange(graphics.OfType<Image>());
        allSkeAniList.Clear();
        allSkeAniList.AddRange(graphics.OfType<Skeleton>().Where(_ => haveSpine));
        Apply();
    }

    /// <summary>
    /// Each enabling returns to this value, so a node faded to 0 starts again at its first alpha.
    /// </summary>
    protected override void OnCreate() => initAlpha = spriteAlpha;

    protected override void OnEnable()
    {
        spriteAlpha = initAlpha;
        ResetAllRenderer();
    }

    protected override void LateStep(float delta) => Apply();

    private void Apply()
    {
        Fade(allSrList);
        Fade(allSkeAniList);
    }

    private void Fade<T>(List<T> graphics) where T : Graphic
    {
        foreach (var graphic in graphics)
        {
            // Replaces the graphic's own alpha rather than multiplying it: 0.5 becomes 1 when
            // spriteAlpha is 1.
            graphic.Color = graphic.Color.WithAlpha(spriteAlpha);
        }
    }
}
