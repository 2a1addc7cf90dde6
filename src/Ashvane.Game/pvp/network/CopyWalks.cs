using Ashvane.Online;

namespace Ashvane.Game;

/// <summary>
/// A path search is the dearest thing that the opponent can ask of this client, and one message can hold dozens. Each copy
/// keeps only the latest walk that it was sent, and the searches are made in turn at a steady pace: an honest owner's walks
/// start a frame or two late at worst, and a flood costs no more than the pace allows.
/// </summary>
sealed class CopyWalks
{
    // A search across a whole arena can take a millisecond on a slow machine. An honest owner asks a few a second.
    const double SearchesPerSecond = 30;
    const int SearchBurst = 1;

    readonly Dictionary<ZOMBIE_Script, Vector3?> latest = [];
    readonly Queue<ZOMBIE_Script> turns = new();
    RateLimit pace = new(SearchesPerSecond, SearchBurst);

    public void Ask(ZOMBIE_Script zombie, Vector3 destination)
    {
        if (!latest.ContainsKey(zombie)) turns.Enqueue(zombie);
        latest[zombie] = destination;
    }

    /// <summary>A copy that has been told to stand still forgets the walk that it has not started.</summary>
    public void Cancel(ZOMBIE_Script zombie)
    {
        if (latest.ContainsKey(zombie)) latest[zombie] = null;
    }

    public void Clear()
    {
        pace = new RateLimit(SearchesPerSecond, SearchBurst);
        latest.Clear();
        turns.Clear();
    }

    public void Step(World world)
    {
        while (turns.TryPeek(out var zombie))
        {
            if (latest[zombie] is { } destination && zombie.Exists())
            {
                if (!pace.Allows(world.Clock.UnscaledElapsed)) return;
                world.Guard((zombie, destination), static walk => walk.zombie.Navi_Destination(walk.destination));
            }

            latest.Remove(turns.Dequeue());
        }
    }
}
