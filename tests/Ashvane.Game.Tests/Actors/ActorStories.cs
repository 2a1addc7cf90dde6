/*
 * Supplies the shared start and the short phrases of the actors' tests. A test opens with Field,
 * releases a zombie, and then waits with UntilIn or SecondsUntil, which move the game on until
 * something is true.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

/// <summary>What the actors' tests begin with and keep doing.</summary>
static class ActorStories
{
    public const int Dog = 100400, Flyer = 100410, Heavy = 100500, Bomber = 100600, Thrower = 100700, Sniper = 100800, Jumper = 100900;
    public const float PlentyOfHp = 100_000;

    /// <summary>The first stage of a kind, in play, with nothing coming by itself and a player who can take it.</summary>
    public static TestGame Field(STAGE_MODE kind = STAGE_MODE.DESTROY)
    {
        var game = TestGame.Veteran(1);
        // Takes the first row of that mode with an index above 3, and throws if there is none.
        game.StartStage(ALLDATA.STAGE_DATA.Values.First(row => row.Stage_Mode == (int)kind && row.Stage_Index > 3).Stage_Index)
            .HoldSpawns();
        game.Battle.Player_HP_NOW = game.Battle.Player_HP_MAX = PlentyOfHp;
        return game;
    }

    /// <summary>
    /// Counts from PlentyOfHp, so it is right only for a game that Field has set up.
    /// </summary>
    public static float Wounds(this TestGame game) => PlentyOfHp - game.Battle.Player_HP_NOW;

    public static ZOMBIE_Script Release(this TestGame game, int index = TestGame.Walker) => game.Battle.Zombie_Char_Make(index);

    public static void Hit(this ZOMBIE_Script zombie, float damage) =>
        zombie.Zombie_Damage_Operation(new ZOMBIE_HIT_DATA { Damage_Value = damage });

    public static TestGame UntilIn(this TestGame game, ZOMBIE_Script zombie, ZOMBIE_ACTION_STATE state) =>
        game.Until(() => zombie.Zombie_Action_State == state, 90, $"{zombie.Zombie_Type} to reach {state}");

    public static float SecondsUntil(this TestGame game, Func<bool> condition)
    {
        // Timing starts at the call, so calls made one after another measure spans that follow
        // each other without a gap.
        double start = game.World.Clock.Elapsed;
        return (float)(game.Until(condition, 90).World.Clock.Elapsed - start);
    }
}
