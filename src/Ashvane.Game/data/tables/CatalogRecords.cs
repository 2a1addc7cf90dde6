namespace Ashvane.Game;

/// <summary>An achievement's goal and reward.</summary>
public sealed class ACHIEVEMENT_DATA_CLASS
{
    public int Achievement_Index, Achievement_Type, Achievement_Count_MAX, Achievement_Reward_Type, Achievement_Reward_Value;
}

/// <summary>One kind of zombie.</summary>
public sealed class ZOMBIE_CLASS
{
    public int Zombie_Index, Zombie_Type, Zombie_Sex;
    public int Zombie_HP, Zombie_Atk_Power;
    public float Zombie_Atk_Distance, Zombie_Atk_Delay, Throw_Weapon_Speed;
    public float Zombie_Move_Speed, Zombie_AniMove_Speed, Zombie_Ani_Speed;
    public int PVP_Get_Summonpoint;

    /// <summary>Seconds into the attack animation at which the blow lands.</summary>
    public float Ani_ATK_Trigger_Time;

    /// <summary>The share of its HP that a boss loses between special moves.</summary>
    public float Boss_Special_Damage_Value;
}

/// <summary>What guns, defense weapons and turrets have in common.</summary>
public abstract class ArmsRow
{
    public int Weapon_Index;
    public string Weapon_Name = "";
    public int Weapon_Grade, Weapon_Type;
    public int Atk_Power, Critical_Percent;
    public float Shot_Ani_Speed;
    public float Aim_Normal_Size, Aim_Plus_Value, Aim_Minus_Value;
    public int Buy_Gold_Price, Buy_Coin_Price, Buy_OnlyPackage;

    /// <summary>The fire rate as the shop shows it.</summary>
    public int Fire_Speed_UI;
}

/// <summary>A hand-held weapon.</summary>
public sealed class WEAPON_CLASS : ArmsRow
{
    public float Reload_Time_Max;
    public int Magazine_Max;
}

/// <summary>A defense weapon or a turret.</summary>
public sealed class WEAPON_SURVIVAL_CLASS : ArmsRow
{
    public int Is_Init_Weapon, Weapon_MaxLevel;
}

/// <summary>One level of one upgrade track: what it adds in total, and what the step to the next level costs.</summary>
public sealed class WEAPON_UPGRADE_CLASS
{
    public int Weapon_Index, Upgrade_type, Upgrade_Level;
    public int Upgrade_Gold_Cost, Upgrade_Coin_Cost;
    public int Atk_Power_AddValue, Magazine_Max_AddValue, Fire_Speed_UI_AddValue;
    public float Critical_Percent_AddValue, Shot_Ani_speed_AddValue, Reload_Time_Max_MinusValue;
}

/// <summary>One text in one language.</summary>
public sealed class TEXT_DATA_CLASS
{
    public int Index;
    public string Text_Data = "";
}
