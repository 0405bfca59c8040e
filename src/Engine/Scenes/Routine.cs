/*
 * Advances an iterator from one wait to the next while its owner's node is active, and ends when
 * the steps run out or throw.
 */
namespace Plumtail.Engine.Scenes;

/// <summary>A piece of work spread over frames, owned by a component.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    /// <summary>
    /// The owner's count at the start; StopRoutines raises it, which ends the routines started
    /// before.
    /// </summary>
    private readonly int epoch;
    private bool isStopped;
    private float waitLeft;
    private long waitingSince;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        epoch = owner.RoutineEpoch;
    }

    public bool IsRunning => !isStopped && epoch == owner.RoutineEpoch && owner.Node.IsActiveInScene;

    public void Stop() => isStopped = true;

    internal void Step(float delta)
    {
        // The wait shrinks only if the tests before it pass, so the frame that began it does not
        // count: at a delta of 0.02, a wait of 0.05 ends on the third later frame.
        if (IsRunning && App.Current.IsAwake(owner.Node) && waitingSince != Time.Frame && (waitLeft -= delta) <= 0)
        {
            RunToNextWait();
        }
    }

    internal void RunToNextWait()
    {
        try
        {
            isStopped |= !steps.MoveNext();
            (waitLeft, waitingSince) = (steps.Current.Duration, Time.Frame);
        }
        catch (Exception exception)
        {
            isStopped = true;
            Log.Exception(exception);
        }
    }
}
