/*
 * Furnishes the garden's rooms by pointer and checks prices, locks, yarn speed, the cats' places
 * and the tips shown while an entry is shut. The usual path is TapPlace to open the picker, Choose
 * to buy or pick a decorator, Collect to close the card, and BtnSel to set the piece in the room.
 * Buying and placing are separate steps, so a piece makes yarn only after BtnSel. Rooms holds the
 * resulting state, and restarts show which parts of it were saved.
 */
using static Plumtail.Game.Tests.GardenRun;

namespace Plumtail.Game.Tests;

public sealed class RoomTests
{
    /// <summary>
    /// The key ends in the room and a two-digit place, so 103 is place 3 of room 1, and the value
    /// 101 is the sofa.
    /// </summary>
    private static readonly SaveSetup WithSofa = Saves.AfterTutorials.WithKey("DS_MiniRoomPosSelDecratorId103", 101);

    [Fact]
    public void A_room_furnished_with_coins_hearts_a_video_and_a_cat_is_still_there_after_a_restart()
    {
        using var game = Visit(Saves.AfterTutorials with { Coins = 500, Hearts = 310 }).Tap("BtnXiaoWu");
        game.TapPlace(1, 3).Choose(101);
        // The sofa's 500 coins are still there while the card is open and go when it closes. The
        // speed stays 0 because the sofa has not been placed yet.
        Assert.Equal(500, game.Coins);
        game.Collect<MiniGetItemForm>();
        Assert.Equal((0, 0), (game.Coins, Rooms.nCurRoomAllMaoQiuSpeed));
        game.Tap("BtnSel").TapPlace(1, 4).Choose(102).Collect<MiniGetItemForm>().Tap("BtnSel");
        game.TapPlace(1, 5).Choose(103).WatchVideo().Tap("BtnSel");
        // The second cat takes the place of the first, which is why one skeleton is expected below
        // and four of the seven places count as filled.
        game.TapPlace(1, 1).Choose(1001).Tap("BtnSel").Choose(1008).Tap("BtnSel");
        Assert.Equal(10, game.Player.GetHeartCount());
        Assert.Contains("7/m", game.TextsAt("TextSpeed"));
        Assert.Single(game.Shown("Room1/Pos1").Single().GetAll<Skeleton>());

        game.Restart().Enter(MyScenesEnums.MiniGame).Tap("BtnXiaoWu");
        Assert.Equal(["4/7", "Tea Room", "7/m"], game.TextsAt("Room1"));
        Assert.Equal(3, game.Shown("Room1/Empty").Count());
    }

    // The price is paid as "It's yours!" closes, but the counter shows it spent from the moment of the purchase.
    [Theory]
    [InlineData("furniture", "HeartCounter", "17K")]
    [InlineData("yarn shop", "MaoQiuCounter", "1000")]
    public void A_counter_shows_a_purchase_paid_while_its_card_waits_for_Collect(string shop, string counter, string left)
    {
        using var game = Visit(Saves.LateGame with { Hearts = 29_000, YarnBalls = 4_000 });
        if (shop == "furniture")
        {
            game.Tap("BtnXiaoWu").TapPlace(2, 4).Choose(202);
        }
        else
        {
            game.Tap("BtnDuiHuan").Tap("Offer9/OnBtnItemClick");
        }

        Assert.Equal([left], game.Wait(2).TextsAt(counter));
        // Collect makes the real payment, and the counter must not fall a second time: 29,000
        // hearts less 12,000 stay at 17K, and 4,000 yarn balls less 3,000 at 1000.
        Assert.Equal([left], game.Collect<MiniGetItemForm>().Wait(2).TextsAt(counter));
        Assert.Equal(shop == "furniture" ? 17_000 : 1_000, shop == "furniture" ? game.Player.GetHeartCount() : Yarn);
    }

    [Fact]
    public void What_the_player_cannot_have_yet_is_refused_and_costs_nothing()
    {
        // Both balances are one short of the price, 500 coins for the sofa and 300 hearts for
        // decorator 102, so this tests the exact limit.
        using var game = Visit(Saves.AfterTutorials with { Coins = 499, Hearts = 299 }).Tap("BtnXiaoWu");
        game.TapPlace(2, 1).AssertTip("MiniDecratorRoomLock");
        game.TapPlace(1, 3).Choose(101).AssertTip("JinBiNotEnough");
        game.TapPlace(1, 4).Choose(102).AssertTip("AiXinNotEnough");
        // The cat is picked but not confirmed, leaving a pick at place 1 that must not carry over
        // to place 3 below.
        game.TapPlace(1, 1).Choose(1008);
        Assert.NotNull(game.WhyUnreachable(game.Shown("Decorator1012/OnBtnItemClick").Single()));

        // The pick belongs to the place for which it was made.
        game.TapPlace(1, 3).Tap("BtnSel").AssertTip("MiniDecratorNotSel");
        Assert.Equal((499, 299, 0), (game.Coins, game.Player.GetHeartCount(), Rooms.nCurRoomAllMaoQiuSpeed));
    }

