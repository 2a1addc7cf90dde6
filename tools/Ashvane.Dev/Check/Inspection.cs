using System.Collections.Concurrent;

namespace Ashvane.Dev;

/// <summary>A scene or template, built but not spawned.</summary>
public sealed record Built(string Name, SceneObject[] Roots)
{
    public IEnumerable<T> All<T>() where T : class => Roots.SelectMany(root => root.AllBelow<T>());
}

/// <summary>All content, loaded and built once for every <see cref="ICheckRule"/> to look at.</summary>
public sealed class Inspection(AssetLibrary library, IReadOnlyList<Built> built)
{
    public AssetLibrary Library => library;

    /// <summary>Every scene and template that could be built.</summary>
    public IReadOnlyList<Built> Built => built;

    public static Dictionary<int, TEXT_DATA_CLASS> English => ALLDATA.TEXT_DATA[(int)LANGUAGE_KIND.en];

    public static List<string> ProblemsOf(AssetLibrary library, IEnumerable<ICheckRule> rules)
    {
        var problems = new List<string>();
        using var world = new World(library, new ScriptedDevice(), seed: 1);
        ALLDATA.LoadAll();

        // No rule can be judged on tables that are half there.
        if (world.FatalError is { } damage) return [damage];

        var content = new Inspection(library, BuildAll(library, problems));
        foreach (var rule in rules)
        {
            world.Enter();
            try
            {
                foreach (string problem in rule.Problems(content)) problems.Add(problem);
            }
            catch (Exception fault)
            {
                problems.Add($"{rule.GetType().Name} could not finish: {fault}");
            }
        }

        return [.. problems.Distinct()];
    }

    /// <summary>Each component of a kind in all content, with the scene or template and the object that carry it.</summary>
    public IEnumerable<(string Where, T Component)> Every<T>() where T : Component =>
        built.SelectMany(one => one.All<T>().Select(component => ($"{one.Name}: {component.Object.Path}", component)));

    // Builders run off the world's thread, as they do in the game, so one that touches a world is caught.
    // Each has a new thread, since one from the pool may still be in the world that it last ran.
    static List<Built> BuildAll(AssetLibrary library, List<string> problems)
    {
        var faults = new ConcurrentBag<string>();
        Task<Built?>[] builds =
        [
            .. library.SceneNames.Select(name => Start(name, library.SceneBuilder(name))),
            .. library.TemplatePaths.Select(path => Start(path, () => [library.Build(path)])),
        ];
        var all = Task.WhenAll(builds).Result;
        problems.AddRange(faults.Order());
        return [.. all.OfType<Built>().OrderBy(one => one.Name)];

        Task<Built?> Start(string name, Func<IEnumerable<SceneObject>> build) => Task.Factory.StartNew(() =>
        {
            try
            {
                return new Built(name, [.. build()]);
            }
            catch (Exception fault)
            {
                faults.Add($"{name} does not build: {fault}");
                return null;
            }
        }, TaskCreationOptions.LongRunning);
    }
}
