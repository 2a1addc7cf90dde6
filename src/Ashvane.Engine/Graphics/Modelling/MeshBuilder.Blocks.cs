namespace Ashvane.Engine;

// Shapes with straight sides.
public sealed partial class MeshBuilder
{
    /// <summary>A box round the origin: 12 triangles, or 44 with a bevel.</summary>
    public Piece Box(Paint paint, float width, float height, float depth, float bevel = 0)
    {
        bevel = MathF.Min(bevel, MathF.Min(width, MathF.Min(height, depth)) * 0.49f);
        float x = width / 2 - bevel, y = height / 2, z = depth / 2 - bevel;
        return Hull(_ => paint, bevel > 0
            ? [Level(-y, 0), Level(bevel - y, bevel), Level(y - bevel, bevel), Level(y, 0)]
            : [Level(-y, 0), Level(y, 0)]);

        Corner[] Level(float level, float b) => Corners(
        [
            new(x + b, level, z), new(x, level, z + b), new(-x, level, z + b), new(-x - b, level, z),
            new(-x - b, level, -z), new(-x, level, -z - b), new(x, level, -z - b), new(x + b, level, -z),
        ]);
    }

    /// <summary>A box that stands on the origin.</summary>
    public Piece Block(Paint paint, float width, float height, float depth, float bevel = 0) =>
        Box(paint, width, height, depth, bevel).At(0, height / 2, 0);

    /// <summary>A block whose top is another size: a cabin, a plinth, or with a top of no width a pitched roof.</summary>
    public Piece Prism(Paint paint, float width, float height, float depth, float topWidth, float topDepth, float bevel = 0) =>
        Block(paint, width, height, depth, bevel).Taper(topWidth / width, topDepth / depth);

    /// <summary>A square bar from one point to another.</summary>
    public Piece Bar(Paint paint, Vector3 from, Vector3 to, float width, float? height = null, float bevel = 0) =>
        Box(paint, width, height ?? width, Vector3.Distance(from, to), bevel).Turn(Rotations.Facing(to - from)).At((from + to) / 2);

    /// <summary>An outline of (x, y) points, concave or not, given a thickness along Z round the origin.</summary>
    public Piece Extrude(Paint paint, (float X, float Y)[] outline, float thickness, float bevel = 0)
    {
        Vector2[] points = Outlines.Clockwise(outline), inset = Outlines.Inset(points, bevel, closed: true);
        float z = thickness / 2;
        return Hull(_ => paint, bevel > 0
            ? [Level(inset, -z), Level(points, bevel - z), Level(points, z - bevel), Level(inset, z)]
            : [Level(points, -z), Level(points, z)], Outlines.ConvexParts(points));

        static Corner[] Level(Vector2[] level, float depth) => Corners(level.Select(point => new Vector3(point, depth)));
    }

    /// <summary>A side view of (forward, up) points given a thickness along X: the body of a gun or a car.</summary>
    public Piece Profile(Paint paint, (float Z, float Y)[] outline, float thickness, float bevel = 0) =>
        Extrude(paint, outline, thickness, bevel).Turn(0, -90, 0);

    static Corner[] Corners(IEnumerable<Vector3> points, Binding binding = default) =>
        [.. points.Select(point => new Corner(point, Binding: binding))];

    // Joins rings of equally many corners and closes both ends. The faces end up outward whichever way the rings run.
    Piece Hull(Func<int, Paint> paintFromRing, Corner[][] rings, IReadOnlyList<int[]>? capParts = null)
    {
        int first = faces.Count, count = rings[0].Length;
        for (int ring = 0; ring + 1 < rings.Length; ring++)
        {
            Corner[] near = rings[ring], far = rings[ring + 1];
            for (int i = 0; i < count; i++) AddFace(paintFromRing(ring), [near[i], far[i], far[(i + 1) % count], near[(i + 1) % count]]);
        }

        foreach (int[] part in capParts ?? [[.. Enumerable.Range(0, count)]])
        {
            AddFace(paintFromRing(0), part.Select(i => rings[0][i]));
            AddFace(paintFromRing(rings.Length - 1), Enumerable.Reverse(part).Select(i => rings[^1][i]));
        }

        float volume = faces.Skip(first).Sum(face => Vector3.Dot(face.Centre - rings[0][0].Position, face.AreaNormal));
        return volume < 0 ? Since(first).InsideOut() : Since(first);
    }
}
