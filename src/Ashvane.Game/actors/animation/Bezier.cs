namespace Ashvane.Game;

public static class Bezier
{
    /// <summary>The point at <paramref name="t"/>, 0 to 1, of the curve that the objects control where they stand now.</summary>
    public static Vector3 At(ReadOnlySpan<SceneObject> controls, float t)
    {
        Span<Vector3> points = stackalloc Vector3[controls.Length];
        for (int i = 0; i < points.Length; i++) points[i] = controls[i].Position;
        for (int left = points.Length - 1; left > 0; left--)
        {
            for (int i = 0; i < left; i++) points[i] = Maths.Lerp(points[i], points[i + 1], t);
        }

        return points[0];
    }
}
