namespace Plumtail.Engine.Scenes;

/// <summary>A tree of nodes that is loaded and unloaded as one.</summary>
public sealed class Scene(string name, bool isPersistent = false)
{
    public string Name => name;

    /// <summary>Whether this is the scene of the objects that outlive scene changes.</summary>
    public bool IsPersistent => isPersistent;

    public Node Root { get; } = new(name);

    /// <summary>
    /// The components that wait to hear that they were shown or hidden: a stack, shared so that this allocates nothing.
    /// </summary>
    internal List<Component> Refreshing { get; } = [];

    internal void Start() => Root.BecomeRootOf(this);
}
