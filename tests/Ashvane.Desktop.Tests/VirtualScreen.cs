using System.Buffers.Binary;
using SkiaSharp;

namespace Ashvane.Desktop.Tests;

/// <summary>
/// An X server of a test's own, as large as the game's window, with a real mouse and keyboard to drive.
/// Points are pixels from the top left, as in a screenshot.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280, Height = 720;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ashvane-screen-");
    readonly RunningProgram server;

    public VirtualScreen()
    {
        // Without a pointer of the server's own: it would be drawn into the pixels that a test reads, on the very spot where
        // the test has just clicked, or not, depending on when the program last drew under it.
        server = new RunningProgram("Xvfb",
        [
            "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName, "-nolisten", "tcp", "-noreset",
            "-nocursor",
        ]);
        server.Until(() => server.Lines.Any(IsNumber), "the display's number");
        Display = $":{server.Lines.First(IsNumber)}";

        static bool IsNumber(string line) => int.TryParse(line, out _);
    }

    public string Display { get; }

    public RunningProgram Start(string project, params string[] arguments) => new(RunningProgram.Built(project), arguments, Display);

    public void Click(int x, int y) => Send($"mousemove {x} {y} click 1");

    /// <summary>Runs xdotool commands, such as "key Escape" or "mousedown 1 mousemove_relative 40 0 mouseup 1".</summary>
    public void Send(string commands)
    {
        using var tool = new RunningProgram("xdotool", commands.Split(' '), Display);
        Assert.Equal(0, tool.WaitForExit());
    }

    /// <summary>
    /// Dismisses, with the return key, the message box in which a program that was just started says why it cannot go on.
    /// Fails unless the program waits for that.
    /// </summary>
    public void DismissAlert(RunningProgram program)
    {
        var others = Windows();
        program.Until(() => program.Lines.Length > 0, "the reason");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Assert.False(program.HasExited, "The program did not wait for its message to be read.");

        // The box gives no name that the tool can search by, so the return key goes to every window of the program.
        while (!program.HasExited)
        {
            foreach (string window in Windows().Except(others))
            {
                // The window may be gone by now, with the program.
                using var key = new RunningProgram("xdotool", ["key", "--window", window, "Return"], Display);
                key.WaitForExit();
            }

            Thread.Sleep(TimeSpan.FromMilliseconds(200));
        }
    }

    HashSet<string> Windows()
    {
        using var tool = new RunningProgram("xdotool", ["search", "--onlyvisible", "--maxdepth", "1", "--class", ""], Display);
        tool.WaitForExit();
        return [.. tool.Lines];
    }

    /// <summary>What the screen shows now, from the file in which the server keeps its pixels.</summary>
    public SKBitmap Screenshot()
    {
        const int ColorCountAt = 76, BytesPerColor = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int start = BinaryPrimitives.ReadInt32BigEndian(dump) + BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColorCountAt)) * BytesPerColor;

        var picture = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        dump.AsSpan(start, pixels.Length).CopyTo(pixels);
        for (int alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = byte.MaxValue;
        return picture;
    }

    public SKColor ColorAt(int x, int y)
    {
        using var picture = Screenshot();
        return picture.GetPixel(x, y);
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
