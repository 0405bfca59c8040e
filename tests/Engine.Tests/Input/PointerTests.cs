/*
 * Checks which node a press reaches, when a press counts as a click, how a list scrolls, and how
 * window pixels map to the screen. The tests lay nodes under Ui or the scene's root, feed
 * App.Input, and read the outcome from the names that clicked buttons note in Seen or straight
 * from HitTest. AssertSeen compares what was noted since the call before it, so order and count
 * both matter, and a call without names means that nothing was clicked.
 */
namespace Plumtail.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    /// <summary>
    /// The middle of a screen 1080 units wide and 1920 high, where nodes of Ui lie unless a test
    /// places them elsewhere.
    /// </summary>
    private static readonly Vector2 Centre = new(540, 960);

    [Fact]
    public void The_top_interface_node_takes_a_press_before_the_world_and_a_locked_one_swallows_it()
    {
        // The taps go outwards: 0 is within the 25 units that "over" reaches, 40 within the 50 of
        // "under", and 90 only within the world button, whose edge lies between 90 and 110. The
        // last tap hits nothing, so four taps leave three names.
        var world = App.Scenes.Current.Root.AddChild(new SortingGroup()).Holding(ButtonNamed("world").Sized(2));
        var group = Ui.AddChild(new CanvasGroup()).Holding(ButtonNamed("under").Sized(100), ButtonNamed("over").Sized(50));
        Tap(Centre);
        Tap(Centre + new Vector2(40));
        Tap(Centre + new Vector2(90));
        Tap(Centre + new Vector2(110));
        AssertSeen("over", "under", "world");

        group.Interactable = false;
        // A high order in the world must not lift it over the interface: the locked group still
        // takes the press, and nothing is noted.
        world.Order = 100;
        Tap(Centre);
        AssertSeen();
    }

    [Fact]
    public void A_node_that_ignores_the_pointer_lets_it_through_its_own_layers_too()
    {
        // A panel sliding away ignored the pointer, but the name tag that it keeps on a canvas of its own still took taps.
        var panel = Ui.AddChild(new Node().Stretched()).Holding(new Node().Stretched().With(new Canvas(1)).Holding(ButtonNamed("tag").Sized(100)));
        Tap(Centre);
        // One name for two taps: the first proves that the tag can be hit, the second that the
        // panel's flag reaches into the nested canvas.
        panel.IgnoresPointer = true;
        Tap(Centre);
        AssertSeen("tag");
    }

    [Fact]
    public void A_cover_lets_a_press_through_only_to_what_its_rule_names_and_takes_the_rest()
    {
        Ui.Holding(ButtonNamed("left").Named("left").Sized(100).At(-200, 0), ButtonNamed("right").Sized(100).At(200, 0));
        var cover = Ui.AddChild(ButtonNamed("cover").Stretched());
        cover.Node.LetsThrough = under => under.Name == "left";
        Tap(Centre + new Vector2(-200, 0));
        Tap(Centre + new Vector2(200, 0));
        // The buttons begin 150 units from the centre, so only the cover lies here, and with
        // nothing for its rule to name it takes the press itself.
        Tap(Centre);
        AssertSeen("left", "cover", "cover");
    }

    // Covers listed from the bottom up, each on a canvas of its own over a button that fills the screen, as a lesson's
    // lock and a notice lie over the board. A rule is "*" (lets all through), "-" (none) or the one name it lets through.
    [Theory]
    [InlineData("a:* b:*", "floor")]
    [InlineData("a:- b:*", "a")]
    [InlineData("a:* b:-", "b")]
    [InlineData("a:b b:a", "a")]
    [InlineData("a:floor b:a", "b")]
    [InlineData("a:* b:* c:*", "floor")]
    [InlineData("a:c b:a c:a", "a")]
    [InlineData("a:b b:c c:a", "c")]
    [InlineData("a:floor b:floor c:floor", "floor")]
    [InlineData("a:- b:* c:*", "a")]
    [InlineData("a:floor b:* c:a", "c")]
    public void Covers_whose_rules_pass_presses_to_each_other_hand_each_press_on_once(string covers, string expected)
    {
        // The expected name can be worked out from the bottom up: start with the floor, and at
        // each cover keep the name if the rule allows it, or else replace it with the cover's own.
        // In "a:b b:c c:a", a refuses the floor, b refuses a and c refuses b, so c takes the
        // press.
        Ui.AddChild(ButtonNamed("floor").Named("floor").Stretched());
        var order = 1;
        foreach (var cover in covers.Split(' '))
        {
            // Declared inside the loop, so that each cover's lambda holds its own rule and not the
            // last one read.
            var (name, rule) = (cover[..cover.IndexOf(':')], cover[(cover.IndexOf(':') + 1)..]);
            var button = ButtonNamed(name).Named(name).Stretched();
            App.Scenes.Current.Root.AddChild(new Canvas(order++)).Holding(button);
            button.Node.LetsThrough = under => rule == "*" || under.Name == rule;
        }

        Tap(Centre);
        AssertSeen(expected);
    }

    [Fact]
    public void Any_stack_of_covers_ends_and_gives_the_press_to_what_every_cover_in_front_lets_through()
    {
        // The fixed seed draws the same stacks in each run, so the stack number in a failure
        // message can be found again.
        var dice = new Random(5);
        for (var stack = 0; stack < 200; stack++)
        {
            // The floor on the lowest canvas, then covers on canvases from the bottom up; some lie beside the point, some
            // hold a button of their own, and each lets through all, the floor alone, or another cover and its button.
            var canvases = new List<Node> { App.Scenes.Current.Root.AddChild(new Canvas(1)).Node };
            canvases[0].AddChild(new Node().Named("floor").Touchable().Stretched());
            var count = dice.Next(1, 7);
            var rules = new List<(Node Cover, Predicate<Node> Rule)>();
            for (var i = 0; i < count; i++)
            {
                var canvas = App.Scenes.Current.Root.AddChild(new Canvas(2 + i)).Node;
                canvases.Add(canvas);
                var cover = canvas.AddChild(new Node().Named($"cover {i}").Touchable());
                _ = dice.Next(4) == 0 ? cover.Sized(10).At(-300, 0) : cover.Stretched();
                if (dice.Next(3) == 0)
                {
                    cover.AddChild(new Node().Named($"cover {i} button").Touchable().Sized(50));
                }

                // The cover named may lie in front, behind, or be the one that holds the rule, so
                // rules can point at each other in a circle.
                var allowed = dice.Next(3) switch { 0 => "*", 1 => "floor", _ => $"cover {dice.Next(count)}" };
                Predicate<Node> rule = under => allowed == "*" || under.Name == allowed || under.Name == allowed + " button";
                cover.LetsThrough = rule;
                rules.Add((cover, rule));
            }

            var hit = App.Input.HitTest(Centre);
            Assert.NotNull(hit);
            // Canvas 0 holds the floor and canvas i + 1 holds cover i, so the filter below keeps
            // the covers in front of the hit. If cover 1 is hit, on canvas 2, only covers from
            // number 2 up are checked, and of those only the ones that lie over the point.
            var hitCanvas = canvases.FindIndex(hit.IsUnder);
            foreach (var (cover, rule) in rules.Where((pair, i) => i + 1 > hitCanvas && Screen.RectOf(pair.Cover).Contains(Centre)))
            {
                Assert.True(rule(hit), $"{cover.Name} lets {hit.Name} through, in stack {stack}");
            }

            // A stack left standing would still lie over the point when the next one is tested.
            canvases.ForEach(canvas => canvas.Destroy());
            Frames();
        }
    }

    [Theory]
    [InlineData("floor", "floor")]
    [InlineData("-", "part")]
    public void A_cover_is_asked_once_whatever_of_it_lies_under_the_point(string rule, string expected)
    {
        // The press lands on a part of the cover, over the cover's own rectangle; the rule is asked of what lies under both.
        Ui.AddChild(ButtonNamed("floor").Named("floor").Stretched());
        var cover = Ui.AddChild(ButtonNamed("cover").Named("cover").Stretched());
        cover.Node.AddChild(ButtonNamed("part").Named("part").Sized(100));
        var asked = 0;
        // The first half is true at each call and is there only to count; the name alone decides
        // the answer.
        cover.Node.LetsThrough = under => ++asked > 0 && under.Name == rule;

        // When the rule refuses, the hit stays on the part in front and does not move to the cover
        // that owns the rule.
        Assert.Equal(expected, App.Input.HitTest(Centre)?.Name);
        Assert.Equal(1, asked);
    }

    [Fact]
    public void A_rule_that_hit_tests_is_answered_with_nothing_and_the_cover_takes_the_press()
    {
        Ui.AddChild(ButtonNamed("floor").Stretched());
        var cover = Ui.AddChild(ButtonNamed("cover").Stretched());
        // The inner HitTest yields null, so the rule answers false. Had it found the floor, the
        // press would have gone through and the cover would have noted nothing.
        cover.Node.LetsThrough = _ => App.Input.HitTest(Centre) is not null;
        Tap(Centre);
        AssertSeen("cover");
        Assert.NotEmpty(LogLines.Errors);
    }

    [Fact]
    public void A_press_is_no_click_if_it_ends_elsewhere_or_focus_is_lost()
    {
        Ui.AddChild(ButtonNamed("button").Sized(100));
        App.Input.PointerDown(Centre);
        // The first press is released off the button. The second is cancelled, and its late
        // release over the button must not count either.
        App.Input.PointerUp(new Vector2(-50));
        App.Input.PointerDown(Centre);
        App.Input.PointerCancel();
        Frames();
        Assert.False(App.Input.IsDown);
        App.Input.PointerUp(Centre);
        Frames();
        AssertSeen();
    }

    [Fact]
    public void A_drag_in_a_list_cancels_the_click_and_the_list_glides_on()
    {
        var list = List();
        App.Input.PointerDown(Centre);
        for (var i = 1; i <= 4; i++)
        {
            App.Input.PointerMove(Centre + new Vector2(0, 20 * i));
            Frames(1, 0.02f);
        }

        // Released where the last move left it, so the release adds no distance of its own.
        App.Input.PointerUp(App.Input.Position);
        Frames(30);
        AssertSeen();
        // The finger moved only 80 units, so an offset of 150 or more proves that the list went on
        // by itself.
        Assert.InRange(list.Offset, 150, 600);
    }

    [Fact]
    public void The_wheel_scrolls_up_to_the_end_and_what_is_scrolled_out_takes_no_press()
    {
        var list = List();
        App.Input.PointerMove(Centre);
        App.Input.Wheel(-30);
        Frames(30);
        Assert.Equal(0, list.NormalizedPosition);
        // At the end of the list row 19 spans -150 to 50 around the centre and row 18 spans 50 to
        // 250. This point is on row 18 but beyond the view's edge at 150, so only the next tap
        // counts.
        Tap(Centre + new Vector2(0, 200));
        Tap(Centre + new Vector2(0, -100));
        AssertSeen("row 19");
    }

    /// <summary>
    /// The screen is 1080 units wide in each case. At 1920 by 1080 the scale is 1080 / 1920, the
    /// picture is 607.5 pixels wide, and half of the rest puts its left edge at pixel 656. At 540
    /// by 1460 the height would be 2920 units but stops at 2520, which is 1260 pixels, leaving 100
    /// above and 100 below.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1920, 0, 0)]
    [InlineData(1920, 1080, 1920, 656, 0)]
    [InlineData(540, 1260, 2520, 0, 0)]
    [InlineData(540, 1460, 2520, 0, 100)]
    public void A_wide_window_is_pillar_boxed_and_a_tall_one_is_filled(int width, int height, float screenHeight, float left, float top)
    {
        App.Display.Resize(width, height);
        Frames();
        Assert.Equal(new Vector2(1080, screenHeight), Ui.Size);
        // Pixels count down from the top and screen units up from the bottom, so the picture's top
        // left corner maps to the full screen height.
        Assert.Equal(new Vector2(0, screenHeight), App.Display.PixelsToScreen(new Vector2(left, top)));
    }

    /// <summary>
    /// Twenty rows of 200 units make 4000 in a view of 300, so there is room to drag, glide and
    /// scroll.
    /// </summary>
    private ScrollView List()
    {
        var rows = new LayoutGroup(1, Vector2.Zero).Holding(Enumerable.Range(0, 20).Select(i => ButtonNamed($"row {i}").Sized(300, 200)));
        return Ui.AddChild(new ScrollView(rows).Sized(300));
    }

    /// <summary>
    /// The name goes only into the click's note, not onto the node; a test whose rule or hit test
    /// reads Node.Name has to call Named as well.
    /// </summary>
    private Button ButtonNamed(string name)
    {
        var button = new Button();
        button.Clicked += Note(name);
        return button;
    }

    /// <summary>
    /// Presses and releases at one point, then runs a frame, so that a test can check Seen straight
    /// after.
    /// </summary>
    private void Tap(Vector2 point)
    {
        App.Input.PointerDown(point);
        App.Input.PointerUp(point);
        Frames();
    }
}
