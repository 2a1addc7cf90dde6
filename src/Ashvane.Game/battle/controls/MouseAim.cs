namespace Ashvane.Game;

/// <summary>
/// Turns a frame's mouse travel into one whole stroke of a finger. The rig measures a drag from where it began, so one
/// long drag would bank travel beyond a turn limit and jump when the zoom changes the speed; a fresh stroke can do neither.
/// </summary>
public static class MouseAim
{
    const int Finger = 0;

    /// <summary>How far the rig can turn to the right (X) and up (Y), and as far the other way.</summary>
    public static Vector2 Limits(PLAYER_Script rig) => new(rig.TurnLimits.Y, rig.TurnLimits.X);

    /// <summary>Degrees to the right (X) and up (Y).</summary>
    public static Vector2 Bearing(Quaternion rotation)
    {
        var angles = rotation.ToAngles();
        return new Vector2(Maths.SignedAngle(angles.Y), -Maths.SignedAngle(angles.X));
    }

    public static void Stroke(PLAYER_Script rig, Vector2 travel, List<Touch> touches)
    {
        float speed = rig.TurnSpeed;
        if (travel == Vector2.Zero || speed <= 0) return;

        // A stroke starts from the body, which trails the aim; it must make up for that lag or travel would be lost.
        var aim = Vector2.Clamp(Bearing(rig.Player_Char_OJ_Rotation) + travel * speed, -Limits(rig), Limits(rig));
        var end = (aim - Bearing(rig.Player_Char_OJ.Rotation)) / speed;
        touches.Add(new Touch(Finger, TouchStage.Began, Vector2.Zero));
        touches.Add(new Touch(Finger, TouchStage.Held, end));
        touches.Add(new Touch(Finger, TouchStage.Ended, end));
    }
}
