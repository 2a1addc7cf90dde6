using System.Collections;
using System.Runtime.InteropServices;

namespace Ashvane.Desktop;

/// <summary>
/// A crash in native code ends the process before any handler of ours can run, so it leaves nothing in the log. The runtime can
/// still write a report of every thread's stack and a small dump, but only if it was asked before it started: so the game
/// starts itself once more, in place, with that asked for and aimed at the data folder.
/// </summary>
static partial class NativeCrashReports
{
    public const string DumpPattern = "crash-*.dmp", ReportSuffix = ".crashreport.json";

    const string Enabled = "DOTNET_DbgEnableMiniDump";

    // A small dump is tens of megabytes, so only the latest is kept; a report is a few hundred kilobytes.
    const int KeptDumps = 1, KeptReports = 3;

    /// <summary>The variables that the runtime reads at its start, for dumps in a folder.</summary>
    public static IReadOnlyDictionary<string, string> Settings(string folder) => new Dictionary<string, string>
    {
        [Enabled] = "1",
        ["DOTNET_DbgMiniDumpType"] = "1",
        ["DOTNET_EnableCrashReport"] = "1",
        // The runtime reads % as the start of a placeholder, such as %t for the time of the crash.
        ["DOTNET_DbgMiniDumpName"] = Path.Combine(folder.Replace("%", "%%"), DumpPattern.Replace("*", "%t")),
    };

    /// <summary>
    /// Unless the runtime was already told how to treat a crash, restarts the program in this same process with dumps aimed at
    /// the folder. Does nothing where that cannot be done, and returns only then.
    /// </summary>
    public static void ArrangeFor(string folder, string[] arguments)
    {
        if (OperatingSystem.IsWindows() || Environment.GetEnvironmentVariable(Enabled) is not null) return;

        // Started by the shared host, the program's own file is an argument of another program.
        if (Environment.ProcessPath is not { } program || Path.GetFileName(program) != typeof(NativeCrashReports).Assembly.GetName().Name)
            return;

        var environment = Environment.GetEnvironmentVariables().Cast<DictionaryEntry>().ToDictionary(entry => (string)entry.Key, entry => (string?)entry.Value);
        foreach (var (name, value) in Settings(folder)) environment[name] = value;
        Replace(program, [program, .. arguments, null], [.. environment.Select(entry => $"{entry.Key}={entry.Value}"), null]);
    }

    /// <summary>
    /// Drops all but the latest dumps and reports, so that a game that keeps crashing does not fill the disk. Only for the
    /// game that holds the folder: a second copy that is turned away leaves the first one's reports alone.
    /// </summary>
    public static void Prune(string folder)
    {
        if (!Directory.Exists(folder)) return;

        var dumps = Directory.GetFiles(folder, DumpPattern).OrderDescending().ToList();
        var reports = Directory.GetFiles(folder, DumpPattern + ReportSuffix).OrderDescending().ToList();
        try
        {
            foreach (string old in dumps.Skip(KeptDumps).Concat(reports.Skip(KeptReports))) File.Delete(old);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Old reports that cannot be removed are no reason not to play.
        }
    }

    static void Replace(string program, string?[] arguments, string?[] environment)
    {
        // Returns only if the program could not be started again, and the game then simply goes on as it is.
        _ = Execute(program, arguments, environment);
    }

    [LibraryImport("libc", EntryPoint = "execve", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Execute(string path, string?[] arguments, string?[] environment);
}
