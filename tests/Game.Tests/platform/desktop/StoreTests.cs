/*
 * These tests drive the store through its buttons: a product opens the PurchaseSheet, and
 * accepting or declining there leads to a PaymentTipUI or a WordTipsUI. They then compare the
 * player's balances with the product's row in the payment table, in some cases after a restart, so
 * that the save is tested too. The monthly pack tests move the clock through ComeBack or a plain
 * wait, and collect each day's reward through ClaimPack.
 */
namespace Plumtail.Game.Tests;

public sealed class StoreTests
{
    /// <summary>
    /// Runs a whole purchase and closes both the tip and the store, in that order because the tip
    /// opens over the store. The caller gets the game back with neither in the way, ready for
    /// whatever the purchase opens next.
    /// </summary>
    public static GameDriver Buy(GameDriver game, MyPaymentItemType product)
    {
        MyUIStaticManager.OpenPaymentStoreUI();
        return game.Tap($"{product}/TouchButItem").Tap("PurchaseSheet/Accept")
            .Tap("PaymentTipUI/TouchCloseBut").Tap("PaymentStoreUI/TouchCloseBut").Wait(0.3f);
    }

    [Theory]
    [InlineData(MyScenesEnums.HeCheng)]
    [InlineData(MyScenesEnums.HuanZhuang)]
    public void A_confirmed_purchase_is_granted_once_shown_and_saved(MyScenesEnums scene)
    {
        // Starting from 700 goldfish tells a grant that adds to the balance from one that
        // overwrites it.
        using var game = GameDriver.Play(Saves.AfterTutorials with { Goldfish = 700 }, scene);
        var row = MyPaymentManager.RowOf(MyPaymentItemType.GiftBag2)!;
        MyUIStaticManager.OpenPaymentStoreUI();

        game.Hammer("GiftBag2/TouchButItem");
        Assert.Contains(game.TextsIn(game.Find<PurchaseSheet>()), text => text.Contains("No money is taken"));
        game.Hammer("PurchaseSheet/Accept").WaitFor<PaymentTipUI>();

        Assert.Contains($"{row.AiXinJL}", game.TextsIn(game.Find<PaymentTipUI>()));
        // The store behind the tip must already show the new total, before anything is closed or
        // reopened.
        Assert.Contains($"{700 + row.JinYuJL}", game.TextsIn(game.Find<PaymentStoreUI>()));
        // The balances are read after a restart, so they come from the save. They are exact sums,
        // so a second grant from the hammered buttons would fail the comparison.
        game.KillAndRestart();
        Assert.Equal((700 + row.JinYuJL, row.GGTGQJL, row.AiXinJL), Balances(game));
    }

