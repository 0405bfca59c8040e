namespace Plumtail.Engine.Scenes;

/// <summary>Knows how to build each scene and each template, and which scene is running.</summary>
public sealed class SceneManager
{
    private readonly App app;
    private readonly Dictionary<string, Action<Node>> sceneBuilders = [];
    private readonly Dictionary<string, Func<Node>> templates = [];
    private SceneLoad? loading;

    internal SceneManager(App app)
    {
        this.app = app;
        Persistent.Start();
        Current.Start();
    }

    public Scene Persistent { get; } = new("Persistent", isPersistent: true);

    public Scene Current { get; private set; } = new("Empty");

    public bool IsLoading => loading is not null;

    /// <summary>Registers a scene; its builder puts the scene's nodes under the root that it is given.</summary>
    public void RegisterScene(string name, Action<Node> build) => sceneBuilders[name] = build;

    public void RegisterTemplate(string path, Func<Node> build) => templates[path] = build;

    /// <summary>A fresh copy of a template, not yet in any scene; null if there is no such template.</summary>
    public Node? Instantiate(string path) => templates.GetValueOrDefault(path)?.Invoke();

    /// <summary>Changes to a scene at the start of the next frame.</summary>
    public void Load(string name) => loading = new SceneLoad(name);

    /// <summary>Prepares a scene while the current one goes on.</summary>
    public SceneLoad LoadInBackground(string name) => loading = new SceneLoad(name) { IsInBackground = true };

    /// <summary>Moves a node out of its scene, so that it outlives scene changes.</summary>
    public void KeepAcrossScenes(Node node) => node.SetParent(Persistent.Root);

    internal void AdvanceLoading()
    {
        if (loading is not { } load)
        {
            return;
        }

        if (load.IsInBackground && load.Progress < SceneLoad.Ready)
        {
            load.Progress = SceneLoad.Ready;
        }
        else if (load.AllowActivation)
        {
            loading = null;
            Activate(load);
        }
    }

    private void Activate(SceneLoad load)
    {
        Current.Root.Destroy();
        app.LifeCycle.Prune();
        Current = new Scene(load.Name);
        Log.Guard(Current.Root, sceneBuilders[load.Name]);
        Current.Start();
        load.Progress = 1;
    }
}
