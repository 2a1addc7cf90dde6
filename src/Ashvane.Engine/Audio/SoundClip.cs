namespace Ashvane.Engine;

/// <summary>A sound in one or more takes, each synthesised the first time that it is needed and then shared.</summary>
public sealed class SoundClip
{
    readonly Lazy<Task<Signal>>[] makings;

    public SoundClip(string name, Func<Signal> synthesise) : this(name, 1, _ => synthesise()) { }

    /// <summary>A sound that is played in <paramref name="takes"/> versions, so that a burst is never one clip over and over.</summary>
    public SoundClip(string name, int takes, Func<int, Signal> synthesise)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(takes, 1);
        Name = name;
        makings = [.. Enumerable.Range(0, takes).Select(take => new Lazy<Task<Signal>>(() => Task.Run(() => synthesise(take))))];
    }

    public string Name { get; }

    /// <summary>Each one-shot is this much faster or slower at most, so that repeats do not sound mechanical.</summary>
    public float Variation { get; init; }

    public int Takes => makings.Length;

    /// <summary>The samples of the first take; waits for them if they are still being made.</summary>
    public Signal Signal => Take(0);

    public Signal Take(int take) => makings[take].Value.GetAwaiter().GetResult();

    /// <summary>Whether every take has been made, without starting to make any.</summary>
    public bool IsMade => makings.All(making => making is { IsValueCreated: true, Value.IsCompletedSuccessfully: true });

    /// <summary>The samples of a take if they are ready. Asking starts making them in the background.</summary>
    internal Signal? Ready(int take) => makings[take].Value.IsCompletedSuccessfully ? makings[take].Value.Result : null;

    /// <summary>
    /// Makes clips one after another. Synthesis throws away large arrays so fast that the collector, left to itself, lets
    /// them pile up to several times the size of everything else; so it is prompted.
    /// </summary>
    public static void MakeAll(IEnumerable<SoundClip> clips)
    {
        const int MostLitter = 16 << 20, PollMilliseconds = 5;
        long collectedAt = 0;
        foreach (var making in clips.SelectMany(clip => clip.makings))
        {
            do
            {
                if (GC.GetTotalAllocatedBytes() - collectedAt < MostLitter) continue;
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
                collectedAt = GC.GetTotalAllocatedBytes();
            }
            while (Task.WaitAny([making.Value], PollMilliseconds) < 0);
        }
    }

    public override string ToString() => Name;
}
