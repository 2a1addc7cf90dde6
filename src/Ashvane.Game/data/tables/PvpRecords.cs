namespace Ashvane.Game;

/// <summary>One of the ten waves of a PVP arena.</summary>
public sealed class WAVE_PVP_CLASS
{
    public int Scene_Index, Wave_Index, Respawn_Zombie_Index, Respawn_Count;
    public int Basic_Reward_Coin, Basic_Reward_Gold;
    public int[] Zombie_Make_Index = [];

    /// <summary>Seconds from the start of the wave, for each spawn.</summary>
    public float[] Zombie_Make_Set_Time = [];
}

/// <summary>What is added to the zombies made during ten seconds of a match.</summary>
public sealed class WAVE_PVP_TIMEADDVALUE_CLASS
{
    public int Wave_PlayTime, Add_Zombie_HP;
    public float Add_Zombie_Power, Add_Zombie_MoveSpeed;
}

/// <summary>A group of zombies that can be sent to the opponent's field.</summary>
public sealed class WAVE_PVP_SUMMONZOMBIE_CLASS
{
    public int Summon_Action_Level, Require_Summonpoint, Respawn_Zombie_Index, Respawn_Count;
    public int[] Zombie_Make_Index = [];
}

/// <summary>The rank points that meet in one lobby, both ends included.</summary>
public sealed class PVP_MATCHMAKING_CLASS
{
    public int Lobby_Num, Pvprank_Point_Min, pvprank_Point_Max;
}

/// <summary>Three rewards, each a <see cref="RewardKind"/> code and an amount.</summary>
public abstract class PvpRewardRow(TableRow row)
{
    public int Reward_Type_1 = row[2], Reward_Value_1 = row[3];
    public int Reward_Type_2 = row[4], Reward_Value_2 = row[5];
    public int Reward_Type_3 = row[6], Reward_Value_3 = row[7];
}

/// <summary>A rank level and what reaching it pays.</summary>
public sealed class PVP_RANKLEVEL_REWARD_CLASS(TableRow row) : PvpRewardRow(row)
{
    public int Pvprank_Level, Pvprank_Point_Max;
}

/// <summary>A band of matches played and what it pays.</summary>
public sealed class PVP_PLAYCOUNT_REWARD_CLASS(TableRow row) : PvpRewardRow(row)
{
    public int Pvpplay_Count_Min, Pvpplay_Count_Max;
}

/// <summary>The rank points that meet one level of the computer opponent, both ends included.</summary>
public sealed class PVP_SET_AI_RANKPOINT_CLASS
{
    public int AI_Level, Pvp_Rankpoint_Min, Pvp_Rankpoint_Max;
}

/// <summary>The loadout and skill of one level of the computer opponent.</summary>
public sealed class PVP_AI_PLAYERDATA_CLASS
{
    public int AI_Level;
    public int Use_Main_Weapon_Index, Main_Weapon_Upgrade_Level_All, Use_Sub_Weapon_Index, Sub_Weapon_Upgrade_Level_All;
    public int Gear_Head_Equip_Index, Gear_Body_Equip_Index, Gear_Lower_Equip_Index;
    public int Bulid_Up_Level_All;
    public int Bulid_Up_Count_Hprecovery, Bulid_Up_Count_Slow, Bulid_Up_Count_Granade, Bulid_Up_Count_QuickReload;
    public float Next_Target_Move_Speed, Sight_Range;

    /// <summary>The chance in percent that it summons when it has the points.</summary>
    public int Use_Summon_Rate;
}

/// <summary>A name that the computer opponent may show.</summary>
public sealed class PVP_AI_NICKNAME_CLASS
{
    public string AI_Name = "";
}
