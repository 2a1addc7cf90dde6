namespace Ashvane.Game.Tests;

public sealed class HeldMessagesTests
{
    // Messages keep coming while older ones are read a part at a time, and now and then a burst comes at once: the store fills,
    // moves what it still holds to its front, grows, and empties. Every entry still comes out as it went in, and in order.
    [Fact]
    public void What_is_held_back_comes_out_as_it_went_in_and_in_order()
    {
        const int steps = 20_000, burstEvery = 2_000, burst = 300;
        var random = new SeededRandom(3);
        var held = new HeldMessages();
        var expected = new LinkedList<(int Count, byte[] Bytes)>();
        for (int step = 1; step <= steps; step++)
        {
            for (int added = step % burstEvery == 0 ? burst : random.Chance(0.4f) ? 1 : 0; added > 0; added--)
            {
                var message = (Count: random.Between(1, 256), Bytes: new byte[random.Between(0, 1000)]);
                for (int i = 0; i < message.Bytes.Length; i++) message.Bytes[i] = (byte)random.Between(0, 256);
                held.Add(message.Count, message.Bytes);
                expected.AddLast(message);
            }

            if (expected.First is { } oldest && random.Chance(0.6f)) ReadSome(oldest);
        }

        while (expected.First is { } oldest) ReadSome(oldest);
        Assert.True(held.IsEmpty);

        void ReadSome(LinkedListNode<(int Count, byte[] Bytes)> oldest)
        {
            Assert.True(held.TryPeek(out int count, out var entries));
            Assert.Equal(oldest.Value.Count, count);
            Assert.Equal(oldest.Value.Bytes, entries.ToArray());

            int read = random.Chance(0.75f) ? count : random.Between(1, count), taken = random.Between(0, entries.Length + 1);
            held.Consume(read, taken);
            if (read == count) expected.RemoveFirst();
            else oldest.Value = (count - read, oldest.Value.Bytes[taken..]);
        }
    }
}
