namespace Ashvane.Server;

/// <summary>
/// Each account's saved games, by name. A name that was never written reads as an empty game. All of them together keep
/// within a budget of the disk, past which a save that would grow them is refused in words.
/// </summary>
public sealed class CloudSaves
{
    public const string BudgetSetting = "CloudSaves:BudgetMegabytes";

    const string Route = WebPaths.SavedGames + "/{name:length(1,100)}";

    // The game keeps one backup of at most some 60 KiB, a thousand bytes a section written out as numbers.
    public const int MostGames = 4, LargestGameBytes = 128 << 10;

    // Some sixteen thousand players' backups.
    public const double DefaultBudgetMegabytes = 1024;

    readonly Database database;
    readonly long budgetBytes;

    /// <summary>What the saved games hold, their descriptions' bytes and their contents', changed only within a write.</summary>
    long storedBytes;

    public CloudSaves(Database database, IConfiguration settings)
    {
        this.database = database;
        budgetBytes = (long)(Math.Max(0, settings.GetValue(BudgetSetting, DefaultBudgetMegabytes)) * (1 << 20));
        database.Execute($"""
            CREATE TABLE IF NOT EXISTS saved_game(
                account TEXT, name TEXT, played_ticks INTEGER NOT NULL, description TEXT NOT NULL, content BLOB NOT NULL,
                PRIMARY KEY (account, name))
            """);
        storedBytes = database.Query($"SELECT total(length(CAST(description AS BLOB)) + length(content)) FROM saved_game", row => (long)row.GetDouble(0))[0];
    }

    enum Outcome { Kept, Stale, TooMany, NoRoom }

    public void Map(IEndpointRouteBuilder signedIn)
    {
        signedIn.MapGet(Route, Read);
        signedIn.MapPut(Route, Commit);
        signedIn.MapDelete(Route, Delete);
    }

    SavedGame Read(Player player, string name) =>
        database.Query(
            $"SELECT played_ticks, description, content FROM saved_game WHERE account = {player.Name} AND name = {name}",
            row => new SavedGame(TimeSpan.FromTicks(row.GetInt64(0)), row.GetString(1), (byte[])row[2]))
        .FirstOrDefault(new SavedGame(TimeSpan.Zero, "", []));

    // The loser of a conflict is told so, or a player would trust a backup that was not kept.
    IResult Commit(Player player, string name, SavedGame game)
    {
        long size = game.Content.Length + System.Text.Encoding.UTF8.GetByteCount(game.Description);
        if (size > LargestGameBytes)
            return Results.Text($"A saved game holds at most {LargestGameBytes >> 10} KiB.", statusCode: StatusCodes.Status413PayloadTooLarge);

        return database.Atomically(() => Store(player, name, game, size)) switch
        {
            Outcome.Kept => Results.NoContent(),
            Outcome.Stale => Results.Text("A version with a longer played time is kept.", statusCode: StatusCodes.Status409Conflict),
            Outcome.TooMany => Results.Text($"An account keeps at most {MostGames} saved games. Delete one first.",
                statusCode: StatusCodes.Status409Conflict),
            _ => Results.Text("The server has no room for more saved games. Try again another day.",
                statusCode: StatusCodes.Status507InsufficientStorage),
        };
    }

    Outcome Store(Player player, string name, SavedGame game, long size)
    {
        var kept = database.Query($"""
            SELECT played_ticks, length(CAST(description AS BLOB)) + length(content) FROM saved_game WHERE account = {player.Name} AND name = {name}
            """, row => (Ticks: row.GetInt64(0), Bytes: row.GetInt64(1))).FirstOrDefault();
        bool isNew = kept == default;
        int others = database.Query($"SELECT count(*) FROM saved_game WHERE account = {player.Name} AND name <> {name}", row => row.GetInt32(0))[0];
        long growth = size - kept.Bytes;

        if (isNew && others >= MostGames) return Outcome.TooMany;
        if (!isNew && game.PlayedTime.Ticks < kept.Ticks) return Outcome.Stale;
        if (growth > 0 && storedBytes + growth > budgetBytes) return Outcome.NoRoom;

        database.Execute($"""
            INSERT INTO saved_game VALUES ({player.Name}, {name}, {game.PlayedTime.Ticks}, {game.Description}, {game.Content})
            ON CONFLICT DO UPDATE SET played_ticks = excluded.played_ticks, description = excluded.description, content = excluded.content
            """);
        storedBytes += growth;
        return Outcome.Kept;
    }

    void Delete(Player player, string name) => database.Atomically(() =>
    {
        long freed = database.Query($"SELECT length(CAST(description AS BLOB)) + length(content) FROM saved_game WHERE account = {player.Name} AND name = {name}", row => row.GetInt64(0))
            .FirstOrDefault();
        database.Execute($"DELETE FROM saved_game WHERE account = {player.Name} AND name = {name}");
        storedBytes -= freed;
        return freed;
    });
}
