using System.Diagnostics;
using Ashvane.Harness;
using Ashvane.Server;

namespace Ashvane.Dev;

/// <summary>
/// A long sitting, with the game's own server running: to and fro between the lobby and one stage after another, each fought
/// and drawn for a while. It reads what the whole process holds, which in software includes every texture and buffer.
/// </summary>
sealed class MemoryBenchmark : IBenchmark
{
    const int EarlyChanges = 10, Changes = 100, PicturesOfBattle = 4;
    const float SecondsBetweenPictures = 2, Megabyte = 1 << 20;

    public IEnumerable<(string, double)> Measure(GameWindow window)
    {
        var warmUp = WarmUp.Start();
        using var scratch = new ScratchFolder();
        using var server = GameServer.Start(new ServerOptions(scratch.Location));
        using var game = TestGame.Veteran(Changes / 2 + 1, setup: new TestSetup { Server = server.Address });

        window.Show(game.World);

        // Nothing is played here, but the real game holds every sound but the title's music, which it lets go of with the title.
        SoundClip.MakeAll(SoundManager.i.Audio_Clip);
        warmUp.Wait();

        double early = 0;
        for (int changes = 2; changes <= Changes; changes += 2)
        {
            Visit(window, game, stage: changes / 2);
            if (changes == EarlyChanges) early = SettledMegabytes();
        }

        double late = SettledMegabytes();
        using var process = Process.GetCurrentProcess();
        return [("peak_mb", process.PeakWorkingSet64 / Megabyte), ("memory_growth", late / early), ("settled_mb", late)];
    }

    static void Visit(GameWindow window, TestGame game, int stage)
    {
        game.Save.Now_Stage_Index = stage;
        game.EquipForStage().StartStage();
        for (int i = 0; i < PicturesOfBattle; i++) window.Show(game.PlayUntil(() => false, SecondsBetweenPictures).World);

        game.Hub.Scene_Move(SceneNames.MainMenu, false);
        window.Show(game.UntilLobby().DismissPopups().World);
    }

    static double SettledMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet / Megabyte;
    }
}
