/*
 * Runs numbered battles on a few workers and turns their outcomes into a report and an exit code.
 * Describe binds the options and chooses between two ways: the hidden --in-window plays one bot
 * battle in this very process, and otherwise Run takes over. Run prepares one SoakRoute, then its
 * workers draw run numbers from a shared counter and play each in a new WindowedRun. Outcomes
 * gather in a locked list and are summed up once the workers have finished.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Ashvane.Dev;

/// <summary>
/// Plays many windowed battles, a few at a time, each in the real game on an X server of its own, and reports any that did
/// not end when asked: a crash, a hang, a logged error. A run that crashed keeps its folder, with its log and what the
/// runtime wrote of the crash.
/// </summary>
sealed class SoakCommand : IDevCommand
{
    readonly Argument<SoakMode> mode = new("MODE")
    {
        Description = "pvp for matches against the computer, stage for the next stage, session for ten stages and then ten matches in one game.",
    };
    readonly Option<int> runs = new("--runs") { Description = "How many battles, or sessions.", DefaultValueFactory = _ => 10 };
    readonly Option<int> parallel = new("--parallel") { Description = "How many games at once.", DefaultValueFactory = _ => 3 };
    readonly Option<int> seconds = new("--seconds") { Description = "The longest that a battle is fought before the game is closed.", DefaultValueFactory = _ => 240 };
    readonly Option<int> firstDisplay = new("--first-display") { Description = "The X display of the first game; the others follow it.", DefaultValueFactory = _ => 100 };
    readonly Option<int> seed = new("--seed") { Description = "The seed of the mouse and keys.", DefaultValueFactory = _ => 1 };
    readonly Option<string[]> environment = new("--env") { Description = "NAME=VALUE for the games' environment, such as a collector or allocator setting that brings a fault out sooner." };
    readonly Option<string?> windowManager = new("--window-manager") { Description = "A window manager to run on each game's screen, such as openbox." };
    readonly Option<bool> unsettle = new("--unsettle")
    {
        Description = "With a window manager: the window loses focus, is minimised, resized and put in full screen during battles, and keys are held until they repeat.",
    };
    readonly Option<string?> screen = new("--screen")
    {
        Description = "The X server's screen as WIDTHxHEIGHTxDEPTH, such as 1366x768x16, at least as large as the window and any manager's frame.",
    };
    readonly Option<bool> bot = new("--bot") { Description = "The autoplay bot plays each battle, in this program's own window, instead of a mouse and keys in the game." };
    /// <summary>
    /// Hidden because it is passed by WindowedRun, which starts this program again with it for each
    /// battle that the bot plays.
    /// </summary>
    readonly Option<bool> inWindow = new("--in-window") { Hidden = true };
    readonly Option<string?> keep = new("--keep") { Description = "Where the folders of failed runs are kept; a new temporary folder if not given." };

    public Command Describe()
    {
        var command = new Command("soak", "Plays windowed battles in the real game, several at once, and reports any crash, hang or logged error.")
        {
            mode, runs, parallel, seconds, firstDisplay, seed, environment, windowManager, unsettle, screen, bot, inWindow, keep,
        };
        // At least one worker is kept, since with none no battle would be played. Each --env pair
        // is split at its first equals sign only: A=b=c gives A the value b=c, and a bare A gives
        // a null value.
        command.SetAction(given => given.GetValue(inWindow)
            ? BotInWindow.Play(given.GetValue(mode), given.GetValue(seed), TimeSpan.FromSeconds(given.GetValue(seconds)))
            : Run(given.GetValue(bot), given.GetValue(mode), given.GetValue(runs), Math.Max(1, given.GetValue(parallel)),
            TimeSpan.FromSeconds(given.GetValue(seconds)), given.GetValue(firstDisplay), given.GetValue(seed), given.GetValue(keep),
            [.. (given.GetValue(environment) ?? []).Select(pair => pair.Split('=', 2)).Select(pair => (pair[0], (string?)pair.ElementAtOrDefault(1)))],
            given.GetValue(windowManager), given.GetValue(unsettle), given.GetValue(screen)));
        return command;
    }

    static int Run(bool byBot, SoakMode mode, int runs, int parallel, TimeSpan battle, int firstDisplay, int seed, string? keep, (string, string?)[] extra,
        string? windowManager, bool unsettle, string? screen)
    {
        string root = keep ?? Directory.CreateTempSubdirectory("ashvane-soak-").FullName;
        // Refused before any game starts, with 2 to tell a wrong request from the 1 of failed
        // runs.
        if (byBot && (mode == SoakMode.Session || windowManager is not null))
        {
            Console.Error.WriteLine("The bot plays one battle a game in a window of its own; a session, or a window manager's screen, is played by a mouse and keys.");
            return 2;
        }

        // The rehearsal happens once, before the workers start, and they then only copy from its
        // template folder. The bot finds its own way into battle, so its route needs neither
        // template nor clicks.
        var route = byBot ? new SoakRoute(mode, "", default, []) { ByBot = true } : SoakRoute.Rehearse(mode, Path.Combine(root, "template"));
        var outcomes = new List<SoakOutcome>();
        int next = 0;
        var timer = Stopwatch.StartNew();

        // Games and X servers left behind would hold their displays and the machine's processors.
        using var interrupted = System.Runtime.InteropServices.PosixSignalRegistration.Create(System.Runtime.InteropServices.PosixSignal.SIGINT, _ => WindowedRun.StopAll());
        // Neither handler cancels the signal, so this program still ends after StopAll has killed
        // the children.
        using var terminated = System.Runtime.InteropServices.PosixSignalRegistration.Create(System.Runtime.InteropServices.PosixSignal.SIGTERM, _ => WindowedRun.StopAll());

        // A worker plays its runs one after another on one display, so no two games of a soak
        // share a screen: from 100 with three workers, they use 100, 101 and 102.
        var workers = Enumerable.Range(0, parallel).Select(slot => Task.Factory.StartNew(() =>
        {
            // The increment hands each number to one worker only. With ten runs the numbers 1 to
            // 10 are played, and a worker that draws 11 or more stops.
            for (int number; (number = Interlocked.Increment(ref next)) <= runs;)
            {
                string folder = Path.Combine(root, $"run-{number}");
                // Every run gets its own seed, the same again when the soak is repeated: seed 1
                // and run 7 make 10007.
                var outcome = new WindowedRun(route, firstDisplay + slot, folder, seed * 10_000 + number, extra, windowManager, unsettle, screen).Play(number, battle);
                // Has to be read before the folder is deleted below. Bot runs leave Used null.
                if (!byBot) outcome = outcome with { Used = BattleUse.Read(folder, route.Grenades) };
                // The lock guards the list, which workers add to at the same time. Lines come in
                // the order in which runs finish, not by number.
                lock (outcomes)
                {
                    outcomes.Add(outcome);
                    Console.WriteLine(JsonSerializer.Serialize(outcome, Json));
                }

                // Running out of time counts as a good run. Any other result keeps its folder as
                // evidence.
                if (outcome.Result is "ok" or "unfinished") Directory.Delete(folder, recursive: true);
            }
        }, TaskCreationOptions.LongRunning)).ToArray();
        // From here on the list is read without the lock, as no worker is left to add to it. An
        // exception in a worker comes out here.
        Task.WaitAll(workers);

        // Drops the nulls, so a soak by the bot prints no line about grenades and waves.
        var used = outcomes.Select(outcome => outcome.Used).OfType<BattleUse>().ToList();
        if (used.Count > 0)
        {
            Console.WriteLine($"{used.Sum(use => use.Grenades)} grenades thrown, {used.Sum(use => use.Summons)} waves summoned by the player and "
                + $"{used.Sum(use => use.RivalSummons)} by the computer; {used.Count(use => use.Grenades > 0)} of {used.Count} runs threw grenades, "
                + $"{used.Count(use => use.Summons > 0)} summoned.");
        }

        // Gives one entry for each result, in order of its name, such as "1 crashed, 9 ok".
        var tally = outcomes.CountBy(outcome => outcome.Result).OrderBy(count => count.Key).Select(count => $"{count.Value} {count.Key}");
        // Battle minutes are added up over the runs, so with several games at once they can exceed
        // the elapsed minutes.
        Console.WriteLine($"{mode.ToString().ToLowerInvariant()}: {outcomes.Count} runs in {timer.Elapsed.TotalMinutes:F0} min, "
            + $"{outcomes.Sum(outcome => outcome.BattleSeconds) / 60:F0} min in battle: {string.Join(", ", tally)}. Kept in {root}");
        return outcomes.All(outcome => outcome.Result is "ok" or "unfinished") ? 0 : 1;
    }

    /// <summary>
    /// Writes BattleSeconds as battle_seconds, so renaming a property of the outcome changes the
    /// printed output.
    /// </summary>
    static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };
}
