/*
 * Checks the dialogs that hand out a prize, with and without the video: the treasure box, the
 * BoHeBox, the offline reward and the heart wheel. Most tests open a dialog directly through Open,
 * which records its replies in answers, then tap through it and compare that list, so a prize
 * given twice shows up as an extra entry. The test of a box on the board taps the rack instead and
 * reads the prize from the board and the heart count. The choice of a wheel slot is checked as a
 * plain function, without a game.
 */
namespace Plumtail.Game.Tests;

public sealed class BoxDialogTests
{
    /// <summary>
    /// Filled by the callback that Open hands to the dialog. xUnit creates a new instance of the
    /// class for each test case, so the list starts empty and needs no clearing.
    /// </summary>
    private readonly List<(UIViewMessageEnum, int)> answers = [];

    [Theory]
    [InlineData(UIViewTypeEnum.HCBoxOpen)]
    [InlineData(UIViewTypeEnum.BoHeBox)]
    public void A_box_can_still_be_taken_plain_after_a_video_was_left(UIViewTypeEnum type)
    {
        using var game = GameDriver.Play(Saves.AfterTutorials);
        Open(game, type, 3).Tap("TouchLookAd").Wait(1).LeaveVideo();
        Assert.False(game.IsShown("TouchConfirmBut"));

        // Repeated taps on a closing dialog must not bring a second reply, so the button is
        // hammered and exactly one answer is expected.
        game.Hammer("TouchCloseNotLookAD").Wait(0.5f);

        Assert.Equal([(UIViewMessageEnum.XXBut, 1)], answers);
    }

    /// <summary>
    /// The level decides the pronoun: cat 1 takes "her" and 她, cat 6 takes "him" and 他. The words
    /// next to it, markup included, are matched as well, so a pronoun elsewhere in the text cannot
    /// pass for it.
    /// </summary>
    [Theory]
    [InlineData(1, "en", "upgrade</color> her.")]
    [InlineData(6, "en", "upgrade</color> him.")]
    [InlineData(1, "zh-CN", "让她")]
    [InlineData(6, "zh-CN", "让他")]
    [InlineData(6, "zh-TW", "讓他")]
    [InlineData(6, "vi", "nâng cấp</color> bé.")]
    public void The_treasure_speaks_of_its_cat_as_that_cat_is_spoken_of(int level, string language, string words)
    {
        using var game = GameDriver.Play(Saves.AfterTutorials, options: new() { Language = language });
        Open(game, UIViewTypeEnum.HCBoxOpen, level);
        Assert.Single(game.TextsIn(game.Find<HeChengBoxOpenUI>()), text => text.Contains(words, StringComparison.Ordinal));
    }

