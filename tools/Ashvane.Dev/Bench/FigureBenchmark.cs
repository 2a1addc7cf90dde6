using System.Diagnostics;

namespace Ashvane.Dev;

/// <summary>What the zombies cost to make: once for all their models and clips, then for each one that enters a battle.</summary>
sealed class FigureBenchmark : IBenchmark
{
    public IEnumerable<(string, double)> Measure(GameWindow window)
    {
        long start = Stopwatch.GetTimestamp();
        ZombieTemplates.Prepare();
        double preparing = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        string walker = ZombieTemplates.PathOf(ZombieTemplates.Designs.Keys.First());
        return
        [
            ("figures_prepare_ms", preparing),
            ("zombie_build_ms", Timing.Of(200, () => GameContent.Library.Build(walker)).MedianMs),
            ("zombie_mean_triangles", ZombieTemplates.Designs.Values.Average(design => design.Mesh.Value.TriangleCount)),
        ];
    }
}
