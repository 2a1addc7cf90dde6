/*
 * Runs each routine up to its first wait on starting, then steps the running ones and drops those
 * that ended.
 */
namespace Ashvane.Engine;

internal sealed class RoutineRunner(World world)
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.IsShown)
        {
            routine.Stop();
            return routine;
        }

        owner.HasRunRoutines = true;
        routines.Add(routine);
        routine.Resume(world.Clock);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    public void Step()
    {
        // A routine may start others here, growing the list; an index tolerates that, where
        // foreach would throw.
        for (int i = 0; i < routines.Count; i++) routines[i].Step(world.Clock);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
