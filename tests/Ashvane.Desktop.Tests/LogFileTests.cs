/*
 * Starts several logs on one path in a temporary folder, then checks which files remain and how
 * each one ends.
 */
namespace Ashvane.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ashvane-log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Each_start_keeps_the_logs_of_the_last_few_runs_and_drops_older_ones()
    {
        string path = Path.Combine(folder, "game.log");
        // One run more than fits: the current log and KeptRuns earlier ones make KeptRuns + 1
        // files, so run 1 must be gone.
        const int Runs = LogFile.KeptRuns + 2;
        for (int run = 1; run <= Runs; run++)
        {
            using var log = new LogFile(path);
            log.Write(LogLevel.Info, $"run {run}");
        }

        var expected = Enumerable.Range(0, LogFile.KeptRuns + 1).ToDictionary(runsAgo => LogFile.EarlierRun(path, runsAgo), runsAgo => $"run {Runs - runsAgo}");
        Assert.Equal(expected.Keys.Order(), Directory.GetFiles(folder).Order());
        foreach (var (file, run) in expected) Assert.EndsWith($"Info: {run}\n", File.ReadAllText(file));
    }
}
