/*
 * Lets a clumsy bot play from a new game up to the last stage of the area. Attempts at the first
 * five stages must all be won; later ones may be lost, so long as the last stage is cleared.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

/// <summary>The first area only; <c>./dev balance</c> plays all four.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void A_clumsy_newcomer_earns_what_the_first_area_takes_and_beats_its_boss()
    {
        using var game = TestGame.AtLobby();

        var attempts = new Campaigner(game, () => new BattleBot(game, Skill.Clumsy)).PlayTo(ALLDATA.StagesPerArea).ToList();

        Assert.True(game.Save.IsCleared(ALLDATA.StagesPerArea), $"Stopped at {attempts[^1]}");
        Assert.All(attempts.Where(attempt => attempt.Stage <= 5), attempt => Assert.True(attempt.IsWon, $"{attempt}"));
    }
}
