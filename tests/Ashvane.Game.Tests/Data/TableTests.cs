/*
 * Checks how the game's encrypted data tables are cut into rows, turned into defense waves and,
 * when damaged, refused at start. The reading tests put small handwritten tables into a bare World
 * through Holding and then call ALLDATA directly. The damage tests launch the whole game on
 * altered content through AssertStops, which waits for the quit request.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public sealed class TableTests
{
    [Fact]
    public void Rows_are_cut_at_any_line_end_and_keep_their_empty_fields()
    {
        using var world = Holding(("sample", "header\r\n12,,7,\r\n\n a\rb\n"));

        // The header row and the blank line vanish, a lone \r also ends a row, the space before a
        // stays, and the trailing comma yields a last empty field.
        Assert.Equal([["12", "", "7", ""], [" a"], ["b"]], ALLDATA.ReadAllLine(TableFile.PathPrefix + "sample"));
        Assert.Null(ALLDATA.ReadAllLine("nowhere"));
    }

    [Fact]
    public void A_wave_longer_than_its_pattern_starts_it_again_with_its_times()
    {
        string unused = string.Concat(Enumerable.Repeat(",0", 16));
        using var world = Holding(
            ("respawn_zombie", "\n5,11,12,13,0" + unused),
            ("respawn_time", "\n5,500,1500,4000,9000" + unused),
            ("wave_survival", "\n10000,5,5,30,2500,0,0,0\n10001,404,2,0,0,0,0,0"));

        ALLDATA.Respawn_Data_Init();
        ALLDATA.Survival_Data_Init();

        // The zero after 13 ends the pattern at three zombies, so five wrap round to 11 and 12.
        // Times turn from milliseconds into seconds, and 9000 is never reached.
        Assert.Equal([11, 12, 13, 11, 12], ALLDATA.DefenseWave(0).Zombie_Make_Index);
        Assert.Equal([0.5f, 1.5f, 4, 0.5f, 1.5f], ALLDATA.DefenseWave(0).Zombie_Make_Set_Time);
        Assert.Equal(2.5f, ALLDATA.DefenseWave(0).Add_Zombie_Power);
        // Wave 999 lies past the end and gets the last row, whose unknown pattern 404 still gives
        // two entries, both zero.
        Assert.Equal([0, 0], ALLDATA.DefenseWave(999).Zombie_Make_Index);
    }

    [Theory]
    [InlineData("zombie", "^100020,0", "100020,x", "Ravez_zombie is damaged in row 2")]
    [InlineData("stage", "^3,.*", "3,1", "Ravez_stage is damaged in row 3")]
    [InlineData("boss", "^14,", "99,", "Ravez_boss is damaged in row 1")]
    [InlineData("gear", "^1,", "7,", "Ravez_gear is damaged in row 2")]
    public void A_damaged_row_stops_the_start_and_is_named(string table, string pattern, string replacement, string message) =>
        AssertStops(AlteredData.Table(table, pattern, replacement), message);

    [Theory]
    [InlineData("110_Data_File/Ravez_weapon", "not Base64!", "Ravez_weapon is damaged")]
    [InlineData("110_Data_File/Ravez_wave_pvp", null, "Ravez_wave_pvp is missing")]
    [InlineData("102_Language_File/de/TextData", """[{"IDX": 5}, {"IDX": 5}]""", "de/TextData is damaged in row 2")]
    [InlineData("102_Language_File/de/TextData", "{}", "de/TextData is damaged")]
    public void A_damaged_or_missing_file_stops_the_start_and_is_named(string path, string? text, string message) =>
        AssertStops(AlteredData.With(path, _ => text), message);

    static void AssertStops(AssetLibrary content, string message)
    {
        using var game = TestGame.Launch(new() { Assets = content, FailsOnError = false });
        game.Until(() => game.World.QuitRequested);

        Assert.Contains(message, game.World.FatalError);
        // The start must stop before this key is written.
        Assert.False(game.Preferences.Has("Player_Data_Check"));
    }

    static World Holding(params (string Name, string Plain)[] tables)
    {
        var library = new AssetLibrary();
        foreach (var (name, plain) in tables) library.Add(TableFile.PathPrefix + name, () => EncryptionScript.get_StringEncrypt(plain));
        return new World(library, new ScriptedDevice(), seed: 1);
    }
}
