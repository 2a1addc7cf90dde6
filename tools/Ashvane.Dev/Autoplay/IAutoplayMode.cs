using System.Text.Json;
using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>A mode of <c>./dev autoplay</c>. Every class that implements this is one.</summary>
public interface IAutoplayMode
{
    string Name { get; }

    /// <summary>Plays, reporting each battle as it ends.</summary>
    IEnumerable<BattleReport> Play(AutoplayOrder order);
}

/// <summary>What was asked for on the command line.</summary>
/// <param name="Range">The stages, or whatever the mode numbers its battles by; null when none was given.</param>
public sealed record AutoplayOrder((int First, int Last)? Range, int Seed, bool Idle)
{
    public Skill Skill { get; init; } = Skill.Fair;

    /// <summary>Off, the campaign's player keeps the first weapons as they are.</summary>
    public bool Upgrades { get; init; } = true;

    public IEnumerable<int> Numbers(int byDefault) => Range is var (first, last) ? Enumerable.Range(first, last - first + 1) : [byDefault];

    /// <summary>Plays the numbers several at a time, and reports them in order.</summary>
    public IEnumerable<BattleReport> EachNumber(int byDefault, Func<int, BattleReport> play) =>
        Numbers(byDefault).AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(play);

    /// <summary>A machine that collects logged errors for the report instead of stopping at the first.</summary>
    public TestSetup NewSetup() => new() { Seed = Seed, FailsOnError = false };

    public BattleBot BotFor(TestGame game) => new(game, Skill) { IsIdle = Idle };
}

/// <summary>One line of output.</summary>
public sealed record BattleReport(string Mode, int Stage, BattleOutcome Outcome, IReadOnlyList<string> Errors)
{
    /// <summary>Further figures of the mode, written after the common ones.</summary>
    public Dictionary<string, object> Extras { get; init; } = [];

    public bool IsFault => Outcome.Result == BattleResult.Stuck || Errors.Count > 0;

    public string ToJson() => JsonSerializer.Serialize(new Dictionary<string, object>
    {
        ["mode"] = Mode,
        ["stage"] = Stage,
        ["result"] = Outcome.Result.ToString().ToLowerInvariant(),
        ["seconds"] = MathF.Round(Outcome.Seconds, 1),
        ["kills"] = Outcome.Kills,
        ["errors"] = Errors.Count,
    }.Concat(TensionFigures).Concat(Extras).ToDictionary());

    Dictionary<string, object> TensionFigures => Outcome.Tension is var (nearest, crowd, lowestHp)
        ? new() { ["nearest"] = MathF.Round(nearest, 1), ["crowd"] = crowd, ["lowest_hp"] = lowestHp }
        : [];
}
