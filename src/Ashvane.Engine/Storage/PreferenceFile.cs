using Microsoft.Data.Sqlite;

namespace Ashvane.Engine;

/// <summary>Opens the preference file, and keeps a last good copy beside it that is renewed at every start and clean exit.</summary>
static class PreferenceFile
{
    const int Corrupt = 11, NotADatabase = 26;

    public static PreferenceDatabase Open(string path, out StorageTrouble trouble)
    {
        string goodCopy = Path.ChangeExtension(path, ".good.db");
        try
        {
            trouble = File.Exists(path) && !IsSound(path) ? Recover(path, goodCopy) : StorageTrouble.None;
            var database = new PreferenceDatabase(path).Prepare();
            database.Closing = () => RenewCopy(database, goodCopy);
            RenewCopy(database, goodCopy);
            return database;
        }
        catch (Exception cause) when (IsFileFault(cause))
        {
            throw new StorageException($"The saved game {path} cannot be opened: {cause.Message}", cause);
        }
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

    // The damaged file keeps its place until its replacement is whole, so an interrupted recovery simply runs again.
    static StorageTrouble Recover(string path, string goodCopy)
    {
        string setAside = Path.ChangeExtension(path, $".damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}.db");
        File.Copy(path, setAside);
        if (File.Exists(path + "-wal")) File.Move(path + "-wal", setAside + "-wal");

        if (File.Exists(goodCopy) && IsSound(goodCopy))
        {
            WholeFile.Replace(path, draft => File.Copy(goodCopy, draft));
            return StorageTrouble.RestoredFromCopy;
        }

        File.Delete(path);
        return StorageTrouble.StartedAfresh;
    }

    static void RenewCopy(PreferenceDatabase database, string goodCopy)
    {
        try
        {
            if (database.IsSound()) WholeFile.Replace(goodCopy, database.CopyTo);
        }
        catch (Exception cause) when (IsFileFault(cause))
        {
            // The older copy still stands, and a full disk is reported by the next flush.
        }
    }

    static bool IsFileFault(Exception cause) => cause is SqliteException or IOException or UnauthorizedAccessException;
}
