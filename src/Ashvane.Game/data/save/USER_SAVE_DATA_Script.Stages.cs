/*
 * Keeps stage, mission, area reward and defense wave progress straight in the save record, under
 * keys built from the indexes. The two first-load methods seed the record once, guarded by a flag,
 * by unlocking stage 1 and wave 1. The state loads, the star count and the search for the newest
 * stage read the same keys back. Stage and wave saves flush only when the caller asks, so several
 * changes can share one flush.
 */
namespace Ashvane.Game;

/// <summary>
/// Stored as its number, so the order of the members is part of the save format. A new state
/// belongs at the end.
/// </summary>
public enum STAGE_SAVE_STATE { LOCK, UNLOCK, CLEAR }

public enum WAVE_SAVE_STATE { LOCK, UNLOCK, CLEAR }

// Stage and defense-wave progress has no fields: it is read and written key by key. Stages, missions, areas and rewards count from 1.
public sealed partial class USER_SAVE_DATA_Script
{
    const string StageFlag = "Stage_Data_First_Save_Check", WaveFlag = "Defense_Wave_Data_First_Save_Check";
    /// <summary>
    /// Exclusive: the search looks at stages 1 to 4999.
    /// </summary>
    const int StageSearchEnd = 5000;

    public void Stage_Data_First_Load()
    {
        if (SAVE_Script.LoadData_Get_Flag(StageFlag)) return;

        // Needs no flush of its own, because the stage save below ends with one that covers both.
        SAVE_Script.SaveData(StageFlag, true);
        Stage_Data_Save(1, STAGE_SAVE_STATE.UNLOCK, false, false, false, true);
    }

    /// <summary>A mission once achieved stays achieved, whatever its flag says here.</summary>
    public void Stage_Data_Save(
        int Stage_Index, STAGE_SAVE_STATE State, bool Mission_1_Check, bool Mission_2_Check, bool Mission_3_Check, bool Now_Save_Check)
    {
        // Overwrites whatever was stored, so saving UNLOCK for a cleared stage would take the
        // clear back.
        SAVE_Script.SaveData(StageKey(Stage_Index), (int)State);
        if (Mission_1_Check) SAVE_Script.SaveData(MissionKey(Stage_Index, 1), true);
        if (Mission_2_Check) SAVE_Script.SaveData(MissionKey(Stage_Index, 2), true);
        if (Mission_3_Check) SAVE_Script.SaveData(MissionKey(Stage_Index, 3), true);
        if (Now_Save_Check) SAVE_Script.SaveData_Record();
    }

    public STAGE_SAVE_STATE Stage_State_Load(int Stage_Index) => (STAGE_SAVE_STATE)SAVE_Script.LoadData_Get_Int(StageKey(Stage_Index));

    public bool Stage_Mission_Load(int Stage_Index, int Mission_Index) => SAVE_Script.LoadData_Get_Bool(MissionKey(Stage_Index, Mission_Index));

    public bool IsCleared(int stage) => Stage_State_Load(stage) == STAGE_SAVE_STATE.CLEAR;

    /// <summary>How many of the stage's missions have been achieved.</summary>
    public int StarsOf(int stage) => Enumerable.Range(1, ALLDATA.MissionsPerStage).Count(mission => Stage_Mission_Load(stage, mission));

    /// <summary>The stage before the first locked one.</summary>
    public int Get_Stage_Newest_Index()
    {
        // With stages 1 to 3 open and 4 locked, the walk stops at 4 and gives 3. An open stage
        // beyond a locked one is not seen.
        for (int stage = 1; stage < StageSearchEnd; stage++)
        {
            if (Stage_State_Load(stage) == STAGE_SAVE_STATE.LOCK) return stage - 1;
        }

        // Reached when no searched stage is locked. A locked stage 1 gives 0 too, through the
        // loop.
        return 0;
    }

    public bool Area_Reward_Load(int Area_Index, int Reward_Index) => SAVE_Script.LoadData_Get_Bool(AreaRewardKey(Area_Index, Reward_Index));

    /// <summary>Does not flush: the payment that follows stores the flag together with the reward.</summary>
    public void Area_Reward_Save(int Area_Index, int Reward_Index, bool Reward_Check) =>
        SAVE_Script.SaveData(AreaRewardKey(Area_Index, Reward_Index), Reward_Check);

    public void Defense_Wave_Data_First_Load()
    {
        if (SAVE_Script.LoadData_Get_Flag(WaveFlag)) return;

        SAVE_Script.SaveData(WaveFlag, true);
        // Unlike the stage seed this does not flush; the flag and wave 1 wait for a later
        // SaveData_Record.
        Defense_Wave_Data_Save(1, WAVE_SAVE_STATE.UNLOCK, false);
    }

    public void Defense_Wave_Data_Save(int Wave_Index, WAVE_SAVE_STATE State, bool Now_Save_Check)
    {
        SAVE_Script.SaveData(WaveKey(Wave_Index), (int)State);
        if (Now_Save_Check) SAVE_Script.SaveData_Record();
    }

    public WAVE_SAVE_STATE Defense_Wave_State_Load(int Wave_Index) => (WAVE_SAVE_STATE)SAVE_Script.LoadData_Get_Int(WaveKey(Wave_Index));

    static string StageKey(int stage) => $"Stage_Data_{stage}";

    /// <summary>
    /// The mission comes first: mission 2 of stage 5 is Stage_Mission_2_Data_5.
    /// </summary>
    static string MissionKey(int stage, int mission) => $"Stage_Mission_{mission}_Data_{stage}";

    static string AreaRewardKey(int area, int reward) => $"Area_Reward_{area}_Reward_Index_{reward}";

    static string WaveKey(int wave) => $"Wave_Data_{wave}";
}
