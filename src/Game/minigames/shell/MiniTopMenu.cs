namespace Plumtail.Game.MiniGames;

/// <summary>The garden's top bar: coins, hearts and yarn balls (MaoXian), each counting up as its reward arrives.</summary>
public sealed class MiniTopMenu : TopBar
{
    private const float CounterWidth = 252;
    private const float RollStepSeconds = 0.05f;

    private readonly CurrencyCounter coins = new(MoneyTypeEnum.Coin, CounterWidth);
    private readonly CurrencyCounter hearts = new(MoneyTypeEnum.Heart, CounterWidth, decimals: 0);
    private readonly CurrencyCounter yarn = new(MoneyTypeEnum.MaoQiu, CounterWidth);

    // Prices of purchases that are made but not yet charged.
    private readonly Dictionary<MoneyTypeEnum, float> unpaid = [];

    public MiniTopMenu()
    {
        // What has no counter here flies off the top of the screen.
        var outTF = Group().At(Anchor.Top, 0, 90);
        topUI.Holding(outTF, new CounterLayer(
            FlyMoneyCont, coins.At(Anchor.Top, -208, -84), hearts.At(Anchor.Top, 92, -84), yarn.At(Anchor.Top, 392, -84)));
        (FlyMoneyCont.TarCoin, FlyMoneyCont.TarHeart, FlyMoneyCont.TarMaoQiu) = (coins.Target, hearts.Target, yarn.Target);
        FlyMoneyCont.TarStar = FlyMoneyCont.TarAward = FlyMoneyCont.TarGoldFish = FlyMoneyCont.TarSkipAd = outTF;
    }

    /// <summary>Rolls (GunDong) an amount that has been granted into its counter, without flying icons.</summary>
    public void CallJustGunDong(MoneyTypeEnum type, float count)
    {
        var steps = FlyMoneyControl.IconsFor(count);
        AddFlyMoneyCount(type, count, steps);
        var roll = this.Sequence();
        for (var i = 0; i < steps; i++)
        {
            roll.Call(() => MoneyFlyEnd(type)).Wait(RollStepSeconds);
        }
    }

    /// <summary>Counts a price as gone from its balance before it is charged; the negative price, once it has been.</summary>
    public void CountAsSpent(MoneyTypeEnum type, float amount)
    {
        unpaid[type] = unpaid.GetValueOrDefault(type) + amount;
        UIUdate(0);
    }

    public void UIUdate(float dt)
    {
        coins.Show(Shown(MoneyTypeEnum.Coin, Player.GetCoinCount()));
        hearts.Show(Shown(MoneyTypeEnum.Heart, Player.GetHeartCount()));
        yarn.Show(Shown(MoneyTypeEnum.MaoQiu, MiniItemMaoQiuMgr.Inst.GetMiniItemMaoQiuCount()));
    }

    protected override void OnFirstFrame() => UIUdate(0);

    protected override void Step(float delta)
    {
        if ((sumTime += delta) >= RefreshSeconds)
        {
            sumTime %= RefreshSeconds;
            UIUdate(RefreshSeconds);
        }
    }

    protected override Animator? AnimatorOf(MoneyTypeEnum type) => type switch
    {
        MoneyTypeEnum.Coin => coins.Animator,
        MoneyTypeEnum.Heart => hearts.Animator,
        MoneyTypeEnum.MaoQiu => yarn.Animator,
        _ => null,
    };

    private float Shown(MoneyTypeEnum type, float balance) => inFlight.Shown(type, balance - unpaid.GetValueOrDefault(type));
}
