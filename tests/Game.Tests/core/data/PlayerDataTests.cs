/*
 * Checks the player's own records: currencies, levels, cat prices, boosts, random rolls, garments
 * and suits. Calls go through the Player object and results are read from its Data, often after a
 * restart, so that what is saved is tested along with what is in memory. Refused calls do not
 * throw; they leave an error line in the log, which the tests collect with TakeErrors.
 */
namespace Plumtail.Game.Tests;

public class PlayerDataTests
{
    [Fact]
    public void Gains_of_nothing_are_refused_and_overspending_stops_at_zero()
    {
        using var run = new CoreRun(Saves.AfterTutorials with { Hearts = 3, Tickets = 3, Goldfish = 3, SkipTickets = 3 });
        var player = run.Player;

        player.AddHeart(0);
        player.AddAward(-1);
        player.AddGoldAward(0);
        player.AddAdSkip(0);
        player.SubHeart(5);
        player.SubAward(5);
        player.SubGoldAward(5);
        player.SubAdSkip(5);

        // The lines come in the order of the calls. Those for overspending name the balance and
        // the amount asked for, 3 and 5, before the balance is set to 0.
        Assert.Equal(
            [
                "添加爱心异常 0", "AddAward error -1", "AddGoldAward error 0", "AddAdSkip error 0",
                "爱心数异常 3   5", "AwardCount Error 3   5", "GoldAwardCount error 3   5", "AdSkipCount error 3   5",
            ],
            run.TakeErrors());
        Assert.Equal((0f, 0, 0, 0), (run.Data.HeartCount, run.Data.AwardCount, run.Data.GoldAwardCount, run.Data.AdSkipCount));
        // Spending that the balance could not cover is left out of the total of tickets used.
        Assert.Equal(0, run.Data.SumUseAwardCount);
        Assert.Equal(0, RedTipsManager.Instance.GetCheckRedTips(RedTipsTypeEnums.KeChouJiang, false));
    }

    [Fact]
    public void Tickets_gained_and_spent_are_totalled_and_wake_their_dot()
    {
        using var run = new CoreRun(Saves.AfterTutorials);

        run.Player.AddAward(4);
        run.Player.SubAward(5);

        Assert.Equal(1, RedTipsManager.Instance.GetCheckRedTips(RedTipsTypeEnums.KeChouJiang, true));
        Assert.Equal(1, RedTipsManager.Instance.GetCheckRedTips(RedTipsTypeEnums.KeChouJiang, false));
        var data = run.Restart().Data;
        // The save brings one ticket of its own, so spending 5 after gaining 4 is covered and
        // counted in full. The gains total only the 4.
        Assert.Equal((0, 4, 4, 5), (data.AwardCount, data.MaxAward, data.SumGetAwardCount, data.SumUseAwardCount));
    }

    [Theory]
    [InlineData(29, -1)]
    [InlineData(40, 7)]
    [InlineData(50, 8)]
    public void The_level_up_is_the_highest_that_the_stars_reach_across_gaps(int stars, int level)
    {
        // Level 6 has no row, so a player at level 5 has to skip it. The search must not stop at
        // the first missing level: 40 stars reach level 7, and exactly 50 reach level 8.
        const string levels = "eid,YQXX,JBJiangLi,AXJiangLi,JQjiangLi,GGAiXinMaoJL,GGJinBiMaoJL\n7,30,0,0,0,0,0\n8,50,0,0,0,0,0";
        var save = Saves.Fresh with { PlayerLevel = 5, Stars = stars };
        using var run = new CoreRun(save, tables => tables.jSShengJi.Load("", levels));

        Assert.Equal((level > 0, level), (run.Player.CheckUserLevelUp(out var target), target));
    }

    [Fact]
    public void A_cat_costs_more_with_each_purchase_of_its_level()
    {
        using var run = new CoreRun(Saves.AfterTutorials);
        for (var bought = 0; bought < 3; bought++)
        {
            run.Player.AddCatBuyCount(1);
        }

        // Three purchases raise the price by a tenth each: 100 × 1.1 × 1.1 × 1.1 = 133.1.
        // Purchases of level 1 leave the price of level 2 alone, and a level without a row costs
        // -1.
        Assert.Equal(133.1f, run.Player.GetCatPrice(1), 0.001f);
        Assert.Equal((200, -1), (run.Player.GetCatPrice(2), run.Player.GetCatPrice(77)));
    }

    /// <summary>
    /// With level 8 reached, level 1 is for sale, 2 and 8 are only shown, and 3 is neither, so
    /// having reached a level is not enough for the shop to show it.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(2, false, true)]
    [InlineData(8, false, true)]
    [InlineData(50, false, false)]
    [InlineData(3, false, false)]
    public void The_shop_sells_and_shows_cats_by_the_highest_level_reached(int level, bool sold, bool shown)
    {
        using var run = new CoreRun(Saves.AfterTutorials with { MaxCatLevel = 8 });

        run.Player.GetCatShowType(level, out var canBuy, out var canLook);

        Assert.Equal((sold, shown), (canBuy, canLook));
    }

