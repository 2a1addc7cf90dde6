using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ashvane.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Ashvane";

    const int SmallestWidth = 640, SmallestHeight = 360;

    readonly SDL_GLContextState* context;
    string shownScene = "";

    /// <param name="checks">Draws slowly and checked, as tests and soaks do; unset, as the environment says.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width = 1280, int height = 720, bool hidden = false, bool? checks = null)
    {
        checks ??= Environment.GetEnvironmentVariable(GpuChecks.Variable) == "1";
        // SDL would otherwise fall back on a driver that shows nothing. A Wayland session names its display, and asking the
        // Wayland library without one only has it print a complaint of its own.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ? "x11" : "x11,wayland");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw Failure("Ashvane needs a display, and found none");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, checks.Value ? (int)SDL_GLContextFlag.SDL_GL_CONTEXT_DEBUG_FLAG : 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Title, width, height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null) throw Failure("Ashvane needs OpenGL 3.3, which this display's driver does not offer");

        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        Renderer = new Renderer(new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)), checks.Value));
    }

    public Renderer Renderer { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>The renderer is still preparing for a view that has just come in, and goes on with it as long as the window shows.</summary>
    public bool IsPreparing => Renderer.IsPreparing && !Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Tells a world how large the window is, and follows its wish to keep the screen awake.</summary>
    public void Describe(Display display)
    {
        const float PlainDotsPerInch = 96;
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        (display.Width, display.Height) = (Math.Max(1, width), Math.Max(1, height));
        display.DotsPerInch = PlainDotsPerInch * SDL_GetWindowDisplayScale(Handle);
        _ = display.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void SetIcon(Sprite icon)
    {
        const int Side = 128;
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / icon.Size.X, Side / icon.Size.Y);
        icon.Paint(canvas);

        var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Show(World world)
    {
        if (Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) return;

        Renderer.Draw(world);
        SDL_GL_SwapWindow(Handle);
        if (shownScene == world.Scene.Name) return;

        shownScene = world.Scene.Name;
        ProcessMemory.Tidy();
        world.Log.Info($"Scene {shownScene} is on screen");
    }

    /// <summary>
    /// Tells the world, after a picture, how far the renderer has come in making ready for what it shows, so that the game can
    /// keep its loading screen up until then. A minimised window prepares nothing, and nothing waits for it.
    /// </summary>
    public void ReportPreparation(World world)
    {
        bool drawing = !Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);
        var (done, due) = drawing ? Renderer.Preparation : default;
        world.Guard(() => world.Graphics.ReportPreparation(drawing, done, due));
    }

    /// <summary>Shows a message to a player who may have no terminal to read it in, and waits until it is dismissed.</summary>
    public static void Alert(string message) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    public void Dispose()
    {
        Renderer.Gpu.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    static StartupException Failure(string need) => new($"{need} ({SDL_GetError()}).");

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
