using Microsoft.Data.Sqlite;

namespace Ashvane.Engine;

/// <summary>What went wrong with the stored preferences, for the player to be told.</summary>
public enum StorageTrouble { None, RestoredFromCopy, StartedAfresh, FlushFailed }

/// <summary>
/// Integers, floats and texts by key. Reads and writes work on memory; <see cref="Flush"/> stores the changed keys in one
/// transaction. A key that is missing, or holds another kind, reads as 0 or empty.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    readonly PreferenceDatabase database;
    readonly HashSet<string> changed = [];
    Dictionary<string, object> values;
    StorageTrouble trouble;
    int openTransactions;

    /// <summary>A store that lasts only as long as this object.</summary>
    public PreferenceStore() : this(PreferenceDatabase.InMemory(), StorageTrouble.None) { }

    PreferenceStore(PreferenceDatabase database, StorageTrouble trouble)
    {
        this.database = database;
        this.trouble = trouble;
        values = database.ReadAll();
    }

    /// <summary>Every key with its int, float or string, flushed or not.</summary>
    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>Nothing is waiting to be stored.</summary>
    public bool IsFlushed => changed.Count == 0;

    /// <summary>Opens or makes the store in a file. A damaged file is set aside and its last good copy takes its place.</summary>
    public static PreferenceStore Open(string path) => new(PreferenceFile.Open(path, out var trouble), trouble);

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key) => values.GetValueOrDefault(key) is int value ? value : 0;

    public float GetFloat(string key) => values.GetValueOrDefault(key) is float value ? value : 0;

    public string GetText(string key) => values.GetValueOrDefault(key) as string ?? "";

    public void Set(string key, int value) => Write(key, value);

    // The database has no form for "not a number".
    public void Set(string key, float value) => Write(key, float.IsNaN(value) ? 0 : value);

    public void Set(string key, string value) => Write(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key)) changed.Add(key);
    }

    public void DeleteAll()
    {
        changed.UnionWith(values.Keys);
        values.Clear();
    }

    /// <summary>Stores the changed keys. If that fails, as on a full disk, they go with the next flush.</summary>
    public void Flush()
    {
        if (openTransactions > 0 || changed.Count == 0) return;

        try
        {
            database.Write(changed, values);
            changed.Clear();
        }
        catch (SqliteException)
        {
            trouble = StorageTrouble.FlushFailed;
        }
    }

    /// <summary>
    /// Makes several saves one: <c>using (store.Transaction()) { … }</c> holds back every flush inside it and flushes at its end,
    /// so a crash leaves all of the writes or none.
    /// </summary>
    public TransactionScope Transaction()
    {
        openTransactions++;
        return new TransactionScope(this);
    }

    /// <summary>Forgets what has not been flushed, as the end of the process would.</summary>
    public void DropUnflushed()
    {
        values = database.ReadAll();
        changed.Clear();
    }

    /// <summary>The latest trouble that nobody has been told of yet.</summary>
    public StorageTrouble TakeTrouble()
    {
        (var taken, trouble) = (trouble, StorageTrouble.None);
        return taken;
    }

    public void Dispose() => database.Dispose();

    void Write<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value)) return;

        values[key] = value;
        changed.Add(key);
    }

    public readonly struct TransactionScope(PreferenceStore store) : IDisposable
    {
        public void Dispose()
        {
            store.openTransactions--;
            store.Flush();
        }
    }
}
