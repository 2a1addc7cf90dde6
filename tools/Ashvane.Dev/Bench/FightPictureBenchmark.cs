/*
 * Compares the drawing time of a fight of sixty zombies with two yardsticks at nine moments, one
 * second of game time apart. At each moment the proving scene, the fight and a bare loop holding a
 * copy of the fight are timed in turn.
 */
namespace Ashvane.Dev;

/// <summary>A crowded fight's picture at high quality, against the same triangles drawn bare and against the proving scene.</summary>
sealed class FightPictureBenchmark : IBenchmark
{
    const int Horde = 60, Moments = 9, Pictures = 5;

    public IEnumerable<(string, double)> Measure(GameWindow window)
    {
        using var proving = new World(new AssetLibrary(), new ScriptedDevice(), seed: 1);
        ProvingScene.Spawn(proving);
        using var fight = new HordeFight(Horde);
        using var floor = new BareLoop(window);
        // Both worlds get the same setting, so the ratio between them doesn't come from a
        // difference in it.
        fight.World.Display.PictureLines = proving.Display.PictureLines;

        // ToList plays the moments once; left lazy, each figure below would advance the worlds and
        // measure again.
        var moments = Enumerable.Range(0, Moments).Select(_ => NextMoment(window, fight, floor, proving)).ToList();
        // Ratios are taken within a moment before the median, which for nine values is the fifth
        // smallest. So draw_over_floor need not equal fight_draw_ms divided by fight_floor_ms.
        return
        [
            ("draw_over_floor", moments.Select(moment => moment.Ms / moment.FloorMs).Median()),
            ("draw_over_proving", moments.Select(moment => moment.Ms / moment.ProvingMs).Median()),
            ("draw_calls", moments.Max(moment => moment.Calls)),
            ("fight_draw_ms", moments.Select(moment => moment.Ms).Median()),
            ("fight_floor_ms", moments.Select(moment => moment.FloorMs).Median()),
            ("fight_triangles", moments.Max(moment => moment.Triangles)),
        ];
    }

    static Moment NextMoment(GameWindow window, HordeFight fight, BareLoop floor, World proving)
    {
        for (int frame = 0; frame < Clock.FramesPerSecond; frame++)
        {
            fight.Play();
            proving.Step();
        }

        double provingMs = Timing.OfDrawing(window, proving, Pictures).MedianMs;
        double ms = Timing.OfDrawing(window, fight.World, Pictures).MedianMs;
        // Taken between the fight's drawing and the floor's, so the counts belong to the fight.
        var (calls, triangles) = (window.Renderer.Gpu.DrawCalls, window.Renderer.Gpu.Triangles);
        floor.Copy(fight.World);
        return new Moment(ms, Timing.Of(Pictures, floor.Draw).MedianMs, provingMs, calls, triangles);
    }

    sealed record Moment(double Ms, double FloorMs, double ProvingMs, int Calls, int Triangles);
}
