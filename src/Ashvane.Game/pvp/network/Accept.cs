using System.Globalization;

namespace Ashvane.Game;

/// <summary>What an argument from the other client may be. Each test checks the type as well as the range.</summary>
static class Accept
{
    const int FirstGun = 1000, HighestStage = 100_000;
    const float LargestAmount = 1e7f;

    public static bool Flag(CallValue value) => value.Flag is not null;

    public static bool Name(CallValue value) => value.Text is { } text && !text.Any(char.IsControl);

    public static bool Count(CallValue value) => value.Int is >= 0;

    public static bool Stage(CallValue value) => value.Int is >= 0 and <= HighestStage;

    /// <summary>HP, power or speed.</summary>
    public static bool Amount(CallValue value) => value.Float is >= 0 and <= LargestAmount;

    /// <summary>A jumper's last step takes it a little past the end of its segment.</summary>
    public static bool PathValue(CallValue value) => value.Float is >= 0 and <= 1.1f;

    /// <summary>A tracer that closed no part of its gap would hang in the air for ever.</summary>
    public static bool TracerSpeed(CallValue value) => value.Float is >= 0.05f and <= 1;

    public static bool Point(CallValue value) => value.Point is { } point && CallArguments.IsInWorld(point);

    public static bool Rotation(CallValue value) => value.Rotation is not null;

    public static bool OneOf<T>(CallValue value) where T : struct, Enum => value.Int is { } number && Defined<T>.Numbers.Contains(number);

    public static bool ItemMark(CallValue value) => value.Int is >= 0 and < OpponentPanel.ItemMarks;

    public static bool Report(CallValue value) =>
        value.Ints is { Length: ENEMY_INFO_DATA.FigureCount } figures && figures.All(figure => figure >= 0);

    public static bool Gun(CallValue value) => value.Int is { } index && index >= FirstGun && index < FirstGun + ALLDATA.WEAPON_LIST_MAX;

    public static bool SummonLevel(CallValue value) =>
        value.Int is { } level && ALLDATA.PVP_SUMMONZOMBIE_DATA.Any(row => row.Summon_Action_Level == level);

    /// <summary>A kind that the waves or the summons can make; an arena has no place for the others.</summary>
    public static bool ZombieKind(CallValue value) => value.Int is { } index
        && (ALLDATA.PVP_DATA.Any(row => row.Zombie_Make_Index.Contains(index))
            || ALLDATA.PVP_SUMMONZOMBIE_DATA.Any(row => row.Zombie_Make_Index.Contains(index)));

    public static bool Hit(CallValue value) => value.Hit is { } hit
        && CallArguments.IsInWorld(hit.Shot_Start_Pos) && CallArguments.IsInWorld(hit.Shot_Hit_Pos) && CallArguments.IsInWorld(hit.Damage_Num_Pos)
        && Enum.IsDefined(hit.Weapon_Type) && Enum.IsDefined(hit.Defense_Weapon_Type);

    /// <summary>The view id of the sender's own controller, with its rig and spawn points bound.</summary>
    public static bool TheirBattle(CallValue value) =>
        Room.i.OpponentBattle is { Player_Script: not null, Respawn_OJ_Script: not null } battle && value.Int == battle.View.Id;

    public static bool TheirRig(CallValue value) => value.Int is { } id && Room.i.Find<PLAYER_Script>(id) is { } rig && !rig.View.IsMine;

    public static bool TheirSpawnPoints(CallValue value) => value.Int == PVP_NETWORK_Script.SpawnPointsViewId(ofMaster: !Room.i.Client.IsMaster);

    // The numbers that an enum names, looked up without boxing each one that arrives.
    static class Defined<T> where T : struct, Enum
    {
        public static readonly HashSet<int> Numbers = [.. Enum.GetValues<T>().Select(value => Convert.ToInt32(value, CultureInfo.InvariantCulture))];
    }
}
