/*
 * Plays the cloud backup through the option menu against a local server, covering success, a
 * foreign account, damaged data, a stopped server and a full one. The constructor prepares one
 * player whose values differ from a new save, and BackUp and Restore click through to the
 * confirmation. They return before the outcome is known, so a test goes on by waiting for a notice
 * or clicking its button. Failures are judged by what must stay the same: the preferences or the
 * backup date.
 */
using Ashvane.Harness;
using Ashvane.Server;

namespace Ashvane.Game.Tests;

public sealed class CloudSaveTests : IDisposable
{
    readonly LocalServer server = new();
    readonly TestGame game;

    public CloudSaveTests() => game = TestGame.Veteran(20, setup: new() { Server = server.Address }, arrange: player =>
    {
        (player.Save.User_Nickname, player.Save.User_Level, player.Save.PVP_Rank_Point) = ("灰と火", 12, 345);
        player.Save.Area_Reward_Save(1, 6, true);
    });

    [Fact]
    public void A_backup_restores_key_for_key_on_another_machine_with_the_same_account()
    {
        Products.Grant(Products.AllInOne, game.Lobby.Player_Script);
        BackUp(game).Click("Data_Save_Success_OK_Button");

        // Sharing the settings makes this the same account, while the other seed keeps it a
        // different machine.
        using var other = TestGame.Veteran(setup: new() { Server = server.Address, Settings = game.Setup.Settings, Seed = 2 });
        Restore(other).Until(() => other.CanClick("Data_Load_Success_OK_Button"));
        // Discards whatever the restore did not flush, so the comparison sees what would survive a
        // crash right after the success notice.
        other.Preferences.DropUnflushed();

        // These entries belong to the installation and its clock, so they may differ after a
        // restore.
        string[] ofTheMachine = ["User_ID", "Today_Second", "Check_Date"];
        Assert.All(game.Preferences.Values.Where(entry => !ofTheMachine.Contains(entry.Key)), entry =>
            Assert.Equal($"{entry.Key}={entry.Value}", $"{entry.Key}={other.Preferences.Values.GetValueOrDefault(entry.Key)}"));
    }

    [Fact]
    public void Another_account_finds_no_backup()
    {
        BackUp(game).Click("Data_Save_Success_OK_Button");
        using var stranger = TestGame.Veteran(setup: new() { Server = server.Address });

        // Level 1 instead of the 12 in the backup shows that the stranger's own save was kept.
        Assert.Equal(1, Restore(stranger).Click("Data_Load_Empty_OK_Button").Save.User_Level);
    }

    [Fact]
    public void A_damaged_backup_shows_the_error_notice_and_changes_nothing()
    {
        string backup = game.Save.Network_Data_Save(game.Lobby.Player_Script);
        // Stores the truncated text directly, because the menu would write a whole record. The
        // steps after it let the upload finish before the restore asks for it.
        SOCIAL_PLATFORMS_Script.Network_Save_Data_Login(game.Save.Network_Save_File_Name, backup[..^700], _ => { }, Login_Use_Check: true);
        // The extra gold makes the live save differ from the backup, so an applied fragment could
        // not go unnoticed.
        game.Step(3).Hub.Gold_Change(7);
        var before = game.Preferences.Values.ToDictionary();

        Restore(game).WaitFor<NETWORK_ERROR_Script>();

        Assert.Equal(before, game.Preferences.Values);
    }

    [Fact]
    public void With_the_server_down_both_buttons_show_the_error_notice_and_the_backup_date_stays()
    {
        BackUp(game).Click("Data_Save_Success_OK_Button").DismissPopups();
        // Taken after a successful backup, so a failed one that still stamped the date would be
        // caught.
        long date = game.Save.Last_Backup_Date;
        server.Stop();

        BackUp(game).WaitFor<NETWORK_ERROR_Script>();
        game.Click("OK_Button").DismissPopups().Hub.Gold_Change(1);
        Restore(game.Restart().DismissPopups()).WaitFor<NETWORK_ERROR_Script>();

        // The loading indicator must be gone too, or the player would be stuck behind it after the
        // error.
        Assert.False(game.Step().Hub.Loading_Rotate_Check());
        Assert.Equal(date, game.Save.Last_Backup_Date);
    }

    [Fact]
    public void A_server_with_no_room_for_backups_says_so_and_the_backup_date_stays()
    {
        // A budget of zero makes the server refuse even the first backup, which must show its own
        // message and not the general network error.
        using var full = new LocalServer(new() { [CloudSaves.BudgetSetting] = "0" });
        using var player = TestGame.Veteran(20, setup: new() { Server = full.Address });
        long date = player.Save.Last_Backup_Date;
        string refused = player.Hub.Text_Data(Texts.Notices.BackupRefusedMessage);

        BackUp(player).Until(() => player.ShowsText(refused));

        Assert.Equal(date, player.Save.Last_Backup_Date);
        player.Click("OK_Button");
    }

    /// <summary>
    /// Saving answers ERROR in all three cases. Loading differs: iOS without permission to log in
    /// reports that there is no data, the others an error.
    /// </summary>
    [Theory]
    [InlineData(DEFINE_OS.ENGINE_IOS, false, NETWORK_LOAD_DATA_STATE.NETWORK_LOAD_DATA_NO)]
    [InlineData(DEFINE_OS.UNKNOWN, true, NETWORK_LOAD_DATA_STATE.ERROR)]
    [InlineData(DEFINE_OS.ENGINE_ANDROID, false, NETWORK_LOAD_DATA_STATE.ERROR)]
    public void A_save_that_cannot_be_stored_answers_error(DEFINE_OS platform, bool mayLogIn, NETWORK_LOAD_DATA_STATE load)
    {
        DEFINE_Script.Define_OS = platform;
        // The two calls answer with different enum types, so the list holds plain Enum values.
        // Comparing the whole list also proves one answer per call, in order.
        var answers = new List<Enum>();

        SOCIAL_PLATFORMS_Script.Network_Save_Data_Login("save", "text", state => answers.Add(state), mayLogIn);
        SOCIAL_PLATFORMS_Script.Network_Load_Data_Login("save", (state, _) => answers.Add(state), mayLogIn);
        game.Step(3);

        Assert.Equal([SOCIAL_PLATFORMS_STATE.ERROR, load], answers);
    }

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    static TestGame BackUp(TestGame player) => player.Click("Option_Button").Click("DataSave_Button").Click("Data_Save_OK_Button");

    static TestGame Restore(TestGame player) => player.Click("Option_Button").Click("DataLoad_Button").Click("Data_Load_OK_Button");
}
