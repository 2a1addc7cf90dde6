using System.CommandLine;
using System.Diagnostics;
using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>Kills a game that does nothing but save, again and again, and checks each time that the next start has lost nothing.</summary>
sealed class CrashCommand : IDevCommand
{
    const int LongestLifeMilliseconds = 60;

    readonly Argument<int> times = new("TIMES") { Description = "How often to kill it.", DefaultValueFactory = _ => 200 };
    readonly Option<string?> victimFolder = new("--victim") { Hidden = true };

    public Command Describe()
    {
        var command = new Command("crash", "Kills the game while it saves, and checks that nothing flushed is lost.") { times, victimFolder };
        command.SetAction(given => given.GetValue(victimFolder) is { } folder ? SaveUntilKilled(folder) : Kill(given.GetValue(times)));
        return command;
    }

    static int Kill(int times)
    {
        var (folder, random) = (Directory.CreateTempSubdirectory("ashvane-crash-"), new SeededRandom(1));
        int flushed = 0, losses = 0;

        // One start more than kills, to read what the last kill left.
        for (int start = 0; start <= times; start++)
        {
            using var victim = Process.Start(new ProcessStartInfo(Environment.ProcessPath!,
                ["crash", "--victim", folder.FullName])
            { RedirectStandardOutput = true })!;
            string? loaded = victim.StandardOutput.ReadLine();
            if (!int.TryParse(loaded, out int saves) || saves < flushed)
            {
                Console.WriteLine($"After kill {start}, with {flushed} saves flushed, the game found: {loaded ?? "that it could not start"}");
                losses++;
            }

            Thread.Sleep(random.Between(1, LongestLifeMilliseconds));
            victim.Kill();
            victim.WaitForExit();
            if (int.TryParse(victim.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault(), out int last)) flushed = last;
        }

        folder.Delete(recursive: true);
        Console.WriteLine($"{times} kills in {flushed} saves, {losses} losses");
        return losses == 0 ? 0 : 1;
    }

    // Each save raises gold and coin together, so a torn one would show as a difference. Its number is printed once it is flushed.
    static int SaveUntilKilled(string location)
    {
        using var folder = DataFolder.Open(location, typeof(OutsideServices).Assembly);
        var trouble = folder.Preferences.TakeTrouble();
        using var game = TestGame.Launch(new TestSetup { Preferences = folder.Preferences });
        var save = game.Until(() => game.Shown<FIRST_Script>()?.First_State > FIRST_STATE.INIT).Save;
        if (trouble != StorageTrouble.None || save.User_Gold != save.User_Coin)
        {
            Console.WriteLine($"{trouble}, {save.User_Gold} gold and {save.User_Coin} coins");
            return 1;
        }

        for (var alive = Stopwatch.StartNew(); alive.Elapsed < TimeSpan.FromMinutes(1); save.Player_Data_Save())
        {
            Console.WriteLine(save.User_Gold);
            save.User_Coin = ++save.User_Gold;
        }

        return 1;
    }
}
