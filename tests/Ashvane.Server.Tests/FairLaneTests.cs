/*
 * Fills a lane of one slot and two waiting places from one address, then follows who is turned
 * away and who is served as others arrive.
 */
using System.Net;

namespace Ashvane.Server.Tests;

public sealed class FairLaneTests
{
    [Fact]
    public async Task A_network_that_asks_back_to_back_gives_way_to_one_that_asks_seldom_and_to_its_own_quieter_addresses()
    {
        var lane = new FairLane(slotCount: 1, mostWaiting: 2, new SteppedClock());
        var (flooder, neighbour, stranger) = (IPAddress.Parse("127.0.9.1"), IPAddress.Parse("127.0.9.2"), IPAddress.Parse("127.0.8.1"));

        var running = await lane.Enter(flooder, default);
        Task<IDisposable?> first = lane.Enter(flooder, default), second = lane.Enter(flooder, default);
        var strangers = lane.Enter(stranger, default);
        Assert.Null(await second);
        Assert.Null(await lane.Enter(flooder, default));

        // The two places now hold first and the stranger. The neighbour shares the flooder's
        // network, so he costs the flooder his place, not the stranger.
        var neighbours = lane.Enter(neighbour, default);
        Assert.Null(await first);

        running!.Dispose();
        var next = await strangers;
        Assert.False(neighbours.IsCompleted);
        next!.Dispose();
        (await neighbours)!.Dispose();
        Assert.NotNull(await lane.Enter(flooder, default));
    }
}
