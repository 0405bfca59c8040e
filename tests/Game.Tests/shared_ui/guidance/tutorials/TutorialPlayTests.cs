using Plumtail.Desktop;

namespace Plumtail.Game.Tests;

public sealed class TutorialPlayTests
{
    // The guide's bubble keeps this far from the words and buttons beside her point.
    private const float BubbleClearance = 8;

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
    // What each lesson speaks of, or the way on, which the guide's bubble and her paw leave in sight.
    [Theory]
    [InlineData("en", 960)]
    [InlineData("vi", 1260)]
    public void The_guide_and_her_paw_find_room_beside_what_they_point_at(string language, int height)
    {
        (int Point, string Fault)[] kept =
        [
            (203, "bubble covers the button TouchBuyBut"), (303, "bubble covers the button OnBtnLvUpClick"),
            (602, "bubble covers the button TouchCloseBut"), (604, "bubble covers the button TouchButMagic"),
            (601, "paw covers"), (602, "paw covers"), (23, "bubble covers"), (44, "bubble covers"), (616, "bubble covers"),
            (105, "bubble covers"), (106, "paw covers"), (614, "bubble covers"), (615, "paw covers"),
        ];
        using var game = GameDriver.Play(Saves.Fresh, options: new() { Language = language, Window = new WindowSize(540, height) });
        List<string> faults = [];

        game.PlayEveryPoint(item =>
        {
            game.Wait(0.3f);
            faults.AddRange(Crowding(item).Where(fault => kept.Any(one => one.Point == item.tutorIndex && fault.Contains(one.Fault))));
        });

        Assert.Empty(faults);
    }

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
        // Of a target taller than half the screen, which leaves no room beside it, she may stand over an end but not the middle.
        var end = new Vector2(0, item.Hole.Height > Screen.Height / 2 ? guide.Height : 0);
        Assert.False(guide.Overlaps(new Rect(target.Min + end, target.Max - end)), $"{item.Node} covers its target");
        Assert.False(WindowAround(item.Target!) is { } window && guide.Overlaps(Screen.RectOf(window.Title.Node)), $"{item.Node} covers the title");
        if (item.Guide!.GuideHeight == GuideSpeech.SmallHeight && item.Target!.GetInParents<UIViewBase>() is { } beside)
        {
            var bubble = Screen.RectOf(item.Guide.Node.GetAll<SpeechBubble>().Single().Node).Grow(BubbleClearance);
            var touched = beside.Node.GetAll<Label>().FirstOrDefault(label => label.IsRunning && Screen.RectOf(label.Node).Overlaps(bubble));
            Assert.True(touched is null, $"{item.Node} touches \"{touched?.Text}\"");
        }

        Assert.NotEmpty(game.TextsIn(item.Guide!.Node.GetAll<Label>().First()));
        Assert.DoesNotContain(item.Guide.Node.GetAll<Label>(), label => label.Overflows);
    }

    /// <summary>
    /// What the guide's bubble or her paw hides that the player may want to read or press: the words and buttons in sight
    /// beside the target, and for the paw also the target's own words.
    /// </summary>
    private static IEnumerable<string> Crowding(TutorialStepItem item)
    {
        var overlay = item.Node.GetInParents<Layer>()!.Node;
        var alpha = overlay.Alpha;
        (overlay.Alpha, overlay.IgnoresPointer) = (0, true);
        var near = NearTarget(item.Target!);
        var words = LabelRoom.Shown().Where(word => near(word.Label.Node)).ToList();
        var buttons = App.Current.Scenes.Current.Root.GetAll<Button>()
            .Where(button => near(button.Node) && button.Node.IsActiveInScene && Screen.RectOf(button.Node).Size.X * Screen.RectOf(button.Node).Size.Y < Screen.Width * Screen.Height / 4 && button.AcceptsClicks && !item.Target!.IsUnder(button.Node)
                && !button.Node.IsUnder(item.Target!) && Screen.Rect.Contains(Screen.RectOf(button.Node).Center)
                && App.Current.Input.HitTest(Screen.RectOf(button.Node).Center)?.IsUnder(button.Node) == true)
            .Select(button => (Name: button.Node.Name, Rect: Screen.RectOf(button.Node))).ToList();
        (overlay.Alpha, overlay.IgnoresPointer) = (alpha, false);

        var bubble = item.Guide!.Node.GetAll<SpeechBubble>().Single().Node.SelfAndDescendants()
            .Where(node => node.IsActiveInScene && node.Get<Plate>() is not null)
            .Select(node => Screen.RectOf(node).Grow(BubbleClearance)).ToList();
        foreach (var (label, ink) in words.Where(word => !word.Label.Node.IsUnder(item.Target!) && bubble.Any(word.Ink.Overlaps)))
        {
            yield return $"{item.Node}'s bubble covers \"{label.Text}\"";
        }

        foreach (var (name, _) in buttons.Where(button => bubble.Any(button.Rect.Overlaps)))
        {
            yield return $"{item.Node}'s bubble covers the button {name}";
        }

        var paw = PawPoints(item);
        foreach (var (label, _) in words.Where(word => paw.Count(word.Ink.Contains) > 1))
        {
            yield return $"{item.Node}'s paw covers \"{label.Text}\"";
        }
    }

    // The window or the bar that the target is on, and the currency bar, which most lessons speak of.
    private static Func<Node, bool> NearTarget(Node target)
    {
        var part = target.GetInParents<UIViewBase>()?.Node ?? target;
        while (part.Parent is { } above && above.Get<Layer>() is null)
        {
            part = above;
        }

        var bar = target.Scene!.Root.GetAll<GameMainTopUI>().FirstOrDefault()?.Node;
        return node => node.IsUnder(part) || (bar is not null && node.IsUnder(bar));
    }

    // Points spread over the paw, which is narrower than its picture, at its press.
    private static List<Vector2> PawPoints(TutorialStepItem item)
    {
        if (item.Paw is null)
        {
            return [];
        }

        var picture = item.Paw.Node.GetAll<Image>().Last().Node;
        var (rect, matrix) = (picture.Rect, picture.WorldMatrix);
        List<Vector2> points = [];
        for (var x = 0.2f; x <= 0.81f; x += 0.1f)
        {
            for (var y = 0f; y <= 1.01f; y += 0.1f)
            {
                points.Add(Vector2.Transform(rect.Min + (rect.Size * new Vector2(x, y)), matrix));
            }
        }

        return points;
    }

    private static DialogFrame? WindowAround(Node node) => node.Get<DialogFrame>() ?? (node.Parent is { } above ? WindowAround(above) : null);
}
