/*
 * Drives a whole game from a prepared save through GameDriver and checks the notices of the merge
 * board: the new-cat greeting, the rating prompt, the offline reward and the new-racks picture.
 * New-cat notices go through HCUIManager by way of Greet, while the offline reward comes from
 * restarting the game an hour later and entering the board. Payments are measured as the
 * difference between two balances, with a margin for what the cats earn meanwhile, so the first
 * balance must be read before the claim. RackDrawing judges the racks from rendered frames instead
 * of from the node tree.
 */
namespace Plumtail.Game.Tests;

public sealed class NoticeTests
{
    [Theory]
    [InlineData(2, 150, 0, 1)]
    [InlineData(4, 0, 12, 2)]
    public void A_new_cat_pays_its_gift_and_its_garment_once(int level, float coins, float hearts, int garments)
    {
        // The save already holds one garment, so the expected 1 for level 2 means that none was
        // added, and the 2 for level 4 means exactly one.
        using var game = GameDriver.Play(Saves.AfterTutorials with { Garments = [1], Stars = 0 });
        // The confirm button is hammered and Escape follows, so a gift paid for each press, or
        // once more on closing, would break the equality below.
        Greet(game, level).Hammer("HCCatUnlockUI/TouchConfirmBut").PressEscape().Wait(0.5f);

        Assert.Equal((coins, hearts, garments), (game.Coins, game.Player.GetHeartCount(), game.Player.GetAllHasClothingCount()));
    }

