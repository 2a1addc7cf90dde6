using System.Net;

namespace Ashvane.Server;

/// <summary>
/// Who may read the board at once. Anyone may, but a signed-in player goes ahead of every stranger: he takes the place of
/// the newest stranger who waits, and a freed slot goes to a player before any stranger. Players are shared out by network,
/// so that no flood of strangers, however many addresses it comes from, turns away a player who opens his ranking, and a
/// flood of accounts, which each address may make only a few of, fills only its own networks' share. Strangers wait their
/// turn, first come first served, behind whatever players wait.
/// </summary>
public sealed class BoardReaders(int slotCount, TimeProvider clock)
{
    // A few more may wait than run, so that a café that opens the ranking together is served rather than turned away.
    const int WaitingPerSlot = 8;

    readonly FairLane lane = new(slotCount, slotCount * WaitingPerSlot, clock);

    /// <summary>Null when the read is turned away. <paramref name="host"/> is as <see cref="ClientHost.Of"/> gives it.</summary>
    public Task<IDisposable?> Enter(IPAddress host, bool isSignedIn, CancellationToken cancel) => lane.Enter(host, cancel, yields: !isSignedIn);
}
