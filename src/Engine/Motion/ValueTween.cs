/*
 * Moves a value from its start to the goal and repeats as Loops asks; Tween.Advance deals with the
 * delay and the callbacks around it.
 */
namespace Plumtail.Engine.Motion;

/// <summary>Carries up to four numbers from what they are when it begins to a goal.</summary>
internal sealed class ValueTween(Node target, Vector4 goal, float duration, Func<Node, Vector4> read, Action<Node, Vector4> write)
    : Tween(target)
{
    private Vector4? start;
    private float elapsed;
    private int played;

    private protected override float? Play(float delta, TweenRunner runner)
    {
        // Read on the first play, not when made, so a delayed or sequenced tween starts from where
        // earlier ones left the value.
        start ??= read(Target);
        elapsed += delta;
        // The last round keeps its surplus for the return value. With duration 0.5, 3 loops and
        // 1.2 elapsed, 0.2 remains in the third round. A zero duration uses no time, so it skips
        // the rounds.
        while (duration > 0 && elapsed >= duration && played < Loops - 1)
        {
            (elapsed, played) = (elapsed - duration, played + 1);
        }

        var progress = duration > 0 ? MathF.Min(1, elapsed / duration) : 1;
        var eased = Ease.Apply(IsYoyo && played % 2 == 1 ? 1 - progress : progress);
        write(Target, eased == 1 ? goal : Vector4.Lerp(start.Value, goal, eased));
        return progress < 1 ? null : MathF.Max(0, elapsed - duration);
    }
}
