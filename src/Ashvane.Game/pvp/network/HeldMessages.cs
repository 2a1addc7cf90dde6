namespace Ashvane.Game;

/// <summary>
/// The other client's messages, or what is left of them, that wait for a later frame, oldest first. A burst can hold back
/// half a megabyte of them for a couple of dozen frames, so they are kept one after another in a single store that is used
/// again, burst after burst, rather than in arrays of their own that the collector would have to find and promote.
/// </summary>
public sealed class HeldMessages
{
    // Small enough to go unnoticed in a match that never holds anything back; the store doubles from there as it must.
    const int LeastStore = 4096;

    readonly Queue<Message> waiting = [];
    Message first;
    byte[] store = [];
    int used;

    public bool IsEmpty => first.Count == 0;

    /// <summary>Keeps a copy of <paramref name="entries"/>, which hold <paramref name="count"/> entries, after the others.</summary>
    public void Add(int count, ReadOnlySpan<byte> entries)
    {
        if (IsEmpty) used = 0;
        if (used + entries.Length > store.Length) MakeRoom(entries.Length);

        entries.CopyTo(store.AsSpan(used));
        var message = new Message(count, used, entries.Length);
        used += entries.Length;
        if (IsEmpty) first = message;
        else waiting.Enqueue(message);
    }

    /// <summary>The oldest message's count and what is left of its entries.</summary>
    public bool TryPeek(out int count, out ReadOnlySpan<byte> entries)
    {
        count = first.Count;
        entries = store.AsSpan(first.Start, first.Length);
        return !IsEmpty;
    }

    /// <summary>Takes what was read off the oldest message, and lets it go once nothing is left of it.</summary>
    public void Consume(int count, int bytes)
    {
        first = count < first.Count
            ? first with { Count = first.Count - count, Start = first.Start + bytes, Length = first.Length - bytes }
            : waiting.TryDequeue(out var next) ? next : default;
    }

    /// <summary>Lets everything go, and the store with it: a flood in one match says nothing about the next.</summary>
    public void Clear()
    {
        (first, store, used) = (default, [], 0);
        waiting.Clear();
    }

    // What is still held moves to the front of the store, or of one twice its size when that would leave it over half full. A
    // new store is not cleared first: a burst's first frame grows it to half a megabyte, and every byte is written before it is read.
    void MakeRoom(int length)
    {
        int start = first.Start, live = used - start;
        var into = live + length <= store.Length / 2
            ? store
            : GC.AllocateUninitializedArray<byte>(Math.Max(Math.Max(2 * store.Length, LeastStore), live + length));
        store.AsSpan(start, live).CopyTo(into);
        (store, used) = (into, live);

        first = first with { Start = first.Start - start };
        for (int left = waiting.Count; left > 0; left--)
        {
            var message = waiting.Dequeue();
            waiting.Enqueue(message with { Start = message.Start - start });
        }
    }

    readonly record struct Message(int Count, int Start, int Length);
}
