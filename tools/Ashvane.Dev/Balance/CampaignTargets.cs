/*
 * Judges the campaign runs by a fixed list of targets. Of pairs each target with a kind of player,
 * a measure that reduces a run to one whole number, and a condition on that number. Each applies
 * them to every seed, and the helpers below are the measures that need more than a line. Runs must
 * hold at least one attempt, since several measures take a maximum or the last entry.
 */
using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>A target of the campaign, with what was measured on each seed.</summary>
sealed record Target(string Name, string Figures, bool Holds);

static class CampaignTargets
{
    /// <summary>
    /// LongestStage is also the top of the plot's first chart, so changing it rescales that chart.
    /// </summary>
    public const int ShortestStage = 45, LongestStage = 180;

    /// <summary>About a first hour of play.</summary>
    public const int NewcomersFirstStages = 7;

    const int OpeningStages = 5, LongestWaitForAPurchase = 3, ThriftEndsBefore = 28;

    public static Target[] Of(CampaignRuns runs) =>
    [
        Each(runs.Fair, $"stages cleared, in at most {Campaigner.MostTries} tries each", Cleared, stages => stages == CampaignMode.Stages),
        Each(runs.Fair, "most tries at a stage", run => run.Max(attempt => attempt.Try), tries => tries <= Campaigner.MostTries),
        Each(runs.Fair, $"losses in the first {OpeningStages} stages",
            run => run.Count(attempt => attempt.Stage <= OpeningStages && !attempt.IsWon), losses => losses == 0),
        Each(runs.Fair, "shortest stage in seconds", run => WinningSeconds(run).Min(), seconds => seconds >= ShortestStage),
        Each(runs.Fair, "longest stage in seconds", run => WinningSeconds(run).Max(), seconds => seconds <= LongestStage),
        Each(runs.Fair, "most stages from one purchase to the next", LongestWait, stages => stages <= LongestWaitForAPurchase),
        Each(runs.Clumsy, "stages cleared by a clumsy player", Cleared, stages => stages >= ALLDATA.StagesPerArea),
        Each(runs.Thrifty, "the stage that stops a player who never upgrades", run => Cleared(run) + 1, stage => stage < ThriftEndsBefore),
        Each(runs.Newcomer, "tries that a newcomer takes at stage 1", run => TriesToClear(run, 1), tries => tries == 1),
        Each(runs.Newcomer, $"most tries that a newcomer takes at stages 2 to {NewcomersFirstStages}",
            run => Enumerable.Range(2, NewcomersFirstStages - 1).Max(stage => TriesToClear(run, stage)), tries => tries <= 2),
        Each(runs.ClumsyTrials, "most tries that a clumsy player takes at a weapon's trial", trials => trials.Values.Max(),
            tries => tries <= WeaponTrials.MostTries),
    ];

    /// <summary>
    /// Every seed has to pass by itself, with no averaging: tries of 1, 1 and 3 miss a limit of 2.
    /// </summary>
    static Target Each<TRun>(TRun[] runs, string name, Func<TRun, int> measure, Predicate<int> holds)
    {
        int[] figures = [.. runs.Select(measure)];
        return new Target(name, string.Join(", ", figures), Array.TrueForAll(figures, holds));
    }

    /// <summary>
    /// Counts wins, which equals the stages cleared as long as a run wins each stage once. For the
    /// thrifty player one more is the stage that stopped it: 26 wins give 27, which is still before
    /// 28.
    /// </summary>
    static int Cleared(Attempt[] run) => run.Count(attempt => attempt.IsWon);

    // A stage never cleared counts one try more than the campaign allows.
    static int TriesToClear(Attempt[] run, int stage) =>
        run.FirstOrDefault(attempt => attempt.Stage == stage && attempt.IsWon)?.Try ?? Campaigner.MostTries + 1;

    /// <summary>
    /// Fractions are cut off, so 44.9 seconds count as 44 and miss the minimum of 45. A run without
    /// a win yields a single 0, because Min and Max would throw on an empty sequence.
    /// </summary>
    static IEnumerable<int> WinningSeconds(Attempt[] run) =>
        run.Where(attempt => attempt.IsWon).Select(attempt => (int)attempt.Outcome.Seconds).DefaultIfEmpty();

    static int LongestWait(Attempt[] run)
    {
        // The start and the last stage played count as ends of a wait, so a long stretch without
        // purchases at either end is seen too. Purchases at 2, 4 and 8 in a run that ends at 10
        // give 1, 2, 4, 8, 10, whose widest gap is 4.
        int[] stages = [1, .. run.Where(attempt => attempt.Bought.Count > 0).Select(attempt => attempt.Stage), run[^1].Stage];
        return stages.Zip(stages.Skip(1), (before, after) => after - before).Max();
    }
}
