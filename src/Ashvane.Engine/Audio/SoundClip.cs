namespace Ashvane.Engine;

/// <summary>A sound, synthesised the first time that it is needed and then shared.</summary>
public sealed class SoundClip(string name, Func<Signal> synthesise)
{
    readonly Lazy<Task<Signal>> making = new(() => Task.Run(synthesise));

    public string Name => name;

    /// <summary>Each one-shot is this much faster or slower at most, so that repeats do not sound mechanical.</summary>
    public float Variation { get; init; }

    /// <summary>The samples; waits for them if they are still being made.</summary>
    public Signal Signal => making.Value.GetAwaiter().GetResult();

    /// <summary>The samples if they are ready. Asking starts making them in the background.</summary>
    internal Signal? Ready => making.Value.IsCompletedSuccessfully ? making.Value.Result : null;

    /// <summary>
    /// Makes clips one after another. Synthesis throws away large arrays so fast that the collector, left to itself, lets
    /// them pile up to several times the size of everything else; so it is prompted.
    /// </summary>
    public static void MakeAll(IEnumerable<SoundClip> clips)
    {
        const int MostLitter = 16 << 20, PollMilliseconds = 5;
        long collectedAt = 0;
        foreach (var clip in clips)
        {
            do
            {
                if (GC.GetTotalAllocatedBytes() - collectedAt < MostLitter) continue;
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
                collectedAt = GC.GetTotalAllocatedBytes();
            }
            while (Task.WaitAny([clip.making.Value], PollMilliseconds) < 0);
        }
    }

    public override string ToString() => name;
}
