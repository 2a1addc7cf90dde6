using Microsoft.Data.Sqlite;

namespace Ashvane.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    static readonly Setting Address = new("test_address", "localhost", "Where the server is.");
    static readonly Setting Secret = new("test_secret", "", "A password.");

    readonly string location = Directory.CreateTempSubdirectory("ashvane-").FullName;

    string Database => Path.Combine(location, "preferences.db");
    string SettingsFile => Path.Combine(location, "settings.ini");

    public void Dispose() => Directory.Delete(location, recursive: true);

    [Fact]
    public void Flushed_values_keep_their_kind_across_a_restart_and_unflushed_ones_are_gone()
    {
        using (var first = Open())
        {
            first.Preferences.Set("level", 7);
            first.Preferences.Set("volume", 1f);
            first.Preferences.Set("name", "12");
            first.Preferences.Set("removed", 1);
            first.Preferences.Flush();
            first.Preferences.Delete("removed");
            first.Preferences.Flush();
            first.Preferences.Set("unflushed", 1);
        }

        using var second = Open();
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
            Assert.Equal(0L, Sql("SELECT count(*) FROM preference"));
        }

        Assert.Equal(5L, Sql("SELECT value FROM preference"));
    }

    [Fact]
    public void A_failed_flush_is_reported_and_made_good_by_the_next()
    {
        using var store = PreferenceStore.Open(Database);
        Sql("CREATE TRIGGER full BEFORE INSERT ON preference WHEN new.key = 'coin' BEGIN SELECT raise(FAIL, 'disk full'); END");
        store.Set("gold", 5);
        store.Set("coin", 6);
        store.Flush();
        Assert.Equal((StorageTrouble.FlushFailed, 0L), (store.TakeTrouble(), Sql("SELECT count(*) FROM preference")));

        Sql("DROP TRIGGER full");
        store.Flush();
        Assert.Equal((StorageTrouble.None, 11L), (store.TakeTrouble(), Sql("SELECT sum(value) FROM preference")));
    }

    [Theory]
    [InlineData("not a database at all", true, StorageTrouble.RestoredFromCopy, 7)]
    [InlineData("", true, StorageTrouble.RestoredFromCopy, 7)]
    [InlineData("not a database at all", false, StorageTrouble.StartedAfresh, 0)]
    public void A_damaged_store_is_set_aside_for_its_last_good_copy(string damage, bool hasCopy, StorageTrouble told, int level)
    {
        using (var first = Open())
        {
            first.Preferences.Set("level", 7);
            first.Preferences.Flush();
        }

        File.WriteAllText(Database, damage);
        if (!hasCopy) File.Delete(Path.Combine(location, "preferences.good.db"));

        using var second = Open();
        Assert.Equal((told, level), (second.Preferences.TakeTrouble(), second.Preferences.GetInt("level")));
        Assert.Equal(damage, File.ReadAllText(Directory.GetFiles(location, "preferences.damaged-*.db").Single()));
    }

    [Fact]
    public void A_folder_in_use_or_unwritable_is_refused()
    {
        using var first = Open();
        Assert.Contains("already running", Assert.Throws<StorageException>(Open).Message);
        Assert.Contains("cannot be written", Assert.Throws<StorageException>(() => DataFolder.Open(Path.Combine(Database, "in"))).Message);
    }

    [Fact]
    public void Settings_describe_themselves_keep_what_is_stored_and_yield_to_the_environment()
    {
        using (var first = Open()) first.Settings.Store(Secret, "a=b #c");
        Assert.Contains("# Where the server is.", File.ReadAllLines(SettingsFile));

        using (var second = Open()) Assert.Equal(("localhost", "a=b #c"), (second.Settings[Address], second.Settings[Secret]));

        Environment.SetEnvironmentVariable("ASHVANE_TEST_SECRET", "outside");
        using (var third = Open()) Assert.Equal("outside", third.Settings[Secret]);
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

    object? Sql(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=False");
        connection.Open();
        return new SqliteCommand(sql, connection).ExecuteScalar();
    }
}
