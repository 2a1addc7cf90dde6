using Silk.NET.OpenGL;

namespace Ashvane.Desktop;

/// <summary>The depths that the sun sees round a point.</summary>
sealed class ShadowMap : IDisposable
{
    // How far toward the sun, beyond the map's own radius, something can stand and still cast a shadow into it.
    const float CasterReach = 60;

    readonly GL gl;
    readonly uint framebuffer;
    readonly int size;
    readonly GpuTexture depths;

    public ShadowMap(Gpu gpu, int size)
    {
        (gl, this.size) = (gpu.Gl, size);
        depths = new GpuTexture(gpu, size, size, depth: true);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depths.Handle, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    /// <summary>From the world to the sun's picture.</summary>
    public Matrix4x4 Matrix { get; private set; }

    /// <summary>From the world to a place and depth in the texture.</summary>
    public Matrix4x4 Lookup => Matrix * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>How far off a surface to read the map, so that the surface does not shadow itself.</summary>
    public float Lift { get; private set; }

    /// <summary>Tells one set of casters from another, for a map that is kept; none for a map that shows nothing yet.</summary>
    public int? Signature { get; set; }

    public void Aim(Vector3 towardSun, Vector3 centre, float radius)
    {
        // A low sun sees the ground foreshortened, so the map is squeezed to match; whole texels keep edges from crawling.
        var toSun = Quaternion.Conjugate(Rotations.Facing(-towardSun));
        var half = new Vector3(radius, radius * Maths.Lerp(0.35f, 1, MathF.Abs(towardSun.Y)), radius + CasterReach);
        var texel = half * 2 / size;
        var middle = Vector3.Round(toSun.Apply(centre) / texel) * texel;
        Matrix = Matrix4x4.CreateFromQuaternion(toSun) * Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateScale(Vector3.One / half);
        Lift = texel.X * 1.2f;
    }

    public void Draw(List<Sighting> casters, MeshDrawer drawer)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.2f, 2);
        foreach (var caster in casters)
        {
            var shader = drawer.Use(MeshFeatures.DepthOnly, lamps: 0, caster.Mesh);
            shader.Set("uViewProjection", Matrix);
            drawer.Draw(caster.Mesh, shader);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Bind(TextureSlot slot) => depths.Bind(slot);

    public void Dispose()
    {
        depths.Dispose();
        gl.DeleteFramebuffer(framebuffer);
    }
}
