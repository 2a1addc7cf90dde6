using Ashvane.Online;

namespace Ashvane.Game;

/// <summary>
/// The game's place in the room service. It passes the service's events to every shown component that is an
/// <see cref="IRoomListener"/>, keeps the networked objects, and carries their calls.
/// </summary>
public sealed partial class Room : IFrameSystem, IRoomListener, IRoomConnector, IDisposable
{
    readonly World world = World.Current;
    readonly Outbox outbox;

    public Room()
    {
        Client = new RoomClient(this, this);
        outbox = world.Provide(new Outbox(Client));
        world.Scene.Loaded += _ => isMatchOpen = false;
    }

    public static Room i => World.Current.Shared<Room>();

    public RoomClient Client { get; }

    public bool IsOnlineMatch => Link_Script.i is { Play_Mode: PLAY_MODE.PVP, bPVP_AI_Mode: false };

    /// <summary>Whether there is a server to try: one that the host named, or a stand-in for it.</summary>
    public bool HasServer => world.Optional<IRoomConnector>() is not null || world.Optional<ServerAddress>() is not null;

    public FramePhase Phase => FramePhase.Services;

    /// <summary>Loads a scene here and has the other player load it too.</summary>
    public SceneLoad LoadScene(string name)
    {
        Client.AnnounceScene(name);
        return world.Scene.Load(name);
    }

    /// <summary>Sets this player's properties, behind whatever calls were made before.</summary>
    public void SetProperties(IReadOnlyDictionary<string, int> properties)
    {
        outbox.Step();
        Client.SetProperties(properties);
    }

    public void Disconnect()
    {
        if (Client.IsReady) world.Log.Info("연결 종료");
        outbox.Step();
        Client.Disconnect();
    }

    /// <summary>The walks that the opponent has asked of his zombies' copies, searched at a pace that this client can bear.</summary>
    internal CopyWalks Walks { get; } = new();

    public void Step()
    {
        ReadHeld();
        Client.Poll();
        Walks.Step(world);
    }

    public void Dispose() => Client.Dispose();

    IRoomLink IRoomConnector.Connect()
    {
        if (world.Optional<IRoomConnector>() is { } given) return given.Connect();

        var server = world.Service<ServerAddress>();
        return new UdpRoomConnector(server.Host, server.RoomPort).Connect();
    }

    void IRoomListener.OnConnected() => Tell(listener => listener.OnConnected());

    void IRoomListener.OnJoinedRoom() => Tell(listener => listener.OnJoinedRoom());

    void IRoomListener.OnJoinFailed(RoomRefusal reason) => Tell(listener => listener.OnJoinFailed(reason));

    void IRoomListener.OnCreateFailed(RoomRefusal reason) => Tell(listener => listener.OnCreateFailed(reason));

    void IRoomListener.OnLeftRoom() => world.Log.Info("--- 방에서 나왔다 ---");

    void IRoomListener.OnPlayerEntered() => Tell(listener => listener.OnPlayerEntered());

    void IRoomListener.OnPlayerLeft() => Tell(listener => listener.OnPlayerLeft());

    void IRoomListener.OnSceneChosen(string scene) => Tell(listener => listener.OnSceneChosen(scene));

    void IRoomListener.OnConnectionLost()
    {
        world.Log.Warning("연결 종료");
        Tell(listener => listener.OnConnectionLost());
    }

    void Tell(Action<IRoomListener> news)
    {
        foreach (var listener in world.Scene.All<IRoomListener>().Where(listener => listener is Component { IsRunning: true }).ToArray())
            world.Guard(listener, news);
    }
}
