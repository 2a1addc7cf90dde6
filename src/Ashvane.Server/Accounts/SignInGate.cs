using System.Collections.Concurrent;
using System.Net;

namespace Ashvane.Server;

/// <summary>
/// Stands before the secret's hash, which costs a processor a quarter of a second. Each address has a bucket of sign-ins that
/// refills slowly, wrong guesses at a name from one address make that address wait longer and longer before its next guess
/// at that name, and only a few hashes run at once. A refusal costs almost nothing, so a flood from one place leaves the
/// processors to everyone else, and the owner of a name, who does not guess, is never slowed by someone who does.
/// </summary>
public sealed class SignInGate
{
    public const string BurstSetting = "SignIn:Burst", SecondsPerSignInSetting = "SignIn:SecondsPerSignIn";

    // Enough for a household or a classroom behind one address starting their games together.
    const int DefaultBurst = 20;
    const double DefaultSecondsPerSignIn = 3;

    // Guesses at one name from one address before each further one has to wait, and the longest that wait grows to.
    const int FreeGuesses = 5;
    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(15);

    // Waiting for a hash is fine up to a point; past it, an answer at once is kinder than one after many seconds.
    const int QueuedPerSlot = 8;

    // A refusal is held back this long, so that a sender who waits for each answer sends a few a second instead of thousands.
    // Held refusals cost a connection each and no processor, up to a number past which they go at once.
    static readonly TimeSpan Stall = TimeSpan.FromSeconds(0.5);
    const int MostStalled = 4096;

    static readonly TimeSpan SweepEvery = TimeSpan.FromMinutes(1);

    readonly TimeProvider clock;
    readonly int burst;
    readonly TimeSpan refill;
    readonly SemaphoreSlim slots;
    readonly int mostQueued;
    readonly ConcurrentDictionary<IPAddress, Bucket> buckets = new();
    readonly ConcurrentDictionary<(IPAddress, string), Guesses> guesses = new();
    int queued, stalled;
    DateTimeOffset nextSweep;

    public SignInGate(IConfiguration settings, TimeProvider clock)
    {
        this.clock = clock;
        burst = Math.Max(1, settings.GetValue(BurstSetting, DefaultBurst));
        refill = TimeSpan.FromSeconds(Math.Max(0, settings.GetValue(SecondsPerSignInSetting, DefaultSecondsPerSignIn)));
        int slotCount = Math.Max(1, Environment.ProcessorCount / 2);
        slots = new SemaphoreSlim(slotCount);
        mostQueued = slotCount * QueuedPerSlot;
        nextSweep = clock.GetUtcNow() + SweepEvery;
    }

    /// <summary>How long the caller must wait before this sign-in is tried, or null when it may go ahead now.</summary>
    public TimeSpan? Refusal(IPAddress? address, string name)
    {
        var now = clock.GetUtcNow();
        Sweep(now);
        var place = ClientHost.Of(address);
        if (guesses.TryGetValue((place, name), out var tried) && tried.WaitUntil(now) is { } guessWait) return guessWait;

        var bucket = buckets.GetOrAdd(place, _ => new Bucket(burst, now));
        return bucket.Take(now, burst, refill);
    }

    public async Task HoldBack(CancellationToken cancel)
    {
        try
        {
            if (Interlocked.Increment(ref stalled) <= MostStalled) await Task.Delay(Stall, cancel);
        }
        catch (OperationCanceledException)
        {
            // The sender has gone, and needs no answer.
        }
        finally
        {
            Interlocked.Decrement(ref stalled);
        }
    }

    /// <summary>Null when too many sign-ins already wait for a hash.</summary>
    public async Task<IDisposable?> HashSlot(CancellationToken cancel)
    {
        if (Interlocked.Increment(ref queued) > mostQueued)
        {
            Interlocked.Decrement(ref queued);
            return null;
        }

        try
        {
            await slots.WaitAsync(cancel);
        }
        finally
        {
            Interlocked.Decrement(ref queued);
        }

        return new Slot(slots);
    }

    public void Record(IPAddress? address, string name, bool succeeded)
    {
        var key = (ClientHost.Of(address), name);
        if (succeeded) guesses.TryRemove(key, out _);
        else guesses.GetOrAdd(key, _ => new Guesses()).Fail(clock.GetUtcNow());
    }

    // What the gate remembers of a quiet address or an old guess is dropped, so that its memory follows the load.
    void Sweep(DateTimeOffset now)
    {
        lock (buckets)
        {
            if (now < nextSweep) return;
            nextSweep = now + SweepEvery;
        }

        foreach (var (place, bucket) in buckets)
            if (bucket.IsFull(now, burst, refill)) buckets.TryRemove(place, out _);
        foreach (var (key, tried) in guesses)
            if (tried.IsForgotten(now)) guesses.TryRemove(key, out _);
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

    sealed class Guesses
    {
        int failures;
        DateTimeOffset last;

        public void Fail(DateTimeOffset now)
        {
            lock (this) (failures, last) = (failures + 1, now);
        }

        public TimeSpan? WaitUntil(DateTimeOffset now)
        {
            lock (this)
            {
                if (failures < FreeGuesses) return null;

                var wait = last + Wait() - now;
                return wait > TimeSpan.Zero ? wait : null;
            }
        }

        public bool IsForgotten(DateTimeOffset now)
        {
            lock (this) return now - last > LongestWait;
        }

        // One second after the last free guess, then twice as long after each further one.
        TimeSpan Wait() => TimeSpan.FromSeconds(Math.Min(Math.Pow(2, failures - FreeGuesses), LongestWait.TotalSeconds));
    }

    sealed class Slot(SemaphoreSlim slots) : IDisposable
    {
        int released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref released, 1) == 0) slots.Release();
        }
    }
}
