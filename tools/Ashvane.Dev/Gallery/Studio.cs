using SkiaSharp;

namespace Ashvane.Dev;

/// <summary>What a shot is given to take its pictures with.</summary>
public sealed class Studio(Renderer renderer, DirectoryInfo folder, Display display, string language)
{
    readonly List<string> errors = [];
    string shotName = "";

    /// <summary>The size and quality that the gallery was asked for.</summary>
    public Display Display => display;

    public string Language => language;

    /// <summary>An empty world with the game's content, in which a logged error fails the shot.</summary>
    public World NewWorld()
    {
        var world = new World(GameContent.Library, new ScriptedDevice { Language = language }, seed: 1);
        world.Log.Written += (level, line) =>
        {
            if (level == LogLevel.Error) errors.Add(line);
        };
        Fit(world);
        return world;
    }

    /// <summary>Gives a world the gallery's display. Do it early when what the shot does depends on the screen's size.</summary>
    public void Fit(World world) =>
        (world.Display.Width, world.Display.Height, world.Display.PictureLines) = (display.Width, display.Height, display.PictureLines);

    /// <summary>Saves what the world shows now under the shot's name, and a further name when a shot takes several.</summary>
    public void Snap(World world, string? name = null)
    {
        Fit(world);
        using var picture = renderer.Photograph(world);
        Save(picture, name, $"{renderer.Gpu.DrawCalls} draw calls, {renderer.Gpu.Triangles} triangles");
    }

    public void Save(SKBitmap picture, string? name = null, string remark = "")
    {
        const int QuickCompression = 2;
        folder.Create();
        string path = Path.Combine(folder.FullName, $"{shotName}{(name is null ? "" : "-")}{name}.png".Replace('/', '-'));
        using var file = File.Create(path);
        using var pixels = picture.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression));
        Console.WriteLine($"{path}  {remark}");
    }

    internal bool Take(Shot shot)
    {
        shotName = shot.Name;
        errors.Clear();
        try
        {
            shot.Take(this);
        }
        catch (Exception failure)
        {
            errors.Add(failure.ToString());
        }

        if (errors is [var first, ..]) Console.Error.WriteLine($"{shot.Name} failed: {first}");
        return errors.Count == 0;
    }
}
