namespace Ashvane.Server;

/// <summary>
/// Dear work that runs a few at once, with a few more that may wait their turn; past those, a caller is turned away at
/// once, which is kinder than an answer after many seconds.
/// </summary>
public sealed class WorkLane(int slotCount, int mostWaiting)
{
    readonly SemaphoreSlim slots = new(slotCount);
    int waiting;

    /// <summary>Null when too many already wait. Disposing the slot frees it.</summary>
    public async Task<IDisposable?> Enter(CancellationToken cancel)
    {
        if (Interlocked.Increment(ref waiting) > mostWaiting)
        {
            Interlocked.Decrement(ref waiting);
            return null;
        }

        try
        {
            await slots.WaitAsync(cancel);
        }
        finally
        {
            Interlocked.Decrement(ref waiting);
        }

        return new Slot(slots);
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
