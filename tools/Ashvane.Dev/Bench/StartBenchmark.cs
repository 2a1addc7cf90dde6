using System.Diagnostics;

namespace Ashvane.Dev;

/// <summary>The built game, with its own server, from the start of its process to the first picture of a returning player's lobby.</summary>
sealed class StartBenchmark : IBenchmark
{
    const int Starts = 3, Stage = 30;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public IEnumerable<(string, double)> Measure(GameWindow window)
    {
        using var scratch = ScratchFolder.OfVeteran(Stage);
        return [("start_seconds", Enumerable.Range(0, Starts).Select(_ => SecondsToLobby(scratch.Location)).Median())];
    }

    static double SecondsToLobby(string folder)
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

            return waited.Elapsed.TotalSeconds;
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
