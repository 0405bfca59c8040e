namespace Plumtail.Engine.Motion;

/// <summary>Tweens, waits and calls, one after another. It plays once; a loop is a tween's or an animator's job.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(List<Tween> Tweens, Action? Call)> steps = [];
    private int next;
    private float carried;

    internal Sequence(Node target)
        : base(target)
    {
    }

    public Sequence Append(Tween tween)
    {
        steps.Add(([], null));
        return Join(tween);
    }

    /// <summary>Plays a tween alongside the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        if (steps is not [.., { Call: null }])
        {
            return Append(tween);
        }

        tween.IsOwned = true;
        steps[^1].Tweens.Add(tween);
        return this;
    }

    public Sequence Wait(float seconds) => Append(new ValueTween(Target, default, seconds, static _ => default, static (_, _) => { }));

    public Sequence Call(Action action)
    {
        steps.Add(([], action));
        return this;
    }

    private protected override float? Play(float delta, TweenRunner runner)
    {
        (delta, carried) = (delta + carried, 0);
        for (; next < steps.Count; next++)
        {
            if (steps[next].Call is { } call)
            {
                // What follows must see what the call did, so it waits for the next frame, with its time kept.
                runner.CallLater(this, call);
                carried = delta;
                return ++next == steps.Count ? delta : null;
            }

            var (leftOver, isDone) = (delta, true);
            foreach (var tween in steps[next].Tweens)
            {
                leftOver = MathF.Min(leftOver, tween.Advance(delta, runner));
                isDone &= !tween.IsRunning;
            }

            if (!isDone)
            {
                return null;
            }

            delta = leftOver;
        }

        return delta;
    }
}
