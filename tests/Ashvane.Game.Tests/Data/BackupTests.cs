/*
 * Checks the backup text of a saved game: where its bytes lie, what an older and shorter one
 * restores, and that a damaged one is refused whole. A backup is JSON that maps a section number
 * to a list of byte values. The tests take one from the arranged game, edit it as a dictionary and
 * hand it back through Network_Data_Load. Offsets after the player's name and identity are counted
 * from Fixed, which is 52 and holds only for a nickname of four bytes.
 */
using System.Text;
using System.Text.Json;
using Ashvane.Harness;
using Sections = System.Collections.Generic.Dictionary<string, int[]>;

namespace Ashvane.Game.Tests;

/// <summary>
/// The test framework makes a new instance for each case, so each has its own game and may change
/// it freely.
/// </summary>
public sealed class BackupTests : IDisposable
{
    /// <summary>Where the fixed fields of the player section begin: after 16 bytes, a four-byte nickname and the identity.</summary>
    const int Fixed = 16 + 4 + 4 + 4 + 24;

    /// <summary>
    /// The values are chosen to stand out among the bytes: 258 fills two of them, -1 fills four
    /// with 255, and the nickname mixes a one-byte and a three-byte character.
    /// </summary>
    readonly TestGame game = TestGame.Veteran(stage: 13, arrange: player =>
    {
        var save = player.Save;
        (save.User_Nickname, save.User_Coin, save.PVP_Rank_Point, save.First_GoldBuyEvent_Check) = ("Aア", 258, 77, true);
        (save.Gear_Body_Level[1], save.Build_Up_Count[3], save.Tutorial_Check[39]) = (7, 42, false);
        (save.VIP_Package_Get_Check[2], save.Achievement_OneTime_Count[1]) = (true, -1);
        save.LevelUp_Package_Data_Save();
        save.Achievement_Data_Save();
        save.Stage_Data_Save(102, STAGE_SAVE_STATE.CLEAR, true, false, true, false);
        save.Area_Reward_Save(2, 3, true);
        save.Area_Reward_Save(2, 6, true);
    });

    /// <summary>
    /// Each entry spoils a fresh record in one way. The nickname's length lies at bytes 16 to 19,
    /// lowest first, so a 1 in byte 18 turns 4 into 65,540, far beyond the 411 bytes of the
    /// section, and 255 in byte 19 makes it negative.
    /// </summary>
    static Dictionary<string, Action<Sections>> Damages => new()
    {
        ["a missing section"] = record => record.Remove("4"),
        ["a value beyond a byte"] = record => record["200"][0] = 256,
        ["a player cut before the build-ups end"] = record => record["0"] = record["0"][..(Fixed + 200)],
        ["achievements cut short"] = record => record["3"] = record["3"][..156],
        ["a section that ends inside a field"] = record => record["109"] = record["109"][..9],
        ["a nickname longer than its section"] = record => record["0"][18] = 1,
        ["a nickname of negative length"] = record => record["0"][19] = 255,
        ["an unknown weapon in use"] = record => record["0"][Fixed + 21] = 9,
        ["an upgrade beyond the last level"] = record => record["1"][4] = 4,
        ["an impossible date"] = record => record["0"][Fixed + 228] = 255,
        ["no identity"] = record => record["0"] = Renamed(record["0"], "Aア", ""),
        ["an identity in another form"] = record => record["0"] = Renamed(record["0"], "Aア", "5"),
        ["an identity of fifteen bytes"] = record => record["0"] = Renamed(record["0"], "Aア", Convert.ToBase64String(new byte[15])),
        ["a nickname with a control character"] = record => record["0"] = Renamed(record["0"], "A\u0001n", Identity(record)),
        ["a nickname of two thousand bytes"] = record => record["0"] = Renamed(record["0"], new string('a', 2000), Identity(record)),
        ["a win streak that play cannot reach"] = record => Put(record["0"], Fixed + 274, 143_165_578),
        ["more defense waves than play can reach"] = record => Put(record["0"], Fixed + 16, int.MaxValue),
        ["a win streak longer than the wins"] = record => Put(record["0"], Fixed + 274, 1),
        ["an empty list of guns"] = record => record["1"] = [],
        ["no turrets"] = record => record["5"] = [],
    };

    /// <summary>
    /// Only the names go into the test data; the test looks the action up again by its name.
    /// </summary>
    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_field_lies_where_stored_backups_have_it()
    {
        var turret = game.Lobby.Player_Script.LoadItem(ItemKind.Turret, 3101)!;
        (turret.Levels[2], turret.UnlockCount) = (5, 9);
        // The turret is stored before the backup is taken, since its level and count are looked
        // for in section 5.
        turret.Save();
        var record = BackUp();

        // These lengths and the offsets below are what stored backups rely on: moving a field
        // would make them restore wrong values. At offset 12 the coins, 258, read 2, 1, 0, 0, then
        // come the name's length 4, its four bytes and the identity's length 24. Stage 102 is the
        // second in section 101, at seven bytes a stage, so it starts at 7.
        Assert.Equal("0:411 1:532 2:309 3:200 4:80 5:60 100:700 101:700 102:700 103:700 104:700 105:700 106:700 107:700 108:700 109:700 200:300",
            string.Join(' ', record.Select(section => $"{section.Key}:{section.Value.Length}")));
        (string Section, int Offset, int[] Bytes)[] fields =
        [
            ("0", 12, [2, 1, 0, 0, 4, 0, 0, 0, 0x41, 0xE3, 0x82, 0xA2, 24]),
            ("0", Fixed + 8, [13]),
            ("0", Fixed + 36 + 24 + 4, [7]),
            ("0", Fixed + 216, [42]),
            ("0", Fixed + 253, [0, 1]),
            ("0", Fixed + 278, [77]),
            ("0", Fixed + 355, [1, 0, 1, 1]),
            ("2", 2 + 3 * 2, [0, 0, 1]),
            ("3", 64, [255, 255, 255, 255]),
            ("5", 20 + 12, [5, 0, 0, 0, 9]),
            ("101", 7, [2, 0, 0, 0, 1, 0, 1, 0]),
            ("200", 5, [0, 0, 1, 0, 0]),
            ("200", 250, [0, 1]),
        ];
        Assert.All(fields, field => Assert.Equal(field.Bytes, record[field.Section][field.Offset..][..field.Bytes.Length]));
    }

