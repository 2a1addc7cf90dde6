namespace Ashvane.Engine;

/// <summary>One moment of a clip while it is written: how each named bone differs from its rest pose. Calls add up.</summary>
public sealed class Pose
{
    internal Dictionary<string, BoneChange> Bones { get; } = [];

    /// <summary>Turns a bone about its own axes, in degrees.</summary>
    public Pose Turn(string bone, float pitch, float yaw = 0, float roll = 0) => Turn(bone, Rotations.FromAngles(pitch, yaw, roll));

    public Pose Turn(string bone, Quaternion rotation) => Set(bone, Of(bone) with { Turn = Of(bone).Turn * rotation });

    /// <summary>Shifts a bone in its parent's space.</summary>
    public Pose Move(string bone, float x, float y, float z) => Move(bone, new Vector3(x, y, z));

    public Pose Move(string bone, Vector3 shift) => Set(bone, Of(bone) with { Shift = Of(bone).Shift + shift });

    public Pose Scale(string bone, float factor) => Set(bone, Of(bone) with { Scale = Of(bone).Scale * factor });

    internal BoneChange Of(string bone) => Bones.GetValueOrDefault(bone, BoneChange.None);

    Pose Set(string bone, BoneChange change)
    {
        Bones[bone] = change;
        return this;
    }
}

internal readonly record struct BoneChange(Quaternion Turn, Vector3 Shift, float Scale)
{
    public static BoneChange None => new(Quaternion.Identity, Vector3.Zero, 1);

    public static BoneChange Blend(in BoneChange from, in BoneChange to, float t) =>
        new(Quaternion.Lerp(from.Turn, to.Turn, t), Vector3.Lerp(from.Shift, to.Shift, t), from.Scale + (to.Scale - from.Scale) * t);
}
