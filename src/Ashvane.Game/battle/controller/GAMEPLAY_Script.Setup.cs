/*
 * Prepares the rig, gear values, clock, spawn list and items for one battle. GamePlay_Init drives
 * it, and its order matters: the stage index comes first because StageRow reads it, the rig comes
 * before spawning because the trial asks which weapon is held, and HP is set before the items step
 * shows it to the opponent. Where the computer opponent differs, bPVP_AI_Other switches the source
 * from the save record to ComputerRow.
 */
namespace Ashvane.Game;

// Builds one battle from the hub's run settings, the tables and the save record. It runs once: a retry reloads the scene.
public sealed partial class GAMEPLAY_Script
{
    const float BaseHp = 100;
    const int TrialStageRow = 13, TrialSniperKills = 5;
    const float BonusSeconds = 60, TestBonusSeconds = 3;

    /// <summary>
    /// Looked up at each use, so Now_Play_Stage_Loop_Index must be set before the first read.
    /// </summary>
    STAGE_DATA_CLASS StageRow => ALLDATA.STAGE_DATA[Now_Play_Stage_Loop_Index];

    /// <summary>
    /// Found once and kept, so a later change of PVP_Ai_Level has no effect here. A level without a
    /// row makes First throw.
    /// </summary>
    PVP_AI_PLAYERDATA_CLASS ComputerRow =>
        AI_PlayerData_Class ??= ALLDATA.PVP_AI_PLAYERDATA_DATA.First(row => row.AI_Level == Hub.PVP_Ai_Level);

    public void GamePlay_Init()
    {
        Now_Play_Stage_Loop_Index = Mode == PLAY_MODE.EXPERIENCE ? TrialStageRow : Hub.Now_Stage_Loop_Index();
        Hub.PVP_Wave_Index = 0;
        (Hub.Mission_0_Count, Hub.Mission_1_Count, Hub.Mission_2_Count, Hub.Mission_3_Count, Hub.Mission_4_Count) = (0, 0, 0, 0, 0);
        (Hub.Mission_5_Count, Hub.Mission_6_Count, Hub.Mission_7_Count, Hub.Mission_8_Count) = (0, 0, 0, 0);

        SetUpRig();
        SetUpGear();
        SetUpClock();
        Respawn_Sniper_Order_Index = World.Random.Between(0, Respawn_OJ_Script.Respawn_Sniper.Length);
        SetUpSpawning();
        Npc_Make_Init();
        SetUpItems();
    }

    protected override void OnCreate()
    {
        if (!IsPvp) GamePlay_State = GAMEPLAY_STATE.IDLE;
    }

    void SetUpRig()
    {
        bool bonus = Mode == PLAY_MODE.BONUS;
        // The trial weapon goes before the computer's, and the computer's before the saved one.
        // The defense weapon and turret come from the save record in each case.
        var rig = new PLAYER_INIT_DATA
        {
            Use_Weapon_Index = Mode == PLAY_MODE.EXPERIENCE ? Hub.Experience_Weapon_Index
                : bPVP_AI_Other ? ComputerRow.Use_Main_Weapon_Index : Save.Use_Weapon_Index,
            Use_Sub_Weapon_Index = bPVP_AI_Other ? ComputerRow.Use_Sub_Weapon_Index : Save.Use_Sub_Weapon_Index,
            Use_Defense_Weapon_Index = Save.Use_Defense_Weapon_Index,
            Use_Turret_Index = Save.Use_Turret_Index,
            Zoom_Out_Rotation_Speed = Save.Option_Control,
            Zoom_In_Rotation_Speed = Save.Option_Zoom_Control,

            // The bonus battle is fought from a height: it starts looking down and may turn further.
            Start_Rotation = new Vector3(bonus ? 20 : 0, 0, 0),
            Camera_Limit_Angle_X = bonus ? -10 : 10,
            Camera_Limit_Angle_Y = bonus && DEFINE_Script.Define_OS != DEFINE_OS.ENGINE_IOS ? -30 : -10,
        };

        if (bPVP_AI_Other) Player_Script.PVP_AI_Player_Init(rig, ComputerRow);
        else Player_Script.Player_Init(rig);
        if (bonus) Player_Script.Weapon_View_Check(true);
    }

