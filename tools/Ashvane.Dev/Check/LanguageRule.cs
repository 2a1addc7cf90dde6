using System.Text.RegularExpressions;

namespace Ashvane.Dev;

/// <summary>Each translation has English's ids with the same placeholders, and is not just a copy of it.</summary>
public sealed partial class LanguageRule : ICheckRule
{
    public IEnumerable<string> Problems(Inspection content) => ALLDATA.Language_Kind.Zip(ALLDATA.TEXT_DATA)
        .Where(language => language.Second != Inspection.English)
        .SelectMany(language => Rule.In($"language {language.First}", Compare(language.Second, Inspection.English)));

    static IEnumerable<string> Compare(Dictionary<int, TEXT_DATA_CLASS> translated, Dictionary<int, TEXT_DATA_CLASS> english)
    {
        var pairs = english.Keys.Intersect(translated.Keys)
            .Select(id => (Id: id, Own: translated[id].Text_Data, English: english[id].Text_Data)).ToList();
        return
        [
            .. english.Keys.Except(translated.Keys).Select(id => $"text {id} is missing"),
            .. translated.Keys.Except(english.Keys).Select(id => $"text {id} is not in English"),
            .. pairs.Where(text => !PlaceholdersOf(text.Own).SetEquals(PlaceholdersOf(text.English)))
                .Select(text => $"text {text.Id} has other placeholders"),
            .. Rule.Require(pairs.Count(text => text.Own == text.English) < pairs.Count / 2, "is mostly a copy of English"),
        ];
    }

    static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    // A stray brace counts too, since it would make formatting fail.
    [GeneratedRegex(@"\{[^{}]*\}|[{}]")]
    private static partial Regex Placeholder();
}
