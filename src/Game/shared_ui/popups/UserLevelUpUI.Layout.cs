/*
 * Builds the level-up dialog and its animations, and keeps the nodes that ShowReward fills. The
 * opening animation is part of the logic: its events reach FuncMessageCB by name, and the second
 * one unlocks the buttons that UINeedShow has locked. Both button layouts are built here, and
 * OfferVideo is handed the two to choose between.
 */
namespace Plumtail.Game.SharedUi;

public sealed partial class UserLevelUpUI
{
    private const int CheeringCat = 20;

    private readonly TextUIHelp userLevel;
    private readonly RewardTile coinNode;
    private readonly RewardTile heartNode;
    private readonly RewardTile awardNode;
    private readonly Skeleton spi;
    /// <summary>
    /// Sits on the group that holds both button layouts, so one flag locks or frees whichever is
    /// showing.
    /// </summary>
    private readonly CanvasGroup butCanvasGroup = new();
    private readonly Node butNodeHasAD;
    private readonly Node butNodeNoAD;

    public UserLevelUpUI()
        : base(UIViewTypeEnum.UserLevelUp)
    {
        openAniName = "WanJiaShengJi";
        // There is no close handler here, so the player leaves through one of the collect buttons,
        // which pay before they hide the dialog.
        var frame = Dialog("LevelUp", size: (920, 1240), onClose: null,
            Showcase(780, 560,
                FloorShadow(340).At(0, -190),
                spi = Cat(CheeringCat).Scaled(1.45f).At(0, -190),
                Icon("star", 130).At(-280, 130).Swaying(10),
                Icon("star", 96).At(290, 40).Swaying(-12)).At(0, 220),
            NamePlate(420, userLevel = FormatLabel("Level", Theme.OnPlum, 360)).At(0, -62),
            Row(30,
                coinNode = new RewardTile(MoneyTypeEnum.Coin),
                heartNode = new RewardTile(MoneyTypeEnum.Heart),
                awardNode = new RewardTile(MoneyTypeEnum.Award)).At(0, -240),
            Group(
                butNodeHasAD = Row(24,
                    PrimaryButton("Collect", TouchCloseNotLookAD, 350),
                    VideoButton("CollectTriple", TouchLookAd, 420)),
                butNodeNoAD = PrimaryButton("Collect", TouchButNormal)).At(0, -460).With(butCanvasGroup),
            Confetti().At(0, 260));
        // The cat cheers at 0.2 and the buttons unlock at 0.5. Without ButtonsEvent they would
        // stay locked.
        Animate(
            StockAnimations.PopIn(Node, frame, hold: 0.2f).Event(0.2f, FireworksEvent).Event(0.5f, ButtonsEvent),
            StockAnimations.PopOut(Node, frame));
    }

    private TextUIHelp coinCountText => coinNode.Amount;

    private TextUIHelp heartCountText => heartNode.Amount;

    private TextUIHelp awardCountText => awardNode.Amount;
}
