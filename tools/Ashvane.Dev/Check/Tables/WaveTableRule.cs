/*
 * Checks that each spawn pattern has one row of zombies and a matching row of times, and that the
 * 300 defense waves follow in order and fill their patterns.
 */
using static Ashvane.Dev.Rule;
using static Ashvane.Game.ALLDATA;

namespace Ashvane.Dev;

/// <summary>The spawn patterns and the defense waves.</summary>
public sealed class WaveTableRule : ICheckRule
{
    const int DefenseWaves = 300, FirstDefenseWave = 10000;

    /// <summary>
    /// Ids run on from the first: position 0 must be 10000 and position 299 must be 10299. Only the
    /// first PatternLength times are tested for order.
    /// </summary>
    public IEnumerable<string> Problems(Inspection content) =>
    [
        .. Unique("respawn_zombie", respawn_zombie.Select(row => row.Respawn_Index)),
        .. Unique("respawn_time", respawn_time.Select(row => row.Respawn_Index)),
        .. Holds("respawn_time", "pattern", respawn_time.Select(row => row.Respawn_Index), respawn_zombie.Select(row => row.Respawn_Index)),
        .. Count("wave_survival", SURVIVAL_DATA, DefenseWaves),
        .. SURVIVAL_DATA.SelectMany((wave, position) => In($"defense wave {wave.Wave_Index}",
        [
            .. Require(wave.Wave_Index == FirstDefenseWave + position, "is out of order"),
            .. Require(UsedPositions(wave.Respawn_Zombie_Index) == PatternLength, $"its pattern does not fill all {PatternLength} positions"),
            .. Spawns.Problems(wave.Zombie_Make_Index, wave.Zombie_Make_Set_Time.Take(PatternLength)),
        ])),
    ];
}
