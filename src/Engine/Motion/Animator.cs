namespace Plumtail.Engine.Motion;

/// <summary>Plays named clips, one at a time. However long a frame is, every event that it passes is raised, in order.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, (Clip Clip, string? Next)> states = [];
    private readonly Dictionary<string, float> parameters = [];
    private readonly List<(string Parameter, float Value, string State)> switches = [];
    private (Clip Clip, string? Next) playing;
    private float time;
    private int nextEvent;
    private int playCount;
    private bool isPlaying;

    /// <summary>The state that plays whenever the animator starts running, unless another was asked for first.</summary>
    public string? DefaultState { get; set; }

    public string? CurrentState { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>An animator that just plays one clip whenever its node is shown.</summary>
    public static Animator Playing(Clip clip) => new Animator { DefaultState = "idle" }.State("idle", clip);

    /// <summary>Adds or replaces a state; <paramref name="next"/> follows it when its clip ends.</summary>
    public Animator State(string name, Clip clip, string? next = null)
    {
        states[name] = (clip, next);
        playing = name == CurrentState ? (clip, next) : playing;
        return this;
    }

    /// <summary>Switches to a state whenever a parameter is set to a value.</summary>
    public Animator When(string parameter, float value, string state)
    {
        switches.Add((parameter, value, state));
        return this;
    }

    public bool HasState(string name) => states.ContainsKey(name);

    /// <summary>Plays a state from its beginning, or from a fraction of its length, which shows at once.</summary>
    public void Play(string name, float from = 0)
    {
        if (!states.TryGetValue(name, out var state))
        {
            Log.Error($"{Node.Path} has no animation state \"{name}\"");
            return;
        }

        (CurrentState, playing, isPlaying, time, nextEvent) = (name, state, true, from * state.Clip.Duration, 0);
        playCount++;
        state.Clip.Apply(time);
    }

    public float GetFloat(string parameter) => parameters.GetValueOrDefault(parameter);

    public void SetInteger(string parameter, int value) => SetFloat(parameter, value);

    public void SetFloat(string parameter, float value)
    {
        parameters[parameter] = value;
        foreach (var rule in switches)
        {
            if (rule.Parameter == parameter && rule.Value == value && (rule.State != CurrentState || !isPlaying))
            {
                Play(rule.State);
            }
        }
    }

    protected override void OnEnable()
    {
        if (!isPlaying && DefaultState is not null)
        {
            Play(DefaultState);
        }
    }

    protected override void OnDisable() => (CurrentState, isPlaying) = (null, false);

    protected override void Step(float delta)
    {
        time += delta * Speed;
        while (isPlaying && PlayUpToNow() is var (clip, next) && time >= clip.Duration)
        {
            var leftOver = time - clip.Duration;
            isPlaying = false;
            if ((clip.Loops && clip.Duration > 0 ? CurrentState : next) is { } following)
            {
                Play(following);
                time = leftOver;
            }
        }
    }

    /// <returns>The state, or null if one of its events stopped it or started another.</returns>
    private (Clip Clip, string? Next)? PlayUpToNow()
    {
        var (state, started) = (playing, playCount);
        state.Clip.Apply(MathF.Min(time, state.Clip.Duration));
        while (nextEvent < state.Clip.Events.Count && state.Clip.Events[nextEvent].Time <= time)
        {
            state.Clip.Events[nextEvent++].Raise(this);
            if (!isPlaying || playCount != started)
            {
                return null;
            }
        }

        return state;
    }
}
