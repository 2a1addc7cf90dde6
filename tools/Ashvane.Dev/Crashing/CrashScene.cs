using Ashvane.Harness;
using Microsoft.Data.Sqlite;

namespace Ashvane.Dev;

/// <summary>
/// The folders of one crash point: the victim's data folder, and beside it the states that its saves go from and to.
/// The killer also holds the save of a player some way into the game, which most points start from.
/// </summary>
sealed class CrashScene(string root)
{
    const int VeteranStage = 20, VeteranGold = 4321;

    string Template => Path.Combine(root, "..", "veteran");

    public string Root => root;
    public string Data => Path.Combine(root, "data");
    public string Preferences => Path.Combine(Data, "preferences.db");
    public string DoneFile => Path.Combine(root, "done.json");
    public string NextFile => Path.Combine(root, "next.json");
    public string RenewedFile => Path.Combine(root, "renewed.json");
    public string RenewingFile => Path.Combine(root, "renewing.json");

    public KeyGroups Groups { get; init; } = null!;

    /// <summary>Every key of the veteran's save, as its good copy also holds it.</summary>
    public StoreState Veteran { get; private set; } = StoreState.Nothing;

    /// <summary>Makes the veteran's save once, for all the points under <paramref name="parent"/>.</summary>
    public static void MakeVeteran(string parent)
    {
        string template = Path.Combine(parent, "veteran");
        using var folder = DataFolder.Open(template, typeof(OutsideServices).Assembly);
        using var game = TestGame.Veteran(VeteranStage, veteran => (veteran.Save.User_Gold, veteran.Save.User_Coin) = (VeteranGold, 8765),
            new TestSetup { Preferences = folder.Preferences });
    }

    public DataFolder OpenFolder() => DataFolder.Open(Data, typeof(OutsideServices).Assembly);

    public void Empty()
    {
        if (Directory.Exists(Data)) Directory.Delete(Data, recursive: true);
        Directory.CreateDirectory(Data);
    }

    public void PlaceVeteran()
    {
        Empty();
        foreach (string file in new[] { "preferences.db", "preferences.good.db" }) File.Copy(Path.Combine(Template, file), Path.Combine(Data, file));
        if (Veteran == StoreState.Nothing) Veteran = StoreState.Open(Path.Combine(Template, "preferences.good.db")).State;
    }

    public enum Harm { Torn, Reshaped, ReshapedInLog }

    /// <summary>
    /// Tears the file, or gives it a table of another shape; or leaves the file itself sound but older than the good copy,
    /// with the newer state and then the damage in its log, as a game killed before the log was folded in leaves it.
    /// </summary>
    public void Damage(Harm harm)
    {
        if (harm == Harm.Torn)
        {
            File.WriteAllText(Preferences, "SQLite format 3\0 and then nothing whole");
            return;
        }

        if (harm == Harm.Reshaped)
        {
            Sql(keepLog: false, "ALTER TABLE preference ADD COLUMN since");
            return;
        }

        Sql(keepLog: false, "UPDATE preference SET value = -1 WHERE key = 'User_Gold'");
        Sql(keepLog: true, "PRAGMA wal_autocheckpoint = 0", $"UPDATE preference SET value = {VeteranGold} WHERE key = 'User_Gold'",
            "ALTER TABLE preference ADD COLUMN since");
    }

    // With the log kept, the file and its log are put back as they were before closing folded the one into the other.
    void Sql(bool keepLog, params string[] statements)
    {
        string kept = Path.Combine(root, "kept");
        using (var connection = new SqliteConnection($"Data Source={Preferences};Pooling=False"))
        {
            connection.Open();
            foreach (string statement in statements.Prepend($"PRAGMA journal_mode = {(keepLog ? "WAL" : "DELETE")}"))
            {
                using var command = new SqliteCommand(statement, connection);
                command.ExecuteNonQuery();
            }

            if (!keepLog) return;

            File.Copy(Preferences, kept, overwrite: true);
            File.Copy(Preferences + "-wal", kept + "-wal", overwrite: true);
        }

        File.Move(kept, Preferences, overwrite: true);
        File.Move(kept + "-wal", Preferences + "-wal", overwrite: true);
    }

    /// <summary>What the good copy holds, read from a copy of it so that reading changes nothing beside it.</summary>
    public StoreState GoodCopyState()
    {
        string reading = Path.Combine(root, "good-copy-read.db");
        File.Copy(Path.ChangeExtension(Preferences, ".good.db"), reading, overwrite: true);
        var (state, trouble) = StoreState.Open(reading);
        foreach (string file in Directory.GetFiles(root, "good-copy-read*")) File.Delete(file);
        return trouble == StorageTrouble.None ? state : StoreState.Nothing;
    }
}
