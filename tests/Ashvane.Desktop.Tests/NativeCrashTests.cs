/*
 * Checks what a crash in native code leaves in the data folder and how NativeCrashReports.Prune
 * thins it out. One test kills the real game on a virtual screen and reads the report; the other
 * prunes made-up files, without starting a process.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Ashvane.Desktop.Tests;

public sealed class NativeCrashTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ashvane-native-crash-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // A fault in a native library reaches the process as this signal, past every handler of the game's own.
    [Fact]
    public void A_native_crash_leaves_the_runtimes_report_of_every_thread_beside_the_log()
    {
        using var screen = new VirtualScreen();
        using var game = screen.Start("Ashvane.Desktop", "--data-dir", folder);
        string log = Path.Combine(folder, "game.log");
        game.Until(() => File.Exists(log) && File.ReadAllText(log).Contains("Info: Scene"), "the first scene");

        Process.Start("kill", ["-SEGV", game.Id.ToString()]).WaitForExit();

        // The files are read only once this line is printed, as the dump may be incomplete until
        // then.
        game.WaitFor("Dump successfully written");
        string report = Assert.Single(Directory.GetFiles(folder, NativeCrashReports.DumpPattern + NativeCrashReports.ReportSuffix));
        using var written = JsonDocument.Parse(File.ReadAllText(report));
        var threads = written.RootElement.GetProperty("payload").GetProperty("threads").EnumerateArray();
        Assert.Contains(threads, thread => thread.GetProperty("crashed").GetString() == "true");
        Assert.Single(Directory.GetFiles(folder, NativeCrashReports.DumpPattern));
    }

    [Fact]
    public void Only_the_latest_dump_and_the_latest_few_reports_are_kept()
    {
        // The names differ only in their last digit, 0 to 4, so the order of names is the order of
        // age.
        string[] crashes = [.. Enumerable.Range(0, 5).Select(second => $"crash-{1_800_000_000 + second}.dmp")];
        foreach (string crash in crashes)
        {
            File.WriteAllText(Path.Combine(folder, crash), "dump");
            File.WriteAllText(Path.Combine(folder, crash + NativeCrashReports.ReportSuffix), "{}");
        }

        File.WriteAllText(Path.Combine(folder, "game.log"), "kept");

        NativeCrashReports.Prune(folder);

        // Of the five crashes that leaves the dump of 4, the reports of 2, 3 and 4, and the log,
        // which is no crash file.
        string[] kept = [crashes[^1], .. crashes[^3..].Select(crash => crash + NativeCrashReports.ReportSuffix), "game.log"];
        Assert.Equal(kept.Order(), Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    }
}
