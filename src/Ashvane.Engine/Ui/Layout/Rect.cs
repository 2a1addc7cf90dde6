/*
 * Rectangle and inset arithmetic for layout, clipping and drawing. Nothing forces Min below Max,
 * so Intersect and Shrink can return inverted rectangles, which IsEmpty reports as empty.
 */
namespace Ashvane.Engine;

/// <summary>An upright rectangle; Y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect At(Vector2 min, Vector2 size) => new(min, min + size);

    /// <summary>
    /// Half-open, so a point on an edge shared by two boxes belongs to only one of them.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// Negative insets grow the rectangle; a plain float converts to equal insets on all four
    /// sides.
    /// </summary>
    public Rect Shrink(Insets by) => new(Min + by.Near, Max - by.Far);

    /// <summary>The upright rectangle round this one once it has been transformed.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Centre, matrix);
        // Half the sum of both edges' absolute images: a 4 by 2 box under a quarter turn reaches
        // (1, 2) from its centre.
        var reach = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height)) / 2;
        return new Rect(centre - reach, centre + reach);
    }
}

/// <summary>Room at the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Near => new(Left, Bottom);
    public Vector2 Far => new(Right, Top);
    public Vector2 Total => Near + Far;

    public static implicit operator Insets(float all) => new(all, all);
}
