using Microsoft.Data.Sqlite;

namespace Ashvane.Engine;

/// <summary>
/// Opens the preference file, and keeps a last good copy beside it. Only the game can tell that a file is good, by having
/// read all of it without a fault, so it asks for each renewal.
/// </summary>
static class PreferenceFile
{
    const int Busy = 5, Corrupt = 11, NotADatabase = 26;
    const string Log = "-wal", SharedMemory = "-shm";

    /// <exception cref="StorageException">Whatever kept the file from opening, in words for the player.</exception>
    public static PreferenceDatabase Open(string path, bool exclusive, out StorageTrouble trouble)
    {
        try
        {
            RefuseIfHeld(path);
            SetAsideStrangers(path);
            bool damaged = File.Exists(RecoveryMark(path)) || File.Exists(path) && !IsSound(path);
            if (damaged && IsFirstStartCutShort(path))
            {
                Remove(path);
                damaged = false;
            }

            trouble = damaged ? Recover(path, GoodCopyOf(path)) : StorageTrouble.None;
            return new PreferenceDatabase(path).Prepare(exclusive);
        }
        catch (SqliteException held) when (held.SqliteErrorCode == Busy)
        {
            throw DataFolder.InUse(Path.GetDirectoryName(path)!, held);
        }
        catch (Exception cause) when (cause is not StorageException)
        {
            throw Unopenable(path, cause);
        }
    }

    public static StorageException Unopenable(string path, Exception cause) =>
        new($"The saved game {path} cannot be opened: {cause.Message}", cause);

    public static string GoodCopyOf(string path) => Path.ChangeExtension(path, ".good.db");

    /// <summary>Every value of a good copy, or none where there is no copy or it cannot be read.</summary>
    public static Dictionary<string, object> ReadCopy(string? goodCopy)
    {
        if (goodCopy is null || !File.Exists(goodCopy)) return [];

        try
        {
            using var copy = new PreferenceDatabase(goodCopy);
            return copy.ReadAll(out _);
        }
        catch (SqliteException)
        {
            return [];
        }
    }

    public static void RenewCopy(PreferenceDatabase database, string goodCopy)
    {
        try
        {
            if (database.IsSound()) WholeFile.Replace(goodCopy, database.CopyTo);
        }
        catch (Exception cause) when (cause is SqliteException or IOException or UnauthorizedAccessException)
        {
            // The older copy still stands, and a full disk is reported by the next flush.
        }
    }

    // A first start killed before its table was made leaves a file without one, and there can be no good copy yet. Nothing
    // was ever stored, so nothing is damaged.
    static bool IsFirstStartCutShort(string path)
    {
        if (ShowsEarlierPlay(path)) return false;

        try
        {
            using var database = new PreferenceDatabase(path);
            return database.IsBlank();
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    // Whatever else of the store's lies beside the file, such as a good copy, a damaged file set aside or a recovery mark, was
    // left there by play.
    static bool ShowsEarlierPlay(string path)
    {
        string[] ownFiles = [.. new[] { "", Log, SharedMemory }.Select(part => Path.GetFileName(path) + part)];
        return Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(path)!, Path.GetFileNameWithoutExtension(path) + ".*")
            .Any(entry => !ownFiles.Contains(Path.GetFileName(entry)));
    }

    // The game holds the file from its start to its end. A game that finds it held must touch nothing, not even to set a
    // damaged file aside.
    static void RefuseIfHeld(string path)
    {
        if (!File.Exists(path)) return;

        try
        {
            using var database = new PreferenceDatabase(path);
            database.IsBlank();
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode != Busy)
        {
            // Damage, which the recovery deals with.
        }
    }

    // A folder where the good copy or a draft of a file belongs would stop each renewal, silently, and leave an ever older
    // copy to be restored. It is moved aside whole, with what is in it.
    static void SetAsideStrangers(string path)
    {
        string goodCopy = GoodCopyOf(path);
        foreach (string place in new[] { goodCopy, WholeFile.DraftOf(goodCopy), WholeFile.DraftOf(path) }.Where(Directory.Exists))
            Directory.Move(place, $"{place}.set-aside-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}");
    }

    static void Remove(string path)
    {
        foreach (string part in new[] { "", Log, SharedMemory }) File.Delete(path + part);
    }

    static bool IsSound(string path)
    {
        try
        {
            using var database = new PreferenceDatabase(path);
            return database.IsSound();
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return false;
        }
    }

    // A kill can stop a recovery between any two of its steps, and some of those leave a file that looks sound but is not the
    // player's: an old state of the damaged one, or the copy beside a log that belongs to another file. The mark, made first
    // and removed last, has the next start run the whole recovery again.
    static StorageTrouble Recover(string path, string goodCopy)
    {
        string mark = RecoveryMark(path), setAside = Path.ChangeExtension(path, $".damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}.db");
        File.WriteAllBytes(mark, []);
        foreach (string part in new[] { "", Log, SharedMemory }.Where(part => File.Exists(path + part)))
        {
            if (part != SharedMemory) File.Copy(path + part, setAside + part);
            if (part != "") File.Delete(path + part);
        }

        var trouble = StorageTrouble.StartedAfresh;
        if (File.Exists(goodCopy) && IsSound(goodCopy))
        {
            WholeFile.Replace(path, draft => File.Copy(goodCopy, draft));
            trouble = StorageTrouble.RestoredFromCopy;
        }
        else
        {
            File.Delete(path);
        }

        File.Delete(mark);
        return trouble;
    }

    static string RecoveryMark(string path) => path + ".recovering";
}
