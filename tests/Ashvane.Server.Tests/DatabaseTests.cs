/*
 * Makes SQLite abandon a transaction of its own accord, on a database file in a temporary folder,
 * and checks that Database passes on the engine's error and can still run the next transaction.
 */
using Microsoft.Data.Sqlite;

namespace Ashvane.Server.Tests;

public sealed class DatabaseTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ashvane-database-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Work_that_SQLite_rolls_back_by_itself_reports_its_own_error_and_the_next_write_goes_through()
    {
        using var database = new Database(Path.Combine(folder, "server.db"));
        database.Execute($"CREATE TABLE item (id INTEGER PRIMARY KEY)");

        // A full disk ends the transaction in the engine itself; a conflict with ROLLBACK does the same, on demand.
        var failure = Assert.Throws<SqliteException>(() => database.Atomically(() =>
        {
            database.Execute($"INSERT INTO item VALUES (1)");
            return database.Execute($"INSERT OR ROLLBACK INTO item VALUES (1)");
        }));

        Assert.Contains("UNIQUE", failure.Message);
        Assert.Equal(1, database.Atomically(() => database.Execute($"INSERT INTO item VALUES (2)")));
        // Only 2 is left: the rollback also took back the first insert of 1, which had succeeded
        // earlier in the same transaction.
        Assert.Equal([2L], database.Query($"SELECT id FROM item", row => row.GetInt64(0)));
    }
}
