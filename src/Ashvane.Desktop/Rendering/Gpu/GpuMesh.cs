/*
 * Copies a mesh into buffers on the graphics card once, at construction, and draws it whole from
 * there. The vertex array remembers the field layout and the index buffer, so Draw only has to
 * bind that array.
 */
using Silk.NET.OpenGL;

namespace Ashvane.Desktop;

sealed class GpuMesh : IDisposable
{
    readonly Gpu gpu;
    readonly uint array, vertices, indices;
    readonly int indexCount;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        var gl = (this.gpu = gpu).Gl;
        if (gpu.Checks is not null) GpuChecks.BeforeMesh(mesh.Indices, mesh.Vertices.Length);
        (array, vertices, indices, indexCount) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), mesh.Indices.Length);
        // Bound before the rest, because the element buffer binding and the vertex fields are
        // recorded in whichever array is bound.
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        // Each field is tied to the buffer now bound as ArrayBuffer. The places must match the
        // inputs of the shaders that draw the mesh.
        gpu.Attribute<Vertex>(0, nameof(Vertex.Position), 3, VertexAttribPointerType.Float);
        gpu.Attribute<Vertex>(1, nameof(Vertex.Normal), 3, VertexAttribPointerType.Float);
        gpu.Attribute<Vertex>(2, nameof(Vertex.Uv), 2, VertexAttribPointerType.Float);
        gpu.Attribute<Vertex>(3, nameof(Vertex.Color), 4, VertexAttribPointerType.UnsignedByte);
        gpu.Attribute<Vertex>(4, nameof(Vertex.Glow), 4, VertexAttribPointerType.UnsignedByte);
        // Bone numbers stay whole, so 3 arrives as 3 and not as 3/255.
        gpu.Attribute<Vertex>(5, nameof(Vertex.Bone), 2, VertexAttribPointerType.UnsignedByte, whole: true);
    }

    public void Draw()
    {
        gpu.Gl.BindVertexArray(array);
        gpu.DrawIndexed(0, indexCount);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(array);
        gpu.Gl.DeleteBuffers([vertices, indices]);
    }
}
