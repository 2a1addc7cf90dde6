namespace Ashvane.Desktop;

/// <summary>What the player's choice of picture lines means on this machine.</summary>
readonly record struct Quality(TargetFormat Picture, bool MovingShadows, bool Weathering, int MostLights)
{
    const int High = 720, Medium = 540;

    public static Quality For(Display display, Gpu gpu)
    {
        // A real graphics card scales the lines with the window; in software every pixel counts.
        int wanted = gpu.IsSoftware ? display.PictureLines : Math.Max(display.PictureLines, display.Height * display.PictureLines / High);
        int lines = Math.Min(wanted, display.Height);
        int samples = !gpu.IsSoftware || display.PictureLines >= High ? Math.Min(4, gpu.MostSamples) : 0;
        bool rich = display.PictureLines >= Medium;
        var picture = new TargetFormat(Math.Max(1, display.Width * lines / display.Height), lines, samples);
        return new Quality(picture, MovingShadows: rich, Weathering: rich, MostLights: rich ? Lamps.MostPerMesh : Lamps.MostPerMesh / 2);
    }
}
