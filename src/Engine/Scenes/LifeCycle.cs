/*
 * Calls the per-frame, pause and quit callbacks of components. Enlist puts a component on the list
 * of each callback that its class overrides; CallAll then runs the waiting first frames, prunes
 * one list and walks it twice, for the persistent scene and then for the rest. A component that
 * stops running stays listed until a prune, so its Listed flags and the lists must change
 * together.
 */
namespace Plumtail.Engine.Scenes;

/// <summary>Keeps the running components in one list for each callback, and calls them, persistent ones first.</summary>
internal sealed class LifeCycle
{
    private readonly Dictionary<Type, Callback> overrides = [];
    private readonly Dictionary<Callback, List<Component>> lists = new()
    {
        [Callback.FirstFrame] = [],
        [Callback.FixedStep] = [],
        [Callback.Step] = [],
        [Callback.LateStep] = [],
        [Callback.Pause] = [],
        [Callback.Resume] = [],
        [Callback.Quit] = [],
    };

    public void Enlist(Component component)
    {
        if (!overrides.TryGetValue(component.GetType(), out var wanted))
        {
            overrides[component.GetType()] = wanted = component.FindOverrides();
        }

        // A class without a first frame counts as having had it, since CallSome passes over a
        // component until HadFirstFrame is set.
        component.HadFirstFrame |= (wanted & Callback.FirstFrame) == 0;
        // What is listed already drops out, so enlisting again adds nothing: with Step wanted and
        // Step listed, no flag is left.
        wanted &= ~component.Listed & ~(component.HadFirstFrame ? Callback.FirstFrame : Callback.None);
        component.Listed |= wanted;
        foreach (var (callback, list) in lists)
        {
            if ((wanted & callback) != 0)
            {
                list.Add(component);
            }
        }
    }

    public void RunFirstFrames()
    {
        var waiting = lists[Callback.FirstFrame];
        while (waiting.Count > 0)
        {
            // With no persistent component waiting, FindIndex gives -1 and the one that has waited
            // longest is taken.
            var index = Math.Max(0, waiting.FindIndex(IsPersistent));
            var component = waiting[index];
            waiting.RemoveAt(index);
            component.Listed &= ~Callback.FirstFrame;
            if (component.IsRunning)
            {
                // Set before the call, so that an Enlist during the callback does not queue it
                // again.
                component.HadFirstFrame = true;
                component.Call(Callback.FirstFrame);
            }
        }
    }

    public void FixedStep(float delta) => CallAll(Callback.FixedStep, delta);

    public void Step(float delta) => CallAll(Callback.Step, delta);

    public void LateStep(float delta) => CallAll(Callback.LateStep, delta);

    public void TellPause(bool paused) => CallAll(paused ? Callback.Pause : Callback.Resume);

    public void TellQuit() => CallAll(Callback.Quit);

    /// <summary>Lets go of the components that no longer run, so that an unloaded scene can be collected.</summary>
    public void Prune()
    {
        foreach (var (callback, list) in lists)
        {
            Prune(callback, list);
        }
    }

    private static bool IsPersistent(Component component) => component.Node.Scene?.IsPersistent == true;

    /// <summary>
    /// Closes the gaps in place and keeps the order: of A, B, C with B stopped, C moves to index 1
    /// and one entry is cut. Clearing the flag lets Enlist add B again later.
    /// </summary>
    private static void Prune(Callback callback, List<Component> list)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].IsRunning)
            {
                list[kept++] = list[i];
            }
            else
            {
                list[i].Listed &= ~callback;
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private static void CallSome(List<Component> list, int count, bool persistent, Callback callback, float delta)
    {
        var app = App.Current;
        for (var i = 0; i < count; i++)
        {
            // A pause never comes during an interruption; it does reach a game that is held still.
            if (list[i] is { IsRunning: true, HadFirstFrame: true } component
                && IsPersistent(component) == persistent
                && (callback is Callback.Quit or Callback.Pause or Callback.Resume || app.IsAwake(component.Node)))
            {
                component.Call(callback, delta);
            }
        }
    }

    private void CallAll(Callback callback, float delta = 0)
    {
        RunFirstFrames();
        var list = lists[callback];
        Prune(callback, list);
        // Fixed before the calls, so a component that a callback enlists here waits for the next
        // round.
        var count = list.Count;
        CallSome(list, count, persistent: true, callback, delta);
        CallSome(list, count, persistent: false, callback, delta);
        RunFirstFrames();
    }
}