    /// <summary>
    /// Opened with cat 7, the treasure box pays the next one up, 8, after its video, while the
    /// BoHeBox answers with the 7 itself.
    /// </summary>
    [Theory]
    [InlineData(UIViewTypeEnum.HCBoxOpen, 7, 8)]
    [InlineData(UIViewTypeEnum.BoHeBox, 7, 7)]
    public void After_its_video_a_box_answers_once_with_the_cat_that_was_won(UIViewTypeEnum type, int boxLevel, int won)
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { CatBoxLevel = boxLevel });
        Open(game, type, boxLevel).Tap("TouchLookAd").WatchVideo().Wait(0.6f);
        // Once the video has been watched, the way out without it is gone and only the confirm
        // button is left.
        Assert.False(game.IsShown("TouchCloseNotLookAD"));

        game.Hammer("TouchConfirmBut").Wait(0.5f);

        Assert.Equal([(UIViewMessageEnum.LookAD, won)], answers);
    }

    /// <summary>
    /// Both boxes hold a cat of level 7. The video raises the treasure's cat to 8 and adds no
    /// hearts; for the BoHeBox it leaves the cat at 7 and adds 40 hearts.
    /// </summary>
    [Theory]
    [InlineData(HeChengSpriteTypeEnum.TreasureBox, false, 7, 0)]
    [InlineData(HeChengSpriteTypeEnum.TreasureBox, true, 8, 0)]
    [InlineData(HeChengSpriteTypeEnum.BoHeBox, false, 7, 0)]
    [InlineData(HeChengSpriteTypeEnum.BoHeBox, true, 7, 40)]
    public void A_box_on_the_board_gives_what_its_dialog_offered(HeChengSpriteTypeEnum box, bool watches, int cat, float hearts)
    {
        var save = Saves.AfterTutorials with { CatBoxLevel = 7, Stars = 0, Board = [Saves.Piece(0, box)] };
        using var game = GameDriver.Play(save).Wait(1.5f);
        game.TapAt(Screen.RectOf(game.Shown(HCMaoJiaScr.NameOf(0)).First()).Center).Wait(1);

        (watches ? game.Tap("TouchLookAd").WatchVideo().Tap("TouchConfirmBut") : game.Tap("TouchCloseNotLookAD")).Wait(1);

        // Rack 0 held the box, so reading a cat there shows that the dialog's answer reached the
        // board and replaced it.
        game.Player.GetCatOrBox(0, out var type, out var level);
        Assert.Equal(((int)HeChengSpriteTypeEnum.Cat, cat, hearts), (type, level, game.Player.GetHeartCount()));
    }

    [Theory]
    [InlineData(UIViewTypeEnum.HCBoxOpen, StatisticsTypeTag.ClickAdTreasureBox, StatisticsTypeTag.GetAdRewardTreasureBox)]
    [InlineData(UIViewTypeEnum.HCOfflineReward,
        StatisticsTypeTag.ClickAdOfflineReward, StatisticsTypeTag.GetAdRewardOfflineReward)]
    public void A_video_that_is_left_and_then_watched_counts_as_one_press_and_one_reward(
        UIViewTypeEnum type, string press, string reward)
    {
        using var game = GameDriver.Play(Saves.AfterTutorials);
        // The token is matched together with its quotes, so a longer name that merely contains it
        // is not counted.
        int Count(string token) => game.Events.Lines.Count(line => line.Contains($"\"{token}\""));

        Open(game, type, 3).Tap("TouchLookAd").LeaveVideo();
        Assert.Equal((1, 0), (Count(press), Count(reward)));

        game.Tap("TouchLookAd").WatchVideo().Wait(0.5f);
        // The second tap belongs to the same opening of the dialog, so the number of presses stays
        // at 1 and only the reward is added.
        Assert.Equal((1, 1), (Count(press), Count(reward)));
    }

    [Fact]
    public void Each_place_of_the_treasure_box_shows_its_own_cat_at_every_opening()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { CatBoxLevel = 7 });
        // Going from 7 to 8 and back to 7 brings out a cat that is kept from an earlier opening.
        foreach (var boxCat in new[] { 7, 8, 7 })
        {
            Open(game, UIViewTypeEnum.HCBoxOpen, boxCat);
            var places = game.Shown("HeChengBoxOpenUI/CatStand").OrderBy(place => Screen.PointOf(place).X);
            // Assert.Single fails if the cat of the last opening is still running beside the new
            // one.
            var cats = places.Select(place => Assert.Single(place.GetAll<Skeleton>(), cat => cat.IsRunning).Node.Parent!.Name);

            // The left place follows the cat that the box was opened with, while the right one
            // stays at 8, one above the saved box level.
            Assert.Equal([Icons.CatArt(boxCat), Icons.CatArt(8)], cats);
            game.PressEscape().Wait(0.5f);
        }

        // Closing with Escape also counts as an answer, one for each opening.
        Assert.Equal(3, answers.Count);
    }

    /// <summary>
    /// The weights add up to 1000, 3000, 6000, 7000, 8000 and 9000, and the slot is the first whose
    /// sum is above the roll: 999 gives slot 0, 2999 slot 1 and 3000 slot 2. A roll of 9000 is
    /// above no slot's range and falls back to slot 0.
    /// </summary>
    [Theory]
    [InlineData(999, 0)]
    [InlineData(2999, 1)]
    [InlineData(3000, 2)]
    [InlineData(9000, 0)]
    public void The_wheel_takes_the_slot_whose_weight_holds_the_roll(int roll, int slot) =>
        Assert.Equal(slot, HCAiXinZhuanPanUI.ChooseSlot([1000, 2000, 3000, 1000, 1000, 1000], roll));

    [Fact]
    public void The_wheel_pays_once_what_it_stops_on()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { SkipTickets = 12 });
        var stops = new HashSet<int>();
        for (var spin = 1; spin <= 12; spin++)
        {
            var (hearts, tickets) = (game.Player.GetHeartCount(), game.Player.GetAwardCount());
            Open(game, UIViewTypeEnum.HCHeartBigWheel).Tap("TouchLookAd").WaitFor<ADSkipUI>().Tap("ADSkipUI/TouchConfirmBut");
            // Escape is pressed in mid-spin, where it must neither close the wheel nor cost the
            // player the prize.
            game.Wait(1).PressEscape();
            Assert.False(game.IsShown("TouchConfirmBut") || game.IsShown("TouchCloseBut"));

            game.WaitUntil(() => game.IsShown("TouchConfirmBut"));
            var wheel = game.Find<HeartWheel>();
            // The prize is taken from where the wheel stands on the screen, the icon with the
            // largest Y, and not from what the dialog says it chose.
            var top = Enumerable.Range(0, HeartWheel.SlotCount).MaxBy(slot => Screen.PointOf(wheel.IconOf(slot)).Y);
            game.Hammer("TouchConfirmBut").Wait(0.5f);

            // Reward rows count from 1 and slots from 0. Type 1 pays its number times the hearts
            // of one merge, for example 3 times that pay for a 3; the other rows add their number
            // to the award count.
            var row = MyJsonConfigManager.Instance.GetZhuanPanRewardItem(top + 1)!;
            var expected = row.RewardType == 1 ? (row.RewardNum * game.Player.GetHeartsPerMerge(), 0) : (0f, row.RewardNum);
            Assert.Equal(expected, (game.Player.GetHeartCount() - hearts, game.Player.GetAwardCount() - tickets));
            Assert.Equal(spin, answers.Count);
            stops.Add(top);
        }

        // The stops are left to chance, so the test only asks for three different ones in twelve
        // spins.
        Assert.True(stops.Count >= 3);
    }

    /// <summary>
    /// Needs a running play scene, so it comes after GameDriver.Play. Each reply of the dialog is
    /// added to answers, and the half second lets the opening finish before anything is tapped.
    /// </summary>
    private GameDriver Open(GameDriver game, UIViewTypeEnum type, int level = 0)
    {
        PlayScene.Current!.Find(type)!.OpenUI(level, (answer, param) => answers.Add((answer, param)));
        return game.Wait(0.5f);
    }
}
