namespace Ashvane.Engine;

/// <summary>
/// Space is left-handed: +X right, +Y up, +Z forward. Angles are (pitch, yaw, roll) in degrees;
/// positive pitch looks down and positive yaw looks right.
/// </summary>
public static class Rotations
{
    public static Quaternion FromAngles(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The upright rotation whose forward is <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat().Length()), 0);

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized());
        if (axis.LengthSquared() < 1e-10f) axis = Facing(from).Apply(Vector3.UnitY);
        return Around(axis, Maths.AngleBetween(from, to));
    }

    public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Pitch, yaw and roll, each as 0 up to 360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        Vector3 right = rotation.Apply(Vector3.UnitX), up = rotation.Apply(Vector3.UnitY), forward = rotation.Apply(Vector3.UnitZ);
        float level = forward.Flat().Length();
        float pitch = MathF.Atan2(-forward.Y, level);

        // Looking straight up or down, yaw and roll are the same turn; yaw takes all of it.
        return level < 1e-4f
            ? new Vector3(Degrees(pitch), Degrees(MathF.Atan2(-right.Z, right.X)), 0)
            : new Vector3(Degrees(pitch), Degrees(MathF.Atan2(forward.X, forward.Z)), Degrees(MathF.Atan2(right.Y, up.Y)));

        static float Degrees(float radians) => Maths.WrapAngle(float.RadiansToDegrees(radians));
    }
}
