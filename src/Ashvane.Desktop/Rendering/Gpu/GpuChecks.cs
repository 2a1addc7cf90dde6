using System.Runtime.InteropServices;
using System.Text;
using Silk.NET.OpenGL;

namespace Ashvane.Desktop;

/// <summary>
/// A slower way of drawing for tests and soaks. Every call that hands the driver an address and a length is measured against
/// what it points into before it is made, and what the driver itself finds wrong is written down with the place that caused it.
/// A driver reads a bad length far from the call that gave it, and only now and then on memory that is not there, so a fault
/// that would be a rare crash somewhere inside the system's libraries is here an exception at the call, every time.
/// </summary>
sealed unsafe class GpuChecks : IDisposable
{
    /// <summary>Set to 1 for a game whose every picture is drawn checked.</summary>
    public const string Variable = "ASHVANE_CHECK_DRAWING";

    // The driver's words for how bad a message is and what kind it is.
    const int DebugOutput = 0x92E0, DebugOutputSynchronous = 0x8242, TypeError = 0x824C, TypeUndefinedBehavior = 0x824E;
    const int TypeDeprecatedBehavior = 0x824D, SeverityHigh = 0x9146;

    readonly GL gl;
    readonly List<string> faults = [];
    GCHandle<GpuChecks> self;

    public GpuChecks(GL gl)
    {
        this.gl = gl;

        // The driver calls back on this thread, inside the call at fault, only with output made synchronous.
        var listen = (delegate* unmanaged<delegate* unmanaged<int, int, uint, int, int, byte*, nint, void>, nint, void>)
            gl.Context.GetProcAddress("glDebugMessageCallback");
        IsListening = listen is not null && (HasExtension("GL_KHR_debug") || HasExtension("GL_ARB_debug_output"));
        if (!IsListening) return;

        self = new GCHandle<GpuChecks>(this);
        gl.Enable((EnableCap)DebugOutput);
        gl.Enable((EnableCap)DebugOutputSynchronous);
        listen(&Hear, GCHandle<GpuChecks>.ToIntPtr(self));
    }

    /// <summary>The driver reports what it finds wrong; without that, only its error codes are read, after each picture.</summary>
    public bool IsListening { get; }

    /// <summary>What went wrong since the last call.</summary>
    public List<string> TakeFaults()
    {
        // A driver that reports its errors has told of each already; the codes are read all the same, to clear them.
        for (var error = gl.GetError(); error != GLEnum.NoError; error = gl.GetError())
        {
            if (!IsListening) faults.Add($"The driver's error {error}.");
        }

        List<string> taken = [.. faults];
        faults.Clear();
        return taken;
    }

    /// <summary>An indexed draw reads its indices from the element buffer of the bound vertex array, and only from within it.</summary>
    public void BeforeIndexedDraw(int first, int count)
    {
        if (Bound(GetPName.VertexArrayBinding) == 0) throw Fault("An indexed draw has no vertex array bound");
        if (Bound(GetPName.ElementArrayBufferBinding) == 0)
            throw Fault("An indexed draw has no element buffer bound, so the driver would read its indices from an address of ours");

        long bytes = BufferBytes(BufferTargetARB.ElementArrayBuffer);
        if (first < 0 || count < 0 || (first + (long)count) * sizeof(int) > bytes)
            throw Fault($"An indexed draw of indices {first} to {first + count} reads past its element buffer of {bytes / sizeof(int)}");
    }

    /// <summary>A vertex field is an offset into the bound buffer, which lies within one vertex.</summary>
    public void BeforeAttribute(string field, nint offset, int size, int stride)
    {
        if (Bound(GetPName.ArrayBufferBinding) == 0)
            throw Fault($"The vertex field {field} has no buffer bound, so the driver would read it from an address of ours");
        if (offset < 0 || offset + size > stride) throw Fault($"The vertex field {field} of {size} bytes at {offset} lies outside its vertex of {stride}");
    }

    /// <summary>A range of quads is drawn only from the corners that were handed over.</summary>
    public static void BeforeQuads(int firstQuad, int quads, int cornersUploaded)
    {
        if (firstQuad < 0 || quads < 0 || (firstQuad + (long)quads) * 4 > cornersUploaded)
            throw Fault($"Quads {firstQuad} to {firstQuad + quads} are drawn from only {cornersUploaded / 4} that were handed over");
    }

    /// <summary>Every index names a vertex of the mesh.</summary>
    public static void BeforeMesh(ReadOnlySpan<int> indices, int vertices)
    {
        foreach (int index in indices)
        {
            if ((uint)index >= (uint)vertices) throw Fault($"A mesh of {vertices} vertices has the index {index}");
        }
    }

    /// <summary>A write of whole rows of four bytes a pixel reads no further than the span, and lands inside the texture.</summary>
    public static void BeforeRows(int firstRow, int width, int rows, int pixelBytes, int textureWidth, int textureHeight)
    {
        long wanted = (long)width * rows * 4;
        if (pixelBytes < wanted) throw Fault($"{rows} rows of {width} pixels read {wanted} bytes from a span of {pixelBytes}");
        if (firstRow < 0 || rows < 0 || firstRow + rows > textureHeight || width > textureWidth)
            throw Fault($"Rows {firstRow} to {firstRow + rows} of {width} pixels fall outside a texture of {textureWidth} by {textureHeight}");
    }

    public void Dispose()
    {
        if (!IsListening) return;

        var listen = (delegate* unmanaged<nint, nint, void>)gl.Context.GetProcAddress("glDebugMessageCallback");
        listen(0, 0);
        self.Dispose();
    }

    static InvalidOperationException Fault(string what) => new($"{what}.");

    [UnmanagedCallersOnly]
    static void Hear(int source, int type, uint id, int severity, int length, byte* message, nint listener)
    {
        // Only these are faults; the rest are the driver's remarks on speed and the like.
        if (type is not (TypeError or TypeUndefinedBehavior or TypeDeprecatedBehavior) && severity != SeverityHigh) return;

        // The text is the driver's own only until this returns.
        string text = length >= 0 ? Encoding.UTF8.GetString(message, length) : Marshal.PtrToStringUTF8((nint)message) ?? "";
        GCHandle<GpuChecks>.FromIntPtr(listener).Target.faults.Add($"The driver reports: {text.TrimEnd()}\n{Environment.StackTrace}");
    }

    bool HasExtension(string name)
    {
        int count = gl.GetInteger(GetPName.NumExtensions);
        for (uint i = 0; i < count; i++)
        {
            if (gl.GetStringS(StringName.Extensions, i) == name) return true;
        }

        return false;
    }

    int Bound(GetPName binding) => gl.GetInteger(binding);

    long BufferBytes(BufferTargetARB target)
    {
        gl.GetBufferParameter(target, BufferPNameARB.Size, out long bytes);
        return bytes;
    }
}
