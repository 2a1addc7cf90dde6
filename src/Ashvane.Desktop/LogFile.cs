using System.Text;

namespace Ashvane.Desktop;

/// <summary>The log of the latest run. Warnings and errors go to the terminal as well.</summary>
sealed class LogFile(string path) : IDisposable
{
    // A fault that repeats every frame must not fill the disk.
    const int MostBytes = 2 << 20;

    readonly Lock gate = new();
    FileStream? file;
    int written;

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
}
