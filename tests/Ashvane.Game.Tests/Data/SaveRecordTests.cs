/*
 * Checks how the saved game is stored and read: the first-run values, single values of the wrong
 * kind, a file that is no database, the good copy beside it, and the enciphered preferences. Most
 * tests write something wrong into the preferences, flush, and restart the game so that it loads
 * them anew. What they then look at is the loaded value, the warning in the log or the message on
 * the screen. Tests that need a real file open a store in a temporary folder and close it before
 * they delete the folder.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public sealed class SaveRecordTests
{
    [Fact]
    public void A_first_start_stores_every_group_with_its_first_run_values_and_a_second_keeps_them()
    {
        using var game = TestGame.AtLobby(new() { Device = new() { Id = "0123456789abcdef" } });
        // Read before the restart and compared with what is stored after it, which shows that the
        // second start made no new identity.
        string identity = game.Save.User_Guid;
        var stored = game.Restart().Preferences.Values;

        // The kind counts as well as the value: 0f does not equal 0, and truth values and the
        // backup date are stored as text. The user ID is the first twelve characters of the
        // device's ID in capitals.
        Dictionary<string, object> expected = new()
        {
            ["Player_Data_Check"] = "True",
            ["User_Level"] = 1,
            ["User_Exp"] = 0f,
            ["User_NickName"] = "",
            ["User_GUID"] = identity,
            ["User_PVP_Ticket"] = 3,
            ["Use_Sub_Weapon_Index"] = 1001,
            ["Use_Defense_Weapon_Index"] = 3000,
            ["Gear_Mask_Level_5"] = -1,
            ["Gear_Body_Equip_Index"] = -1,
            ["Build_Up_Count_2"] = 99,
            ["Last_Backup_Date"] = "0",
            ["Tutorial_Check_39"] = "False",
            ["Reward_PVP_Rank_19"] = "False",
            ["Stage_Data_1"] = 1,
            ["Wave_Data_1"] = 1,
            ["VIP_Package_Get_Check_100"] = "False",
            ["Achivenment_OneTime_View_Check_24"] = "False",
            ["Control"] = 0.7f,
            ["User_ID"] = "0123456789AB",
        };
        Assert.All(expected, entry => Assert.Equal(entry, KeyValuePair.Create(entry.Key, stored[entry.Key])));
        Assert.Equal(16, Convert.FromBase64String(identity).Length);
        // This has to come after the checks of the stored values, because each count begins by
        // deleting all preferences. Only so does it show the keys of one group.
        Assert.Equal([159, 309, 80, 16], new[]
        {
            KeysWrittenBy(game.Save.Player_Data_Save), KeysWrittenBy(game.Save.LevelUp_Package_Data_Save),
            KeysWrittenBy(game.Save.Achievement_Data_Save), KeysWrittenBy(game.Save.Option_Data_Save),
        });

        int KeysWrittenBy(Action save)
        {
            game.Preferences.DeleteAll();
            save();
            return game.Preferences.Values.Count;
        }
    }

    [Fact]
    public void An_achieved_mission_outlasts_a_worse_replay()
    {
        using var game = TestGame.Veteran(stage: 5);
        // The first two missions fail in this replay. The stars are read after a restart, so they
        // are the stored ones, and the newest stage stays 5.
        game.Save.Stage_Data_Save(4, STAGE_SAVE_STATE.CLEAR, false, false, true, true);

        Assert.Equal((2, 5), (game.Restart().Save.StarsOf(4), game.Save.Get_Stage_Newest_Index()));
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_save()
    {
        var folder = Directory.CreateTempSubdirectory("ashvane-");
        string path = Path.Combine(folder.FullName, "preferences.db");
        File.WriteAllText(path, "not a database at all");
        // The block closes the game and then the store before the folder is deleted, since some
        // systems refuse to delete an open file.
        using (var store = PreferenceStore.Open(path))
        {
            using var game = TestGame.AtLobby(new() { Preferences = store });
            Assert.True(game.ShowsText(game.Hub.Text_Data(Texts.Storage.StartedAfresh)));
            Assert.False(game.Wait(13).ShowsText(game.Hub.Text_Data(Texts.Storage.StartedAfresh)));
        }

        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Each value is a text where another kind or another wording is expected. Even "1000" for a
    /// weapon is warned about, though the result is 1000 either way. Only the column that belongs
    /// to the key changes: the gold falls from 500 to 0, the date from 42 to 0, the guide flag to
    /// false.
    /// </summary>
    [Theory]
    [InlineData("Player_Data_Check", "yes", 500, 1000, 42L, true)]
    [InlineData("User_Gold", "lots", 0, 1000, 42L, true)]
    [InlineData("Use_Weapon_Index", "1000", 500, 1000, 42L, true)]
    [InlineData("Last_Backup_Date", "soon", 500, 1000, 0L, true)]
    [InlineData("Guide_BonusMode", "1", 500, 1000, 42L, false)]
    public void A_mistyped_value_costs_that_value_alone_and_the_player_is_told(
        string key, string typed, int gold, int weapon, long backedUp, bool guided)
    {
        var warnings = new List<string>();
        var setup = new TestSetup { Prepare = world => world.Log.Written += (level, line) => warnings.Add($"{level}: {line}") };
        using var game = TestGame.Veteran(stage: 5, veteran => (veteran.Save.User_Gold, veteran.Save.Last_Backup_Date) = (500, 42), setup);
        game.Preferences.Set(key, typed);
        game.Preferences.Flush();

        // The start reads the wrong value and warns; the save then writes the value now in memory
        // over it.
        game.Restart().Save.Player_Data_Save();
        Assert.Single(warnings, line => line.StartsWith($"Warning: The saved game's {key} holds \"{typed}\""));

        // The save stored the value in its own kind again, so the next start finds nothing wrong.
        warnings.Clear();
        var save = game.Restart().Save;
        Assert.Equal((gold, 5, weapon, backedUp, guided), (save.User_Gold, save.Max_Stage_Index, save.Use_Weapon_Index, save.Last_Backup_Date, save.Guide_BonusMode));
        Assert.DoesNotContain(warnings, line => line.StartsWith("Warning:"));
    }

    [Fact]
    public void A_mistyped_setting_goes_back_to_what_a_new_player_has()
    {
        using var game = TestGame.Veteran(stage: 5);
        // The four settings cover a decimal number, a truth value and a whole number.
        foreach (string key in new[] { "Control", "Option_EFF_Sound", "Option_Push_Event", "Option_FPS" }) game.Preferences.Set(key, "fast");
        game.Preferences.Flush();

        var save = game.Restart().Save;
        Assert.Equal((0.7f, 1f, true, 60), (save.Option_Control, save.Option_EFF_Sound, save.Option_Push_Event, save.Option_FPS));

        // The reset values are stored with the next flush, though nothing changed the settings, so the next start is clean.
        game.Preferences.Flush();
        Assert.True(game.Restart().Preferences.IsAllReadable);
    }

    [Fact]
    public void The_player_is_told_of_values_that_could_not_be_read_and_they_never_reach_the_good_copy()
    {
        var folder = Directory.CreateTempSubdirectory("ashvane-");
        // The good copy lies beside the store as preferences.good.db.
        string path = Path.Combine(folder.FullName, "preferences.db"), goodCopy = Path.ChangeExtension(path, ".good.db");
        using (var store = PreferenceStore.Open(path))
        {
            using var game = TestGame.Veteran(stage: 5, veteran => veteran.Save.User_Gold = 500, new() { Preferences = store });
            game.Restart().Preferences.Set("User_Gold", "lots");
            game.Preferences.Flush();

            // Nor can the good copy give the value back.
            using (var copy = PreferenceStore.Open(goodCopy))
            {
                // With the key gone from the copy, the start has nowhere to take the gold from and
                // has to tell the player.
                copy.Delete("User_Gold");
                copy.Flush();
            }

            game.Restart();
            Assert.True(game.ShowsText(game.Hub.Text_Data(Texts.Storage.ValuesUnreadable)));
        }

        // The start after the damage must not have filled the key in the copy again.
        using (var copy = PreferenceStore.Open(goodCopy)) Assert.False(copy.Has("User_Gold"));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_mistyped_value_is_taken_from_the_good_copy_where_that_holds_one()
    {
        var folder = Directory.CreateTempSubdirectory("ashvane-");
        using (var store = PreferenceStore.Open(Path.Combine(folder.FullName, "preferences.db")))
        {
            using var game = TestGame.Veteran(stage: 13, veteran => veteran.Save.User_Gold = 12_345, new() { Preferences = store });
            // The restart loads the sound values first, and only then is the gold spoiled. The
            // good copy is left alone here, unlike in the test above.
            game.Restart().Preferences.Set("User_Gold", "lots");
            game.Preferences.Flush();

            // The restart runs while the first element is worked out, so the stage in the second
            // comes from the new start as well.
            Assert.Equal((12_345, 13), (game.Restart().Save.User_Gold, game.Save.Max_Stage_Index));
            Assert.False(game.ShowsText(game.Hub.Text_Data(Texts.Storage.ValuesUnreadable)));

            game.Preferences.Flush();
            // The value taken from the copy has been written back to the store, so this start
            // finds it there as a number.
            Assert.Equal(12_345, game.Restart().Preferences.GetInt("User_Gold"));
            Assert.True(game.Preferences.IsAllReadable);
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_group_that_fails_to_load_ends_the_game_before_anything_is_stored_over_it()
    {
        using var game = TestGame.Veteran(stage: 5);

        // The loader passed in throws, which stands for any failure while the groups are read.
        Assert.False(game.Save.Load_Groups(() => throw new InvalidDataException("torn")));
        game.Save.User_Gold = 12345;
        game.Save.Player_Data_Save();

        // The save after the failure must stay unflushed, so that the values in memory do not
        // replace the ones on the disk.
        Assert.False(game.Preferences.IsFlushed);
        Assert.StartsWith("The saved game could not be read", game.World.FatalError);
        Assert.IsType<InvalidDataException>(game.World.FatalCause);
    }

    [Fact]
    public void An_enciphered_preference_hides_itself_and_reads_as_absent_once_edited()
    {
        // No game is needed: SecurityPrefs works on the preferences of the world just made.
        using var world = new World(new AssetLibrary(), new ScriptedDevice(), seed: 1);
        SecurityPrefs.SetInt("gold", 10);
        string name = Assert.Single(world.Preferences.Values.Keys);
        Assert.Matches("^[0-9a-f]{32}$", name);
        Assert.Equal((10, 5), (SecurityPrefs.GetInt("gold", 5), SecurityPrefs.GetInt("coin", 5)));

        // The text is enciphered properly, but its number is 99 and its hash belongs to 10. The
        // mismatch makes the value count as absent, so the fallback 5 comes back and not 99.
        world.Preferences.Set(name, SecurityPrefs.Encrypt("99" + SecurityPrefs.MakeHash("10")));
        Assert.Equal(5, SecurityPrefs.GetInt("gold", 5));

        // One is not base 64 at all; the other decodes to 16 bytes that hold no stored value. Both
        // must give the fallback without an exception.
        foreach (string broken in new[] { "not base 64", Convert.ToBase64String(new byte[16]) })
        {
            world.Preferences.Set(name, broken);
            Assert.Equal(5, SecurityPrefs.GetInt("gold", 5));
        }
    }
}
