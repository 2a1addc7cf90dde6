using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ashvane.Desktop;

/// <summary>
/// Draws a world: its render textures, its 3D picture at the chosen quality, then its UI at the window's own size.
/// Fog, tone mapping and the vignette happen as each surface is shaded, rather than in passes over the whole picture.
/// </summary>
public sealed class Renderer
{
    readonly Atmosphere plainAir = new();
    readonly GpuCache<TargetFormat, RenderTarget> screens;
    readonly GpuCache<RenderTexture, RenderTarget> targets;
    readonly List<Camera> cameras = [];
    readonly HashSet<(Camera, Quality)> warmedUp = [];
    readonly MeshDrawer drawer;
    readonly ShadowPass shadows;
    readonly MeshPass meshes;
    readonly ShaderWarmUp warmUp;
    readonly SkyPass sky;
    readonly BillboardPass billboards;
    readonly EdgeSmoothing smoothing;
    readonly UiPass ui;
    Quality quality;
    string? sceneName;

    public Renderer(Gpu gpu)
    {
        Gpu = gpu;
        var quads = new QuadStream(gpu);
        screens = new(gpu, format => new RenderTarget(gpu, format), keptFrames: 0);
        targets = new(gpu, target => new RenderTarget(gpu, Quality.FormatOf(target, cameras.Find(camera => camera.Target == target)!, gpu)));
        drawer = new MeshDrawer(gpu);
        shadows = new ShadowPass(gpu, drawer);
        meshes = new MeshPass(gpu, drawer, shadows);
        warmUp = new ShaderWarmUp(gpu, drawer);
        sky = new SkyPass(gpu);
        billboards = new BillboardPass(gpu, quads);
        smoothing = new EdgeSmoothing(gpu);
        ui = new UiPass(gpu, quads, targets);

        Noise.MakeTexture(gpu).Bind(TextureSlot.Noise);
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public Gpu Gpu { get; }

    /// <summary>
    /// A camera that has just come into view is still being prepared for, over as many pictures as that takes. Its world should
    /// wait meanwhile, so that its battle does not start before nothing in it would stall a picture.
    /// </summary>
    public bool IsPreparing => warmUp.IsBusy;

    /// <summary>How many of the shaders due for the cameras that have come into view are finished, and how many are due.</summary>
    public (int Done, int Due) Preparation => warmUp.Progress;

    GL Gl => Gpu.Gl;

    /// <summary>Draws into the window, whose size the world's display must have.</summary>
    public void Draw(World world) => Draw(world, framebuffer: 0, frugal: Gpu.IsSoftware);

    /// <summary>Draws off the screen, at the size of the world's display and as a graphics card would, however long it takes.</summary>
    public SKBitmap Photograph(World world)
    {
        var (width, height) = (world.Display.Width, world.Display.Height);
        using var film = new RenderTarget(Gpu, new TargetFormat(width, height, Samples: 0));
        Draw(world, film.Framebuffer, frugal: false);

        var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (int row = 0; row < height; row++)
            Gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, picture.GetPixelSpan(0, row));
        return picture;
    }

    void Draw(World world, uint framebuffer, bool frugal)
    {
        var display = world.Enter().Display;
        int programs = Gpu.ProgramsBuilt;
        if (sceneName != world.Scene.Name) warmedUp.Clear();
        Gpu.BeginFrame();
        warmUp.BeginPicture();
        quality = Quality.For(display, Gpu, frugal);
        cameras.Clear();
        cameras.AddRange(world.Graphics.Cameras);
        cameras.Sort(static (a, b) => a.Order.CompareTo(b.Order));

        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is { } target && IsFirstFor(target, i)) DrawCameras(target, targets[target]);
        }

        var picture = world.Graphics.MainCamera is null ? null : DrawCameras(null, screens[quality.Picture]);
        warmUp.EndPicture();
        bool smooths = picture is not null && quality.SmoothsEdgesAfterwards;
        ui.Compose(world, foldsShades: smooths);
        if (!quality.SmoothsEdgesAfterwards) picture?.StretchOver(framebuffer, display.Width, display.Height);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)display.Width, (uint)display.Height);
        Gpu.SetState(solid: false, tested: false);
        if (picture is null) Clear(Color.Black);
        else if (smooths) smoothing.Draw(picture, ui.Shades);
        ui.Draw(world);

        if (Gpu.ProgramsBuilt > programs) world.Log.Info($"Built {Gpu.ProgramsBuilt - programs} shader programs for a picture of {world.Scene.Name}");
        FreeUnused(all: sceneName != world.Scene.Name);
        sceneName = world.Scene.Name;
        foreach (string fault in Gpu.Checks?.TakeFaults() ?? []) world.Log.Error(fault);
    }

    bool IsFirstFor(RenderTexture target, int camera)
    {
        while (--camera >= 0 && cameras[camera].Target != target) { }
        return camera < 0;
    }

    RenderTarget DrawCameras(RenderTexture? target, RenderTarget picture)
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

    void DrawView(in View view, RenderTarget picture, bool isFirst)
    {
        var backdrop = view.Camera.Backdrop;
        Gpu.SetState(solid: true);
        shadows.Draw(view);
        if (view.Camera.WarmsUpShaders && warmedUp.Add((view.Camera, view.Quality)))
        {
            if (shadows.HasMovingShadows) warmUp.ForShadows();
            warmUp.Plan(view, shadows.HasMovingShadows);
        }

        picture.Bind();
        warmUp.Continue(view.Camera);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        if (backdrop == Backdrop.Color || (backdrop == Backdrop.Overlay && isFirst)) Clear(view.Camera.Background.Premultiplied());

        meshes.Gather(view);
        meshes.DrawSolid(view);
        if (backdrop == Backdrop.Sky) sky.Draw(view);

        Gpu.SetState(solid: false);
        meshes.DrawSeeThrough(view);
        Gpu.Switch(EnableCap.CullFace, false);
        billboards.Draw(view, meshes.Solid);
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
    }
}
