using System.Diagnostics;

namespace Ashvane.Dev;

/// <summary>What many runs of one action cost.</summary>
public readonly record struct Timing(double MedianMs, double MeanMs, double WorstMs, double BytesPerRun)
{
    /// <summary>Times an action, after as many runs again that warm it up.</summary>
    public static Timing Of(int runs, Action action)
    {
        for (int i = 0; i < runs; i++) action();

        double[] times = new double[runs];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < runs; i++)
        {
            long start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        return new Timing(times[runs / 2], times.Average(), times[^1], (double)allocated / runs);
    }

    /// <summary>Times the drawing and showing of a world's picture, to its very end.</summary>
    public static Timing OfDrawing(GameWindow window, World world, int pictures = 40)
    {
        window.Describe(world.Display);
        return Of(pictures, () =>
        {
            window.Show(world);
            window.Renderer.Gpu.Gl.Finish();
        });
    }
}
