namespace Ashvane.Dev;

/// <summary>An ordinary fight at low quality, with a logic frame and a picture in each turn of the loop.</summary>
sealed class LowQualityBenchmark : IBenchmark
{
    const int Horde = 20, Frames = 5 * Clock.FramesPerSecond;

    public IEnumerable<(string, double)> Measure(GameWindow window)
    {
        using var fight = new HordeFight(Horde);
        window.Describe(fight.World.Display);
        Link_Script.i.SetResolution(GraphicsQuality.Low);
        var frame = Timing.Of(Frames, prepare: fight.Aim, action: () =>
        {
            fight.Step();
            window.ShowToTheEnd(fight.World);
        });
        return [(window.Renderer.Gpu.IsSoftware ? "software_fps_low" : "hardware_fps_low", 1000 / frame.MeanMs)];
    }
}
