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

    // What every point's screen shows: its words, buttons, racks and cats. The guide stands across the window, and on a
    // full board no height leaves them all in sight, so she stands where she hides the least; her paw hides no words.
    [Theory]
    [InlineData("en", 960)]
    [InlineData("zh", 960)]
    [InlineData("vi", 1260)]
    public void The_guide_and_her_paw_keep_off_what_the_screen_shows(string language, int height)
    {
        using var game = GameDriver.Play(Saves.Fresh, options: new() { Language = language, Window = new WindowSize(540, height) });
        List<string> faults = [];

        game.PlayEveryPoint(item =>
        {
            game.Wait(0.3f);
            faults.AddRange(Crowding(item));
        });

        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults.Distinct())}");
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

    // Between the lessons the first hint speaks of a merge that the board holds.
    [Theory]
    [InlineData(new[] { 1, 1, 1, 1, 1, 2 }, 1)]
    [InlineData(new[] { 1, 2, 0, 0, 0, 0 }, 1)]
    [InlineData(new[] { 1, 1, 1, 2, 2, 0 }, 2)]
    public void The_first_hint_names_a_merge_that_the_board_holds(int[] board, int level)
    {
        using var game = GameDriver.Play(Saves.Fresh with { TutorialStep = 1, MaxCatLevel = 2, Board = Saves.Cats(board) });
        var words = game.Wait(1).TextsIn(game.Shown("TutorialHint1").Single())
            .Select(text => System.Text.RegularExpressions.Regex.Replace(text, "<[^>]*>", ""));
        Assert.Contains($"Keep merging! Two level {level} cats make a level {level + 1}.", words);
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
    /// What the guide, her bubble or her paw hides that the player may want to read or press on the point's screen: every
    /// word, button, rack and cat in sight, but the target's own and, for the paw, where it presses and lets go.
    /// </summary>
    private static IEnumerable<string> Crowding(TutorialStepItem item)
    {
        var overlay = item.Node.GetInParents<TutorialOverlay>()!.Node;
        var alpha = overlay.Alpha;
        (overlay.Alpha, overlay.IgnoresPointer) = (0, true);
        var target = item.Target!;
        var words = LabelRoom.Shown().Where(word => !word.Label.Node.IsUnder(overlay)).ToList();
        var sees = LabelRoom.Sees();
        List<(string Name, Rect Rect)> things = [];
        foreach (var node in App.Current.Scenes.Current.Root.SelfAndDescendants().Where(node => node.IsActiveInScene && !node.IsUnder(overlay)))
        {
            var rect = Unclipped(node, Screen.RectOf(node));
            // A button that shows nothing, as the spots of a locked room, is no button to the player.
            var isThing = (node.Get<Button>() is { AcceptsClicks: true } && rect.Width * rect.Height < Screen.Width * Screen.Height / 4
                    && node.SelfAndDescendants().Any(part => part.IsActiveInScene && part.Graphic is not null))
                || node.Get<HCMaoJiaScr>() is { } rack && node.Name == HCMaoJiaScr.NameOf(rack.mjIndex) && rack.isShow();
            if (AlphaOf(node) < 0.05f)
            {
                continue;
            }

            if (isThing && !target.IsUnder(node) && !node.IsUnder(target) && !rect.IsEmpty && Screen.Rect.Contains(rect.Center)
                && sees(node, rect.Center))
            {
                things.Add((node.Name, rect));
            }
            else if (node.Graphic is Skeleton && !target.IsUnder(node)
                && Unclipped(node, Screen.RectOf(node, new Rect(new Vector2(-100, 20), new Vector2(100, 260)))) is { IsEmpty: false } body
                && sees(node, body.Center))
            {
                // A cat's body, above her paws.
                things.Add(("a cat", body));
            }
        }

        (overlay.Alpha, overlay.IgnoresPointer) = (alpha, false);
        words.RemoveAll(word => word.Label.Node.IsUnder(target));

        // What stands within what is pointed at, as the cat on a rack or the figure in the mirror, is part of it, and so is
        // what a drag lets go on.
        things.RemoveAll(thing => Screen.RectOf(target).Contains(thing.Rect.Center)
            || (item.Paw is { } paw && paw.To != paw.From && thing.Rect.Contains(paw.To)));

        // She stands where she hides the least of them: no other height that keeps her off the target, the paw, the
        // window's title and the window's edge, on the side of the screen that the table asks for, hides less. A word that
        // she touches is lost whole; of a thing, the part that she covers.
        var guide = item.Guide!.Node;
        var (shownAt, hidden) = (guide.Y, HiddenByGuide(item, words, things));
        var (least, leastAt) = (hidden.Amount, shownAt);
        for (var y = 0f; y <= Screen.Height; y += 8)
        {
            guide.Y = y;
            if (MayStand(item) && HiddenByGuide(item, words, things).Amount is var amount && amount < least)
            {
                (least, leastAt) = (amount, y);
            }
        }

        guide.Y = shownAt;
        if (least < hidden.Amount - 0.1f)
        {
            yield return $"{item.Node.Name}: at {shownAt} the guide hides {hidden.Amount:0.00} of {string.Join(", ", hidden.Names)}, and at {leastAt} would hide {least:0.00}";
        }

        var paw = PawPoints(item);
        foreach (var (label, _) in words.Where(word => paw.Count(word.Ink.Contains) > 1))
        {
            yield return $"{item.Node.Name}: the paw covers \"{label.Text}\"";
        }
    }

    private static (float Amount, List<string> Names) HiddenByGuide(TutorialStepItem item, List<(Label Label, Rect Ink)> words, List<(string Name, Rect Rect)> things)
    {
        var guide = item.Guide!.Node.GetAll<SpeechBubble>().Single().Node.SelfAndDescendants()
            .Where(node => node.IsActiveInScene && node.Get<Plate>() is not null)
            .Select(node => Screen.RectOf(node).Grow(BubbleClearance)).Append(Figure(item.Guide)).ToList();
        var touched = words.Where(word => guide.Any(word.Ink.Overlaps)).Select(word => $"\"{word.Label.Text.ReplaceLineEndings(" ")}\"").ToList();
        var covered = things.Select(thing => (thing.Name, Part: guide.Sum(rect => Area(rect.Intersect(thing.Rect))) / Area(thing.Rect)))
            .Where(thing => thing.Part > 0).ToList();
        return (touched.Count + covered.Sum(thing => MathF.Min(1, thing.Part)), [.. touched, .. covered.Select(thing => thing.Name)]);

        static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;
    }

    // Whole in the window within its margin, clear of what is lit, but for an end of a target as tall as the mirror, of the paw's
    // reach and of the title of the target's window, and on the table's side of the screen.
    private static bool MayStand(TutorialStepItem item)
    {
        var guide = item.Guide!;
        var band = Screen.RectOf(guide.Node);
        var whole = guide.Node.GetAll<SpeechBubble>().Single().Node.SelfAndDescendants()
            .Where(node => node.IsActiveInScene && node.Size != default).Select(Screen.RectOf).Aggregate(band, (all, rect) => all.Union(rect));
        var (target, end) = (item.Hole, new Vector2(0, item.Hole.Height > Screen.Height / 2 ? band.Height : 0));
        var side = item.Point.guideAt;
        return Screen.SafeArea.Grow(-16).Contains(whole.Min) && Screen.SafeArea.Grow(-16).Contains(whole.Max)
            && !band.Overlaps(new Rect(target.Min + end, target.Max - end)) && (item.Paw is null || !band.Overlaps(item.Paw.Bounds))
            && !(WindowAround(item.Target!) is { } window && band.Overlaps(Screen.RectOf(window.Title.Node)))
            && !(side > 0 && band.Center.Y < Screen.Height / 2) && !(side < 0 && band.Center.Y > Screen.Height / 2);
    }

    // What is left of a rectangle of a node by everything that clips it, as a list clips what has scrolled past its ends.
    private static Rect Unclipped(Node node, Rect rect) =>
        node.Parent is not { } above ? rect : Unclipped(above, above.ClipsChildren ? rect.Intersect(Screen.RectOf(above)) : rect);

    private static float AlphaOf(Node node) => node.Parent is { } above ? node.Alpha * AlphaOf(above) : node.Alpha;

    // The guide herself, whose picture is her cat's.
    private static Rect Figure(GuideSpeech guide)
    {
        var cat = guide.Node.GetAll<Skeleton>().Single().Node;
        return Screen.RectOf(cat, new Rect(new Vector2(-110, 20), new Vector2(110, 280)));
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

    [Fact]
    public void The_point_about_coins_lights_what_they_earn_each_second_with_the_counter()
    {
        // Left in the shade under the counter's glow, the figure was washed out.
        using var game = GameDriver.Play(Saves.Fresh).PlayToPoint(55);
        game.WaitUntil(() => game.TutorialPoint is { tutorIndex: 55, HasAppeared: true }).Wait(1);
        var figure = game.Shown("CoinSpeed").Single();

        Assert.True(figure.IsActiveInScene);
        var hole = game.TutorialPoint!.Hole;
        Assert.Equal(Screen.RectOf(figure), Screen.RectOf(figure).Intersect(hole));
    }
}
