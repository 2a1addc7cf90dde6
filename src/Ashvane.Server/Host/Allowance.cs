using System.Collections.Concurrent;

namespace Ashvane.Server;

/// <summary>
/// A bucket for each key, such as an address or an account: it holds a burst of takings and earns one more each
/// <c>refill</c>. What it remembers of a key whose bucket has filled again is dropped, so that its memory follows the load.
/// Safe from any thread.
/// </summary>
public sealed class Allowance<TKey>(int burst, TimeSpan refill, TimeProvider clock) where TKey : notnull
{
    static readonly TimeSpan SweepEvery = TimeSpan.FromMinutes(1);

    readonly ConcurrentDictionary<TKey, Bucket> buckets = new();
    DateTimeOffset nextSweep = clock.GetUtcNow() + SweepEvery;

    public int Burst => burst;

    /// <summary>Null when the key may go ahead now, and is charged for it; otherwise how long until it may.</summary>
    public TimeSpan? Take(TKey key)
    {
        var now = clock.GetUtcNow();
        Sweep(now);
        return buckets.GetOrAdd(key, _ => new Bucket(burst, now)).Take(now, burst, refill);
    }

    void Sweep(DateTimeOffset now)
    {
        lock (buckets)
        {
            if (now < nextSweep) return;
            nextSweep = now + SweepEvery;
        }

        foreach (var (key, bucket) in buckets)
            if (bucket.IsFull(now, burst, refill)) buckets.TryRemove(key, out _);
    }

    sealed class Bucket(int tokens, DateTimeOffset filled)
    {
        double tokens = tokens;
        DateTimeOffset filled = filled;

        public TimeSpan? Take(DateTimeOffset now, int burst, TimeSpan refill)
        {
            lock (this)
            {
                Fill(now, burst, refill);
                if (tokens >= 1)
                {
                    tokens--;
                    return null;
                }

                return refill * (1 - tokens);
            }
        }

        public bool IsFull(DateTimeOffset now, int burst, TimeSpan refill)
        {
            lock (this)
            {
                Fill(now, burst, refill);
                return tokens >= burst;
            }
        }

        void Fill(DateTimeOffset now, int burst, TimeSpan refill)
        {
            double earned = refill > TimeSpan.Zero ? (now - filled) / refill : burst;
            (tokens, filled) = (Math.Min(burst, tokens + earned), now);
        }
    }
}
