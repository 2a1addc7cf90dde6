namespace Ashvane.Dev;

/// <summary>A save as the game makes it: every key is set again, and one has changed.</summary>
sealed class FlushBenchmark : IBenchmark
{
    const int Keys = 160;

    public IEnumerable<(string, double)> Measure(GameWindow window)
    {
        using var scratch = new ScratchFolder();
        using var folder = DataFolder.Open(scratch.Location);
        string[] keys = [.. Enumerable.Range(0, Keys).Select(i => $"Key_{i}")];
        int saves = 0;
        var timing = Timing.Of(200, () =>
        {
            for (int i = 0; i < Keys; i++) folder.Preferences.Set(keys[i], i == 0 ? ++saves : i);
            folder.Preferences.Flush();
        });
        return [("flush_ms", timing.MedianMs)];
    }
}
