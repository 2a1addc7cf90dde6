/*
 * Rewrites the pose of its own object late in each frame, from the time since it was enabled and
 * the parent's turning, so nothing else should pose that object.
 */
namespace Ashvane.Content;

/// <summary>Gives a held weapon weight: it rises when drawn, breathes, and trails a little behind a turn.</summary>
sealed class HandSway : Component
{
    const float DrawSeconds = 0.2f, LagSeconds = 0.012f, MostLagDegrees = 3.5f, Settling = 12;

    Vector2 lastAim, lag;
    float shownSeconds;

    Vector2 Aim => Object.Parent!.Angles.AsVector4().AsVector2();

    protected override void OnEnable() => (lastAim, lag, shownSeconds) = (Aim, Vector2.Zero, 0);

    protected override void OnLateStep()
    {
        var aim = Aim;
        // SignedAngle makes a turn from 359 to 1 degree count as 2, not -358. A turn of 100
        // degrees a second then asks for 1.2 degrees of lag, and the limit is met near 292.
        var turnSpeed = new Vector2(Maths.SignedAngle(aim.X - lastAim.X), Maths.SignedAngle(aim.Y - lastAim.Y)) / Clock.FrameSeconds;
        lag = Maths.Lerp(lag, Vector2.Clamp(-turnSpeed * LagSeconds, new Vector2(-MostLagDegrees), new Vector2(MostLagDegrees)),
            Settling * FrameTime);
        (lastAim, shownSeconds) = (aim, shownSeconds + FrameTime);

        float lowered = 1 - Ease.OutCubic.At(shownSeconds / DrawSeconds);
        Object.LocalPosition = new Vector3(MathF.Sin(shownSeconds * 0.9f) * 0.0015f, MathF.Sin(shownSeconds * 1.8f) * 0.002f - lowered * 0.18f, 0);
        Object.LocalAngles = new Vector3(lag.X + lowered * 25, lag.Y, -lag.Y);
    }
}
