/*
 * Renders a mesh to a bitmap on the CPU, triangle by triangle. Paint makes a painter whose buffers
 * are four times as large each way, Draw turns the mesh into view space, lights its vertices and
 * fits it to the picture, and Fill rasterises each triangle against the shared depth buffer.
 * Reduce then averages the pixels down to the asked size. A painter serves one picture, as its
 * buffers are not reset.
 */
using SkiaSharp;

namespace Ashvane.Engine;

/// <summary>Draws a mesh under studio light without a graphics card, for icons made from the game's own models.</summary>
public sealed class MeshPainter
{
    /// <summary>A weapon that points along +Z, from its right side and a little from the front, so that it points right.</summary>
    public static readonly Vector3 SideView = new(8, -102, 0);

    /// <summary>A thing that faces +Z, from the front, above and to one side.</summary>
    public static readonly Vector3 ThreeQuarterView = new(18, 205, 0);

    const int Oversampling = 4;

    static readonly Vector3 ToKeyLight = new Vector3(-0.45f, 0.7f, -0.55f).Normalized(),
        ToBackLight = new Vector3(0.7f, 0.45f, 0.4f).Normalized();
    /// <summary>
    /// Halfway between the key light and the viewer, who is toward -Z in view space.
    /// </summary>
    static readonly Vector3 Highlight = (ToKeyLight - Vector3.UnitZ).Normalized();

    readonly int width, height;
    readonly uint[] pixels;
    readonly float[] depths;

    MeshPainter(int width, int height)
    {
        (this.width, this.height) = (width, height);
        pixels = new uint[width * height];
        depths = new float[width * height];
        // Smaller depths are nearer, so the first triangle to reach a pixel wins it. Pixels left
        // at zero stay transparent.
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>The mesh as large as fits, on nothing, as a camera turned by <paramref name="viewAngles"/> sees it.</summary>
    /// <param name="margin">The share of the shorter side that stays empty at each edge.</param>
    public static SKBitmap Paint(Mesh mesh, int width, int height, Vector3 viewAngles, float margin = 0.04f)
    {
        var painter = new MeshPainter(width * Oversampling, height * Oversampling);
        // An empty mesh has no first point to start the bounds from, so it skips Draw and gives a
        // transparent bitmap. The conjugate undoes the camera's turn.
        if (mesh.TriangleCount > 0) painter.Draw(mesh, Quaternion.Conjugate(Rotations.FromAngles(viewAngles)), margin);
        return painter.Reduce();
    }

    void Draw(Mesh mesh, Quaternion toView, float margin)
    {
        var vertices = mesh.Vertices.ToArray();
        var points = Array.ConvertAll(vertices, vertex => toView.Apply(vertex.Position));
        var colors = Array.ConvertAll(vertices, vertex => Light(vertex, toView.Apply(vertex.Normal)));
        var bounds = points.Aggregate(Bounds.Around(points[0]), (sum, point) => sum.Including(point));
        // Both edges together: a 64 by 64 icon is drawn at 256, where a margin of 0.04 takes 20.48
        // and leaves 235.52.
        float border = 2 * margin * Math.Min(width, height);
        float scale = MathF.Min((width - border) / bounds.Size.X, (height - border) / bounds.Size.Y);
        // Y is negated because bitmap rows run downward; Z stays unscaled, as it only serves for
        // comparing.
        points = Array.ConvertAll(points, point => (point - bounds.Centre) * new Vector3(scale, -scale, 1) + new Vector3(width, height, 0) / 2);

        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            int a = mesh.Indices[i], b = mesh.Indices[i + 1], c = mesh.Indices[i + 2];
            Fill([points[a], points[b], points[c]], [colors[a], colors[b], colors[c]]);
        }
    }

    static Vector3 Light(Vertex vertex, Vector3 normal)
    {
        var color = Color.Unpack(vertex.Color).ToVector().AsVector3();
        float back = MathF.Max(0, Vector3.Dot(normal, ToBackLight));
        var light = new Vector3(0.5f, 0.53f, 0.64f) * (0.9f + 0.35f * normal.Y) + new Vector3(2.7f * vertex.Glow / 255)
            + new Vector3(1.9f, 1.7f, 1.4f) * MathF.Max(0, Vector3.Dot(normal, ToKeyLight));
        var sheen = new Vector3(0.1f, 0.12f, 0.16f) * back * back
            + new Vector3(0.3f * vertex.Gloss / 255 * MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Highlight)), 12));
        // Squaring the colour makes it roughly linear and the root turns the result back. The
        // exponential holds strong light below 1: a sum of 1 gives 1 - e^-1.3 = 0.73, and its root
        // is 0.85.
        return Vector3.SquareRoot(Vector3.One - Vector3.Exp(-(color * color * light + sheen) * 1.3f));
    }

    void Fill(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector3> colors)
    {
        Vector2 a = corners[0].AsVector2(), b = corners[1].AsVector2(), c = corners[2].AsVector2();
        float area = Outlines.Turn(a, b, c);
        // Drops triangles that face away or are edge on, which also keeps the divisions below from
        // meeting zero.
        if (area <= 0) return;

        var least = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var most = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(width - 1, height - 1));
        for (int y = (int)least.Y; y <= most.Y; y++)
        {
            for (int x = (int)least.X; x <= most.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                // Each weight belongs to the corner opposite its edge. They sum to 1, and a
                // negative one means the pixel's centre is outside.
                float u = Outlines.Turn(b, c, point) / area, v = Outlines.Turn(c, a, point) / area, w = Outlines.Turn(a, b, point) / area;
                float depth = corners[0].Z * u + corners[1].Z * v + corners[2].Z * w;
                // An equal depth passes, so of two coplanar faces the later one shows.
                if (u < 0 || v < 0 || w < 0 || depth > depths[y * width + x]) continue;

                var color = colors[0] * u + colors[1] * v + colors[2] * w;
                (pixels[y * width + x], depths[y * width + x]) = (new Color(color.X, color.Y, color.Z).Pack(), depth);
            }
        }
    }

    unsafe SKBitmap Reduce()
    {
        var full = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var reduced = new SKBitmap(full.WithSize(width / Oversampling, height / Oversampling));
        fixed (uint* start = pixels)
        {
            using var source = new SKPixmap(full, (nint)start);
            using var destination = reduced.PeekPixels();
            // Shrinking by four with linear filtering alone would skip samples; the mipmaps bring
            // in all 16 behind each pixel.
            source.ScalePixels(destination, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        return reduced;
    }
}
