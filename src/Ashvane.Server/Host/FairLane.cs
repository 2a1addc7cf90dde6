using System.Net;

namespace Ashvane.Server;

/// <summary>
/// Dear work that runs a few at once, shared out by network. A freed slot goes to the waiting network that has asked for the
/// least of this work lately, and within it to the address that has; a few more may wait, and when that many already do, the
/// newest waiter of the network that has asked most gives its place to anyone from a network that has asked less, or from an
/// address of its own network that has. Every request counts, whether it gets a slot or not. So addresses that ask back to
/// back fill only their own networks' share, however many they are, and one who asks seldom goes ahead of them and is never
/// turned away for their sake.
/// </summary>
public sealed class FairLane(int slotCount, int mostWaiting, TimeProvider clock)
{
    // What a network has asked for fades by half each minute: long enough to remember a flood, short enough to forgive it.
    static readonly TimeSpan HalfLife = TimeSpan.FromMinutes(1);

    // Some seven half-lives after its last request, what a network has asked for is forgotten, so that memory follows the load.
    const double Forgotten = 0.01;
    static readonly TimeSpan SweepEvery = TimeSpan.FromMinutes(1);

    readonly Lock gate = new();
    readonly List<Waiter> waiters = [];
    readonly Dictionary<IPAddress, Use> networks = [], hosts = [];
    int running;
    long arrivals;
    DateTimeOffset nextSweep = clock.GetUtcNow() + SweepEvery;

    /// <summary>
    /// A slot for work on behalf of <paramref name="host"/>, as <see cref="ClientHost.Of"/> gives it; null when it is turned
    /// away, at once or later to make room for someone who has asked for less. Disposing the slot frees it. Work that
    /// <paramref name="yields"/> stands behind all other, first come first served, is not counted against anyone, and gives
    /// its place to any other newcomer.
    /// </summary>
    public async Task<IDisposable?> Enter(IPAddress host, CancellationToken cancel, bool yields = false)
    {
        Waiter waiter;
        Waiter? displaced = null;
        lock (gate)
        {
            var now = clock.GetUtcNow();
            Sweep(now);
            var network = ClientHost.NetworkOf(host);
            if (!yields) Charge(network, host, now);
            if (running < slotCount)
            {
                running++;
                return new Slot(this);
            }

            waiter = new Waiter(network, host, arrivals++, yields);
            if (waiters.Count >= mostWaiting)
            {
                var last = waiters.MaxBy(other => Standing(other, now))!;
                var (lastYields, lastNetwork, lastHost, _) = Standing(last, now);
                var (ownYields, ownNetwork, ownHost, _) = Standing(waiter, now);
                if ((ownYields, ownNetwork, ownHost).CompareTo((lastYields, lastNetwork, lastHost)) >= 0) return null;

                waiters.Remove(last);
                displaced = last;
            }

            waiters.Add(waiter);
        }

        displaced?.Done.TrySetResult(null);
        using (cancel.Register(() => Withdraw(waiter, cancel)))
            return await waiter.Done.Task;
    }

    // Least first: work that does not yield, then what the network has asked for, then what the address has, then who came
    // first.
    (bool Yields, double Network, double Host, long Arrival) Standing(Waiter waiter, DateTimeOffset now) => waiter.Yields
        ? (true, 0, 0, waiter.Arrival)
        : (false, UseOf(networks, waiter.Network, now), UseOf(hosts, waiter.Host, now), waiter.Arrival);

    static double UseOf(Dictionary<IPAddress, Use> uses, IPAddress key, DateTimeOffset now) =>
        uses.TryGetValue(key, out var use) ? use.At(now) : 0;

    void Charge(IPAddress network, IPAddress host, DateTimeOffset now)
    {
        Add(networks, network, now);
        Add(hosts, host, now);
    }

    static void Add(Dictionary<IPAddress, Use> uses, IPAddress key, DateTimeOffset now)
    {
        if (!uses.TryGetValue(key, out var use)) uses[key] = use = new Use();
        use.Add(now);
    }

    void Withdraw(Waiter waiter, CancellationToken cancel)
    {
        lock (gate)
            if (!waiters.Remove(waiter)) return;

        waiter.Done.TrySetCanceled(cancel);
    }

    // A freed slot passes straight to the waiter who stands first, so no newcomer can take it in between.
    void Release()
    {
        Waiter next;
        lock (gate)
        {
            if (waiters.Count == 0)
            {
                running--;
                return;
            }

            var now = clock.GetUtcNow();
            next = waiters.MinBy(waiter => Standing(waiter, now))!;
            waiters.Remove(next);
        }

        next.Done.TrySetResult(new Slot(this));
    }

    void Sweep(DateTimeOffset now)
    {
        if (now < nextSweep) return;

        nextSweep = now + SweepEvery;
        foreach (var uses in new[] { networks, hosts })
            foreach (var (key, use) in uses)
                if (use.At(now) < Forgotten) uses.Remove(key);
    }

    sealed class Waiter(IPAddress network, IPAddress host, long arrival, bool yields)
    {
        public IPAddress Network => network;
        public IPAddress Host => host;
        public long Arrival => arrival;
        public bool Yields => yields;

        public TaskCompletionSource<IDisposable?> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    /// <summary>Slots asked for lately, each fading by half every <see cref="HalfLife"/>.</summary>
    sealed class Use
    {
        double amount;
        DateTimeOffset at;

        public double At(DateTimeOffset now) => amount * Math.Pow(0.5, (now - at) / HalfLife);

        public void Add(DateTimeOffset now) => (amount, at) = (At(now) + 1, now);
    }

    sealed class Slot(FairLane lane) : IDisposable
    {
        int released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref released, 1) == 0) lane.Release();
        }
    }
}