    [Fact]
    public void Only_videos_watched_to_the_end_count_toward_furniture_and_they_survive_a_restart()
    {
        using var game = Visit(Saves.LateGame).Tap("BtnXiaoWu").TapPlace(2, 5);
        // One video is watched and one is left early, so the card reads 1/3. After the restart a
        // second leaves the state at 0, and the third unlocks the piece; the total of 3 leaves out
        // the abandoned one.
        game.Choose(203).WatchVideo().Choose(203).LeaveVideo();
        Assert.Contains("1/3", game.TextsAt("Decorator203"));

        game.Restart().Enter(MyScenesEnums.MiniGame).Tap("BtnXiaoWu").TapPlace(2, 5).Choose(203).WatchVideo();
        Assert.Equal(0, Rooms.GetDecratorUnlockState(203));
        game.Choose(203).WatchVideo().Tap("BtnSel");
        Assert.Equal((3, 3), (Rooms.GetCurRoomMaoQiuSpeed(2), game.Player.UserDatas.SumLookADCount));
    }

    [Fact]
    public void A_level_up_opens_the_second_room_at_once_and_never_the_third()
    {
        using var game = Visit(Saves.MidGame).Tap("BtnXiaoWu");
        Assert.True(game.IsShown("Room2/Lock"));
        // The level is written straight into the data, so the call after it has to announce the
        // change. Even at level 60 the third room stays locked.
        game.Player.UserDatas.UserLevel = 60;
        Rooms.OnUserLvUpCall();
        Assert.Equal((false, true), (game.IsShown("Room2/Lock"), game.IsShown("Room3/Lock")));
        Assert.Contains("2/3", game.TextsAt("TextRoom"));
    }

    [Fact]
    public void A_cat_leaps_onto_the_sofa_once_there_is_one_and_the_card_beside_it_does_what_it_says()
    {
        using var game = Visit(Saves.AfterTutorials with { Coins = 500 }).Tap("BtnXiaoWu");
        // The sofa's rectangle is read first, then a second passes for the leap, then the cat's
        // point is taken. Each call therefore moves the game on by a second.
        bool IsOnSofa() => Screen.RectOf(game.Shown("Room1/Pos3").Single())
            .Contains(Screen.PointOf(game.Wait(1).Shown("Room1/Pos1").Single()));
        game.TapPlace(1, 1).Choose(1001).Tap("BtnSel").TapPlace(1, 3).Wait(1);
        Assert.False(IsOnSofa());
        Assert.Equal(["Rose Sofa", "Makes 1 yarn a minute", "Tap the card to buy it."], game.TextsAt(nameof(FurnitureNote)));

        // The words speak of the card, so a press on its middle, well away from the picture, buys.
        game.TapAt(Screen.RectOf(game.Shown(nameof(FurnitureNote)).Single()).Center).Collect<MiniGetItemForm>();
        // Buying changes the note but does not seat the cat; that follows once BtnSel has placed
        // the sofa.
        Assert.Contains("Now place it in the room!", game.TextsAt(nameof(FurnitureNote)));
        game.Tap("BtnSel");
        Assert.True(IsOnSofa());
    }

    [Theory]
    [InlineData(1920)]
    [InlineData(2520)]
    public void Every_place_of_an_open_room_can_be_reached_while_its_picker_is_open(int height)
    {
        var options = new DriverOptions { Window = new(1080, height) };
        using var game = GameDriver.Play(Saves.LateGame, MyScenesEnums.MiniGame, options).Tap("BtnXiaoWu");
        foreach (var room in new[] { 1, 2 })
        {
            game.TapPlace(room, 1).Wait(0.5f);
            Assert.All(game.Shown($"Room{room}/OnBtnPosClick"), place => Assert.Null(game.WhyUnreachable(place)));

            // Cats on the furniture must leave it within reach too.
            var row = MyJsonConfigManager.Instance.GetMiniRoomItemById(room)!;
            foreach (var posTag in MiniGameRoomMgr.PosTags)
            {
                // Fills each place with its first offer through the manager, skipping price and
                // picker, so that the reach is tested again in a fully furnished room.
                Rooms.OnMiniRoomPosSelDecratorChangeCall(room, posTag, row.OffersAt(posTag)[0]);
            }
            Assert.All(game.Wait(1).Shown($"Room{room}/OnBtnPosClick"), place => Assert.Null(game.WhyUnreachable(place)));
            game.Tap("ImgBg/BtnClose").Wait(0.5f);
        }
    }

