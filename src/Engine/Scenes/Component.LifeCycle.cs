/*
 * Moves a component through its life. RefreshRunning compares IsRunning with what the component
 * and its node ask for, and calls create, enable or disable to catch up; End finishes with
 * destroy. They go through Call, which logs exceptions, so a failing callback does not break off
 * the state change. FindOverrides tells which of the listed callbacks the class needs.
 */
using System.Reflection;

namespace Plumtail.Engine.Scenes;

public abstract partial class Component
{
    internal bool HadFirstFrame { get; set; }

    /// <summary>The callbacks in whose lists the component stands.</summary>
    internal Callback Listed { get; set; }

    /// <summary>Routines started under an earlier number have ended.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// A component gets one node for good; attaching it again throws, even to the same node.
    /// </summary>
    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on {node.Path}.");

    internal virtual void OnAttached()
    {
    }

    internal void RefreshRunning()
    {
        if (node is null || IsDestroyed)
        {
            return;
        }

        // Only an inactive node stops the routines here; clearing IsEnabled alone does not.
        // Creation likewise waits for the node to be active, but not for IsEnabled.
        if (!node.IsActiveInScene)
        {
            StopRoutines();
        }
        else if (!isCreated)
        {
            // Set before the call, so that a refresh from within OnCreate cannot create it twice.
            isCreated = true;
            Call(Callback.Create);
        }

        // Evaluated after OnCreate, so changes made there to IsEnabled or the node's activity
        // count.
        if (IsRunning != (IsEnabled && node.IsActiveInScene))
        {
            // Flipped before the callback, so code in OnEnable or OnDisable sees the new state and
            // a nested refresh does not repeat it.
            IsRunning = !IsRunning;
            if (IsRunning)
            {
                App.Current.LifeCycle.Enlist(this);
            }

            Call(IsRunning ? Callback.Enable : Callback.Disable);
        }
    }

    internal void End()
    {
        // OnDisable comes from this refresh, and only if the node is inactive or the component
        // disabled by now. One that was never created gets no OnDestroy.
        RefreshRunning();
        if (isCreated)
        {
            Call(Callback.Destroy);
        }

        // Comes last, as RefreshRunning does nothing once this is set.
        IsDestroyed = true;
    }

    /// <summary>The listed callbacks that the component's class overrides; it is spared the others.</summary>
    internal Callback FindOverrides() =>
        IfOverridden(nameof(OnFirstFrame), Callback.FirstFrame) | IfOverridden(nameof(FixedStep), Callback.FixedStep)
        | IfOverridden(nameof(Step), Callback.Step) | IfOverridden(nameof(LateStep), Callback.LateStep)
        | IfOverridden(nameof(OnPause), Callback.Pause | Callback.Resume) | IfOverridden(nameof(OnQuit), Callback.Quit);

    /// <summary>
    /// The delta matters only to the three step callbacks. Pause and Resume both reach OnPause,
    /// told apart by its argument.
    /// </summary>
    internal void Call(Callback callback, float delta = 0)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.FixedStep: FixedStep(delta); break;
                case Callback.Step: Step(delta); break;
                case Callback.LateStep: LateStep(delta); break;
                case Callback.Pause: OnPause(true); break;
                case Callback.Resume: OnPause(false); break;
                case Callback.Quit: OnQuit(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Reflection finds the most derived version of a virtual method, so if Component still
    /// declares it, nothing overrides it. A class that overrides only Step yields just that flag;
    /// an override inherited from a class in between counts too. NonPublic is needed to find
    /// protected methods.
    /// </summary>
    private Callback IfOverridden(string method, Callback callback) =>
        GetType().GetMember(method, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(found => found.DeclaringType == typeof(Component)) ? Callback.None : callback;
}
