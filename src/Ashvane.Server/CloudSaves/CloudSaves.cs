namespace Ashvane.Server;

/// <summary>Each account's saved games, by name. A name that was never written reads as an empty game.</summary>
sealed class CloudSaves
{
    const string Route = WebPaths.SavedGames + "/{name:length(1,100)}";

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
        int written = database.Execute($"""
            INSERT INTO saved_game VALUES ({player.Name}, {name}, {game.PlayedTime.Ticks}, {game.Description}, {game.Content})
            ON CONFLICT DO UPDATE SET played_ticks = excluded.played_ticks, description = excluded.description, content = excluded.content
            WHERE excluded.played_ticks >= played_ticks
            """);
        return written > 0 ? Results.NoContent() : Results.Conflict("A version with a longer played time is kept.");
    }

    void Delete(Player player, string name) => database.Execute($"DELETE FROM saved_game WHERE account = {player.Name} AND name = {name}");
}
