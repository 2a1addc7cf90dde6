using SkiaSharp;

namespace Ashvane.Dev;

/// <summary>Takes a shot without drawing it: each view is laid out and its labels are read.</summary>
sealed class Proofreader(AssetLibrary assets, string language) : Studio(assets, new Display { Width = 1280, Height = 720 }, language)
{
    readonly List<string> problems = [];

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
        }
    }

    void Report(Label label, string breach) => problems.Add($"{label.Object.Path}: \"{label.Text.ReplaceLineEndings(" ")}\" {breach}");
}
