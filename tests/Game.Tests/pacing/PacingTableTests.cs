/*
 * Checks how PacingTable judges a play diary: whether a milestone comes in its window, and how
 * long the longest wait was. Each diary is built by hand, with At turning a day and a cat level
 * into one entry.
 */
namespace Plumtail.Game.Tests;

public class PacingTableTests
{
    [Theory]
    [InlineData(0.9, 3, false)]
    [InlineData(1.4, 3, true)]
    [InlineData(3.9, 5, true)]
    [InlineData(4.4, 5, false)]
    [InlineData(null, 3, true)]
    [InlineData(null, 4, false)]
    public void A_milestone_is_missed_when_it_comes_early_or_late_or_is_overdue(double? reachedAt, int days, bool holds)
    {
        // With a null reachedAt the second entry stays at cat 19 and falls at days - 0.1: at day
        // 2.9 the missing milestone still holds, at 3.9 it is overdue.
        Progress[] diary = [At(0.4, cat: 19), At(reachedAt ?? days - 0.1, cat: reachedAt is null ? 19 : 20)];

        Assert.Equal(holds, PacingTable.Judge(diary, days).Single(verdict => verdict.Name == "Cat 20").Holds);
    }

    [Fact]
    public void A_wait_that_has_not_ended_counts_unless_there_is_nothing_left_to_wait_for()
    {
        Progress[] diary = [At(1, cat: 48), At(2, cat: 48), At(3, cat: 49), At(9, cat: 49)];

        // Cat 48 lasts from day 1 to 3, and cat 49 from day 3 to the diary's end at 9, an open
        // wait of 6 for cat 50. If 49 is the last cat, that open stretch drops out and 2 remains.
        Assert.Equal((6, 50), PacingTable.LongestWait(diary, progress => progress.Cat, last: 50));
        Assert.Equal((2, 49), PacingTable.LongestWait(diary, progress => progress.Cat, last: 49));
    }

    private static Progress At(double days, int cat) => new(new Moment(days, TimeSpan.Zero)) { Cat = cat };
}
