namespace Ashvane.Game;

// The formulas of levels, stage loops, gear abilities, stars and missions.
public sealed partial class Link_Script
{
    const int ExpPerLevel = 500;

    /// <summary>The experience that the next level takes.</summary>
    public int Player_Exp_Max() => (Record.User_Level + 1) * ExpPerLevel;

    /// <summary>The current stage's key in the stage table.</summary>
    public int Now_Stage_Loop_Index() => StageRowOf(Record.Now_Stage_Index);

    public int StageRowOf(int stage) => (stage - 1) % STAGE_DATA_LOOP_MAX + 1;

    public int Now_Defense_Wave_Loop_Index() => (Record.Now_Wave_Index - 1) % DEFENSE_WAVE_DATA_LOOP_MAX + 1;

    /// <summary>The percent that each level adds to an ability.</summary>
    public float Gear_Ability_Value_Upgrade(GEAR_SKILL_TYPE Gear_Skill_Type) => Gear_Skill_Type switch
    {
        GEAR_SKILL_TYPE.HP_UP => 4,
        GEAR_SKILL_TYPE.FIRE or GEAR_SKILL_TYPE.STUN or GEAR_SKILL_TYPE.THROUGH => 2,
        GEAR_SKILL_TYPE.EXP_UP or GEAR_SKILL_TYPE.COIN_UP => 10,
        _ => 0,
    };

    /// <summary>The percent that one piece gives at a level.</summary>
    public float Gear_Ability_Value(GEAR_SKILL_TYPE Gear_Skill_Type, int Gear_Level) =>
        Gear_Ability_Value_Upgrade(Gear_Skill_Type) * (Gear_Level + 1);

    /// <summary>The percent from all that the player wears.</summary>
    public float Gear_Ability_Total_Value(GEAR_SKILL_TYPE Gear_Skill_Type) =>
        GearPiece.InEachSlot((int)Gear_Skill_Type).Where(piece => piece.IsWorn).Sum(piece => Gear_Ability_Value(Gear_Skill_Type, piece.Level));

    /// <summary>The computer opponent's gear is always at level 1.</summary>
    public float PVP_AI_Gear_Ability_Total_Value(GEAR_SKILL_TYPE Gear_Skill_Type, int Head_Index, int Body_Index, int Mask_Index) =>
        Gear_Ability_Value(Gear_Skill_Type, 1) * new[] { Head_Index, Body_Index, Mask_Index }.Count(worn => worn == (int)Gear_Skill_Type);

    /// <summary>The missions achieved in an area, counted from 1.</summary>
    public int Area_Star_Count(int Area_Index) =>
        Enumerable.Range((Area_Index - 1) * ALLDATA.StagesPerArea + 1, ALLDATA.StagesPerArea).Sum(Record.StarsOf);

    public bool Mission_Complete_Check(int Mission_Index, int Mission_Target_Count)
    {
        int count = Mission_Complete_Count(Mission_Index);
        return (MissionKind)Mission_Index switch
        {
            MissionKind.Win or MissionKind.FullHealth or MissionKind.UseItem or MissionKind.FriendsUnhurt => count > 0,
            MissionKind.HeadShots or MissionKind.BlastKills => count >= Mission_Target_Count,
            MissionKind.FewReloads => count <= Mission_Target_Count,
            MissionKind.NoMisses or MissionKind.NoFriendLost => count <= 0,
            _ => false,
        };
    }

    public int Mission_Complete_Count(int Mission_Index) => (MissionKind)Mission_Index switch
    {
        MissionKind.Win => Mission_0_Count,
        MissionKind.FullHealth => Mission_1_Count,
        MissionKind.HeadShots => Mission_2_Count,
        MissionKind.FewReloads => Mission_3_Count,
        MissionKind.NoMisses => Mission_4_Count,
        MissionKind.BlastKills => Mission_5_Count,
        MissionKind.NoFriendLost => Mission_6_Count,
        MissionKind.UseItem => Mission_7_Count,
        MissionKind.FriendsUnhurt => Mission_8_Count,
        _ => 0,
    };
}

/// <summary>The mission kinds of the mission table, each judged by the hub's counter of the same number.</summary>
public enum MissionKind { Win, FullHealth, HeadShots, FewReloads, NoMisses, BlastKills, NoFriendLost, UseItem, FriendsUnhurt }
