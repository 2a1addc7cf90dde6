namespace Ashvane.Content;

/// <summary>Where one body's joints are at rest, facing +Z with its limbs hanging straight.</summary>
public sealed partial class Armature
{
    readonly Vector3[] joints = new Vector3[Bones.Count];

    /// <summary>Its arms are legs, so a stance places its hands as it does feet.</summary>
    public bool OnAllFours { get; init; }

    /// <summary>How high the hips are when it lies on the ground.</summary>
    public float LyingHeight { get; init; } = 0.13f;

    public float LegLength => LengthOf(Bones.LeftThigh);

    /// <summary>How far the hips sink to lie down, in leg lengths.</summary>
    public float Floor => (LyingHeight - this[Bones.Hips].Y) / LegLength;

    public Vector3 this[int bone] { get => joints[bone]; set => joints[bone] = value; }

    /// <summary>Places a right limb hanging from a point, and its mirror image.</summary>
    public Armature WithLimbs(int rightUpper, Vector3 top, float length)
    {
        Hang(rightUpper, top, length);
        Hang(Bones.Opposite(rightUpper), top with { X = -top.X }, length);
        return this;
    }

    public void Hang(int upper, Vector3 top, float length)
    {
        for (int i = 0; i < 3; i++) joints[upper + i] = top - Vector3.UnitY * length * i / 2;
    }

    /// <summary>The bones as objects, by number, all hanging under the hips.</summary>
    public SceneObject[] MakeBones()
    {
        var bones = Array.ConvertAll(Bones.Names, name => new SceneObject(name));
        bones[Bones.Hips].LocalPosition = this[Bones.Hips];
        for (int bone = Bones.Spine; bone < Bones.Count; bone++)
        {
            bones[bone].SetParent(bones[Bones.ParentOf(bone)]);
            bones[bone].LocalPosition = Offset(bone);
        }

        return bones;
    }
}
