/*
 * Times one seeded world in a fixed order: its logic steps first, then pictures of the state those
 * steps left, at the display's starting lines and then at 540 and 360.
 */
namespace Ashvane.Dev;

/// <summary>The engine alone: the proving scene's logic frame and its picture at each quality.</summary>
sealed class ProvingBenchmark : IBenchmark
{
    public IEnumerable<(string, double)> Measure(GameWindow window)
    {
        using var world = new World(new AssetLibrary(), new ScriptedDevice(), seed: 1);
        ProvingScene.Spawn(world);

        var logic = Timing.Of(1800, world.Step);
        yield return ("proving_logic_ms", logic.MeanMs);
        yield return ("proving_logic_bytes", logic.BytesPerRun);

        var drawing = Timing.OfDrawing(window, world);
        yield return ("proving_draw_ms", drawing.MedianMs);
        yield return ("proving_draw_bytes", drawing.BytesPerRun);
        // Both counts are read before the loop draws again, so they go with the drawing just
        // timed.
        yield return ("proving_draw_calls", window.Renderer.Gpu.DrawCalls);
        yield return ("proving_triangles", window.Renderer.Gpu.Triangles);

        foreach (var (name, lines) in new[] { ("medium", 540), ("low", 360) })
        {
            // The setting stays on the world, so the drawing above has to be timed before this.
            world.Display.PictureLines = lines;
            yield return ($"proving_draw_{name}_ms", Timing.OfDrawing(window, world).MedianMs);
        }
    }
}
