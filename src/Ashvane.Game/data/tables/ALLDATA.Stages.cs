/*
 * Builds the stages from five files and the defense waves from a sixth. Stage_Data_Init reads the
 * wave scenarios first, then the stages, which look up and expand their waves as they are made,
 * and last adds missions, bosses and NPCs to the finished stages by id. Survival_Data_Init is
 * independent of that and needs only the spawn patterns.
 */
namespace Ashvane.Game;

// The stages and the defense waves. They expand spawn patterns, which must be loaded first.
public static partial class ALLDATA
{
    public const int MissionsPerStage = 3, StagesPerArea = 14;

    const float ShortestTargetGap = 20, LongestTargetGap = 30;

    public static void Stage_Data_Init()
    {
        var files = TableFile.Open(
            ("stage", "encry_stage"), ("mission", "encry_mission"), ("boss", "encry_boss"), ("npc", "encry_npc"), ("wave_scenario", "wave_scenario"));
        if (files is not [var stages, var missions, var bosses, var npcs, var waves]) return;

        // Needed only during this method: a stage keeps its expanded waves, not the scenarios.
        var scenarios = new List<WAVE_SCENARIO_CLASS>();
        waves.AddTo(scenarios, row => new() { Wave_Index = row[0], Respawn_Zombie_Index = row[1], Respawn_Count = row[2] });
        // Must run before the steps below, which fetch their stage with the indexer, and that
        // throws for an unknown id.
        stages.ForEach(row => STAGE_DATA.Add(row[0], ReadStage(row, scenarios)));
        // Logs the first wave of each stage only.
        foreach (var stage in STAGE_DATA.Values) LogSpawnTimes(stage.Zombie_Wave_1);
        missions.ForEach(row =>
        {
            var stage = STAGE_DATA[row[0]];
            // The slot comes from the position of the row, not from a column: positions 3, 4 and 5
            // give slots 0, 1 and 2. A stage's missions must therefore stand together, and a
            // missing row would shift the slots of those after it.
            int slot = row.Position % MissionsPerStage;
            (stage.Stage_Mission_Index[slot], stage.Stage_Mission_Count[slot]) = (row[1], row[2]);
        });
        bosses.ForEach(row => STAGE_DATA[row[0]].Boss_Index = row[1]);
        // ReadStage has sized the array from the stage's own row, so one NPC row gives all places
        // of that stage the same id.
        npcs.ForEach(row => Array.Fill(STAGE_DATA[row[0]].Npc_Make_Index, row[1]));
    }

    public static void Survival_Data_Init()
    {
        if (TableFile.Open(("wave_survival", "Wave_Survival")) is [var waves]) waves.AddTo(SURVIVAL_DATA, ReadDefenseWave);
    }

    /// <summary>
    /// Missions and the boss are not set here, and the NPC ids are still zeros; Stage_Data_Init
    /// fills them in afterwards.
    /// </summary>
    static STAGE_DATA_CLASS ReadStage(TableRow row, List<WAVE_SCENARIO_CLASS> scenarios) => new()
    {
        Stage_Index = row[0],
        Scene_Index = row[1],
        Scene_Index_Loop = row[2],
        Stage_Mode = row[3],
        Wave_1_Index = row[4],
        Wave_2_Index = row[5],
        Wave_3_Index = row[6],
        Npc_Make_Count_MAX = row[7],
        Target_Zombie_Make_Count_MAX = row[8],
        Target_Zombie_Make_Index = row[9],
        Stage_Weapon_Type = row[10],
        Zombie_Wave_1 = ExpandWave(row[4], scenarios),
        Zombie_Wave_2 = ExpandWave(row[5], scenarios),
        Zombie_Wave_3 = ExpandWave(row[6], scenarios),
        Npc_Make_Index = new int[row[7]],
        Target_Zombie_Make_Set_Time = DrawTargetTimes(row[8]),
    };

    static WAVE_SURVIVAL_CLASS ReadDefenseWave(TableRow row) => new()
    {
        Wave_Index = row[0],
        Respawn_Zombie_Index = row[1],
        Respawn_Count = row[2],
        Add_Zombie_HP = row[3],
        Add_Zombie_Power = row.Fraction(4),
        Add_Zombie_MoveSpeed = row.Fraction(5),
        Basic_Reward_Coin = row[6],
        Basic_Reward_Gold = row[7],
        Zombie_Make_Index = SpawnedZombies(row[1], row[2]),
        Zombie_Make_Set_Time = SpawnTimes(row[1], row[2]),
    };

    /// <summary>
    /// Gives null, meaning no such wave, for an id of 0 or less and for one without a scenario. Of
    /// several scenarios with the same id the first counts.
    /// </summary>
    static ZOMBIE_WAVE_CALSS? ExpandWave(int id, List<WAVE_SCENARIO_CLASS> scenarios) =>
        id <= 0 || scenarios.Find(scenario => scenario.Wave_Index == id) is not { } wave ? null : new()
        {
            Zombie_Make_Count_MAX = wave.Respawn_Count,
            Zombie_Make_Index = SpawnedZombies(wave.Respawn_Zombie_Index, wave.Respawn_Count),
            Zombie_Make_Set_Time = SpawnTimes(wave.Respawn_Zombie_Index, wave.Respawn_Count),
        };

    static void LogSpawnTimes(ZOMBIE_WAVE_CALSS? wave)
    {
        foreach (var (spawn, seconds) in (wave?.Zombie_Make_Set_Time ?? []).Index()) World.Current.Log.Info($"{spawn} 좀비 시간 : {seconds}");
    }

    static float[] DrawTargetTimes(int count)
    {
        // The sum carries over from one draw to the next, so the results are running times, not
        // gaps: gaps of 22, 28 and 25 give 22, 50 and 75.
        float sum = 0;
        return [.. Enumerable.Range(0, count).Select(_ => sum += World.Current.Random.Between(ShortestTargetGap, LongestTargetGap))];
    }
}
