using System.Diagnostics;

namespace Ashvane.Dev;

/// <summary>
/// Many senders on loopback, each sending as soon as its last was answered, until stopped, and what a player waits for every
/// little while meanwhile.
/// </summary>
abstract class WebFlood : IDisposable
{
    /// <summary>How long a flood runs.</summary>
    public static readonly TimeSpan Length = TimeSpan.FromSeconds(15);

    // A player signs in far less often than this; here each address stays within its allowance of sign-ins.
    static readonly TimeSpan SampleGap = TimeSpan.FromSeconds(1);

    readonly CancellationTokenSource stopping = new();
    readonly List<Task> senders = [];
    readonly Stopwatch clock = Stopwatch.StartNew();
    long answered;

    /// <summary>Times an action every little while, for as long as the flood runs; a failure counts apart.</summary>
    public static FloodTiming During(WebFlood flood, Action action) => During(flood, action, SampleGap);

    /// <summary>Times an action every <paramref name="gap"/>, for as long as the flood runs; a failure counts apart.</summary>
    public static FloodTiming During(WebFlood flood, Action action, TimeSpan gap)
    {
        using (flood)
        {
            var times = new List<double>();
            int failures = 0;
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < Length)
            {
                try
                {
                    times.Add(Timing.MillisecondsOf(action));
                }
                catch (HttpRequestException)
                {
                    failures++;
                }

                Thread.Sleep(gap);
            }

            double rate = flood.Stop();
            times.Sort();
            return new FloodTiming(times.Count > 0 ? times[times.Count / 2] : double.NaN, times.Count > 0 ? times[^1] : double.NaN,
                failures, times.Count + failures, rate);
        }
    }

    /// <summary>
    /// Times an action as <see cref="During(WebFlood, Action, TimeSpan)"/> does, for as long, with no flood: what a flood's
    /// timing is held to. Taken back to back, each run would find the threads and caches that the last one woke and warmed
    /// still awake, which no run a while apart does, flood or no flood: a saved game read so took half the time.
    /// </summary>
    public static FloodTiming Quiet(Action action, TimeSpan gap) => During(new Silence(), action, gap);

    /// <summary>Starts the senders, each told who it is and how many it has sent, and says whether the server took it.</summary>
    protected void Start(int count, Func<int, int, Task<bool>> send)
    {
        for (int sender = 0; sender < count; sender++)
        {
            int who = sender;
            senders.Add(Task.Run(async () =>
            {
                for (int n = 0; !stopping.IsCancellationRequested; n++)
                {
                    try
                    {
                        if (await send(who, n)) Interlocked.Increment(ref answered);
                    }
                    catch (HttpRequestException)
                    {
                        // A refused connection is one more request that the server turned away.
                    }
                }
            }));
        }

        // The first of the flood is what any server takes; what is timed is the flood that goes on after it.
        Thread.Sleep(TimeSpan.FromSeconds(2));
    }

    /// <summary>Returns how many a second were taken.</summary>
    public double Stop()
    {
        stopping.Cancel();
        Task.WaitAll([.. senders]);
        return Interlocked.Read(ref answered) / clock.Elapsed.TotalSeconds;
    }

    public virtual void Dispose()
    {
        if (!stopping.IsCancellationRequested) Stop();
        stopping.Dispose();
    }

    sealed class Silence : WebFlood;
}

/// <summary>What a player waited for while a flood ran, in milliseconds, and how many a second the flood had taken.</summary>
readonly record struct FloodTiming(double Median, double Worst, int Failures, int Tries, double FloodRate);
