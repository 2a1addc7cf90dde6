namespace Ashvane.Game;

/// <summary>Which zombies a spawn pattern makes.</summary>
public sealed class RESPAWN_ZOMBIE_CLASS
{
    public int Respawn_Index;

    /// <summary>A zombie index for each position. The first 0 after position 0 ends the pattern.</summary>
    public int[] Pos = new int[ALLDATA.PatternLength];
}

/// <summary>When a spawn pattern makes them.</summary>
public sealed class RESPAWN_TIME_CLASS
{
    public int Respawn_Index;

    /// <summary>Milliseconds from the start of the wave.</summary>
    public int[] Zombie_Make_Set_Time = new int[ALLDATA.PatternLength];
}

/// <summary>A stage wave as its table names it.</summary>
public sealed class WAVE_SCENARIO_CLASS
{
    public int Wave_Index, Respawn_Zombie_Index, Respawn_Count;
}

/// <summary>A stage wave with its pattern expanded.</summary>
public sealed class ZOMBIE_WAVE_CALSS
{
    public int Zombie_Make_Count_MAX;
    public int[] Zombie_Make_Index = [];

    /// <summary>Seconds from the start of the wave, for each spawn.</summary>
    public float[] Zombie_Make_Set_Time = [];
}

/// <summary>One stage.</summary>
public sealed class STAGE_DATA_CLASS
{
    public int Stage_Index;

    /// <summary>The map of the first pass through the stages, and of every later one.</summary>
    public int Scene_Index, Scene_Index_Loop;

    public int Stage_Mode;
    public int Wave_1_Index, Wave_2_Index, Wave_3_Index;
    public ZOMBIE_WAVE_CALSS? Zombie_Wave_1, Zombie_Wave_2, Zombie_Wave_3;
    public int Npc_Make_Count_MAX;
    public int[] Npc_Make_Index = [];
    public int Target_Zombie_Make_Count_MAX, Target_Zombie_Make_Index;
    public float[] Target_Zombie_Make_Set_Time = [];
    public int Boss_Index;

    /// <summary>The <see cref="WEAPON_TYPE"/> that the stage asks for: RIFLE (any but a sniper rifle) or SNIPER.</summary>
    public int Stage_Weapon_Type;

    public int[] Stage_Mission_Index = new int[ALLDATA.MissionsPerStage];

    /// <summary>What each mission must reach, or -1 for one without a counter.</summary>
    public int[] Stage_Mission_Count = new int[ALLDATA.MissionsPerStage];
}

/// <summary>One defense wave.</summary>
public sealed class WAVE_SURVIVAL_CLASS
{
    public int Wave_Index, Respawn_Zombie_Index, Respawn_Count;
    public int Add_Zombie_HP;
    public float Add_Zombie_Power, Add_Zombie_MoveSpeed;
    public int Basic_Reward_Coin, Basic_Reward_Gold;
    public int[] Zombie_Make_Index = [];

    /// <summary>Seconds from the start of the wave, for each spawn.</summary>
    public float[] Zombie_Make_Set_Time = [];
}
