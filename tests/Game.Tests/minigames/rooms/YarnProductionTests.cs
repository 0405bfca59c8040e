/*
 * Checks that furnished rooms pay yarn by the whole minute during play, through a pause, outside
 * the garden and after time away. The tests start from the Producing save and compare the balance
 * with 100 plus minutes times Speed.
 */
using static Plumtail.Game.Tests.GardenRun;

namespace Plumtail.Game.Tests;

public sealed class YarnProductionTests
{
    /// <summary>
    /// What the two decorators in Producing make together in a minute; changing either means
    /// changing this.
    /// </summary>
    private const int Speed = 5;

    private static readonly SaveSetup Producing = (Saves.AfterTutorials with { YarnBalls = 100 })
        .WithKey("DS_MiniRoomPosSelDecratorId101", 1008)
        .WithKey("DS_MiniRoomPosSelDecratorId105", 103);

    [Fact]
    public void Rooms_pay_each_minute_of_play_and_of_a_pause_and_the_counter_rolls_up_to_the_balance()
    {
        using var game = Visit(Producing).Wait(50);
        Assert.Equal(100, Yarn);
        game.Wait(11);
        Assert.Equal(100 + Speed, Yarn);

        // Thirty minutes at 5 add 150 to 105, giving 255. The balance jumps at once, so a tenth of
        // a second later the counter must still be rolling.
        game.Minimise(TimeSpan.FromMinutes(30)).WaitUntil(() => Yarn > 100 + Speed).Wait(0.1f);
        Assert.Equal(255, Yarn);
        Assert.DoesNotContain("255", game.TextsAt("MaoQiuCounter"));
        Assert.Contains("255", game.Wait(1).TextsAt("MaoQiuCounter"));
    }

    [Fact]
    public void Rooms_go_on_paying_after_the_garden_is_left()
    {
        using var game = Visit(Producing).Tap("BtnXiaoWu").Tap("Top/BtnBack").Tap("BtnCatHouse");
        game.WaitForScene(MyScenesEnums.HeCheng).Wait(61);
        Assert.Equal(100 + Speed, Yarn);
    }

    [Theory]
    [InlineData(-3_600, 0)]
    [InlineData(110, 0)]
    [InlineData(121, 2)]
    [InlineData(1_830, 30)]
    [InlineData(400_000, 180)]
    public void A_start_pays_the_whole_minutes_away_once_from_the_minimum_up_to_the_cap(int secondsAway, int minutesPaid)
    {
        // A clock set back pays nothing, and neither do 110 seconds, though they hold a full
        // minute. From there 121 seconds pay 2 minutes, 1,830 pay 30, and 400,000 stop at 180.
        using var game = Visit(Producing).Restart(TimeSpan.FromSeconds(secondsAway)).Enter(MyScenesEnums.MiniGame);
        Assert.Equal(100 + (minutesPaid * Speed), Yarn);
        Assert.Contains($"{Yarn}", game.TextsAt("MaoQiuCounter"));

        game.Wait(4).KillAndRestart();
        Assert.Equal(100 + (minutesPaid * Speed), Yarn);
    }
}
