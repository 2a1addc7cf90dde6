using System.Collections.Concurrent;

namespace Ashvane.Dev;

/// <summary>
/// In every language and on every screen from 4:3 to 21:9, each label on the gallery's screens can be drawn, fits its box as
/// the game fills it and is large enough to read.
/// </summary>
public sealed class LabelRule : ICheckRule
{
    public IEnumerable<Shot> Shots { get; init; } = Discovery.All<IScreenAlbum>().SelectMany(album => album.Shots);

    public IEnumerable<string> Problems(Inspection content)
    {
        var problems = new ConcurrentBag<string>();
        var visits = from shot in Shots from language in Link_Script.LanguageTags select (shot, language);
        Parallel.ForEach(Partitioner.Create(visits, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, visit =>
            {
                foreach (string problem in new Proofreader(content.Library, visit.language).ProblemsOf(visit.shot)) problems.Add(problem);
            });
        return problems.Order();
    }
}
