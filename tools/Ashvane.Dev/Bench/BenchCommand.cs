/*
 * Runs the benchmarks whose class names match a pattern and prints their figures as a table, then
 * as one JSON line. A single match is measured in this process; several are each measured by
 * starting this same program again with a pattern that picks just one. The parent reads the last
 * line of the child's standard output, so the JSON must stay the last thing written there.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Ashvane.Dev;

/// <summary>Some figures for <c>./dev bench</c>. Every class that implements this is run.</summary>
public interface IBenchmark
{
    /// <summary>Each key is lower-case words joined by underscores.</summary>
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

    static int Run(Regex wanted)
    {
        var chosen = Discovery.All<IBenchmark>().Where(benchmark => wanted.IsMatch(benchmark.GetType().Name)).ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No benchmark's name matches {wanted}.");
            return 1;
        }

        var figures = new Dictionary<string, double>();
        foreach (var (key, value) in chosen is [var only] ? MeasureHere(only) : chosen.SelectMany(MeasureApart))
        {
            // Add throws on a repeated key, so keys must be unique across the benchmarks run
            // together.
            figures.Add(key, Math.Round(value, 3));
            Console.WriteLine($"{key,-32}{figures[key],12}");
        }

        Console.WriteLine(JsonSerializer.Serialize(figures));
        return 0;
    }

    static List<(string, double)> MeasureHere(IBenchmark benchmark)
    {
        using var window = new GameWindow();
        // Goes to standard error, which the parent doesn't redirect, so it stays out of the
        // captured figures.
        Console.Error.WriteLine($"{benchmark.GetType().Name} on {window.Renderer.Gpu.Name}, {Environment.ProcessorCount} processors");
        // The spread runs a lazy Measure to its end here, while the window is still open.
        return [.. benchmark.Measure(window)];
    }

    // In a process of its own, so that it neither gains from what another has warmed up nor is charged with its memory.
    static IEnumerable<(string, double)> MeasureApart(IBenchmark benchmark)
    {
        string name = benchmark.GetType().Name;
        // Without the anchors, a name contained in another would match both, and the child would
        // start children of its own.
        using var process = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["bench", $"^{name}$"]) { RedirectStandardOutput = true })!;
        // Reading to the end comes before the wait, since a child blocked on a full pipe would
        // never exit.
        string lastLine = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{name} failed.");

        return JsonSerializer.Deserialize<Dictionary<string, double>>(lastLine)!.Select(figure => (figure.Key, figure.Value));
    }
}
