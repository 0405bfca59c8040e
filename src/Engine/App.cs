namespace Plumtail.Engine;

/// <summary>
/// One run of the app: its scenes, clocks, store and every run-wide object. Making one binds it to the
/// calling thread, so a test restarts the game by making another over the same store.
/// </summary>
public sealed partial class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private readonly Dictionary<Type, object> instances = [];
    private int serial;

    public App(AppHost host)
    {
        Host = host;
        Rng = new RandomGenerator(host.Seed);
        FrameClock = new FrameClock(host.Clock);
        current = this;
        Input = new InputSystem(Stage);
        Scenes = new SceneManager(this);
    }

    public static App Current => current ?? throw new InvalidOperationException("No app runs on this thread.");

    public AppHost Host { get; }

    public KeyValueStore Store => Host.Store;

    public AssetLibrary Assets => Host.Assets;

    public SceneManager Scenes { get; }

    public Display Display { get; } = new();

    /// <summary>Fonts that stand in for others in this run, for a language with letter forms of its own.</summary>
    public Dictionary<Font, Font> FontSubstitutes { get; } = [];

    public InputSystem Input { get; }

    /// <summary>The most frames a second that the host should draw.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal RandomGenerator Rng { get; }

    internal FrameClock FrameClock { get; }

    internal LifeCycle LifeCycle { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal Stage Stage { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal TriggerSweeper Triggers { get; } = new();

    /// <summary>The run's one <typeparamref name="T"/>, made on first use.</summary>
    public T Single<T>() where T : class, new() => Find<T>() ?? Register(new T());

    /// <summary>The registered <typeparamref name="T"/>, or null if there is none or it was a component since destroyed.</summary>
    public T? Find<T>() where T : class =>
        instances.TryGetValue(typeof(T), out var found) && found is not Component { IsDestroyed: true } ? (T)found : null;

    public T Require<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} now.");

    public T Register<T>(T instance) where T : class
    {
        instances[typeof(T)] = instance;
        return instance;
    }

    /// <summary>Unbinds the app from the thread without telling the game, as when the process is killed.</summary>
    public void Dispose()
    {
        if (current == this)
        {
            current = null;
        }
    }

    /// <summary>A number that this run has not given out before, for variety that should not cost a roll.</summary>
    public int NextSerial() => ++serial;
}
