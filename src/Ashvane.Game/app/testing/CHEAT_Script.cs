namespace Ashvane.Game;

/// <summary>Developer switches. Turn them on here; only an editor build honours them, and every reader asks that first.</summary>
public static class CHEAT_Script
{
    /// <summary>The master switch.</summary>
    public static readonly bool Cheat_Data_Use = false;

    /// <summary>Extra experience on the stage and defense result panels.</summary>
    public static readonly int Cheat_Exp_Up_Count = 0;

    /// <summary>Spawning stops after the first zombie.</summary>
    public static readonly bool Cheat_Zombie_One_Make = false;

    /// <summary>The spawn timers run ten times faster.</summary>
    public static readonly bool Cheat_Zombie_Fast_Make = false;

    /// <summary>A zombie index here replaces every entry of a stage's spawn list.</summary>
    public static readonly int Cheat_Only_Zombie_Index = 0;

    /// <summary>Every zombie starts at the first spawn point.</summary>
    public static readonly bool Cheat_Zombie_One_Respawn = false;

    public static readonly bool Cheat_Player_No_Damage = false;

    /// <summary>Each shot gives its bullet back.</summary>
    public static readonly bool Cheat_Player_No_Reload = false;

    /// <summary>Shots neither spread nor widen the crosshair.</summary>
    public static readonly bool Cheat_Player_No_AimMove = false;

    /// <summary>Every weapon has the attack power <see cref="Cheat_Player_Power_Value"/>, if that is above 0.</summary>
    public static readonly bool Cheat_Player_Power_UP = false;

    public static readonly float Cheat_Player_Power_Value = 0;

    public static readonly bool Cheat_Bonus_Mode_Open = false;

    /// <summary>A PVP match can start without a ticket.</summary>
    public static readonly bool PVP_Non_Ticket = false;

    public static readonly bool Cheat_Country_China = false;

    public static bool Cheat_Data_Use_Check() => Cheat_Data_Use && DEFINE_Script.Define_DEVICE != DEFINE_DEVICE.DEVICE;
}
