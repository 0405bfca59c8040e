namespace Plumtail.Game.SharedUi;

/// <summary>The currency bar: coins, hearts, goldfish and, in the parlour, what the cats earn a second.</summary>
public sealed partial class GameMainTopUI : TopBar
{
    private const float boHeAwardMaxTime = 10;
    private const float MintPauseSeconds = 1;

    private readonly bool isShowCoinBuild;

    // The mint (BoHe) box's reward, which is counted in little by little.
    private float boHeAwardRemainTime, boHeAwardCoin, boHeAwardHeart;
    private float lastGetCoin;
    private float shownRate = float.NaN;

    /// <summary>Where the four counters are in the world, for the board to aim at.</summary>
    public void GetFlyTargetPosi(out Vector2 heartPosi, out Vector2 coinPosi, out Vector2 starPosi, out Vector2 goldFishPosi) =>
        (heartPosi, coinPosi, starPosi, goldFishPosi) = (InWorld(heartTF), InWorld(coinTF), InWorld(starTF), InWorld(goldFishTF));

    public void UIUdate(float dt)
    {
        PickUpMintAward();
        boHeAwardRemainTime = MathF.Max(boHeAwardRemainTime - dt, 0);
        var mintShare = MathF.Min(boHeAwardRemainTime / boHeAwardMaxTime, 1);
        coins.Show(inFlight.Shown(MoneyTypeEnum.Coin, ReadCoins() - (boHeAwardCoin * mintShare)));
        hearts.Show(inFlight.Shown(MoneyTypeEnum.Heart, Player.GetHeartCount() - (boHeAwardHeart * mintShare)));
        goldfish.Show(Player.GetGoldAwardCount());
        if (isShowCoinBuild)
        {
            ShowRate(MyGameMoneyManager.GetSumCoinProduceRate(true));
        }
    }

    protected override void OnFirstFrame() => UIUdate(0);

    protected override void Step(float delta)
    {
        for (sumTime += delta; sumTime >= RefreshSeconds; sumTime -= RefreshSeconds)
        {
            UIUdate(RefreshSeconds);
        }
    }

    protected override Animator? AnimatorOf(MoneyTypeEnum type) => type switch
    {
        MoneyTypeEnum.Coin => coinAni,
        MoneyTypeEnum.Heart => heartAni,
        MoneyTypeEnum.GoldFish => goldFishAni,
        _ => null,
    };

    private static Vector2 InWorld(Node target) => Camera.Main?.ScreenToWorld(Screen.PointOf(target)) ?? default;

    private void PickUpMintAward()
    {
        var state = MyGameStateManager.Instance;
        if (state.isHasBoHeAward)
        {
            (boHeAwardCoin, boHeAwardHeart) = (MathF.Max(state.boHeAwardCoin, 0), MathF.Max(state.boHeAwardHeart, 0));
            (state.isHasBoHeAward, state.boHeAwardCoin, state.boHeAwardHeart) = (false, 0, 0);
            boHeAwardRemainTime = boHeAwardMaxTime + MintPauseSeconds;
        }
    }

    // The balance grows all the time; reading it only on a change makes the counter rise in step with the cats' coin pops.
    private float ReadCoins()
    {
        if (lastGetCoin <= 0 || MyGameMoneyManager.moneyChanged)
        {
            MyGameMoneyManager.moneyChanged = false;
            lastGetCoin = Player.GetCoinCount();
        }

        return lastGetCoin;
    }

    private void ShowRate(float rate)
    {
        if (rate != shownRate)
        {
            shownRate = rate;
            coinBuildText.SetText(IncomeText.Of(rate));
        }
    }
}
