namespace Ashvane.Desktop;

/// <summary>
/// What of a mesh, and of its place in a view, picks the variant of the mesh shader that draws it, short of the lamps that reach
/// it. A mesh can take each of its <see cref="Placings"/> as it moves about, so that a view can have them all made beforehand.
/// </summary>
/// <param name="Matt">Its mesh has no gloss and it has no rim light.</param>
/// <param name="InClearAir">It lies wholly nearer than the fog starts, or takes no fog.</param>
/// <param name="Tiny">Its triangles cover so few pixels that lighting them at their corners looks the same.</param>
readonly record struct MeshLook(Blending Blending, bool Textured, bool Skinned, bool Matt, bool Scenery, bool InClearAir, bool Tiny)
{
    /// <summary>The look of a mesh, as if it stood far off in the fog.</summary>
    public static MeshLook Of(MeshView mesh) => new(mesh.Blending, mesh.Texture is not null, mesh is SkinnedMeshView,
        mesh is { Mesh.IsMatt: true, Rim: 0 }, mesh.IsScenery, InClearAir: false, Tiny: false);

    /// <summary>Only a mesh that is neither scenery, textured nor added to the picture is ever lit at its corners.</summary>
    public bool MayBeTiny => !Scenery && !Textured && IsLit;

    /// <summary>What is added to the picture takes no light, so it needs no lamps.</summary>
    public bool IsLit => Blending != Blending.Additive;

    /// <summary>The looks that the same mesh takes near and far.</summary>
    public IEnumerable<MeshLook> Placings
    {
        get
        {
            foreach (bool inClearAir in (bool[])[false, true])
            {
                yield return this with { InClearAir = inClearAir, Tiny = false };
                if (MayBeTiny) yield return this with { InClearAir = inClearAir, Tiny = true };
            }
        }
    }

    /// <param name="movingShadows">The view has a map of the shadows of what moves.</param>
    /// <param name="rich">The view is drawn above the lowest quality.</param>
    public MeshFeatures Features(bool movingShadows, bool rich)
    {
        const MeshFeatures Kept = MeshFeatures.Skinned | MeshFeatures.ClearAir;
        var features = Textured ? MeshFeatures.Textured : MeshFeatures.Plain;
        if (Skinned) features |= MeshFeatures.Skinned;
        if (InClearAir) features |= MeshFeatures.ClearAir;
        if (!IsLit) return features | MeshFeatures.Additive;
        if (MayBeTiny && Tiny) return MeshFeatures.LitAtCorners | (features & Kept);
        if (movingShadows) features |= MeshFeatures.MovingShadows;
        if (Matt) features |= MeshFeatures.Matt;
        if (Scenery && rich) features |= MeshFeatures.Weathered;
        return features;
    }
}