    /// <summary>
    /// The boost lasts 60 seconds. At exactly 60 it reports 0 and only after that -1, so 0 does not
    /// yet mean that it is over. A clock set back a little is held at the full 60,000, but one set
    /// back by two minutes ends the boost.
    /// </summary>
    [Theory]
    [InlineData(20, 40_000)]
    [InlineData(60, 0)]
    [InlineData(61, -1)]
    [InlineData(-5, 60_000)]
    [InlineData(-120, -1)]
    public void A_boost_runs_by_the_wall_clock_while_the_game_is_closed(int secondsLater, int millisLeft)
    {
        using var run = new CoreRun(Saves.AfterTutorials with { SecondTutorialStep = V2TutorialSteps.AutoMerge });
        run.Player.AutoCompoundStart();
        run.Player.DoubleGoldStart();

        run.Restart(secondsLater);

        Assert.Equal(millisLeft, run.Player.GetRemainTimeAutoCompound());
        // Double gold was started at the same moment but does not outlive the restart, not even
        // after 20 seconds.
        Assert.Equal(-1, run.Player.GetRemainTimeDoubleGold());
    }

    [Fact]
    public void The_rolls_keep_to_their_odds_and_ranges_even_within_one_tick_of_the_clock()
    {
        using var run = new CoreRun(Saves.AfterTutorials with { MaxCatLevel = 8 });
        var player = run.Player;
        // The clock stands still during the 4,000 rolls, so a generator seeded from the time at
        // each call would return the same result throughout and miss the ranges below.
        static List<T> Rolls<T>(Func<T> roll) => [.. Enumerable.Range(0, 4_000).Select(_ => roll())];

        // About one roll in four wins, which is 1,000 of 4,000, with room for chance on both
        // sides.
        Assert.InRange(Rolls(player.CanBuildHeartBox).Count(won => won), 900, 1_100);
        Assert.DoesNotContain(true, Rolls(player.CanBuildTreasureBox));
        Assert.DoesNotContain(false, Rolls(player.CanBuildBoHeBox));
        MyGameStateManager.Instance.isHasBoHe = true;
        Assert.False(player.CanBuildBoHeBox());

        var stars = Rolls(player.GetBuildStarCount).CountBy(count => count).ToDictionary();
        // The middle of each range shows the odds: 2,400 of 4,000 is 60 percent for one star, and
        // 1,200 is 30 percent for two.
        Assert.InRange(stars[1], 2_280, 2_520);
        Assert.InRange(stars[2], 1_090, 1_310);
        Assert.Equal([1, 2, 3], Rolls(player.GetTreasureBoxCatLevel).Distinct().Order());
        Assert.Equal([7, 8], Rolls(() => player.GetLookADCatLevel(6)).Distinct().Order());
        Assert.Empty(player.GetGoldAwardPoolList());
    }

    [Fact]
    public void A_new_garment_brings_stars_and_a_duplicate_hearts()
    {
        using var run = new CoreRun(Saves.Fresh);
        var garment = MyJsonConfigManager.Instance.GetClothingItemByID(2)!;

        // Only the first call adds something new. The second finds the garment owned and pays
        // hearts, and the third id has no row and changes nothing.
        Assert.True(run.Player.AddClothingAndStar(2, isBuy: true));
        Assert.False(run.Player.AddClothingAndStar(2, isBuy: true));
        Assert.False(run.Player.AddClothingAndStar(9_999, isBuy: true));

        var player = run.Restart().Player;
        Assert.Equal(garment.ShengWangJiangLi, player.GetStarCount());
        Assert.Equal(garment.SJJS + (5 * player.GetHeartsPerMerge()), player.GetHeartCount());
        // The duplicate counts as a purchase, the unknown id does not.
        Assert.Equal(2, run.Data.BuyCloCount);
        Assert.Equal([2], player.GetHasClothingOrCatIDListByType((int)HZClothingUnitType.Xie));
        // A type without garments gives null and not an empty list, so callers have to check for
        // it.
        Assert.Null(player.GetHasClothingOrCatIDListByType((int)HZClothingUnitType.Mao));
    }

    [Fact]
    public void A_complete_suit_gives_its_cat_once_and_the_cat_earns_from_then_on()
    {
        using var run = new CoreRun(Saves.AfterTutorials with { Garments = [1, 2, 3, 4] }).PressStart();
        Assert.False(run.Player.CheckSuitAndAddCat(1));
        run.Player.AddClothingAndStar(5, isBuy: false);
        // With all five garments owned but the cat not yet given, these five seconds must earn
        // nothing; the balance checked at the end would show it.
        run.Play(5);

        Assert.True(run.Player.CheckSuitAndAddCat(1));
        Assert.False(run.Player.CheckSuitAndAddCat(1));

        run.Player.GetAllHasSuitCountByType(1, out var complete, out var suits);
        Assert.Equal((1, 4), (complete, suits));
        run.Clock.Advance(2);
        // Two seconds of the suit's own rate are the whole balance, so income starts with the
        // moment the cat is given.
        Assert.Equal(2 * MyJsonConfigManager.Instance.GetTaoZhuangItemByID(1)!.TaoZhuangJiNeng, run.Coins, 0.01f);
        // A crash skips the orderly close, so the cat must have been saved by the time it comes.
        Assert.True(run.Crash().Player.HasSuitCatByID(1));
    }
}
