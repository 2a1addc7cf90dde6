/*
 * Loads the PVP tables in one go: waves, time steps, summons, lobbies, two reward lists and three
 * tables for AI players. Small rows are read by inline lambdas, larger ones by the Read methods.
 * Wave and summon rows only name a spawn pattern and a count, which are expanded into one entry
 * per zombie while the row is read. If the patterns are not loaded yet, this gives arrays of zeros
 * and no error, so a wrong order is easy to miss.
 */
namespace Ashvane.Game;

// The nine tables of the PVP mode. They expand spawn patterns, which must be loaded first.
public static partial class ALLDATA
{
    public static void PVP_Data_Init()
    {
        // The order of these pairs must match the order of the names in the pattern below. Nothing
        // else ties a file to its variable, so swapping two pairs would read rows with the wrong
        // columns.
        var files = TableFile.Open(
            ("wave_pvp", "Wave_Pvp"),
            ("wave_pvp_timeaddvalue", "Wave_Pvptimeaddvalue"),
            ("wave_pvp_summonzombie", "Wave_Pvpsummonzombie"),
            ("pvp_matchmaking", "Pvp_Matchmaing"),
            ("pvp_ranklevel_reward", "PVP_Ranklevel_Reward_Data"),
            ("pvp_playcount_reward", "PVP_Playcount_Reward_Data"),
            ("pvp_set_ai_rankpoint", "Pvp_Set_Ai_Rankpoint"),
            ("pvp_ai_playerdata", "Pvp_Ai_Playerdata"),
            ("pvp_ai_nickname", "Pvp_Ai_NickName_Data"));
        if (files is not [var waves, var steps, var summons, var lobbies, var ranks, var plays, var bands, var loadouts, var names]) return;

        waves.AddTo(PVP_DATA, ReadPvpWave);
        steps.AddTo(PVP_TIMEADDVALUE_DATA, ReadTimeStep);
        summons.AddTo(PVP_SUMMONZOMBIE_DATA, ReadSummon);
        lobbies.AddTo(PVP_MATCHMAKING_DATA, row => new() { Lobby_Num = row[0], Pvprank_Point_Min = row[1], pvprank_Point_Max = row[2] });
        // The constructor gets the row as well, since only its first two columns are read here.
        ranks.AddTo(PVP_RANKLEVEL_REWARD_DATA, row => new(row) { Pvprank_Level = row[0], Pvprank_Point_Max = row[1] });
        plays.AddTo(PVP_PLAYCOUNT_REWARD_DATA, row => new(row) { Pvpplay_Count_Min = row[0], Pvpplay_Count_Max = row[1] });
        bands.AddTo(PVP_SET_AI_RANKPOINT_DATA, row => new() { AI_Level = row[0], Pvp_Rankpoint_Min = row[1], Pvp_Rankpoint_Max = row[2] });
        loadouts.AddTo(PVP_AI_PLAYERDATA_DATA, ReadLoadout);
        names.AddTo(PVP_AI_NICKNAME_DATA, row => new() { AI_Name = row.Text(0) });
    }

    /// <summary>
    /// Both arrays are as long as the count in column 3. For a pattern that uses 4 positions and a
    /// count of 6, the zombies come from positions 0, 1, 2, 3, 0, 1, and the times from the same
    /// ones.
    /// </summary>
    static WAVE_PVP_CLASS ReadPvpWave(TableRow row) => new()
    {
        Scene_Index = row[0],
        Wave_Index = row[1],
        Respawn_Zombie_Index = row[2],
        Respawn_Count = row[3],
        Basic_Reward_Coin = row[4],
        Basic_Reward_Gold = row[5],
        Zombie_Make_Index = SpawnedZombies(row[2], row[3]),
        Zombie_Make_Set_Time = SpawnTimes(row[2], row[3]),
    };

    static WAVE_PVP_TIMEADDVALUE_CLASS ReadTimeStep(TableRow row) => new()
    {
        Wave_PlayTime = row[0],
        Add_Zombie_HP = row[1],
        Add_Zombie_Power = row.Fraction(2),
        Add_Zombie_MoveSpeed = row.Fraction(3),
    };

    /// <summary>
    /// Unlike a wave, a summon expands only the zombies and has no spawn times.
    /// </summary>
    static WAVE_PVP_SUMMONZOMBIE_CLASS ReadSummon(TableRow row) => new()
    {
        Summon_Action_Level = row[0],
        Require_Summonpoint = row[1],
        Respawn_Zombie_Index = row[2],
        Respawn_Count = row[3],
        Zombie_Make_Index = SpawnedZombies(row[2], row[3]),
    };

    /// <summary>
    /// The stocks in columns 9 to 12 have grenades before quick reload, the reverse of
    /// Build_Up_Count in the save, so they cannot be copied across index by index.
    /// </summary>
    static PVP_AI_PLAYERDATA_CLASS ReadLoadout(TableRow row) => new()
    {
        AI_Level = row[0],
        Use_Main_Weapon_Index = row[1],
        Main_Weapon_Upgrade_Level_All = row[2],
        Use_Sub_Weapon_Index = row[3],
        Sub_Weapon_Upgrade_Level_All = row[4],
        Gear_Head_Equip_Index = row[5],
        Gear_Body_Equip_Index = row[6],
        Gear_Lower_Equip_Index = row[7],
        Bulid_Up_Level_All = row[8],
        Bulid_Up_Count_Hprecovery = row[9],
        Bulid_Up_Count_Slow = row[10],
        Bulid_Up_Count_Granade = row[11],
        Bulid_Up_Count_QuickReload = row[12],
        Next_Target_Move_Speed = row.Fraction(13),
        Sight_Range = row.Fraction(14),
        Use_Summon_Rate = row[15],
    };
}
