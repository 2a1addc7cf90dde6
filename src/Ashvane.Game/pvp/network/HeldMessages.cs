using System.Buffers;

namespace Ashvane.Game;

/// <summary>
/// The other client's messages, or what is left of them, that wait for a later frame, oldest first. A burst can hold back a
/// megabyte of them for a dozen frames, so their bytes are lent by a pool rather than left for the collector to promote.
/// </summary>
sealed class HeldMessages
{
    readonly Queue<Message> waiting = [];
    Message first;

    public bool IsEmpty => first.Bytes is null;

    /// <summary>Keeps a copy of <paramref name="entries"/>, which hold <paramref name="count"/> entries, after the others.</summary>
    public void Add(int count, ReadOnlySpan<byte> entries)
    {
        var bytes = ArrayPool<byte>.Shared.Rent(entries.Length);
        entries.CopyTo(bytes);
        var message = new Message(count, bytes, 0, entries.Length);
        if (IsEmpty) first = message;
        else waiting.Enqueue(message);
    }

    /// <summary>The oldest message's count and what is left of its entries.</summary>
    public bool TryPeek(out int count, out ReadOnlySpan<byte> entries)
    {
        count = first.Count;
        entries = IsEmpty ? default : first.Bytes.AsSpan(first.Start, first.Length);
        return !IsEmpty;
    }

    /// <summary>Takes what was read off the oldest message, and lets it go once nothing is left of it.</summary>
    public void Consume(int count, int bytes)
    {
        if (count < first.Count)
        {
            first = first with { Count = first.Count - count, Start = first.Start + bytes, Length = first.Length - bytes };
            return;
        }

        ArrayPool<byte>.Shared.Return(first.Bytes);
        first = waiting.TryDequeue(out var next) ? next : default;
    }

    public void Clear()
    {
        while (!IsEmpty) Consume(first.Count, first.Length);
    }

    readonly record struct Message(int Count, byte[] Bytes, int Start, int Length);
}
