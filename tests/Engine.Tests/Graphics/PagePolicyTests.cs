namespace Plumtail.Engine.Tests;

public sealed class PagePolicyTests
{
    // A frame after the first that the fresh pages held all that is in sight, and that first frame.
    private static readonly PageDecision Steady = new(LetOldGo: true);
    private static readonly PageDecision Settled = new(LetOldGo: true, IsSettled: true);
    private static readonly PageDecision Packed = new(LetOldGo: true, PackAgain: true);

    /// <summary>Frames in turn, each told to a fresh policy, and what it answers to the last of them.</summary>
    public static TheoryData<PageCase> Cases => new PageCases
    {
        // Old pages, settling, and counting the pages when fresh.
        { "the first frame that holds all in sight settles", Steps(Start()), Settled },
        { "and is counted once", Steps(Start(), Start()), Steady },
        { "while paintings are out the old pages stay on show", Steps(Start(painting: true)), Nothing },
        { "while the hidden dialogs are ordered nothing settles", Steps(Start(prefetching: true)), Steady },
        { "once they are, it settles", Steps(Start(prefetching: true), Start()), Settled },
        { "ordering them again counts the pages afresh", Steps(Start(), Start(prefetching: true), Start()), Settled },

        // When to pack again: scattered over more pages than when fresh, or over as many where fresh took few calls.
        { $"more than {Calls} calls on more pages", Steps(Start(calls: 10, patient: true), Start(calls: Calls + 1, pages: 2, patient: true)), Packed },
        { $"{Calls} calls on more pages", Steps(Start(calls: 10, patient: true), Start(calls: Calls, pages: 2, patient: true)), Steady },
        { $"more than {Calls} calls where fresh took {Calls}", Steps(Start(calls: Calls, patient: true), Start(calls: Calls + 1, patient: true)), Packed },
        { "many calls where fresh took many too", Steps(Start(calls: 40, patient: true), Start(calls: 50, patient: true)), Steady },
        { "pages grown by three", Steps(Start(patient: true), Start(pages: 4, patient: true)), Packed },
        { "pages grown by two", Steps(Start(patient: true), Start(pages: 3, patient: true)), Steady },
        { "after packing the fresh pages are counted", Steps(Start(patient: true), Start(pages: 4, patient: true), Start(pages: 2, patient: true)), Settled },

        // Unless patient, packing waits for a still frame, or as long as a page may wait: it goes ahead in the frame after that.
        { "due in as many frames as a page may wait", Steps(Start(), Times(Wait, Start(pages: 4))), Steady },
        { "due in one frame more", Steps(Start(), Times(Wait + 1, Start(pages: 4))), Packed },
        { "a frame not due starts the wait again", Steps(Start(calls: 10), Times(20, Start(calls: Calls + 1, pages: 2)), Start(calls: 20, pages: 2), Times(20, Start(calls: Calls + 1, pages: 2))), Steady },
        { "due, in a still frame", Steps(Start(), Start(pages: 4), End()), new PageDecision(PackAgain: true, MakePage: true) },
        { "due, in a still frame with paintings out", Steps(Start(), Start(pages: 4), End(painting: true)), Nothing },
        { "due, in a frame that brought in art", Steps(Start(), Start(pages: 4), End(art: true)), Nothing },
        { "the frame after packing in a still one shows the old pages", Steps(Start(), Start(pages: 4), End(), Start()), Nothing },
        { "and the one after that settles", Steps(Start(), Start(pages: 4), End(), Start(), Start()), Settled },

        // Which kept pages go: all but a first page, once the scene has an empty page of its own and nothing to pack.
        { "an empty page lets the kept ones go", Steps(Start(empty: true)), Settled with { LetKeptGo = true } },
        { "not while packing is due", Steps(Start(), Start(pages: 4, empty: true)), Steady },
        { "not while the hidden dialogs are ordered", Steps(Start(empty: true, prefetching: true)), Steady },

        // When a spare is made: in a still frame, once the last page is half full.
        { "last page half full", Steps(Start(), End(fill: 0.5f)), new PageDecision(MakePage: true) },
        { "last page less than half full", Steps(Start(), End(fill: 0.49f)), Nothing },
        { "no page yet", Steps(Start(pages: 0), End(pages: 0)), Nothing },
        { "a page already empty", Steps(Start(), End(fill: 0.5f, empty: true)), Nothing },
        { "old pages on show", Steps(Start(), End(fill: 0.5f, old: true)), Nothing },
        { "a frame that must be whole", Steps(Start(), End(fill: 0.5f, whole: true)), Nothing },
        { "a frame that draws more than the last", Steps(Start(), End(fill: 0.5f, changed: true)), Nothing },
        { "a frame that brought in art", Steps(Start(), End(fill: 0.5f, art: true)), Nothing },

        // A painting that wants a fresh page waits for a still frame to make it, or as long as a page may wait, as packing does.
        { "wanted", Steps(Start(), Wants), false },
        { "wanted in as many frames as a page may wait", Steps(Start(), Wants, Times(Wait - 1, Start(), Wants)), false },
        { "wanted in one frame more", Steps(Start(), Wants, Times(Wait, Start(), Wants)), true },
        { "wanted, in a still frame", Steps(Start(), Wants, End(fill: 0.1f, old: true)), new PageDecision(MakePage: true) },
        { "wanted, in a frame that draws more than the last", Steps(Start(), Wants, End(changed: true)), Nothing },
        { "wanted, in a still frame with an empty page", Steps(Start(), Wants, End(empty: true)), Nothing },
        { "wanted again after one was made ahead", Steps(Start(), Wants, Times(Wait - 1, Start()), End(), Start(), Wants), false },
        { "wanted again after one was made for it", Steps(Start(), Wants, Times(Wait, Start()), Wants, Made, Wants), false },
        { "made for it, so none is made ahead", Steps(Start(), Wants, Times(Wait, Start()), Wants, Made, End(old: true)), Nothing },
        { "wanted before a fresh start, which forgets it", Steps(Start(), Wants, Restarts, End(fill: 0.1f, old: true)), Nothing },
        { "wanted before a fresh start, it waits afresh", Steps(Start(), Wants, Times(Wait - 1, Start()), Restarts, Start(), Wants), false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_atlas_is_told_what_to_do_with_its_pages(PageCase row)
    {
        var (policy, frame, answer) = (new PagePolicy(), 0L, default(Answer));
        foreach (var step in row.Steps)
        {
            frame += step.StartsFrame ? 1 : 0;
            answer = step.Tell(policy, frame);
        }

        Assert.Equal(row.Expected, answer);
    }

    [Theory]
    [InlineData(0, 2048)]
    [InlineData(1, 1024)]
    [InlineData(5, 1024)]
    public void A_first_page_is_twice_the_side_of_the_later_ones(int index, int side) => Assert.Equal(side, PagePolicy.SideOfPage(index));

    [Theory]
    [InlineData(new[] { 2048, 1024, 2048 }, 2)]
    [InlineData(new[] { 2048, 1024, 1024 }, 0)]
    [InlineData(new[] { 1024, 1024 }, -1)]
    [InlineData(new int[0], -1)]
    public void The_last_first_page_given_back_stays_when_the_kept_pages_go(int[] sides, int spared) =>
        Assert.Equal(spared, PagePolicy.SparedFromKept(sides, side => side));

    // A long, thin picture of few pixels that is wider or taller than a later page would find room on none of them.
    [Theory]
    [InlineData(640, 320, false)]
    [InlineData(641, 320, true)]
    [InlineData(1024, 16, false)]
    [InlineData(1025, 16, true)]
    [InlineData(16, 1025, true)]
    public void A_picture_too_many_pixels_or_too_long_for_a_later_page_has_a_texture_of_its_own(int width, int height, bool isLarge) =>
        Assert.Equal(isLarge, PagePolicy.IsLarge(width, height));

    private const int Calls = PagePolicy.MostDrawCalls;
    private const int Wait = PagePolicy.FramesAPageMayWait;

    private static readonly PageDecision Nothing = default;

    // A painting that needs a fresh page asks whether it may have one, has one made for it, or the atlas starts afresh.
    private static Step Wants { get; } = new(false, (policy, frame) => policy.MayMakePage(frame));

    private static Step Made { get; } = new(false, (policy, _) => Done(policy.PageMade));

    private static Step Restarts { get; } = new(false, (policy, _) => Done(policy.Restart));

    private static Step Start(int calls = 5, int pages = 1, bool empty = false, bool painting = false, bool prefetching = false, bool patient = false) =>
        new(true, (policy, frame) => policy.AtStart(new FrameStart(frame, calls, pages, empty, painting, prefetching, patient)));

    private static Step End(float fill = 0, int pages = 1, bool empty = false, bool painting = false, bool old = false, bool whole = false, bool changed = false, bool art = false) =>
        new(false, (policy, _) => policy.AtEnd(new FrameEnd(whole, !changed, art, painting, old, pages, empty, fill)));

    private static Step[] Times(int count, params Step[] steps) => [.. Enumerable.Repeat(steps, count).SelectMany(step => step)];

    private static Step[] Steps(params Step[][] parts) => [.. parts.SelectMany(part => part)];

    private static Answer Done(Action action)
    {
        action();
        return default;
    }

    /// <summary>A row of the table, which the runner names by what it tells.</summary>
    public sealed class PageCase
    {
        internal PageCase(string name, Step[] steps, Answer expected) => (Name, Steps, Expected) = (name, steps, expected);

        public string Name { get; }

        internal Step[] Steps { get; }

        internal Answer Expected { get; }

        public override string ToString() => Name;
    }

    /// <summary>What the policy is told in turn: a frame's start, which counts a frame, its end, or a question.</summary>
    internal readonly record struct Step(bool StartsFrame, Func<PagePolicy, long, Answer> Tell)
    {
        public static implicit operator Step[](Step step) => [step];
    }

    /// <summary>What the policy answers: a decision, or whether a page may be made.</summary>
    internal readonly record struct Answer(PageDecision Decision, bool? MayMakePage = null)
    {
        public static implicit operator Answer(PageDecision decision) => new(decision);

        public static implicit operator Answer(bool mayMakePage) => new(default, mayMakePage);
    }

    private sealed class PageCases : TheoryData<PageCase>
    {
        public void Add(string name, Step[] steps, Answer expected) => Add(new PageCase(name, steps, expected));
    }
}
