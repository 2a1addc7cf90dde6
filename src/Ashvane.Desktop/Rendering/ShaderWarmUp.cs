using System.Diagnostics;

namespace Ashvane.Desktop;

/// <summary>
/// A driver finishes a shader only when something is drawn with it, which would stall the picture in which the first zombie comes
/// close, a blast lights a wall with a second lamp or the first bullet leaves a mark. This draws a triangle of no size in each way
/// that a view can draw what its scene holds, shown or hidden, behind the loading screen.
/// </summary>
/// <remarks>
/// With the driver's own cache of shaders empty, as on a first start, that takes many seconds in software, so it goes on over as
/// many pictures as it needs, and the window keeps answering meanwhile.
/// </remarks>
sealed class ShaderWarmUp(Gpu gpu, MeshDrawer drawer)
{
    // A driver that has its cache, or a graphics card, finishes in one picture.
    static readonly TimeSpan ShareOfAPicture = TimeSpan.FromMilliseconds(500);

    readonly GpuMesh speck = new(gpu, new Mesh([default], [0, 0, 0]));
    readonly HashSet<MeshLook> looks = [];
    readonly HashSet<Variant> planned = [];
    readonly Dictionary<Camera, Queue<Variant>> due = [];
    readonly HashSet<Camera> drawn = [];
    long pictureStart;

    // Shaders finished since the last time that nothing was due.
    int finished;

    /// <summary>Some camera that is being drawn still has shaders to be finished.</summary>
    public bool IsBusy => due.Count > 0;

    /// <summary>Of the shaders that were due since the last time that none were, how many are finished and how many in all.</summary>
    public (int Done, int Due) Progress => (finished, finished + due.Values.Sum(variants => variants.Count));

    public void BeginPicture()
    {
        pictureStart = Stopwatch.GetTimestamp();
        drawn.Clear();
    }

    /// <summary>Gives up on the cameras that this picture did not draw.</summary>
    public void EndPicture()
    {
        foreach (var camera in due.Keys)
        {
            if (!drawn.Contains(camera)) due.Remove(camera);
        }

        if (due.Count == 0) finished = 0;
    }

    /// <summary>With a shadow map bound to be drawn into.</summary>
    public void ForShadows()
    {
        Draw(new Variant(MeshFeatures.DepthOnly, 0, Solid: true));
        Draw(new Variant(MeshFeatures.DepthOnly | MeshFeatures.Skinned, 0, Solid: true));
    }

    /// <summary>
    /// Lists for a view each look that its meshes can take, with each number of lamp slots that the quality allows, since a blast
    /// or a muzzle flash may later light anything with more lamps than the view has now.
    /// </summary>
    public void Plan(in View view, bool movingShadows)
    {
        looks.Clear();
        foreach (var mesh in view.Camera.World.Scene.All<MeshView>())
        {
            if (view.Camera.Sees(mesh)) looks.UnionWith(MeshLook.Of(mesh).Placings);
        }

        planned.Clear();
        int mostSlots = Lamps.SlotsFor(view.Quality.MostLights);
        foreach (var look in looks)
        {
            var features = look.Features(movingShadows, view.Quality.IsRich);
            foreach (int lamps in Lamps.SlotCounts)
            {
                if (lamps > (look.IsLit ? mostSlots : 0)) break;
                planned.Add(new Variant(features, lamps, look.Blending == Blending.Opaque));
            }
        }

        // Only opaque meshes are drawn in the solid pass, and all others after it.
        due[view.Camera] = new(planned.OrderByDescending(variant => variant.Solid));
    }

    /// <summary>With the camera's picture bound to be drawn into: as much of what is due for it as this picture has time for.</summary>
    public void Continue(Camera camera)
    {
        if (!due.TryGetValue(camera, out var variants)) return;

        drawn.Add(camera);
        while (variants.TryDequeue(out var variant))
        {
            Draw(variant);
            finished++;
            if (Stopwatch.GetElapsedTime(pictureStart) >= ShareOfAPicture) break;
        }

        if (variants.Count == 0) due.Remove(camera);
        gpu.SetState(solid: true);
    }

    void Draw(Variant variant)
    {
        gpu.SetState(variant.Solid);
        drawer.Use(variant.Features, variant.Lamps);
        speck.Draw();
    }

    readonly record struct Variant(MeshFeatures Features, int Lamps, bool Solid);
}
