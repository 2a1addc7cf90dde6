using Ashvane.Online;

namespace Ashvane.Game;

// The networked objects, and what this client tells the other about its own.
public sealed partial class Room
{
    /// <summary>Ids below this belong to the scene. From here up the master hands out the even ones and the member the odd.</summary>
    public const int FirstSpawnedId = 100;

    readonly Dictionary<int, NetworkView> views = [];
    int viewsMade;
    bool isMatchOpen;

    /// <summary>This client's copy of the opponent's battle controller, once it has arrived.</summary>
    public GAMEPLAY_Script? OpponentBattle { get => field.Exists() ? field : null; private set; }

    int OwnParity => Client.IsMaster ? 0 : 1;

    /// <summary>From now until the scene is left, objects and calls pass between the two clients.</summary>
    public void OpenMatch()
    {
        (isMatchOpen, RefusedCount, promised) = (true, 0, null);
        spawnPaces.Clear();
        ragdolls.Clear();
        held.Clear();
        Walks.Clear();
    }

    /// <summary>Makes a template here, unrotated, and in an online match on the other client too.</summary>
    public SceneObject Spawn(string path, Vector3 position)
    {
        var view = new NetworkView { Id = NextId() };
        if (isMatchOpen) outbox.Add(outbox.Begin(MatchEntry.Spawn, view.Id).Text(path).Vector(position));
        return Bring(path, position, view);
    }

    public T? Find<T>(int viewId) where T : class => views.GetValueOrDefault(viewId)?.Object.Find<T>();

    internal void Register(NetworkView view)
    {
        if (view.Id == 0) view.Id = NextId();
        views[view.Id] = view;
    }

    internal void Forget(NetworkView view) => views.Remove(view.Id);

    internal void Send(NetworkView view, RemoteCall call, ReadOnlySpan<object> arguments)
    {
        // A copy only replays; the one thing said on a view of the other client is a word to its running controller.
        if (!isMatchOpen || view.IsMine == RemoteCalls.IsForRunningBattle(call)) return;

        var entry = outbox.Begin(MatchEntry.Call, view.Id).Byte((byte)call);
        outbox.Add(CallArguments.Write(entry, arguments));
    }

    internal void SendPose(NetworkView view, Vector3 position, Quaternion rotation) =>
        outbox.Add(outbox.Begin(MatchEntry.Pose, view.Id).Vector(position).Rotation(rotation));

    int NextId() => FirstSpawnedId + 2 * viewsMade++ + OwnParity;

    SceneObject Bring(string path, Vector3 position, NetworkView view)
    {
        var built = world.Assets.Build(path).With(view);
        built.Position = position;
        if (isMatchOpen) built.With(MirroredPose.For(built));
        return world.Scene.Spawn(built);
    }
}
