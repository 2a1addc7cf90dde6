using System.CommandLine;
using System.Text.RegularExpressions;

namespace Ashvane.Dev;

/// <summary>Something that must hold of the game's content. Every class that implements this is checked.</summary>
public interface ICheckRule
{
    /// <summary>One line for each thing that is wrong, which says where it is.</summary>
    IEnumerable<string> Problems();
}

sealed class CheckCommand : IDevCommand
{
    readonly Argument<string> filter = new("FILTER") { Description = "A regular expression that picks rules by name.", DefaultValueFactory = _ => "" };

    public Command Describe()
    {
        var command = new Command("check", "Builds all content and lists every problem with it.") { filter };
        command.SetAction(given => Run(new Regex(given.GetRequiredValue(filter), RegexOptions.IgnoreCase)));
        return command;
    }

    static int Run(Regex wanted)
    {
        var rules = Discovery.All<ICheckRule>().Where(rule => wanted.IsMatch(rule.GetType().Name));
        string[] problems = [.. rules.AsParallel().AsOrdered().SelectMany(Apply)];
        foreach (string problem in problems) Console.WriteLine(problem);
        Console.WriteLine($"{problems.Length} problems");
        return problems.Length == 0 ? 0 : 1;
    }

    static List<string> Apply(ICheckRule rule)
    {
        var found = new List<string>();
        try
        {
            found.AddRange(rule.Problems());
        }
        catch (Exception exception)
        {
            found.Add($"{rule.GetType().Name} could not finish: {exception}");
        }

        return found;
    }
}