    [Fact]
    public void A_new_cat_names_its_garment_and_the_suit_that_it_belongs_to()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { Stars = 0 });

        var texts = game.TextsIn(Greet(game, 4).Find<HCCatUnlockUI>());

        Assert.Contains("-Straw Boater-", texts);
        Assert.Contains("Sunday Picnic", texts);
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void The_rating_prompt_follows_a_new_cat_from_level_eight(int level, bool isAsked)
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { Stars = 0, HasRated = false });
        // An unrated save brings this prompt up at the start. It is put away first, so that
        // finding it open at the end can only be the doing of the new cat.
        game.WaitFor<PingJiaTanChuangUI>().Find<PingJiaTanChuangUI>().HideUI();
        game.Wait(0.5f);

        Greet(game, level).PressEscape().Wait(1);

        Assert.Equal(isAsked, game.IsOpen<PingJiaTanChuangUI>());
    }

    [Fact]
    public void The_warm_up_of_the_notices_is_silent_and_pays_nothing()
    {
        // The device records what the game starts to play, from the first frame on.
        var audio = new RecordingAudioDevice();
        using var game = GameDriver.Play(Saves.AfterTutorials, options: new() { Audio = audio }).Wait(1);

        Assert.DoesNotContain(audio.Started, sound => sound.Contains("new-cat") || sound.Contains("unlock"));
        Assert.False(game.Find<HCUIManager>().IsHaveUIShow());
        Assert.Equal(0, game.Coins);

        // A real greeting must be heard by the same recorder; without this the silence checked
        // above could come from a wrong clip name.
        Greet(game, 2);
        Assert.Contains(audio.Started, sound => sound.Contains("new-cat"));
    }

    [Theory]
    [InlineData("TouchCloseNotLookAD", false, 1)]
    [InlineData("TouchCloseNotLookAD", true, 1)]
    [InlineData("TouchLookAd", true, 5)]
    public void An_hour_away_is_paid_once_and_five_times_over_for_a_video(string button, bool hasMoonPack, int factor)
    {
        // The first minute of an absence is earned in full, and is no part of the reward.
        const float Minutes = 59;
        // This gives 50 * 59 * 60 * 0.2 = 35,400 coins, and 177,000 for the fivefold claim.
        const float Reward = 50 * Minutes * 60 * 0.2f;
        using var game = GameDriver.Play(Saves.AfterTutorials with { Board = Saves.Cats(5) });
        game.Restart(TimeSpan.FromHours(1)).Enter();
        // The flag is static, so both cases write it and neither depends on what an earlier test
        // left there.
        MyGameTempStaticData.isHasMoonPackRewardToday = hasMoonPack;

        // WaitFor hands back the driver, so this is the balance of the player while the popup is
        // open, not a figure printed on it.
        var before = game.WaitFor<HCOfflineRewardUI>().Coins;
        // Nothing here watches a video: with the moon pack the video button has to pay fivefold
        // without one.
        game.Hammer(button).WaitUntil(() => !game.IsOpen<HCOfflineRewardUI>()).Wait(0.5f);

        // The cat goes on earning for the few seconds that this takes.
        Assert.InRange(game.Coins - before, Reward * factor, (Reward * factor) + 1_000);
        // Hearts come only with the moon pack: 59 for the plain claim and 295 for the fivefold
        // one, give or take half a heart.
        Assert.Equal(hasMoonPack ? Minutes * factor : 0, game.Player.GetHeartCount(), 0.5f);
    }

    // Two presses in one frame, as a quick hand makes them: the first claim closes the popup, and the other pays nothing.
    [Theory]
    [InlineData("video, back", 0, 1)]
    [InlineData("back, video", 0, 1)]
    [InlineData("video, plain", 0, 1)]
    [InlineData("video, video", 0, 5)]
    [InlineData("video, ticket, ticket", 1, 5)]
    [InlineData("video, ticket, back", 1, 5)]
    public void Presses_in_one_frame_pay_the_reward_once(string presses, int tickets, int factor)
    {
        const float Reward = 50 * 59 * 60 * 0.2f;
        using var game = GameDriver.Play(Saves.AfterTutorials with { Board = Saves.Cats(5), SkipTickets = tickets });
        game.Restart(TimeSpan.FromHours(1)).Enter();

        // Counted from before the popup opens, which pays nothing.
        var (popup, before) = (game.Find<HCOfflineRewardUI>(), game.Coins);
        game.WaitFor<HCOfflineRewardUI>();

        foreach (var press in presses.Split(", "))
        {
            var offer = game.Find<ADSkipUI>();
            // The handlers are called directly with no frame in between, so each press meets the
            // state that the last one left. "back" goes to the ticket offer while that is open,
            // and otherwise to the reward popup.
            Action act = press switch
            {
                "video" => popup.TouchLookAd,
                "plain" => popup.TouchCloseNotLookAD,
                "ticket" => offer.TouchConfirmBut,
                _ when offer.IsOpen => offer.BackCloseUI,
                _ => popup.BackCloseUI,
            };
            act();
            if (press == "video" && tickets > 0)
            {
                // The offer needs frames to open, so only the presses after it share a frame: in
                // "video, ticket, ticket" it is the two tickets that collide.
                game.WaitFor<ADSkipUI>();
            }
        }

        // Some orders of presses start a video and others do not. One that does start is watched
        // to its end, so that a late second payment would be counted too.
        if (game.TryWait(() => game.App.IsInterrupted, 1))
        {
            game.WatchVideo();
        }

        game.Wait(1);
        Assert.False(game.IsOpen<HCOfflineRewardUI>());
        // The margin of 1,000 is far below one more reward: a plain claim paid twice would give
        // 70,800, where at most 36,400 is allowed.
        Assert.InRange(game.Coins - before, Reward * factor, (Reward * factor) + 1_000);
    }

    /// <summary>
    /// The title, the restart and the crash have branches of their own in the test; the other three
    /// share its default branch, which leaves for another scene and comes back.
    /// </summary>
    public enum Again
    {
        FromTheTitle,
        FromTheGarden,
        FromTheDressingRoom,
        AfterAShortBreakInTheGarden,
        AfterARestart,
        AfterACrash,
    }

    // Each way in asks the board to offer what is left of the absence; once that has been offered, nothing is left.
    [Theory]
    [InlineData(Again.FromTheTitle)]
    [InlineData(Again.FromTheGarden)]
    [InlineData(Again.FromTheDressingRoom)]
    [InlineData(Again.AfterAShortBreakInTheGarden)]
    [InlineData(Again.AfterARestart)]
    [InlineData(Again.AfterACrash)]
    public void An_absence_is_offered_once_however_the_board_is_entered_again(Again how)
    {
        const float Reward = 50 * 59 * 60 * 0.2f;
        using var game = GameDriver.Play(Saves.AfterTutorials with { Board = Saves.Cats(5) });
        game.Restart(TimeSpan.FromHours(1)).Enter().WaitFor<HCOfflineRewardUI>();
        game.Tap("TouchCloseNotLookAD").WaitUntil(() => !game.IsOpen<HCOfflineRewardUI>());
        // Read after the claim, so whatever is added from here on is either ordinary earnings or a
        // reward paid again.
        var coins = game.Coins;

        switch (how)
        {
            case Again.FromTheTitle:
                game.App.Scenes.Load(MyScenesControl.LoginScene);
                game.Wait(0.5f).Enter();
                break;
            case Again.AfterARestart:
                game.Restart().Enter();
                break;
            case Again.AfterACrash:
                // The process is killed half a second after the claim, so the claim must have been
                // kept by then for the test to pass.
                game.Wait(0.5f).KillAndRestart().Enter();
                break;
            default:
                var away = how == Again.FromTheDressingRoom ? MyScenesEnums.HuanZhuang : MyScenesEnums.MiniGame;
                MyScenesControl.ToNextScene(away);
                game.WaitForScene(away).Wait(0.5f);
                if (how == Again.AfterAShortBreakInTheGarden)
                {
                    // Ninety seconds are longer than the one minute that the reward leaves out, so
                    // the break is no trivial absence.
                    game.Minimise(TimeSpan.FromSeconds(90));
                }

                MyScenesControl.ToNextScene(MyScenesEnums.HeCheng);
                game.WaitForScene(MyScenesEnums.HeCheng);
                break;
        }

        Assert.False(game.TryWait(() => game.IsOpen<HCOfflineRewardUI>(), 2));
        // The cats may earn up to 8,850 coins on the way, a quarter of the reward; a second
        // payment of 35,400 would go well beyond that.
        Assert.InRange(game.Coins - coins, 0, Reward / 4);
    }

    [Theory]
    [InlineData(1, 6, 9)]
    [InlineData(2, 9, 12)]
    [InlineData(3, 12, 16)]
    [InlineData(4, 16, 20)]
    [InlineData(5, 20, 25)]
    [InlineData(6, 25, 30)]
    [InlineData(7, 30, 36)]
    [InlineData(8, 36, 42)]
    public void The_new_racks_notice_pictures_every_rack_that_it_announces(int sizeClass, int before, int after)
    {
        using var game = GameDriver.Play(Saves.AfterTutorials);
        game.Find<HCUIManager>().OpenPopupUI(UIViewTypeEnum.HCNewCatTree, sizeClass);
        var notice = game.WaitFor<HCNewCatTreeUI>().Wait(2).Find<HCNewCatTreeUI>();

        Assert.Contains($"{after} racks", game.TextsIn(notice));
        // The window is the first plate that has racks among its nodes; a rack counts only if it
        // lies wholly inside this rectangle.
        var window = Screen.RectOf(notice.Node.GetAll<Plate>().First(plate => plate.Node.GetAll<Image>().Any(IsRack)).Node);
        var drawn = new RackDrawing(game).InWindow(notice, window);
        // Lilac cushions stand for the racks owned before and mint ones for the new: size class 1
        // goes from 6 to 9, so 6 lilac and 3 mint must be drawn.
        Assert.Equal((before, after - before), (drawn.Count(name => name.EndsWith("lilac")), drawn.Count(name => name.EndsWith("mint"))));
    }

    private static bool IsRack(Image image) => image.Node.Name is "board/rack#lilac" or "board/rack#mint";

    /// <summary>
    /// Opens the greeting through the popup queue and returns the driver once it shows, so that
    /// calls can be chained.
    /// </summary>
    private static GameDriver Greet(GameDriver game, int level)
    {
        game.Find<HCUIManager>().OpenPopupUI(UIViewTypeEnum.HCCatUnlock, level);
        return game.WaitFor<HCCatUnlockUI>();
    }

    /// <summary>The cushions of racks that a frame draws whole inside a window: those whose hiding takes triangles from the frame.</summary>
    private sealed class RackDrawing(GameDriver game)
    {
        /// <summary>
        /// Only vertex counts are read from its frames, so it can do without textures.
        /// </summary>
        private readonly FrameRenderer renderer = new(new NoTextures(), RenderingPace.Counted()) { IsPatient = true };

        public List<string> InWindow(UIViewBase notice, Rect window)
        {
            var all = Triangles();
            var drawn = new List<string>();
            foreach (var cushion in notice.Node.GetAll<Image>().Where(IsRack).Where(image => image.Node.IsActiveInScene))
            {
                // Each cushion is hidden alone and put back before the next one is tried;
                // otherwise later counts would be lower than the full one for the wrong reason.
                cushion.Node.SetActive(false);
                var without = Triangles();
                cushion.Node.SetActive(true);
                var rect = Screen.RectOf(cushion.Node);
                // Fewer vertices prove that the cushion was drawn, the width rules out one shrunk
                // to almost nothing, and a rectangle equal to its own intersection with the window
                // is not cut off at an edge.
                if (without < all && rect.Width > 8 && rect.Intersect(window) == rect)
                {
                    drawn.Add(cushion.Node.Name);
                }
            }

            return drawn;
        }

        /// <summary>
        /// A game frame runs first, so that the hiding or showing just done reaches the picture.
        /// The result is a number of vertices, good only for comparison.
        /// </summary>
        private int Triangles() => renderer.Render(game.Frame().App).Vertices.Length;
    }
}
