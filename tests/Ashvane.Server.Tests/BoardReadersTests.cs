using System.Net;

namespace Ashvane.Server.Tests;

public sealed class BoardReadersTests
{
    // Strangers fill every place; a player who has signed in takes the newest one's and reads next. A block of accounts that
    // reads back to back takes the strangers' places too, but gives way to a player from a block of his own.
    [Fact]
    public async Task A_signed_in_player_goes_ahead_of_strangers_and_of_a_block_of_accounts()
    {
        var readers = new BoardReaders(slotCount: 1, new SteppedClock());
        var (stranger, flooder) = (IPAddress.Parse("127.0.7.1"), IPAddress.Parse("127.0.9.1"));
        var (player, another) = (IPAddress.Parse("127.0.8.1"), IPAddress.Parse("127.0.6.1"));

        var running = await readers.Enter(stranger, isSignedIn: false, default);
        var strangers = Enter(stranger, isSignedIn: false, count: 8);
        Assert.Null(await readers.Enter(stranger, isSignedIn: false, default));
        var players = readers.Enter(player, isSignedIn: true, default);
        var flood = Enter(flooder, isSignedIn: true, count: 9);
        var anothers = readers.Enter(another, isSignedIn: true, default);

        Assert.All(strangers, waiter => Assert.Null(waiter.Result));
        Assert.Equal(6, flood.Count(waiter => !waiter.IsCompleted));
        running!.Dispose();
        (await players)!.Dispose();
        (await anothers)!.Dispose();
        Assert.NotNull(await flood[0]);

        List<Task<IDisposable?>> Enter(IPAddress host, bool isSignedIn, int count) =>
            [.. Enumerable.Range(0, count).Select(_ => readers.Enter(host, isSignedIn, default))];
    }
}
