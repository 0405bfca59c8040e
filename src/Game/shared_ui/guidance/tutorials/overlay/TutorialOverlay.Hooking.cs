/*
 * Puts a hook on a point's target once the watch first finds it, so that a button's press or a
 * popup's closing can finish the point.
 */
namespace Plumtail.Game.SharedUi;

// The table names each point's target, and the overlay puts the hook on it, so that no screen has to know the script.
public abstract partial class TutorialOverlay
{
    protected abstract TutorialButEvent CreateButtonHook(int point);

    protected abstract TutorialButMultipleEvent CreateButtonHook(int[] points);

    protected abstract TutorialNodeEvent CreateNodeHook(int point);

    private void Hook(CJItemTutorial point, Node target)
    {
        // This hook acts when disabled, so it goes on the view around the target, if any.
        if (point.Kind == PointKind.Unlocked)
        {
            (target.GetInParents<UIViewBase>()?.Node ?? target).Add(CreateNodeHook(point.eid));
        }
        else if (point.Kind == PointKind.Button)
        {
            var hook = target.Components.OfType<TutorialButtonHook>().FirstOrDefault(placed => placed.Serves(point.eid));
            (hook ?? target.Add(CreateButtonHook(point))).CheckCurTutorialCb();
        }
    }

    private TutorialButtonHook CreateButtonHook(CJItemTutorial point)
    {
        // Later points are included so that one hook lasts: made at point 4 for 4 and 6, it is
        // found again at 6.
        int[] points = [.. progress.Points
            .Where(row => row.eid >= point.eid && row.stepID == point.stepID && row.target == point.target)
            .Select(row => row.eid)];
        return points.Length > 1 ? CreateButtonHook(points) : CreateButtonHook(point.eid);
    }
}