    [Fact]
    public void Until_the_second_tutorial_is_over_the_entries_are_shut_and_a_start_empties_the_rooms()
    {
        using var game = Visit(WithSofa with { SecondTutorialStep = 0, MaxCatLevel = 1 });
        // The save held a sofa, yet the start removes its key, so the store returns the fallback
        // of -1 and the speed is 0.
        Assert.Equal((0, 0), (Rooms.nCurRoomAllMaoQiuSpeed, game.App.Store.GetInt("DS_MiniRoomPosSelDecratorId103", -1)));
        game.Tap("BtnXiaoWu");
        Assert.Contains(
            "The cottage opens once you get your first level-10 cat, finish Lucky's lesson on Pond Hop and make 3 more merges.",
            game.Frame().TextsAt("Tips"));
        game.Tap("BtnYouLe");
        Assert.Contains(
            "The garden opens once you get your first level-9 cat, finish Lucky's lesson on the daily look and make 15 more merges.",
            game.Frame().TextsAt("Tips"));
        game.Tap("BtnYiGui").AssertTip("WaitToOpen");
        game.Tap("BtnCatHouse").WaitForScene(MyScenesEnums.HeCheng);
    }

    [Theory]
    [InlineData(V2TutorialSteps.JumpGame, true)]
    [InlineData(V2TutorialSteps.Rooms, false)]
    public void The_cottage_looks_locked_until_its_lesson(int lessonsOver, bool isLocked)
    {
        // The cat level is 12 in both cases, above the 10 that the cottage asks for, so the
        // finished lessons alone decide.
        using var game = Visit(Saves.AfterTutorials with { SecondTutorialStep = lessonsOver, MaxCatLevel = 12 });
        Assert.Equal(isLocked, game.Wait(0.5f).IsShown("BtnXiaoWu/Locked"));
        Assert.Equal(!isLocked, game.Tap("BtnXiaoWu").Wait(0.5f).IsShown(nameof(MiniGameDecorate)));
    }

    [Theory]
    [InlineData(9, 1, "The cottage opens once you get your first level-10 cat and make 2 more merges.")]
    [InlineData(9, 2, "The cottage opens once you get your first level-10 cat and make one more merge.")]
    [InlineData(9, 3, "The cottage opens after your first level-10 cat. Keep merging!")]
    [InlineData(10, 1, "2 more merges and the cottage opens!")]
    public void After_the_pond_lesson_the_cottage_says_all_that_is_left(int bestCat, int merges, string tip)
    {
        using var game = Visit(Saves.AfterTutorials with { SecondTutorialStep = V2TutorialSteps.JumpGame, MaxCatLevel = bestCat });
        // Three merges are needed after the lesson, so a count of 1 leaves "2 more" and 2 leaves
        // "one more", while 3 drops merges from the sentence. At cat level 10 the cat part drops
        // out instead.
        game.Player.TutCompoundCount = merges;
        game.Tap("BtnXiaoWu");
        Assert.Contains(tip, game.Frame().TextsAt("Tips"));
    }

    [Fact]
    public void Each_entry_answers_a_tap_down_to_the_lower_edge_of_its_sign()
    {
        using var game = Visit(Saves.AfterTutorials);
        Vector2 FootOf(string entry, string sign)
        {
            // The sign's parent is the whole plate. Y grows upward, so Min.Y + 10 is a point just
            // inside its lower edge.
            var plate = Screen.RectOf(game.Shown($"{entry}/{sign}").Single().Parent!);
            return new(plate.Center.X, plate.Min.Y + 10);
        }

        Assert.True(game.TapAt(FootOf("BtnXiaoWu", "GardenCottage")).Wait(0.5f).IsShown(nameof(MiniGameDecorate)));
        game.Tap("Top/BtnBack").Wait(0.5f);
        Assert.True(game.TapAt(FootOf("BtnYouLe", "PondHop")).Wait(0.5f).IsShown(nameof(MiniGameJump)));
        game.Tap("MiniGameJump/BtnBack").Wait(0.5f).TapAt(FootOf("BtnYiGui", "ComingSoon")).AssertTip("WaitToOpen");
    }
}
