/*
 * Turns what the link reports during Poll into changes of the client's state and calls to the
 * listener. Each message goes to one of four handlers, picked by that state: not yet welcomed,
 * outside a room, with another player, or alone in a room. State changes come before the listener
 * is told, so a listener sees the new state and may call the client back.
 */
namespace Ashvane.Online;

// What the server says. A message that is malformed, or makes no sense where the client stands, is ignored.
public sealed partial class RoomClient : ILinkListener
{
    void ILinkListener.OnOpened() => Greet();

    void ILinkListener.OnClosed()
    {
        // Comes first so that a listener which reconnects from OnConnectionLost keeps its new
        // link.
        Disconnect();
        listener.OnConnectionLost();
    }

    void ILinkListener.OnMessage(ReadOnlySpan<byte> message)
    {
        if (message.Length > RoomProtocol.MaxMessageBytes) return;

        var reader = new WireReader(message);
        // An empty message reads as kind 0, which no handler accepts.
        var kind = (RoomMessage)reader.Byte();
        if (!IsReady) BeforeWelcome(kind);
        else if (!InRoom) OutsideRoom(kind, ref reader);
        else if (OtherPlayer is { } other) WithPlayer(other, kind, ref reader);
        else AloneInRoom(kind, ref reader);
    }

    void BeforeWelcome(RoomMessage kind)
    {
        if (kind != RoomMessage.Welcome) return;

        // Must precede SetProperties, whose message is dropped until the client is ready.
        IsReady = true;
        SetProperties(LocalPlayer.Properties);
        listener.OnConnected();
    }

    void OutsideRoom(RoomMessage kind, ref WireReader reader)
    {
        switch (kind)
        {
            case RoomMessage.Joined:
                // With no fields after the kind, this client made the room and is its master;
                // otherwise they describe the master.
                var master = reader.HasMore ? new RoomPlayer(reader.Text(), reader.Properties()) : null;
                if (!reader.IsComplete) return;
                (InRoom, IsMaster, OtherPlayer) = (true, master is null, master);
                listener.OnJoinedRoom();
                break;
            case RoomMessage.JoinFailed: listener.OnJoinFailed((RoomRefusal)reader.Byte()); break;
            case RoomMessage.CreateFailed: listener.OnCreateFailed((RoomRefusal)reader.Byte()); break;
            // LeaveRoom has already cleared InRoom, so the server's confirmation arrives here.
            case RoomMessage.Leave: listener.OnLeftRoom(); break;
        }
    }

    void AloneInRoom(RoomMessage kind, ref WireReader reader)
    {
        var newcomer = new RoomPlayer(reader.Text(), reader.Properties());
        // A member whose master has left is still in the room but not its master, so it takes no
        // newcomer.
        if (kind != RoomMessage.PlayerEntered || !IsMaster || !reader.IsComplete) return;

        OtherPlayer = newcomer;
        listener.OnPlayerEntered();
    }

    void WithPlayer(RoomPlayer other, RoomMessage kind, ref WireReader reader)
    {
        switch (kind)
        {
            case RoomMessage.Relay:
                int count = reader.Byte();
                if (count > 0 && reader.HasMore) listener.OnRelayed(count, reader.Remainder());
                break;
            case RoomMessage.PlayerProperties:
                var properties = reader.Properties();
                if (reader.IsComplete) OtherPlayer = other with { Properties = properties };
                break;
            case RoomMessage.LoadScene:
                string scene = reader.Text();
                if (reader.IsComplete && SynchronisesScene && !IsMaster) listener.OnSceneChosen(scene);
                break;
            case RoomMessage.PlayerLeft:
                OtherPlayer = null;
                listener.OnPlayerLeft();
                break;
            // Clearing InRoom lets OutsideRoom accept a later Joined.
            case RoomMessage.JoinFailed when !IsMaster:
                var reason = (RoomRefusal)reader.Byte();
                if (!reader.IsComplete) return;
                (InRoom, OtherPlayer) = (false, null);
                listener.OnJoinFailed(reason);
                break;
        }
    }
}
