using Microsoft.Data.Sqlite;

namespace Ashvane.Server;

/// <summary>
/// The server's SQLite file. Statements are interpolated strings whose every hole is bound as a parameter, so no value
/// can change what a statement does. Safe from any thread.
/// </summary>
public sealed class Database : IDisposable
{
    readonly SqliteConnection connection;
    readonly Lock gate = new();

    public Database(string path)
    {
        PrivateFile.Claim(path);
        foreach (string beside in new[] { "-wal", "-shm" }.Select(suffix => path + suffix).Where(File.Exists)) PrivateFile.Claim(beside);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        Execute($"PRAGMA journal_mode = WAL");
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString statement)
    {
        lock (gate)
        {
            using var command = Prepare(statement);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(FormattableString statement, Func<SqliteDataReader, T> readRow)
    {
        lock (gate)
        {
            using var command = Prepare(statement);
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read()) rows.Add(readRow(reader));
            return rows;
        }
    }

    /// <summary>Runs statements that stand or fall together, with no other statement between them.</summary>
    public T Atomically<T>(Func<T> work)
    {
        lock (gate)
        {
            Execute($"BEGIN IMMEDIATE");
            try
            {
                var result = work();
                Execute($"COMMIT");
                return result;
            }
            catch
            {
                Execute($"ROLLBACK");
                throw;
            }
        }
    }

    public void Dispose()
    {
        lock (gate) connection.Dispose();
    }

    SqliteCommand Prepare(FormattableString statement)
    {
        var command = connection.CreateCommand();
        object[] names = [.. statement.GetArguments()
            .Select((value, index) => command.Parameters.AddWithValue($"$p{index}", value ?? DBNull.Value).ParameterName)];
        command.CommandText = string.Format(statement.Format, names);
        return command;
    }
}
