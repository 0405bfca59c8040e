/*
 * Photographs videos, prompts, the store and the desktop's cards in one long game, then the notice
 * for unreadable settings in a second. Both games get desktop services made here, with their own
 * settings text, and the first also a queue through which Leaving feeds it save notices. The steps
 * of the first game share one player, so their order matters: what Store buys is still owned in
 * the steps after it. Each step has to clear its dialogs away before the next one taps.
 */
namespace Plumtail.Workbench;

/// <summary>The store and its dialogs, the prompts, and the desktop's own cards.</summary>
internal sealed class PlatformShots : IShotSet
{
    private const string Advertising = """{ "remoteConfig": { "lookadcount": { "draw": 1 }, "lookbanner": { "bn35": 1 } } }""";

    public void Take(Studio studio)
    {
        // Shared between this method and Leaving: whatever Leaving enqueues, the game takes
        // through TakeSaveNotice, one notice a call, and gets null once the queue is empty.
        var notices = new Queue<SaveNotice>();
        var desktop = new DesktopServices
        {
            Settings = Advertising,
            TakeSaveNotice = () => notices.TryDequeue(out var next) ? next : null,
        };
        var save = Saves.MidGame with { SkipTickets = 3 };
        // Goes to GameDriver directly, since studio.Play would pass the studio's own options. The
        // "with" makes a copy, so the desktop services set here do not reach the other sets.
        using (var game = GameDriver.Play(save, options: studio.Options with { Desktop = desktop }).Wait(1))
        {
            Videos(studio, game);
            // Has to come before Store, because it shoots "first-purchase" while nothing has been
            // bought; Store shoots the same dialog as "first-purchase-ready" after its purchases.
            Prompts(studio, game);
            Store(studio, game);
            Hints(studio, game);
            Leaving(studio, game, notices);
            OverLevelUp(studio, game);
        }

        // A lone brace is not valid JSON, so these settings cannot be parsed. Start is used here
        // instead of Play, and the notice is shot 0.6 seconds later.
        using var broken = GameDriver.Start(save, studio.Options with { Desktop = new() { Settings = "{" } });
        studio.Shoot(broken.Wait(0.6f), "notice-BrokenSettings");
    }

    private static void Leaving(Studio studio, GameDriver game, Queue<SaveNotice> notices)
    {
        studio.Shoot(game.PressEscape().Wait(0.6f), "leave-the-game");
        game.Tap("LeaveCard/Decline").Wait(0.3f);
        // Goes through the enum itself, so a new notice gets its picture without a change here.
        // Each card is accepted before the next notice is queued, which keeps one card to a
        // picture.
        foreach (var notice in Enum.GetValues<SaveNotice>())
        {
            notices.Enqueue(notice);
            studio.Shoot(game.Wait(0.6f), $"notice-{notice}");
            game.Tap("NoticeCard/Accept").Wait(0.3f);
        }

        // No browser is set here, so a web address cannot be opened either.
        foreach (var (url, notice) in new[] { ("", "NoAddress"), ("https://example.org/", "NoBrowser") })
        {
            MyPlatformManager.OpenURL(url);
            studio.Shoot(game.Wait(0.6f), $"notice-{notice}");
            game.Tap("NoticeCard/Accept").Wait(0.3f);
        }
    }

    /// <summary>The ticket dialog over the dialog whose video it would skip, which steps back until it closes.</summary>
    private static void OverLevelUp(Studio studio, GameDriver game)
    {
        game.Find<UserLevelUpUI>().OpenUI(game.Player.UserDatas.UserLevel + 1);
        studio.Shoot(game.Wait(1.2f).Tap("TouchLookAd").WaitFor<ADSkipUI>().Wait(0.5f), "ad-skip-over-level-up");
        // Declining the ticket starts the video, and only once its card is up can the video be
        // left. The last picture then shows what remains after both have closed.
        game.Tap("ADSkipUI/TouchCancelBut").WaitUntil(() => game.IsShown(nameof(NapCard))).LeaveVideo();
        studio.Shoot(game.Wait(0.5f), "ad-skip-over-level-up-closed");
    }

