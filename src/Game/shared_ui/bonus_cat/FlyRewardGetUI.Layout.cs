/*
 * Builds the bonus cat's dialog: a coin offer and a heart offer laid over each other in the frame,
 * and a shower for each currency outside it. Besides opening and closing, it has a Paid state that
 * removes the frame alone.
 */
namespace Plumtail.Game.SharedUi;

public sealed partial class FlyRewardGetUI
{
    private const string PaidState = "Paid";

    private readonly Node coinNode, heartNode, partisNode;
    private readonly TextUIHelp coinText = ValueLabel(Theme.Title);
    private readonly TextUIHelp heartText = ValueLabel(Theme.Title);
    private readonly EffectTipsParticleItem partiCoin = new(MoneyTypeEnum.Coin);
    private readonly EffectTipsParticleItem partiHeart = new(MoneyTypeEnum.Heart);

    public FlyRewardGetUI()
        : base(UIViewTypeEnum.FlyReward)
    {
        var frame = Dialog("BonusCatTitle", size: (920, 1280), onClose: TouchCloseNotLookAD,
            Art("daily/sky").At(0, 190),
            coinNode = Offer(FlyRewardSpriteControl.CoinCat, MoneyTypeEnum.Coin, coinText, "BonusCatCoins"),
            heartNode = Offer(FlyRewardSpriteControl.HeartCat, MoneyTypeEnum.Heart, heartText, "BonusCatHearts"),
            VideoButton("Collect", TouchLookAd, 480).At(0, -480).Pulsing());
        // Hangs on the dialog's Node and not on the frame, so the showers outlast the frame when
        // Paid pops it out.
        partisNode = Node.AddChild(Group(partiCoin, partiHeart).At(0, 100));
        // The key (0, 1) means time 0, value 1: opening sets the frame to full opacity, whatever
        // the Paid state left on it.
        Animate(StockAnimations.PopIn(Node, frame).Alpha(frame, (0, 1)), StockAnimations.PopOut(Node, frame));

        // Once the reward is paid the window goes at once, and the veil stays behind the shower.
        mainAnimator!.State(PaidState, StockAnimations.PopOut(frame, frame).Alpha(Node, (0, 1)));
    }

    /// <summary>
    /// Both offers are built here, so their cat, amount and text fall on the same places.
    /// </summary>
    private static Node Offer(int cat, MoneyTypeEnum currency, TextUIHelp amount, string key) => Group(
        FlyRewardSpriteControl.BalloonCat(cat).At(0, 200),
        Panel(Theme.PlumPill, 500, 124).At(0, -170).Holding(Row(16, Icon(currency, 96), amount)),
        Label(key, Theme.Body, 780, 2).At(0, -320));
}
