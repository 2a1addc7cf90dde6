using System.Runtime.CompilerServices;

namespace Ashvane.Engine;

/// <summary>A* over a grid, with the result pulled taut into a few straight legs.</summary>
internal sealed class PathFinder(WalkGrid grid)
{
    // Overrating the distance left searches a fraction of the cells; pulling the path taut hides the small detours.
    const float Greed = 1.3f;

    readonly float[] costs = new float[grid.Columns * grid.Rows];
    readonly int[] cameFrom = new int[grid.Columns * grid.Rows];
    readonly int[] reachedInSearch = new int[grid.Columns * grid.Rows];
    readonly int[] settledInSearch = new int[grid.Columns * grid.Rows];
    readonly PriorityQueue<int, float> frontier = new();
    int search;

    public void Find(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        int start = grid.NearestOpen(from);
        if (start < 0) return;

        int goal = grid.NearestOpen(to, reachableFrom: start);
        var end = goal == grid.CellAt(to) ? to with { Y = grid.HeightAt(to) } : grid.Middle(goal);
        if (start != grid.CellAt(from)) corners.Add(from = grid.Middle(start));

        if (!grid.IsClear(from, end))
        {
            // Searched backwards, so that following the trail runs from the start to the goal.
            Search(goal, start);
            for (int cell = start; cell != goal; cell = cameFrom[cell])
            {
                if (!grid.IsClear(from, grid.Middle(cameFrom[cell]))) corners.Add(from = grid.Middle(cell));
            }
        }

        corners.Add(end);
    }

    // The runtime would otherwise stop to optimise this loop in the middle of its first long search.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Search(int source, int target)
    {
        search++;
        frontier.Clear();
        Reach(source, source, 0, target);
        while (frontier.TryDequeue(out int cell, out _) && cell != target)
        {
            if (settledInSearch[cell] == search) continue;
            settledInSearch[cell] = search;

            for (int dz = -1; dz <= 1; dz++)
            {
                for (int dx = -1; dx <= 1; dx++)
                {
                    int across = cell + dx, along = cell + dz * grid.Columns, next = along + dx;
                    if (grid.IsOpen(next) && grid.IsOpen(across) && grid.IsOpen(along))
                        Reach(next, cell, costs[cell] + MathF.Sqrt(dx * dx + dz * dz), target);
                }
            }
        }
    }

    void Reach(int cell, int previous, float cost, int target)
    {
        if (settledInSearch[cell] == search || (reachedInSearch[cell] == search && costs[cell] <= cost)) return;

        (reachedInSearch[cell], costs[cell], cameFrom[cell]) = (search, cost, previous);
        var left = new Vector2(cell % grid.Columns - target % grid.Columns, cell / grid.Columns - target / grid.Columns);
        frontier.Enqueue(cell, cost + left.Length() * Greed);
    }
}
