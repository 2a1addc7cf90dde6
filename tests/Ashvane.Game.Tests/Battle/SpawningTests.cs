/*
 * Checks when zombies enter, in which order, and how many. The tests either hold the stage's own
 * spawns and supply a list or single zombies, or let a whole wave or bonus round run. Zombie_ID
 * starts at 0 and rises with each zombie made, so it serves as the count throughout.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public class SpawningTests
{
    /// <summary>
    /// The seconds are when each zombie is due, counted from the start. List entries are times and
    /// not gaps, so 2, 2, 5 brings two at once; the slowing item stretches them fivefold, and a
    /// boss stage adds 5 for its second pass, giving 7, 7, 10.
    /// </summary>
    [Theory]
    [InlineData(STAGE_MODE.DESTROY, false, new[] { 2, 2, 5f })]
    [InlineData(STAGE_MODE.DESTROY, true, new[] { 10, 10, 25f })]
    [InlineData(STAGE_MODE.BOSS_1, false, new[] { 2, 2, 5f, 7, 7, 10 })]
    public void A_list_is_made_on_time_slowed_by_the_item_and_repeated_around_a_boss(STAGE_MODE kind, bool slowed, float[] seconds)
    {
        using var game = TestGame.Veteran().StartStage().HoldSpawns();
        var battle = game.Battle;
        game.Hub.Stage_Mode = kind;
        (battle.Zombie_Make_Set_Time, battle.Zombie_Make_Count_MAX, battle.Zombie_Make_Time) = ([2, 2, 5], 3, 0);
        // 100 outlasts the 25 seconds that the slowed list takes.
        battle.Slow_Time_NOW = slowed ? 100 : 0;
        double start = game.World.Clock.Elapsed;

        foreach (var (made, due) in seconds.Index())
            Assert.Equal(due, game.Until(() => battle.Zombie_ID > made).World.Clock.Elapsed - start, 0.15);

        // Nothing more may come from a finished list. The boss's third pass is due at 12, just
        // after this wait ends at about 11.5.
        Assert.Equal(seconds.Length, game.Wait(1.5f).Battle.Zombie_ID);
    }

    [Fact]
    public void A_defense_wave_longer_than_its_pattern_starts_the_pattern_over()
    {
        using var game = TestGame.Veteran(8);
        // The pattern has 20 entries, so a wave of 23 or more takes at least three from its second
        // pass: entries 20, 21 and 22 repeat 0, 1 and 2.
        game.Save.Now_Wave_Index = ALLDATA.SURVIVAL_DATA.FindIndex(row => row.Respawn_Count > 22);
        var row = ALLDATA.SURVIVAL_DATA[game.Save.Now_Wave_Index];
        // Nobody shoots back in this test, so the player must outlive the whole wave.
        game.StartDefense().Battle.Player_HP_NOW = float.MaxValue;

        game.Until(() => game.Battle.Zombie_ID == row.Respawn_Count, seconds: 200).Wait(10);

        Assert.Equal(
            Enumerable.Range(0, row.Respawn_Count).Select(entry => row.Zombie_Make_Index[entry % 20]),
            game.Battle.Zombie_Script.Values.Select(zombie => zombie.Zombie_Index));
    }

    [Fact]
    public void The_bonus_square_fills_up_to_twenty_and_nobody_attacks()
    {
        using var game = TestGame.Veteran(6).StartBonus().Wait(30);

        Assert.Equal((20, 100), (game.Battle.Zombie_ID, game.Battle.Player_HP_NOW));
    }

    [Fact]
    public void A_kind_that_the_scene_has_no_entry_for_is_reported_once_and_still_enters()
    {
        using var game = TestGame.Veteran(setup: new TestSetup { FailsOnError = false }).StartTrial(1000).HoldSpawns();
        ZOMBIE_TYPE[] lacking =
        [
            ZOMBIE_TYPE.ATK_THROW, ZOMBIE_TYPE.ATK_SNIPER, ZOMBIE_TYPE.JUMPER,
            ZOMBIE_TYPE.BOSS_ATK_APPROACH, ZOMBIE_TYPE.BOSS_ATK_THROW, ZOMBIE_TYPE.BOSS_ATK_SNIPER,
        ];
        // Two of each kind are made, so a report per zombie would give 12 errors instead of 6.
        // ToList makes them now, since the query alone would run nothing.
        var made = lacking.SelectMany(kind => Enumerable.Repeat(ALLDATA.ZOMBIE_DATA.First(row => row.Zombie_Type == (int)kind).Zombie_Index, 2))
            .Select(index => game.Battle.Zombie_Char_Make(index)).ToList();

        game.Wait(5);

        Assert.Equal(lacking.Length, game.Errors.Distinct().Count());
        Assert.Equal(lacking.Length, game.Errors.Count);
        Assert.All(made, zombie => Assert.True(zombie.Operation_Check && float.IsFinite(zombie.Object.Position.X)));
    }
}
