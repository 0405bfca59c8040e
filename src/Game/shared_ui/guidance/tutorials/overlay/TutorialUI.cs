/*
 * Supplies the base overlay with what belongs to the first tutorial: its manager, plain step items
 * and hooks built from point numbers, and a report on how each point fared.
 */
using static System.FormattableString;

namespace Plumtail.Game.SharedUi;

/// <summary>The first tutorial's overlay, in the merge and the dress-up scene.</summary>
public sealed class TutorialUI() : TutorialOverlay(TutorialMananger.Instance)
{
    protected override TutorialStepItem CreateItem(CJItemTutorial point) => new(point);

    protected override TutorialButEvent CreateButtonHook(int point) => new(point);

    protected override TutorialButMultipleEvent CreateButtonHook(int[] points) =>
        new([.. points.Select(point => new TutorialEventData(point))]);

    protected override TutorialNodeEvent CreateNodeHook(int point) => new(point);

    /// <summary>
    /// A point whose target was found is counted in the statistics under its number; one not found
    /// only leaves an error in the log.
    /// </summary>
    protected override void OnPointShown(int point, bool isFound)
    {
        if (isFound)
        {
            StatisticsManager.Instance.Event(StatisticsTypeEnums.TutorialIndex, point);
        }
        else
        {
            Log.Error(Invariant($"需要显示的教程没找到: {point}"));
        }
    }
}
