/*
 * Starts routines and steps them in starting order, dropping the ended ones after each pass.
 */
namespace Plumtail.Engine.Scenes;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            routines.Add(routine);
            routine.RunToNextWait();
        }

        return routine;
    }

    public void Step(float delta)
    {
        // Count is read anew because a step may start a routine; removal waits until the indexes
        // are done with.
        for (var i = 0; i < routines.Count; i++)
        {
            routines[i].Step(delta);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
