using Ashvane.Online;

namespace Ashvane.Game;

/// <summary>What a relayed message is made of: any number of these, each followed by a view's id and its own fields.</summary>
public enum MatchEntry : byte
{
    /// <summary>A template's path and a position.</summary>
    Spawn = 1,

    /// <summary>A <see cref="RemoteCall"/> and its arguments.</summary>
    Call,

    /// <summary>A position and a rotation.</summary>
    Pose,
}

/// <summary>Gathers a frame's entries for the other client, so that they leave in as few messages as they fit.</summary>
sealed class Outbox(RoomClient client) : IFrameSystem
{
    // The message's kind and its count of entries come first.
    const int LargestPayload = RoomProtocol.MaxMessageBytes - sizeof(RoomMessage) - sizeof(byte);

    readonly WireWriter batch = new(), draft = new();
    int entries;

    public FramePhase Phase => FramePhase.Late;

    public WireWriter Begin(MatchEntry kind, int viewId) => draft.Clear().Byte((byte)kind).Int(viewId);

    public void Add(WireWriter entry)
    {
        if (entries == RoomProtocol.MaxRelayedEntries || batch.Written.Length + entry.Written.Length > LargestPayload) Step();
        batch.Bytes(entry.Written);
        entries++;
    }

    public void Step()
    {
        if (entries > 0) client.Relay(entries, batch.Written);
        batch.Clear();
        entries = 0;
    }
}
