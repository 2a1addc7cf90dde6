namespace Ashvane.Harness;

/// <summary>A person's hand on the mouse: late to start, limited in speed and never quite still.</summary>
sealed class Hand(SeededRandom random, Skill skill)
{
    const float SlowestOverQuickest = 1.8f, UnzoomedView = 60;

    SceneObject? followed;
    float reactionLeft;
    Vector2 error;

    /// <summary>Moves the mouse toward a mark, and says whether the crosshair seems to be on it.</summary>
    public bool Follow(PLAYER_Script rig, Mark? mark, InputState input)
    {
        const float BodyRadius = 0.35f;
        if (!React(mark?.Thing) || mark is not { } target) return false;

        var left = TurnToward(rig, target.Point, input);
        return left.Length() < float.RadiansToDegrees(MathF.Atan(BodyRadius / target.Distance));
    }

    /// <summary>Turns toward something that is not yet in sight, such as where an arrow of the HUD points; never on a mark.</summary>
    public bool Glance(PLAYER_Script rig, SceneObject thing, Vector3 point, InputState input)
    {
        if (React(thing)) TurnToward(rig, point, input);
        return false;
    }

    // True once the reaction to what is now followed has passed.
    bool React(SceneObject? thing)
    {
        if (thing != followed) (followed, reactionLeft) = (thing, skill.QuickestReaction * random.Between(1, SlowestOverQuickest));
        return thing is not null && (reactionLeft -= Clock.FrameSeconds) <= 0;
    }

    // Turns the view for a frame, and says how many degrees are left.
    Vector2 TurnToward(PLAYER_Script rig, Vector3 point, InputState input)
    {
        // A slow wander round the true line, of about the tremor's size.
        error += random.InCircle() * 0.35f - error * 0.05f;
        var (camera, limits) = (rig.Player_Camera_Component, MouseAim.Limits(rig));
        var wanted = Vector2.Clamp(MouseAim.Bearing(Rotations.Facing(point - camera.Object.Position)), -limits, limits)
            + error * skill.Tremor * camera.FieldOfView / UnzoomedView;
        var left = wanted - MouseAim.Bearing(rig.Player_Char_OJ_Rotation);

        // The limit is the hand's: through a scope the same stroke turns the view less.
        float fastest = skill.FastestTurn * rig.TurnSpeed / rig.Zoom_Out_Rotation_Speed;
        var turn = left * skill.Eagerness;
        if (turn.Length() > fastest) turn *= fastest / turn.Length();
        input.SendLook(turn * Clock.FrameSeconds / rig.TurnSpeed);
        return left;
    }
}
