using Silk.NET.OpenGL;

namespace Ashvane.Desktop;

/// <summary>
/// The sun's shadows, in two maps: a large one of the scenery, which is kept until the scenery changes, and a small one
/// of what moves just in front of the camera.
/// </summary>
sealed class ShadowPass(Gpu gpu, MeshDrawer drawer)
{
    const int ScenerySize = 3072, MovingSize = 1024, MostMovingCasters = 20;
    const float MovingRadius = 14;

    readonly GpuCache<Atmosphere, Lease> sceneryMaps = Lease.Cache(gpu, ScenerySize);
    readonly ShadowMap moving = new(gpu, MovingSize);
    readonly List<Sighting> casters = [];
    ShadowMap? scenery;

    public bool HasMovingShadows { get; private set; }

    public void Draw(in View view)
    {
        DrawScenery(view);
        HasMovingShadows = view is { Quality.IsRich: true, Camera: { Target: null, Backdrop: not Backdrop.Overlay } };
        if (HasMovingShadows) DrawMoving(view);

        scenery!.Bind(TextureSlot.SceneryShadows);
        moving.Bind(TextureSlot.MovingShadows);
    }

    public void DescribeTo(Shader shader)
    {
        shader.Set("uToSceneryShadows", scenery!.Lookup);
        shader.Set("uToMovingShadows", moving.Lookup);
        shader.Set("uShadowLift", new Vector2(scenery.Lift, moving.Lift));
    }

    public void FreeUnused(bool all) => sceneryMaps.FreeUnused(all);

    static bool Casts(MeshView mesh) => mesh is { CastsShadow: true, Blending: Blending.Opaque };

    void DrawScenery(in View view)
    {
        // A new scene brings its own sun, which draws into the map that the last scene's has given back.
        if (sceneryMaps.Find(view.Air) is null) sceneryMaps.FreeUnused(all: true);
        scenery = sceneryMaps[view.Air].Map;
        scenery.Aim(view.Air.TowardSun, view.Air.Object?.Position ?? default, view.Air.ShadowRadius);

        casters.Clear();
        int signature = scenery.Matrix.GetHashCode();
        foreach (var mesh in view.Visuals.Meshes)
        {
            if (!mesh.IsScenery || !Casts(mesh)) continue;
            casters.Add(new Sighting(mesh, default, 0));
            signature = HashCode.Combine(signature, mesh.Mesh, mesh.Object.Matrix);
        }

        if (scenery.Signature == signature) return;

        // From both sides, so that a wall with no back still keeps the sun out.
        scenery.Signature = signature;
        gpu.Switch(EnableCap.CullFace, false);
        scenery.Draw(casters, drawer);
        gpu.Switch(EnableCap.CullFace, true);
    }

    void DrawMoving(in View view)
    {
        float radius = MathF.Min(MovingRadius, view.Air.ShadowRadius);
        var centre = radius < MovingRadius ? view.Air.Object.Position : view.Eye + view.Camera.Object.Forward * (radius * 0.8f);
        moving.Aim(view.Air.TowardSun, centre, radius);
        var reach = new Frustum(moving.Matrix);

        casters.Clear();
        foreach (var mesh in view.Visuals.Meshes)
        {
            if (mesh.IsScenery || !Casts(mesh) || !view.Camera.Sees(mesh)) continue;

            var bounds = mesh.Bounds;
            if (reach.Touches(bounds) && bounds.DistanceTo(centre) < radius * 1.5f)
                casters.Add(new Sighting(mesh, bounds, bounds.DistanceTo(view.Eye)));
        }

        casters.Sort(Sighting.NearestFirst);
        if (casters.Count > MostMovingCasters) casters.RemoveRange(MostMovingCasters, casters.Count - MostMovingCasters);
        moving.Draw(casters, drawer);
    }

    /// <summary>
    /// A scenery map lent to one atmosphere. It is handed on rather than freed: a driver may keep a freed texture for a while, and
    /// one the size of this is the largest thing that the renderer holds.
    /// </summary>
    sealed class Lease : IDisposable
    {
        readonly Stack<ShadowMap> spares;

        Lease(Stack<ShadowMap> spares, Gpu gpu, int size)
        {
            this.spares = spares;
            Map = spares.TryPop(out var spare) ? spare : new ShadowMap(gpu, size);
            Map.Signature = null;
        }

        public ShadowMap Map { get; }

        public static GpuCache<Atmosphere, Lease> Cache(Gpu gpu, int size)
        {
            var spares = new Stack<ShadowMap>();
            return new(gpu, _ => new Lease(spares, gpu, size), keptFrames: 2);
        }

        public void Dispose() => spares.Push(Map);
    }
}
