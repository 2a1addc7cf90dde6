using System.Runtime.CompilerServices;

namespace Ashvane.Engine;

/// <summary>
/// A* over a grid, with the result pulled taut into a few straight legs. A search can be made whole, or a piece at a time
/// within a budget of work, carrying on where it stopped.
/// </summary>
internal sealed class PathFinder(WalkGrid grid)
{
    // Overrating the distance left searches a fraction of the cells; pulling the path taut hides the small detours.
    const float Greed = 1.3f;

    /// <summary>
    /// Work is counted in looks at one cell. Settling a cell weighs its eight neighbours and queues some of them, which
    /// costs about as much as this many looks.
    /// </summary>
    public const int SettleWork = 8;

    readonly float[] costs = new float[grid.Columns * grid.Rows];
    readonly int[] cameFrom = new int[grid.Columns * grid.Rows];
    readonly int[] reachedInSearch = new int[grid.Columns * grid.Rows];
    readonly int[] settledInSearch = new int[grid.Columns * grid.Rows];
    readonly PriorityQueue<int, float> frontier = new();
    int search;

    Stage stage = Stage.Done;
    Vector3 from, to, end;
    int start, goal, trail;

    enum Stage { Ends, Search, Trail, Done }

    public void Find(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        long unbounded = long.MaxValue;
        Begin(from, to, corners);
        Advance(corners, ref unbounded);
    }

    /// <summary>Forgets any search under way and starts another, doing no work yet.</summary>
    public void Begin(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        (this.from, this.to, stage) = (from, to, Stage.Ends);
    }

    /// <summary>
    /// Carries the search on, adding to <paramref name="corners"/>, until it is done or the budget is spent, and takes the
    /// work from the budget. A step that cannot be split, such as finding the open ground nearest to an end, may overdraw it.
    /// </summary>
    /// <returns>Whether the path is complete.</returns>
    public bool Advance(List<Vector3> corners, ref long budget)
    {
        if (stage == Stage.Ends) FindEnds(corners, ref budget);
        if (stage == Stage.Search && budget > 0) Search(ref budget);
        if (stage == Stage.Trail && budget > 0) Trail(corners, ref budget);
        return stage == Stage.Done;
    }

    void FindEnds(List<Vector3> corners, ref long budget)
    {
        start = grid.NearestOpen(from, -1, ref budget);
        if (start < 0)
        {
            stage = Stage.Done;
            return;
        }

        goal = grid.NearestOpen(to, start, ref budget);
        end = goal == grid.CellAt(to) ? to with { Y = grid.HeightAt(to) } : grid.Middle(goal);
        if (start != grid.CellAt(from)) corners.Add(from = grid.Middle(start));

        budget -= LineWork(from, end);
        if (grid.IsClear(from, end))
        {
            corners.Add(end);
            stage = Stage.Done;
            return;
        }

        // Searched backwards, so that following the trail runs from the start to the goal.
        search++;
        frontier.Clear();
        Reach(goal, goal, 0);
        stage = Stage.Search;
    }

    // The runtime would otherwise stop to optimise this loop in the middle of its first long search.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Search(ref long budget)
    {
        while (budget > 0)
        {
            if (!frontier.TryDequeue(out int cell, out _) || cell == start)
            {
                // The goal is chosen among the cells connected to the start, so the frontier only runs dry on a broken grid.
                (stage, trail) = (Stage.Trail, cell == start ? start : goal);
                return;
            }

            if (settledInSearch[cell] == search) continue;
            settledInSearch[cell] = search;
            budget -= SettleWork;

            for (int dz = -1; dz <= 1; dz++)
            {
                for (int dx = -1; dx <= 1; dx++)
                {
                    int across = cell + dx, along = cell + dz * grid.Columns, next = along + dx;
                    if (grid.IsOpen(next) && grid.IsOpen(across) && grid.IsOpen(along))
                        Reach(next, cell, costs[cell] + MathF.Sqrt(dx * dx + dz * dz));
                }
            }
        }
    }

    void Trail(List<Vector3> corners, ref long budget)
    {
        for (; trail != goal; trail = cameFrom[trail])
        {
            if (budget <= 0) return;

            var next = grid.Middle(cameFrom[trail]);
            budget -= LineWork(from, next);
            if (!grid.IsClear(from, next)) corners.Add(from = grid.Middle(trail));
        }

        corners.Add(end);
        stage = Stage.Done;
    }

    // A straight line is checked at samples half a cell apart, and each sample looks at three cells.
    static long LineWork(Vector3 from, Vector3 to) => ((long)((to - from).Flat().Length() / (WalkGrid.CellSize / 2)) + 1) * 3;

    void Reach(int cell, int previous, float cost)
    {
        if (settledInSearch[cell] == search || (reachedInSearch[cell] == search && costs[cell] <= cost)) return;

        (reachedInSearch[cell], costs[cell], cameFrom[cell]) = (search, cost, previous);
        var left = new Vector2(cell % grid.Columns - start % grid.Columns, cell / grid.Columns - start / grid.Columns);
        frontier.Enqueue(cell, cost + left.Length() * Greed);
    }
}
