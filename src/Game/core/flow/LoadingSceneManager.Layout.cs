/*
 * Builds the loading screen's canvas and registers one template for each picture, a backdrop with
 * the bar over it. OnCreate later instantiates one by its PicturePath, so the templates must be
 * registered first. It finds the bar's mask by the names Prpg and Mask, which have to match on
 * both sides.
 */
namespace Plumtail.Game.Core;

public sealed partial class LoadingSceneManager
{
    /// <summary>
    /// Numbers start at 1, so the paths run from Loading/Load1 to Loading/Load6.
    /// </summary>
    public const int PictureCount = 6;

    private const float BarWidth = 760;
    private const float BarHeight = 56;

    private readonly Node loadParent;

    public LoadingSceneManager() => loadParent = Node.With(new Canvas()).AddChild(Whole());

    public static string PicturePath(int number) => $"Loading/Load{number}";

    public static void RegisterTemplates(SceneManager scenes)
    {
        foreach (var path in Enumerable.Range(1, PictureCount).Select(PicturePath))
        {
            scenes.RegisterTemplate(path, () => Whole(BleedingBackdrop(path), Bar().At(0, -760)));
        }
    }

    /// <summary>The groove with its mask; a picture of a whole bar is uncovered from the left.</summary>
    public static Node Bar() => Group(
        Label("Loading", Theme.Outlined).At(0, 90),
        Panel(Theme.Groove, BarWidth + 12, BarHeight + 12).Named("Prpg").Holding(
            Slot(0, BarHeight).Named("Mask").Pivoted(Anchor.Left).At(Anchor.Left, 6, 0).Clipped().Holding(
                ProgressBar.Fill(Theme.Rose, BarHeight).Sized(BarWidth, BarHeight).Pivoted(Anchor.Left).At(Anchor.Left, 0, 0))),
        Icon("yarn", 104).At(-BarWidth / 2, 2).Spinning(1.4f));
}
