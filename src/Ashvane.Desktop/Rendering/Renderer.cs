using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ashvane.Desktop;

/// <summary>
/// Draws a world: its render textures, its 3D picture at the chosen quality, then its UI at the window's own size.
/// Fog, tone mapping and the vignette happen as each surface is shaded, so there are no passes over the whole picture.
/// </summary>
public sealed class Renderer
{
    readonly Atmosphere plainAir = new();
    readonly GpuCache<PictureFormat, Picture> screens;
    readonly GpuCache<RenderTexture, Picture> targets;
    readonly List<Camera> cameras = [];
    readonly MeshDrawer drawer;
    readonly ShadowPass shadows;
    readonly MeshPass meshes;
    readonly SkyPass sky;
    readonly BillboardPass billboards;
    readonly UiPass ui;
    Quality quality;
    string? sceneName;

    public Renderer(Gpu gpu)
    {
        Gpu = gpu;
        var quads = new QuadStream(gpu);
        screens = new(gpu, format => new Picture(gpu, format), keptFrames: 0);
        targets = new(gpu, target => new Picture(gpu, new PictureFormat(target.Width, target.Height, quality.Picture.Samples)));
        drawer = new MeshDrawer(gpu);
        shadows = new ShadowPass(gpu, drawer);
        meshes = new MeshPass(gpu, drawer, shadows);
        sky = new SkyPass(gpu);
        billboards = new BillboardPass(gpu, quads);
        ui = new UiPass(gpu, quads, targets);

        Noise.MakeTexture(gpu).Bind(TextureSlot.Noise);
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public Gpu Gpu { get; }

    GL Gl => Gpu.Gl;

    /// <summary>Draws into the window, whose size the world's display must have.</summary>
    public void Draw(World world)
    {
        var display = world.Enter().Display;
        Gpu.BeginFrame();
        quality = Quality.For(display, Gpu);
        cameras.Clear();
        cameras.AddRange(world.Graphics.Cameras);
        cameras.Sort(static (a, b) => a.Order.CompareTo(b.Order));

        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is { } target && IsFirstFor(target, i)) DrawCameras(target, targets[target]);
        }

        if (world.Graphics.MainCamera is not null) DrawCameras(null, screens[quality.Picture]).Present(display.Width, display.Height);

        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)display.Width, (uint)display.Height);
        if (world.Graphics.MainCamera is null) Clear(Color.Black);
        SetState(solid: false, tested: false);
        ui.Draw(world);

        FreeUnused(all: sceneName != world.Scene.Name);
        sceneName = world.Scene.Name;
    }

    /// <summary>What has just been drawn, before the window shows it.</summary>
    public SKBitmap Capture(int width, int height)
    {
        var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        byte[] bottomUp = new byte[picture.ByteCount];
        Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        for (int row = 0; row < height; row++)
            bottomUp.AsSpan((height - 1 - row) * picture.RowBytes, picture.RowBytes).CopyTo(picture.GetPixelSpan()[(row * picture.RowBytes)..]);
        return picture;
    }

    bool IsFirstFor(RenderTexture target, int camera)
    {
        while (--camera >= 0 && cameras[camera].Target != target) { }
        return camera < 0;
    }

    Picture DrawCameras(RenderTexture? target, Picture picture)
    {
        bool isFirst = true;
        foreach (var camera in cameras)
        {
            if (camera.Target != target) continue;
            DrawView(new View(camera, camera.World.Graphics.AtmosphereFor(camera) ?? plainAir, picture.Format, quality), picture, isFirst);
            isFirst = false;
        }

        picture.Resolve();
        return picture;
    }

    void DrawView(in View view, Picture picture, bool isFirst)
    {
        var backdrop = view.Camera.Backdrop;
        SetState(solid: true);
        shadows.Draw(view);
        picture.Bind();
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        if (backdrop == Backdrop.Color || (backdrop == Backdrop.Overlay && isFirst)) Clear(view.Camera.Background.Premultiplied());

        meshes.Gather(view);
        meshes.DrawSolid(view);
        if (backdrop == Backdrop.Sky) sky.Draw(view);

        SetState(solid: false);
        meshes.DrawSeeThrough(view);
        Gpu.Switch(EnableCap.CullFace, false);
        billboards.Draw(view, meshes.Solid);
    }

    void SetState(bool solid, bool tested = true)
    {
        Gl.DepthMask(solid);
        Gpu.Switch(EnableCap.Blend, !solid);
        Gpu.Switch(EnableCap.CullFace, solid);
        Gpu.Switch(EnableCap.DepthTest, tested);
    }

    void Clear(Color color)
    {
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void FreeUnused(bool all)
    {
        screens.FreeUnused(all);
        targets.FreeUnused(all);
        drawer.FreeUnused(all);
        shadows.FreeUnused(all);
        meshes.FreeUnused(all);
        ui.FreeUnused(all);
    }
}