    [Fact]
    public void An_older_and_shorter_backup_restores_what_it_holds_and_resets_the_rest()
    {
        // The cuts fall between fields. The player section ends right before the build-up counts,
        // the list of guns after two entries of 28 bytes, and the area rewards before byte 251,
        // where the flag for (2, 6) lies.
        var record = BackUp();
        (record["0"], record["1"], record["200"]) = (record["0"][..(Fixed + 204)], record["1"][..(2 * 28)], record["200"][..250]);
        // These changes come after the backup, so the restore has to undo them.
        game.Save.Stage_Data_Save(1, STAGE_SAVE_STATE.CLEAR, true, true, true, true);
        game.Hub.Coin_Change(1000);

        Assert.True(Restore(JsonSerializer.Serialize(record)));

        var save = game.Relaunch().UntilScene(SceneNames.MainMenu).Save;
        // The coins lie before the cut and come back as 258. The rank points lie at Fixed + 278,
        // beyond the cut at Fixed + 204, and so fall to 0 although the game held 77.
        Assert.Equal((258, 0, 1), (save.User_Coin, save.PVP_Rank_Point, save.StarsOf(1)));
        Assert.Equal([1, 1, 99, 1], save.Build_Up_Count);
        Assert.Equal((true, false), (save.Area_Reward_Load(2, 3), save.Area_Reward_Load(2, 6)));
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void A_damaged_backup_changes_nothing(string damage)
    {
        var record = BackUp();
        Damages[damage](record);
        AssertRefused(JsonSerializer.Serialize(record));
    }

    /// <summary>
    /// The last two are well-formed JSON with the right key, but hold a text and a fraction where
    /// whole numbers belong.
    /// </summary>
    [Fact]
    public void A_text_that_is_no_backup_changes_nothing() => Assert.All(["", "{", "[]", "null", """{"0":"AQID"}""", """{"0":[1.5]}"""], AssertRefused);

    [Fact]
    public void A_buffer_refuses_what_does_not_fit_and_keeps_its_place()
    {
        var buffer = new ByteData(6, 2);
        buffer.InPutByte(258);
        // The number took four of the six bytes. Even an empty string needs four for its length,
        // so it does not fit into the two left, while an empty array needs none.
        Assert.Throws<EndOfStreamException>(() => buffer.InPutByte(""));
        buffer.InPutByte(Array.Empty<byte>());

        Assert.Equal([0, 0, 2, 1, 0, 0, 0, 0], buffer.GetTrimByteData());
    }

    /// <summary>
    /// The identity is the 24 characters right before Fixed: 16 bytes in base 64.
    /// </summary>
    static string Identity(Sections record) => Encoding.UTF8.GetString([.. record["0"][(Fixed - 24)..Fixed].Select(value => (byte)value)]);

    /// <summary>The player section with another nickname and identity in the place of its own.</summary>
    static int[] Renamed(int[] player, string nickname, string identity)
    {
        // The old lengths are read from the section to find where the identity ends. For the
        // arranged player that is 24 + 4 + 24 = 52, and all from there on is kept.
        int nicknameBytes = BitConverter.ToInt32([.. player[16..20].Select(value => (byte)value)]);
        int identityBytes = BitConverter.ToInt32([.. player[(20 + nicknameBytes)..][..4].Select(value => (byte)value)]);
        return [.. player[..16], .. Text(nickname), .. Text(identity), .. player[(24 + nicknameBytes + identityBytes)..]];

        static IEnumerable<int> Text(string text)
        {
            byte[] bytes = Encoding.UTF8.GetBytes(text);
            return [.. BitConverter.GetBytes(bytes.Length).Select(value => (int)value), .. bytes.Select(value => (int)value)];
        }
    }

    /// <summary>
    /// Overwrites four bytes in place, lowest first on the usual machines, as the backup has them.
    /// </summary>
    static void Put(int[] section, int offset, int value) =>
        BitConverter.GetBytes(value).Select(value => (int)value).ToArray().CopyTo(section, offset);

    /// <summary>
    /// The sections are read as int and not byte, because the serializer takes a byte array for
    /// base 64 text, and because a test needs to put in 256.
    /// </summary>
    Sections BackUp() => JsonSerializer.Deserialize<Sections>(game.Save.Network_Data_Save(game.Lobby.Player_Script))!;

    bool Restore(string text) => game.Save.Network_Data_Load(text, game.Lobby.Player_Script);

    void AssertRefused(string text)
    {
        // Moves the game away from the backup, so that a restore which took even the coins would
        // show.
        game.Hub.Coin_Change(5);
        var before = game.Preferences.Values.ToDictionary();

        Assert.False(Restore(text));
        // Saving again brings out what a refused restore may have changed in memory only; the
        // stored values alone would not show it.
        game.Save.Player_Data_Save();
        Assert.Equal(before, game.Preferences.Values);
    }
}
