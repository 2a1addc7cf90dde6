/*
 * Sorts a view's visible meshes into opaque and see-through lists, then draws each with the shader
 * variant that suits its look and lamps. Gather must run first for each view, since both draw
 * methods read the lists and lamps it leaves. The shadow pass must already have drawn the same
 * view, because its state picks variants and fills uniforms. Draw handles one mesh for either
 * list.
 */
using Silk.NET.OpenGL;

namespace Ashvane.Desktop;

/// <summary>Draws the lit meshes that a camera sees.</summary>
sealed class MeshPass(Gpu gpu, MeshDrawer drawer, ShadowPass shadows)
{
    readonly GpuCache<MeshTexture, GpuTexture> textures =
        new(gpu, texture => GpuTexture.Mipmapped(gpu, texture.Pixels.Width, texture.Pixels.Height, texture.Pixels.GetPixelSpan()));

    readonly List<Sighting> solid = [], seeThrough = [];
    /// <summary>
    /// Shaders that already hold this view's uniforms. Gather empties it, or a shader would keep
    /// the last view's camera and air.
    /// </summary>
    readonly HashSet<Shader> described = [];
    readonly Lamps lamps = new();

    /// <summary>The opaque meshes in the view, nearest first.</summary>
    public List<Sighting> Solid => solid;

    public void Gather(in View view)
    {
        solid.Clear();
        seeThrough.Clear();
        described.Clear();
        lamps.Gather(view);
        foreach (var mesh in view.Visuals.Meshes)
        {
            if (!view.Camera.Sees(mesh) || mesh.Mesh.TriangleCount == 0) continue;

            var bounds = mesh.Bounds;
            if (!view.Frustum.Touches(bounds)) continue;

            (mesh.Blending == Blending.Opaque ? solid : seeThrough).Add(new Sighting(mesh, bounds, Sighting.DepthOf(bounds, view.Eye)));
        }

        solid.Sort(Sighting.NearestFirst);
        seeThrough.Sort(Sighting.NearestFirst);
    }

    public void DrawSolid(in View view)
    {
        foreach (var sighting in solid) Draw(sighting, view);
    }

    public void DrawSeeThrough(in View view)
    {
        // Walks the nearest-first list backwards, as blending needs what lies behind to be drawn
        // already.
        for (int i = seeThrough.Count - 1; i >= 0; i--)
        {
            gpu.Switch(EnableCap.CullFace, seeThrough[i].Mesh.Blending != Blending.Additive);
            Draw(seeThrough[i], view);
        }
    }

    public void FreeUnused(bool all) => textures.FreeUnused(all);

    void Draw(in Sighting sighting, in View view)
    {
        var mesh = sighting.Mesh;
        var look = LookOf(sighting, view);
        // Choose overwrites the lamps picked for the previous mesh, so DescribeTo must follow
        // before the next mesh. Three lamps in reach give 4 slots, the last one dark.
        int slots = look.IsLit ? lamps.Choose(sighting.Bounds, view.Quality.MostLights) : 0;
        var shader = drawer.Use(look.Features(shadows.HasMovingShadows, view.Quality.IsRich), slots);
        if (described.Add(shader)) Describe(view, shader);
        if (mesh.Texture is { } texture) textures[texture].Bind(TextureSlot.Texture);

        lamps.DescribeTo(shader, slots);
        shader.Set("uTint", mesh.Tint.ToVector());
        shader.Set("uFlash", mesh.Flash.ToVector());
        shader.Set("uSurface", new Vector3(mesh.Rim, mesh.Fog, mesh.Blending == Blending.Opaque ? 1 : 0));
        drawer.Draw(mesh, shader);
    }

    static MeshLook LookOf(in Sighting sighting, in View view)
    {
        // Only these two parts of a look depend on where the mesh stands, and MeshLook.Placings
        // runs through the same two. Keep them in step.
        var look = MeshLook.Of(sighting.Mesh) with { InClearAir = IsInClearAir(sighting, view) };
        return look.MayBeTiny && HasTinyTriangles(sighting, view) ? look with { Tiny = true } : look;
    }

    // A room seen from inside lies wholly nearer than the fog starts, and then its every pixel would work out no fog at all.
    static bool IsInClearAir(in Sighting sighting, in View view)
    {
        // Takes the farther side of the box on each axis, which gives its farthest corner. From an
        // eye at the origin, a box from (-2, 0, 0) to (6, 3, 2) gives (6, 3, 2), a distance of 7,
        // so fog that starts at 10 never reaches it.
        var farthest = Vector3.Max(Vector3.Abs(sighting.Bounds.Min - view.Eye), Vector3.Abs(sighting.Bounds.Max - view.Eye));
        return sighting.Mesh.Fog <= 0 || farthest.Length() <= view.Air.FogStart;
    }

    // Pixels are shaded in blocks, so a triangle of a few pixels is far cheaper to light at its corners, and looks the same.
    static bool HasTinyTriangles(in Sighting sighting, in View view)
    {
        const float PixelsPerTriangle = 20;
        float size = sighting.Mesh.Mesh.Bounds.Size.Length() * sighting.Mesh.Object.Scale.Y;
        // Estimates the mesh's height on the screen. A size of 2 at distance 20, with a half view
        // of 0.5 and 720 lines, gives 72 pixels. Its square, 5184, allows 20 pixels each for 259
        // triangles, so 260 or more count as tiny. At distance zero the result is not tiny.
        float pixels = size / Vector3.Distance(sighting.Bounds.Centre, view.Eye) / view.Camera.HalfView.Y * view.Format.Height / 2;
        return pixels * pixels < sighting.Mesh.Mesh.TriangleCount * PixelsPerTriangle;
    }

    /// <summary>
    /// Sets what is the same for the whole view, once per shader. Anything that differs between
    /// meshes belongs in Draw.
    /// </summary>
    void Describe(in View view, Shader shader)
    {
        var air = view.Air;
        view.DescribeAirTo(shader);
        shadows.DescribeTo(shader);
        shader.Set("uViewProjection", view.Matrix);
        shader.Set("uEye", view.Eye);
        shader.Set("uFog", view.Fog);
        shader.Set("uTowardSun", air.TowardSun);
        shader.Set("uSunLight", air.SunColor.Linear() * air.SunIntensity);
        shader.Set("uSkyLight", air.SkyLight.Linear());
        shader.Set("uGroundLight", air.GroundLight.Linear());
        shader.Set("uRimLight", air.RimLight.Linear());
    }
}
