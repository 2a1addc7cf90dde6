using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Ashvane.Server;

/// <summary>
/// The server's SQLite file. Statements are interpolated strings whose every hole is bound as a parameter, so no value
/// can change what a statement does. Safe from any thread: writes go one at a time through one connection, and reads run
/// beside them on connections of their own, so that a long read never holds up a player's write, nor the other way round.
/// </summary>
public sealed class Database : IDisposable
{
    // Reads wait for a free connection past this many at once; a caller that may ask for long reads bounds its own share.
    const int MostReaders = 8;

    readonly string connectionText;
    readonly SqliteConnection writer;
    readonly Lock gate = new();
    readonly ConcurrentBag<SqliteConnection> idleReaders = [];
    readonly SemaphoreSlim readers = new(MostReaders);
    bool disposed;

    public Database(string path)
    {
        PrivateFile.Claim(path);
        foreach (string beside in new[] { "-wal", "-shm" }.Select(suffix => path + suffix).Where(File.Exists)) PrivateFile.Claim(beside);
        connectionText = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();
        writer = new SqliteConnection(connectionText);
        writer.Open();
        Execute($"PRAGMA journal_mode = WAL");
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString statement)
    {
        lock (gate)
        {
            using var command = Prepare(writer, statement);
            return command.ExecuteNonQuery();
        }
    }

    /// <summary>Reads what was last committed; inside <see cref="Atomically"/>, what the work has written so far.</summary>
    public List<T> Query<T>(FormattableString statement, Func<SqliteDataReader, T> readRow)
    {
        if (gate.IsHeldByCurrentThread) return Read(writer, statement, readRow);

        readers.Wait();
        var reader = idleReaders.TryTake(out var idle) ? idle : OpenReader();
        try
        {
            return Read(reader, statement, readRow);
        }
        finally
        {
            idleReaders.Add(reader);
            readers.Release();
        }
    }

    /// <summary>Runs statements that stand or fall together, with no other write between them.</summary>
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
                // A full disk or a failed read can end the transaction inside SQLite already; rolling back again would
                // throw over the error that says why.
                if (InTransaction) Execute($"ROLLBACK");
                throw;
            }
        }
    }

    bool InTransaction => SQLitePCL.raw.sqlite3_get_autocommit(writer.Handle) == 0;

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            writer.Dispose();
        }

        for (int i = 0; i < MostReaders; i++) readers.Wait();
        while (idleReaders.TryTake(out var reader)) reader.Dispose();
    }

    static List<T> Read<T>(SqliteConnection connection, FormattableString statement, Func<SqliteDataReader, T> readRow)
    {
        using var command = Prepare(connection, statement);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read()) rows.Add(readRow(reader));
        return rows;
    }

    SqliteConnection OpenReader()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var reader = new SqliteConnection(connectionText);
        reader.Open();
        using var readOnly = Prepare(reader, $"PRAGMA query_only = 1");
        readOnly.ExecuteNonQuery();
        return reader;
    }

    static SqliteCommand Prepare(SqliteConnection connection, FormattableString statement)
    {
        var command = connection.CreateCommand();
        object[] names = [.. statement.GetArguments()
            .Select((value, index) => command.Parameters.AddWithValue($"$p{index}", value ?? DBNull.Value).ParameterName)];
        command.CommandText = string.Format(statement.Format, names);
        return command;
    }
}
