namespace Ashvane.Desktop;

/// <summary>
/// A driver finishes a shader only when something is drawn with it, which would stall the picture in which the first zombie comes
/// close, a blast lights a wall with a second lamp or the first bullet leaves a mark. This draws a triangle of no size in each way
/// that a view can draw what its scene holds, shown or hidden, behind the loading screen.
/// </summary>
sealed class ShaderWarmUp(Gpu gpu, MeshDrawer drawer)
{
    readonly GpuMesh speck = new(gpu, new Mesh([default], [0, 0, 0]));
    readonly HashSet<MeshLook> looks = [];
    readonly HashSet<(MeshFeatures, int Lamps, bool Solid)> variants = [];

    /// <summary>With a shadow map bound to be drawn into.</summary>
    public void ForShadows()
    {
        Draw(MeshFeatures.DepthOnly, lamps: 0);
        Draw(MeshFeatures.DepthOnly | MeshFeatures.Skinned, lamps: 0);
    }

    /// <summary>
    /// With a picture bound to be drawn into: each look that the view's meshes can take, with each number of lamp slots that the
    /// quality allows, since a blast or a muzzle flash may later light anything with more lamps than the view has now.
    /// </summary>
    public void ForPicture(in View view, bool movingShadows)
    {
        looks.Clear();
        foreach (var mesh in view.Camera.World.Scene.All<MeshView>())
        {
            if (view.Camera.Sees(mesh)) looks.UnionWith(MeshLook.Of(mesh).Placings);
        }

        variants.Clear();
        int mostSlots = Lamps.SlotsFor(view.Quality.MostLights);
        foreach (var look in looks)
        {
            var features = look.Features(movingShadows, view.Quality.IsRich);
            foreach (int lamps in Lamps.SlotCounts)
            {
                if (lamps > (look.IsLit ? mostSlots : 0)) break;
                variants.Add((features, lamps, look.Blending == Blending.Opaque));
            }
        }

        // Only opaque meshes are drawn in the solid pass, and all others after it.
        foreach (bool solid in (bool[])[true, false])
        {
            gpu.SetState(solid);
            foreach (var (features, lamps, _) in variants.Where(variant => variant.Solid == solid)) Draw(features, lamps);
        }
    }

    void Draw(MeshFeatures features, int lamps)
    {
        drawer.Use(features, lamps);
        speck.Draw();
    }
}
