namespace Ashvane.Engine;

/// <summary>
/// Finds paths for agents within a budget of work a frame, for walks that are asked for faster than this machine should
/// search them. Each agent keeps only the last walk that it was asked for, the walks are searched in turn, and a search too
/// long for one frame carries on in the next. A walk is followed once its search is done, a frame or a few late.
/// </summary>
public sealed class PathPlanner(long workPerFrame)
{
    /// <summary>What settling one cell of a search takes from the budget; looking at one cell takes one.</summary>
    public const long CellWork = PathFinder.SettleWork;

    readonly Dictionary<PathAgent, Vector3?> latest = [];
    readonly Queue<PathAgent> turns = new();

    // A search under way keeps a finder of its own, so that an agent's own walk in the meantime cannot spoil it.
    readonly Dictionary<WalkableArea, PathFinder> finders = [];
    readonly List<Vector3> corners = [];
    Walk? current;
    long budget;

    public void Ask(PathAgent agent, Vector3 destination)
    {
        if (!latest.ContainsKey(agent)) turns.Enqueue(agent);
        latest[agent] = destination;
    }

    /// <summary>Forgets the walk that the agent has been asked for and has not yet started.</summary>
    public void Cancel(PathAgent agent)
    {
        if (latest.ContainsKey(agent)) latest[agent] = null;
        if (current?.Agent == agent) current = null;
    }

    public void Clear()
    {
        latest.Clear();
        turns.Clear();
        finders.Clear();
        (current, budget) = (null, 0);
    }

    /// <summary>Spends this frame's budget. Work left over is not saved up, but a frame that overdrew its budget is paid back.</summary>
    public void Step()
    {
        budget = Math.Min(budget + workPerFrame, workPerFrame);
        while (budget > 0 && (current ?? Next()) is { } walk)
        {
            // Taken off first, so that a search that throws is given up rather than tried again every frame.
            current = null;
            if (!walk.Finder.Advance(corners, ref budget))
            {
                current = walk;
                return;
            }

            if (walk.Agent.IsRunning) walk.Agent.Follow(walk.Destination, walk.Area, corners);
        }
    }

    Walk? Next()
    {
        while (turns.TryDequeue(out var agent))
        {
            var destination = latest[agent];
            latest.Remove(agent);
            if (destination is not { } to || !agent.IsRunning) continue;

            // With no ground to search, the agent goes straight, which costs nothing worth pacing.
            if (agent.World.Navigation.AreaAt(agent.Object.Position) is not { } area)
            {
                agent.WalkTo(to);
                continue;
            }

            if (!finders.TryGetValue(area, out var finder)) finders[area] = finder = new PathFinder(area.Grid);
            finder.Begin(agent.Object.Position, to, corners);
            return current = new Walk(agent, to, area, finder);
        }

        return null;
    }

    sealed record Walk(PathAgent Agent, Vector3 Destination, WalkableArea Area, PathFinder Finder);
}
