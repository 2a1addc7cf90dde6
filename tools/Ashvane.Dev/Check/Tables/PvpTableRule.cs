/*
 * Checks the PVP mode's static game tables and yields one line of text per problem, so no output
 * means that they hold. Problems joins three groups: the match's waves and summons, the rank and
 * reward tables, and the computer opponents. Spawn lists go through the shared Spawns rules, and
 * the tables that are split into point bands go through CoverAllPoints.
 */
using static Ashvane.Dev.Rule;
using static Ashvane.Game.ALLDATA;

namespace Ashvane.Dev;

/// <summary>The nine tables of the PVP mode.</summary>
public sealed class PvpTableRule : ICheckRule
{
    const int Arenas = 5, WavesPerArena = 10, TimeSteps = 31, SummonLevels = 3, TopRank = 10, PlayCountRows = 9;
    const int MostRankPoints = 20000, MostSummonPoints = 200;

    /// <summary>
    /// The tables are read from ALLDATA, so they must be loaded before this runs; the inspection
    /// passed in is not used.
    /// </summary>
    public IEnumerable<string> Problems(Inspection content) => [.. Match(), .. Ranks(), .. Computer()];

    /// <summary>
    /// Rows are tied to arenas by position: rows 0 to 9 belong to arena 1, row 10 opens arena 2.
    /// Appending the highest allowed cost lets one order test check the limit too: costs of 50, 120
    /// and 250 fail, because 200 then follows 250. Summons have no spawn times, hence the empty
    /// list.
    /// </summary>
    static IEnumerable<string> Match() =>
    [
        .. Count("wave_pvp", PVP_DATA, Arenas * WavesPerArena),
        .. PVP_DATA.SelectMany((wave, position) => In($"wave_pvp row {position + 1}",
        [
            .. Require(wave.Scene_Index == position / WavesPerArena + 1, "is among another arena's waves"),
            .. Spawns.Problems(wave.Zombie_Make_Index, wave.Zombie_Make_Set_Time),
        ])),
        .. Count("wave_pvp_timeaddvalue", PVP_TIMEADDVALUE_DATA, TimeSteps),
        .. Count("wave_pvp_summonzombie", PVP_SUMMONZOMBIE_DATA, SummonLevels),
        .. Require(PVP_SUMMONZOMBIE_DATA.Select(summon => summon.Require_Summonpoint).Append(MostSummonPoints).Ascends(),
            $"wave_pvp_summonzombie: the costs must rise, to {MostSummonPoints} at most"),
        .. PVP_SUMMONZOMBIE_DATA.SelectMany((summon, position) => In($"summon level {summon.Summon_Action_Level}",
            [.. Require(summon.Summon_Action_Level == position + 1, "is out of order"), .. Spawns.Problems(summon.Zombie_Make_Index, [])])),
    ];

    /// <summary>
    /// The list pattern looks at the last row only, and an empty table fails it.
    /// </summary>
    static IEnumerable<string> Ranks() =>
    [
        .. Require(PVP_RANKLEVEL_REWARD_DATA is [.., { Pvprank_Level: TopRank, Pvprank_Point_Max: >= MostRankPoints }],
            $"pvp_ranklevel_reward: must end at level {TopRank} with {MostRankPoints} points"),
        .. Require(PVP_RANKLEVEL_REWARD_DATA.Select(rank => rank.Pvprank_Point_Max).Ascends(), "pvp_ranklevel_reward: is out of order"),
        .. Count("pvp_playcount_reward", PVP_PLAYCOUNT_REWARD_DATA, PlayCountRows),
        .. Require(PVP_PLAYCOUNT_REWARD_DATA.Select(band => band.Pvpplay_Count_Max).Ascends(), "pvp_playcount_reward: is out of order"),
        .. CoverAllPoints("pvp_matchmaking", PVP_MATCHMAKING_DATA.ConvertAll(lobby => (lobby.Pvprank_Point_Min, lobby.pvprank_Point_Max))),
    ];

    /// <summary>
    /// Each level that a rank band names must have a player row, or no opponent could be looked up
    /// for it.
    /// </summary>
    static IEnumerable<string> Computer() =>
    [
        .. CoverAllPoints("pvp_set_ai_rankpoint", PVP_SET_AI_RANKPOINT_DATA.ConvertAll(band => (band.Pvp_Rankpoint_Min, band.Pvp_Rankpoint_Max))),
        .. Holds("pvp_ai_playerdata", "level", PVP_AI_PLAYERDATA_DATA.Select(row => row.AI_Level),
            PVP_SET_AI_RANKPOINT_DATA.Select(band => band.AI_Level)),
        .. PVP_AI_PLAYERDATA_DATA.SelectMany(row => Require(
            IsGun(row.Use_Main_Weapon_Index, row.Main_Weapon_Upgrade_Level_All) && IsGun(row.Use_Sub_Weapon_Index, row.Sub_Weapon_Upgrade_Level_All)
            && row.Use_Main_Weapon_Index != row.Use_Sub_Weapon_Index, $"computer level {row.AI_Level}: needs two guns at levels that they reach")),
        .. Require(PVP_AI_NICKNAME_DATA.Count > 0, "pvp_ai_nickname: is empty"),
    ];

    /// <summary>
    /// Levels count from 0, so the top level itself is allowed, while the id just past the last gun
    /// is not.
    /// </summary>
    static bool IsGun(int id, int level) => id - FirstWeapon is >= 0 and < WEAPON_LIST_MAX && level is >= 0 and <= Items.TopGunLevel;

    /// <summary>
    /// Tries each whole number of points, with both ends of a band included. Bands 0 to 99 and 101
    /// to 20000 report 100. Only the first gap is reported, since a wide one would otherwise give a
    /// line for each point; overlaps pass.
    /// </summary>
    static IEnumerable<string> CoverAllPoints(string table, List<(int Least, int Most)> bands) => Enumerable.Range(0, MostRankPoints + 1)
        .Where(points => !bands.Exists(band => band.Least <= points && points <= band.Most))
        .Take(1)
        .Select(points => $"{table}: no row holds {points} points");
}
