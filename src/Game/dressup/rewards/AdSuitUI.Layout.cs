/*
 * Builds the popup: the figure on its stage with the parts around it, the hints, the reward row
 * and the button area. Controls that exclude each other are laid on the same spot, and
 * RefreshBtnShow picks which is visible. A touch blocker covers the popup while a win is
 * celebrated.
 */
namespace Plumtail.Game.DressUp;

public sealed partial class AdSuitUI
{
    // Down the left of the stage, across its foot and up the right.
    private static readonly IReadOnlyList<Vector2> Trail =
    [
        new(-336, 290), new(-336, 90), new(-336, -110),
        new(-290, -320), new(0, -384), new(290, -320),
        new(336, -110), new(336, 90), new(336, 290),
    ];

    /// <summary>
    /// The order of the stops is the order of the parts: part 1 takes index 0 at the upper left,
    /// part 5 index 4 at the foot. The trail needs a stop for each part up to LastPart.
    /// </summary>
    private readonly AdSuitPartItem[] pPartItemArr = [.. Trail.Select(stop => new AdSuitPartItem().At(stop.X, stop.Y))];
    private readonly AdSuitRewardNode pAdSuitRewardNode;
    /// <summary>
    /// These two and pTextAllGet share one group, and exactly one of the three is active after a
    /// refresh.
    /// </summary>
    private readonly PillButton pBtnAdWatch;
    private readonly PillButton pBtnNoAd;
    private readonly Node pTextAllGet;
    private readonly Node pImgStopTouch;
    private readonly Node watchHint, restHint;
    private readonly HHSpineScr model;
    private readonly TextUIHelp suitName;

    public AdSuitUI()
        : base(UIViewTypeEnum.ADSuitUI)
    {
        Dialog("FreeSuit", size: (980, 1600), onClose: TouchCloseBut,
            Art("rewards/idol-stage").At(0, 232).Holding(
                    Twinkles(520, 640).At(0, 60),
                    model = new HHSpineScr().Scaled(0.64f).At(0, -262),
                    NamePlate(400, suitName = ValueLabel(Theme.OnPlum, 350)).At(0, 404))
                .Holding(pPartItemArr),
            watchHint = Hint("AdSuitHint"),
            restHint = Hint("AdSuitResting"),
            pAdSuitRewardNode = new AdSuitRewardNode().At(0, -424),
            Group(
                pBtnAdWatch = VideoButton("", OnBtnAdWatchClick, 480).Pulsing(1.04f),
                pBtnNoAd = new PillButton(Theme.LilacButton, "", Icons.Named("clock"), OnBtnNoAdClick, 480, 132),
                pTextAllGet = Group(
                    Row(16, Icon("check", 84), Label("AdSuitAllWon", Theme.Heading, 640, 2)),
                    Confetti().At(0, 700)))
                .At(0, -630));
        // Added after the dialog to lie over it. It takes touches until ShowNextPart switches it
        // off.
        pImgStopTouch = Node.AddChild(Whole().Touchable().Named("StopTouch"));
    }

    private TextUIHelp pTextAdNum => pBtnAdWatch.Caption;

    private TextUIHelp pTextTime => pBtnNoAd.Caption;

    /// <summary>
    /// Both hints have the same place, as at most one is shown.
    /// </summary>
    private static TextUIHelp Hint(string key) => Label(key, Theme.Body, 840).At(0, -286);
}
