/*
 * Pins the arithmetic of progress: level costs, the stage cycle, gear values and prices, missions,
 * unlock counters, area rewards and achievements. Most tests write counts or levels straight into
 * the save, the hub or a data row, call the rule and compare the result, without going through any
 * window. The recurring concerns are that a reward is paid once, that a counter stops at its goal,
 * and that a count at the top of int doesn't wrap to a negative number. Each test gets a game of
 * its own, so what it writes there doesn't reach the next one through the field.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public sealed class ProgressionRuleTests : IDisposable
{
    readonly TestGame game = TestGame.Veteran(stage: 14);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Levels_cost_more_and_stages_go_round_the_table()
    {
        // Both figures fit 500 × (level + 1): 500 × 2 = 1000 and 500 × 999 = 499,500.
        Assert.Equal([1000, 499_500], new[] { 1, 998 }.Select(level => With(ref game.Save.User_Level, level).Player_Exp_Max()));
        // The table has 56 stages and counts from 1, so 56 stays 56, 57 starts again at 1, and 112
        // is the end of the second round.
        Assert.Equal([1, 56, 1, 56, 1], new[] { 1, 56, 57, 112, 113 }.Select(stage =>
            With(ref game.Save.Now_Stage_Index, stage).Now_Stage_Loop_Index()));
    }

    [Fact]
    public void Only_worn_gear_counts_each_piece_at_its_own_level()
    {
        // Mask 2 is the decoy: it has level 9, but mask 5 is the one worn, so mask 2 must not show
        // up in the totals.
        var save = game.Save;
        (save.Gear_Head_Level[2], save.Gear_Body_Level[2], save.Gear_Mask_Level[2], save.Gear_Mask_Level[5]) = (3, 1, 9, 9);
        (save.Gear_Head_Equip_Index, save.Gear_Body_Equip_Index, save.Gear_Mask_Equip_Index) = (2, 2, 5);

        Assert.Equal([0, 0, 12, 0, 0, 100], Enum.GetValues<GEAR_SKILL_TYPE>().Select(game.Hub.Gear_Ability_Total_Value));
        Assert.Equal(16, game.Hub.PVP_AI_Gear_Ability_Total_Value(GEAR_SKILL_TYPE.HP_UP, 0, -1, 0));
    }

    [Fact]
    public void Gear_upgrades_cost_a_tenth_more_each_level()
    {
        // The price grows by a tenth of the first price per level, without compounding: level 8
        // costs 100 + 7 × 10 = 170. Fractions are dropped, so 333 at level 4 gives 432 and not
        // 432.9. The first price of this BODY_LOW piece is read from Gear_Mask_Upgrade_Price,
        // whatever that name suggests.
        var piece = new GearPiece(GEAR_TYPE.BODY_LOW, 1);
        (int First, int Level, int Price)[] cases = [(100, 1, 100), (100, 2, 110), (100, 8, 170), (333, 4, 432)];
        foreach (var (first, level, price) in cases)
        {
            (ALLDATA.Gear_Mask_Upgrade_Price[1], piece.Level) = (first, level);
            Assert.Equal(price, piece.UpgradePrice);
        }
    }

    /// <summary>
    /// The three counts lie below, on and above the target. FewReloads holds at 0 and 3 but not at
    /// 4, so it means at most; those met at 3 and 4 mean at least; NoMisses and NoFriendLost are
    /// met at 0 alone.
    /// </summary>
    [Theory]
    [InlineData(0, "FewReloads NoMisses NoFriendLost")]
    [InlineData(3, "Win FullHealth HeadShots FewReloads BlastKills UseItem FriendsUnhurt")]
    [InlineData(4, "Win FullHealth HeadShots BlastKills UseItem FriendsUnhurt")]
    public void Each_mission_is_judged_by_its_own_comparison_with_a_target_of_three(int count, string met)
    {
        var hub = game.Hub;
        // All nine counters get the same number, so a difference in the outcome can come from the
        // comparison alone.
        hub.Mission_0_Count = hub.Mission_1_Count = hub.Mission_2_Count = hub.Mission_3_Count = hub.Mission_4_Count = count;
        hub.Mission_5_Count = hub.Mission_6_Count = hub.Mission_7_Count = hub.Mission_8_Count = count;

        Assert.Equal(met, string.Join(' ', Enum.GetValues<MissionKind>().Where(kind => hub.Mission_Complete_Check((int)kind, 3))));
    }

    [Fact]
    public void An_unlock_counter_stops_at_its_goal_and_stands_still_once_unlocked()
    {
        const int byMissions = 1006;
        var rig = game.Lobby.Player_Script;
        bool Count(int by, bool accumulate) => game.Hub.Weapon_Unlock_Count_Check(rig, byMissions, by, accumulate);

        // The calls run in order on one counter with a goal of 35. 34 falls short, 5 more reach
        // it, and without accumulation the 3 is judged by itself and falls short again, while 99
        // is enough.
        Assert.Equal([false, true, false, true], new[] { Count(34, true), Count(5, true), Count(3, false), Count(99, false) });
        Assert.Equal((6, null), (rig.UnlockNext(ItemKind.Weapon), rig.UnlockNext(ItemKind.Weapon)));
        Assert.False(Count(1, false));
        // The late 1 would have been refused in any case, so it takes the stored 35 to show that
        // the counter stood still, and that 99 was cut down to the goal.
        Assert.Equal(35, rig.LoadItem(ItemKind.Weapon, byMissions)!.UnlockCount);
    }

    [Fact]
    public void A_counter_stored_at_the_top_of_its_range_reaches_its_goal_and_the_next_backup_still_restores()
    {
        const int byMissions = 1006;
        var rig = game.Lobby.Player_Script;
        var weapon = rig.LoadItem(ItemKind.Weapon, byMissions)!;
        var gear = GearPiece.All.First(piece => piece.Level == GearPiece.Locked);
        (weapon.UnlockCount, gear.UnlockCount) = (int.MaxValue, int.MaxValue);
        // The check below finds the weapon by its id and isn't handed this object, so the count
        // has to be saved first.
        weapon.Save();

        // Adding 3 to int.MaxValue would wrap far below zero and miss the goal.
        Assert.True(game.Hub.Weapon_Unlock_Count_Check(rig, byMissions, 3, true));
        Assert.True(game.Hub.Gear_Unlock_Count_Check(gear.Slot, gear.Index, 3, true));
        Assert.Equal((weapon.UnlockGoal, gear.UnlockGoal), (rig.LoadItem(ItemKind.Weapon, byMissions)!.UnlockCount, gear.UnlockCount));
        Assert.True(game.Save.Network_Data_Load(game.Save.Network_Data_Save(rig), rig));
    }

    [Fact]
    public void An_area_reward_is_paid_once_and_only_when_its_stars_are_earned()
    {
        Assert.Equal([2000, 3, 6000, 15, 10000, 45], Enumerable.Range(1, 6).Select(number => new AreaReward(2, number).Amount));

        game.Save.Stage_Data_Save(1, STAGE_SAVE_STATE.CLEAR, true, true, false, true);
        // Reward 1 is claimed twice and pays its 1000 coins once, reward 2 pays 2 gold, and reward
        // 3 pays nothing because its stars are missing.
        foreach (int number in new[] { 1, 1, 2, 3 }) new AreaReward(1, number).Claim();

        Assert.Equal((1000, 2), (game.Restart().Save.User_Coin, game.Save.User_Gold));
        Assert.True(new AreaReward(1, 2).IsTaken);
    }

    [Theory]
    [InlineData(ACHIEVEMENT_INDEX.REPEAT_110000, true)]
    [InlineData(ACHIEVEMENT_INDEX.ONE_TIME_120002, false)]
    public void An_achievement_is_announced_and_paid_once_and_only_a_repeatable_one_counts_again(ACHIEVEMENT_INDEX id, bool again)
    {
        var (counter, achievement) = (game.Service<ACHIEVEMENT_Script>(), new Achievement((int)id));
        (achievement.Row.Achievement_Count_MAX, achievement.Row.Achievement_Reward_Type, achievement.Row.Achievement_Reward_Value) = (2, 6, 5);
        bool[] RaiseThrice() => [.. Enumerable.Range(0, 3).Select(_ => counter.Achievement_Count_Plus(id, true))];

        // With a goal of 2, the second raise announces the reward and the third stays silent.
        Assert.Equal([false, true, false], RaiseThrice());
        achievement.Claim();
        achievement.Claim();

        Assert.Equal((1 + 5, false), (game.Save.Build_Up_Count[3], counter.Achievement_Reward_Check()));
        // The first raise after the claim is silent, so the surplus third raise was not carried
        // over. A repeatable achievement needs two new raises, and a one-time achievement stays
        // silent.
        Assert.Equal([false, again, false], RaiseThrice());
    }

    [Fact]
    public void A_count_restored_at_the_top_of_the_numbers_still_holds_its_reward()
    {
        var id = ACHIEVEMENT_INDEX.REPEAT_110000;
        var achievement = new Achievement((int)id);
        achievement.Count = int.MaxValue;

        game.Service<ACHIEVEMENT_Script>().Achievement_Count_Plus(id, true);

        Assert.Equal((achievement.Goal, true), (achievement.Count, achievement.RewardWaits));
    }

    /// <summary>
    /// Writes the field through the reference and hands back the hub, so that setting a value and
    /// asking the rule fit in one expression. The value stays in the save afterwards.
    /// </summary>
    Link_Script With(ref int field, int value)
    {
        field = value;
        return game.Hub;
    }
}
