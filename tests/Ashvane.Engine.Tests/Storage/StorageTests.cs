/*
 * Checks how a data folder keeps preferences in an SQLite file and settings in a text file, and
 * what it does when either is damaged, blocked or in use. Each test works in a temporary folder of
 * its own and plays successive starts of a game by calling Open, closing one before the next
 * because an open folder refuses a second. SaveLevelSeven lays down the usual starting point, a
 * store and a good copy that both hold level 7, so that a restored value can be told from a newer
 * one. Sql looks at or spoils a database behind the store's back.
 */
using Microsoft.Data.Sqlite;

namespace Ashvane.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    static readonly Setting Address = new("test_address", "localhost", "Where the server is.");
    static readonly Setting Secret = new("test_secret", "", "A password.");

    readonly string location = Directory.CreateTempSubdirectory("ashvane-").FullName;

    string Database => Path.Combine(location, "preferences.db");
    string GoodCopy => Path.Combine(location, "preferences.good.db");
    string SettingsFile => Path.Combine(location, "settings.ini");

    public void Dispose() => Directory.Delete(location, recursive: true);

    [Fact]
    public void Flushed_values_keep_their_kind_across_a_restart_and_unflushed_ones_are_gone()
    {
        using (var first = Open())
        {
            first.Preferences.Set("level", 7);
            first.Preferences.Set("volume", 1f);
            // Text made of digits has to come back as text, not as a number.
            first.Preferences.Set("name", "12");
            first.Preferences.Set("removed", 1);
            first.Preferences.Flush();
            // The key is already in the file from the first flush, so the second flush has to
            // carry the deletion there.
            first.Preferences.Delete("removed");
            first.Preferences.Flush();
            // Closing the folder does not flush, so this value is lost.
            first.Preferences.Set("unflushed", 1);
        }

        using var second = Open();
        // The values are compared as boxed objects, so a 7 that came back as a long, or a volume
        // that came back as a double, would fail here.
        Assert.Equal(new Dictionary<string, object> { ["level"] = 7, ["volume"] = 1f, ["name"] = "12" }, second.Preferences.Values);
    }

    [Fact]
    public void A_transaction_stores_nothing_before_its_end()
    {
        using var store = PreferenceStore.Open(Database);
        using (store.Transaction())
        {
            store.Set("gold", 5);
            store.Flush();
            // The count runs over a second connection, which sees only what has been committed.
            // The Flush inside the transaction is held back until the transaction is disposed.
            Assert.Equal(0L, Sql("SELECT count(*) FROM preference"));
        }

        Assert.Equal(5L, Sql("SELECT value FROM preference"));
    }

    [Fact]
    public void A_failed_flush_is_reported_and_made_good_by_the_next()
    {
        using var store = PreferenceStore.Open(Database);
        // In SQLite, raise(FAIL) stops the statement but keeps changes already made, so gold could
        // stay behind if the store did not undo the whole flush itself. The count of 0 below shows
        // that it does.
        Sql("CREATE TRIGGER full BEFORE INSERT ON preference WHEN new.key = 'coin' BEGIN SELECT raise(FAIL, 'disk full'); END");
        store.Set("gold", 5);
        store.Set("coin", 6);
        store.Flush();
        Assert.Equal((StorageTrouble.FlushFailed, 0L), (store.TakeTrouble(), Sql("SELECT count(*) FROM preference")));

        Sql("DROP TRIGGER full");
        // Both values are still pending after the failure, so this flush writes them without
        // another Set: 5 + 6 = 11.
        store.Flush();
        Assert.Equal((StorageTrouble.None, 11L), (store.TakeTrouble(), Sql("SELECT sum(value) FROM preference")));
    }

    /// <summary>
    /// An empty file counts as damage here because a good copy lies beside it; with nothing beside
    /// it, it passes for a first start. Without a copy there is nothing to restore, and the level
    /// reads as 0.
    /// </summary>
    [Theory]
    [InlineData("not a database at all", true, StorageTrouble.RestoredFromCopy, 7)]
    [InlineData("", true, StorageTrouble.RestoredFromCopy, 7)]
    [InlineData("not a database at all", false, StorageTrouble.StartedAfresh, 0)]
    public void A_damaged_store_is_set_aside_for_its_last_good_copy(string damage, bool hasCopy, StorageTrouble told, int level)
    {
        SaveLevelSeven();
        File.WriteAllText(Database, damage);
        if (!hasCopy) File.Delete(GoodCopy);

        using var second = Open();
        Assert.Equal((told, level), (second.Preferences.TakeTrouble(), second.Preferences.GetInt("level")));
        // The damaged file is moved aside with its content unchanged, so nothing the player had is
        // destroyed by the recovery.
        Assert.Equal(damage, File.ReadAllText(Directory.GetFiles(location, "preferences.damaged-*.db").Single()));
    }

    [Fact]
    public void A_first_start_killed_before_its_table_was_made_is_no_damage()
    {
        // No good copy and no file set aside lie in this folder, so nothing speaks of earlier
        // play, and the empty file is simply filled.
        File.WriteAllText(Database, "");

        using var opened = Open();
        Assert.Equal((StorageTrouble.None, 0), (opened.Preferences.TakeTrouble(), Directory.GetFiles(location, "preferences.damaged-*").Length));
    }

    /// <summary>
    /// Each of these is a sound SQLite file, so opening it raises no error and only a look at the
    /// table gives it away: a column too many, other column names, a key that is not unique, or no
    /// preference table. A level of 8 or 9 would mean that the wrong table was read.
    /// </summary>
    [Theory]
    [InlineData("CREATE TABLE preference (key TEXT PRIMARY KEY, value, note); INSERT INTO preference VALUES ('level', 9, 'x')")]
    [InlineData("CREATE TABLE preference (name, number); INSERT INTO preference VALUES ('level', 9)")]
    [InlineData("CREATE TABLE preference (key, value); INSERT INTO preference VALUES ('level', 8), ('level', 9)")]
    [InlineData("CREATE TABLE settings (key TEXT PRIMARY KEY, value)")]
    public void A_table_of_another_shape_is_damage_too(string schema)
    {
        SaveLevelSeven();
        File.Delete(Database);
        Sql(schema);

        using var second = Open();
        Assert.Equal((StorageTrouble.RestoredFromCopy, 7), (second.Preferences.TakeTrouble(), second.Preferences.GetInt("level")));
        Assert.Single(Directory.GetFiles(location, "preferences.damaged-*.db"));
    }

    [Fact]
    public void A_good_copy_of_another_shape_is_no_good_copy()
    {
        // The odd table is built under the ordinary name and then moved into the copy's place.
        // With the store itself torn, neither file is usable, so the store starts empty.
        Sql("CREATE TABLE preference (key TEXT PRIMARY KEY, value, note)");
        File.Move(Database, GoodCopy);
        File.WriteAllText(Database, "torn");

        using var opened = Open();
        Assert.Equal(StorageTrouble.StartedAfresh, opened.Preferences.TakeTrouble());
    }

    [Fact]
    public void Nulls_and_bytes_read_as_missing_and_keep_the_file_from_becoming_the_good_copy()
    {
        SaveLevelSeven();
        File.Delete(Database);
        // SQLite allows NULL in a text primary key, so the row without a key can really be stored.
        Sql("CREATE TABLE preference (key TEXT PRIMARY KEY, value); " +
            "INSERT INTO preference VALUES ('level', 9), ('gold', NULL), (NULL, 5), ('coin', x'00ff'), ('name', 'Ann')");

        using (var second = Open())
        {
            var store = second.Preferences;
            // The bad rows do not condemn the file: level and name are still read, and the store
            // is not replaced by its copy.
            Assert.Equal((9, 0, 0, "Ann"), (store.GetInt("level"), store.GetInt("gold"), store.GetInt("coin"), store.GetText("name")));
            Assert.Equal(StorageTrouble.ValuesUnreadable, store.TakeTrouble());
            // The trouble has already been taken by now, but the store still remembers it and
            // refuses to replace the good copy, which keeps its 7.
            store.ConfirmSound();
        }

        Assert.Equal(7L, Sql("SELECT value FROM preference", GoodCopy));
    }

    [Fact]
    public void Only_a_store_that_the_game_has_read_without_a_fault_becomes_the_good_copy()
    {
        using (var first = Open())
        {
            first.Preferences.Set("level", 7);
            first.Preferences.Flush();
        }

        Assert.False(File.Exists(GoodCopy));

        using (var second = Open())
        {
            // Asking for a number as text is a fault in reading, and it keeps this start's
            // ConfirmSound from making a copy. The value itself is unharmed, so the third start,
            // which meets no fault, makes one.
            Assert.Equal("", second.Preferences.GetText("level"));
            second.Preferences.ConfirmSound();
        }

        Assert.False(File.Exists(GoodCopy));

        using (var third = Open()) third.Preferences.ConfirmSound();
        Assert.Equal(7L, Sql("SELECT value FROM preference", GoodCopy));
    }

    [Fact]
    public void A_recovery_cut_short_runs_again_at_the_next_start()
    {
        SaveLevelSeven();
        using (var damaged = Open())
        {
            // This level is flushed but never confirmed, so the store holds 1 while the good copy
            // still holds 7.
            damaged.Preferences.Set("level", 1);
            damaged.Preferences.Flush();
        }

        // A kill after the log was set aside leaves a file that looks sound but holds an older state.
        File.WriteAllBytes(Database + ".recovering", []);

        using var next = Open();
        // The marker file alone forces the recovery, since the store would open cleanly and give
        // 1. It has to be gone afterwards, or every later start would throw away newer values.
        Assert.Equal((StorageTrouble.RestoredFromCopy, 7), (next.Preferences.TakeTrouble(), next.Preferences.GetInt("level")));
        Assert.False(File.Exists(Database + ".recovering"));
    }

    [Theory]
    [InlineData("preferences.good.db")]
    [InlineData("preferences.good.db.new")]
    public void Something_else_in_the_good_copys_place_is_set_aside_and_the_copy_kept_up_to_date(string blocked)
    {
        SaveLevelSeven();
        File.Delete(Path.Combine(location, blocked));
        // A folder with something in it can be neither overwritten by a file nor removed by a
        // plain delete, so it has to be moved out of the way.
        Directory.CreateDirectory(Path.Combine(location, blocked, "photos"));
        using (var later = Open())
        {
            later.Preferences.Set("level", 9);
            later.Preferences.Flush();
            later.Preferences.ConfirmSound();
        }

        // Tearing the store makes the next start read the copy, and the 9 proves that it was
        // renewed despite the obstacle. The photos folder must still be somewhere below.
        File.WriteAllText(Database, "torn");
        using var damaged = Open();
        Assert.Equal((StorageTrouble.RestoredFromCopy, 9), (damaged.Preferences.TakeTrouble(), damaged.Preferences.GetInt("level")));
        Assert.Single(Directory.GetDirectories(location, "photos", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("preferences.good.db/")]
    [InlineData("preferences.damaged-20261201-101010-000.db")]
    public void An_emptied_save_beside_signs_of_earlier_play_is_damage_and_not_a_first_start(string sign)
    {
        SaveLevelSeven();
        // Without the good copy, the emptied store would look like a first start; the sign put
        // beside it is all that tells them apart. A trailing slash in the case asks for a folder
        // instead of a file.
        File.Delete(GoodCopy);
        if (sign.EndsWith('/')) Directory.CreateDirectory(Path.Combine(location, sign));
        else File.WriteAllText(Path.Combine(location, sign), "an older damaged save");
        File.WriteAllText(Database, "");

        using var opened = Open();
        Assert.Equal(StorageTrouble.StartedAfresh, opened.Preferences.TakeTrouble());
        // The emptied store is set aside as well. In the second case an older damaged file is
        // there too, so the search is for one of length 0, not for a single file.
        Assert.Contains(Directory.GetFiles(location, "preferences.damaged-*.db"), path => new FileInfo(path).Length == 0);
    }

    [Fact]
    public void A_deleted_lock_file_lets_no_second_game_in()
    {
        using var first = Open();
        first.Preferences.Set("gold", 618);
        first.Preferences.Flush();
        // With the lock file gone, a second start could create a fresh one and lock that, so the
        // refusal cannot depend on this file alone.
        File.Delete(Path.Combine(location, "in-use.lock"));

        // A refusal, not a crash: the running game's folder gets no crash report for it.
        string refusal = Assert.Throws<StorageException>(Open).Message;
        Assert.Contains("already running", refusal);
        Assert.DoesNotContain("crashed", refusal);
        Assert.Empty(Directory.GetFiles(location, "crash-*"));
        // The refused start must not have disturbed the running game, which can still write.
        first.Preferences.Set("gold", 619);
        first.Preferences.Flush();
        Assert.Equal(619, first.Preferences.GetInt("gold"));
    }

    [Fact]
    public void A_folder_in_use_or_unwritable_is_refused()
    {
        using var first = Open();
        Assert.Contains("already running", Assert.Throws<StorageException>(Open).Message);
        // Database is a file, so no folder can be made beneath it.
        Assert.Contains("cannot be written", Assert.Throws<StorageException>(() => DataFolder.Open(Path.Combine(Database, "in"))).Message);
    }

    [Fact]
    public void Settings_describe_themselves_keep_what_is_stored_and_yield_to_the_environment()
    {
        // The value holds the file's own separator and comment signs, which must survive being
        // written and read back.
        using (var first = Open()) first.Settings.Store(Secret, "a=b #c");
        Assert.Contains("# Where the server is.", File.ReadAllLines(SettingsFile));

        using (var second = Open()) Assert.Equal(("localhost", "a=b #c"), (second.Settings[Address], second.Settings[Secret]));

        // The variable's name is the setting's name in capitals after ASHVANE_, and it wins over
        // the stored value.
        Environment.SetEnvironmentVariable("ASHVANE_TEST_SECRET", "outside");
        using (var third = Open()) Assert.Equal("outside", third.Settings[Secret]);
        // The variable belongs to the whole process, so it is removed before anything else opens a
        // folder.
        Environment.SetEnvironmentVariable("ASHVANE_TEST_SECRET", null);
    }

    [Theory]
    [InlineData("test_address = here\nnonsense")]
    [InlineData("# a comment\ntest_adress = here")]
    public void A_broken_settings_file_is_named_by_line_and_left_alone(string text)
    {
        File.WriteAllText(SettingsFile, text);
        Assert.StartsWith("Line 2 of", Assert.Throws<StorageException>(Open).Message);
        Assert.Equal(text, File.ReadAllText(SettingsFile));
    }

    DataFolder Open() => DataFolder.Open(location, typeof(StorageTests).Assembly);

    // A start at which the game read everything, leaving a good copy that holds level 7.
    void SaveLevelSeven()
    {
        using var first = Open();
        first.Preferences.Set("level", 7);
        first.Preferences.Flush();
        // The good copy comes from this call; a flush alone makes none.
        first.Preferences.ConfirmSound();
    }

    /// <summary>
    /// Gives the first column of the first row, with SQLite integers as long, which is why the
    /// tests compare with 0L and 7L. Opening creates a missing file, and pooling is off so that the
    /// file is released at once and can be moved or deleted.
    /// </summary>
    object? Sql(string sql, string? database = null)
    {
        using var connection = new SqliteConnection($"Data Source={database ?? Database};Pooling=False");
        connection.Open();
        return new SqliteCommand(sql, connection).ExecuteScalar();
    }
}
