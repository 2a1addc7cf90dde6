/*
 * Gathers quad corners in a list, sends them to one vertex buffer and draws ranges of them. Add
 * fills the list, Upload moves it to the GPU and empties it, and Draw picks quads by their number
 * within that last upload. Draw itself binds only a texture, so it counts on the shader and vertex
 * array that Upload left bound.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ashvane.Desktop;

/// <summary>Textured, tinted quads that are made anew for every picture: billboards and the UI.</summary>
sealed class QuadStream
{
    readonly Gpu gpu;
    readonly Shader shader;
    readonly uint array, vertices;
    readonly List<Corner> corners = [];
    int indexedQuads, cornersUploaded;

    public QuadStream(Gpu gpu)
    {
        var gl = (this.gpu = gpu).Gl;
        shader = new Shader(gpu, ["quad.vert"], ["quad.frag"]);
        (array, vertices) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // The vertex array remembers this binding, so IndexQuads can fill the buffer without
        // naming it, provided the array is bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gpu.Attribute<Corner>(0, nameof(Corner.Position), 3, VertexAttribPointerType.Float);
        gpu.Attribute<Corner>(1, nameof(Corner.Uv), 2, VertexAttribPointerType.Float);
        gpu.Attribute<Corner>(2, nameof(Corner.Color), 4, VertexAttribPointerType.UnsignedByte);
    }

    /// <summary>Four in a row, round its edge, make a quad. The colour is premultiplied.</summary>
    public void Add(Vector3 position, Vector2 uv, uint color) => corners.Add(new Corner { Position = position, Uv = uv, Color = color });

    /// <summary>Hands over the quads added since the last time, ready to be drawn.</summary>
    public void Upload(in Matrix4x4 viewProjection)
    {
        var gl = gpu.Gl;
        shader.Use();
        shader.Set("uViewProjection", viewProjection);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        // Indices depend only on a quad's number, so they outlive an upload and are remade only
        // when too few. Sizing them by the list's capacity leaves room for later growth.
        if (corners.Count / 4 > indexedQuads) IndexQuads(corners.Capacity / 4);
        cornersUploaded = corners.Count;
        corners.Clear();
    }

    public void Draw(GpuTexture texture, int firstQuad, int quads)
    {
        if (gpu.Checks is not null) GpuChecks.BeforeQuads(firstQuad, quads, cornersUploaded);
        texture.Bind(TextureSlot.Texture);
        gpu.DrawIndexed(firstQuad * 6, quads * 6);
    }

    void IndexQuads(int quads)
    {
        int[] twoTriangles = [0, 1, 2, 0, 2, 3], indices = new int[quads * 6];
        // For the second quad, i runs from 6 to 11 and gives 4, 5, 6, 4, 6, 7: two triangles that
        // share the diagonal from its first corner to its third.
        for (int i = 0; i < indices.Length; i++) indices[i] = i / 6 * 4 + twoTriangles[i % 6];
        gpu.Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = quads;
    }

    struct Corner
    {
        public Vector3 Position;
        public Vector2 Uv;
        public uint Color;
    }
}
