using Microsoft.Data.Sqlite;

namespace Ashvane.Dev;

/// <summary>
/// What a windowed run's battles brought into play, read from what the game left in its data folder: the grenades that the
/// player threw, each of which blows up where it lands, and the waves summoned by the player and by the computer opponent.
/// </summary>
sealed record BattleUse(int Grenades, int Summons, int RivalSummons)
{
    // Each summoned wave is told once where it lands; the computer also tells when it decides to summon, and the player does not.
    const string WaveLanded = "상대방에게 생성된 좀비의 갯수", RivalSummoned = "---- 좀비 소환 시작";

    static readonly string GrenadeStock = $"Build_Up_Count_{BattleItems.Grenade}";

    /// <summary>What the game in <paramref name="folder"/> used, for a player who came in with <paramref name="grenadesBrought"/>.</summary>
    public static BattleUse Read(string folder, int grenadesBrought)
    {
        string[] log = File.Exists(Path.Combine(folder, "game.log")) ? File.ReadAllLines(Path.Combine(folder, "game.log")) : [];
        int waves = log.Count(line => line.Contains(WaveLanded)), rivals = log.Count(line => line.Contains(RivalSummoned));
        int? left = StockLeft(Path.Combine(folder, "preferences.db"));
        return new(left is { } stock ? grenadesBrought - stock : 0, Math.Max(0, waves - rivals), rivals);
    }

    // Read only, so that the folder of a run that failed is kept as the game left it.
    static int? StockLeft(string save)
    {
        if (!File.Exists(save)) return null;
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = save, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
            connection.Open();
            using var query = connection.CreateCommand();
            query.CommandText = "SELECT value FROM preference WHERE key = $key";
            query.Parameters.AddWithValue("$key", GrenadeStock);
            return query.ExecuteScalar() is long stock ? (int)stock : null;
        }
        catch (SqliteException)
        {
            return null;
        }
    }
}
