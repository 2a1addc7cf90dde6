namespace Ashvane.Server;

/// <summary>Each account's saved games, by name. A name that was never written reads as an empty game.</summary>
sealed class CloudSaves
{
    const string Route = WebPaths.SavedGames + "/{name:length(1,100)}";

    // The game keeps one backup of at most some 60 KiB, a thousand bytes a section written out as numbers.
    public const int MostGames = 4, LargestGameBytes = 128 << 10;

    readonly Database database;

    public CloudSaves(Database database)
    {
        this.database = database;
        database.Execute($"""
            CREATE TABLE IF NOT EXISTS saved_game(
                account TEXT, name TEXT, played_ticks INTEGER NOT NULL, description TEXT NOT NULL, content BLOB NOT NULL,
                PRIMARY KEY (account, name))
            """);
    }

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
        if (game.Content.Length + game.Description.Length > LargestGameBytes)
            return Results.Text($"A saved game holds at most {LargestGameBytes >> 10} KiB.", statusCode: StatusCodes.Status413PayloadTooLarge);

        int written = database.Execute($"""
            INSERT INTO saved_game SELECT {player.Name}, {name}, {game.PlayedTime.Ticks}, {game.Description}, {game.Content}
            WHERE (SELECT count(*) FROM saved_game WHERE account = {player.Name} AND name <> {name}) < {MostGames}
            ON CONFLICT DO UPDATE SET played_ticks = excluded.played_ticks, description = excluded.description, content = excluded.content
            WHERE excluded.played_ticks >= played_ticks
            """);
        if (written > 0) return Results.NoContent();

        return Results.Text(Kept(player).Contains(name) ? "A version with a longer played time is kept." :
            $"An account keeps at most {MostGames} saved games. Delete one first.", statusCode: StatusCodes.Status409Conflict);
    }

    List<string> Kept(Player player) => database.Query($"SELECT name FROM saved_game WHERE account = {player.Name}", row => row.GetString(0));

    void Delete(Player player, string name) => database.Execute($"DELETE FROM saved_game WHERE account = {player.Name} AND name = {name}");
}
