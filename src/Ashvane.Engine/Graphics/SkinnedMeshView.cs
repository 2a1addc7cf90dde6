namespace Ashvane.Engine;

/// <summary>A mesh whose vertices follow bones, which are ordinary objects that anything may move.</summary>
public sealed class SkinnedMeshView : MeshView
{
    public const int MostBones = 48;

    readonly SceneObject[] bones;
    readonly Matrix4x4[] fromRest;

    /// <summary>
    /// The bones must now stand in the pose that the mesh was modelled in, and the mesh is in the space of
    /// <paramref name="space"/>, or else of the world as it is now. A vertex names its bones by their place in the list.
    /// </summary>
    public SkinnedMeshView(Mesh mesh, IEnumerable<SceneObject> bones, SceneObject? space = null) : base(mesh)
    {
        this.bones = [.. bones];
        ArgumentOutOfRangeException.ThrowIfZero(this.bones.Length);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(this.bones.Length, MostBones);

        fromRest = new Matrix4x4[this.bones.Length];
        for (int i = 0; i < fromRest.Length; i++)
        {
            Matrix4x4.Invert(this.bones[i].Matrix, out var toBone);
            fromRest[i] = space is null ? toBone : space.Matrix * toBone;
        }

        Rim = 1;
    }

    public IReadOnlyList<SceneObject> Bones => bones;

    /// <summary>The radius of the soft shadow on the ground under its object; 0 for none.</summary>
    public float GroundShadow { get; set; } = 0.55f;

    // Measured from the bones, because a ragdoll leaves its object behind.
    public override Bounds Bounds
    {
        get
        {
            const float FleshRoundBones = 0.3f;
            var bounds = Bounds.Around(bones[0].Position);
            foreach (var bone in bones) bounds = bounds.Including(bone.Position);
            return bounds.Grown(Mesh.Bounds.Size.Length() * Object.Scale.Y * FleshRoundBones);
        }
    }

    /// <summary>From the mesh's space to the world's, for the vertices of one bone.</summary>
    public Matrix4x4 Pose(int bone) => fromRest[bone] * bones[bone].Matrix;
}
