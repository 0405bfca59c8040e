using Plumtail.Desktop;

namespace Plumtail.Game.Tests;

public sealed class TutorialPlayTests
{
    // The small guide sits in the band beside a window, and keeps this far from its words.
    private const float SmallGuideClearance = 8;

    // Every language at 9:16 and at 9:21.
    public static TheoryData<string, int> Players
    {
        get
        {
            var players = new TheoryData<string, int>();
            foreach (var language in (string[])["en", "zh", "zh-TW", "vi"])
            {
                players.Add(language, 960);
                players.Add(language, 1260);
            }

            return players;
        }
    }

    [Theory]
    [MemberData(nameof(Players))]
    public void Following_the_paw_leads_a_new_player_through_both_tutorials(string language, int height)
    {
        using var game = GameDriver.Play(Saves.Fresh, options: new() { Language = language, Window = new WindowSize(540, height) });

        game.PlayEveryPoint(item => AssertLegible(game.Wait(0.3f), item));

        Assert.True(game.Player.HasSuitCatByID(1));
        Assert.Equal([1, 2, 3, 4, 5], Enum.GetValues<HZClothingUnitType>().Where(part => part != HZClothingUnitType.Mao)
            .Select(part => game.Player.GetClothingID((int)part)).Where(id => id > 0).Order());
        Assert.Equal(1001, MiniGameRoomMgr.Inst.GetMiniRoomPosSelDecratorId(1, 1));
    }

    // The second point waits for a merge, so the step goes back to its first point, a button, until the player has merged.
    [Theory]
    [InlineData("TouchBottomMidBut")]
    [InlineData("TouchMaoMiBox")]
    public void A_button_point_that_is_replayed_can_be_pressed_again(string laterTarget)
    {
        const string Columns = "eid,stepID,pCMaxCatLevel,pCCompoundCount,pCFreeRacks,scene,handAni,blockingOperation,delay";
        using var game = GameDriver.Start(Saves.Fresh);
        MyJsonConfigManager.Instance.tutorial.Load("replayed", $"""
            {Columns},target,dragTo,guideAt,pawAt,needCoins,needHearts,needTickets,needGarments
            56,1,0,0,0,1,0,0,0,TouchMaoMiBox,,,,,,,
            57,1,0,1,0,1,0,0,0,{laterTarget},,,,,,,
            """);

        game.Enter().FollowPaw().Wait(1);
        Assert.Equal((56, 56), (TutorialMananger.Instance.CurOverTutID, TutorialMananger.Instance.CurRunningTutID));

        game.Player.TutCompoundCount = 1;
        game.FollowPaw().Wait(1);

        Assert.Equal(57, TutorialMananger.Instance.CurRunningTutID);
    }

    [Fact]
    public void The_guide_does_not_promise_boxes_from_taps_while_the_board_is_full()
    {
        using var game = GameDriver.Play(Saves.Fresh);
        game.PlayTutorials(until: () => game.TutorialPoint is { tutorIndex: 57, HasAppeared: true });
        var guide = game.TutorialPoint!.Guide!;
        Assert.Equal(["Every tap hurries the next box. Tap as often as you like!"], PlainTextsIn(game, guide));

        var board = game.Find<HeChengGameManager>();
        game.WaitUntil(() => board.isCreateMaoMiFull, atMost: 60).Wait(0.1f);
        Assert.Equal(["Full!"], game.TextsIn(game.Shown("TouchMaoMiBox").First().Get<SoftButton>()!));
        Assert.Equal(["The board is full, so no box can come. Tap here, then merge cats to make room!"], PlainTextsIn(game, guide));
    }

    private static List<string> PlainTextsIn(GameDriver game, IHasNode item) =>
        [.. game.TextsIn(item).Select(text => System.Text.RegularExpressions.Regex.Replace(text, "<[^>]*>", ""))];

    [Fact]
    public void The_spotlight_follows_its_target_when_the_window_is_resized()
    {
        using var game = GameDriver.Play(Saves.Fresh);
        var isTall = false;

        game.PlayEveryPoint(item =>
        {
            isTall = !isTall;
            game.App.Display.Resize(isTall ? 540 : 1600, isTall ? 1260 : 900);
            AssertLegible(game.Wait(0.6f), item);
        });
    }

