namespace Plumtail.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    private static readonly TextStyle Style = new(AssetLibrary.Shipped.LoadFont("Baloo2-SemiBold", "NotoSansSC-Bold"), 40, Color.White);

    private const int MostDrawCalls = PagePolicy.MostDrawCalls;

    // The first page of a set, and the smaller ones after it.
    private static bool IsPage(int width) => width is PagePolicy.FirstSide or PagePolicy.LaterSide;

    private readonly CountingDevice device = new();
    private readonly TestPainters painters = new();

    [Fact]
    public void A_steady_frame_is_one_batch_that_allocates_and_uploads_nothing()
    {
        var frames = Renderer();
        Ui.Holding(
            new Skeleton("cat", "cats/cat03").Play("sleep"),
            new Plate(new PlateStyle(Color.White, 20)).Sized(200),
            new LayoutGroup(2, Vector2.One).Holding(new Label(Style with { OutlineWidth = 0.1f }, "Purr")));
        Ui.Children[1].ScaleTo(1.1f, 0.3f).Looped(yoyo: true);
        Frames();
        Assert.Equal(1, frames.Render(App).Batches.Length);

        // A few frames to settle in, while the plate grows and shrinks through its sizes once.
        for (var i = 0; i < 10; i++)
        {
            painters.PaintAhead();
            Frames();
            frames.Render(App);
        }

        var (uploads, bytes) = (device.Uploads, GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < 50; i++)
        {
            painters.PaintAhead();
            Frames();
            frames.Render(App);
        }

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - bytes, 0, 1000);
        Assert.Equal(uploads, device.Uploads);
    }

    [Fact]
    public void A_skeleton_that_holds_still_still_shows_what_its_slots_are_given()
    {
        var frames = Renderer(isPatient: true);
        var cat = Ui.AddChild(new Skeleton("cat", "cats/cat03"));
        Frames();
        var still = frames.Render(App).Vertices.ToArray();
        Frames();
        Assert.Equal(still, frames.Render(App).Vertices.ToArray());

        var tail = cat.FindSlot("tail")!;
        tail.Alpha = 0;
        Frames();
        Assert.Equal(still.Length - 6, frames.Render(App).Vertices.Length);

        tail.Alpha = 1;
        tail.Attachment = tail.Attachment!.CloneOnto(Picture.Load("cats/cat01#tail"));
        Frames();
        Assert.NotEqual(still, frames.Render(App).Vertices.ToArray());

        cat.Play("idle");
        Frames(30);
        var moved = frames.Render(App).Vertices.ToArray();
        Frames(30);
        Assert.NotEqual(moved, frames.Render(App).Vertices.ToArray());
    }

    [Fact]
    public void A_picture_is_rasterised_again_for_a_larger_window_and_freed_with_its_scene()
    {
        var frames = Renderer(isPatient: true);
        Ui.AddChild(new Image(Picture.Load("title/background")).Sized(1080, 2520));
        App.Display.Resize(1080, 1920);
        frames.Render(App);
        Assert.Equal([1080], device.Widths.Values);
        App.Display.Resize(1620, 2880);
        frames.Render(App);
        Assert.Equal([1620], device.Widths.Values);

        App.Scenes.RegisterScene("next", _ => { });
        App.Scenes.Load("next");
        Frames();
        frames.Render(App);
        Assert.Empty(device.Widths);
    }

    [Fact]
    public void A_resized_window_shows_the_old_pixels_until_the_sharp_ones_arrive()
    {
        var frames = Renderer();
        Ui.AddChild(new Image(Picture.Load("title/background")).Sized(1080, 2520));
        App.Display.Resize(1080, 1920);
        frames.Render(App);
        App.Display.Resize(1620, 2880);
        WithinFrames(20, IsSharp);
        Assert.Equal(2, device.Uploads);

        bool IsSharp()
        {
            Assert.Contains(Assert.Single(frames.Render(App).Batches.ToArray()).Texture, device.Widths.Keys);
            return device.Widths.Values.SequenceEqual([1620]);
        }
    }

    [Fact]
    public void A_large_picture_in_sight_keeps_its_texture_however_long_it_stays()
    {
        var frames = Renderer(isPatient: true);
        var backdrop = Ui.AddChild(new Image(Picture.Load("title/background")).Sized(1080, 2520));
        App.Display.Resize(1080, 1920);
        frames.Render(App);
        var uploads = device.Uploads;
        for (var i = 0; i < 400; i++)
        {
            Assert.Contains(Assert.Single(frames.Render(App).Batches.ToArray()).Texture, device.Widths.Keys);
        }

        Assert.Equal(uploads, device.Uploads);

        // Once out of sight it goes, and comes back when it is shown again.
        backdrop.Node.SetActive(false);
        for (var i = 0; i < 400; i++)
        {
            frames.Render(App);
        }

        Assert.Empty(device.Widths);
        backdrop.Node.SetActive(true);
        Assert.Contains(Assert.Single(frames.Render(App).Batches.ToArray()).Texture, device.Widths.Keys);
    }

    // With the other cats gone, what is left fits one page; with them, the pages they fill as well.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 5)]
    public void Pictures_scattered_over_pages_are_packed_again_but_not_over_and_over(bool doOthersStay, int packedCalls)
    {
        var frames = Renderer(isPatient: true);
        var icons = AddCoins();
        frames.Render(App);
        var others = Ui.AddChild(new Node().Holding(Enumerable.Range(1, 30).Select(level => new Image(Cat(level)).Sized(500))));
        var elsewhere = CatElsewhere(frames.Render(App), coinsFrom: 0, cats: 30);
        others.SetActive(doOthersStay);
        EveryOther(icons, Cat(elsewhere), new(500));
        var calls = Enumerable.Range(0, 4).Select(_ => frames.Render(App).Batches.Length).ToList();

        var uploads = device.Uploads;
        frames.Render(App);
        Assert.Equal(uploads, device.Uploads);
        Assert.True(calls is [> MostDrawCalls, var packed, ..] && packed <= packedCalls && calls.Skip(1).All(call => call == packed), string.Join(' ', calls));
    }

    [Fact]
    public void Pages_are_packed_again_in_a_frame_that_shows_nothing_new_and_makes_its_first_page_there()
    {
        var frames = Renderer();
        var icons = AddCoins();
        Settle(frames);
        var others = Ui.AddChild(new Node().Holding(Enumerable.Range(1, 50).Select(level => new Image(Cat(level)).Sized(500))));
        var whole = WholeVertexCount();
        WithinFrames(40, () => frames.Render(App).Vertices.Length == whole);

        // Half the coins become cats at a size of their own, which go on the last page: the two pages take turns.
        others.SetActive(false);
        EveryOther(icons, Cat(50), new(300));

        List<(int Calls, int Vertices, int Made, int Uploads)> drawn = [];
        WithinFrames(
            60,
            () =>
            {
                var (made, uploads) = (device.Made, device.Uploads);
                var list = frames.Render(App);
                drawn.Add((list.Batches.Length, list.Vertices.Length, device.Made - made, device.Uploads - uploads));
                return drawn.Exists(frame => frame.Calls > MostDrawCalls) && drawn is [.., { Calls: <= 2 }, { Calls: <= 2 }];
            },
            () => string.Join(' ', drawn.Select(frame => frame.Calls)));
        Assert.Contains(drawn, frame => frame.Made > 0);
        Assert.All(drawn.Index().Where(frame => frame.Item.Made > 0), frame =>
            Assert.Equal((drawn[frame.Index - 1].Vertices, 0), (frame.Item.Vertices, frame.Item.Uploads)));
    }

    [Fact]
    public void Pictures_that_come_to_take_turns_between_pages_are_packed_again_though_no_page_was_added()
    {
        var frames = Renderer(isPatient: true);
        var icons = AddCoins();
        var cats = Enumerable.Range(1, 50).Select(level => Ui.AddChild(new Image(Cat(level)).Sized(500))).ToList();
        var list = frames.Render(App);
        Assert.InRange(list.Batches.Length, 2, MostDrawCalls);

        // The cats that lie on another page than the coins then stand between them.
        var textureOf = list.Batches.ToArray().SelectMany(batch => Enumerable.Repeat(batch.Texture, batch.Count / 6)).ToList();
        var elsewhere = cats.Where((_, index) => textureOf[icons.Count + index] != textureOf[0]).Take(icons.Count / 2).ToList();
        Assert.Equal(icons.Count / 2, elsewhere.Count);
        cats.ForEach(cat => cat.Node.SetActive(false));
        icons.Where((_, index) => index % 2 == 0).Zip(elsewhere).ToList()
            .ForEach(pair => (pair.First.Picture, pair.First.Node.Size) = (pair.Second.Picture, new(500)));

        var calls = Enumerable.Range(0, 3).Select(_ => frames.Render(App).Batches.Length).ToList();
        Assert.True(calls is [> MostDrawCalls, .., <= 2], string.Join(' ', calls));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_large_picture_keeps_its_texture_when_the_pages_are_packed_again_but_not_when_the_density_changes(bool isPatient)
    {
        var frames = Renderer(isPatient);
        Ui.AddChild(new Image(Picture.Load("title/background")).Sized(1080, 1920));
        var icons = AddCoins();
        Settle(frames);
        var (backdrop, width) = Assert.Single(device.Widths, texture => texture.Value != PagePolicy.FirstSide);
        var others = Ui.AddChild(new Node().Holding(Enumerable.Range(1, 50).Select(level => new Image(Cat(level)).Sized(500))));
        var whole = WholeVertexCount();
        WithinFrames(40, () => frames.Render(App).Vertices.Length == whole);
        var elsewhere = CatElsewhere(frames.Render(App), coinsFrom: 1, cats: 50);

        // Half the coins become a cat that lies on another page: drawn scattered, then packed again, and the old pages let go
        // once the fresh ones hold all that the scene shows.
        others.SetActive(false);
        EveryOther(icons, Cat(elsewhere), new(500));
        List<(int Calls, int Settlings)> drawn = [];
        WithinFrames(
            60,
            () =>
            {
                drawn.Add((frames.Render(App).Batches.Length, frames.Settlings));
                var scattered = drawn.FindLastIndex(frame => frame.Calls > MostDrawCalls);
                return scattered >= 0 && frames.Settlings > drawn[scattered].Settlings && drawn is [.., { Calls: <= 2 }, { Calls: <= 2 }];
            },
            () => string.Join(' ', drawn.Select(frame => frame.Calls)));

        // The backdrop is still drawn from the texture made for it at first, uploaded once.
        Assert.Contains(backdrop, frames.Render(App).Batches.ToArray().Select(batch => batch.Texture));
        Assert.Equal((1, 1), (device.MadeWidths.Count(made => made == width), device.UploadWidths.Count(uploaded => uploaded == width)));

        // Sharper pixels are painted afresh, and the old ones let go.
        App.Display.Resize(1080, 1920);
        WithinFrames(
            40,
            () =>
            {
                var textures = frames.Render(App).Batches.ToArray().Select(batch => batch.Texture);
                return !device.Widths.ContainsKey(backdrop) && textures.Any(texture => device.Widths[texture] is var drawn && drawn > width && !IsPage(drawn));
            });
    }

    [Theory]
    [InlineData("grid", 2)]
    [InlineData("list", 3)]
    [InlineData("scattered", 18)]
    public void Pictures_that_take_turns_between_textures_share_a_call_where_nothing_between_them_overlaps_and_keep_their_order_where_it_does(string layout, int mostCalls)
    {
        // Flat squares, which lie on a page, take turns with a large picture, which has a texture of its own: in a grid where
        // nothing overlaps; in a list of rows that each hold a plate, a picture on it and a label over that; or scattered.
        var random = new Random(11);
        List<(Rect Shape, bool IsPicture)> shapes = layout switch
        {
            "grid" => [.. Enumerable.Range(0, 6).Select(index => (new Rect(index % 2 * 540, index / 2 * 640, 500, 600), index % 2 == 1))],
            "list" => [.. Enumerable.Range(0, 3).SelectMany(row => new[]
            {
                (new Rect(0, row * 640, 1000, 620), false), (new Rect(20, row * 640 + 10, 500, 600), true), (new Rect(400, row * 640 + 200, 300, 100), false),
            })],
            _ => [.. Enumerable.Range(0, 80).Select(_ => random.Next(3) == 0).Select(isPicture => (isPicture
                ? new Rect(random.Next(0, 900), random.Next(0, 1700), 500, 600)
                : new Rect(random.Next(0, 900), random.Next(0, 1700), random.Next(20, 300), random.Next(20, 300)), isPicture))],
        };
        App.Display.Resize(1080, 1920);
        Ui.AddChild(new Node().Stretched().With(new Shapes(shapes)));

        var list = Renderer(isPatient: true).Render(App);
        var vertices = list.Vertices.ToArray();
        var drawn = vertices.Chunk(6).Select(quad => (int)MathF.Round(quad[0].Color.R * Shapes.Count)).ToList();
        Assert.Equal(Enumerable.Range(0, shapes.Count), drawn.Order());
        var order = drawn.Index().ToDictionary(shape => shape.Item, shape => shape.Index);
        var overlapping = shapes.SelectMany((a, first) => shapes.Index().Skip(first + 1).Where(b => a.Shape.Overlaps(b.Item.Shape)).Select(b => (first, b.Index)));
        Assert.All(overlapping, pair => Assert.True(order[pair.first] < order[pair.Index], $"{pair.first} and {pair.Index} overlap"));

        Assert.Equal(2, list.Batches.ToArray().Select(batch => batch.Texture).Distinct().Count());
        Assert.InRange(list.Batches.Length, 2, mostCalls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hidden_dialog_is_painted_ahead_and_whole_however_soon_it_opens(bool waits)
    {
        // The frame paints only its first letter itself, so the rest of what opens is the workers'.
        var frames = new FrameRenderer(device, painters.Pace with { QuickPainting = FrameBudget.Pieces(1) });
        var dialog = Ui.AddChild(new Node().Sized(600, 400).Holding(
            new Plate(new PlateStyle(Color.White, 30)).Stretched(),
            new Label(Style with { OutlineWidth = 0.1f }, "The quick brown fox jumps over the lazy cat, 0123456789").Sized(560, 300)))
            .Hidden();
        frames.Render(App);
        var uploads = device.Uploads;
        frames.Render(App);
        Assert.Equal(uploads, device.Uploads);
        Assert.NotEqual(0, painters.Waiting);
        if (waits)
        {
            var settlings = frames.Settlings;
            WithinFrames(
                10,
                () =>
                {
                    frames.Render(App);
                    return frames.Settlings > settlings;
                });
            Assert.True(device.Uploads > uploads);
        }

        // Opened before the workers have started on its paintings, it has them done at once; after, nothing is painted again.
        uploads = device.Uploads;
        dialog.SetActive(true);
        var drawn = frames.Render(App).Vertices.Length;
        Assert.Equal(WholeVertexCount(), drawn);
        Assert.Empty(LogLines.Errors);
        Assert.True(!waits || device.Uploads == uploads, $"{device.Uploads - uploads} uploads on opening");
    }

    // Making a page can take a frame's worth of time, so one is made ahead only in a frame that has little else to do.
    [Theory]
    [InlineData("a hidden dialog", 1, 2)]
    [InlineData("a few icons", 4, 1)]
    [InlineData("a dialog opens", 1, 1)]
    [InlineData("a dialog opens", 6, 2)]
    [InlineData("new letters", 1, 1)]
    public void A_page_is_kept_spare_in_a_frame_that_shows_nothing_new_once_the_last_is_half_full(string scene, int framesAfter, int pages)
    {
        var frames = Renderer();
        Action change = () => { };
        switch (scene)
        {
            // While the hidden dialog's letters are still being painted ahead, the frames show nothing new.
            case "a hidden dialog":
                ShowIcons(12);
                Ui.AddChild(new Node().Sized(600, 400).Holding(new Label(Style, "Purr").Sized(560, 300))).Hidden();
                break;
            case "a few icons":
                ShowIcons(2);
                break;
            case "a dialog opens":
                ShowIcons(12);
                var dialog = Ui.AddChild(new Label(Style, "Purr").Sized(560, 300)).Hidden();
                change = () => dialog.SetActive(true);
                break;

            // As many letters as before, so the draw list is as long, but two of them are new.
            case "new letters":
                var label = Ui.AddChild(new Label(Style, "Purr").Sized(560, 300));
                change = () => label.Text = "Pyrx";
                break;
        }

        frames.Render(App);
        change();
        for (var i = 0; i < framesAfter; i++)
        {
            frames.Render(App);
        }

        Assert.Equal(pages, device.Widths.Values.Count(IsPage));
    }

    [Fact]
    public void The_pages_kept_for_the_next_scene_are_let_go_once_it_has_painted_all_it_shows_and_has_a_page_to_spare()
    {
        var frames = Renderer();
        ShowIcons(40);
        Settle(frames);
        Assert.True(Pages() is [.., PagePolicy.LaterSide, PagePolicy.FirstSide], string.Join(' ', Pages()));

        // The next scene starts on the first page, and keeps two more, which it lets go once it has a page to spare.
        App.Scenes.RegisterScene("next", root => AddIcons(root.AddChild(new Canvas()).Node, 16));
        App.Scenes.Load("next");
        Frames();
        frames.Render(App);
        Assert.Equal([PagePolicy.LaterSide, PagePolicy.LaterSide, PagePolicy.FirstSide], Pages());
        Settle(frames);
        Assert.Equal([PagePolicy.LaterSide, PagePolicy.FirstSide], Pages());
        Assert.Equal(1, device.MadeWidths.Count(width => width == PagePolicy.FirstSide));

        List<int> Pages() => [.. device.Widths.Values.Where(IsPage).Order()];
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.5f, true)]
    [InlineData(0.3f, false)]
    public void Letters_that_fade_in_are_painted_on_the_spot_only_once_they_can_be_seen(float alpha, bool isOnTheSpot)
    {
        var frames = Renderer();
        frames.Render(App);
        var label = Ui.AddChild(new Label(Style, "Purr").Sized(560, 300));
        label.Node.Alpha = alpha;
        var whole = WholeVertexCount();
        Assert.Equal(isOnTheSpot, frames.Render(App).Vertices.Length == whole);

        // Left to the workers, they still come.
        Assert.Equal(!isOnTheSpot, painters.Waiting > 0);
        WithinFrames(2, () => frames.Render(App).Vertices.Length == whole);
    }

    [Fact]
    public void A_frame_makes_at_most_one_texture_and_the_rest_come_in_the_frames_after()
    {
        var frames = Renderer();
        App.Display.Resize(1080, 1920);
        frames.Render(App);
        Ui.Holding(
            new Image(Picture.Load("title/background")).Sized(1080, 1920),
            new Image(Picture.Load("title/logo")).Sized(900, 600),
            new Image(Picture.Load("cats/cat20")).Sized(800));
        var whole = WholeVertexCount();

        // Wanted at once, so all three are painted for the same frame.
        var before = device.Made;
        frames.Render(App);
        List<int> made = [device.Made - before];
        WithinFrames(
            10,
            () =>
            {
                var textures = device.Made;
                var drawn = frames.Render(App).Vertices.Length;
                made.Add(device.Made - textures);
                return drawn == whole;
            });
        Assert.True(made.Sum() >= 3 && made.Max() == 1, string.Join(' ', made));
    }

    [Fact]
    public void A_dialog_full_of_new_letters_shares_them_out_and_shows_them_all_soon_after()
    {
        var frames = new FrameRenderer(device, painters.Impatient);
        frames.Render(App);
        var words = string.Concat(Enumerable.Range(0, 240).Select(i => (char)('\u4e00' + (i * 37))));
        Ui.AddChild(new Label(Style with { OutlineWidth = 0.1f }, words).Sized(1000, 1800));
        var patient = WholeVertexCount();

        // More letters than are painted on the spot in one frame, so the rest come a frame or two later.
        Assert.InRange(frames.Render(App).Vertices.Length, 1, patient - 1);
        WithinFrames(3, () => frames.Render(App).Vertices.Length == patient);
        Assert.Empty(LogLines.Errors);
    }

    // The game's patience is what is left of its time once the frame has drawn; a count of pictures to wait for is kept whole.
    [Theory]
    [InlineData(false, 4, 6)]
    [InlineData(false, 12, 0)]
    [InlineData(true, 12, 8)]
    public void A_frame_waits_for_what_its_drawing_has_left_of_a_time_budget_and_for_a_whole_count(bool counts, int drewMs, int left)
    {
        var patience = counts ? FrameBudget.Pieces(8) : FrameBudget.Lasting(TimeSpan.FromMilliseconds(10));
        var after = patience.After(TimeSpan.FromMilliseconds(drewMs));
        Assert.Equal(left, counts ? after.Count : after.Time.TotalMilliseconds);
    }

    // Twenty new letters, at a pace that counts work: so many painted on the spot, then so many of the rest waited for and
    // uploaded. The others are painted before the next frame, which uploads as many again and takes as many on the spot.
    [Theory]
    [InlineData(4, 0, 16, 4)]
    [InlineData(4, 8, 16, 12)]
    [InlineData(4, 8, 3, 7)]
    [InlineData(0, 30, 16, 16)]
    public void A_frame_at_a_counted_pace_does_as_much_of_each_work_as_it_is_given(int quick, int waited, int uploads, int drawn)
    {
        var frames = new FrameRenderer(device, RenderingPace.Counted(quickPaintings: quick, missedWaitedFor: waited, uploads: uploads));
        frames.Render(App);
        var label = Ui.AddChild(new Label(Style, "ABCDEFGHIJKLMNOPQRST").Sized(1000, 100));
        var letters = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            var before = device.Uploads;
            letters.Add(frames.Render(App).Vertices.Length / 6);
            Assert.Equal(letters[^1] - letters.ElementAtOrDefault(letters.Count - 2), device.Uploads - before);
        }

        Assert.Equal([drawn, Math.Min(20, drawn + uploads + quick), .. letters[2..]], letters);
        Assert.Equal(20, letters[^1]);
    }

    [Theory]
    [InlineData("text")]
    [InlineData("colour")]
    [InlineData("place")]
    [InlineData("fade")]
    [InlineData("nothing")]
    public void A_label_drawn_again_writes_what_drawing_it_anew_would(string change)
    {
        var frames = Renderer(isPatient: true);
        var label = Ui.AddChild(new Label(Style with { OutlineWidth = 0.1f }, "Purr").Sized(300, 80));
        frames.Render(App);
        frames.Render(App);
        switch (change)
        {
            case "text": label.Text = "Meow"; break;
            case "colour": label.Color = new Color(1, 0, 0); break;
            case "place": label.Node.Position = new Vector2(40, 10); break;
            case "fade": Ui.Alpha = 0.5f; break;
        }

        var again = frames.Render(App).Vertices.ToArray();
        Assert.Equal(new FrameRenderer(new CountingDevice(), TestPainters.Patient) { IsPatient = true }.Render(App).Vertices.ToArray().Select(Corner), again.Select(Corner));

        // Textures differ between the two renderers; where the corners land and their colours do not.
        static (Vector2, Color) Corner(Vertex vertex) => (vertex.Position, vertex.Color);
    }

    [Fact]
    public void Atlas_pages_are_used_again_by_the_next_scene_but_not_after_the_device_lost_them()
    {
        var frames = Renderer(isPatient: true);
        Ui.AddChild(new Image(Picture.Load("icons/coin")).Sized(100));
        frames.Render(App);
        var pages = device.Widths.Keys.ToList();

        App.Scenes.RegisterScene("next", root => root.AddChild(new Canvas()).Node.AddChild(new Image(Picture.Load("icons/heart")).Sized(100)));
        App.Scenes.Load("next");
        Frames();
        frames.Render(App);
        Assert.Equal(pages, device.Widths.Keys);

        frames.ForgetPixels();
        frames.Render(App);
        Assert.Empty(pages.Intersect(device.Widths.Keys));
        Assert.NotEmpty(device.Widths);
    }

    [Fact]
    public void Every_shipped_picture_and_rig_piece_parses_and_has_paint()
    {
        var assets = App.Assets;
        var files = assets.List("art", "*.svg").Select(file => file[4..^4]).Where(file => !file.EndsWith("parts") && !file.EndsWith("props"));
        var blank = files.SelectMany(assets.PicturesOf).AsParallel().Where(path => assets.FindPicture(path)!.ToPixels(48).All(value => value == 0));
        Assert.Empty(blank.ToList());
    }

    [Theory]
    [InlineData("purr purr purr", 400, 50, 1, false)]
    [InlineData("purr purr purr", 170, 100, 2, false)]
    [InlineData("猫猫猫猫猫猫", 130, 100, 2, false)]
    [InlineData("one\ntwo", 400, 100, 2, false)]
    [InlineData("purr purr purr", 170, 40, 1, true)]
    public void A_label_wraps_before_it_shrinks(string text, float width, float height, int lines, bool shrinks)
    {
        var label = new Label(Style, text).Sized(width, height);
        var fullHeight = Style.Size * (1 + (lines - 1) * Style.LineSpacing);
        Assert.False(label.Overflows || label.LacksGlyphs);
        Assert.Equal(shrinks, label.TextSize.Y < fullHeight - 0.01f);
        Assert.InRange(label.TextSize.Y, fullHeight / 2, fullHeight + 0.01f);
    }

    [Theory]
    [InlineData("猫猫猫猫猫猫。", 4)]
    [InlineData("猫猫猫猫猫猫猫。", 5)]
    [InlineData("猫猫猫猫猫 猫。", 5)]
    public void A_chinese_paragraph_does_not_end_on_one_character(string text, int widestLine)
    {
        var one = new Label(Style, "猫").TextSize.X;
        var label = new Label(Style, text).Sized(one * 5.5f, Style.Size * 4);
        Assert.Equal(one * widestLine, label.TextSize.X, 0.5f);
    }

    // The box is as wide as its first words, so that what follows them would wrap there.
    [Theory]
    [InlineData("Not enough coins. Your cats are on it!", "Not enough coins. Your cats are on", "Not enough coins. Your cats are|on it!")]
    [InlineData("Tap to go on and on", "Tap to go on and", "Tap to go on|and on")]
    [InlineData("Purrfectly fine", "Purrfectly", "Purrfectly|fine")]
    [InlineData("Tap to go on and purrfectionism", "Tap to go on and", "Tap to go on and|purrfectionism")]
    [InlineData("Not enough coins. Your cats are on it now", "Not enough coins. Your cats are on", "Not enough coins. Your cats are on|it now")]
    [InlineData("-Sea Star Drops-", "-Sea Star", "Sea Star|Drops")]
    [InlineData("-Busy Bee Beads-", "-Busy Bee", "Busy Bee|Beads")]
    [InlineData("-Lily Pad Frog-", "-Lily Pad Frog-", "-Lily Pad Frog-")]
    [InlineData("A-B long-dash-", "A-B long", "A-B|long-dash-")]
    public void A_wrapped_line_leaves_no_word_or_dash_alone(string text, string firstWords, string lines)
    {
        var width = new Label(Style, firstWords).TextSize.X + 2;
        var label = new Label(Style, text).Sized(width, Style.Size * 3);
        Assert.Equal(lines, string.Join('|', label.ShownLines));
        Assert.False(label.Overflows);
    }

    [Fact]
    public void Labels_of_one_size_take_the_size_of_the_one_that_shrinks_most_and_follow_its_text()
    {
        var size = new LetterSize();
        var (brief, wordy) = (new Label(Style, "Purr").Sized(120, 50), new Label(Style, "Purrrrrrr").Sized(120, 50));
        var mesh = brief.Mesh.Vertices[0].Position;
        (brief.SizedWith, wordy.SizedWith) = (size, size);
        Assert.InRange(wordy.ShownSize, Style.Size / 2, Style.Size - 1);
        Assert.Equal(wordy.ShownSize, brief.ShownSize, 0.01f);
        Assert.NotEqual(mesh, brief.Mesh.Vertices[0].Position);

        wordy.Text = "Mew";
        Assert.Equal(Style.Size, brief.ShownSize, 0.01f);
        Assert.Equal(mesh, brief.Mesh.Vertices[0].Position);
        Assert.False(brief.Overflows || wordy.Overflows);
    }

    [Fact]
    public void A_label_owns_up_to_what_it_cannot_show()
    {
        Assert.True(new Label(Style, "Purrrrrrrrrrrrrrr").Sized(60, 50).Overflows);
        Assert.True(new Label(Style, "☃").LacksGlyphs);
    }

    [Fact]
    public void Colour_tags_tint_their_letters_and_take_no_room()
    {
        var colors = new Label(Style, "a<color=#FF0000>b</color>c").Mesh.Vertices.Chunk(4).Select(quad => quad[0].Color);
        Assert.Equal([Color.White, new Color(1, 0, 0), Color.White], colors);
    }

    /// <summary>A renderer whose frames do not depend on the machine's speed: see <see cref="TestPainters"/>.</summary>
    private FrameRenderer Renderer(bool isPatient = false) =>
        new(device, isPatient ? TestPainters.Patient : painters.Pace) { IsPatient = isPatient };

    /// <summary>How many vertices the scene's frame has when nothing is left out.</summary>
    private int WholeVertexCount() =>
        new FrameRenderer(new CountingDevice(), TestPainters.Patient) { IsPatient = true }.Render(App).Vertices.Length;

    /// <summary>Lets the workers paint what was ordered, then draws a frame, until one is as wanted: within so many frames.</summary>
    private void WithinFrames(int most, Func<bool> frame, Func<string>? seen = null)
    {
        for (var i = 0; i < most; i++)
        {
            painters.PaintAhead();
            if (frame())
            {
                return;
            }
        }

        Assert.Fail($"Not as wanted within {most} frames. {seen?.Invoke()}");
    }

    /// <summary>Draws frames until fresh textures hold all that the scene shows, and two more, which tidy up after that.</summary>
    private void Settle(FrameRenderer frames)
    {
        var settlings = frames.Settlings;
        WithinFrames(
            100,
            () =>
            {
                Frames();
                frames.Render(App);
                return frames.Settlings > settlings;
            });
        frames.Render(App);
        frames.Render(App);
    }

    /// <summary>Forty coins, which share a page.</summary>
    private List<Image> AddCoins() => [.. Enumerable.Range(0, 40).Select(_ => Ui.AddChild(new Image(Picture.Load("icons/coin")).Sized(100)))];

    private static Picture Cat(int level) => Picture.Load($"cats/cat{level:00}");

    /// <summary>Has every other coin show another picture, at a size of its own.</summary>
    private static void EveryOther(List<Image> coins, Picture picture, Vector2 size) =>
        coins.Where((_, index) => index % 2 == 0).ToList().ForEach(coin => (coin.Picture, coin.Node.Size) = (picture, size));

    // Each of them about 400 pixels square, small enough to share a page: a dozen fill more than half of one.
    /// <summary>The level of the first of the cats, drawn after 40 coins, whose pixels lie on another texture than the coins'.</summary>
    private static int CatElsewhere(DrawList list, int coinsFrom, int cats)
    {
        var textureOf = list.Batches.ToArray().SelectMany(batch => Enumerable.Repeat(batch.Texture, batch.Count / 6)).ToList();
        return 1 + Enumerable.Range(0, cats).First(cat => textureOf[coinsFrom + 40 + cat] != textureOf[coinsFrom]);
    }

    private void ShowIcons(int count)
    {
        App.Display.Resize(1080, 1920);
        AddIcons(Ui, count);
    }

    private void AddIcons(Node parent, int count)
    {
        foreach (var file in App.Assets.List("art/icons", "*.svg").Take(count))
        {
            parent.AddChild(new Image(Picture.Load(file["art/".Length..^".svg".Length])).Sized(360));
        }
    }

    /// <summary>Squares in turn, each with its number in its colour's red.</summary>
    private sealed class Shapes(List<(Rect Shape, bool IsPicture)> shapes) : Graphic
    {
        public const int Count = 4096;

        protected override void Draw(Painter painter, Rect rect)
        {
            for (var index = 0; index < shapes.Count; index++)
            {
                var (shape, color) = (new Rect(rect.Min + shapes[index].Shape.Min, rect.Min + shapes[index].Shape.Max), new Color((float)index / Count, 0.5f, 0.5f));
                if (shapes[index].IsPicture)
                {
                    painter.Draw(Picture.Load("title/background"), shape, color);
                }
                else
                {
                    painter.Fill(color, shape.Min, new Vector2(shape.Max.X, shape.Min.Y), shape.Max, new Vector2(shape.Min.X, shape.Max.Y));
                }
            }
        }
    }

    private sealed class CountingDevice : ITextureDevice
    {
        private nint last;

        public Dictionary<nint, int> Widths { get; } = [];

        // The width of each texture made, and of each upload, in turn.
        public List<int> MadeWidths { get; } = [];

        public List<int> UploadWidths { get; } = [];

        public int Uploads => UploadWidths.Count;

        public int Made => MadeWidths.Count;

        public nint CreateTexture(int width, int height)
        {
            MadeWidths.Add(width);
            Widths[++last] = width;
            return last;
        }

        public void Upload(nint texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels) => UploadWidths.Add(width);

        public void DestroyTexture(nint texture) => Widths.Remove(texture);
    }
}
