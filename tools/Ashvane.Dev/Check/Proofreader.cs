using SkiaSharp;

namespace Ashvane.Dev;

/// <summary>Takes a shot without drawing it: each view is laid out and its labels are read.</summary>
sealed class Proofreader(AssetLibrary assets, string language, Display display) : Studio(assets, display, language)
{
    /// <summary>
    /// The screens that every label must suit: the one the UI is drawn for, and the small 4:3 one on which the UI is drawn
    /// smallest and tallest. A wider screen only gives rows more room.
    /// </summary>
    public static readonly (int Width, int Height)[] Screens = [(1280, 720), (800, 600)];

    readonly List<string> problems = [];

    public Proofreader(AssetLibrary assets, string language, (int Width, int Height) screen)
        : this(assets, language, new Display { Width = screen.Width, Height = screen.Height }) { }

    string Where => Display.Width == Screens[0].Width && Display.Height == Screens[0].Height ? "" : $" at {Display.Width}x{Display.Height}";

    public IEnumerable<string> ProblemsOf(Shot shot)
    {
        if (Take(shot) is { } error) problems.Add($"{shot.Name} failed: {error}");
        return Rule.In($"language {Language}", problems);
    }

    // A finished picture has no labels left to read.
    public override void Save(SKBitmap picture, string? name = null, string remark = "") { }

    protected override void Capture(World world, string? name)
    {
        world.Ui.Arrange();
        foreach (var label in world.Scene.All<Label>().Where(label => label.IsRunning))
        {
            if (label.Overflows) Report(label, "overflows its box");
            if (label.HasMissingGlyphs) Report(label, GlyphRule.Breach);
            // To a tenth of a pixel, which lets a button that breathes in by a hair pass.
            if (MathF.Round(DrawnHeight(label), 1) is var pixels && pixels < Label.LegiblePixels && label.Text.Length > 0)
                Report(label, $"is drawn {pixels:0.#} px high");
        }
    }

    /// <summary>The height of an em on the screen, after every scale above the label.</summary>
    static float DrawnHeight(Label label)
    {
        var toScreen = Box.Of(label.Object).ToScreen;
        return label.FittedSize * new Vector2(toScreen.M21, toScreen.M22).Length();
    }

    void Report(Label label, string breach) =>
        problems.Add($"{label.Object.Path}{Where}: \"{label.Text.ReplaceLineEndings(" ")}\" {breach}");
}
