/*
 * Gathers tracks and timed events through chained calls. Apply samples each track at a given time
 * and hands the value to its setter, while the Animator walks Events with an index of its own. The
 * clip holds no playback position, only what to play.
 */
namespace Plumtail.Engine.Motion;

/// <summary>Keyframes for some nodes and events in time, for an <see cref="Animator"/> to play.</summary>
public sealed class Clip(float duration, bool loops = false)
{
    private readonly List<(Keyframe[] Keys, Action<float> Apply)> tracks = [];
    private readonly List<(float Time, Action<Animator> Raise)> events = [];

    public float Duration => duration;

    public bool Loops => loops;

    /// <summary>The events in order of time.</summary>
    internal IReadOnlyList<(float Time, Action<Animator> Raise)> Events => events;

    /// <summary>Animates any number.</summary>
    public Clip Track(Action<float> apply, params Keyframe[] keys)
    {
        // Give at least one key, in order of time: Keyframe.Sample stops at the first later key,
        // and reads the last one when there is none, which throws on an empty array. Tracks are
        // applied in the order they were added, so a later one wins over an earlier one on the
        // same property.
        tracks.Add((keys, apply));
        return this;
    }

    public Clip X(Node node, params Keyframe[] keys) => Track(value => node.X = value, keys);

    public Clip Y(Node node, params Keyframe[] keys) => Track(value => node.Y = value, keys);

    public Clip Scale(Node node, params Keyframe[] keys) => Track(value => node.AnimateScale(new Vector2(value)), keys);

    /// <summary>
    /// Reads the scale anew at each call, so the other axis keeps what a ScaleY track has just
    /// written.
    /// </summary>
    public Clip ScaleX(Node node, params Keyframe[] keys) => Track(value => node.AnimateScale(node.Scale with { X = value }), keys);

    public Clip ScaleY(Node node, params Keyframe[] keys) => Track(value => node.AnimateScale(node.Scale with { Y = value }), keys);

    public Clip Rotation(Node node, params Keyframe[] keys) => Track(value => node.Rotation = value, keys);

    public Clip Alpha(Node node, params Keyframe[] keys) => Track(value => node.Alpha = value, keys);

    public Clip Event(float time, string text) => Event(time, new AnimationEvent(text));

    public Clip Event(float time, AnimationEvent message) => Add(time, animator =>
        animator.Node.Send<IAnimationEventHandler, AnimationEvent>(message, static (handler, sent) => handler.OnAnimationEvent(sent)));

    /// <summary>An event that calls a method directly.</summary>
    public Clip Call(float time, Action action) => Add(time, _ => Log.Guard(action));

    internal void Apply(float time)
    {
        foreach (var (keys, apply) in tracks)
        {
            apply(Keyframe.Sample(keys, time));
        }
    }

    private Clip Add(float time, Action<Animator> raise)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, duration);
        // Goes behind the last event that is not later, so equal times keep the order of adding.
        // With events at 0.1 and 0.3, one at 0.2 goes to index 1; with none earlier, -1 + 1 puts
        // it first. The Animator stops at the first event still to come, so this order must hold.
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, raise));
        return this;
    }
}
