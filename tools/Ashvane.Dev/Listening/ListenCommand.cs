/*
 * Records a scripted session of the game, writes the mix and some excerpts as WAV files, and
 * prints a report that decides the exit code. Run hands Play to Recording.Make, which calls for
 * the session; Play drives the game and sets named marks as it goes. Run and MixReport later find
 * stretches by those names, so a mark renamed in Play must be renamed in both. The session is one
 * game from start to end, and each step relies on the screen where the last one finished.
 */
using System.CommandLine;
using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>Plays a scripted stretch of the game in real time and writes what its sound device was given.</summary>
sealed class ListenCommand : IDevCommand
{
    // A late stage of the country, where a swarm comes at the player; he takes the shotgun and grenades into it.
    const int Stage = 1, HeavyStage = 55, Shotgun = 1003, ShotgunLevel = 3;
    /// <summary>
    /// PanelSeconds must stay well above the time that MixReport skips for the fanfare, or too
    /// little of the bed is left to compare with itself.
    /// </summary>
    const float LobbySeconds = 8, FightSeconds = 30, PanelSeconds = 60, HideoutSeconds = 10, HeavySeconds = 75, HealthLeftToLose = 12, OfferSeconds = 0.5f;

    readonly Argument<FileInfo> output = new("OUT.wav") { Description = "Where to write the mix." };
    readonly Option<int> seed = new("--seed") { Description = "The seed of the game and the bot.", DefaultValueFactory = _ => 1 };

    public Command Describe()
    {
        var command = new Command("listen",
            "Plays the start, the title, the lobby, a fight, a loss with its panel left up for a minute, the way back to the hideout and " +
            "a heavy stage with the shotgun in real time, writes the real mix as WAV, and measures it. The heavy stage and the panel " +
            "are written beside it, and so are the weapons' shots, a file for each class.")
        {
            output, seed,
        };
        command.SetAction(given => Run(given.GetRequiredValue(output), given.GetValue(seed)));
        return command;
    }

    /// <summary>
    /// Returns 0 when the report's aims are met and 1 otherwise, so a script can act on it. The
    /// files are written either way.
    /// </summary>
    static int Run(FileInfo wav, int seed)
    {
        // A scratch file beside the output, deleted once the recording is made; what follows reads
        // the samples from the recording.
        string raw = Path.ChangeExtension(wav.FullName, ".raw");
        // As the game itself does, while its window opens.
        WarmUp.Start();
        var recording = Recording.Make(raw, seed, Play);
        File.Delete(raw);
        Wave.Write(wav.FullName, recording.Samples);

        string guns = Path.Combine(wav.DirectoryName!, Path.GetFileNameWithoutExtension(wav.Name) + "-guns");
        var report = new MixReport(recording, Directory.CreateDirectory(guns).FullName);
        foreach (string part in (string[])["heavy", "defeat"])
        {
            // A span counts frames and the samples are interleaved stereo, hence the factor of
            // two. For "mix.wav" the excerpts are "mix.heavy.wav" and "mix.defeat.wav".
            var (from, to) = recording.Span(part);
            Wave.Write(Path.ChangeExtension(wav.FullName, $"{part}.wav"), recording.Samples[(int)(2 * from)..(int)(2 * to)]);
        }

        foreach (string line in report.Lines()) Console.WriteLine(line);
        Console.WriteLine($"Wrote {wav.FullName} ({recording.Frames / (float)Signal.SampleRate:0.0} s) and the shots in {guns}.");
        return report.AimsMet ? 0 : 1;
    }

    static void Play(Recording.Script script)
    {
        var game = script.Launch(setup => TestGame.Veteran(HeavyStage, setup: setup));
        script.Mark("lobby");
        game.Wait(LobbySeconds);

        script.Mark("start");
        game.Save.Now_Stage_Index = Stage;
        game.EquipForStage().StartStage();
        game.UntilPlaying();
        script.Mark("fight");
        // The condition never holds, so the time limit alone ends the fight.
        game.PlayUntil(() => false, FightSeconds);

        script.Mark("losing");
        // Health is only ever lowered: 80 becomes 12, but 5 stays 5.
        game.Battle.Player_HP_NOW = MathF.Min(game.Battle.Player_HP_NOW, HealthLeftToLose);
        // No time limit is given here, as the idle bot is meant to stand until the battle is lost.
        game.PlayUntil(() => false, bot: new BattleBot(game) { IsIdle = true });
        script.Mark("defeat");
        game.WaitFor<GAMEOVER_Script>();
        game.Wait(PanelSeconds);

        // The offer that the panel puts up after a while is turned down as a player would.
        while (!game.CanClick("MainMenu_Button")) game.Back().Wait(OfferSeconds);
        // The popups are dismissed before the mark, so that the hideout is recorded without them.
        game.Click("MainMenu_Button").UntilLobby().DismissPopups();
        script.Mark("hideout");
        game.Wait(HideoutSeconds);

        script.Mark("arming");
        game.Save.Now_Stage_Index = HeavyStage;
        // The shotgun is equipped after EquipForStage, so that the stage's own choice does not
        // replace it.
        game.EquipForStage().Equip(Shotgun, ShotgunLevel).StartStage();
        game.UntilPlaying();
        script.Mark("heavy");
        game.PlayUntil(() => false, HeavySeconds);
        // Marks where the heavy stage stops.
        script.Mark("end");
    }
}
