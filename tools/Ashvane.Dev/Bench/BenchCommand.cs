using System.CommandLine;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Ashvane.Dev;

/// <summary>Some figures for <c>./dev bench</c>. Every class that implements this is run.</summary>
public interface IBenchmark
{
    /// <summary>Each key is lower-case words joined by underscores, and ends in its unit.</summary>
    IEnumerable<(string Key, double Value)> Measure(GameWindow window);
}

sealed class BenchCommand : IDevCommand
{
    readonly Argument<string> filter =
        new("FILTER") { Description = "A regular expression that picks benchmarks by name.", DefaultValueFactory = _ => "" };

    public Command Describe()
    {
        var command = new Command("bench", "Runs the benchmarks. The last line is all their figures as one JSON object.") { filter };
        command.SetAction(given => Run(new Regex(given.GetRequiredValue(filter), RegexOptions.IgnoreCase)));
        return command;
    }

    static void Run(Regex wanted)
    {
        using var window = new GameWindow();
        Console.WriteLine($"{window.Renderer.Gpu.Name}, {Environment.ProcessorCount} processors");

        var figures = new Dictionary<string, double>();
        foreach (var benchmark in Discovery.All<IBenchmark>().Where(benchmark => wanted.IsMatch(benchmark.GetType().Name)))
        {
            foreach (var (key, value) in benchmark.Measure(window))
            {
                figures.Add(key, Math.Round(value, 3));
                Console.WriteLine($"{key,-32}{figures[key],12}");
            }
        }

        Console.WriteLine(JsonSerializer.Serialize(figures));
    }
}