    private static void Videos(Studio studio, GameDriver game)
    {
        AdvManager.Instance.CheckAndPlayAD(null);
        studio.Shoot(game.WaitFor<ADSkipUI>(), "ad-skip");
        // Declining the ticket lets the video run. The two pictures fall 2.2 and 5.4 seconds after
        // the tap, and WatchVideo then sees the video through.
        studio.Shoot(game.Tap("ADSkipUI/TouchCancelBut").Wait(2.2f), "video-nap");
        studio.Shoot(game.Wait(3.2f), "video-awake");
        game.WatchVideo().Wait(0.3f);

        AdvManager.Instance.CheckShowInterstitial("draw");
        studio.Shoot(game.Wait(0.6f), "interstitial");
        game.Tap("BreakCard/Accept").Wait(0.3f);

        foreach (var watched in new[] { 7, 12 })
        {
            // Written straight into the player's data before the dialog opens, which spares
            // watching that many videos.
            game.Player.UserDatas.PlayADCount = watched;
            Show<ADPaymentUI>(studio, game, $"video-counter-{watched}");
        }
    }

    private static void Prompts(Studio studio, GameDriver game)
    {
        game.Find<PingJiaTanChuangUI>().OpenUI();
        studio.Shoot(game.Tap("Star4").Wait(0.6f), "rating");
        game.Tap("PingJiaTanChuangUI/TouchCloseBut").Wait(0.3f);
        Show<GameUpdateUI>(studio, game, "update-forced", GameUpdateUI.Forced);
        Show<GameUpdateUI>(studio, game, "update-suggested", GameUpdateUI.Suggested);
        Show<PaymentGuideUI>(studio, game, "store-guide-with-banner", PaymentGuideUI.ForGarment);
        Show<PaymentFirstUI>(studio, game, "first-purchase");
    }

    private static void Store(Studio studio, GameDriver game)
    {
        MyUIStaticManager.OpenPaymentStoreUI();
        studio.Shoot(game.WaitFor<PaymentStoreUI>(), "store");
        studio.Shoot(game.Tap("GiftBag5/TouchButItem").Wait(0.6f), "store-checkout");
        studio.Shoot(game.Tap("PurchaseSheet/Accept").Wait(1), "store-thanks");
        // Buys a second item without pictures: the thanks for the first must be closed before the
        // pack can be tapped, and the pack's own thanks before the store is shot again.
        game.Tap("PaymentTipUI/TouchCloseBut").Tap("MoonPack/TouchButItem").Tap("PurchaseSheet/Accept");
        studio.Shoot(game.Tap("PaymentTipUI/TouchCloseBut").Wait(0.3f), "store-with-pack");
        studio.Shoot(game.Tap("PaymentStoreUI/TouchCloseBut").WaitFor<PaymentMoonPackUI>(), "monthly-pack");
        game.Tap("PaymentMoonPackUI/TouchConfirmBut").Wait(0.3f);
        Show<PaymentFirstUI>(studio, game, "first-purchase-ready");
    }

    private static void Hints(Studio studio, GameDriver game)
    {
        // Passed to Sheet as its wait, so the game runs for 187 seconds with the button in place
        // before the picture is taken.
        const float untilTheBubbleSpeaks = 187;
        var button = TileButton("lottery", "Go", static () => { })
            .Holding(RedDot(new RedTipsCondKCJ()), HintBubble(lean: 80, (new RedTipsCondKCJ(), "MoonDailyHint")));
        studio.Sheet(game, "sheet-hints", button, untilTheBubbleSpeaks);
    }

    /// <summary>
    /// Hides the dialog after the picture, so it only suits dialogs that need no tap in between;
    /// the others are opened by hand.
    /// </summary>
    private static void Show<T>(Studio studio, GameDriver game, string name, int parameter = 0) where T : UIViewBase
    {
        game.Find<T>().OpenUI(parameter);
        studio.Shoot(game.Wait(0.7f), name);
        game.Find<T>().HideUI();
        game.Wait(0.3f);
    }
}
