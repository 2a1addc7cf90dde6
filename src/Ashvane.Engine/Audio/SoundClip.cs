namespace Ashvane.Engine;

/// <summary>
/// A sound in one or more takes, each synthesised the first time that it is needed and then shared; or a sound without end,
/// such as a bed of ambience, made as it plays.
/// </summary>
public sealed class SoundClip
{
    // An endless sound is shown to tools and checks as this much of its beginning.
    const float StreamExcerptSeconds = 20;

    readonly Lazy<Task<Pcm>>[] makings;
    readonly Func<int, Signal>? synthesising;
    readonly Func<int, ISoundStream>? opening;
    volatile bool released;

    public SoundClip(string name, Func<Signal> synthesise) : this(name, 1, _ => synthesise()) { }

    /// <summary>A sound that is played in <paramref name="takes"/> versions, so that a burst is never one clip over and over.</summary>
    public SoundClip(string name, int takes, Func<int, Signal> synthesise)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(takes, 1);
        Name = name;
        synthesising = synthesise;
        makings = [.. Enumerable.Range(0, takes).Select(Making)];
    }

    /// <summary>A sound made as it plays, for as long as it plays; each voice opens a stream of its own from a seed.</summary>
    public SoundClip(string name, Func<int, ISoundStream> open)
    {
        Name = name;
        opening = open;
        makings = [];
    }

    public string Name { get; }

    /// <summary>Each one-shot is this much faster or slower at most, so that repeats do not sound mechanical.</summary>
    public float Variation { get; init; }

    /// <summary>Kept to its last sample even where that is near silence, because it is played round and round.</summary>
    public bool IsLoop { get; init; }

    /// <summary>Made as it plays rather than kept.</summary>
    public bool IsStream => opening is not null;

    public int Takes => Math.Max(1, makings.Length);

    /// <summary>The samples of the first take; waits for them if they are still being made. An endless sound gives its beginning.</summary>
    public Signal Signal => Take(0);

    /// <summary>A copy of a take's samples, for a look at them; waits for them if they are still being made.</summary>
    public Signal Take(int take) => opening is null ? makings[take].Value.GetAwaiter().GetResult().ToSignal() : Excerpt(opening(take));

    /// <summary>Whether every take has been made, without starting to make any.</summary>
    public bool IsMade => makings.All(making => making is { IsValueCreated: true, Value.IsCompletedSuccessfully: true });

    /// <summary>Let go of, and not played since: <see cref="MakeAll"/> passes it over.</summary>
    public bool IsReleased => released;

    /// <summary>The samples of a take if they are ready. Asking starts making them in the background.</summary>
    internal Pcm? Ready(int take) => Volatile.Read(ref makings[take]).Value is { IsCompletedSuccessfully: true } made ? made.Result : null;

    /// <summary>
    /// Lets go of the kept takes of a sound that is not heard again for a long while, such as the title's music. A voice that is
    /// still playing one keeps it to its end, and the clip is made afresh when it is next played.
    /// </summary>
    public void Release()
    {
        released = makings.Length > 0;
        for (int take = 0; take < makings.Length; take++) Volatile.Write(ref makings[take], Making(take));
    }

    /// <summary>Wanted again after a release: the takes are made afresh.</summary>
    internal void Recall() => released = false;

    internal ISoundStream? Open(int seed) => opening?.Invoke(seed);

    /// <summary>
    /// Makes clips one after another. Synthesis throws away large arrays so fast that the collector, left to itself, lets
    /// them pile up to several times the size of everything else; so it is prompted.
    /// </summary>
    public static void MakeAll(IEnumerable<SoundClip> clips)
    {
        const int MostLitter = 16 << 20, PollMilliseconds = 5;
        long collectedAt = 0;
        var takes = clips.Where(clip => !clip.released).SelectMany(clip => Enumerable.Range(0, clip.makings.Length).Select(take => (clip, take)));
        foreach (var (clip, take) in takes)
        {
            var making = Volatile.Read(ref clip.makings[take]).Value;
            do
            {
                if (GC.GetTotalAllocatedBytes() - collectedAt < MostLitter) continue;
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
                collectedAt = GC.GetTotalAllocatedBytes();
            }
            while (Task.WaitAny([making], PollMilliseconds) < 0);
        }
    }

    public override string ToString() => Name;

    Lazy<Task<Pcm>> Making(int take) => new(() => Task.Run(() => new Pcm(synthesising!(take), take, trims: !IsLoop)));

    static Signal Excerpt(ISoundStream stream)
    {
        var stereo = new float[2 * (int)(StreamExcerptSeconds * Signal.SampleRate)];
        stream.Fill(stereo);
        var excerpt = new Signal(StreamExcerptSeconds, stereo: true);
        for (int i = 0; i < excerpt.Length; i++) (excerpt.Left[i], excerpt.Right[i]) = (stereo[2 * i], stereo[2 * i + 1]);
        return excerpt;
    }
}
