namespace Ashvane.Engine;

/// <summary>The ground as square cells: how high each is, whether it is open, and which open cells connect.</summary>
internal sealed class WalkGrid
{
    public const float CellSize = 0.4f;

    /// <summary>Scenery up to this far above the area is ground to step on; anything taller is in the way.</summary>
    const float StepHeight = 0.35f;

    const float HeadHeight = 1.8f;
    const int Blocked = 0, Unlabelled = -1;

    readonly Vector3 corner;
    readonly float[] heights;
    readonly int[] regions;

    public WalkGrid(Vector3 centre, Vector2 size, float clearance, IReadOnlyList<Collider> colliders)
    {
        (Columns, Rows) = ((int)MathF.Ceiling(size.X / CellSize), (int)MathF.Ceiling(size.Y / CellSize));
        corner = centre - new Vector3(size.X, 0, size.Y) / 2;
        heights = new float[Columns * Rows];
        regions = new int[Columns * Rows];
        Array.Fill(heights, centre.Y);

        // The rim stays blocked, so every open cell has eight neighbours to look at.
        for (int row = 1; row < Rows - 1; row++) Array.Fill(regions, Unlabelled, row * Columns + 1, Columns - 2);
        foreach (var collider in colliders.Where(collider => collider.IsScenery)) Stamp(collider, clearance);
        LabelRegions();
    }

    public int Columns { get; }
    public int Rows { get; }

    public bool IsOpen(int cell) => regions[cell] != Blocked;

    public bool IsOpen(Vector3 point) => IsOpen(CellAt(point));

    public float HeightAt(Vector3 point) => heights[CellAt(point)];

    /// <summary>The cell under a point, or the rim cell nearest to a point outside.</summary>
    public int CellAt(Vector3 point) =>
        Math.Clamp((int)((point.Z - corner.Z) / CellSize), 0, Rows - 1) * Columns + Math.Clamp((int)((point.X - corner.X) / CellSize), 0,
            Columns - 1);

    public Vector3 Middle(int cell) => new(corner.X + (cell % Columns + 0.5f) * CellSize, heights[cell],
        corner.Z + (cell / Columns + 0.5f) * CellSize);

    /// <summary>The open cell nearest to a point, connected to <paramref name="reachableFrom"/> when that is given; -1 if there is none.</summary>
    public int NearestOpen(Vector3 point, int reachableFrom = -1)
    {
        long unbounded = long.MaxValue;
        return NearestOpen(point, reachableFrom, ref unbounded);
    }

    /// <inheritdoc cref="NearestOpen(Vector3, int)"/>
    /// <param name="work">Less one for each cell looked at.</param>
    public int NearestOpen(Vector3 point, int reachableFrom, ref long work)
    {
        int centre = CellAt(point), best = -1, lastRing = Math.Max(Columns, Rows);
        float bestDistance = float.MaxValue;

        // A point off the grid is searched from the grid's edge. A cell of a ring is at least as many cells less one in from
        // the edge, or across from the point, as the ring is wide, along one axis or the other. Once no ring can come nearer
        // than the best, none is looked at.
        var edge = corner + new Vector3(Columns, 0, Rows) * CellSize;
        float outX = MathF.Max(MathF.Max(corner.X - point.X, point.X - edge.X), 0);
        float outZ = MathF.Max(MathF.Max(corner.Z - point.Z, point.Z - edge.Z), 0);
        for (int ring = 0; ring < lastRing && Nearest(ring) < bestDistance * bestDistance; ring++)
        {
            for (int dz = -ring; dz <= ring; dz++)
            {
                for (int dx = -ring; dx <= ring; dx += Math.Abs(dz) == ring ? 1 : 2 * ring)
                    Consider(centre % Columns + dx, centre / Columns + dz);
            }

            work -= ring == 0 ? 1 : 8 * ring;
        }

        return best;

        float Nearest(int ring)
        {
            float inward = Math.Max(ring - 1, 0) * CellSize;
            return MathF.Min(Square(outX + inward) + Square(outZ), Square(outX) + Square(outZ + inward));
        }

        static float Square(float value) => value * value;

        void Consider(int column, int row)
        {
            int cell = row * Columns + column;
            if ((uint)column >= Columns || (uint)row >= Rows || !IsOpen(cell)) return;
            if (reachableFrom >= 0 && regions[cell] != regions[reachableFrom]) return;

            float distance = (Middle(cell) - point).Flat().Length();
            if (distance < bestDistance) (best, bestDistance) = (cell, distance);
        }
    }

    /// <summary>Whether the straight line between two points stays on open cells.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        int samples = (int)((to - from).Flat().Length() / (CellSize / 2)) + 1;
        var last = from;
        for (int i = 1; i <= samples; i++)
        {
            // Between two samples a line can clip the corner of a third cell, where a walker would catch.
            var next = Vector3.Lerp(from, to, (float)i / samples);
            if (!IsOpen(next) || !IsOpen(next with { X = last.X }) || !IsOpen(next with { Z = last.Z })) return false;
            last = next;
        }

        return true;
    }

    void Stamp(Collider collider, float clearance)
    {
        Vector3 extent = collider.Extent(), margin = new(clearance, 0, clearance);
        float bottom = collider.Centre.Y - extent.Y - corner.Y, top = collider.Centre.Y + extent.Y - corner.Y;
        if (top <= 0.01f || bottom > HeadHeight) return;

        int first = CellAt(collider.Centre - extent - margin), last = CellAt(collider.Centre + extent + margin);
        for (int row = first / Columns; row <= last / Columns; row++)
        {
            for (int cell = row * Columns + first % Columns; cell <= row * Columns + last % Columns; cell++)
            {
                var ground = Middle(cell) with { Y = corner.Y };
                if (top > StepHeight && Crowds(collider, ground, clearance)) regions[cell] = Blocked;
                else if (collider.StopsBodies && collider.Cast(new Ray(ground + Vector3.UnitY * (StepHeight + 0.01f), -Vector3.UnitY),
                    StepHeight, out var hit))
                    heights[cell] = MathF.Max(heights[cell], hit.Point.Y);
            }
        }
    }

    static bool Crowds(Collider collider, Vector3 ground, float clearance)
    {
        for (float height = StepHeight + 0.05f; height <= HeadHeight; height += 0.45f)
        {
            var gap = collider.Nearest(ground + Vector3.UnitY * height) - ground;
            if (gap.Y > StepHeight && gap.Y < HeadHeight && gap.Flat().Length() < clearance) return true;
        }

        return false;
    }

    void LabelRegions()
    {
        var pending = new Stack<int>();
        for (int seed = 0, region = 0; seed < regions.Length; seed++)
        {
            if (regions[seed] != Unlabelled) continue;

            regions[seed] = ++region;
            pending.Push(seed);
            while (pending.TryPop(out int cell))
            {
                foreach (int next in (ReadOnlySpan<int>)[cell - 1, cell + 1, cell - Columns, cell + Columns])
                {
                    if (regions[next] != Unlabelled) continue;
                    regions[next] = region;
                    pending.Push(next);
                }
            }
        }
    }
}
