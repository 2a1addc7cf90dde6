using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ashvane.Desktop;

/// <summary>The OpenGL context, with a count of the work that it is given.</summary>
public sealed unsafe class Gpu : IDisposable
{
    const int TrianglesPerFlush = 10_000;

    readonly uint noVertices;

    /// <param name="checks">Measures every address and length that is handed to the driver, and reports what the driver finds wrong.</param>
    public Gpu(GL gl, bool checks = false)
    {
        Gl = gl;
        Checks = checks ? new GpuChecks(gl) : null;
        noVertices = gl.GenVertexArray();
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = Name.Contains("llvmpipe") || Name.Contains("softpipe") || Name.Contains("Software");
        MostSamples = gl.GetInteger(GLEnum.MaxSamples);
    }

    public GL Gl { get; }
    public string Name { get; }
    public bool IsSoftware { get; }
    public int MostSamples { get; }

    /// <summary>The number of the picture being drawn.</summary>
    public long Frame { get; private set; }

    /// <summary>How many shader programs have been compiled and linked on this context.</summary>
    public int ProgramsBuilt { get; private set; }

    /// <summary>Set when drawing is checked.</summary>
    internal GpuChecks? Checks { get; }

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    internal void CountProgram() => ProgramsBuilt++;

    public void BeginFrame() => (Frame, DrawCalls, Triangles) = (Frame + 1, 0, 0);

    /// <summary>Draws a run of the bound vertex array's indices.</summary>
    public void DrawIndexed(int first, int count)
    {
        Checks?.BeforeIndexedDraw(first, count);
        Gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
        (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + count / 3);

        // A software renderer sets triangles up on this thread; a flush lets its other threads fill them in meanwhile.
        if (IsSoftware && Triangles / TrianglesPerFlush != (Triangles - count / 3) / TrianglesPerFlush) Gl.Flush();
    }

    /// <summary>Draws a triangle whose corners the vertex shader makes up.</summary>
    public void DrawTriangle()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + 1);
    }

    public void SetState(bool solid, bool tested = true)
    {
        Gl.DepthMask(solid);
        Switch(EnableCap.Blend, !solid);
        Switch(EnableCap.CullFace, solid);
        Switch(EnableCap.DepthTest, tested);
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on) Gl.Enable(feature);
        else Gl.Disable(feature);
    }

    /// <summary>Describes a field of the bound buffer's vertices. Bytes are read as 0 to 1 unless they are <paramref name="whole"/>.</summary>
    public void Attribute<TVertex>(uint place, string field, int count, VertexAttribPointerType type, bool whole = false)
        where TVertex : unmanaged
    {
        nint offset = Marshal.OffsetOf<TVertex>(field);
        Checks?.BeforeAttribute(field, offset, count * BytesOf(type), sizeof(TVertex));
        Gl.EnableVertexAttribArray(place);
        Gl.VertexAttribPointer(place, count, type, type != VertexAttribPointerType.Float && !whole, (uint)sizeof(TVertex), (void*)offset);
    }

    public void Dispose() => Checks?.Dispose();

    static int BytesOf(VertexAttribPointerType type) => type switch
    {
        VertexAttribPointerType.Byte or VertexAttribPointerType.UnsignedByte => 1,
        VertexAttribPointerType.Short or VertexAttribPointerType.UnsignedShort or VertexAttribPointerType.HalfFloat => 2,
        _ => 4,
    };
}
