/*
 * Gives the base overlay V2 step items and hooks, and holds it back in two ways: it is not due
 * until the first tutorial has ended, and the base step waits out a short delay.
 */
namespace Plumtail.Game.SharedUi;

/// <summary>The second tutorial's overlay. One that starts before the first tutorial has ended sleeps for that visit.</summary>
public sealed class V2TutorialUI() : TutorialOverlay(V2TutorialMgr.Inst), V2ITutorialMessageHandler
{
    private const float SecondsBeforePolling = 0.3f;

    private float addToSceneTimeTag;

    protected override bool IsDue => TutorialMananger.Instance.TutorialEnd() && base.IsDue;

    protected override TutorialStepItem CreateItem(CJItemTutorial point) => new V2TutorialStepItem(point);

    protected override TutorialButEvent CreateButtonHook(int point) => new V2TutorialButEvent(point);

    protected override TutorialButMultipleEvent CreateButtonHook(int[] points) =>
        new V2TutorialButMultipleEvent([.. points.Select(point => new V2TutorialEventData(point))]);

    protected override TutorialNodeEvent CreateNodeHook(int point) => new V2TutorialNodeEvent(point);

    protected override void Step(float delta)
    {
        // The step that crosses the limit is still skipped: with deltas of 0.125, three steps pass
        // before base.Step runs. The sum is not set back here, so the wait happens once.
        if (addToSceneTimeTag < SecondsBeforePolling)
        {
            addToSceneTimeTag += delta;
        }
        else
        {
            base.Step(delta);
        }
    }
}
