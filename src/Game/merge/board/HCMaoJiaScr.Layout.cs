/*
 * Builds a rack as three separate components: the cushion, the post and the toy. All three take
 * the same index, and the private constructor turns it into the same position, so they line up
 * without knowing of each other. Only the cushion is given a merge tip and a shadow, so SetRedTips
 * and CheckCatShadow do nothing on the other two.
 */
using System.Collections.Immutable;
using static Plumtail.Game.Merge.BoardGeometry;

namespace Plumtail.Game.Merge;

public sealed partial class HCMaoJiaScr
{
    /// <summary>
    /// Shares its order and length with Toys, because ColourOf yields one index that is used for
    /// both.
    /// </summary>
    private static readonly ImmutableArray<string> Cushions = ["sky", "mint", "butter", "rose", "lilac"];
    private static readonly ImmutableArray<Color> Toys = [Theme.Sky, Theme.Mint, Theme.Butter, Theme.Rose, Theme.Lilac];

    private HCMaoJiaScr(int index, string name, Node look, Node? tip = null, Image? shadow = null)
    {
        (mjIndex, redTips, yingziSprRen) = (index, tip, shadow);
        Node.Named(name).Sized(2 * Reach.X, 3.5f).Holding(look).Position = PositionOf(index);
    }

    /// <summary>The name of a rack's node, whose rectangle also covers the piece on it.</summary>
    public static string NameOf(int index) => FormattableString.Invariant($"Rack{index}");

    public static HCMaoJiaScr Rack(int index)
    {
        var tip = MergeTip().Hidden();
        var shadow = FloorShadow(HCMaoMiScr.ShadowWidth).Named("YingZi").Hidden();
        // The tip and the shadow are passed twice: inside the look, to be drawn, and as
        // references, to be switched on later.
        return new(index, NameOf(index), OnCushion(BoardArt("rack#" + Cushions[ColourOf(index)]), tip, shadow), tip, shadow);
    }

    /// <summary>The post under the cushion.</summary>
    public static HCMaoJiaScr BackLayer(int index) => new(index, "Post", OnCushion(BoardArt("rack#stand")));

    /// <summary>The pom-pom that dangles from the cushion.</summary>
    public static HCMaoJiaScr FrontLayer(int index)
    {
        // The ball is two colours on from the cushion, so they never match: a lilac cushion (4)
        // gets (4 + 2) % 5 = 1, mint.
        var toy = Group(BoardArt("pom-pom#string"), BoardArt("pom-pom#ball").Tinted(Toys[(ColourOf(index) + 2) % Toys.Length]));
        // The second sway value runs from 2.2 to 2.98 with the index, so that toys on consecutive
        // racks differ.
        return new(index, "Toy", OnCushion(toy.At(-102, -36).Swaying(9, 2.2f + (index % 7 * 0.13f))));
    }

    // No two neighbours share a colour.
    private static int ColourOf(int index) => (Cells[index].Column + (Cells[index].Row * 3)) % Cushions.Length;

    /// <summary>
    /// The glow's alpha ends each loop at the 0.3 it started from, so the pulse repeats without a
    /// jump.
    /// </summary>
    private static Node MergeTip()
    {
        var glow = Glow(470).Tinted(Theme.Orange).At(0, 100).With(new SortingGroup(BoardLayers.Halos));
        var arrow = Icon("arrow-down", 104).At(-104, 250).Bobbing(24, 0.6f).With(new SortingGroup(BoardLayers.Coins, 1));
        return Group(glow, BoardArt("rack#lit"), arrow)
            .With(Animator.Playing(new Clip(1, loops: true).Alpha(glow.Node, (0, 0.3f), (0.5f, 1), (1, 0.3f))));
    }
}
