namespace Ashvane.Desktop;

/// <summary>
/// A driver finishes a shader only when something is drawn with it, which would stall the picture in which the first zombie comes
/// close or the first bullet leaves a mark. This draws a triangle of no size in each of those ways, behind the loading screen.
/// </summary>
sealed class ShaderWarmUp(Gpu gpu, MeshDrawer drawer)
{
    readonly GpuMesh speck = new(gpu, new Mesh([default], [0, 0, 0]));

    /// <summary>With a shadow map bound to be drawn into.</summary>
    public void ForShadows() => Draw(0, MeshFeatures.DepthOnly, MeshFeatures.DepthOnly | MeshFeatures.Skinned);

    /// <summary>With a picture bound to be drawn into, for each number of lamp slots up to <paramref name="mostLamps"/>.</summary>
    public void ForPicture(MeshFeatures lit, int mostLamps)
    {
        const MeshFeatures Near = MeshFeatures.ClearAir;
        foreach (int lamps in Lamps.SlotCounts)
        {
            if (lamps > Lamps.SlotsFor(mostLamps)) break;

            gpu.SetState(solid: false);
            Draw(lamps, lit, MeshFeatures.LitAtCorners, MeshFeatures.Additive, MeshFeatures.Additive | Near);
            gpu.SetState(solid: true);
            Draw(lamps, lit, MeshFeatures.LitAtCorners, lit | MeshFeatures.Skinned, MeshFeatures.LitAtCorners | MeshFeatures.Skinned,
                lit | Near, lit | MeshFeatures.Skinned | Near, MeshFeatures.LitAtCorners | MeshFeatures.Skinned | Near,
                lit | MeshFeatures.Matt, lit | MeshFeatures.Skinned | MeshFeatures.Matt);
        }
    }

    void Draw(int lamps, params ReadOnlySpan<MeshFeatures> variants)
    {
        foreach (var features in variants)
        {
            drawer.Use(features, lamps);
            speck.Draw();
        }
    }
}
