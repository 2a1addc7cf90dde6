/*
 * Pins the byte layout of the backup record and checks that damaged records are refused whole. The
 * constructor fills a save with recognisable values, writes it out and parses the JSON into named
 * sections, where each array element stands for one byte. The tests read values at fixed offsets,
 * or rebuild the record with one section replaced and load it back into the same game. Changing an
 * offset here means that backups already written no longer read the same.
 */
using System.Text;
using System.Text.Json;
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public sealed class BackupRecordTests : IDisposable
{
    /// <summary>
    /// Hangul takes three bytes a letter in UTF-8, so this name has 4 characters but 10 bytes.
    /// Counting characters instead of bytes would shift all the fields after it.
    /// </summary>
    const string Nickname = "재와 불";

    // Where the fixed fields of the player's section begin: after the nickname and the 24-character identity.
    static readonly int Fixed = 24 + Encoding.UTF8.GetByteCount(Nickname) + 24;

    readonly TestGame game = TestGame.Veteran();
    readonly Dictionary<string, int[]> sections;

    public BackupRecordTests()
    {
        var save = game.Save;
        Products.Grant(Products.AllInOne, game.Lobby.Player_Script);
        (save.User_Nickname, save.User_Level, save.User_Gold, save.PVP_Rank_Point, save.Attend_Gift_Count) = (Nickname, 12, 77_000, 345, 3);
        (save.Gear_Body_Unlock_Count[2], save.Build_Up_Count[3], save.Achievement_OneTime_Count[4]) = (9, 41, -1);
        (save.Tutorial_Check[10], save.Reward_PVP_Rank[1], save.VIP_Package_Get_Check[7]) = (false, true, true);
        // Stage 103 is the third of block 101, and a stage takes 7 bytes, so its state is expected
        // at offset 14 and its flags at 18.
        save.Stage_Data_Save(103, STAGE_SAVE_STATE.CLEAR, true, false, true, false);
        // Stars one to five lie five to an area: area 2, star 3 is at 5 + 2 = 7. Sixth stars
        // follow from offset 250, so area 2 has 251.
        save.Area_Reward_Save(2, 3, true);
        save.Area_Reward_Save(2, 6, true);
        save.Player_Data_Save();
        sections = JsonSerializer.Deserialize<Dictionary<string, int[]>>(save.Network_Data_Save(game.Lobby.Player_Script))!;
    }

    [Fact]
    public void The_sections_keep_their_order_lengths_and_offsets()
    {
        (string, int)[] lengths =
        [
            ("0", Fixed + 359), ("1", 19 * 28), ("2", 309), ("3", 200), ("4", 4 * 20), ("5", 3 * 20),
            .. Enumerable.Range(100, 10).Select(block => ($"{block}", 700)), ("200", 300),
        ];
        Assert.Equal(lengths, sections.Select(section => (section.Key, section.Value.Length)));

        (string Section, int Offset, int Value)[] integers =
        [
            ("0", 0, 12), ("0", 8, 77_000), ("0", 16, 10), ("0", Fixed + 20, 1016), ("0", Fixed + 24, 3003), ("0", Fixed + 32, 3102),
            ("0", Fixed + 36 + 24 * 2 + 16, 9), ("0", Fixed + 216, 41), ("0", Fixed + 241, 3), ("0", Fixed + 278, 345),
            ("1", 28 * 16, 1), ("1", 28 * 17, -1), ("3", 60 + 4 * 4, -1), ("4", 60, 1), ("5", 40, 1), ("101", 14, 2),
        ];
        // Four consecutive elements form one integer, lowest byte first: 77,000 is stored as 200,
        // 44, 1, 0.
        Assert.All(integers, at => Assert.Equal(at.Value, BitConverter.ToInt32([.. sections[at.Section].Skip(at.Offset).Select(part => (byte)part)])));

        (string Section, int Offset, int[] Values)[] flags =
        [
            ("0", Fixed + 306, [0, 1, 0]), ("0", Fixed + 326, [0, 0, 1]), ("0", Fixed + 357, [1, 0]), ("2", 2 + 3 * 7, [0, 0, 1]),
            ("2", 305, [0, 0, 0, 1]), ("101", 18, [1, 0, 1]), ("200", 5, [0, 0, 1, 0, 0]), ("200", 250, [0, 1, 0]),
        ];
        Assert.All(flags, at => Assert.Equal(at.Values, sections[at.Section][at.Offset..][..at.Values.Length]));
    }

    [Fact]
    public void A_record_without_the_sixth_star_rewards_still_restores()
    {
        // Cleared after the backup was taken, so finding it set again proves that the shortened
        // record was really applied.
        game.Save.Area_Reward_Save(2, 3, false);

        Assert.True(Restore(With("200", sections["200"][..250])));
        Assert.True(game.Save.Area_Reward_Load(2, 3));
    }

    [Fact]
    public void Truncated_and_mutated_records_are_refused_and_change_nothing()
    {
        string whole = JsonSerializer.Serialize(sections);
        // Covers broken JSON, a missing section, a string among the numbers, values outside 0 to
        // 255, and sections cut short. The four bytes put at offset 16 replace the nickname's
        // length with 2,147,483,647 and then with -1.
        string[] damaged =
        [
            "", "null", "[]", whole[..^1], whole[..(whole.Length / 2)], whole.Replace("\"4\":", "\"44\":"), whole.Replace("[12,", "[\"12\","),
            With("109", [256, .. sections["109"][1..]]),
            With("5", [-1, .. sections["5"][1..]]),
            With("0", sections["0"][..(Fixed + 200)]),
            With("0", sections["0"][..(Fixed + 225)]),
            With("0", [.. sections["0"][..16], 255, 255, 255, 127, .. sections["0"][20..]]),
            With("0", [.. sections["0"][..16], 255, 255, 255, 255, .. sections["0"][20..]]),
            With("1", sections["1"][..30]),
            With("3", sections["3"][..156]),
            With("109", sections["109"][..9]),
        ];
        // Moves the live save away from the backup, so that even a partly applied record would
        // show.
        game.Hub.Gold_Change(5);
        var before = game.Preferences.Values.ToDictionary();

        Assert.All(damaged, text => Assert.False(Restore(text)));

        // Writes the fields held in memory to the preferences; otherwise a field changed by a
        // refused load could escape the comparison.
        game.Save.Player_Data_Save();
        Assert.Equal(before, game.Preferences.Values);
    }

    public void Dispose() => game.Dispose();

    bool Restore(string text) => game.Save.Network_Data_Load(text, game.Lobby.Player_Script);

    /// <summary>
    /// Works on a copy, so the shared sections stay intact for the next damaged record.
    /// </summary>
    string With(string section, int[] bytes) => JsonSerializer.Serialize(new Dictionary<string, int[]>(sections) { [section] = bytes });
}
