namespace Ashvane.Online;

/// <summary>The limits that both ends of a room connection hold each other to.</summary>
public static class RoomProtocol
{
    /// <summary>Raised whenever a message changes shape; the server turns away any other.</summary>
    public const int Version = 2;

    /// <summary>Small enough for one datagram on any ordinary link.</summary>
    public const int MaxMessageBytes = 1000;

    public const int MaxTextLength = 64;
    public const int MaxProperties = 4;
    public const int MaxPlayers = 2;

    /// <summary>The most entries that one relayed message may say it holds.</summary>
    public const int MaxRelayedEntries = byte.MaxValue;
}

/// <summary>The first byte of every message. Its fields follow in the order given.</summary>
public enum RoomMessage : byte
{
    /// <summary>To the server, first: protocol version, game version, nickname, digest of the user id.</summary>
    Hello = 1,

    /// <summary>To the server: player limit, the properties that the room must list.</summary>
    JoinRandom,

    /// <summary>To the server: player limit, the properties that it is listed under.</summary>
    Create,

    /// <summary>To the server, and back once it is done.</summary>
    Leave,

    /// <summary>From the master to the server: open, visible.</summary>
    SetRoomFlags,

    /// <summary>The sender's whole property table; passed on to the other player.</summary>
    PlayerProperties,

    /// <summary>From the master: a scene's name; passed on to the other player.</summary>
    LoadScene,

    /// <summary>
    /// How many entries follow, then bytes that only the game understands; passed on to the other player. The count is
    /// what the server's rate is charged, and a receiver reads no entry beyond it.
    /// </summary>
    Relay,

    /// <summary>To the client: the greeting was accepted.</summary>
    Welcome,

    /// <summary>To the master: the room is made. To a member: the master's nickname and properties.</summary>
    Joined,

    /// <summary>
    /// To the client: a <see cref="RoomRefusal"/>. Also to a member whose master never started the match, who is then out
    /// of the room and searches on.
    /// </summary>
    JoinFailed,

    /// <summary>To the client: a <see cref="RoomRefusal"/>.</summary>
    CreateFailed,

    /// <summary>To the master: the newcomer's nickname and properties.</summary>
    PlayerEntered,

    PlayerLeft,
}

public enum RoomRefusal : byte { NoMatchingRoom, AlreadyInRoom, BadPlayerLimit, ServerFull, NotStarted }
