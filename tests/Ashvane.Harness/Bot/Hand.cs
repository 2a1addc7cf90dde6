namespace Ashvane.Harness;

/// <summary>A person's hand on the mouse: late to start, limited in speed and never quite still.</summary>
sealed class Hand(SeededRandom random, Skill skill)
{
    const float SlowestOverQuickest = 1.8f, FastestTurn = 200, UnzoomedView = 60;

    SceneObject? followed;
    float reactionLeft;
    Vector2 error;

    /// <summary>Moves the mouse toward a mark, and says whether the crosshair seems to be on it.</summary>
    public bool Follow(PLAYER_Script rig, Mark? mark, InputState input)
    {
        const float BodyRadius = 0.35f;
        if (mark?.Thing != followed) (followed, reactionLeft) = (mark?.Thing, skill.QuickestReaction * random.Between(1, SlowestOverQuickest));
        if (mark is not { } target || (reactionLeft -= Clock.FrameSeconds) > 0) return false;

        // A slow wander round the true line, of about the tremor's size.
        error += random.InCircle() * 0.35f - error * 0.05f;
        var camera = rig.Player_Camera_Component;
        var wanted = MouseAim.Bearing(Rotations.Facing(target.Point - camera.Object.Position))
            + error * skill.Tremor * camera.FieldOfView / UnzoomedView;
        var left = wanted - MouseAim.Bearing(rig.Player_Char_OJ_Rotation);

        var turn = left * skill.Eagerness;
        if (turn.Length() > FastestTurn) turn *= FastestTurn / turn.Length();
        input.SendLook(turn * Clock.FrameSeconds / rig.TurnSpeed);
        return left.Length() < float.RadiansToDegrees(MathF.Atan(BodyRadius / target.Distance));
    }
}
