/*
 * Turns the command line into an AutoplayOrder and hands it to the mode that was named. Describe
 * builds the command and ties it to Run, which prints the reports of the mode's battles and sums
 * them up in the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.RegularExpressions;
using Ashvane.Harness;

namespace Ashvane.Dev;

sealed class AutoplayCommand : IDevCommand
{
    /// <summary>
    /// Two modes with the same name would make ToDictionary throw when the command is created.
    /// </summary>
    readonly Dictionary<string, IAutoplayMode> modes = Discovery.All<IAutoplayMode>().ToDictionary(mode => mode.Name);
    readonly Argument<string> mode = new("MODE") { Description = "What to play." };
    readonly Option<int> seed = new("--seed") { Description = "The seed of the game and the bot.", DefaultValueFactory = _ => 1 };
    readonly Option<bool> idle = new("--idle") { Description = "The bot never fires." };
    readonly Option<bool> clumsy = new("--clumsy") { Description = "The bot aims like a beginner." };
    readonly Option<bool> newcomer = new("--newcomer") { Description = "The bot sees, reacts and aims like a person in a first hour of play." };
    readonly Option<bool> noUpgrades = new("--no-upgrades") { Description = "In the campaign, the bot buys a sniper rifle and nothing else." };

    readonly Argument<(int, int)?> range = new("A-B")
    {
        Description = "A stage or a range of them; for trial the weapons (1000-1018), for defense the first wave, for pvp the computer's levels.",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = ParseRange,
    };

    public Command Describe()
    {
        // Refuses unknown names while parsing, so the lookup in Run finds its mode.
        mode.AcceptOnlyFromAmong([.. modes.Keys]);
        var command = new Command("autoplay", "A bot plays the real game without a window and prints one JSON line a battle.")
        {
            mode, range, seed, idle, clumsy, newcomer, noUpgrades,
        };
        command.SetAction(Run);
        return command;
    }

    static (int, int)? ParseRange(ArgumentResult result)
    {
        // "7" gives (7, 7) and "1-56" gives (1, 56), while "9-3" matches but falls through to the
        // error. Four digits at most keep int.Parse from overflowing.
        if (Regex.Match(result.Tokens[0].Value, "^([1-9][0-9]{0,3})(?:-([1-9][0-9]{0,3}))?$") is { Success: true, Groups: var ends })
        {
            int first = int.Parse(ends[1].Value), last = ends[2].Success ? int.Parse(ends[2].Value) : first;
            if (first <= last) return (first, last);
        }

        result.AddError("Write a number from 1, or a rising range such as 1-56.");
        return null;
    }

    int Run(ParseResult given)
    {
        // If both are given, newcomer wins over clumsy.
        var order = new AutoplayOrder(given.GetValue(range), given.GetValue(seed), given.GetValue(idle))
        {
            Skill = given.GetValue(newcomer) ? Skill.Newcomer : given.GetValue(clumsy) ? Skill.Clumsy : Skill.Fair,
            Upgrades = !given.GetValue(noUpgrades),
        };
        bool anyFault = false;
        foreach (var report in modes[given.GetRequiredValue(mode)].Play(order))
        {
            Console.WriteLine(report.ToJson());
            // Goes to the error stream, so that standard output stays one JSON line a report.
            if (report.Errors is [var first, ..]) Console.Error.WriteLine(first);
            anyFault |= report.IsFault;
        }

        // A fault does not end the loop; later reports are still printed before the 1 is returned.
        return anyFault ? 1 : 0;
    }
}
