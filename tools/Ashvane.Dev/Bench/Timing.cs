using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ashvane.Dev;

/// <summary>What many runs of one action cost.</summary>
/// <param name="LeastCpuMs">
/// The calling thread's own processor time in its cheapest run. With the software renderer told to draw on that thread
/// (<c>LP_NUM_THREADS=0</c>) it is the whole cost of a picture, and hardly moves with the machine's load.
/// </param>
public readonly partial record struct Timing(double MedianMs, double MeanMs, double WorstMs, double BytesPerRun, double LeastCpuMs)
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
        double leastCpu = double.PositiveInfinity;
        long allocated = 0;
        for (int i = 0; i < runs; i++)
        {
            prepare?.Invoke();
            long before = GC.GetAllocatedBytesForCurrentThread();
            double cpuBefore = ThreadCpuMs();
            times[i] = MillisecondsOf(action);
            leastCpu = Math.Min(leastCpu, ThreadCpuMs() - cpuBefore);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Array.Sort(times);
        return new Timing(times[runs / 2], times.Average(), times[^1], (double)allocated / runs, leastCpu);
    }

    /// <summary>The calling thread's own processor time: NaN where it cannot be read.</summary>
    internal static double ThreadCpuMs()
    {
        const int ThreadCpuClock = 3;
        if (!OperatingSystem.IsLinux()) return double.NaN;

        ClockTime(ThreadCpuClock, out var time);
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
