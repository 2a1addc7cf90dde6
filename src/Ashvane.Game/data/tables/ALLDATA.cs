/*
 * Gives the game one static way to its tables. The list and dictionary properties hold nothing
 * themselves: they ask the current World for a shared collection by its row type. LoadAll runs the
 * Init methods at start-up, and these fill the same collections. The spawn patterns must come
 * first, because the stages, defense waves and PVP waves expand them while their rows are read.
 */
namespace Ashvane.Game;

/// <summary>The game's data: tables that are loaded once at start-up and only read afterwards, and a few fixed values.</summary>
public static partial class ALLDATA
{
    public const int Bonus_Mode_Play_Count_MAX = 5;
    /// <summary>
    /// These equal the lengths of the three runs in Weapon_Unlock_Count_MAX: 19, 4 and 3 values.
    /// Adding a weapon means changing both.
    /// </summary>
    public const int WEAPON_LIST_MAX = 19, DEFENSE_WEAPON_LIST_MAX = 4, TURRET_WEAPON_LIST_MAX = 3;
    /// <summary>
    /// Ids count up from these. The three runs go into one dictionary, so they must not overlap, or
    /// ToDictionary throws.
    /// </summary>
    public const int FirstWeapon = 1000, FirstDefenseWeapon = 3000, FirstTurret = 3100;
    /// <summary>
    /// The last four ids of the main weapon run, which goes from 1000 to 1018.
    /// </summary>
    public const int SPECIAL_WEAPON_INDEX = 1015, SGRADE_WEAPON_INDEX = 1016, PACKAGE_WEAPON_INDEX = 1017, FIRST_GOLDBUY_WEAPON_INDEX = 1018;

    /// <summary>The progress at which each weapon, defense weapon and turret unlocks.</summary>
    public static IReadOnlyDictionary<int, int> Weapon_Unlock_Count_MAX { get; } = new[]
    {
        Numbered(FirstWeapon, 0, 0, 2, 2, 2, 2, 35, 50, 3, 7, 120, 4, 40, 15, 50, 1, 16, 1, 1),
        Numbered(FirstDefenseWeapon, 0, 20, 40, 50),
        Numbered(FirstTurret, 10, 30, 45),
    }.SelectMany(run => run).ToDictionary();

    /// <summary>
    /// A pattern needs a row here and one with the same Respawn_Index in respawn_time; if either is
    /// missing, it expands to zeros.
    /// </summary>
    public static List<RESPAWN_ZOMBIE_CLASS> respawn_zombie => Rows<RESPAWN_ZOMBIE_CLASS>();
    public static List<RESPAWN_TIME_CLASS> respawn_time => Rows<RESPAWN_TIME_CLASS>();
    /// <summary>
    /// Looked up by stage id, while SURVIVAL_DATA is a list that DefenseWave reads by position.
    /// </summary>
    public static Dictionary<int, STAGE_DATA_CLASS> STAGE_DATA => Keyed<STAGE_DATA_CLASS>();
    public static List<WAVE_SURVIVAL_CLASS> SURVIVAL_DATA => Rows<WAVE_SURVIVAL_CLASS>();
    public static List<WAVE_PVP_CLASS> PVP_DATA => Rows<WAVE_PVP_CLASS>();
    public static List<WAVE_PVP_TIMEADDVALUE_CLASS> PVP_TIMEADDVALUE_DATA => Rows<WAVE_PVP_TIMEADDVALUE_CLASS>();
    public static List<WAVE_PVP_SUMMONZOMBIE_CLASS> PVP_SUMMONZOMBIE_DATA => Rows<WAVE_PVP_SUMMONZOMBIE_CLASS>();
    public static List<PVP_MATCHMAKING_CLASS> PVP_MATCHMAKING_DATA => Rows<PVP_MATCHMAKING_CLASS>();
    public static List<PVP_RANKLEVEL_REWARD_CLASS> PVP_RANKLEVEL_REWARD_DATA => Rows<PVP_RANKLEVEL_REWARD_CLASS>();
    public static List<PVP_PLAYCOUNT_REWARD_CLASS> PVP_PLAYCOUNT_REWARD_DATA => Rows<PVP_PLAYCOUNT_REWARD_CLASS>();
    public static List<PVP_SET_AI_RANKPOINT_CLASS> PVP_SET_AI_RANKPOINT_DATA => Rows<PVP_SET_AI_RANKPOINT_CLASS>();
    public static List<PVP_AI_PLAYERDATA_CLASS> PVP_AI_PLAYERDATA_DATA => Rows<PVP_AI_PLAYERDATA_CLASS>();
    public static List<PVP_AI_NICKNAME_CLASS> PVP_AI_NICKNAME_DATA => Rows<PVP_AI_NICKNAME_CLASS>();
    public static Dictionary<int, ACHIEVEMENT_DATA_CLASS> ACHIEVEMENT_DATA => Keyed<ACHIEVEMENT_DATA_CLASS>();
    public static List<ZOMBIE_CLASS> ZOMBIE_DATA => Rows<ZOMBIE_CLASS>();
    public static List<WEAPON_CLASS> WEAPON_DATA => Rows<WEAPON_CLASS>();
    public static List<WEAPON_SURVIVAL_CLASS> WEAPON_SURVIVAL_DATA => Rows<WEAPON_SURVIVAL_CLASS>();
    public static List<WEAPON_UPGRADE_CLASS> WEAPON_UPGRADE_DATA => Rows<WEAPON_UPGRADE_CLASS>();

    /// <summary>Loads every table and text. Missing or damaged data ends the game with a <see cref="World.FatalError"/>.</summary>
    public static void LoadAll()
    {
        try
        {
            Respawn_Data_Init();
            Stage_Data_Init();
            Survival_Data_Init();
            PVP_Data_Init();
            Achievement_Data_Init();
            Gear_Data_Init();
            Make_Text_Data_Init();
            ZombieData_Init();
            WeaponData_Init();
        }
        catch (InvalidDataException damage)
        {
            // Only InvalidDataException is turned into an abort; other exceptions go on to the
            // caller. The tables after the damaged one are not loaded.
            World.Current.Abort(damage.Message);
        }
    }

    /// <summary>The row of a defense wave, counted from 0. Past the end of the table the last row repeats.</summary>
    public static WAVE_SURVIVAL_CLASS DefenseWave(int wave) => SURVIVAL_DATA[Math.Clamp(wave, 0, SURVIVAL_DATA.Count - 1)];

    /// <summary>
    /// The row type is all that tells the lists apart, so two tables need two row classes, or they
    /// would share one list.
    /// </summary>
    static List<T> Rows<T>() => World.Current.Shared<List<T>>();

    static Dictionary<int, T> Keyed<T>() => World.Current.Shared<Dictionary<int, T>>();

    /// <summary>
    /// Numbered(3100, 10, 30, 45) gives (3100, 10), (3101, 30) and (3102, 45). The place of a value
    /// decides its id, so a value inserted in the middle moves the later ones to other weapons.
    /// </summary>
    static IEnumerable<(int, int)> Numbered(int firstId, params int[] values) => values.Select((value, i) => (firstId + i, value));
}
