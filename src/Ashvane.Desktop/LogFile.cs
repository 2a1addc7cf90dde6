using System.Text;

namespace Ashvane.Desktop;

/// <summary>
/// The log of the latest run, beside those of the few runs before it, so that a start after a crash does not lose the log of
/// the crash. Warnings and errors go to the terminal as well.
/// </summary>
sealed class LogFile : IDisposable
{
    /// <summary>The logs of earlier runs that are kept: game.1.log is the run before this one.</summary>
    public const int KeptRuns = 3;

    // A fault that repeats every frame must not fill the disk.
    const int MostBytes = 2 << 20;

    readonly Lock gate = new();
    readonly string path;
    FileStream? file;
    int written;

    public LogFile(string path)
    {
        this.path = path;
        try
        {
            MoveUp(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // An old log that cannot be moved is written over rather than stopping the game.
        }
    }

    /// <summary>The log of the run <paramref name="runsAgo"/> before this one, 0 being this one.</summary>
    public static string EarlierRun(string path, int runsAgo) =>
        runsAgo == 0 ? path : Path.ChangeExtension(path, $"{runsAgo}{Path.GetExtension(path)}");

    public void Write(LogLevel level, string line)
    {
        lock (gate)
        {
            if (written >= MostBytes) return;
            if (level != LogLevel.Info) Console.Error.WriteLine($"{level}: {line}");

            byte[] bytes = Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} {level}: {line}\n");
            written += bytes.Length;
            try
            {
                (file ??= new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)).Write(bytes);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full disk is no reason to stop playing, and the saves tell the player of it themselves.
            }
        }
    }

    public void Dispose() => file?.Dispose();

    // Each log moves one run further back, and the oldest goes.
    static void MoveUp(string path)
    {
        File.Delete(EarlierRun(path, KeptRuns));
        for (int runsAgo = KeptRuns - 1; runsAgo >= 0; runsAgo--)
        {
            if (File.Exists(EarlierRun(path, runsAgo))) File.Move(EarlierRun(path, runsAgo), EarlierRun(path, runsAgo + 1));
        }
    }
}
