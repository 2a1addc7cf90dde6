namespace Ashvane.Dev;

/// <summary>What one kill left behind: values that no save ever stored, and groups or saves caught halfway.</summary>
readonly record struct Verdict(int LostKeys, int HalfGroups, bool Torn, string Example = "")
{
    public bool IsClean => LostKeys == 0 && HalfGroups == 0 && !Torn;

    public override string ToString() =>
        $"{LostKeys} keys lost{(Example == "" ? "" : $" ({Example})")}, {HalfGroups} groups half old and half new{(Torn ? ", a save torn" : "")}";

    /// <summary>
    /// Holds what was found against the states that a kill may leave: each state that a save in flight went from or to.
    /// A key that matches none is lost; a group whose keys match different states, and no one state, is half old and half
    /// new; and a save whose groups do so is torn.
    /// </summary>
    public static Verdict Judge(StoreState found, IReadOnlyList<StoreState> allowed, KeyGroups groups)
    {
        var keys = found.Values.Keys.Concat(allowed.SelectMany(state => state.Values.Keys)).ToHashSet();
        var matching = keys.ToDictionary(key => key, key => Matching(key, found, allowed));
        int lost = matching.Values.Count(states => states == 0);
        int everyState = (1 << allowed.Count) - 1;

        int half = 0, whole = everyState;
        foreach (var group in keys.GroupBy(groups.Of))
        {
            int shared = group.Aggregate(everyState, (states, key) => states & matching[key]);
            if (shared == 0 && group.All(key => matching[key] != 0)) half++;
            whole &= shared;
        }

        string example = matching.Where(entry => entry.Value == 0).Select(entry => $"{entry.Key} is {found.Values.GetValueOrDefault(entry.Key) ?? "missing"}")
            .FirstOrDefault() ?? "";
        return new(lost, half, Torn: whole == 0 && lost == 0 && half == 0, example);
    }

    static int Matching(string key, StoreState found, IReadOnlyList<StoreState> allowed)
    {
        int states = 0;
        for (int i = 0; i < allowed.Count; i++)
        {
            if (allowed[i].Holds(key, found.Values.GetValueOrDefault(key))) states |= 1 << i;
        }

        return states;
    }
}
