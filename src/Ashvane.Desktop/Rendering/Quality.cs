namespace Ashvane.Desktop;

/// <summary>What the player's choice of picture lines means on this machine.</summary>
/// <param name="IsRich">Above the lowest quality: with shadows of what moves, worn scenery and more lights.</param>
readonly record struct Quality(TargetFormat Picture, bool IsRich)
{
    const int High = 720, Medium = 540, Samples = 4;

    public int MostLights => IsRich ? Lamps.MostPerMesh : Lamps.MostPerMesh / 2;

    public bool SmoothsEdgesAfterwards => IsRich && Picture.Samples == 0;

    /// <param name="frugal">For drawing in software, where every pixel counts and several samples a pixel double the cost.</param>
    public static Quality For(Display display, Gpu gpu, bool frugal)
    {
        // A graphics card scales the lines with the window.
        int wanted = frugal ? display.PictureLines : Math.Max(display.PictureLines, display.Height * display.PictureLines / High);
        int lines = Math.Min(wanted, display.Height);
        var picture = new TargetFormat(Math.Max(1, display.Width * lines / display.Height), lines, frugal ? 0 : SamplesOn(gpu));
        return new Quality(picture, IsRich: display.PictureLines >= Medium);
    }

    /// <summary>A model on a clear background covers few pixels, so it can always afford smooth edges.</summary>
    public static TargetFormat FormatOf(RenderTexture texture, Camera camera, Gpu gpu) =>
        new(texture.Width, texture.Height, gpu.IsSoftware && camera.Backdrop == Backdrop.Sky ? 0 : SamplesOn(gpu));

    static int SamplesOn(Gpu gpu) => Math.Min(Samples, gpu.MostSamples);
}
