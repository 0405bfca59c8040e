/*
 * Checks when interstitials and banners appear in the desktop version, and when they must stay
 * away. Play starts a game whose settings carry the given interstitial values and a fixed banner
 * setting. ShowsInterstitial asks for one at the "draw" place and closes it if it comes, while
 * AssertQuiet checks that neither kind shows.
 */
namespace Plumtail.Game.Tests;

public sealed class AdvertisingTests
{
    private const string Banners = """{ "bn32": 1 }""";

    /// <summary>
    /// The five checks fall at about 0, 11, 22, 33 and 44 seconds. With adcd 20, one shown at 22
    /// blocks 33 and allows 44. Without firstcd the first one waits as well; 0 allows it at once,
    /// and 30 holds it back until 33. Without adcd there is no pause at all, and newcat does not
    /// enable draw.
    /// </summary>
    [Theory]
    [InlineData("""{ "draw": 1, "adcd": 20 }""", "no no yes no yes")]
    [InlineData("""{ "draw": 1, "adcd": 20, "firstcd": 0 }""", "yes no yes no yes")]
    [InlineData("""{ "draw": 1, "adcd": 20, "firstcd": 30 }""", "no no no yes no")]
    [InlineData("""{ "draw": 1 }""", "yes yes yes yes yes")]
    [InlineData("""{ "draw": 0, "newcat": 1 }""", "no no no no no")]
    public void Interstitials_keep_their_cooldowns(string config, string everyElevenSeconds)
    {
        using var game = Play(config);
        List<string> shown = [];
        for (var i = 0; i < 5; i++)
        {
            shown.Add(ShowsInterstitial(game) ? "yes" : "no");
            game.Wait(11);
        }

        Assert.Equal(everyElevenSeconds, string.Join(' ', shown));
    }

    [Fact]
    public void An_interstitial_between_two_scenes_holds_the_change_until_it_is_closed()
    {
        using var game = Play("""{ "load": 1 }""").Wait(1);
        MyGameStateManager.Instance.IsFirstToHeChengScene = false;

        MyScenesControl.ToNextScene(MyScenesEnums.HuanZhuang);
        // Five seconds pass and the change is still pending, so it is the tap on the card that
        // lets it finish.
        Assert.True(game.Wait(5).App.Scenes.IsLoading);

        game.Tap("BreakCard/Accept").WaitForScene(MyScenesEnums.HuanZhuang);
    }

    [Fact]
    public void A_banner_goes_with_its_dialog_and_gives_way_to_any_control()
    {
        using var game = Play("{}");
        var banner = game.Find<BannerStrip>().Node.Children[0];
        MyUIStaticManager.OpenPaymentStoreUI();
        game.WaitFor<PaymentStoreUI>();
        Assert.True(banner.IsActiveInScene);
        Assert.Equal(0, Screen.RectOf(banner).Min.Y);

        // A control at the bottom takes the banner's place at Y = 0, so the banner must move to
        // the opposite edge, where its top touches Screen.Height.
        game.Find<PaymentStoreUI>().Node.AddChild(CloseButton(static () => { }).At(Anchor.Bottom, 333, 110));
        Assert.Equal(Screen.Height, Screen.RectOf(game.Wait(0.3f).Find<BannerStrip>().Node.Children[0]).Max.Y);

        game.Tap("PaymentStoreUI/TouchCloseBut");
        Assert.False(banner.IsActiveInScene);
    }

    [Fact]
    public void A_banner_does_not_outlive_a_scene_that_ends_under_its_dialog()
    {
        using var game = Play("{}");
        MyUIStaticManager.OpenPaymentStoreUI();
        Assert.True(game.WaitFor<PaymentStoreUI>().IsShown(nameof(BannerStrip)));

        // An hour away brings up the offline reward, and the store is never closed by hand, so the
        // banner has to go with the scene.
        game.Minimise(TimeSpan.FromHours(1)).WaitFor<HCOfflineRewardUI>();

        Assert.False(game.IsShown(nameof(BannerStrip)));
    }

    [Fact]
    public void Nothing_is_advertised_after_a_purchase()
    {
        using var game = Play("""{ "draw": 1 }""");
        // Shows that these settings do advertise, without which the silence after the purchase
        // would prove nothing. The restart then checks that the purchase is remembered.
        Assert.True(ShowsInterstitial(game));

        StoreTests.Buy(game, MyPaymentItemType.GiftBag1).Restart().Enter();

        AssertQuiet(game);
    }

    [Fact]
    public void Nothing_is_advertised_without_settings_or_during_the_first_tutorial()
    {
        // The braces dispose of the first game before the second one starts.
        using (var plain = GameDriver.Play(Saves.AfterTutorials))
        {
            AssertQuiet(plain);
        }

        using var learning = Play("""{ "draw": 1 }""", Saves.Fresh);
        AssertQuiet(learning);
    }

    private static GameDriver Play(string interstitials, SaveSetup? save = null)
    {
        // With two dollar signs, only double braces insert a value and single ones are plain JSON.
        var settings = $$"""{ "remoteConfig": { "lookadcount": {{interstitials}}, "lookbanner": {{Banners}} } }""";
        return GameDriver.Play(save ?? Saves.AfterTutorials, options: new() { Desktop = new() { Settings = settings } });
    }

    /// <summary>
    /// Not a mere query: a card that appears is accepted, and the game runs on until it is no
    /// longer interrupted, so the next check starts with a clear screen.
    /// </summary>
    private static bool ShowsInterstitial(GameDriver game)
    {
        AdvManager.Instance.CheckShowInterstitial("draw");
        if (!game.Frame().IsShown(nameof(BreakCard)))
        {
            return false;
        }

        game.Tap("BreakCard/Accept").WaitUntil(() => !game.App.IsInterrupted);
        return true;
    }

    /// <summary>
    /// Leaves the store dialog open, so call it last.
    /// </summary>
    private static void AssertQuiet(GameDriver game)
    {
        Assert.False(ShowsInterstitial(game));
        MyUIStaticManager.OpenPaymentStoreUI();
        Assert.False(game.Frame().IsShown(nameof(BannerStrip)));
    }
}
