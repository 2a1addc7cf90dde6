namespace Ashvane.Engine;

/// <summary>Plane geometry for outlines that do not cross themselves.</summary>
static class Outlines
{
    public static Vector2[] Clockwise((float X, float Y)[] outline)
    {
        Vector2[] points = [.. outline.Select(point => new Vector2(point.X, point.Y)).Distinct()];
        if (points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum() > 0) Array.Reverse(points);
        return points;
    }

    /// <summary>The line that runs a distance to the right of the points, which is inside a clockwise outline.</summary>
    public static Vector2[] Inset(Vector2[] points, float distance, bool closed)
    {
        const float SharpestMitre = 0.4f;
        int last = points.Length - 1;
        return [.. points.Select((point, i) =>
        {
            var before = i > 0 ? Right(i - 1) : Right(closed ? last : 0);
            var after = i < last || closed ? Right(i) : before;
            return point + (before + after) * (distance / MathF.Max(1 + Vector2.Dot(before, after), SharpestMitre));
        })];

        Vector2 Right(int edge)
        {
            var along = new Vector3(points[(edge + 1) % points.Length] - points[edge], 0).Normalized();
            return new Vector2(along.Y, -along.X);
        }
    }

    /// <summary>Cuts ears off a clockwise outline until what is left is convex.</summary>
    public static List<int[]> ConvexParts(Vector2[] points)
    {
        var (parts, left) = (new List<int[]>(), Enumerable.Range(0, points.Length).ToList());
        while (left.Count > 3 && Enumerable.Range(0, left.Count).Select(Corner).Any(corner => Bend(corner) > 0))
        {
            if (Enumerable.Range(0, left.Count).Select(Corner).FirstOrDefault(IsEar) is not { } ear) break;
            parts.Add(ear);
            left.Remove(ear[1]);
        }

        parts.Add([.. left]);
        return parts;

        int[] Corner(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];

        float Bend(int[] corner) => Turn(points[corner[0]], points[corner[1]], points[corner[2]]);

        bool IsEar(int[] corner) => Bend(corner) < 0 && !left.Except(corner).Any(other =>
            Enumerable.Range(0, 3).All(side => Turn(points[corner[side]], points[corner[(side + 1) % 3]], points[other]) <= 0));
    }

    /// <summary>Twice the triangle's area; positive when it runs anticlockwise.</summary>
    public static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
