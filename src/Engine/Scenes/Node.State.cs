namespace Plumtail.Engine.Scenes;

public sealed partial class Node
{
    private Scene? rootOf;

    /// <summary>The running scene that the node is in; null while its tree is still being built.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The node's own switch. It shows only if all its ancestors are active too.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void SetActive(bool active)
    {
        if (IsActive != active)
        {
            IsActive = active;
            RefreshState();
        }
    }

    /// <summary>Removes the node and all below it at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        var doomed = SelfAndDescendants().ToArray();
        foreach (var node in doomed)
        {
            node.IsDestroyed = true;
            node.IsActiveInScene = false;
        }

        foreach (var component in doomed.SelectMany(node => node.components).ToArray())
        {
            component.End();
        }

        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Destroy();
        }
    }

    internal void BecomeRootOf(Scene scene)
    {
        rootOf = scene;
        RefreshState();
    }

    // Flags first, callbacks second, so that a callback finds the whole subtree in its new state.
    private void RefreshState()
    {
        if ((Scene ?? rootOf ?? Parent?.Scene)?.Refreshing is not { } changed)
        {
            return;
        }

        var first = changed.Count;
        UpdateFlags(changed);
        for (var i = first; i < changed.Count; i++)
        {
            changed[i].RefreshRunning();
        }

        changed.RemoveRange(first, changed.Count - first);
    }

    private void UpdateFlags(List<Component> changed)
    {
        var scene = rootOf ?? Parent?.Scene;
        var active = IsActive && !IsDestroyed && (Parent?.IsActiveInScene ?? rootOf is not null);
        if (scene == Scene && active == IsActiveInScene)
        {
            return;
        }

        if (active != IsActiveInScene)
        {
            changed.AddRange(components);
        }

        (Scene, IsActiveInScene) = (scene, active);
        foreach (var child in children)
        {
            child.UpdateFlags(changed);
        }
    }
}
