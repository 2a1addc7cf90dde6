namespace Ashvane.Game;

/// <summary>What the battle tells a new zombie.</summary>
public sealed class ZOMBIE_INIT_DATA
{
    /// <summary>Its table row and its template.</summary>
    public int Zombie_Index;

    /// <summary>Its key in the battle's table of live zombies.</summary>
    public int Zombie_ID;

    public int Zombie_Level;
}

/// <summary>One hit on a zombie, whatever dealt it.</summary>
public sealed class ZOMBIE_HIT_DATA
{
    /// <summary>May be <see cref="GAMEPLAY_Script.Lethal"/>.</summary>
    public float Damage_Value;

    public Vector3 Shot_Start_Pos, Shot_Hit_Pos, Damage_Num_Pos;
    public bool Head_Shot_Check, Critical_Check;
    public BOSS_WEAKPOINT_Script? WeakPoint_Script;
    public WEAPON_TYPE Weapon_Type, Defense_Weapon_Type;
}
