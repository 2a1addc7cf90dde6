namespace Ashvane.Game;

/// <summary>
/// Keeps the opponent's picture true: the owner reports where a zombie stands or a rig aims twenty times a second, and
/// the copy glides from report to report, whatever its own navigation makes of it.
/// </summary>
public sealed class MirroredPose(SceneObject target) : Component
{
    const int FramesBetweenReports = 3;
    const float GlidePerFrame = 0.3f;

    /// <summary>A move of more metres than this was not walked.</summary>
    const float LongestGlide = 4;

    (Vector3 Position, Quaternion Rotation)? reported;
    (Vector3 Position, Quaternion Rotation) shown;

    /// <summary>The mirror that a networked object needs. Thrown things and tracers need none: they fly the same on both clients.</summary>
    public static MirroredPose? For(SceneObject networked) =>
        networked.Find<PLAYER_Script>() is { } rig ? new MirroredPose(rig.Player_Char_OJ)
        : networked.Find<ZOMBIE_Script>() is not null ? new MirroredPose(networked)
        : null;

    public void Follow(Vector3 position, Quaternion rotation)
    {
        if (reported is null || Vector3.Distance(shown.Position, position) > LongestGlide) shown = (position, rotation);
        reported = (position, rotation);
    }

    protected override void OnLateStep()
    {
        if (this.View.IsMine) Report();
        else Glide();
    }

    void Report()
    {
        var pose = (target.Position, target.Rotation);
        if (reported is not null && (reported == pose || World.Clock.Frame % FramesBetweenReports != 0)) return;

        reported = pose;
        Room.i.SendPose(this.View, pose.Position, pose.Rotation);
    }

    void Glide()
    {
        if (reported is not var (position, rotation)) return;

        shown = (Maths.Lerp(shown.Position, position, GlidePerFrame), Rotations.Blend(shown.Rotation, rotation, GlidePerFrame));
        (target.Position, target.Rotation) = shown;
    }
}
