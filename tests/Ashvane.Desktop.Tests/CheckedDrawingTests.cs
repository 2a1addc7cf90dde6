/*
 * Checks that the drawing wrappers refuse, with an exception, any call that would make the driver
 * read outside a buffer, a texture or the process's own memory, and that the same calls within
 * bounds go through. Each test opens its own hidden CheckedWindow and works on its Gpu, whose
 * Checks collects what the driver reports. The helpers put the bindings in place that each call
 * depends on, so that it fails for the named reason alone. The collection keeps these tests from
 * running beside others in it, which matters because opening a window changes DISPLAY for the
 * whole process.
 */
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Ashvane.Desktop.Tests;

/// <summary>Drawing checked: a call that would hand the driver a bad address or length is stopped before it is made.</summary>
[Collection(InProcessWindows.Name)]
public sealed class CheckedDrawingTests
{
    static readonly Mesh Triangle = new([default, default, default], [0, 1, 2]);

    /// <summary>
    /// Each case is a delegate because no graphics context exists when the cases are listed; its
    /// buffers and textures are made only once the test passes in a Gpu. Triangle has three
    /// indices, so first 3 with count 3 would end at 6.
    /// </summary>
    public static TheoryData<string, Action<Gpu>> BadCalls => new()
    {
        { "more indices than the element buffer holds", gpu => DrawIndexedFrom(new GpuMesh(gpu, Triangle), gpu, first: 0, count: 6) },
        { "indices from beyond the element buffer", gpu => DrawIndexedFrom(new GpuMesh(gpu, Triangle), gpu, first: 3, count: 3) },
        { "an index past the mesh's vertices", gpu => _ = new GpuMesh(gpu, new Mesh([default, default, default], [0, 1, 3])) },
        { "indices from our own memory", gpu => WithBareVertexArray(gpu, () => gpu.DrawIndexed(0, 3)) },
        { "a vertex field from our own memory", gpu => WithBareVertexArray(gpu, () => gpu.Attribute<Vertex>(0, nameof(Vertex.Position), 3, VertexAttribPointerType.Float)) },
        { "a vertex field wider than its vertex", gpu => WithBuffer(gpu, () => gpu.Attribute<Vertex>(5, nameof(Vertex.Bone), 4, VertexAttribPointerType.Float)) },
        { "more rows than the pixels hold", gpu => new GpuTexture(gpu, 4, 4).Write(0, 4, 4, new byte[4 * 4 * 4 - 1]) },
        { "rows below the texture's last", gpu => new GpuTexture(gpu, 4, 4).Write(2, 4, 3, new byte[4 * 3 * 4]) },
        { "quads that were never handed over", DrawQuadsBeyondTheUploaded },
    };

    [Theory]
    [MemberData(nameof(BadCalls))]
    public void A_call_that_would_let_the_driver_read_outside_its_memory_is_refused(string what, Action<Gpu> call)
    {
        using var window = new CheckedWindow();
        var gpu = window.Gpu;

        var refused = Assert.Throws<InvalidOperationException>(() => call(gpu));

        Assert.False(string.IsNullOrEmpty(refused.Message), what);
        // An empty list shows that the exception came before the driver saw a faulty call.
        Assert.Empty(gpu.Checks!.TakeFaults());
    }

    [Fact]
    public void The_same_calls_within_their_memory_are_made()
    {
        using var window = new CheckedWindow();
        var gpu = window.Gpu;

        DrawIndexedFrom(new GpuMesh(gpu, Triangle), gpu, first: 0, count: 3);
        // Rows 1 to 3 are the last that fit in four; the refused case starts at 2 and would reach
        // row 4.
        new GpuTexture(gpu, 4, 4).Write(1, 4, 3, new byte[4 * 3 * 4]);
        var quads = new QuadStream(gpu);
        for (int i = 0; i < 8; i++) quads.Add(default, default, 0);
        quads.Upload(Matrix4x4.Identity);
        quads.Draw(new GpuTexture(gpu, 1, 1), firstQuad: 1, quads: 1);

        Assert.Empty(gpu.Checks!.TakeFaults());
    }

    // Heard as it happens, the driver's complaint comes with the place that caused it.
    [Fact]
    public void What_the_driver_finds_wrong_is_reported_with_the_call_that_did_it()
    {
        using var window = new CheckedWindow();
        var gpu = window.Gpu;
        Assert.True(gpu.Checks!.IsListening, "The driver offers no debug output.");

        // No buffer was generated under this number, so the driver itself has to object.
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, 12345);

        var fault = Assert.Single(gpu.Checks.TakeFaults());
        Assert.Contains(nameof(What_the_driver_finds_wrong_is_reported_with_the_call_that_did_it), fault);
    }

    static void DrawIndexedFrom(GpuMesh mesh, Gpu gpu, int first, int count)
    {
        mesh.Draw();
        gpu.DrawIndexed(first, count);
    }

    static void WithBareVertexArray(Gpu gpu, Action call)
    {
        // A new vertex array has no element buffer, and with no array buffer bound either, OpenGL
        // would take an offset for an address in the process's memory.
        gpu.Gl.BindVertexArray(gpu.Gl.GenVertexArray());
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, 0);
        call();
    }

    static void WithBuffer(Gpu gpu, Action call)
    {
        gpu.Gl.BindVertexArray(gpu.Gl.GenVertexArray());
        // With a buffer bound, only the field's width is left to be refused.
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, gpu.Gl.GenBuffer());
        call();
    }

    static void DrawQuadsBeyondTheUploaded(Gpu gpu)
    {
        var quads = new QuadStream(gpu);
        // Eight corners make two quads, numbered 0 and 1, so drawing two from quad 1 would need a
        // third.
        for (int i = 0; i < 8; i++) quads.Add(default, default, 0);
        quads.Upload(Matrix4x4.Identity);
        quads.Draw(new GpuTexture(gpu, 1, 1), firstQuad: 1, quads: 2);
    }

    /// <summary>A small hidden window that draws checked, on a screen of its own.</summary>
    sealed class CheckedWindow : IDisposable
    {
        readonly VirtualScreen screen = new();
        readonly GameWindow window;

        public CheckedWindow()
        {
            // Must come before the window, since SDL reads DISPLAY when it starts its video;
            // .NET's own setter does not reach native code on Unix.
            SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
            window = new GameWindow(64, 64, hidden: true, checks: true);
        }

        public Gpu Gpu => window.Renderer.Gpu;

        public void Dispose()
        {
            // The window goes first, while the screen that it is on still exists.
            window.Dispose();
            screen.Dispose();
        }
    }
}
