/*
 * Each test starts from the same save, gives the player stars, and watches when UserLevelUpUI
 * opens and what its closing pays. Star amounts are worked out from the level table through Need,
 * so that a gain lands exactly on a threshold. The first test checks the path from
 * LevelToCelebrate to the popup and the hearts. The others put something in its way (an open
 * level-up, a ticket offer, a draw) and check that the celebration waits for it.
 */
namespace Plumtail.Game.Tests;

// Any gain of stars records the level that it earns, and every play scene celebrates it: a new source of stars has nothing
// to remember.
public sealed class LevelEarnedTests
{
    // Eight stars at level 1; level 2 needs 12 and level 3 needs 28.
    private static readonly SaveSetup Start = Saves.AfterTutorials with { Hearts = 1_000 };

    /// <summary>
    /// The switch in the test handles NewGarment in its default branch, so a member added here
    /// needs a case of its own or it would run as a garment.
    /// </summary>
    public enum Gain
    {
        Stars,
        TwoGainsAtOnce,
        NewGarment,
    }

    private static readonly MyScenesEnums[] Scenes = [MyScenesEnums.HeCheng, MyScenesEnums.HuanZhuang, MyScenesEnums.MiniGame];

    /// <summary>
    /// Pairs each scene with each gain, which makes nine cases from three of each.
    /// </summary>
    public static TheoryData<MyScenesEnums, Gain> Gains
    {
        get
        {
            var data = new TheoryData<MyScenesEnums, Gain>();
            foreach (var scene in Scenes)
            {
                foreach (var gain in Enum.GetValues<Gain>())
                {
                    data.Add(scene, gain);
                }
            }

            return data;
        }
    }

    public static TheoryData<MyScenesEnums> AllScenes => new(Scenes);

    private static MyJsonConfigManager Tables => MyJsonConfigManager.Instance;

    [Theory]
    [MemberData(nameof(Gains))]
    public void A_level_earned_is_celebrated_once_in_every_scene_whatever_paid_the_stars(MyScenesEnums scene, Gain gain)
    {
        using var game = GameDriver.Play(Start, scene).Wait(1);
        var stars = game.Player.GetStarCount();
        switch (gain)
        {
            case Gain.Stars:
                // From 8 stars this adds 20 to reach 28, passing level 2 in a single step.
                game.Player.AddStar(Need(3) - stars);
                break;
            case Gain.TwoGainsAtOnce:
                // Adds 4 and then 16 with no frame between them, so the second gain arrives before
                // the first could be celebrated.
                game.Player.AddStar(Need(2) - stars);
                game.Player.AddStar(Need(3) - Need(2));
                break;
            default:
                // The garment must be new to the player and carry enough stars to reach level 2,
                // at least 4 on top of the 8.
                var garment = Tables.fuZhuang.Rows.First(row => !game.Player.HasClothingByID(row.eid) && stars + row.ShengWangJiangLi >= Need(2));
                game.Player.AddClothingAndStar(garment.eid, isBuy: false);
                break;
        }

        // Takes the last row whose threshold has been reached, which relies on the table rising by
        // level. With 28 stars it gives level 3.
        var level = Tables.jSShengJi.Rows.Last(row => row.YQXX <= game.Player.GetStarCount()).eid;
        Assert.Equal(level, game.Player.LevelToCelebrate);
        game.WaitFor<UserLevelUpUI>();
        // Once the popup is up, UserLevel has moved on and -1 says that no level is waiting.
        Assert.Equal((level, -1), (game.Player.UserDatas.UserLevel, game.Player.LevelToCelebrate));

        game.Tap("UserLevelUpUI/TouchCloseNotLookAD").Wait(3);
        Assert.False(game.IsOpen<UserLevelUpUI>());
        // Only the level reached is rewarded: going from 1 to 3 at once pays the hearts of level 3
        // and not those of level 2.
        Assert.Equal(Start.Hearts + Tables.GetJSShengJiItem(level)!.AXJiangLi, game.Player.GetHeartCount());
    }

    [Theory]
    [MemberData(nameof(AllScenes))]
    public void A_level_earned_while_the_popup_is_up_waits_for_it_so_that_both_rewards_are_paid(MyScenesEnums scene)
    {
        using var game = GameDriver.Play(Start, scene).Wait(1);
        game.Player.AddStar(Need(2) - game.Player.GetStarCount());
        game.WaitFor<UserLevelUpUI>().Wait(0.5f);

        game.Player.AddStar(Need(3) - Need(2));
        game.Wait(1);
        // The second gain is recorded but not applied while the popup for level 2 is open.
        // Otherwise closing it would pay for level 3 and lose a reward.
        Assert.Equal(2, game.Player.UserDatas.UserLevel);
        // The short wait lets the first popup go, so that the one waited for next is the second.
        game.Tap("UserLevelUpUI/TouchCloseNotLookAD").Wait(0.1f).WaitFor<UserLevelUpUI>();
        Assert.Equal(3, game.Player.UserDatas.UserLevel);
        game.Tap("UserLevelUpUI/TouchCloseNotLookAD").Wait(3);

        var paid = Tables.GetJSShengJiItem(2)!.AXJiangLi + Tables.GetJSShengJiItem(3)!.AXJiangLi;
        Assert.Equal(Start.Hearts + paid, game.Player.GetHeartCount());
        Assert.False(game.IsOpen<UserLevelUpUI>());
    }

    [Theory]
    [MemberData(nameof(AllScenes))]
    public void A_level_earned_while_the_player_answers_a_ticket_offer_waits_for_the_answer(MyScenesEnums scene)
    {
        // The lottery's video paid under a level-up that had opened over its offer of a ticket.
        using var game = GameDriver.Play(Start with { SkipTickets = 3 }, scene).Wait(1);
        game.Find<ADSkipUI>().OpenUI();
        game.Wait(0.5f).Player.AddStar(Need(2) - game.Player.GetStarCount());

        // A full second with the stars already earned gives a level-up that ignores the offer time
        // to appear.
        game.Wait(1);
        Assert.False(game.IsOpen<UserLevelUpUI>());
        game.Tap("ADSkipUI/TouchCloseBut").WaitFor<UserLevelUpUI>();
    }

    [Theory]
    [InlineData(MyScenesEnums.HeCheng)]
    [InlineData(MyScenesEnums.HuanZhuang)]
    public void A_level_that_a_draw_earns_waits_until_the_garment_has_been_shown(MyScenesEnums scene)
    {
        // The draw pays at once and shows what it was after its spell; the level-up once stood over the spell.
        using var game = GameDriver.Play(Start with { Tickets = 1 }, scene).Wait(1);
        // Leaves the player one star short, at 11 of 12, so a draw that pays even a single star
        // earns the level.
        game.Player.AddStar(Need(2) - 1 - game.Player.GetStarCount());
        game.Find<MangHeChouJiangUI>().OpenUI();
        game.Wait(1).Tap("MangHeChouJiangUI/TouchButMagic").Wait(1);
        // The stars are already paid while the garment is still hidden, so the level is due and
        // only the draw holds the popup back.
        Assert.InRange(game.Player.GetStarCount(), Need(2), int.MaxValue);
        Assert.False(game.IsOpen<UserLevelUpUI>());

        game.WaitFor<GetClothesUI>().Tap("GetClothesUI/TouchConfirmBut").WaitFor<UserLevelUpUI>();
    }

    /// <summary>
    /// The number of stars at which a level is reached. The level must have a row in the table.
    /// </summary>
    private static int Need(int level) => Tables.GetJSShengJiItem(level)!.YQXX;
}
