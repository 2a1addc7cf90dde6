using LiteNetLib;

namespace Ashvane.Online;

/// <summary>The socket settings that the room server and its clients share.</summary>
public static class UdpRooms
{
    /// <summary>Tells a room client from stray traffic. It is no secret.</summary>
    public const string ProtocolName = "ashvane-rooms";

    const int SilenceBeforeDropMilliseconds = 8000;

    public static NetManager Manager(INetEventListener events) => new(events)
    {
        AutoRecycle = true,
        DisconnectTimeout = SilenceBeforeDropMilliseconds,

        // No message needs more than one datagram, so nobody gets to pile up fragments.
        MaxFragmentsCount = 2,
    };

    /// <summary>Sends now: waiting for the library's next tick would add up to 15 ms on every hop.</summary>
    public static void Send(NetPeer peer, ReadOnlySpan<byte> message)
    {
        peer.Send(message, DeliveryMethod.ReliableOrdered);
        peer.NetManager.TriggerUpdate();
    }
}
