namespace Ashvane.Engine;

/// <summary>A cross-section of a loft. Its paint, if it has one, holds from there on.</summary>
/// <param name="Width">The radius along X, or along Z for a loft that starts out along X.</param>
/// <param name="Depth">The other radius.</param>
public readonly record struct Ring(Vector3 Centre, float Width, float Depth, Binding Binding = default, Paint? Paint = null);

// Shapes made of rings. They are faceted unless the piece is made Smooth.
public sealed partial class MeshBuilder
{
    /// <summary>Stands on the origin. With another top radius it is a cone.</summary>
    public Piece Cylinder(Paint paint, float radius, float height, int sides = 8, float? topRadius = null, float bevel = 0)
    {
        float top = topRadius ?? radius;
        return Lathe(paint, bevel > 0
            ? [(radius - bevel, 0), (radius, bevel), (top, height - bevel), (top - bevel, height)]
            : [(radius, 0), (top, height)], sides);
    }

    /// <summary>A profile of (radius, height) points turned round Y, closed at both ends.</summary>
    public Piece Lathe(Paint paint, (float Radius, float Y)[] profile, int sides = 8) => Hull(_ => paint,
        [.. profile.Select(point => Circle(Vector3.UnitY * point.Y, Vector3.UnitX * point.Radius, Vector3.UnitZ * point.Radius, sides))]);

    /// <summary>Round the origin. Scale it for an egg.</summary>
    public Piece Sphere(Paint paint, float radius, int sides = 8)
    {
        int bands = Math.Max(3, sides * 2 / 3);
        var between = Enumerable.Range(1, bands - 1).Select(i => MathF.SinCos(MathF.PI * i / bands));
        return Lathe(paint, [(0, -radius), .. between.Select(angle => (angle.Sin * radius, -angle.Cos * radius)), (0, radius)], sides);
    }

    /// <summary>A lumpy ball: a rock, a bush, a sack, a growth.</summary>
    public Piece Blob(Paint paint, float radius, float roughness = 0.2f, int sides = 6) =>
        Sphere(paint, radius, sides).Jitter(radius * roughness);

    /// <summary>A ring lying round the origin.</summary>
    public Piece Torus(Paint paint, float radius, float tubeRadius, int sides = 10, int tubeSides = 5)
    {
        var rings = Circle(default, Vector3.UnitX, Vector3.UnitZ, sides)
            .Select(spoke => Circle(spoke.Position * radius, spoke.Position * tubeRadius, Vector3.UnitY * tubeRadius, tubeSides)).ToArray();
        return Hull(_ => paint, [.. rings, rings[0]], capParts: []);
    }

    /// <summary>A round bar from one point to another.</summary>
    public Piece Rod(Paint paint, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6) =>
        Tube(paint, [from, to], radius, endRadius, sides);

    /// <summary>A pipe, wire or branch along points.</summary>
    public Piece Tube(Paint paint, Vector3[] points, float radius, float? endRadius = null, int sides = 5)
    {
        return Loft(paint, [.. points.Select((point, i) => new Ring(point, RadiusAt(i), RadiusAt(i)))], sides);

        float RadiusAt(int i) => Maths.Lerp(radius, endRadius ?? radius, i / (points.Length - 1f));
    }

    /// <summary>A wire that hangs between two points.</summary>
    public Piece Wire(Paint paint, Vector3 from, Vector3 to, float sag, float radius = 0.02f, int spans = 6) => Tube(paint,
        [.. Enumerable.Range(0, spans + 1)
            .Select(i => (float)i / spans).Select(t => Vector3.Lerp(from, to, t) - Vector3.UnitY * sag * 4 * t * (1 - t))],
        radius, sides: 3);

    /// <summary>A skin through rings that each face along the path: a limb, a trunk, a stock.</summary>
    public Piece Loft(Paint paint, Ring[] rings, int sides = 8)
    {
        var (sections, paints) = (new Corner[rings.Length][], new Paint[rings.Length]);
        var across = MathF.Abs((rings[1].Centre - rings[0].Centre).Normalized().X) > 0.9f ? Vector3.UnitZ : Vector3.UnitX;
        for (int i = 0; i < rings.Length; i++)
        {
            var along = (rings[Math.Min(i + 1, rings.Length - 1)].Centre - rings[Math.Max(i - 1, 0)].Centre).Normalized();
            across = (across - along * Vector3.Dot(across, along)).Normalized();
            sections[i] =
                Circle(rings[i].Centre, across * rings[i].Width, Vector3.Cross(across, along) * rings[i].Depth, sides, rings[i].Binding);
            paints[i] = paint = rings[i].Paint ?? paint;
        }

        return Hull(ring => paints[ring], sections);
    }

    // Turned by half a side, so that flats rather than edges face along the axes.
    static Corner[] Circle(Vector3 centre, Vector3 x, Vector3 y, int sides, Binding binding = default) => Corners(
        Enumerable.Range(0, sides)
            .Select(i => MathF.SinCos((i + 0.5f) * MathF.Tau / sides)).Select(angle => centre + x * angle.Sin + y * angle.Cos),
        binding);
}
