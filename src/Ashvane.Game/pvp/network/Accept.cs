namespace Ashvane.Game;

/// <summary>What an argument from the other client may be. Each test checks the type as well as the range.</summary>
static class Accept
{
    const int FirstGun = 1000, HighestStage = 100_000;
    const float LargestAmount = 1e7f;

    public static bool Flag(object value) => value is bool;

    public static bool Name(object value) => value is string text && !text.Any(char.IsControl);

    public static bool Count(object value) => value is int and >= 0;

    public static bool Stage(object value) => value is int and >= 0 and <= HighestStage;

    /// <summary>HP, power or speed.</summary>
    public static bool Amount(object value) => value is float and >= 0 and <= LargestAmount;

    /// <summary>A jumper's last step takes it a little past the end of its segment.</summary>
    public static bool PathValue(object value) => value is float and >= 0 and <= 1.1f;

    /// <summary>A tracer that closed no part of its gap would hang in the air for ever.</summary>
    public static bool TracerSpeed(object value) => value is float and >= 0.05f and <= 1;

    public static bool Point(object value) => value is Vector3 point && CallArguments.IsInWorld(point);

    public static bool Rotation(object value) => value is Quaternion;

    public static bool OneOf<T>(object value) where T : struct, Enum => value is int number && Enum.IsDefined(typeof(T), number);

    public static bool ItemMark(object value) => value is int and >= 0 and < OpponentPanel.ItemMarks;

    public static bool Report(object value) =>
        value is int[] { Length: ENEMY_INFO_DATA.FigureCount } figures && figures.All(figure => figure >= 0);

    public static bool Gun(object value) => value is int index && index >= FirstGun && index < FirstGun + ALLDATA.WEAPON_LIST_MAX;

    public static bool SummonLevel(object value) =>
        value is int level && ALLDATA.PVP_SUMMONZOMBIE_DATA.Any(row => row.Summon_Action_Level == level);

    /// <summary>A kind that the waves or the summons can make; an arena has no place for the others.</summary>
    public static bool ZombieKind(object value) => value is int index
        && (ALLDATA.PVP_DATA.Any(row => row.Zombie_Make_Index.Contains(index))
            || ALLDATA.PVP_SUMMONZOMBIE_DATA.Any(row => row.Zombie_Make_Index.Contains(index)));

    public static bool Hit(object value) => value is ZOMBIE_HIT_DATA hit
        && Point(hit.Shot_Start_Pos) && Point(hit.Shot_Hit_Pos) && Point(hit.Damage_Num_Pos)
        && Enum.IsDefined(hit.Weapon_Type) && Enum.IsDefined(hit.Defense_Weapon_Type);

    /// <summary>The view id of the sender's own controller, with its rig and spawn points bound.</summary>
    public static bool TheirBattle(object value) =>
        Room.i.OpponentBattle is { Player_Script: not null, Respawn_OJ_Script: not null } battle && value.Equals(battle.View.Id);

    public static bool TheirRig(object value) => value is int id && Room.i.Find<PLAYER_Script>(id) is { } rig && !rig.View.IsMine;

    public static bool TheirSpawnPoints(object value) =>
        value.Equals(PVP_NETWORK_Script.SpawnPointsViewId(ofMaster: !Room.i.Client.IsMaster));
}