    [Theory]
    [InlineData(608)]
    [InlineData(610)]
    public void The_paw_on_a_suit_card_leaves_the_wardrobe_s_words_uncovered(int pointID)
    {
        const float PawHalfWidth = 44;
        using var game = GameDriver.Play(Saves.Fresh);
        TutorialStepItem? point = null;

        game.PlayTutorials(until: () => (point = game.TutorialPoint) is { HasAppeared: true } shown && shown.tutorIndex == pointID);
        game.Wait(0.5f);

        var paw = point!.Paw!.Bounds.Grow(PawHalfWidth);
        var words = game.Find<HZWoDeYiChuUI>().Node.GetAll<Label>().Where(label => label.IsRunning && !label.Node.IsUnder(point.Target!));
        Assert.Null(words.FirstOrDefault(label => Screen.RectOf(label.Node).Overlaps(paw))?.Text);
    }

    [Fact]
    public void The_hint_strip_follows_the_best_cat_from_the_first_step_to_the_second()
    {
        using var game = GameDriver.Play(Saves.Fresh);
        List<string> hints = [];

        game.PlayTutorials(until: () =>
        {
            var hint = game.IsShown("TutorialHint1") ? "first" : game.IsShown("TutorialHint2") ? "second" : "none";
            hints.AddRange(hints.LastOrDefault() == hint ? [] : [hint]);
            return game.TutorialPoint is { tutorIndex: 101, HasAppeared: true };
        });

        Assert.Equal(["none", "first", "second", "none"], hints);
    }

    [Theory]
    [InlineData("en", 960)]
    [InlineData("vi", 1260)]
    public void The_hint_strip_leaves_every_button_of_the_board_free(string language, int height)
    {
        using var game = GameDriver.Play(Saves.Fresh, options: new() { Language = language, Window = new WindowSize(540, height) });
        var strip = game.Find<TutorialTipsScr>();
        var seen = 0;

        game.PlayTutorials(until: () =>
        {
            if (game.IsShown("TutorialHint1") || game.IsShown("TutorialHint2"))
            {
                var covered = strip.Node.GetAll<Graphic>().Where(graphic => graphic.Node.IsActiveInScene)
                    .Select(graphic => Screen.RectOf(graphic.Node)).ToList();
                var buttons = game.All<Button>().Where(button => button.Node.IsActiveInScene && !button.Node.IsUnder(strip.Node));
                Assert.Null(buttons.FirstOrDefault(button => covered.Any(Screen.RectOf(button.Node).Overlaps))?.Node.Name);
                seen++;
            }

            return game.TutorialPoint is { tutorIndex: 101 };
        });

        Assert.True(seen > 0);
    }

    private static void AssertLegible(GameDriver game, TutorialStepItem item)
    {
        var (guide, target) = (Screen.RectOf(item.Guide!), Screen.RectOf(item.Target!));
        Assert.True(item.Hole.Contains(target.Min) && item.Hole.Contains(target.Max), $"{item.Node} lights something else");
        Assert.True(Screen.Rect.Contains(guide.Min) && Screen.Rect.Contains(guide.Max), $"{item.Node} leaves the screen");
        // What hangs off the speech bubble, such as the pill that asks for a tap, is whole on the screen too.
        var cut = item.Guide!.Node.GetAll<SpeechBubble>().Single().Node.SelfAndDescendants()
            .Where(node => node.IsActiveInScene && node.Size != default)
            .Select(Screen.RectOf).FirstOrDefault(rect => !(Screen.Rect.Contains(rect.Min) && Screen.Rect.Contains(rect.Max)));
        Assert.True(cut == default, $"{item.Node} reaches past the screen's edge at {cut}");
        Assert.False(guide.Overlaps(target), $"{item.Node} covers its target");
        Assert.False(WindowAround(item.Target!) is { } window && guide.Overlaps(Screen.RectOf(window.Title.Node)), $"{item.Node} covers the title");
        if (item.Guide!.GuideHeight == GuideSpeech.SmallHeight && item.Target!.GetInParents<UIViewBase>() is { } beside)
        {
            var bubble = Screen.RectOf(item.Guide.Node.GetAll<SpeechBubble>().Single().Node).Grow(SmallGuideClearance);
            var touched = beside.Node.GetAll<Label>().FirstOrDefault(label => label.IsRunning && Screen.RectOf(label.Node).Overlaps(bubble));
            Assert.True(touched is null, $"{item.Node} touches \"{touched?.Text}\"");
        }

        Assert.NotEmpty(game.TextsIn(item.Guide!.Node.GetAll<Label>().First()));
        Assert.DoesNotContain(item.Guide.Node.GetAll<Label>(), label => label.Overflows);
    }

    private static DialogFrame? WindowAround(Node node) => node.Get<DialogFrame>() ?? (node.Parent is { } above ? WindowAround(above) : null);
}
