using Microsoft.Data.Sqlite;

namespace Ashvane.Engine;

/// <summary>The SQLite table behind a <see cref="PreferenceStore"/>.</summary>
sealed class PreferenceDatabase : IDisposable
{
    // The table's columns by name, each with its place in the primary key, as the schema check lists them.
    const string OwnColumns = "key 1, value 0";

    readonly SqliteConnection connection;

    public PreferenceDatabase(string path)
    {
        connection = Connect(path);
        connection.Open();
    }

    public static PreferenceDatabase InMemory() => new PreferenceDatabase(":memory:").Prepare();

    // With a write-ahead log a commit survives the process without waiting for the disk, and a power cut cannot tear the file.
    // An exclusive hold is taken by a first write and kept until the connection closes; the system drops it with the process.
    public PreferenceDatabase Prepare(bool exclusive = false)
    {
        if (exclusive) Scalar("PRAGMA locking_mode = EXCLUSIVE");
        Scalar("PRAGMA journal_mode = WAL");
        Scalar("PRAGMA synchronous = NORMAL");
        Scalar("CREATE TABLE IF NOT EXISTS preference (key TEXT PRIMARY KEY, value NOT NULL) WITHOUT ROWID");
        if (exclusive) Scalar("BEGIN EXCLUSIVE; COMMIT");
        return this;
    }

    /// <summary>Whole, and with the table as this game makes it: any other columns, or no key to replace a row by, are damage too.</summary>
    public bool IsSound() =>
        Scalar("PRAGMA integrity_check") is "ok" &&
        Scalar("SELECT group_concat(name || ' ' || pk, ', ') FROM (SELECT name, pk FROM pragma_table_info('preference') ORDER BY name)") is OwnColumns;

    /// <summary>Holds no table at all, as a file does that was made and never written to.</summary>
    public bool IsBlank() => Scalar("SELECT count(*) FROM sqlite_schema") is 0L;

    /// <summary>
    /// Every row by key: ints, floats and texts as such, a NULL as <see cref="DBNull"/> and bytes as they are.
    /// Rows without a key cannot be read by anyone, and are only counted.
    /// </summary>
    public Dictionary<string, object> ReadAll(out int nameless)
    {
        using var command = Command("SELECT key, value FROM preference");
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        nameless = 0;
        while (rows.Read())
        {
            if (rows.IsDBNull(0))
            {
                nameless++;
                continue;
            }

            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long integer => int.CreateSaturating(integer),
                double real => (float)real,
                string text => text,
                var other => other,
            };
        }

        return values;
    }

    /// <summary>Stores the given keys in one transaction, and removes those of them that have no value.</summary>
    public void Write(IEnumerable<string> keys, Dictionary<string, object> values)
    {
        using var transaction = connection.BeginTransaction();
        using var put = Command("INSERT OR REPLACE INTO preference VALUES ($key, $value)");
        using var remove = Command("DELETE FROM preference WHERE key = $key");
        foreach (string key in keys)
        {
            var command = values.TryGetValue(key, out object? value) ? put : remove;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            if (value is not null) command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void CopyTo(string path)
    {
        using var copy = Connect(path);
        connection.BackupDatabase(copy);
    }

    public void Dispose() => connection.Dispose();

    static SqliteConnection Connect(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());

    SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    object? Scalar(string sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar();
    }
}
