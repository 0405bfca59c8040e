namespace Plumtail.Engine.Motion;

/// <summary>
/// A change over time, which starts when it is made. It goes on while its target is hidden, and ends without its
/// callbacks when it is killed or its target is destroyed.
/// </summary>
public abstract class Tween
{
    private Action? completed;
    private float delayLeft;

    private protected Tween(Node target)
    {
        Target = target;
        App.Current.Tweens.Add(this);
    }

    public bool IsRunning => !IsFinished && !IsKilled;

    internal Node Target { get; }

    internal string? Name { get; private set; }

    internal bool IsKilled { get => field || Target.IsDestroyed; private set; }

    internal bool IsFinished { get; private set; }

    /// <summary>Whether a sequence drives the tween instead of the frame.</summary>
    internal bool IsOwned { get; set; }

    private protected Ease Ease { get; private set; }

    private protected int Loops { get; private set; } = 1;

    private protected bool IsYoyo { get; private set; }

    /// <summary>Kills every tween of that name.</summary>
    public static void KillNamed(string name) => App.Current.Tweens.Kill(name);

    /// <summary>Changes the curve from the usual <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delayLeft = seconds;
        return this;
    }

    /// <summary>Plays so many times, or for ever; a yoyo plays every second time backwards.</summary>
    public Tween Looped(int times = int.MaxValue, bool yoyo = false)
    {
        (Loops, IsYoyo) = (times, yoyo);
        return this;
    }

    public Tween Called(string name)
    {
        Name = name;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Kill() => IsKilled = true;

    /// <returns>The time left over, if the tween has finished.</returns>
    internal float Advance(float delta, TweenRunner runner)
    {
        if (!IsRunning)
        {
            return delta;
        }

        var waited = MathF.Min(delayLeft, delta);
        delayLeft -= waited;
        if (delayLeft > 0 || Play(delta - waited, runner) is not { } leftOver)
        {
            return 0;
        }

        IsFinished = true;
        if (completed is not null)
        {
            runner.CallLater(this, completed);
        }

        return leftOver;
    }

    /// <returns>The time left over, or null while there is more to play.</returns>
    private protected abstract float? Play(float delta, TweenRunner runner);
}
