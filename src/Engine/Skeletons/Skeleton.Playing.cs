namespace Plumtail.Engine.Skeletons;

public sealed partial class Skeleton
{
    private const float UsualMix = 0.15f;

    private readonly Queue<Entry> queued = new();
    private Entry current = Entry.Rest;
    private Entry previous = Entry.Rest;
    private float mixTime;
    private float mixDuration;
    private (SkeletonClip, float, float, SkeletonClip?, float)? posed;

    /// <summary>The clip that is playing; null at rest.</summary>
    public string? Animation => current.Name;

    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds into the current clip. Setting it keeps a crowd from moving in step.</summary>
    public float TrackTime
    {
        get => current.Time;
        set => current = current with { Time = value };
    }

    /// <summary>Plays a clip now, fading from the last one, and forgets what was queued. One that does not loop holds its end.</summary>
    public Skeleton Play(string name, bool loop = true, float mix = UsualMix)
    {
        queued.Clear();
        Begin(EntryFor(name, loop), current.Name is null ? 0 : mix);
        return this;
    }

    /// <summary>Plays a clip when the ones before it have each played through.</summary>
    public Skeleton Queue(string name, bool loop = true)
    {
        queued.Enqueue(EntryFor(name, loop));
        return this;
    }

    /// <summary>Goes back to the rest pose.</summary>
    public void Stop(float mix = 0)
    {
        queued.Clear();
        Begin(Entry.Rest, mix);
    }

    protected override void Step(float delta)
    {
        delta *= TimeScale;
        current = current with { Time = current.Time + delta };
        mixTime += delta;
        while (current.Time >= current.Clip.Duration && queued.TryDequeue(out var next))
        {
            Begin(next with { Time = current.Loops ? 0 : current.Time - current.Clip.Duration }, UsualMix);
        }
    }

    private Entry EntryFor(string name, bool loop) =>
        new(name, rig.Clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"The rig has no clip \"{name}\"."), loop, 0);

    private void Begin(Entry entry, float mix) => (previous, current, mixTime, mixDuration) = (current, entry, 0, mix);

    private readonly record struct Entry(string? Name, SkeletonClip Clip, bool Loops, float Time)
    {
        public static Entry Rest => new(null, SkeletonClip.Empty, false, 0);

        public float ClipTime => Loops && Clip.Duration > 0 ? Time % Clip.Duration : MathF.Min(Time, Clip.Duration);
    }
}
