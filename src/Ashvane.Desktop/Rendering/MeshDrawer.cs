namespace Ashvane.Desktop;

/// <summary>The variants of the mesh shader. Each name, in capitals, is a switch in its source.</summary>
[Flags]
enum MeshFeatures { Plain = 0, Skinned = 1, Textured = 2, Additive = 4, Weathered = 8, MovingShadows = 16, DepthOnly = 32, LitAtCorners = 64, ClearAir = 128, Matt = 256 }

/// <summary>A mesh that is to be drawn, with its box worked out once.</summary>
readonly record struct Sighting(MeshView Mesh, Bounds Bounds, float Distance)
{
    public static readonly Comparison<Sighting> NearestFirst = static (a, b) => a.Distance.CompareTo(b.Distance);

    /// <summary>Its middle plus its size, so that the ground comes after what stands on it and is shaded only where it shows.</summary>
    public static float DepthOf(in Bounds bounds, Vector3 eye) => Vector3.Distance(bounds.Centre, eye) + bounds.Size.Length() / 2;
}

/// <summary>Puts meshes in their places and poses, for the cameras and the sun alike.</summary>
sealed class MeshDrawer(Gpu gpu)
{
    readonly Dictionary<(MeshFeatures, int), Shader> shaders = [];
    readonly GpuCache<Mesh, GpuMesh> meshes = new(gpu, mesh => new GpuMesh(gpu, mesh));
    readonly Vector4[] placement = new Vector4[SkinnedMeshView.MostBones * 3];

    /// <param name="lamps">The lamp slots, one of <see cref="Lamps.SlotCounts"/>.</param>
    public Shader Use(MeshFeatures features, int lamps, MeshView view) =>
        Use(view is SkinnedMeshView ? features | MeshFeatures.Skinned : features, lamps);

    public Shader Use(MeshFeatures features, int lamps = 0)
    {
        if (!shaders.TryGetValue((features, lamps), out var shader)) shaders[(features, lamps)] = shader = Compile(features, lamps);
        shader.Use();
        return shader;
    }

    public void Draw(MeshView view, Shader shader)
    {
        var skinned = view as SkinnedMeshView;
        int count = skinned?.Bones.Count ?? 1;
        for (int i = 0; i < count; i++)
        {
            var rows = Matrix4x4.Transpose(skinned?.Pose(i) ?? view.Object.Matrix);
            (placement[i * 3], placement[i * 3 + 1], placement[i * 3 + 2]) = (rows.X, rows.Y, rows.Z);
        }

        shader.Set("uPlacement", placement.AsSpan(0, count * 3));
        meshes[view.Mesh].Draw();
    }

    public void FreeUnused(bool all) => meshes.FreeUnused(all);

    Shader Compile(MeshFeatures features, int lamps) => new(gpu,
        ["air.glsl", "lighting.glsl", "mesh.vert"], ["air.glsl", "lighting.glsl", "mesh.frag"],
        [$"MOST_BONES {SkinnedMeshView.MostBones}", $"LAMPS {lamps}", .. features.ToString().ToUpperInvariant().Split(", ")]);
}
