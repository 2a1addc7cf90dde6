namespace Ashvane.Game;

/// <summary>
/// Runs one side of a battle, from set-up to the move out of the scene. This file holds what it knows; the others are
/// named for what they do. A PVP scene has two controllers, which are bound by the match handshake instead of the scene.
/// </summary>
public sealed partial class GAMEPLAY_Script : Component
{
    /// <summary>As a damage value: the target's whole HP. Bosses shrug it off.</summary>
    public const float Lethal = -100;

    /// <summary>A boss is made at set-up, before any other zombie.</summary>
    public const int BossId = 0;

    public const int Die_Layer = Layers.Die_OJ;
    public const int Head_Layer = Layers.Head_OJ;

    /// <summary>What a shot can strike: it passes blockers, the dead, friends and the gun that fired it.</summary>
    public static readonly LayerSet Except_Layer = LayerSet.All.Except(
        Layers.Map_Player_Block_OJ, Layers.Die_OJ, Layers.Boss_Nav_Obstacle_OJ, Layers.Npc_OJ, Layers.Player_Weapon_OJ);

    // The scene
    public RESPAWN_OJ_Script Respawn_OJ_Script = null!;
    public PLAYER_Script Player_Script = null!;
    public SceneObject[] Bonus_Mode_End_Point = [];

    /// <summary>This side's HUD. The computer opponent and the copy of an online opponent have none.</summary>
    public GAMEPLAY_UI_Script? GamePlay_UI_Script;

    public TUTORIAL_UI_Script? Tutorial_UI_Script;
    public TUTORIAL_KIND Now_Ingame_Tutorial;
    public GAMEPLAY_OPTION_Script? Gameplay_Option_OJ;

    /// <summary>Zombies by ascending id, until their bodies are removed. Walk a copy where a kill can happen meanwhile.</summary>
    public readonly SortedList<int, ZOMBIE_Script> Zombie_Script = [];

    /// <summary>Friendly characters by id, the dead included.</summary>
    public readonly SortedList<int, NPC_Script> Npc_Script = [];

    // The course of the battle
    public GAMEPLAY_STATE GamePlay_State;
    public float Ready_Time;
    public int Now_Play_Stage_Loop_Index;
    public int WaveCount = 1, MaxWaveCount;
    public bool Game_Clear_Check, Game_Over_Check, Game_TimeOver_Check;
    public GAMEOVER_DIE_STATE GameOver_Die_State;
    public GAME_CLEAR_STATE Game_Clear_State;
    public float Game_Clear_Time;

    /// <summary>Seconds left in a bonus battle or a PVP match.</summary>
    public float Mode_Time;

    /// <summary>A rewarded advertisement was watched, so no interstitial follows.</summary>
    public bool Interstitial_Pass_Check;

    // The player
    public float Player_HP_NOW, Player_HP_MAX;

    /// <summary>The gear's chances in percent.</summary>
    public float Skill_Fire_Value, Skill_Stun_Value, Skill_Through_Value;

    // Shooting
    public SHOOTING_STATE Shooting_State;
    public bool Shot_Button_Check;
    public THROUGH_SHOT_STATE Through_Shot_State;
    public Vector3 Target_Hit_Pos;

    /// <summary>How far the crosshair's arms stand from its centre, in HUD units.</summary>
    public float Aim_Result_Distance;

    // Items
    public int Recovery_Value = 30;
    public float Slow_Time_MAX = 10, Slow_DeltaTime_Speed = 0.2f, Slow_Time_NOW;
    public bool Slow_Item_Use_Check;
    public int Grenade_Item_Count, Slow_Item_Count;

    // The spawn list: entry i is due when the clock reaches its time
    public float Zombie_Make_Time;
    public float[] Zombie_Make_Set_Time = [];
    public int[] Zombie_Make_Index = [];
    public int Zombie_Make_Count_MAX, Zombie_Make_Order_Index, Wave_Zombie_Make_Total_Count;

