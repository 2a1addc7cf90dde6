using System.Diagnostics;

namespace Ashvane.Desktop.Tests;

/// <summary>A process started by a test, with all that it has printed. It ends with the test.</summary>
public sealed class RunningProgram : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly List<string> lines = [];

    /// <param name="display">The X display to use, or null for none at all.</param>
    public RunningProgram(string file, IEnumerable<string> arguments, string? display = null, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (display, null);
        (start.Environment["LANG"], start.Environment["LANGUAGE"], start.Environment["LC_ALL"]) = ("C.UTF-8", null, null);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment) start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string[] Lines
    {
        get
        {
            lock (lines) return [.. lines];
        }
    }

    public bool HasExited => process.HasExited;

    public int Id => process.Id;

    /// <summary>The executable of one of the solution's projects.</summary>
    public static string Built(string project) => Path.GetFullPath($"../../{project}/build/{project}", AppContext.BaseDirectory);

    /// <summary>Waits for a line that holds some text, and returns it.</summary>
    public string WaitFor(string text)
    {
        Until(() => Lines.Any(line => line.Contains(text)), $"the line \"{text}\"");
        return Lines.First(line => line.Contains(text));
    }

    public void Until(Func<bool> condition, string what, TimeSpan? patience = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited) WaitForExit();
            if ((process.HasExited || waited.Elapsed > (patience ?? Patience)) && !condition())
                Assert.Fail($"Waited in vain for {what}. The program printed:\n{string.Join('\n', Lines)}");
        }
    }

    public int WaitForExit(TimeSpan? patience = null)
    {
        Assert.True(process.WaitForExit(patience ?? Patience), "The program did not end.");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks it to end, as a closing session or a closed window does.</summary>
    public int Terminate()
    {
        Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    void Keep(object sender, DataReceivedEventArgs received)
    {
        if (received.Data is null) return;
        lock (lines) lines.Add(received.Data);
    }
}
