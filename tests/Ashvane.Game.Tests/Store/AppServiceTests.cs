/*
 * Runs the whole game in a harness to check its start-up services: the remote version check, push
 * gifts, the gift store and analytics. Where a remote answer matters, a LocalServer is filled with
 * settings before the game launches, because the game reads them while starting. The tests then
 * act through the game or its static scripts and compare the save, the preferences or the recorded
 * events. The last test needs no game and drives the analytics file directly in a bare world.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public sealed class AppServiceTests
{
    /// <summary>
    /// The comparison is for difference, not for age: "0.9" stops the game just as "1.1.0" does.
    /// Surrounding spaces are ignored, and a null setting or a development build lets the game
    /// through.
    /// </summary>
    [Theory]
    [InlineData("1.1.0", false, true)]
    [InlineData("0.9", false, true)]
    [InlineData(" 1.0.0 ", false, false)]
    [InlineData(null, false, false)]
    [InlineData("1.1.0", true, false)]
    public void Only_a_different_remote_version_stops_a_release_at_the_update_panel(string? remote, bool developmentBuild, bool stops)
    {
        using var server = new LocalServer(new() { ["RemoteConfig:GameVersion"] = remote });
        using var game = TestGame.Launch(new() { Server = server.Address, Device = new() { IsDevelopmentBuild = developmentBuild } });

        game.Until(() => game.Shows<UPDATE_UI_Script>() || game.Shows<MAINMENU_Script>());

        Assert.Equal(stops, game.Shows<UPDATE_UI_Script>());
    }

    [Fact]
    public void A_version_check_without_an_answer_lets_the_game_start()
    {
        // SilentConfig leaves the request open, so the lobby is reached by the game's own timeout,
        // expected after 10 to 20 seconds on the game clock.
        using var game = TestGame.AtLobby(new() { Prepare = world => world.Provide<IRemoteConfig>(new SilentConfig()) });
        Assert.InRange(game.World.Clock.Elapsed, 10, 20);
    }

    [Theory]
    [InlineData(true, 500, 30)]
    [InlineData(false, 0, 0)]
    public void A_push_gift_reaches_a_subscribed_player_once(bool subscribed, int coins, int gold)
    {
        // Suffix 1 pays coins and suffix 2 pays gold. The unreadable kind "x" and the negative
        // amount must leave the balances alone, so a subscriber ends with exactly 500 and 30.
        using var server = new LocalServer(new()
        {
            ["Push:EventPush:launch:1"] = "500",
            ["Push:EventPush:launch:2"] = "30",
            ["Push:EventPush:launch:x"] = "5",
            ["Push:EventPush:theft:2"] = "-1000",
        });
        using var game = TestGame.Veteran(setup: new() { Server = server.Address }, arrange: player =>
            (player.Save.User_Coin, player.Save.User_Gold, player.Save.Option_Push_Event) = (0, 0, subscribed));

        // The second start would pay again if a received gift were not remembered.
        for (int start = 0; start < 2; start++) game.Restart().DismissPopups();

        Assert.Equal((coins, gold), (game.Save.User_Coin, game.Save.User_Gold));
    }

    [Fact]
    public void Gifts_are_kept_in_a_hundred_slots_and_taken_from_the_lowest()
    {
        using var game = TestGame.Veteran();
        // The 101st gift finds all slots full and is dropped. Taking gift 1 then frees the lowest
        // slot, so 777 lands there and comes out before 2 to 100; the closing 0 means empty.
        for (int amount = 1; amount <= 101; amount++) APPSVC_GIFT_Script.Appsvc_Gift_Save(1, amount);
        APPSVC_GIFT_Script.Appsvc_Gift_Load();
        APPSVC_GIFT_Script.Appsvc_Gift_Save(1, 777);

        var taken = Enumerable.Range(0, 101).Select(_ => APPSVC_GIFT_Script.Appsvc_Gift_Load().Gift_Value);

        Assert.Equal([777, .. Enumerable.Range(2, 99), 0], taken);
    }

    /// <summary>
    /// Upper bounds are inclusive: 60 still counts as 60_Under, while 61 is over.
    /// </summary>
    [Theory]
    [InlineData(10, "HM_PlayTime_10_Under")]
    [InlineData(15, "HM_PlayTime_20_Under")]
    [InlineData(60, "HM_PlayTime_60_Under")]
    [InlineData(61, "HM_PlayTime_60_Over")]
    public void The_minutes_of_a_day_are_reported_once_on_the_next(float minutes, string bucket)
    {
        using var game = TestGame.Veteran();
        game.Preferences.Set("Today_Minute", minutes);
        game.Preferences.Flush();
        game.Device.Pass(TimeSpan.FromDays(1));

        var events = game.Relaunch().RecordEvents();
        // Two minutes of play must not send a second report, and the counter must have restarted,
        // hence a value between 1 and 2.
        game.UntilLobby().Wait(121);

        Assert.Equal([bucket], events);
        Assert.InRange(game.Preferences.GetFloat("Today_Minute"), 1, 2);
    }

    [Fact]
    public void A_run_that_began_offline_sends_no_events()
    {
        using var game = TestGame.Veteran(setup: new() { Device = new() { IsOnline = false } });
        var events = game.RecordEvents();
        // Going online mid-run changes nothing, since the connection at the start decides.
        game.Device.IsOnline = true;

        APPSVC_SDK_Script.i.Appsvc_LogEvent("HM_Level_Up_2", "Level_Up", 2);

        Assert.Empty(events);
    }

    [Fact]
    public void The_analytics_files_stay_within_their_bound()
    {
        var folder = Directory.CreateTempSubdirectory("ashvane-analytics-");
        using var world = new World(new AssetLibrary(), new ScriptedDevice(), seed: 1);
        string path = Path.Combine(folder.FullName, "analytics.jsonl");
        var analytics = new AnalyticsFile(world, path, largestBytes: 1_000);

        for (int level = 1; level <= 100; level++) analytics.Log("HM_Level_Up", ("Level_Up", level));

        // The newest record must survive the trimming, while the folder's total may exceed one
        // file's limit but not 2,300 bytes.
        Assert.Contains("""{"Level_Up":100}""", File.ReadLines(path).Last());
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 1_000, 2_300);
        folder.Delete(recursive: true);
    }

    sealed class SilentConfig : IRemoteConfig
    {
        public void Fetch(Action<Reply<IReadOnlyDictionary<string, string>>> answer) { }
    }
}
