namespace Ashvane.Desktop;

/// <summary>The graphics card's copies of things, made when they are first drawn and freed once they have long not been.</summary>
sealed class GpuCache<TKey, TCopy>(Gpu gpu, Func<TKey, TCopy> make, int keptFrames = 600) where TKey : notnull where TCopy : IDisposable
{
    readonly Dictionary<TKey, Entry> entries = [];

    public TCopy this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry)) entries[key] = entry = new Entry(make(key));
            entry.UsedInFrame = gpu.Frame;
            return entry.Copy;
        }
    }

    /// <summary>The copy, if there is one already.</summary>
    public TCopy? Find(TKey key) => entries.ContainsKey(key) ? this[key] : default;

    /// <param name="all">Frees whatever this frame has not used, however lately others did.</param>
    public void FreeUnused(bool all)
    {
        foreach (var (key, entry) in entries)
        {
            if (gpu.Frame - entry.UsedInFrame <= (all ? 0 : keptFrames)) continue;
            entry.Copy.Dispose();
            entries.Remove(key);
        }
    }

    sealed record Entry(TCopy Copy)
    {
        public long UsedInFrame { get; set; }
    }
}
