/*
 * Owns one flat texture, of four-byte colours or 16-bit depths as chosen at construction. The
 * constructor reserves the storage and sets the sampling, Write fills rows of colour, and
 * Mipmapped does both and then derives the smaller levels. The calls act on the texture bound to
 * the active unit, so Bind comes before them.
 */
using Silk.NET.OpenGL;

namespace Ashvane.Desktop;

/// <summary>The texture units, named as the shaders' samplers are.</summary>
enum TextureSlot { Texture, Noise, SceneryShadows, MovingShadows }

sealed unsafe class GpuTexture : IDisposable
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly GL gl;
    readonly Gpu gpu;

    /// <summary>An empty texture of premultiplied colours, or of depths for shadows.</summary>
    public GpuTexture(Gpu gpu, int width, int height, bool repeats = false, bool depth = false)
    {
        (gl, this.gpu, Width, Height) = (gpu.Gl, gpu, width, height);
        Handle = gl.GenTexture();
        Bind(TextureSlot.Texture);
        // The null pointer reserves storage without filling it, so the contents are undefined
        // until something is written or drawn.
        gl.TexImage2D(Flat, 0, depth ? InternalFormat.DepthComponent16 : InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            depth ? PixelFormat.DepthComponent : PixelFormat.Rgba, depth ? PixelType.UnsignedShort : PixelType.UnsignedByte, null);
        Choose(GLEnum.TextureMinFilter, GLEnum.Linear);
        Choose(GLEnum.TextureMagFilter, GLEnum.Linear);
        Choose(GLEnum.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Choose(GLEnum.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        // Sampling then gives the result of comparing a reference depth with the stored one, as a
        // shadow sampler expects.
        if (depth) Choose(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>A texture that is seen from near and far.</summary>
    public static GpuTexture Mipmapped(Gpu gpu, int width, int height, ReadOnlySpan<byte> pixels, bool repeats = false)
    {
        var texture = new GpuTexture(gpu, width, height, repeats);
        texture.Write(0, width, height, pixels);
        // Has to follow the write, since the smaller levels are computed from the pixels of level
        // 0. A later Write changes level 0 alone.
        gpu.Gl.GenerateMipmap(Flat);
        texture.Choose(GLEnum.TextureMinFilter, GLEnum.LinearMipmapNearest);
        return texture;
    }

    public void Bind(TextureSlot slot)
    {
        // The chosen unit stays active afterwards, and later texture calls go to it.
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(Flat, Handle);
    }

    /// <summary>Replaces whole rows.</summary>
    public void Write(int firstRow, int width, int rows, ReadOnlySpan<byte> pixels)
    {
        if (gpu.Checks is not null) GpuChecks.BeforeRows(firstRow, width, rows, pixels.Length, Width, Height);
        // This displaces whatever texture was bound to the first unit.
        Bind(TextureSlot.Texture);
        gl.TexSubImage2D(Flat, 0, 0, firstRow, (uint)width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    /// <summary>
    /// Changes the bound texture, so this one must be bound on the active unit first.
    /// </summary>
    void Choose(GLEnum setting, GLEnum value) => gl.TexParameter(Flat, setting, (int)value);
}
