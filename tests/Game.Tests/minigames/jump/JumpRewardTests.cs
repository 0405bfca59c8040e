/*
 * Checks how a finished jump game turns its score into a reward, and how that reward reaches the
 * save when nobody collects it. OnGameOverCall picks a band from the reward table and leaves the
 * result pending; the next start pays it. The tests therefore either plant pending coins in a save
 * or end a game by score, then restart and compare balances. They rely on the bands being sorted
 * by rising MaxScore.
 */
using static Plumtail.Game.Tests.JumpRun;

namespace Plumtail.Game.Tests;

public sealed class JumpRewardTests
{
    private static CJItemMiniJumpReward[] Bands => MyJsonConfigManager.Instance.miniJumpReward.Rows;

    [Fact]
    public void A_jump_reward_left_uncollected_is_added_to_the_saved_coins_once()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { Coins = 5_000, PendingJumpCoins = 300 });
        Assert.Equal(5_300, game.Coins);
        Assert.Equal(5_300, game.Restart().Enter().Coins);
        Assert.Equal(5_300, game.Wait(4).KillAndRestart().Enter().Coins);
    }

    [Fact]
    public void Paying_it_at_start_up_leaves_the_offline_reward_whole()
    {
        static (float Coins, long Away) Return(int pending)
        {
            // Read as the start button is pressed, before the board takes the absence for its offer.
            using var game = GameDriver.Start(Saves.AfterTutorials with
            {
                Coins = 5_000,
                Board = Saves.Cats(1),
                Away = TimeSpan.FromHours(1),
                PendingJumpCoins = pending,
            }).Tap("BtnStart");
            return (game.Coins, MyGameMoneyManager.OffsetLastProduceTime);
        }

        // The two runs differ in the pending coins alone, so equal absences show that the payment
        // does not use up the offline time. Away must be above zero, or the comparison would prove
        // nothing.
        var (without, with) = (Return(0), Return(300));
        Assert.True(without.Away > 0);
        Assert.Equal(without.Away, with.Away);
        Assert.Equal(without.Coins + 300, with.Coins, 0.5f);
    }

    [Fact]
    public void A_score_picks_its_band_and_replaces_what_was_pending()
    {
        using var game = InGarden();
        (int Score, int Yarn)[] cases =
        [
            (Bands[0].MaxScore, Bands[0].MaoQiu),
            (Bands[0].MaxScore + 1, Bands[1].MaoQiu),
            (Bands[^1].MaxScore + 1_000, Bands[^1].MaoQiu),
            (0, 0),
        ];
        foreach (var (score, yarn) in cases)
        {
            Jump.OnGameOverCall(score);
            Assert.Equal(yarn, Jump.GetShowRewardMaoQiuNum());
        }
        game.Restart();
        // The best score is the highest, not the latest: the zero played after it must not lower
        // it, nor may the restart lose it.
        Assert.Equal(cases[2].Score, Jump.GetBestScore());
    }

    [Fact]
    public void A_late_reward_is_too_large_for_an_integer_and_is_still_paid_in_full_after_a_restart()
    {
        using var game = InGarden(Saves.LateGame with { Coins = 0 });
        Jump.OnGameOverCall(Bands[^1].MaxScore);
        var (coins, band) = ((float)Jump.GetShowRewardCoinsNum(), Bands[^1]);
        var hearts = Saves.LateGame.Hearts + (float)ScaledReward.Hearts(band.Heart);
        Assert.True(coins > int.MaxValue);

        game.Restart().Enter();
        // The save starts with no coins, so the lower bound is the reward itself, and the extra
        // tenth leaves room for other income.
        Assert.InRange(game.Coins, coins, coins * 1.1f);
        Assert.Equal(hearts, game.Player.GetHeartCount());
        Assert.Equal(Saves.LateGame.Goldfish + band.GoldFish, game.Player.GetGoldAwardCount());
        Assert.Equal(Saves.LateGame.Tickets + band.Award, game.Player.GetAwardCount());
        Assert.Equal(band.SkipAd, game.Player.GetAdSkipCount());
        Assert.Equal(Saves.LateGame.YarnBalls + band.MaoQiu, MiniItemMaoQiuMgr.Inst.m_nItemMaoQiuCount);
    }

    [Fact]
    public void Without_a_heart_row_the_hearts_are_left_out_of_the_reward_and_of_the_pickups()
    {
        using var game = InGarden();
        game.Player.UserDatas.BuildHeartLevel = 9_999;
        Jump.OnGameOverCall(10);
        Assert.Equal((0, Bands[0].MaoQiu), ((int)Jump.GetShowRewardHeartNum(), Jump.GetShowRewardMaoQiuNum()));

        var hearts = Enumerable.Range(0, 400)
            .Select(_ => (Type: Map.GetStoneItemRandomRewardTypeAndNum(out var amount), Amount: amount))
            .Where(roll => MiniJumpMapMgr.CurrencyOf(roll.Type) == MoneyTypeEnum.Heart)
            .ToList();
        // Hearts are still rolled, only with an amount of 0, and without this check an empty list
        // would pass the next one.
        Assert.NotEmpty(hearts);
        Assert.All(hearts, roll => Assert.Equal(0, roll.Amount));
    }
}
