/*
 * Holds the tweens and a queue of their calls. During Advance, tweens put finished callbacks and
 * sequence calls in the queue through CallLater, and RunCallbacks empties it afterwards.
 */
namespace Plumtail.Engine.Motion;

/// <summary>Moves all tweens first and runs their callbacks afterwards, so that a callback sees the whole frame's motion.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];
    private readonly Queue<(Tween Tween, Action Call)> due = new();

    public void Add(Tween tween) => tweens.Add(tween);

    public void CallLater(Tween tween, Action call) => due.Enqueue((tween, call));

    public void Kill(Node target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    public void Kill(string name) => tweens.FindAll(tween => tween.Name == name).ForEach(static tween => tween.Kill());

    public void Advance(float delta)
    {
        // A Sequence advances its own tweens, so they would move twice if they stayed here.
        tweens.RemoveAll(static tween => !tween.IsRunning || tween.IsOwned);
        // The count is fixed beforehand, so a tween made while others move is first advanced in
        // the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (App.Current.IsAwake(tweens[i].Target))
                {
                    tweens[i].Advance(delta, this);
                }
            }
            catch (Exception exception)
            {
                // Keeps a failing tween from throwing again every frame, and also drops its queued
                // calls.
                tweens[i].Kill();
                Log.Exception(exception);
            }
        }
    }

    public void RunCallbacks()
    {
        while (due.TryDequeue(out var next))
        {
            // Tested just before the call, as an earlier callback may have killed this tween or
            // destroyed its target.
            if (!next.Tween.IsKilled)
            {
                Log.Guard(next.Call);
            }
        }
    }
}
