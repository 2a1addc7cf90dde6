using System.Runtime.InteropServices;

namespace Ashvane.Desktop;

/// <summary>One texture with a cell for each <see cref="ParticleShape"/>. A stretched shape flies toward the top of its cell.</summary>
static class ParticleAtlas
{
    const int CellSize = 64, Columns = 4, Size = CellSize * Columns;

    // Each shape keeps this far inside its cell, so that it does not bleed into the next one when drawn small.
    const float Filled = 0.9f;

    public static GpuTexture MakeTexture(Gpu gpu)
    {
        uint[] pixels = new uint[Size * Size];
        for (int i = 0; i < pixels.Length; i++)
        {
            int x = i % Size, y = i / Size;
            var point = ((new Vector2(x % CellSize, y % CellSize) + new Vector2(0.5f)) * 2 / CellSize - Vector2.One) / Filled;
            var (cover, shade) = Sample((ParticleShape)(y / CellSize * Columns + x / CellSize), point);
            pixels[i] = new Color(shade, shade, shade, Maths.Clamp01(cover)).Premultiplied().Pack();
        }

        return GpuTexture.Mipmapped(gpu, Size, Size, MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    /// <summary>The place in the texture of a point of a shape, from -1 to 1 each way.</summary>
    public static Vector2 PlaceOf(ParticleShape shape, Vector2 point) =>
        (new Vector2((int)shape % Columns, (int)shape / Columns) + (point * Filled + Vector2.One) / 2) / Columns;

    static (float Cover, float Shade) Sample(ParticleShape shape, Vector2 p)
    {
        float radius = p.Length(), side = MathF.Abs(p.X);
        return shape switch
        {
            ParticleShape.Soft => (Falloff(radius) * (0.55f + 0.45f * Falloff(radius * 2)), 1),
            ParticleShape.Spark => (Falloff(side / Maths.Lerp(0.45f, 1, (p.Y + 1) / 2)) * Edge(1 - p.Y, 0.3f) * Edge(p.Y + 1, 1.5f) * 1.6f, 1),
            ParticleShape.Smoke => (Edge(1 - radius - Billow(p) * 0.42f, 0.55f), 0.9f + p.Y * 0.12f - (Billow(p) - 0.5f) * 0.3f),
            ParticleShape.Chip => (Edge(Shard(p), 0.1f), Maths.Lerp(0.72f, 1, Edge(p.X - p.Y * 0.4f, 0.08f))),
            ParticleShape.Flame => (Edge(Teardrop(p with { X = p.X + (Billow(p) - 0.5f) * (p.Y + 1) * 0.5f }), 0.45f), 1),
            ParticleShape.Ring => (Edge(1 - radius, 0.08f) * MathF.Pow(Maths.Progress(0.5f, 0.92f, radius), 2), 1),
            ParticleShape.Star => (Falloff(radius * 1.7f) + Edge(0.3f + 0.7f * Spikes(p) - radius, 0.3f), 1),
            ParticleShape.Drop => (Edge(Teardrop(-p), 0.12f), 0.85f - p.X * 0.2f),
            ParticleShape.Beam => ((Falloff(side) * 0.5f + Falloff(side * 2.2f)) * Edge(1.08f - MathF.Abs(p.Y), 0.08f), 1),
            _ => (0, 0),
        };
    }

    static float Falloff(float distance) => MathF.Pow(Maths.Clamp01(1 - distance * distance), 3);

    static float Edge(float depthInside, float softness) => Maths.SmoothStep(0, softness, depthInside);

    static float Billow(Vector2 p) => Noise.Layered((p + new Vector2(2)) / 3, 6, persistence: 0.45f);

    static float Shard(Vector2 p) => 0.8f - MathF.Max(MathF.Abs(p.X * 1.1f + p.Y * 0.3f) + p.Y * 0.3f, MathF.Abs(p.Y - p.X * 0.3f));

    static float Spikes(Vector2 p) => MathF.Pow(1 - MathF.Abs(MathF.Sin(MathF.Atan2(p.Y, p.X) * 3)), 2);

    // How far inside a shape that is round at the bottom and pointed at the top.
    static float Teardrop(Vector2 p) => MathF.Sqrt(MathF.Max(0, p.Y + 1)) * (1 - p.Y) * 0.72f - MathF.Abs(p.X);
}
