/*
 * Checks what the desktop version does in place of a phone's system: Escape, web links, ratings,
 * the settings file, the language, notices about the save and the event log. Tests drive a whole
 * game through GameDriver, which starts at the title screen with Start or goes on into play with
 * Play. With builds options holding the settings text and a browser that adds each address to the
 * opened list instead of showing it.
 */
using System.Text.Json.Nodes;

namespace Plumtail.Game.Tests;

public sealed class DesktopLayerTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> opened = [];

    [Fact]
    public void Escape_closes_a_dialog_first_then_asks_before_leaving()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials);
        MyUIStaticManager.OpenPaymentStoreUI();
        // The first Escape is used up by the store. The next one opens the question, a third
        // answers it by staying, and the fourth opens it again for Accept.
        Assert.False(game.WaitFor<PaymentStoreUI>().PressEscape().Wait(0.5f).IsShown(nameof(LeaveCard)));

        Assert.True(game.PressEscape().Wait(0.5f).IsShown(nameof(LeaveCard)));
        Assert.False(game.PressEscape().Wait(0.5f).IsShown(nameof(LeaveCard)));
        Assert.False(game.App.QuitRequested);

        Assert.True(game.PressEscape().Tap("LeaveCard/Accept").Wait(0.5f).App.QuitRequested);
    }

    // The first lesson's new cat and the second lesson's daily look: a lesson's dialog is closed only by its own buttons.
    [Theory]
    [InlineData(54)]
    [InlineData(23)]
    public void During_the_lessons_Escape_asks_before_leaving_even_over_a_dialog_which_stays_open(int point)
    {
        using var game = GameDriver.Play(Saves.Fresh).PlayToPoint(point);
        // Single also checks the setup: it throws unless exactly one dialog is open at this point
        // of the lesson.
        var dialog = game.All<UIViewBase>().Single(dialog => dialog.IsOpen);

        Assert.True(game.PressEscape().Wait(0.5f).IsShown(nameof(LeaveCard)));
        Assert.False(game.PressEscape().Wait(0.5f).IsShown(nameof(LeaveCard)));
        Assert.True(dialog.IsOpen);
        Assert.False(game.App.QuitRequested);
    }

    // Until the second lesson's last point the rule above holds; from the moment it ends, the offer takes Escape.
    [Fact]
    public void Once_both_lessons_are_played_Escape_over_the_ticket_offer_declines_it_and_plays_the_video()
    {
        using var game = GameDriver.Play(Saves.Fresh).PlayTutorials();
        // The ticket is what makes the offer appear before the video.
        game.Player.AddAdSkip(1);
        RewardedVideo.Play(() => { }, StatisticsTypeEnums.GetAdRewardDoubleGold);

        game.WaitFor<ADSkipUI>().PressEscape().Wait(0.5f);

        Assert.False(game.IsShown(nameof(LeaveCard)));
        game.WatchVideo().Wait(1);
        // The ticket is still there and one video was counted, so Escape meant watching, not
        // cancelling or spending.
        Assert.Equal((1, 1), (game.Player.GetAdSkipCount(), game.Player.UserDatas.PlayADCount));
        Assert.False(game.IsOpen<ADSkipUI>());
    }

    [Fact]
    public void A_dialog_opened_in_the_last_frame_of_a_scene_does_not_keep_Escape_in_the_next()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials);
        MyScenesControl.ToNextScene(MyScenesEnums.HuanZhuang);
        // The dialog opens after the scene change was requested and goes down with the old scene.
        // If it still held Escape, the press in the new scene would be swallowed and no question
        // would appear.
        MyUIStaticManager.OpenPaymentStoreUI();

        Assert.True(game.WaitForScene(MyScenesEnums.HuanZhuang).PressEscape().Wait(0.5f).IsShown(nameof(LeaveCard)));
    }

    /// <summary>
    /// The web addresses arrive in normalised form: the space becomes %20, the scheme is
    /// lower-cased and a bare host gains a slash. Everything refused shows a notice instead of
    /// opening.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b?c=$(d)", "https://example.org/a%20b?c=$(d)")]
    [InlineData("HTTP://example.org", "http://example.org/")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void Only_a_web_address_reaches_the_browser(string url, string? expected)
    {
        using var game = GameDriver.Start(Saves.Fresh, With(null));

        MyPlatformManager.OpenURL(url);

        // SingleOrDefault throws if an address was opened twice and gives null if none was.
        Assert.Equal(expected, opened.SingleOrDefault());
        Assert.Equal(expected is null, game.Frame().IsShown("NoticeCard/NoticeNoAddress"));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_rating_needs_a_star_and_a_good_one_opens_the_store_page(int stars, bool opensPage)
    {
        var options = With("""{ "storeUrl": "https://example.org/" }""");
        using var game = GameDriver.Play(Saves.AfterTutorials with { HasRated = false }, options: options);
        game.Wait(1).Find<PingJiaTanChuangUI>().OpenUI();
        // Before a star is chosen the button can't be tapped, which the driver reports by
        // throwing.
        Assert.Throws<DriverException>(() => game.Tap("PingJiaTanChuangUI/TouchButToStore"));

        // Five stars are picked first to show that the last choice counts: going down to 3 must
        // not open the page.
        game.Tap("Star5").Tap($"Star{stars}").Tap("PingJiaTanChuangUI/TouchButToStore");

        Assert.Equal((opensPage, !opensPage), (opened.Count == 1, game.IsOpen<WordTipsUI>()));
        // Either rating counts as given, so the player is not asked again.
        Assert.False(game.Player.CanShowPingJia());
    }

    /// <summary>
    /// The cases are cut-off JSON, two values of the wrong type and a root that is not an object.
    /// In the second one storeUrl itself is valid, yet it must be ignored too: the settings are
    /// taken whole or not at all.
    /// </summary>
    [Theory]
    [InlineData("""{ "storeUrl": "https://example.org/", """)]
    [InlineData("""{ "storeUrl": "https://example.org/", "remoteConfig": 3 }""")]
    [InlineData("""{ "storeUrl": 3 }""")]
    [InlineData("[]")]
    public void Broken_settings_are_reported_and_ignored(string settings)
    {
        using var game = GameDriver.Start(Saves.AfterTutorials, With(settings));

        Assert.True(game.IsShown("NoticeCard/NoticeBrokenSettings"));
        Assert.Empty(MyGameConstData.URL_appraise);
        game.Tap("NoticeCard/Accept").Enter();
    }

    /// <summary>
    /// The second tag names no Taiwan region, so the script part, Hant, has to decide.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", MyLanguageTypes.Zh)]
    [InlineData("zh-Hant-HK", MyLanguageTypes.ZhTw)]
    public void The_systems_language_tells_the_two_kinds_of_Chinese_apart(string tag, MyLanguageTypes expected)
    {
        using var game = GameDriver.Start(Saves.Fresh, new() { Language = tag });

        Assert.Equal(expected, LanguageManager.CurLanguageType);
        Assert.Equal(expected == MyLanguageTypes.ZhTw, MyPlatformManager.isTraditionalChinese());
    }

    [Fact]
    public void A_remote_value_may_be_written_as_text()
    {
        // Text is accepted at both levels: the whole lookbanner value is a string holding JSON,
        // and the number inside it is a string as well.
        using var game = GameDriver.Start(Saves.Fresh, With("""{ "remoteConfig": { "lookbanner": "{\"bn27\": \"1\"}" } }"""));

        Assert.Equal(1, RemoteConfigManager.Instance.CurBannerFRCDic["bn27"]);
    }

    [Fact]
    public void Every_notice_about_the_save_is_shown_in_turn()
    {
        var notices = new Queue<SaveNotice>(Enum.GetValues<SaveNotice>());
        // Each call hands over one notice, and null once the queue is empty. The loop below
        // expects them in the same order, each after the one before it was accepted.
        var desktop = new DesktopServices { TakeSaveNotice = () => notices.TryDequeue(out var next) ? next : null };
        using var game = GameDriver.Start(Saves.Fresh, new() { Desktop = desktop });

        foreach (var notice in Enum.GetValues<SaveNotice>())
        {
            game.WaitUntil(() => game.IsShown($"NoticeCard/Notice{notice}")).Tap("NoticeCard/Accept");
        }

        game.Enter();
    }

    [Fact]
    public void A_first_start_writes_its_events_and_sets_the_server_clock()
    {
        using var game = GameDriver.Play(Saves.Fresh);

        var events = game.Events.Lines.Select(line => JsonNode.Parse(line)!).ToList();
        string[] expected =
        [
            "screen Login", "event thefirst_open", "event times_open", "token zq73kw", "event imp_input_ad",
            "token zq74kw", "event loginfor_button_click", "event tutorial_begin", "screen HeCheng",
        ];
        // Just the beginning of the log is compared, so events that follow the first scene don't
        // matter.
        Assert.Equal(expected, events.Select(line => $"{line["kind"]} {line["name"]}").Take(expected.Length));
        Assert.Equal("2026-03-02T08:00:00Z", (string?)events[0]["time"]);
        Assert.True(MyPlatformManager.Instance.GetCurServerTime(out var serverTime));
        // The desktop answers the server time request with the local time; the second of tolerance
        // covers the frames played since.
        Assert.Equal(TimeUtil.LocalNow, serverTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void A_short_play_writes_what_the_player_did_in_order()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { Coins = 9_000 });
        // Lines written while the game was starting are skipped from here on.
        var start = game.Events.Lines.Count;

        game.Tap("TouchBottomDoubleGoldBut").WatchVideo().Wait(0.5f);
        game.Tap("TouchCatShop").WaitFor<HCCatShopUI>().Tap("Cat4/TouchBuyBut").Tap("HCCatShopUI/TouchCloseBut");
        StoreTests.Buy(game, MyPaymentItemType.GiftBag1);

        string[] expected =
        [
            "event ClickADDoubleGold", "event GetADDoubleGold", "event all_ads_review 1", "event all_new_ad",
            "token zq10kw", "event catshop_buy 1",
        ];
        // The whole remainder is compared, so an extra event fails as well. TrimEnd removes the
        // space left by events without a value.
        Assert.Equal(expected, game.Events.Lines.Skip(start).Select(line => JsonNode.Parse(line)!)
            .Select(line => $"{line["kind"]} {line["name"]} {line["value"]}".TrimEnd()));
    }

    private DriverOptions With(string? settings) => new() { Desktop = new() { Settings = settings, OpenBrowser = Open } };

    private bool Open(Uri address)
    {
        // AbsoluteUri is the escaped form, which is what the expected addresses are written in.
        opened.Add(address.AbsoluteUri);
        return true;
    }
}
