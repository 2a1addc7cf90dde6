namespace Ashvane.Harness;

/// <summary>A person's hand on the mouse: late to start, limited in speed and never quite still.</summary>
sealed class Hand(SeededRandom random)
{
    const float QuickestReaction = 0.22f, SlowestReaction = 0.4f;
    const float FastestTurn = 200, Eagerness = 11;

    /// <summary>In degrees at the unzoomed field of view; it shrinks with the zoom, as the mouse's speed does.</summary>
    const float Tremor = 1.2f, UnzoomedView = 60;

    SceneObject? followed;
    float reactionLeft;
    Vector2 error;

    /// <summary>Moves the mouse toward a mark, and says whether the crosshair seems to be on it.</summary>
    public bool Follow(PLAYER_Script rig, Mark? mark, InputState input)
    {
        const float BodyRadius = 0.35f;
        if (mark?.Thing != followed) (followed, reactionLeft) = (mark?.Thing, random.Between(QuickestReaction, SlowestReaction));
        if (mark is not { } target || (reactionLeft -= Clock.FrameSeconds) > 0) return false;

        // A slow wander round the true line, of about the tremor's size.
        error += random.InCircle() * 0.35f - error * 0.05f;
        var camera = rig.Player_Camera_Component;
        var wanted = MouseAim.Bearing(Rotations.Facing(target.Point - camera.Object.Position))
            + error * Tremor * camera.FieldOfView / UnzoomedView;
        var left = wanted - MouseAim.Bearing(rig.Player_Char_OJ_Rotation);

        var turn = left * Eagerness;
        if (turn.Length() > FastestTurn) turn *= FastestTurn / turn.Length();
        input.SendLook(turn * Clock.FrameSeconds / rig.TurnSpeed);
        return left.Length() < float.RadiansToDegrees(MathF.Atan(BodyRadius / target.Distance));
    }
}
