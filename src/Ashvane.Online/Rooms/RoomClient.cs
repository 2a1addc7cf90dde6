using System.Security.Cryptography;
using System.Text;

namespace Ashvane.Online;

public sealed record RoomPlayer(string Nickname, IReadOnlyDictionary<string, int> Properties);

/// <summary>One player's side of the room service. Nothing blocks: every answer reaches the listener from <see cref="Poll"/>.</summary>
public sealed partial class RoomClient(IRoomConnector connector, IRoomListener listener) : IDisposable
{
    readonly WireWriter writer = new();
    IRoomLink? link;

    /// <summary>Only players of the same version are matched.</summary>
    public string GameVersion { get; set; } = "";

    public string UserId { private get; set; } = "";

    /// <summary>Whether the master's choice of scene is sent and followed.</summary>
    public bool SynchronisesScene { get; set; }

    public RoomPlayer LocalPlayer { get; private set; } = new("", new Dictionary<string, int>());

    public RoomPlayer? OtherPlayer { get; private set; }

    public string Nickname
    {
        get => LocalPlayer.Nickname;
        set => LocalPlayer = LocalPlayer with { Nickname = value };
    }

    public bool IsReady { get; private set; }

    public bool InRoom { get; private set; }

    /// <summary>Whether this client made the last room that it was in. The role never passes to the other player.</summary>
    public bool IsMaster { get; private set; }

    public void Connect()
    {
        Disconnect();
        link = connector.Connect();
    }

    public void Poll() => link?.Poll(this);

    public void JoinRandomRoom(IReadOnlyDictionary<string, int> expected, int playerLimit) =>
        Send(writer.Begin(RoomMessage.JoinRandom).Int(playerLimit).Properties(expected));

    public void CreateRoom(IReadOnlyDictionary<string, int> listedAs, int playerLimit) =>
        Send(writer.Begin(RoomMessage.Create).Int(playerLimit).Properties(listedAs));

    public void SetRoomFlags(bool open, bool visible) => Send(writer.Begin(RoomMessage.SetRoomFlags).Bool(open).Bool(visible));

    /// <summary>Replaces the local player's properties. Those set before connecting are sent with the greeting.</summary>
    public void SetProperties(IReadOnlyDictionary<string, int> properties)
    {
        LocalPlayer = LocalPlayer with { Properties = properties.ToDictionary() };
        Send(writer.Begin(RoomMessage.PlayerProperties).Properties(properties));
    }

    public void AnnounceScene(string scene)
    {
        if (SynchronisesScene) Send(writer.Begin(RoomMessage.LoadScene).Text(scene));
    }

    /// <summary>Passes <paramref name="count"/> entries, one after another in <paramref name="entries"/>, to the other player.</summary>
    public void Relay(int count, ReadOnlySpan<byte> entries)
    {
        if (count is < 1 or > RoomProtocol.MaxRelayedEntries) throw new ArgumentOutOfRangeException(nameof(count));
        if (OtherPlayer is not null) Send(writer.Begin(RoomMessage.Relay).Byte((byte)count).Bytes(entries));
    }

    public void LeaveRoom()
    {
        Send(writer.Begin(RoomMessage.Leave));
        (InRoom, OtherPlayer) = (false, null);
    }

    public void Disconnect()
    {
        link?.Dispose();
        (link, IsReady, InRoom, OtherPlayer) = (null, false, false, null);
    }

    public void Dispose() => Disconnect();

    void Send(WireWriter message)
    {
        if (IsReady) link?.Send(message.Written);
    }

    // The user id is also the key to the player's leaderboard score, so only a digest of it travels.
    void Greet()
    {
        string identity = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(UserId)));
        link?.Send(writer.Begin(RoomMessage.Hello).Int(RoomProtocol.Version).Text(GameVersion).Text(Nickname).Text(identity).Written);
    }
}
