using Ashvane.Harness;
using SkiaSharp;

namespace Ashvane.Dev;

/// <summary>What a shot is given to take its pictures with.</summary>
public abstract class Studio(AssetLibrary assets, Display display, string language)
{
    readonly List<string> errors = [];
    string shotName = "";

    /// <summary>The size and quality that the gallery was asked for.</summary>
    public Display Display => display;

    public string Language => language;

    /// <summary>An empty world with the game's content, in which a logged error fails the shot.</summary>
    public World NewWorld()
    {
        var world = new World(assets, new ScriptedDevice { Language = language }, seed: 1);
        world.Log.Written += (level, line) =>
        {
            if (level == LogLevel.Error) errors.Add(line);
        };
        Fit(world);
        return world;
    }

    /// <summary>A machine with the studio's content, screen and language, to play the game on.</summary>
    public TestSetup NewSetup() => new()
    {
        Assets = assets,
        Size = (display.Width, display.Height),
        Device = new ScriptedDevice { Language = language },
        Prepare = Fit,
    };

    /// <summary>Gives a world the gallery's display. Do it early when what the shot does depends on the screen's size.</summary>
    public void Fit(World world) =>
        (world.Display.Width, world.Display.Height, world.Display.PictureLines) = (display.Width, display.Height, display.PictureLines);

    /// <summary>Takes what the world shows now under the shot's name, and a further name when a shot takes several.</summary>
    public void Snap(World world, string? name = null)
    {
        Fit(world);
        Capture(world, name);
    }

    public abstract void Save(SKBitmap picture, string? name = null, string remark = "");

    /// <returns>The first thing that went wrong, or null.</returns>
    internal string? Take(Shot shot)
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

        return errors.FirstOrDefault();
    }

    protected abstract void Capture(World world, string? name);

    protected string ViewName(string? name) => name is null ? shotName : $"{shotName}-{name}";
}
