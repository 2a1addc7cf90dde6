using System.Diagnostics;

namespace Ashvane.Dev;

/// <summary>The built game, with its own server, from the start of its process to the first picture of a returning player's lobby.</summary>
sealed class StartBenchmark : IBenchmark
{
    const int Starts = 3, Stage = 30;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1), SoundsAreMadeWithin = TimeSpan.FromSeconds(6);

    public IEnumerable<(string, double)> Measure(GameWindow window)
    {
        using var scratch = ScratchFolder.OfVeteran(Stage);
        var starts = Enumerable.Range(0, Starts).Select(_ => Start(scratch.Location)).ToList();
        return [("start_seconds", starts.Select(start => start.Seconds).Median()), ("start_peak_mb", starts.Max(start => start.PeakMb))];
    }

    static (double Seconds, double PeakMb) Start(string folder)
    {
        string log = Path.Combine(folder, "game.log");
        File.Delete(log);

        var waited = Stopwatch.StartNew();
        using var game = Process.Start(Path.Combine(AppContext.BaseDirectory, "Ashvane.Desktop"), ["--data-dir", folder]);
        try
        {
            for (; !ShowsLobby(log); Thread.Sleep(10))
            {
                if (game.HasExited || waited.Elapsed > Patience) throw new TimeoutException("The game did not reach its lobby.");
            }

            double seconds = waited.Elapsed.TotalSeconds;
            Thread.Sleep(SoundsAreMadeWithin);
            game.Refresh();
            return (seconds, game.PeakWorkingSet64 >> 20);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    static bool ShowsLobby(string log)
    {
        if (!File.Exists(log)) return false;

        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains($"Scene {SceneNames.MainMenu} is on screen");
    }
}
