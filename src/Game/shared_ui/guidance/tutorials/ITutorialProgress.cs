namespace Plumtail.Game.SharedUi;

/// <summary>Either tutorial's walk through its table, as the overlay and the hooks see it.</summary>
public interface ITutorialProgress<out TPoint>
    where TPoint : CJItemTutorial
{
    bool IsEnded { get; }

    int CurRunningStepID { get; }

    int CurRunningTutID { get; }

    /// <summary>How many times a point has started, so that a point that starts again is seen as a change.</summary>
    int PointStarts { get; }

    TPoint[] Points { get; }

    TPoint? CheckTutorialStepItem(int? scene = null);

    TPoint? CheckTargetStepPreCond();

    TPoint? LastEndAndCheckTutorialItem();
}
