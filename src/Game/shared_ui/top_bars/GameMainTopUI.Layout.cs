/*
 * Builds the currency bar in the constructor and tells FlyMoneyCont where the flying icons of each
 * currency land. Coins, hearts and goldfish land on their own counters. Stars and awards have no
 * counter here, so their targets are empty groups, set by GameTopUserHeadUI's helpers at the
 * places where that bar puts its star and portrait. UIUdate later feeds the counters and the rate
 * text.
 */
namespace Plumtail.Game.SharedUi;

public sealed partial class GameMainTopUI
{
    /// <summary>
    /// One height for the three counters, which keeps them in line.
    /// </summary>
    private const float CounterLine = -68;

    private readonly CurrencyCounter coins = new(MoneyTypeEnum.Coin, 272);
    private readonly CurrencyCounter hearts = new(MoneyTypeEnum.Heart, 226, decimals: 0);
    private readonly CurrencyCounter goldfish = new(MoneyTypeEnum.GoldFish, 210);
    private readonly TextUIHelp coinBuildText;
    /// <summary>
    /// awardTF and adSkipTF are the same node, so moving one landing place moves the other.
    /// </summary>
    private readonly Node coinSpeedObj, starTF, awardTF, adSkipTF;

    public GameMainTopUI(bool isShowCoinBuild)
    {
        this.isShowCoinBuild = isShowCoinBuild;
        topUI.Holding(
            Art("bars/awning").Pivoted(Anchor.Top).At(Anchor.Top, 0, 0),
            TaskBarSlot = Slot(730, 76).Named("TaskBarSlot").At(Anchor.TopLeft, 697, -226),
            starTF = GameTopUserHeadUI.AtStar(Group()),
            awardTF = adSkipTF = GameTopUserHeadUI.AtPortrait(Group()),
            new CounterLayer(FlyMoneyCont,
                coinSpeedObj = Panel(Theme.Inked(Theme.Plum, 24) with { OutlineWidth = 5 }, 204, 70)
                    .At(Anchor.TopLeft, 376, -118)
                    .Holding(coinBuildText = ValueLabel(Theme.OnPlum with { Size = 35, Color = Theme.Butter }, 180).At(0, -8)),
                coins.At(Anchor.TopLeft, 368, CounterLine),
                hearts.At(Anchor.TopLeft, 674, CounterLine),
                goldfish.At(Anchor.TopLeft, 955, CounterLine)));
        // The rate plate is built in either case, since the coin counter's LitAlong below refers
        // to it. Without the flag it stays hidden, and UIUdate does not refresh its text.
        coinSpeedObj.SetActive(isShowCoinBuild);

        // A lesson about the coins lights what they earn each second with them, clear of the glow around the counter.
        coins.Node.Add(new LitAlong(coinSpeedObj.Named("CoinSpeed")));
        (FlyMoneyCont.TarCoin, FlyMoneyCont.TarHeart, FlyMoneyCont.TarGoldFish) = (coinTF, heartTF, goldFishTF);
        (FlyMoneyCont.TarStar, FlyMoneyCont.TarAward, FlyMoneyCont.TarSkipAd) = (starTF, awardTF, adSkipTF);
    }

    /// <summary>The place on the shelf, right of the star bar, for the task bar. It slides with the bar.</summary>
    public Node TaskBarSlot { get; }

    public TextUIHelp coinText => coins.Text;

    public TextUIHelp heartText => hearts.Text;

    public TextUIHelp goldFishText => goldfish.Text;

    /// <summary>
    /// These three targets are landing places for FlyMoneyCont and also the points that
    /// GetFlyTargetPosi converts to world positions.
    /// </summary>
    private Node coinTF => coins.Target;

    private Node heartTF => hearts.Target;

    private Node goldFishTF => goldfish.Target;

    private Animator coinAni => coins.Animator;

    private Animator heartAni => hearts.Animator;

    private Animator goldFishAni => goldfish.Animator;
}