    [Fact]
    public void A_cancelled_purchase_grants_nothing_and_says_so()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials);
        MyUIStaticManager.OpenPaymentStoreUI();

        game.Tap("GiftBag6/TouchButItem").Wait(0.5f).PressEscape().WaitFor<WordTipsUI>();

        Assert.Equal([MyJsonConfigManager.Instance.GetTiShiYu("ZFQuXiao")!], game.TextsIn(game.Find<WordTipsUI>()));
        // The inner triple is goldfish, tickets and hearts. FirstRecharge must stay 0 as well, so
        // a cancelled purchase does not use up the first-purchase gift.
        Assert.Equal(((0, 0, 0), 0), (Balances(game), game.Player.UserDatas.FirstRecharge));
        Assert.True(game.IsOpen<PaymentStoreUI>());
    }

    // The sheet of the next purchase holds the game still, and the tip with it, which would then outlast the sheet.
    [Fact]
    public void A_cancelled_purchase_says_so_no_longer_than_until_the_next_one_answers()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials);
        MyUIStaticManager.OpenPaymentStoreUI();
        game.Tap("GiftBag6/TouchButItem").Wait(0.5f).Tap("PurchaseSheet/Decline").WaitFor<WordTipsUI>();

        game.Tap("GiftBag1/TouchButItem").Tap("PurchaseSheet/Accept").WaitFor<PaymentTipUI>();

        Assert.False(game.IsShown(nameof(WordTipsUI)));
    }

    [Fact]
    public void The_first_purchase_dialog_leads_to_the_store_then_gives_its_suit_and_holds_one_condition()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials);
        var dialog = game.Find<PaymentFirstUI>();
        dialog.OpenUI();
        game.Tap("PaymentFirstUI/TouchButToPurchase").WaitFor<PaymentStoreUI>();
        Buy(game, MyPaymentItemType.GiftBag1);

        dialog.OpenUI();
        game.Hammer("PaymentFirstUI/TouchButReceive");

        // Both Single calls matter: the dialog has exactly one red-dot item, and opening the
        // dialog twice must not have added a second condition to it.
        Assert.Single(dialog.Node.GetAll<RedTipsItem>().Single().Conditions);
        game.KillAndRestart();
        var suit = MyJsonConfigManager.Instance.gameConst.FirstRechargeSuitID;
        // After the restart the player owns nine pieces of the suit, and FirstRecharge stands at 2
        // once the gift has been received.
        Assert.Equal((9, 2), (game.Player.GetHaveClothingSuitCount(suit, out _), game.Player.UserDatas.FirstRecharge));
    }

    [Fact]
    public void The_monthly_pack_pays_once_on_its_first_and_thirtieth_day_and_not_on_the_next()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials);
        var pack = MyPaymentManager.RowOf(MyPaymentItemType.MoonPack)!;

        // The day of purchase counts as the first of thirty, so its claim leaves 29. A restart on
        // the same day offers nothing, 29 days later the last claim leaves 0, and one day more
        // offers nothing again.
        ClaimPack(Buy(game, MyPaymentItemType.MoonPack), "Days left: 29");
        Assert.False(ComeBack(game, days: 0).Wait(3).IsOpen<PaymentMoonPackUI>());
        ClaimPack(ComeBack(game, days: 29), "Days left: 0");
        Assert.False(ComeBack(game, days: 1).Wait(3).IsOpen<PaymentMoonPackUI>());

        Assert.False(MyGameTempStaticData.isHasMoonPackRewardToday);
        // The purchase pays its own amount once, and each of the two claims pays the daily amount.
        // The days missed in between pay nothing.
        Assert.Equal(pack.JinYuJL + (2 * pack.JinYuDay), game.Player.GetGoldAwardCount());
        Assert.Equal(pack.GGTGQJL + (2 * pack.GGTGQDay), game.Player.GetAdSkipCount());
    }

    [Fact]
    public void The_monthly_pack_notices_midnight_in_an_open_window()
    {
        // Twenty seconds before midnight, so the wait of 20 seconds below is enough to cross into
        // the next day without a restart.
        var lateEvening = new DateTimeOffset(2026, 3, 2, 23, 59, 40, TimeSpan.Zero);
        using var game = GameDriver.Play(Saves.AfterTutorials, options: new() { Now = lateEvening });
        ClaimPack(Buy(game, MyPaymentItemType.MoonPack), "Days left: 29");

        ClaimPack(game.Wait(20), "Days left: 28");
    }

    private static (int Goldfish, int Tickets, float Hearts) Balances(GameDriver game) =>
        (game.Player.GetGoldAwardCount(), game.Player.GetAdSkipCount(), game.Player.GetHeartCount());

    /// <summary>
    /// Restarts after the given number of days and enters the game again. With zero days no offline
    /// reward is expected, so there is nothing to dismiss.
    /// </summary>
    private static GameDriver ComeBack(GameDriver game, int days)
    {
        game.Restart(TimeSpan.FromDays(days)).Enter().Wait(2);
        if (days > 0)
        {
            // After a real absence the offline reward comes first and the monthly pack must wait
            // behind it. Escape closes it, so that the caller can look for the pack.
            Assert.Equal((true, false), (game.IsOpen<HCOfflineRewardUI>(), game.IsOpen<PaymentMoonPackUI>()));
            game.PressEscape();
        }

        return game;
    }

    /// <summary>
    /// Waits for the pack's window, checks the days left, and confirms. The three seconds
    /// afterwards give the window time to close, and would also reveal one that opened again.
    /// </summary>
    private static void ClaimPack(GameDriver game, string daysLeft)
    {
        Assert.Contains(daysLeft, game.TextsIn(game.WaitFor<PaymentMoonPackUI>().Find<PaymentMoonPackUI>()));
        Assert.False(game.Hammer("PaymentMoonPackUI/TouchConfirmBut").Wait(3).IsOpen<PaymentMoonPackUI>());
    }
}
