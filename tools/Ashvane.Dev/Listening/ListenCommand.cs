using System.CommandLine;
using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>Plays a scripted stretch of the game in real time and writes what its sound device was given.</summary>
sealed class ListenCommand : IDevCommand
{
    const int Stage = 1;
    const float LobbySeconds = 8, FightSeconds = 30, PanelSeconds = 10, HideoutSeconds = 10, HealthLeftToLose = 12;

    readonly Argument<FileInfo> output = new("OUT.wav") { Description = "Where to write the mix." };
    readonly Option<int> seed = new("--seed") { Description = "The seed of the game and the bot.", DefaultValueFactory = _ => 1 };

    public Command Describe()
    {
        var command = new Command("listen",
            "Plays the start, the title, the lobby, a fight, a loss and the way back to the hideout in real time, writes the real mix as WAV, " +
            "and measures it. The weapons' shots are written beside it, a file for each class.")
        {
            output, seed,
        };
        command.SetAction(given => Run(given.GetRequiredValue(output), given.GetValue(seed)));
        return command;
    }

    static int Run(FileInfo wav, int seed)
    {
        string raw = Path.ChangeExtension(wav.FullName, ".raw");
        // As the game itself does, while its window opens.
        WarmUp.Start();
        var recording = Recording.Make(raw, seed, Play);
        File.Delete(raw);
        Wave.Write(wav.FullName, recording.Samples);

        string guns = Path.Combine(wav.DirectoryName!, Path.GetFileNameWithoutExtension(wav.Name) + "-guns");
        var report = new MixReport(recording, Directory.CreateDirectory(guns).FullName);
        foreach (string line in report.Lines()) Console.WriteLine(line);
        Console.WriteLine($"Wrote {wav.FullName} ({recording.Frames / (float)Signal.SampleRate:0.0} s) and the shots in {guns}.");
        return report.AimsMet ? 0 : 1;
    }

    static void Play(Recording.Script script)
    {
        var game = script.Launch(setup => TestGame.Veteran(Stage, setup: setup));
        script.Mark("lobby");
        game.Wait(LobbySeconds);

        script.Mark("start");
        game.EquipForStage().StartStage();
        game.UntilPlaying();
        script.Mark("fight");
        game.PlayUntil(() => false, FightSeconds);

        script.Mark("losing");
        game.Battle.Player_HP_NOW = MathF.Min(game.Battle.Player_HP_NOW, HealthLeftToLose);
        game.PlayUntil(() => false, bot: new BattleBot(game) { IsIdle = true });
        script.Mark("defeat");
        game.WaitFor<GAMEOVER_Script>();
        game.Wait(PanelSeconds);

        game.Click("MainMenu_Button").UntilLobby();
        script.Mark("hideout");
        game.Wait(HideoutSeconds);
        script.Mark("end");
    }
}
