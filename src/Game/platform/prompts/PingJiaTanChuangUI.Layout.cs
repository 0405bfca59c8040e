/*
 * Lays out the rating prompt: the cat, five stars and two send buttons in one spot. ShowStars
 * lights the stars and decides which of the two buttons is seen.
 */
namespace Plumtail.Game.Platform;

public sealed partial class PingJiaTanChuangUI
{
    private const int AskingCat = 9;
    private const float StarSize = 136;

    /// <summary>
    /// The lit stars in order, so star n is at index n - 1. StarButton fills the list as Row runs
    /// through the sequence, which must happen only once.
    /// </summary>
    private readonly List<Node> starList = [];
    private readonly Skeleton cat;
    private readonly PillButton butKeDian;
    private readonly PillButton butBuKeDian;

    public PingJiaTanChuangUI()
        : base(UIViewTypeEnum.Appraise)
    {
        Dialog("RateTitle", size: (920, 1180), onClose: TouchCloseBut,
            Showcase(780, 470,
                FloorShadow(300).At(0, -190),
                cat = Cat(AskingCat).Scaled(1.3f).At(0, -190),
                Icon("heart", 100).At(-260, 60).Swaying(10),
                Icon("heart", 76).At(260, -30).Swaying(-12)).At(0, 235),
            Label("RateHint", Theme.Body, 740, 2).At(0, -85),
            Row(14, Enumerable.Range(1, StarCount).Select(StarButton)).At(0, -240),
            butKeDian = GreenButton("RateSend", TouchButToStore).At(0, -430),
            butBuKeDian = GreenButton("RateSend", TouchButToStore).At(0, -430));
        // This one stands in the working button's place while no star is chosen, so nothing can be
        // sent without a rating.
        butBuKeDian.Interactable = false;
    }

    private SoftButton StarButton(int count)
    {
        starList.Add(Icon("star", StarSize));
        return Pressable(() => TouchButStar(count), StarSize, StarSize, Art("ui/star-socket").Sized(StarSize), starList[^1])
            .Named($"Star{count}");
    }
}
