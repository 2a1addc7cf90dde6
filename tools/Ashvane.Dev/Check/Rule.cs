namespace Ashvane.Dev;

/// <summary>Short ways to state a rule. Each gives the lines of its breaches, to be gathered with <c>[.. a, .. b]</c>.</summary>
static class Rule
{
    public static IEnumerable<string> Require(bool holds, string otherwise) => holds ? [] : [otherwise];

    public static IEnumerable<string> Count<T>(string table, IReadOnlyCollection<T> rows, int wanted) =>
        Require(rows.Count == wanted, $"{table}: has {rows.Count} rows, not {wanted}");

    public static IEnumerable<string> Holds<T>(string table, string what, IEnumerable<T> present, IEnumerable<T> wanted) =>
        wanted.Except(present).Select(missing => $"{table}: lacks {what} {missing}");

    public static IEnumerable<string> Unique(string table, IEnumerable<int> ids) =>
        ids.CountBy(id => id).Where(id => id.Value > 1).Select(id => $"{table}: {id.Key} is listed twice");

    public static bool Ascends<T>(this IEnumerable<T> values) => values.SequenceEqual(values.Order());

    /// <summary>Says where the problems are.</summary>
    public static IEnumerable<string> In(string where, params IEnumerable<string> problems) => problems.Select(problem => $"{where}: {problem}");
}
