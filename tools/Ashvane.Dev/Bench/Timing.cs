using System.Diagnostics;

namespace Ashvane.Dev;

/// <summary>What many runs of one action cost.</summary>
public readonly record struct Timing(double MedianMs, double MeanMs, double WorstMs, double BytesPerRun)
{
    /// <summary>Times an action, after as many runs again that warm it up.</summary>
    /// <param name="prepare">Done before each run, and not counted.</param>
    public static Timing Of(int runs, Action action, Action? prepare = null)
    {
        Cold(runs, action, prepare);
        return Cold(runs, action, prepare);
    }

    /// <summary>Times the drawing and showing of a world's picture, to its very end.</summary>
    public static Timing OfDrawing(GameWindow window, World world, int pictures = 40)
    {
        window.Describe(world.Display);
        return Of(pictures, () => window.ShowToTheEnd(world));
    }

    public static double MillisecondsOf(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static Timing Cold(int runs, Action action, Action? prepare)
    {
        double[] times = new double[runs];
        long allocated = 0;
        for (int i = 0; i < runs; i++)
        {
            prepare?.Invoke();
            long before = GC.GetAllocatedBytesForCurrentThread();
            times[i] = MillisecondsOf(action);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Array.Sort(times);
        return new Timing(times[runs / 2], times.Average(), times[^1], (double)allocated / runs);
    }
}
