/*
 * Turns the world behind each snap into a PNG in the chosen folder and prints its path with the
 * drawing cost. Capture photographs and passes the picture to Save, which albums may also call
 * with a bitmap of their own.
 */
using SkiaSharp;

namespace Ashvane.Dev;

/// <summary>Draws each view of a shot with the real renderer, into a PNG.</summary>
sealed class PhotoStudio(Renderer renderer, DirectoryInfo folder, Display display, string language)
    : Studio(GameContent.Library, display, language)
{
    public override void Save(SKBitmap picture, string? name = null, string remark = "")
    {
        const int QuickCompression = 2;
        folder.Create();
        // A slash in the name becomes a dash, so a view does not land in a subfolder. An existing
        // file of that name is overwritten.
        string path = Path.Combine(folder.FullName, $"{ViewName(name)}.png".Replace('/', '-'));
        using var file = File.Create(path);
        using var pixels = picture.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression));
        Console.WriteLine($"{path}  {remark}");
    }

    protected override void Capture(World world, string? name)
    {
        using var picture = renderer.Photograph(world);
        Save(picture, name, $"{renderer.Gpu.DrawCalls} draw calls, {renderer.Gpu.Triangles} triangles");
    }
}