    void SetUpGear()
    {
        // The battle starts at full HP: a gear bonus of 25 gives 125 for both the maximum and the
        // current value.
        Player_HP_NOW = Player_HP_MAX = BaseHp + Gear(GEAR_SKILL_TYPE.HP_UP);
        Skill_Fire_Value = Gear(GEAR_SKILL_TYPE.FIRE);
        Skill_Stun_Value = Gear(GEAR_SKILL_TYPE.STUN);
        Skill_Through_Value = Gear(GEAR_SKILL_TYPE.THROUGH);

        // The computer's bonus is worked out from the three gear pieces in its row, the player's
        // by the hub.
        float Gear(GEAR_SKILL_TYPE skill) => bPVP_AI_Other
            ? Hub.PVP_AI_Gear_Ability_Total_Value(
                skill, ComputerRow.Gear_Head_Equip_Index, ComputerRow.Gear_Body_Equip_Index, ComputerRow.Gear_Lower_Equip_Index)
            : Hub.Gear_Ability_Total_Value(skill);
    }

    void SetUpClock()
    {
        if (Mode == PLAY_MODE.BONUS) Mode_Time = DEVICE_TEST.DEVICE_Cheat_Use[2] ? TestBonusSeconds : BonusSeconds;
        if (!IsPvp) return;

        // Set before the call below, which has the other side set its own match time.
        Mode_Time = PvpMatch.Seconds;
        this.View.SendToOther(RemoteCall.SetPVPModeTime);
    }

    void SetUpSpawning()
    {
        // Bonus and trial battles also take the stage branch. The trial uses the row's spawn
        // times, while the bonus battle spawns by its own clock.
        if (Mode == PLAY_MODE.DEFENSE) Defense_GamePlay_Init();
        else if (IsPvp) PVP_Mode_Zombie_Make_Data_Init();
        else SetUpStageRow();
    }

    void SetUpStageRow()
    {
        var row = StageRow;
        // A missing second wave gives 1 even if a third is filled in, which agrees with
        // FinishStageWave stopping at the first gap.
        MaxWaveCount = row.Zombie_Wave_2 is null ? 1 : row.Zombie_Wave_3 is null ? 2 : 3;
        Boss_Make_Index = row.Boss_Index;
        Target_Zombie_Make_Count_MAX = row.Target_Zombie_Make_Count_MAX;
        Target_Zombie_Make_Set_Time = row.Target_Zombie_Make_Set_Time;
        Target_Zombie_Make_Index = row.Target_Zombie_Make_Index;
        LoadStageWave(row.Zombie_Wave_1!);

        if (Hub.Stage_Mode.IsBoss) Zombie_Char_Make(Boss_Make_Index);
        // Must follow LoadStageWave, which sets the same count from the row. The trial then makes
        // 5 zombies and is won at 5 kills, so the wave's times and zombies need at least 5
        // entries.
        if (Mode == PLAY_MODE.EXPERIENCE && HoldsSniperRifle) Zombie_Make_Count_MAX = TrialSniperKills;
    }

    void SetUpItems()
    {
        if (bPVP_AI_Other)
        {
            SetUpComputerItems();
            return;
        }

        // The most of each item that one battle allows, whatever the stock. With 7 grenades and 2
        // slow items saved, a stage gives 1 grenade and 2 slow items; bonus and trial battles give
        // none.
        var (grenades, slows) = Mode switch
        {
            PLAY_MODE.STAGE or PLAY_MODE.DEFENSE => (1, 3),
            PLAY_MODE.PVP => (10, 2),
            _ => (0, 0),
        };
        Grenade_Item_Count = Math.Min(Save.Build_Up_Count[BattleItems.Grenade], grenades);
        Slow_Item_Count = Math.Min(Save.Build_Up_Count[BattleItems.Slow], slows);
        Other_Player_Item_Empty_Init();
        PVP_Show_HP_To_Opponent();
    }

    void SetUpComputerItems()
    {
        var row = ComputerRow;
        (Grenade_Item_Count, Slow_Item_Count) = (row.Bulid_Up_Count_Granade, row.Bulid_Up_Count_Slow);
        // The order of the four counts must match the BattleItems indexes, because Stocks hands
        // this array to the item code for the computer.
        Hub.PVP_Ai_Build_Up_Count =
            [row.Bulid_Up_Count_Hprecovery, row.Bulid_Up_Count_Slow, row.Bulid_Up_Count_QuickReload, row.Bulid_Up_Count_Granade];
        Array.Fill(Hub.PVP_Ai_Build_Up_Level, row.Bulid_Up_Level_All);
        Set_OtherPlayer_UI();
    }
}
