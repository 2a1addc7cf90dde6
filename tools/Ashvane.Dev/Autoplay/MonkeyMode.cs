/*
 * Feeds random input to many games in parallel and reports the runs in order. The run's number
 * alone decides its save and whether it has a server, so a failed run can be repeated by its
 * number and seed. Won means only that no GameFault ended the run.
 */
using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>Numbered runs of random input: odd ones from a new save, even ones from a late one, and half of each with the server down.</summary>
sealed class MonkeyMode : IAutoplayMode
{
    const int Runs = 40, ActionsPerRun = 5000;

    public string Name => "monkey";

    /// <summary>
    /// With an order seed of 1, run 3 gets seed 3; with 2 it gets 43, so full sets never share a
    /// seed.
    /// </summary>
    public IEnumerable<BattleReport> Play(AutoplayOrder order) => (order.Range is null ? Enumerable.Range(1, Runs) : order.Numbers(byDefault: 1))
        .AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered)
        .Select(run => PlayOne(run, seed: run + (order.Seed - 1) * Runs));

    BattleReport PlayOne(int run, int seed)
    {
        // Runs 1 and 4 have a server, 2 and 3 none, so both kinds of save meet both cases.
        using var server = run % 4 < 2 ? new LocalServer() : null;
        var setup = new TestSetup { Seed = seed, Server = server?.Address };
        using var game = run % 2 == 1 ? TestGame.AtLobby(setup) : Monkey.LateSave(setup);
        using var monkey = new Monkey(game, seed);
        try
        {
            monkey.Play(ActionsPerRun);
            return Report(BattleResult.Won, []);
        }
        catch (GameFault fault)
        {
            return Report(BattleResult.Stuck, [fault.Message]);
        }

        BattleReport Report(BattleResult result, string[] errors) =>
            new(Name, run, new BattleOutcome(result, game.SecondsPlayed, 0), errors) { Extras = { ["visited"] = monkey.Visited } };
    }
}
