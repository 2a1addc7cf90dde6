/*
 * Wraps one or two framebuffers around a texture. With no samples, drawing goes straight into the
 * texture, and both handles name the same framebuffer. With samples, drawing goes into a
 * multisampled buffer, and Resolve must run before the texture or StretchOver shows the new
 * picture. Both copies change the bound framebuffers, so call Bind again before drawing here.
 */
using Silk.NET.OpenGL;

namespace Ashvane.Desktop;

/// <summary>A place to draw off the screen, with depth and, when it has several samples, smooth edges.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint drawn, resolved;
    readonly List<uint> buffers = [];

    public RenderTarget(Gpu gpu, TargetFormat format)
    {
        (gl, Format) = (gpu.Gl, format);
        Texture = new GpuTexture(gpu, format.Width, format.Height);
        // Starts as one framebuffer. The texture is attached to it before a second may take over
        // as the one drawn into, so it stays with the resolved side.
        drawn = resolved = gl.GenFramebuffer();
        Bind();
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture.Handle, 0);
        if (format.Samples > 0)
        {
            drawn = gl.GenFramebuffer();
            Bind();
            AttachBuffer(GLEnum.ColorAttachment0, GLEnum.Rgba8);
        }

        // Goes to whichever framebuffer was bound last, the one drawn into. Resolving copies
        // colour alone, so the other needs no depth.
        AttachBuffer(GLEnum.DepthAttachment, GLEnum.DepthComponent24);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public TargetFormat Format { get; }
    public uint Framebuffer => drawn;

    /// <summary>What was drawn up to the last <see cref="Resolve"/>, bottom row first.</summary>
    public GpuTexture Texture { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
        gl.Viewport(0, 0, (uint)Format.Width, (uint)Format.Height);
    }

    public void Resolve()
    {
        if (drawn != resolved) Copy(drawn, resolved, Format.Width, Format.Height);
    }

    /// <summary>Copies the resolved picture to a framebuffer of another size.</summary>
    public void StretchOver(uint framebuffer, int width, int height) => Copy(resolved, framebuffer, width, height);

    public void Dispose()
    {
        Texture.Dispose();
        // Both names may be the same; OpenGL ignores a name that no longer exists.
        gl.DeleteFramebuffers([drawn, resolved]);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    void Copy(uint from, uint to, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // Equal heights copy pixel for pixel, while 540 lines stretched to 1080 are blended.
        // OpenGL cannot scale a multisampled source, so Resolve keeps the size and StretchOver
        // reads the resolved side.
        gl.BlitFramebuffer(0, 0, Format.Width, Format.Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit,
            height == Format.Height ? GLEnum.Nearest : GLEnum.Linear);
    }

    void AttachBuffer(GLEnum attachment, GLEnum format)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffers[^1]);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)Format.Samples, format, (uint)Format.Width, (uint)Format.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffers[^1]);
    }
}

/// <param name="Samples">0 for plain pixels.</param>
readonly record struct TargetFormat(int Width, int Height, int Samples);
