/*
 * Measures the campaign's balance and checks it against fixed targets. Run plays the kinds of
 * player one after another, each on all seeds in parallel, gathers the attempts in a CampaignRuns,
 * and hands that to the plot and the targets. The exit code is 0 only when every target holds, so
 * a script can rely on it.
 */
using System.CommandLine;
using Ashvane.Harness;

namespace Ashvane.Dev;

sealed class BalanceCommand : IDevCommand
{
    static readonly int[] Seeds = [1, 2, 3];

    readonly Option<FileInfo?> plot = new("--plot") { Description = "An SVG file to draw the runs into." };

    public Command Describe()
    {
        var command = new Command("balance", "Bots play the campaign on three seeds; says which of its targets hold.") { plot };
        command.SetAction(given => Run(given.GetValue(plot)));
        return command;
    }

    static int Run(FileInfo? picture)
    {
        var runs = new CampaignRuns(
            Fair: Play(order => order),
            Clumsy: Play(order => order with { Skill = Skill.Clumsy }),
            Thrifty: Play(order => order with { Upgrades = false }),
            Newcomer: Play(order => order with { Skill = Skill.Newcomer, Range = (1, CampaignTargets.NewcomersFirstStages) }),
            ClumsyTrials: [.. Seeds.AsParallel().AsOrdered().Select(seed => WeaponTrials.Play(seed, Skill.Clumsy))]);
        // Drawn before the targets are judged, so the picture is there even when some are missed.
        if (picture is not null) CampaignPlot.Draw(runs).Save(picture.FullName);

        var targets = CampaignTargets.Of(runs);
        foreach (var target in targets) Console.WriteLine($"{(target.Holds ? "ok    " : "MISSED")} {target.Name}: {target.Figures}");
        return Array.TrueForAll(targets, target => target.Holds) ? 0 : 1;
    }

    /// <summary>
    /// Each kind of player is the default order, fair and upgrading, with the changes that vary
    /// makes. AsOrdered keeps the runs in the order of Seeds, so the first figure of a target
    /// belongs to seed 1.
    /// </summary>
    static Attempt[][] Play(Func<AutoplayOrder, AutoplayOrder> vary) => [.. Seeds.AsParallel().AsOrdered().Select(seed =>
    {
        using var game = TestGame.AtLobby(new TestSetup { Seed = seed });
        // ToArray plays the run to its end while the game is alive; a sequence handed out unread
        // could outlive it.
        return CampaignMode.Attempts(game, vary(new AutoplayOrder(Range: null, seed, Idle: false))).ToArray();
    })];
}

/// <summary>Every attempt of each kind of player, seed by seed.</summary>
/// <param name="Thrifty">The fair player, never upgrading.</param>
/// <param name="Newcomer">A person's first hour: the opening stages only.</param>
/// <param name="ClumsyTrials">The tries that each weapon's trial took the clumsy player.</param>
sealed record CampaignRuns(Attempt[][] Fair, Attempt[][] Clumsy, Attempt[][] Thrifty, Attempt[][] Newcomer, Dictionary<int, int>[] ClumsyTrials);
