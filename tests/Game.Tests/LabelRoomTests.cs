namespace Plumtail.Game.Tests;

public sealed class LabelRoomTests
{
    [Fact]
    public void Words_that_crowd_the_edge_or_each_other_are_found_and_hidden_or_stacked_ones_are_not()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials);
        Node Word(string text, float x, float y)
        {
            var label = ValueLabel(Theme.Body);
            label.SetText(text);
            return label.Node.At(x, y);
        }

        // One part of the screen, as a bar or a dialog is.
        game.App.Scenes.Current.Root.AddChild(new Canvas(int.MaxValue)).Holding(Group(
            Word("Edge", -490, 0),
            Word("Left", -100, 300),
            Word("Right", 0, 300),
            Word("Upper", 200, -300),
            Word("Lower", 200, -346),
            Word("Hidden", -300, -600),
            Panel(Theme.Card, 300, 120).At(-300, -600),
            Word("Beside", -160, -600)));
        game.Wait(0.1f);

        var faults = LabelRoom.Faults().ToList();
        Assert.Contains(faults, fault => fault.StartsWith("\"Edge\" is"));
        Assert.Contains(faults, fault => fault.StartsWith("\"Left\" and \"Right\""));
        Assert.DoesNotContain(faults, fault => fault.Contains("Upper") || fault.Contains("Hidden"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    [InlineData("zh-TW")]
    [InlineData("vi")]
    public void The_bars_of_the_merge_scene_and_the_fitting_room_leave_their_words_room(string language)
    {
        foreach (var scene in new[] { MyScenesEnums.HeCheng, MyScenesEnums.HuanZhuang })
        {
            using var game = GameDriver.Play(Saves.MidGame, scene, new DriverOptions { Language = language }).Wait(1);
            Assert.Empty(LabelRoom.Faults());
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    [InlineData("zh-TW")]
    [InlineData("vi")]
    public void The_captions_of_a_bar_stand_at_one_size(string language)
    {
        // The buttons of each bar, by their handlers, and the least share of their design that the captions may shrink to:
        // a long caption must not shrink alone, and where a bar has room below it takes a second line before it shrinks.
        // The medals have none, between their icons and the next medal, and the boosts' captions are single words.
        var bars = new (MyScenesEnums Scene, float Least, string[] Buttons)[]
        {
            (MyScenesEnums.HeCheng, 0.6f, ["TouchSignInDaily", "TouchCatLook", "TouchUpHeart", "TouchButBlindBox", "TouchButStore",
                "TouchButFirstRecharge", "TouchButAdSuit"]),
            (MyScenesEnums.HeCheng, 0.8f, ["TouchBottomDoubleGoldBut", "TouchBottomAutoHeChengBut"]),
            (MyScenesEnums.HeCheng, 0.85f, ["TouchUpBaseCage", "TouchCatShop", "TouchBottomMiniGameBut", "TouchBottomMidBut"]),
            (MyScenesEnums.HuanZhuang, 1, ["TouchSignInDaily", "TouchButStore", "TouchButDressRewardPerDay"]),
            (MyScenesEnums.HuanZhuang, 0.95f, ["TouchFuZhuangDian", "TouchHuanZhuang", "TouchBottomMidBut", "TouchWoDeYiGui", "TouchButBlindBox"]),
        };
        foreach (var scene in bars.GroupBy(bar => bar.Scene))
        {
            using var game = GameDriver.Play(Saves.MidGame, scene.Key, new DriverOptions { Language = language }).Wait(1);
            var buttons = game.All<SoftButton>().Where(button => button.Node.GetInParents<UIViewBase>() is null).ToList();
            foreach (var (_, least, names) in scene)
            {
                var bar = names.Select(name => buttons.Single(button => button.Node.Name == name)).ToList();
                var captions = bar.SelectMany(button => button.Face.GetAll<Label>().Where(label => label.IsRunning)).ToList();

                // A caption of two lines stays clear of the buttons beside it.
                foreach (var (label, ink) in LabelRoom.Shown().Where(seen => captions.Contains(seen.Label)))
                {
                    var others = bar.Where(button => !label.Node.IsUnder(button.Node));
                    Assert.DoesNotContain(others, other => Screen.RectOf(other.Node).Overlaps(ink));
                }

                Assert.True(captions.Count >= 2, string.Join(", ", names));
                var sizes = string.Join(", ", captions.Select(caption => $"{caption.Text} {caption.ShownSize:0.0}/{caption.Style.Size}"));
                var shares = captions.Select(caption => caption.ShownSize / caption.Style.Size).ToList();
                Assert.True(shares.Max() - shares.Min() < 0.01f, sizes);
                Assert.True(shares.Min() >= least - 0.001f, sizes);
            }
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    public void The_wardrobe_wheel_shows_no_words_cut_by_the_window_on_its_side_cards(string language)
    {
        using var game = GameDriver.Play(Saves.MidGame, MyScenesEnums.HuanZhuang, new DriverOptions { Language = language }).Wait(1);
        game.Tap("TouchWoDeYiGui").Wait(1).Tap("WardrobeCategory2").Wait(1);
        Assert.Empty(LabelRoom.Faults());
        game.Tap("TouchNext").Wait(1);
        Assert.Empty(LabelRoom.Faults());
    }
    [Fact]
    public void Names_and_amounts_keep_a_margin_inside_their_cards()
    {
        // Each card as the dialogs size it: the lottery's small garment card, and the reward tiles of the store, the
        // tasks, the suits' rewards, level-up and the pond game, with the longest amounts that they are given. The stickers
        // of a card mean to stand over its edge.
        using var game = GameDriver.Play(Saves.AfterTutorials);
        var canvas = game.App.Scenes.Current.Root.AddChild(new Canvas(int.MaxValue));
        var garment = new GetClothesItem(316, lettering: 38);
        var tiles = ((float[])[176, 180, 200, 220]).Select(size => new RewardTile(MoneyTypeEnum.Coin, size)).ToList();
        canvas.Holding(Group([garment.Node.At(0, 300), .. tiles.Select((tile, i) => tile.Node.At(-440 + (i * 220), -300))]));

        // A word keeps a tenth of its card's width from the card's sides, and the usual margin from its top and bottom.
        string? Crowded(Node card)
        {
            game.Wait(0.05f);
            var rect = Screen.RectOf(card);
            return LabelRoom.Shown().Where(seen => seen.Label.Node.IsUnder(card) && seen.Label.Node.Name == "Value")
                .Where(seen => MathF.Min(seen.Ink.Min.X - rect.Min.X, rect.Max.X - seen.Ink.Max.X) < rect.Width / 10
                    || MathF.Min(seen.Ink.Min.Y - rect.Min.Y, rect.Max.Y - seen.Ink.Max.Y) < LabelRoom.Margin)
                .Select(seen => $"\"{seen.Label.Text}\" at {seen.Ink} in a card at {rect}").FirstOrDefault();
        }

        var faults = new List<string>();
        foreach (var id in MyJsonConfigManager.Instance.GetAllClothingIDList())
        {
            garment.SetItemData(id, isNew: true);
            faults.AddRange(Crowded(garment.Node) is { } fault ? [fault] : []);
        }

        foreach (var amount in (string[])["x5531.3M", "x2975.0P", "3241.8M"])
        {
            tiles.ForEach(tile => tile.Amount.SetText(amount));
            faults.AddRange(tiles.Select(tile => Crowded(tile.Node)).OfType<string>());
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }
}
