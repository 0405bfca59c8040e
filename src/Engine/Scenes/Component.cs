using System.Diagnostics.CodeAnalysis;

namespace Plumtail.Engine.Scenes;

/// <summary>
/// Something a node does. A component is attached to a node with <see cref="Node.Add"/>, or gets a node of its own,
/// named after its class, the first time it asks for one; so a constructor can lay out the nodes below it.
/// </summary>
// Which callbacks a class overrides is looked up among its members, so they are kept in a trimmed build.
[DynamicallyAccessedMembers(
    DynamicallyAccessedMemberTypes.NonPublicMethods | DynamicallyAccessedMemberTypes.NonPublicFields
    | DynamicallyAccessedMemberTypes.NonPublicProperties | DynamicallyAccessedMemberTypes.NonPublicEvents
    | DynamicallyAccessedMemberTypes.NonPublicConstructors | DynamicallyAccessedMemberTypes.NonPublicNestedTypes)]
public abstract partial class Component : IHasNode
{
    private Node? node;
    private bool isCreated;

    public Node Node => node ?? MakeOwnNode();

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, and on a node that is active in a running scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    public static implicit operator Node(Component component) => component.Node;

    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>Runs a routine up to its first wait now. It ends when the node is hidden; on a hidden node it never starts.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => App.Current.Routines.Start(this, steps);

    /// <summary>Does something after a delay, unless the node is hidden first.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Delayed(seconds, action));

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Once, when the node is first active in a scene whose tree is whole.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the component's first step and before it is first drawn.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    /// <summary>Fifty times a second of frame time.</summary>
    protected virtual void FixedStep(float delta)
    {
    }

    protected virtual void Step(float delta)
    {
    }

    /// <summary>Each frame, after all steps, routines and tweens.</summary>
    protected virtual void LateStep(float delta)
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    private static IEnumerable<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private Node MakeOwnNode()
    {
        var own = new Node(GetType().Name);
        own.Add(this);
        return own;
    }
}
