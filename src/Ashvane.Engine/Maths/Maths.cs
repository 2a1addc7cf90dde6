namespace Ashvane.Engine;

/// <summary>Everyday arithmetic. Angles are degrees, and interpolation factors are clamped to 0..1.</summary>
public static class Maths
{
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    public static float Lerp(float from, float to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>How far <paramref name="value"/> lies from one end to the other, as 0 to 1.</summary>
    public static float Progress(float from, float to, float value) => Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        float t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float Approach(float value, float target, float step) => value + Math.Clamp(target - value, -step, step);

    public static Vector3 Approach(Vector3 value, Vector3 target, float step) =>
        Vector3.Distance(value, target) <= step ? target : value + (target - value).Normalized() * step;

    /// <summary>The same angle as 0 up to 360.</summary>
    public static float WrapAngle(float degrees) => (degrees % 360 + 360) % 360;

    /// <summary>The same angle as -180 up to 180.</summary>
    public static float SignedAngle(float degrees) => WrapAngle(degrees + 180) - 180;

    public static float AngleBetween(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };
}
