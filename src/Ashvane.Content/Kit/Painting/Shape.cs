using SkiaSharp;

namespace Ashvane.Content;

/// <summary>An outline to paint, with Y down. A string is read as SVG path data; shapes add, subtract and intersect.</summary>
public sealed class Shape(SKPath path)
{
    public SKPath Path => path;

    public static implicit operator Shape(string pathData) => Of(pathData);

    public static Shape operator +(Shape a, Shape b) => a.Combine(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combine(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combine(b, SKPathOp.Intersect);

    public static Shape Of(string pathData) => new(SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Not a path: {pathData}"));

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float across, float down) =>
        $"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0Z";

    public static Shape Ring(float x, float y, float radius, float width) =>
        Circle(x, y, radius + width / 2) - Circle(x, y, radius - width / 2);

    public static Shape Block(float x, float y, float width, float height, float round = 0) =>
        $"M{x + round} {y}H{x + width - round}q{round} 0 {round} {round}V{y + height - round}q0 {round} {-round} {round}"
        + $"H{x + round}q{-round} 0 {-round} {-round}V{y + round}q0 {-round} {round} {-round}Z";

    /// <summary>The kit's rectangle, with its top left and bottom right corners cut off.</summary>
    public static Shape Cut(float x, float y, float width, float height, float cut) =>
        $"M{x + cut} {y}H{x + width}V{y + height - cut}l{-cut} {cut}H{x}V{y + cut}Z";

    public static Shape Star(float x, float y, float outer, float inner, int points = 5) =>
        "M" + string.Join('L', Enumerable.Range(0, 2 * points).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
            float radius = corner % 2 == 0 ? outer : inner;
            return $"{x + sin * radius:F2} {y - cos * radius:F2}";
        })) + "Z";

    /// <summary>The area that a pen of some width covers along a path.</summary>
    public static Shape Line(Shape along, float width, bool round = false)
    {
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = round ? SKStrokeCap.Round : SKStrokeCap.Butt,
            StrokeJoin = round ? SKStrokeJoin.Round : SKStrokeJoin.Miter,
        };
        const float fineness = 8;
        return new Shape(pen.GetFillPath(along.Path, fineness) ?? new SKPath());
    }

    public Shape Move(float x, float y) => Transform(SKMatrix.CreateTranslation(x, y));

    /// <summary>Clockwise; like the other transforms, about the middle of an icon unless told otherwise.</summary>
    public Shape Turn(float degrees, float x = Painter.Middle, float y = Painter.Middle) =>
        Transform(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Shape Scale(float factor, float x = Painter.Middle, float y = Painter.Middle) =>
        Transform(SKMatrix.CreateScale(factor, factor, x, y));

    public Shape Flip(float x = Painter.Middle) => Transform(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>This shape and its reflection.</summary>
    public Shape Mirror(float x = Painter.Middle) => this + Flip(x);

    /// <summary>So many copies, evenly round the middle of an icon.</summary>
    public Shape Around(int copies) => Enumerable.Range(1, copies - 1).Aggregate(this, (all, copy) => all + Turn(360f * copy / copies));

    /// <summary>Larger by a distance on every side.</summary>
    public Shape Swell(float distance) => this + Line(this, 2 * distance, round: true);

    /// <summary>This shape laid over another, with a clear gap between them.</summary>
    public Shape Over(Shape behind, float gap = 2.5f) => behind - Swell(gap) + this;

    public Shape Transform(SKMatrix matrix)
    {
        var copy = new SKPath(path);
        copy.Transform(matrix);
        return new Shape(copy);
    }

    Shape Combine(Shape other, SKPathOp operation) =>
        new(path.Op(other.Path, operation) ?? throw new InvalidOperationException("The two shapes cannot be combined."));
}
