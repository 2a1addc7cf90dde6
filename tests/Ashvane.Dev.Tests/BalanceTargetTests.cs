using Ashvane.Harness;

namespace Ashvane.Dev.Tests;

/// <summary>The newcomer's and the trials' targets must be able to fail: each case spoils one run in one way.</summary>
public sealed class BalanceTargetTests
{
    const string StageOne = "tries that a newcomer takes at stage 1", Opening = "most tries that a newcomer takes at stages 2 to 7",
        Trials = "most tries that a clumsy player takes at a weapon's trial";

    [Theory]
    [InlineData(null, 0, 0, 0, null)]
    [InlineData(StageOne, 1, 2, 0, "2, 1, 1")]
    [InlineData(Opening, 5, 3, 0, "3, 1, 1")]
    [InlineData(Opening, 7, 0, 0, "6, 1, 1")] // gave up at its last stage, never winning it
    [InlineData(Trials, 0, 0, 4, "4, 1, 1")]
    public void A_newcomer_or_a_trial_that_takes_too_many_tries_misses_its_target(string? missed, int stage, int tries, int trialTries, string? figures)
    {
        Attempt[][] newcomer = [Run(NewcomerStages, stage, tries), Run(NewcomerStages), Run(NewcomerStages)];
        Dictionary<int, int>[] trials = [Trial(trialTries), Trial(0), Trial(0)];
        Attempt[][] campaign = [Run(CampaignMode.Stages), Run(CampaignMode.Stages), Run(CampaignMode.Stages)];

        var targets = CampaignTargets.Of(new CampaignRuns(campaign, campaign, campaign, newcomer, trials));

        var misses = targets.Where(target => !target.Holds).ToArray();
        Assert.Equal(missed is null ? [] : [missed], misses.Select(target => target.Name).Where(name => name is StageOne or Opening or Trials));
        if (figures is not null) Assert.Equal(figures, misses.Single(target => target.Name == missed).Figures);
    }

    const int NewcomerStages = CampaignTargets.NewcomersFirstStages;

    // Won at the first try, except for a stage that took more: lost until then, or lost every time with none given.
    static Attempt[] Run(int stages, int troubled = 0, int tries = 1) => [.. Enumerable.Range(1, stages).SelectMany(stage =>
    {
        int losses = stage != troubled ? 0 : tries == 0 ? Campaigner.MostTries : tries - 1;
        var attempts = Enumerable.Range(1, losses).Select(turn => Attempt(stage, turn, BattleResult.Lost));
        return stage == troubled && tries == 0 ? attempts : attempts.Append(Attempt(stage, losses + 1, BattleResult.Won));
    })];

    static Attempt Attempt(int stage, int turn, BattleResult result) =>
        new(stage, turn, new BattleOutcome(result, 90, 30, Tension.None), 3, "Drifter", 0, ["Drifter Power 1"]);

    static Dictionary<int, int> Trial(int tries) => new() { [1000] = 1, [1002] = tries == 0 ? 1 : tries };
}
