using static Ashvane.Dev.Rule;

namespace Ashvane.Dev;

/// <summary>The rules of every expanded spawn list.</summary>
static class Spawns
{
    public static ZOMBIE_TYPE? KindOf(int zombie) => (ZOMBIE_TYPE?)ALLDATA.ZOMBIE_DATA.Find(row => row.Zombie_Index == zombie)?.Zombie_Type;

    // A list that outruns its pattern starts the pattern's times again, which shows as times that fall.
    public static IEnumerable<string> Problems(int[] zombies, IEnumerable<float> times) =>
    [
        .. Require(zombies.Length > 0, "a wave is empty"),
        .. zombies.Distinct().Where(zombie => KindOf(zombie)?.IsBoss() != false).Select(zombie => $"spawns {zombie}, which is unknown or a boss"),
        .. Require(times.Ascends(), "a wave's spawn times fall, or it is longer than its pattern"),
    ];
}
