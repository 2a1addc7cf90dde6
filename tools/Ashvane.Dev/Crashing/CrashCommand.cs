using System.CommandLine;
using System.Diagnostics;

namespace Ashvane.Dev;

/// <summary>
/// Kills the game again and again at each moment where a kill could cost the player something, and checks every key of
/// what the next start finds: nothing that was stored may be lost, and no group may be half old and half new.
/// </summary>
sealed class CrashCommand : IDevCommand
{
    // Long enough for a few saves of the loops; the starts are timed instead.
    const int LongestLoopMilliseconds = 60;

    // A victim that is not ready by then has hung.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    readonly Argument<int> times = new("TIMES") { Description = "How often to kill it at each point.", DefaultValueFactory = _ => 200 };
    readonly Option<string?> only = new("--point") { Description = $"Only one point: {string.Join(", ", CrashPoint.All.Select(point => point.Name))}." };
    readonly Option<string?> victim = new("--victim") { Hidden = true };
    readonly Option<string?> at = new("--at") { Hidden = true };

    public Command Describe()
    {
        var command = new Command("crash", "Kills the game while it saves, and checks that nothing stored is lost or half written.") { times, only, victim, at };
        command.SetAction(given => given.GetValue(victim) is { } name
            ? BeVictim(CrashPoint.All.Single(point => point.Name == name), new CrashScene(given.GetValue(at)!))
            : Kill(given.GetValue(times), given.GetValue(only)));
        return command;
    }

    static int Kill(int times, string? only)
    {
        var points = CrashPoint.All.Where(point => only is null || point.Name == only).ToList();
        if (points.Count == 0)
        {
            Console.Error.WriteLine($"There is no point called {only}.");
            return 1;
        }

        var root = Directory.CreateTempSubdirectory("ashvane-crash-");
        try
        {
            var groups = KeyGroups.Learn();
            CrashScene.MakeVeteran(root.FullName);
            var total = new Tally();
            foreach (var point in points)
            {
                var tally = KillAt(point, new CrashScene(Path.Combine(root.FullName, point.Name.Replace(' ', '-'))) { Groups = groups }, times);
                Console.WriteLine($"{point.Name}: {tally.Describe(point.IsTimed)}");
                total.Add(tally, countSaves: !point.IsTimed);
            }

            Console.WriteLine($"{total.Kills} kills at {points.Count} points in {total.Saves} saves, {total.Losses} losses, {total.HalfGroups} half groups, {total.Torn} torn saves");
            return total.IsClean ? 0 : 1;
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    static Tally KillAt(CrashPoint point, CrashScene scene, int times)
    {
        var random = new SeededRandom(times);
        var tally = new Tally();
        Directory.CreateDirectory(scene.Root);
        int window = LongestLoopMilliseconds;
        if (point.IsTimed)
        {
            point.Prepare(scene, first: true);
            var timing = Stopwatch.StartNew();
            var run = RunVictim(point, scene, _ => timing.Restart(), untilDone: true);
            window = (int)(timing.Elapsed.TotalMilliseconds * 1.2) + 1;
            if (run.Failure is { } failure) return tally.Failed($"Untimed, it {failure}");
        }

        for (int kill = 0; kill < times; kill++)
        {
            point.Prepare(scene, first: kill == 0);
            var run = RunVictim(point, scene, _ => Thread.Sleep(random.Between(0, window)), untilDone: false);
            if (run.Failure is { } failure)
            {
                tally.Failed($"At kill {kill + 1} it {failure}");
                continue;
            }

            var verdict = point.Check(scene, run.Saves > 0);
            tally.Add(verdict, run.Saves);
            if (!verdict.IsClean) Console.WriteLine($"{point.Name}, kill {kill + 1}: {verdict}");
        }

        return tally;
    }

    /// <summary>Starts a victim, waits until it is ready, then for its first "done" or for <paramref name="wait"/>, and kills it.</summary>
    static (int Saves, string? Failure) RunVictim(CrashPoint point, CrashScene scene, Action<Process> wait, bool untilDone)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["crash", "--victim", point.Name, "--at", scene.Root]) { RedirectStandardOutput = true, RedirectStandardInput = true };
        using var victim = Process.Start(start)!;
        var ready = victim.StandardOutput.ReadLineAsync();
        if (!ready.Wait(Patience) || ready.Result != CrashPoint.Ready)
        {
            victim.Kill();
            return (0, $"did not get ready, and said: {ready.Result ?? "nothing"}");
        }

        wait(victim);
        if (untilDone)
        {
            var done = victim.StandardOutput.ReadLineAsync();
            if (!done.Wait(Patience))
            {
                // Left alive, it would hold the saved game against every victim after it.
                victim.Kill();
                return (0, "did not finish");
            }
        }

        victim.Kill();
        victim.WaitForExit();
        int saves = victim.StandardOutput.ReadToEnd().Split('\n').Count(line => line == CrashPoint.Done);
        return (untilDone ? 1 : saves, null);
    }

    static int BeVictim(CrashPoint point, CrashScene scene)
    {
        // A killer that dies itself leaves nobody to end this victim, which would go on saving for ever. Its end closes the
        // victim's input.
        new Thread(() =>
        {
            Console.In.ReadToEnd();
            Environment.Exit(1);
        })
        { IsBackground = true }.Start();
        point.Run(scene);
        return 1;
    }

    sealed class Tally
    {
        public int Kills, Saves, Losses, HalfGroups, Torn;

        public bool IsClean => Losses == 0 && HalfGroups == 0 && Torn == 0;

        public void Add(Verdict verdict, int saves)
        {
            (Kills, Saves) = (Kills + 1, Saves + saves);
            Losses += verdict.LostKeys > 0 ? 1 : 0;
            HalfGroups += verdict.HalfGroups;
            Torn += verdict.Torn ? 1 : 0;
        }

        public void Add(Tally other, bool countSaves)
        {
            (Kills, Losses, HalfGroups, Torn) = (Kills + other.Kills, Losses + other.Losses, HalfGroups + other.HalfGroups, Torn + other.Torn);
            if (countSaves) Saves += other.Saves;
        }

        public Tally Failed(string what)
        {
            Console.WriteLine(what);
            (Kills, Losses) = (Kills + 1, Losses + 1);
            return this;
        }

        /// <summary>A timed start counts as saved once it is done; those killed later show that the kills reached its end.</summary>
        public string Describe(bool timed) =>
            $"{Kills} kills {(timed ? $"({Saves} after the start was done)" : $"in {Saves} saves")}, {Losses} losses, {HalfGroups} half groups, {Torn} torn saves";
    }
}
