namespace Ashvane.Game;

// Spawn patterns. A wave names a pattern and a count; a count beyond the pattern's length starts it again, times and all.
public static partial class ALLDATA
{
    public const int PatternLength = 20;

    public static void Respawn_Data_Init()
    {
        var files = TableFile.Open(("respawn_zombie", "encry_respawn_zombie"), ("respawn_time", "encry_respawn_time"));
        if (files is not [var zombies, var times]) return;

        zombies.AddTo(respawn_zombie, row => new() { Respawn_Index = row[0], Pos = row.Integers(1, PatternLength) });
        times.AddTo(respawn_time, row => new() { Respawn_Index = row[0], Zombie_Make_Set_Time = row.Integers(1, PatternLength) });
    }

    /// <summary>How many positions a pattern uses; 0 when there is no such pattern.</summary>
    public static int UsedPositions(int pattern) => ZombieSide(pattern) is { } side ? 1 + side.Skip(1).TakeWhile(id => id != 0).Count() : 0;

    static int[] SpawnedZombies(int pattern, int count) => Expand(pattern, count, ZombieSide(pattern));

    static float[] SpawnTimes(int pattern, int count) =>
        Array.ConvertAll(Expand(pattern, count, TimeSide(pattern)), milliseconds => milliseconds / TableRow.FractionScale);

    static int[] Expand(int pattern, int count, int[]? side)
    {
        int length = UsedPositions(pattern);
        if (side is null || length == 0 || TimeSide(pattern) is null) return new int[count];

        return [.. Enumerable.Range(0, count).Select(spawn => side[spawn % length])];
    }

    static int[]? ZombieSide(int pattern) => respawn_zombie.Find(row => row.Respawn_Index == pattern)?.Pos;

    static int[]? TimeSide(int pattern) => respawn_time.Find(row => row.Respawn_Index == pattern)?.Zombie_Make_Set_Time;
}
