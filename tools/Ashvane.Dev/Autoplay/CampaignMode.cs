/*
 * Plays the campaign in one continuing game and reports each attempt as it is made. Play owns its
 * game until the enumeration ends, while Attempts borrows the caller's, which lets the balance
 * runs reuse the same player without reports.
 */
using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>One player from an empty save to the end of the range, through the real menus and shops.</summary>
sealed class CampaignMode : IAutoplayMode
{
    public const int Stages = 56;

    public string Name => "campaign";

    /// <summary>
    /// Only the end of a range counts: for 5 to 9, PlayTo gets 9.
    /// </summary>
    public static IEnumerable<Attempt> Attempts(TestGame game, AutoplayOrder order) =>
        new Campaigner(game, () => order.BotFor(game), order.Upgrades).PlayTo(order.Range?.Last ?? Stages);

    public IEnumerable<BattleReport> Play(AutoplayOrder order)
    {
        using var game = TestGame.AtLobby(order.NewSetup());
        foreach (var attempt in Attempts(game, order))
        {
            // Copies the errors, since the same game plays on after the yield.
            yield return new BattleReport(Name, attempt.Stage, attempt.Outcome, [.. game.Errors])
            {
                Extras =
                {
                    ["try"] = attempt.Try,
                    ["stars"] = attempt.Stars,
                    ["weapon"] = attempt.Weapon,
                    ["coins"] = attempt.Coins,
                    ["bought"] = attempt.Bought,
                },
            };
        }
    }
}
