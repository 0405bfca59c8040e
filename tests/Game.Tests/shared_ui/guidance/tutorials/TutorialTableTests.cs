/*
 * Checks the shipped tutorial tables against the point, step and scene numbers that the code
 * names, so that an edit which drops or moves such a row fails here. TableRun supplies the tables,
 * and the static using brings in the point constants of TutorialMananger.
 */
using static Plumtail.Game.SharedUi.TutorialMananger;

namespace Plumtail.Game.Tests;

public sealed class TutorialTableTests : IDisposable
{
    private const int MergeScene = 1;
    private const int DressUpScene = 2;

    private readonly TableRun run = TableRun.Shipped();

    private MyJsonConfigManager Config => run.Config;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_point_and_step_that_the_rules_name_is_in_the_tables_with_what_it_gives()
    {
        var (first, second) = (Config.GetTutorialList(), Config.GetV2TutorialList());
        Assert.All(
            [
                (OpenFirstBoxPoint, TutorialSteps.Merging, MergeScene), (OpenSecondBoxPoint, TutorialSteps.Merging, MergeScene),
                (FirstMergePoint, TutorialSteps.Merging, MergeScene), (LastPointWithoutNewBoxes, TutorialSteps.Merging, MergeScene),
                (LeaveDressingPanelPoint, TutorialSteps.DressUp, DressUpScene),
                (LeaveDressingPanelAgainPoint, TutorialSteps.LotteryAndWardrobe, DressUpScene),
            ],
            wired => Assert.Contains(first, row => (row.eid, row.stepID, row.scene) == wired));
        // Merging must go on past that point: at least one row of the same step has a higher ID.
        Assert.Contains(first, row => row.stepID == TutorialSteps.Merging && row.eid > LastPointWithoutNewBoxes);
        Assert.Contains(second, row => (row.eid, row.stepID) == (V2TutorialMgr.FirstDailyDressPoint, V2TutorialSteps.DailyDress));

        // Comparing with a full range catches a gap as well as a surplus step: steps 1, 2 and 4
        // would differ from it at the third place.
        Assert.Equal(Enumerable.Range(1, TutorialSteps.VideoBoosts), first.Select(row => row.stepID).Distinct().Order());
        Assert.Equal(Enumerable.Range(1, V2TutorialSteps.Rooms), second.Select(row => row.stepID).Distinct().Order());
        Assert.All(first.Concat(second), row => Assert.False(string.IsNullOrEmpty(row.target), $"point {row.eid} has no target"));
        // A row with no needed garments adds nothing to look up.
        Assert.All(first.Concat(second).SelectMany(row => row.needGarments), id => Assert.NotNull(Config.GetClothingItemByID(id)));
    }
}
