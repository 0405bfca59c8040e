namespace Plumtail.Engine.Scenes;

/// <summary>An object of a scene: a named rectangle in a tree, which does things through its components.</summary>
public sealed partial class Node(string name = "") : IHasNode
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>The children in drawing order, back to front.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            }
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    Node IHasNode.Node => this;

    /// <summary>Puts a node, or a component on a node of its own, under this one and returns it.</summary>
    public T AddChild<T>(T child) where T : IHasNode
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>Attaches a component that has no node yet and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.OnAttached();
        component.RefreshRunning();
        return component;
    }

    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        var world = WorldPosition;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorldPosition)
        {
            WorldPosition = world;
        }

        RefreshState();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>This node's first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on this node and below it, hidden or not, in tree order.</summary>
    public IEnumerable<T> GetAll<T>() => SelfAndDescendants().SelectMany(node => node.components.OfType<T>());

    /// <summary>The first node of that name at any depth below this one.</summary>
    public Node? Find(string name) => SelfAndDescendants().Skip(1).FirstOrDefault(node => node.Name == name);

    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>Calls every component of this node that is a <typeparamref name="T"/>, logging what they throw.</summary>
    /// <returns>Whether there was one.</returns>
    public bool Send<T>(Action<T> message) => Send<T, Action<T>>(message, static (receiver, call) => call(receiver));

    /// <inheritdoc cref="Send{T}(Action{T})"/>
    public bool Send<T, TArgument>(TArgument argument, Action<T, TArgument> message)
    {
        var isHeard = false;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T receiver && components[i].IsEnabled)
            {
                isHeard = true;
                Log.Guard((message, receiver, argument), static call => call.message(call.receiver, call.argument));
            }
        }

        return isHeard;
    }

    /// <summary>Sends a message to the nearest node, from this one up, that has a receiver for it.</summary>
    public bool SendUpwards<T>(Action<T> message) => Send(message) || Parent?.SendUpwards(message) == true;

    public override string ToString() => Path;
}
