namespace Plumtail.Engine.Tests;

/// <summary>A bare app with one canvas, on a manual clock. Each test gets its own.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        App = new App(new AppHost { Clock = Clock, LogSink = LogLines });
        Ui = App.Scenes.Current.Root.AddChild(new Canvas());
    }

    protected App App { get; }

    protected Node Ui { get; }

    protected ManualClock Clock { get; } = new();

    protected MemorySink LogLines { get; } = new();

    /// <summary>What happened, in order.</summary>
    protected List<string> Seen { get; } = [];

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Frames(int count = 1, float seconds = 0.1f)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(seconds);
            App.RunFrame();
        }
    }

    protected Action Note(string what) => () => Seen.Add(what);

    /// <summary>Checks what has happened since the last check.</summary>
    protected void AssertSeen(params string[] expected)
    {
        Assert.Equal(expected, Seen);
        Seen.Clear();
    }
}
