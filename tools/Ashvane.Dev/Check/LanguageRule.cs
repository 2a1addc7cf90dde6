using System.Text.RegularExpressions;

namespace Ashvane.Dev;

/// <summary>
/// Each translation has English's ids with the same placeholders, and is not just a copy of it.
/// Every language names each thing one way, and keeps a goal's count with what it counts.
/// </summary>
public sealed partial class LanguageRule : ICheckRule
{
    // The words that Russian may put after a count that is filled in while playing: their form is the same for every number.
    static readonly HashSet<string> RussianWordsForAnyCount = ["зомби"];

    public IEnumerable<string> Problems(Inspection content) => ALLDATA.Language_Kind.Zip(ALLDATA.TEXT_DATA)
        .SelectMany(language => Rule.In($"language {language.First}",
        [
            .. language.Second == Inspection.English ? [] : Compare(language.Second, Inspection.English),
            .. Terminology.Breaches(language.First, language.Second.Values),
            .. Goals(language.First, language.Second),
        ]));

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

    // A goal's count is filled in while playing, so its words must suit any number, and "Kill in the head: 7" counts nothing.
    static IEnumerable<string> Goals(string language, Dictionary<int, TEXT_DATA_CLASS> texts) =>
        from id in (int[])[Texts.Battle.KillTargets, .. Enum.GetValues<MissionKind>().Select(kind => StageMission.FirstText + (int)kind)]
        let text = texts.GetValueOrDefault(id)?.Text_Data ?? ""
        from problem in (IEnumerable<string>)
        [
            .. Rule.Require(!CountAfterColon().IsMatch(text), $"text {id} puts its count after a colon, away from what it counts"),
            .. language != "ru" ? [] : WordAfterCount().Matches(text).Select(word => word.Groups[1].Value)
                .Where(word => !RussianWordsForAnyCount.Contains(word.ToLowerInvariant()))
                .Select(word => $"text {id} puts a count before \"{word}\", whose form depends on the number"),
        ]
        select problem;

    static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    // A stray brace counts too, since it would make formatting fail.
    [GeneratedRegex(@"\{[^{}]*\}|[{}]")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"[:：]\s*\{\d+\}\s*$")]
    private static partial Regex CountAfterColon();

    [GeneratedRegex(@"\{\d+\}\s+(\p{L}+)")]
    private static partial Regex WordAfterCount();
}
