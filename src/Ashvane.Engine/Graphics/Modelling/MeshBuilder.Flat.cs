namespace Ashvane.Engine;

// Shapes with one side. The upright ones face -Z, toward a viewer who looks along +Z; those for the ground face up.
public sealed partial class MeshBuilder
{
    /// <summary>How far above the ground each layer of decals lies, so that it wins over the layer below even far away.</summary>
    public const float DecalLift = 0.008f;

    /// <summary>An upright rectangle round the origin, which shows the whole of a painted texture.</summary>
    public Piece Pane(Paint paint, float width, float height) => Group(() => AddFace(paint,
        new Vector2[] { new(0, 1), new(0, 0), new(1, 0), new(1, 1) }
            .Select(uv => new Corner(new Vector3((uv.X - 0.5f) * width, (0.5f - uv.Y) * height, 0), Uv: uv))));

    /// <summary>An upright outline of (x, y) points, concave or not.</summary>
    public Piece Cutout(Paint paint, params (float X, float Y)[] outline) => Group(() =>
    {
        var points = Outlines.Clockwise(outline);
        foreach (int[] part in Outlines.ConvexParts(points))
            AddFace(paint.Mottled(0), Corners(part.Select(i => new Vector3(points[i], 0))));
    });

    /// <summary>An upright line of even width through (x, y) points.</summary>
    public Piece Stroke(Paint paint, (float X, float Y)[] path, float width) => Group(() =>
    {
        Vector2[] points = [.. path.Select(point => new Vector2(point.X, point.Y))];
        Vector2[] left = Outlines.Inset(points, -width / 2, closed: false), right = Outlines.Inset(points, width / 2, closed: false);
        for (int i = 1; i < points.Length; i++)
            AddFace(paint.Mottled(0), Corners([new(left[i - 1], 0), new(left[i], 0), new(right[i], 0), new(right[i - 1], 0)]));
    });

    /// <summary>Upright capitals, digits and a few marks, centred on the origin. A letter is about three quarters as wide as high.</summary>
    public Piece Lettering(Paint paint, string text, float height, float weight = 0.17f) => Group(() =>
    {
        for (int i = 0; i < text.Length; i++)
        {
            float x = (i - (text.Length - 1) / 2f) * SignAlphabet.Advance;
            foreach (var stroke in SignAlphabet.Strokes(text[i], weight)) Stroke(paint, stroke, weight).At(x, 0, 0).Scale(height / (1 + weight));
        }
    });

    /// <summary>A rectangle on the ground: a road marking, a patch.</summary>
    public Piece Decal(Paint paint, float width, float depth, int layer = 1) => Pane(paint, width, depth).OnGround(layer);

    /// <summary>A line on the ground through (x, z) points: a crack, a tyre mark.</summary>
    public Piece Trail(Paint paint, (float X, float Z)[] path, float width, int layer = 1) => Stroke(paint, path, width).OnGround(layer);

    /// <summary>A ragged patch on the ground; with no raggedness, a disc.</summary>
    public Piece Stain(Paint paint, float radius, float raggedness = 0.35f, int sides = 10, int layer = 1) => Cutout(paint,
        [.. Circle(default, Vector3.UnitX, Vector3.UnitY, sides)
            .Select(spoke => spoke.Position * radius * (1 + Random.Spread(raggedness))).Select(point => (point.X, point.Y))]).OnGround(layer);

    /// <summary>A field of facets round the origin, level or as high as <paramref name="height"/> says for an x and a z.</summary>
    public Piece Terrain(Paint paint, float width, float depth, float cell, Func<float, float, float>? height = null) => Group(() =>
    {
        int columns = (int)MathF.Ceiling(width / cell), rows = (int)MathF.Ceiling(depth / cell);
        var grid = new Vector3[columns + 1, rows + 1];
        for (int i = 0; i <= columns; i++)
        {
            for (int j = 0; j <= rows; j++)
            {
                float x = (Scattered(i, columns) - 0.5f) * width, z = (Scattered(j, rows) - 0.5f) * depth;
                grid[i, j] = new Vector3(x, height?.Invoke(x, z) ?? 0, z);
                if (i == 0 || j == 0) continue;

                Polygon(paint, grid[i - 1, j - 1], grid[i - 1, j], grid[i, j]);
                Polygon(paint, grid[i - 1, j - 1], grid[i, j], grid[i, j - 1]);
            }
        }

        float Scattered(int line, int last) => (line + (line == 0 || line == last ? 0 : Random.Spread(0.24f))) / last;
    });
}
