/*
 * Judges the campaign's pace from the tables: variety of stages, arrival of new zombies,
 * affordable guns, reachable kill missions and computer opponents that grow with their level.
 * Problems sorts the stages and joins the results of independent checks, which share no state
 * beyond the loaded tables.
 */
using static Ashvane.Dev.Rule;
using static Ashvane.Game.ALLDATA;

namespace Ashvane.Dev;

/// <summary>What the tables alone can show of a fair campaign. The rest takes playing: see <c>./dev balance</c>.</summary>
public sealed class PacingTableRule : ICheckRule
{
    public IEnumerable<string> Problems(Inspection content)
    {
        // The order matters: Variety compares neighbours, Arrivals takes a kind's first appearance
        // as its debut, and SniperRifle adds up coins until the first sniper stage.
        var stages = STAGE_DATA.Values.OrderBy(stage => stage.Stage_Index).ToList();
        return [.. Variety(stages), .. Arrivals(stages), .. SniperRifle(stages), .. stages.SelectMany(Kills), .. Guns(), .. Computer()];
    }

    /// <summary>
    /// Slides a window of three over the stages, so four alike in a row give two lines, for the
    /// third and the fourth.
    /// </summary>
    static IEnumerable<string> Variety(List<STAGE_DATA_CLASS> stages) =>
        from run in stages.Zip(stages.Skip(1), stages.Skip(2))
        where run.First.Stage_Mode == run.Second.Stage_Mode && run.Second.Stage_Mode == run.Third.Stage_Mode
        select $"stage {run.Third.Stage_Index}: is the third of its kind in a row";

    // Men and women are one kind; hounds and bats are kinds of their own.
    static IEnumerable<string> Arrivals(List<STAGE_DATA_CLASS> stages) => stages
        .SelectMany(stage => ZombiesOf(stage).Append(stage.Boss_Index).Select(id => (stage.Stage_Index, id)))
        .Join(ZOMBIE_DATA, spawn => spawn.id, row => row.Zombie_Index, (spawn, row) => (spawn.Stage_Index, Row: row))
        .DistinctBy(spawn => (spawn.Row.Zombie_Type, Math.Max(spawn.Row.Zombie_Sex, (int)ZOMBIE_SEX.WOMAN)))
        .CountBy(first => first.Stage_Index)
        .Where(stage => stage.Value > 1)
        .Select(stage => $"stage {stage.Key}: brings {stage.Value} new kinds of zombie at once");

    // Counts only what cannot be missed: the first clears, the mission of winning, and the gift.
    static IEnumerable<string> SniperRifle(List<STAGE_DATA_CLASS> stages)
    {
        // If stage 10 is the first to ask for a sniper rifle, only the stages before it pay in.
        // Without such a stage, all of them do.
        int coins = stages.TakeWhile(stage => stage.Stage_Weapon_Type != (int)WEAPON_TYPE.SNIPER).Select(stage => stage.Stage_Index)
            .Sum(stage => BattleRewards.StageCoins(stage) + BattleRewards.MissionCoins(stage)
                + (stage == GAMECLEAR_Script.GiftStage ? GAMECLEAR_Script.GiftCoins : 0));
        // Find takes the first sniper rifle in table order, whatever the others cost. If there is
        // none, the comparison with null is false and the same line is reported.
        return Require(WEAPON_DATA.Find(gun => gun.Weapon_Type == (int)WEAPON_TYPE.SNIPER)?.Buy_Coin_Price <= coins,
            $"weapon: the first sniper rifle costs more than the {coins} coins earned before a stage asks for it");
    }

    /// <summary>
    /// Asking for exactly as many kills as the waves have zombies passes. Bosses and target zombies
    /// are not in that number.
    /// </summary>
    static IEnumerable<string> Kills(STAGE_DATA_CLASS stage) =>
        from mission in stage.Stage_Mission_Index.Zip(stage.Stage_Mission_Count, (kind, count) => (Kind: (MissionKind)kind, Count: count))
        where mission.Kind is MissionKind.HeadShots or MissionKind.BlastKills
        where ((STAGE_MODE)stage.Stage_Mode).IsWonByWaves && mission.Count > ZombiesOf(stage).Count()
        select $"stage {stage.Stage_Index}: mission {mission.Kind} asks for more kills than there are zombies";

    static IEnumerable<string> Guns()
    {
        // Free guns are not judged themselves but may still outclass a sold one. A tie counts
        // against the dearer gun: at 500 coins it needs at least one merit above that of a gun for
        // 300.
        var sold = WEAPON_DATA.FindAll(gun => gun.Buy_Coin_Price > 0);
        return
            from dear in sold
            from cheap in WEAPON_DATA.Where(gun => gun.Weapon_Index < FirstWeapon + WEAPON_LIST_MAX && gun.Buy_OnlyPackage == 0)
            where cheap.Buy_Coin_Price < dear.Buy_Coin_Price && Merits(cheap).Zip(Merits(dear)).All(merit => merit.First >= merit.Second)
            select $"weapon {dear.Weapon_Index}: is no better in any way than the cheaper {cheap.Weapon_Index}";
    }

    /// <summary>
    /// Higher must mean better in each place, so reload time and aim size are negated: a reload of
    /// 1.5 gives -1.5, which beats -2. A shotgun's power counts all its pellets.
    /// </summary>
    static float[] Merits(WEAPON_CLASS gun) =>
    [
        gun.Atk_Power * (gun.Weapon_Type == (int)WEAPON_TYPE.SHOTGUN ? GAMEPLAY_Script.ShotgunPellets : 1),
        gun.Critical_Percent, gun.Shot_Ani_Speed, gun.Magazine_Max, -gun.Reload_Time_Max, -gun.Aim_Normal_Size,
    ];

    static IEnumerable<string> Computer()
    {
        // Equal neighbours pass, so 1, 1, 2 is fine while 1, 3, 2 is not. A fall in any of the
        // three columns gives the one shared line.
        var levels = PVP_AI_PLAYERDATA_DATA.OrderBy(row => row.AI_Level).ToList();
        return Require(levels.Select(row => row.Next_Target_Move_Speed).Ascends() && levels.Select(row => row.Sight_Range).Ascends()
            && levels.Select(row => row.Use_Summon_Rate).Ascends(), "pvp_ai_playerdata: a higher level turns slower, sees less or summons less");
    }

    /// <summary>
    /// Leaves out the boss, which Arrivals adds itself.
    /// </summary>
    static IEnumerable<int> ZombiesOf(STAGE_DATA_CLASS stage) => StageTableRule.WavesOf(stage).SelectMany(wave => wave.Zombie_Make_Index);
}
