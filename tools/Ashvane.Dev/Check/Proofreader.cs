using SkiaSharp;

namespace Ashvane.Dev;

/// <summary>Takes a shot without drawing it: each view is laid out on every screen of <see cref="Screens"/> and its labels are read.</summary>
sealed class Proofreader(AssetLibrary assets, string language) : Studio(assets, new Display { Width = 1280, Height = 720 }, language)
{
    /// <summary>
    /// The screens that every label must suit: the one the UI is drawn for, and the small 4:3 and 16:9 ones on which it is drawn
    /// smallest, so that its text is at its largest against the layout. A wider screen only gives rows more room.
    /// </summary>
    public static readonly (int Width, int Height)[] Screens = [(1280, 720), (800, 600), (800, 450)];

    readonly List<string> problems = [];


    public IEnumerable<string> ProblemsOf(Shot shot)
    {
        if (Take(shot) is { } error) problems.Add($"{shot.Name} failed: {error}");
        return Rule.In($"language {Language}", problems);
    }

    // A finished picture has no labels left to read.
    public override void Save(SKBitmap picture, string? name = null, string remark = "") { }

    // The view is the same on every screen; only its layout, and so its labels' sizes, differ.
    protected override void Capture(World world, string? name)
    {
        foreach (var (width, height) in Screens)
        {
            (world.Display.Width, world.Display.Height) = (width, height);
            world.Ui.Arrange();
            Read(world, width == Display.Width && height == Display.Height ? "" : $" at {width}x{height}");
        }

        Fit(world);
        world.Ui.Arrange();
    }

    void Read(World world, string where)
    {
        foreach (var label in world.Scene.All<Label>().Where(label => label.IsRunning))
        {
            if (label.Overflows) Report(label, where, "overflows its box");
            if (label.HasMissingGlyphs && where == "") Report(label, where, GlyphRule.Breach);

            // To a tenth of a pixel, which lets a button that breathes in by a hair pass.
            if (MathF.Round(DrawnHeight(label), 1) is var pixels && pixels < Label.LegiblePixels && label.Text.Length > 0)
                Report(label, where, $"is drawn {pixels:0.#} px high");
        }
    }

    /// <summary>The height of an em on the screen, after every scale above the label.</summary>
    static float DrawnHeight(Label label)
    {
        var toScreen = Box.Of(label.Object).ToScreen;
        return label.FittedSize * new Vector2(toScreen.M21, toScreen.M22).Length();
    }

    void Report(Label label, string where, string breach) =>
        problems.Add($"{label.Object.Path}{where}: \"{label.Text.ReplaceLineEndings(" ")}\" {breach}");
}
