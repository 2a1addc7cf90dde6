namespace Ashvane.Game;

/// <summary>
/// Everything that one client may ask of the other's copy of an object. Each value is named after the method that it runs;
/// its number is what travels, so new calls go at the end.
/// </summary>
public enum RemoteCall : byte
{
    // The battle controller.
    Mode_Time_Operation,
    SetPVPModeTime,
    Game_Over_RPC,
    Game_Clear_RPC,
    Enemy_Info_Data_Init,
    PVP_Zombie_Make,
    Printf_Summon_Zombie_Message,
    SetShootingInit,
    Find_Player_Script,
    Find_Respawn_OJ_Script,
    Other_Player_NickName_Init,
    Other_Player_HP_UI_Setting,
    Other_Player_Item_Empty_Setting,

    // The player's rig.
    Weapon_View_IEnumerator,
    Weapon_Swap,
    Weapon_Swap_RPC,
    Weapon_Animation_Play,
    Grenade_Shot_Start,
    Grenade_Shot_End,

    // Thrown objects and tracers.
    Grenade_Shot_RPC,
    Laser_Shot_Init,
    Zombie_Weapon_Init,

    // Zombies.
    PVP_Zombie_Init,
    Animator_Play,
    Animator_ALL_Trigger_Reset,
    Navi_Stop_Moving,
    Navi_Resume_Moving,
    Navi_Destination,
    Next_Move_OJ_LookAt,
    Zombie_Jump_Position,
    Die_LookAt,
    Nav_OJ_Disappear,
    SetRagdoll,
    Zombie_Die_Operation,
    Slow_Init,
}