    // The marked zombies of a target stage
    public float Target_Zombie_Make_Time;
    public float[] Target_Zombie_Make_Set_Time = [];
    public int Target_Zombie_Make_Index, Target_Zombie_Make_Count_MAX, Target_Zombie_Make_Order_Index, Target_Zombie_Kill_Count;

    // The next ids and posts to hand out
    public int Zombie_ID, Npc_ID, Respawn_Sniper_Order_Index, Boss_Make_Index;
    public int Npc_Target_Index = -1;

    /// <summary>In a stage, the kills of this wave; otherwise of the battle.</summary>
    public int Zombie_Kill_Count;

    /// <summary>The kills of a stage's earlier waves.</summary>
    public int Total_Zombie_Kill_Count;

    public int Wave_Zombie_Kill_Count, Grenade_Kill_Count, Total_Zombie_Head_Shot_Kill_Count;
    public int Head_Shot_Combo_Count_NOW, Head_Shot_Combo_Count_MAX, Head_Shot_Combo_Count_Total;

    /// <summary>What the defense waves of this battle have paid.</summary>
    public int HM_Wave_Coin_Reward, HM_Wave_Gold_Reward;

    // PVP
    public GAMEPLAY_UI_Script? Other_GamePlay_UI_Script;
    public int Summon_Zombie_Level, Summon_Zombie_Point, Summon_Zombie_Point_MAX = 200;
    public int PVP_Wave_Index, PVP_Wave_Coin_Reward, PVP_Wave_Gold_Reward;

    // The computer opponent
    public bool bPVP_AI_Other;
    public GAMEPLAY_Script? Main_Gameplay_Script;
    public PVP_AI_PLAYERDATA_CLASS? AI_PlayerData_Class;
    public PVP_AI_STATE AI_State;
    public SceneObject? AI_Target_OJ;
    public ZOMBIE_Script? AI_Target_Script;
    public string PVP_AI_NickName = "";
    public int AI_Summon_Count, AI_Hprecovery_Count, AI_Slow_Count, AI_Granade_Count;
    public float AI_Summon_Zombie_WaitTime, AI_Summon_Zombie_MaxWaitTime = 300, Aim_Wait_Time;

    /// <summary>The battle is won, lost or being left: nothing that still flies may change its outcome.</summary>
    public bool HasEnded => IsLeaving || GamePlay_State is >= GAMEPLAY_STATE.GAME_CLEAR_INIT and <= GAMEPLAY_STATE.GAME_OVER;

    public bool IsLeaving => GamePlay_State is >= GAMEPLAY_STATE.RETRY_AD_INIT and <= GAMEPLAY_STATE.MAINMENU_MOVE;

    public bool IsPaused => GamePlay_State is GAMEPLAY_STATE.GAME_PAUSE_INIT or GAMEPLAY_STATE.GAME_PAUSE;

    static Link_Script Hub => Link_Script.i;
    static USER_SAVE_DATA_Script Save => USER_SAVE_DATA_Script.i;
    static PLAY_MODE Mode => Hub.Play_Mode;
    static bool IsPvp => Mode == PLAY_MODE.PVP;
    static bool IsOnline => IsPvp && !Hub.bPVP_AI_Mode;
    static bool IsAgainstComputer => IsPvp && Hub.bPVP_AI_Mode;

    /// <summary>The HUD, for the steps that only the player's own controller takes.</summary>
    GAMEPLAY_UI_Script Hud => GamePlay_UI_Script ?? throw new InvalidOperationException($"{Object.Name} has no HUD.");

    public Camera Player_Camera_Component() => Player_Script.Player_Camera_Component;

    /// <summary>The frame time of zombies, friends and thrown things, which the slow item shortens.</summary>
    public float Time_DeltaTime() => Slow_Item_Use_Check ? FrameTime * Slow_DeltaTime_Speed : FrameTime;
}
