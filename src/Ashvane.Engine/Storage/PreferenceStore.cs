using Microsoft.Data.Sqlite;

namespace Ashvane.Engine;

/// <summary>What went wrong with the stored preferences, for the player to be told.</summary>
public enum StorageTrouble { None, RestoredFromCopy, StartedAfresh, FlushFailed, ValuesUnreadable }

/// <summary>
/// Integers, floats and texts by key. Reads and writes work on memory; <see cref="Flush"/> stores the changed keys in one
/// transaction. A key that is missing reads as 0 or empty; so does one that holds another kind, which is noted as unreadable.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    readonly PreferenceDatabase database;
    readonly string? goodCopy;
    readonly HashSet<string> changed = [], unreadable = [], restored = [];
    Dictionary<string, object> values;
    Dictionary<string, object>? kept;
    StorageTrouble trouble;
    int openTransactions, nameless;
    bool confirmed, held;

    /// <summary>A store that lasts only as long as this object.</summary>
    public PreferenceStore() : this(PreferenceDatabase.InMemory(), StorageTrouble.None, goodCopy: null) { }

    PreferenceStore(PreferenceDatabase database, StorageTrouble trouble, string? goodCopy)
    {
        this.database = database;
        this.trouble = trouble;
        this.goodCopy = goodCopy;
        values = ReadAll();
    }

    /// <summary>Every key with its value, flushed or not: an int, float or string, or what a damaged file holds instead.</summary>
    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>Nothing is waiting to be stored.</summary>
    public bool IsFlushed => changed.Count == 0;

    /// <summary>Nothing read from it so far was of another kind than asked for, or a NULL.</summary>
    public bool IsAllReadable => unreadable.Count == 0 && nameless == 0;

    /// <summary>Opens or makes the store in a file. A damaged file is set aside and its last good copy takes its place.</summary>
    /// <param name="exclusive">Holds the file until the store closes, so that no other process can read or write it.</param>
    /// <exception cref="StorageException">The file could be neither used nor set aside, or another process holds it.</exception>
    public static PreferenceStore Open(string path, bool exclusive = false)
    {
        var database = PreferenceFile.Open(path, exclusive, out var trouble);
        try
        {
            return new(database, trouble, PreferenceFile.GoodCopyOf(path));
        }
        catch (Exception cause)
        {
            database.Dispose();
            throw PreferenceFile.Unopenable(path, cause);
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key) => Noted(key, TryGetInt(key, out int value), value);

    public float GetFloat(string key) => Noted(key, TryGetFloat(key, out float value), value);

    public string GetText(string key) => Noted(key, TryGetText(key, out string value), value);

    /// <summary>False if the key holds something other than an int; <paramref name="value"/> is then 0. A missing key reads as 0.</summary>
    public bool TryGetInt(string key, out int value) => TryGet(key, 0, out value);

    /// <summary>As <see cref="TryGetInt"/>. An int reads as the same number.</summary>
    public bool TryGetFloat(string key, out float value)
    {
        if (values.GetValueOrDefault(key) is not int whole) return TryGet(key, 0f, out value);

        value = whole;
        return true;
    }

    /// <summary>As <see cref="TryGetInt"/>, with empty text for a missing key.</summary>
    public bool TryGetText(string key, out string value) => TryGet(key, "", out value);

    /// <summary>
    /// Records that a key holds what its reader cannot use, so that this file does not become the good copy, and the player
    /// is told. True the first time for each key.
    /// </summary>
    public bool NoteUnreadable(string key)
    {
        if (!unreadable.Add(key)) return false;

        if (trouble == StorageTrouble.None) trouble = StorageTrouble.ValuesUnreadable;
        return true;
    }

    /// <summary>What the last good copy holds under a key, or null where it holds nothing or there is no good copy.</summary>
    public object? KeptValue(string key) => (kept ??= PreferenceFile.ReadCopy(goodCopy)).GetValueOrDefault(key);

    /// <summary>
    /// Puts back a value from the good copy in place of one its reader could not use. It goes with the next flush, and until
    /// then the file is not fit to become the good copy.
    /// </summary>
    public void Restore(string key, object value)
    {
        values[key] = value;
        changed.Add(key);
        restored.Add(key);
    }

    /// <summary>Whether a key has been noted as unreadable.</summary>
    public bool IsUnreadable(string key) => unreadable.Contains(key);

    /// <summary>
    /// Says that the game has read all it keeps here without a fault. Unless something was found unreadable, the file then
    /// becomes the last good copy, and becomes it again when the store closes.
    /// </summary>
    public void ConfirmSound()
    {
        confirmed = IsAllReadable;
        RenewCopy();
    }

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

    /// <summary>Keeps the file as it is for the rest of the run: what the game holds in memory is not fit to be stored.</summary>
    public void HoldWrites() => (held, confirmed) = (true, false);

    /// <summary>Stores the changed keys. If that fails, as on a full disk, they go with the next flush.</summary>
    public void Flush()
    {
        if (openTransactions > 0 || changed.Count == 0 || held) return;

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

    /// <summary>Forgets what has not been flushed, and all that was found and confirmed, as the end of the process would.</summary>
    public void DropUnflushed()
    {
        values = ReadAll();
        changed.Clear();
        unreadable.Clear();
        restored.Clear();
        kept = null;
        (held, confirmed) = (false, false);
    }

    /// <summary>The latest trouble that nobody has been told of yet.</summary>
    public StorageTrouble TakeTrouble()
    {
        (var taken, trouble) = (trouble, StorageTrouble.None);
        return taken;
    }

    public void Dispose()
    {
        RenewCopy();
        database.Dispose();
    }

    Dictionary<string, object> ReadAll()
    {
        var read = database.ReadAll(out nameless);
        if (nameless > 0 && trouble == StorageTrouble.None) trouble = StorageTrouble.ValuesUnreadable;
        return read;
    }

    void RenewCopy()
    {
        if (confirmed && IsAllReadable && !restored.Overlaps(changed) && goodCopy is not null) PreferenceFile.RenewCopy(database, goodCopy);
    }

    bool TryGet<T>(string key, T missing, out T value)
    {
        if (!values.TryGetValue(key, out object? stored) || stored is T)
        {
            value = stored is T kind ? kind : missing;
            return true;
        }

        value = missing;
        return false;
    }

    T Noted<T>(string key, bool readable, T value)
    {
        if (!readable) NoteUnreadable(key);
        return value;
    }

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
