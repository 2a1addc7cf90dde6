/*
 * Draws a frozen copy of a world's view as cheaply as it can. Copy gathers the visible meshes into
 * a single one in world space and keeps the camera's matrix; Draw sends that mesh through one
 * small shader into a picture of its own, and from there to the window. Later changes in the world
 * show only after another Copy, and the first Copy has to come before the first Draw.
 */
using Silk.NET.OpenGL;
using Shader = Ashvane.Desktop.Shader;

namespace Ashvane.Dev;

/// <summary>
/// The least that a picture can cost: the triangles of the meshes in view, already posed and placed, drawn in one call under
/// one light, with no shadows, lamps, fog, sky, particles or UI.
/// </summary>
sealed unsafe class BareLoop(GameWindow window) : IDisposable
{
    const string Corners = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 3) in vec4 aColor;
        uniform mat4 uViewProjection;
        out vec3 vNormal, vColor;
        void main() { gl_Position = uViewProjection * vec4(aPosition, 1.0); vNormal = aNormal; vColor = aColor.rgb; }
        """;

    /// <summary>
    /// The light's direction has length 1 (0.2304 + 0.64 + 0.1296), so the dot product is the
    /// cosine of the angle to it. A face turned away keeps 0.3 of its colour.
    /// </summary>
    const string Pixels = """
        in vec3 vNormal, vColor;
        out vec4 oColor;
        void main() { oColor = vec4(vColor * (0.3 + max(dot(normalize(vNormal), vec3(0.48, 0.8, -0.36)), 0.0)), 1.0); }
        """;

    readonly Gpu gpu = window.Renderer.Gpu;
    readonly Shader shader = new(window.Renderer.Gpu, "the bare loop", Corners, Pixels);
    RenderTarget? picture;
    GpuMesh? triangles;
    Matrix4x4 viewProjection;

    /// <summary>Takes over what a world's main camera sees now.</summary>
    public void Copy(World world)
    {
        var format = new TargetFormat(world.Display.Width, world.Display.Height, Samples: 0);
        var view = new View(world.Graphics.MainCamera!, new Atmosphere(), format, default);
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        var seen = world.Graphics.Meshes.Where(mesh => view.Camera.Sees(mesh) && view.Frustum.Touches(mesh.Bounds));
        // The triangles are drawn in the order of their indices, so this sorting by depth carries
        // over into the single call.
        foreach (var mesh in seen.OrderBy(mesh => Sighting.DepthOf(mesh.Bounds, view.Eye)))
        {
            // Indices go in before the mesh's own vertices, while the count is still the offset of
            // its first one: after 100 vertices, index 2 becomes 102. Swapping the two loops would
            // point them past their mesh.
            foreach (int index in mesh.Mesh.Indices) indices.Add(vertices.Count + index);
            foreach (var vertex in mesh.Mesh.Vertices) vertices.Add(Placed(vertex, mesh));
        }

        // The previous copy's buffers are released before the field is overwritten, as nothing
        // else here holds them.
        triangles?.Dispose();
        (triangles, viewProjection) = (new GpuMesh(gpu, new Mesh([.. vertices], [.. indices])), view.Matrix);
        // Made once, so the picture keeps the size of the first display copied.
        picture ??= new RenderTarget(gpu, format);
    }

    public void Draw()
    {
        picture!.Bind();
        gpu.SetState(solid: true);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        shader.Use();
        shader.Set("uViewProjection", viewProjection);
        triangles!.Draw();
        picture.StretchOver(framebuffer: 0, picture.Format.Width, picture.Format.Height);
        SDL.SDL3.SDL_GL_SwapWindow(window.Handle);
        // Waits until the GPU has finished, so a time taken around Draw covers the drawing itself
        // and not just the queueing of commands.
        gpu.Gl.Finish();
    }

    public void Dispose()
    {
        triangles?.Dispose();
        picture?.Dispose();
    }

    static Vertex Placed(Vertex vertex, MeshView mesh)
    {
        // A skinned mesh is placed by the matrix of the vertex's one bone, any other by its
        // object's. Normals leave out the translation, and any scale left in them is removed by
        // the shader's normalize.
        var matrix = (mesh as SkinnedMeshView)?.Pose(vertex.Bone) ?? mesh.Object.Matrix;
        return vertex with { Position = Vector3.Transform(vertex.Position, matrix), Normal = Vector3.TransformNormal(vertex.Normal, matrix) };
    }
}
