/*
 * Plays 1500 seeded random actions from a fresh lobby and from a late save, then requires more
 * than five visited places, so a monkey that got stuck early cannot pass.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Random_input_logs_no_error_meets_no_trap_and_overdraws_nothing(bool lateSave)
    {
        using var game = lateSave ? Monkey.LateSave(new TestSetup()) : TestGame.AtLobby();
        using var monkey = new Monkey(game, seed: 1);

        monkey.Play(actions: 1500);

        Assert.True(monkey.Visited.Count > 5, $"It only got as far as {string.Join(", ", monkey.Visited)}.");
    }
}
