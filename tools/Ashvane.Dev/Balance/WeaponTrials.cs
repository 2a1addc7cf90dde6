using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>Every weapon's trial, tried again from the lobby after each loss, as someone who wants to try that gun would.</summary>
static class WeaponTrials
{
    public const int MostTries = 3;

    /// <summary>The tries that each weapon's trial took on a seed; a trial never won counts one more than the most.</summary>
    public static Dictionary<int, int> Play(int seed, Skill skill)
    {
        int[] weapons;
        using (var lobby = TestGame.Veteran(setup: new TestSetup { Seed = seed }))
            weapons = [.. lobby.Lobby.Player_Script.Guns.Select(gun => gun.Index)];

        return weapons.AsParallel().ToDictionary(weapon => weapon, weapon =>
        {
            using var game = TestGame.Veteran(setup: new TestSetup { Seed = seed });
            for (int tries = 1; tries <= MostTries; tries++)
            {
                if (game.StartTrial(weapon).PlayToEnd(new BattleBot(game, skill)).Result == BattleResult.Won) return tries;
                new Newcomer(game).ReturnToLobby();
            }

            return MostTries + 1;
        });
    }
}
