/*
 * Checks that purchases reported by the native layer are paid out once, at the right time and in
 * the right amount. Buy sends the purchase message for a product, CoreRun plays the frames that
 * deliver the goods, and the player's counts are compared with the product's own row, so a change
 * of prices or rewards needs no change here.
 */
namespace Plumtail.Game.Tests;

public sealed class PaymentTests
{
    private static CJItemShangCheng Teacup => MyPaymentManager.RowOf(MyPaymentItemType.GiftBag1)!;

    /// <summary>
    /// The number is how many frames, each followed by a flush, pass between the purchase and the
    /// crash. With 0 the game crashes before a frame has run, and the goods must still arrive after
    /// the restart.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void Bought_hearts_arrive_exactly_once_whenever_the_game_crashes(int framesBeforeCrash)
    {
        using var run = new CoreRun(Saves.AfterTutorials).PressStart();
        run.Play(1);
        Buy(MyPaymentItemType.GiftBag1);
        for (var frame = 0; frame < framesBeforeCrash; frame++)
        {
            run.App.RunFrame();

            // Other code flushes the store at any moment, for instance when a garment is first worn.
            run.App.Store.Flush();
        }

        run.Crash().PressStart().Play(1);

        Assert.Equal(Teacup.AiXinJL, run.Player.GetHeartCount());
        Assert.Equal(Teacup.JinYuJL, run.Player.GetGoldAwardCount());
    }

    [Fact]
    public void Hearts_bought_at_the_title_screen_wait_for_the_game()
    {
        using var run = new CoreRun(Saves.AfterTutorials);
        Buy(MyPaymentItemType.GiftBag1);
        run.Play(1);
        // A second of play at the title screen pays nothing; the purchase must be kept until
        // PressStart enters the game.
        Assert.Equal(0, run.Player.GetHeartCount());

        run.PressStart().Play(0.1);

        Assert.Equal(Teacup.AiXinJL, run.Player.GetHeartCount());
    }

    [Fact]
    public void An_unknown_product_grants_nothing()
    {
        using var run = new CoreRun(Saves.AfterTutorials).PressStart();

        RecordingNativeLayer.Send(PlatIOSMsgTypes.ZR_ONPURCHASESUCCESS, "item9,item10");

        Assert.Equal(["purchase error : item9,item10    Non"], run.TakeErrors());
        // The unknown purchase must not count as the player's first one either.
        Assert.Equal(0, run.Data.FirstRecharge);
    }

    [Fact]
    public void Renewing_the_monthly_pack_pays_the_bonus_but_not_todays_goods_again()
    {
        using var run = new CoreRun(Saves.AfterTutorials).PressStart();
        var pack = MyPaymentManager.RowOf(MyPaymentItemType.MoonPack)!;

        Buy(MyPaymentItemType.MoonPack);
        MoonPack.Claim();
        Buy(MyPaymentItemType.MoonPack);
        MoonPack.Claim();

        // Both purchases pay JinYuJL, the renewal adds SupPackAddCount, and JinYuDay is paid once
        // because both claims fall on the same day.
        Assert.Equal((2 * pack.JinYuJL) + MyGameConstData.SupPackAddCount + pack.JinYuDay, run.Player.GetGoldAwardCount());
    }

    private static void Buy(MyPaymentItemType product) =>
        RecordingNativeLayer.Send(PlatIOSMsgTypes.ZR_ONPURCHASESUCCESS, MyPaymentManager.GetItemTagByType(product)!);
}
