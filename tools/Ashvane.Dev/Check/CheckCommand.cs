/*
 * Runs the check rules whose class names match the given pattern, prints their problems and a
 * total, and reports the outcome through the exit code.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Ashvane.Dev;

sealed class CheckCommand : IDevCommand
{
    readonly Argument<string> filter = new("FILTER") { Description = "A regular expression that picks rules by name.", DefaultValueFactory = _ => "" };

    public Command Describe()
    {
        var command = new Command("check", "Builds all content and lists every problem with it.") { filter };
        command.SetAction(given => Run(new Regex(given.GetRequiredValue(filter), RegexOptions.IgnoreCase)));
        return command;
    }

    /// <summary>
    /// The pattern may match anywhere in the name, in any case, so "goal" picks GoalTextRule. One
    /// problem is enough for exit code 1.
    /// </summary>
    static int Run(Regex wanted)
    {
        var problems = Inspection.ProblemsOf(GameContent.Library, Discovery.All<ICheckRule>().Where(rule => wanted.IsMatch(rule.GetType().Name)));
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }
}
