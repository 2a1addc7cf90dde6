using Ashvane.Online;

namespace Ashvane.Game;

// What the other client says. None of it is trusted: whatever is not listed, not its to say or out of range is dropped.
public sealed partial class Room
{
    const int RefusalsLogged = 10;

    // An object that needs a set-up call is only made once that call has passed, so no copy ever lives half built.
    Promise? promised;

    readonly Dictionary<NetworkTemplate, RateLimit> spawnPaces = [];

    // A limp body is simulated every step until its copy goes, and the opponent says when that is: a dozen of them cost a
    // loaded machine's step two milliseconds. A blast rarely fells more at once; past these, a copy falls as an unblasted
    // zombie does.
    const int MostRagdolls = 8;
    readonly HashSet<ZOMBIE_Script> ragdolls = [];

    /// <summary>How many of the other client's entries were dropped in this match.</summary>
    public int RefusedCount { get; private set; }

    // Building a zombie is the dearest thing that one entry can ask, up to two milliseconds of a loaded machine, and its pace
    // lets a dozen through at once. Only one is built in a frame: whatever follows it waits, in order, for the next frame.
    // A summon sends one a frame.
    const int MostFiguresPerFrame = 1;
    int figuresLeft = MostFiguresPerFrame;
    readonly HeldMessages held = new();

    // Reading an entry costs a microsecond or so, and the server lets him send 24,000 at once after a quiet spell: a frame of
    // 30 ms or more if read at once. An honest match sends a few hundred a frame at most, a pose for each figure and the odd
    // call. Past this many in a frame the rest wait their turn, in order, and a whole burst is read in under half a second.
    const int MostEntriesPerFrame = 1_000;
    int entriesLeft = MostEntriesPerFrame;

    // The server charged the sender for the entries that the message says it holds, so no more than those are read.
    void IRoomListener.OnRelayed(int count, ReadOnlySpan<byte> entries)
    {
        if (!held.IsEmpty)
        {
            held.Add(count, entries);
            return;
        }

        var (read, taken) = Read(count, entries);
        if (read < count) held.Add(count - read, entries[taken..]);
    }

    /// <summary>Reads on what the last frame held back, with this frame's allowance, before anything newer.</summary>
    void ReadHeld()
    {
        (figuresLeft, entriesLeft) = (MostFiguresPerFrame, MostEntriesPerFrame);
        while (figuresLeft > 0 && entriesLeft > 0 && held.TryPeek(out int count, out var entries))
        {
            var (read, taken) = Read(count, entries);
            held.Consume(read, taken);
        }
    }

    /// <summary>Reads entries while this frame's allowance lasts; returns how many it has done with, and their bytes.</summary>
    (int Read, int Bytes) Read(int count, ReadOnlySpan<byte> entries)
    {
        var reader = new WireReader(entries);
        for (int read = 0; read < count && isMatchOpen && reader.HasMore; read++)
        {
            if (figuresLeft <= 0 || entriesLeft <= 0) return (read, entries.Length - reader.Remainder().Length);

            entriesLeft--;
            var (kind, viewId) = ((MatchEntry)reader.Byte(), reader.Int());
            if (Receive(kind, viewId, ref reader) is { } refused) Refuse(refused, viewId);
        }

        if (isMatchOpen && reader.HasMore) Refuse("entries beyond the count", viewId: 0);
        return (count, entries.Length);
    }

    void Refuse(string what, int viewId)
    {
        if (++RefusedCount <= RefusalsLogged) world.Log.Warning($"Dropped the opponent's {what} for view {viewId}.");
    }

    /// <summary>Acts on one entry, or returns what it refused.</summary>
    string? Receive(MatchEntry kind, int viewId, ref WireReader reader)
    {
        switch (kind)
        {
            case MatchEntry.Spawn:
                var (path, place) = (reader.Text(), reader.Vector());
                return !reader.IsBroken && ReceiveSpawn(viewId, path, place) ? null : "object";
            case MatchEntry.Call:
                var (call, room) = ((RemoteCall)reader.Byte(), new CallValues());
                ReadOnlySpan<CallValue> arguments = room[..CallArguments.Read(ref reader, room)];
                return !reader.IsBroken && ReceiveCall(viewId, call, arguments) ? null : call.ToString();
            case MatchEntry.Pose:
                var (position, rotation) = (reader.Vector(), reader.Rotation());
                return !reader.IsBroken && ReceivePose(viewId, position, rotation) ? null : "pose";
            default:
                reader.Reject();
                return "unknown entry";
        }
    }

    bool IsOpponentsId(int viewId) => viewId >= FirstSpawnedId && viewId % 2 != OwnParity;

    bool ReceiveSpawn(int viewId, string path, Vector3 position)
    {
        if (!IsOpponentsId(viewId) || views.ContainsKey(viewId) || !CallArguments.IsInWorld(position)) return false;
        if (NetworkTemplate.Of(path) is not { } template || !world.Assets.HasTemplate(path)) return false;
        if (views.Values.Count(view => view.CopyOf == template) >= template.MostAlive) return false;
        if (!PaceOf(template).Allows(world.Clock.UnscaledElapsed)) return false;

        promised = new Promise(viewId, path, position, template);
        if (template.SetUpCall is null) Keep(promised);
        return true;
    }

    bool ReceiveCall(int viewId, RemoteCall call, ReadOnlySpan<CallValue> arguments)
    {
        if (!RemoteCalls.Fit(call, arguments)) return false;

        if (promised?.ViewId == viewId)
        {
            if (!promised.Template.IsSetUpBy(call, promised.Path, arguments)) return false;
            Keep(promised);
        }
        else if (!views.TryGetValue(viewId, out var addressed))
        {
            // Each copy ends by its own timer, so a call can find its object gone.
            return IsOpponentsId(viewId);
        }
        else if (!RemoteCalls.MayReach(call, addressed))
        {
            return false;
        }

        world.Guard(new Delivery(views[viewId], call, arguments), static delivery => RemoteCalls.Run(delivery.View, delivery.Call, delivery.Arguments));
        return true;
    }

    // A call that passed, with the arguments that it was read into on the reader's own stack.
    readonly ref struct Delivery(NetworkView view, RemoteCall call, ReadOnlySpan<CallValue> arguments)
    {
        public NetworkView View { get; } = view;

        public RemoteCall Call { get; } = call;

        public ReadOnlySpan<CallValue> Arguments { get; } = arguments;
    }

    bool ReceivePose(int viewId, Vector3 position, Quaternion rotation)
    {
        if (!IsOpponentsId(viewId) || !CallArguments.IsInWorld(position)) return false;

        Find<MirroredPose>(viewId)?.Follow(position, rotation);
        return true;
    }

    internal bool AffordsRagdoll(ZOMBIE_Script copy)
    {
        ragdolls.RemoveWhere(body => !body.Exists());
        return ragdolls.Contains(copy) || (ragdolls.Count < MostRagdolls && ragdolls.Add(copy));
    }

    RateLimit PaceOf(NetworkTemplate template)
    {
        if (!spawnPaces.TryGetValue(template, out var pace)) spawnPaces[template] = pace = template.Pace();
        return pace;
    }

    void Keep(Promise promise)
    {
        promised = null;
        if (promise.Template.IsFigure) figuresLeft--;
        var copy = Bring(promise.Path, promise.Position, new NetworkView { Id = promise.ViewId, CopyOf = promise.Template });
        OpponentBattle ??= copy.Find<GAMEPLAY_Script>();
    }

    sealed record Promise(int ViewId, string Path, Vector3 Position, NetworkTemplate Template);
}
