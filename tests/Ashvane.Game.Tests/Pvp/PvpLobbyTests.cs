/*
 * Drives the PVP lobby by its buttons and checks rewards, tickets, the search for a match, the
 * ranking board, and what happens to a stored identity or nickname that the game would not have
 * written. A test arranges the save or the server, acts through the panels, and reads the save and
 * the screen; several restart the game to see whether a payment is repeated or a stored value
 * survives. Wealth and WealthAfter turn a reward row into the stocks to expect. In-memory rooms
 * stand in where a test needs a slow, full or crowded server, and a local one where it needs the
 * web services.
 */
using System.Net;
using Ashvane.Harness;
using Ashvane.Online;
using Ashvane.Server;

namespace Ashvane.Game.Tests;

public sealed class PvpLobbyTests
{
    [Fact]
    public void A_rank_reward_is_paid_once_on_entering_its_band()
    {
        // Starts on the last point of the lowest band, so that a single point more crosses into
        // the next.
        using var game =
            TestGame.AtPvpLobby(arrange: player => player.Save.PVP_Rank_Point = ALLDATA.PVP_RANKLEVEL_REWARD_DATA[0].Pvprank_Point_Max);
        Assert.False(game.Shows<PVP_Reward_UI_Script>());
        Assert.Equal(1, game.Shown<PVP_MODE_UI>()!.PVP_Rank_Level_Gauge_Img.Fill);
        // The expected stocks are worked out before the border is crossed, while nothing has been
        // paid.
        int[] expected = WealthAfter(game, ALLDATA.PVP_RANKLEVEL_REWARD_DATA[1]);

        game.Back().Save.PVP_Rank_Point++;
        game.OpenPvpLobby().Click("Go_Buy_Button");
        // A second visit after a restart would pay again if the payment had not been saved.
        game.Restart().DismissPopups().OpenPvpLobby();

        Assert.False(game.Shows<PVP_Reward_UI_Script>());
        Assert.Equal(expected, Wealth(game));
    }

    [Fact]
    public void A_stop_on_the_track_is_claimed_once()
    {
        using var game =
            TestGame.AtPvpLobby(arrange: player => player.Save.PVP_Play_Count = ALLDATA.PVP_PLAYCOUNT_REWARD_DATA[1].Pvpplay_Count_Max);
        Assert.Equal(1 / 8f, game.Shown<PVP_MODE_UI>()!.PVP_Reward_Gauge.Fill);
        int[] expected = WealthAfter(game, ALLDATA.PVP_PLAYCOUNT_REWARD_DATA[1]);

        game.Click("Reward_Get_Button").Click("Go_Buy_Button");
        // The claim must be closed at once, and again after the restart below, when the game knows
        // of it only from its save.
        Assert.False(game.CanClick("Reward_Get_Button"));
        game.Restart().DismissPopups().OpenPvpLobby();

        Assert.False(game.CanClick("Reward_Get_Button"));
        Assert.Equal(expected, Wealth(game));
    }

    [Fact]
    public void Before_the_first_match_nothing_on_the_track_reads_as_progress()
    {
        using var game = TestGame.AtPvpLobby();
        var gauge = game.Shown<PVP_MODE_UI>()!.PVP_Reward_Gauge;
        var track = gauge.Object.Parent!.FindAbove<ScrollView>()!.Object.Parent!;

        Assert.Equal(0, gauge.Fill);
        // Another visible picture in the gauge's colour would look like progress to the player,
        // even with the gauge itself at zero.
        Assert.DoesNotContain(track.AllBelow<Picture>(), picture => picture != gauge && picture.Object.IsShown && picture.Color == gauge.Color);
    }

    [Fact]
    public void A_weapon_slot_leads_to_the_shop_and_back()
    {
        using var game = TestGame.AtPvpLobby().Click("Sub_Weapon_Slot_Button");
        Assert.True(game.Shows<WEAPON_SHOP_Script>() && !game.Shows<PVP_MODE_UI>());

        (game.Save.Use_Weapon_Index, game.Save.Use_Sub_Weapon_Index) = (game.Save.Use_Sub_Weapon_Index, game.Save.Use_Weapon_Index);
        var lobby = game.Back().WaitFor<PVP_MODE_UI>();

        // The two weapons were swapped while the shop was open, so the slot must be filled afresh
        // on return and not show the earlier name.
        Assert.Equal(ALLDATA.WEAPON_DATA[0].Weapon_Name, lobby.Sub_Weapon.Weapon_Name_Text.Text);
        Assert.DoesNotContain(game.Lobby.Weapon_Shop_OJ_Script.Weapon_Shop_OJ, model => model.Active);
    }

    [Fact]
    public void A_double_click_on_the_lobby_button_opens_the_arena_and_not_the_slot_that_comes_up_under_it()
    {
        using var game = TestGame.AtPvpLobby();
        // The slot's place is measured while the arena panel is open, since it is to be compared
        // with a button that shows when the panel is closed.
        var slot = Box.Of(game.Shown<PVP_MODE_UI>()!.Object.Tree().Single(member => member.Name == "Sub_Weapon_Slot_Button")).ScreenRect;
        var lobbyButton = game.Back().World.Scene.Objects().Single(member => member.IsShown && member.Name == "PVP_Mode_Button");
        var point = game.World.Pointer.CentreOf(lobbyButton);
        // Without this overlap the second click could not hit the slot, and the test would pass
        // without proving anything.
        Assert.True(slot.Contains(point));

        game.ClickAt(point).ClickAt(point).Wait(1);

        Assert.True(game.Shows<PVP_MODE_UI>());
        Assert.False(game.Shows<WEAPON_SHOP_Script>());
    }

    [Fact]
    public void Without_a_ticket_or_a_network_nothing_starts()
    {
        using var game = TestGame.AtPvpLobby();
        game.Device.IsOnline = false;
        game.SearchForMatch().Click("OK_Button");
        // The failed search has cost none of the three tickets.
        Assert.Equal(3, game.Save.User_PVP_Ticket);

        game.Device.IsOnline = true;
        // Uses up all three tickets, so the next search must be turned down with the time until a
        // new one.
        for (int i = 0; i < 3; i++) game.Service<PVP_TICKET_TIME_Script>().Ticket_Minus();
        game.SearchForMatch();
        Assert.True(game.ShowsText("no tickets") && game.ShowsText("00:59:59"));

        game.Wait(3);
        Assert.False(game.ShowsText("no tickets"));
        Assert.Equal((SceneNames.MainMenu, 0), (game.World.Scene.Name, game.Save.User_PVP_Ticket));
    }

    [Fact]
    public void A_server_that_answers_too_late_costs_nothing_and_the_button_works_again()
    {
        // Answers take sixteen seconds, longer than the game is ready to wait.
        var rooms = new MemoryRooms { Delay = () => 16 * Clock.FramesPerSecond };
        using var game = TestGame.AtPvpLobby(setup: new TestSetup { Prepare = world => world.Provide<IRoomConnector>(rooms) });

        game.SearchForMatch().WaitFor<NETWORK_ERROR_Script>();
        // Twenty seconds are enough for the late answers to arrive, so the check below also covers
        // what the game does with them.
        game.Wait(20).Click("OK_Button");
        Assert.Equal((3, 0), (game.Save.User_PVP_Ticket, rooms.Service.PlayerCount));

        rooms.Delay = () => 0;
        game.SearchForMatch().UntilMatchPlays();
        // Nobody else is searching, so the second try ends against the computer: one ticket is
        // spent and no room stays behind.
        Assert.Equal((true, 2, 0), (game.Hub.bPVP_AI_Mode, game.Save.User_PVP_Ticket, rooms.Service.RoomCount));
    }

    [Fact]
    public void A_full_server_says_so_before_the_computer_steps_in()
    {
        // A server with no places for rooms refuses the first one asked for.
        var rooms = new MemoryRooms(maxRooms: 0);
        using var game = TestGame.AtPvpLobby(setup: new TestSetup { Prepare = world => world.Provide<IRoomConnector>(rooms) });
        string full = game.Hub.Text_Data(Texts.Pvp.ServerFull);

        // The notice must still be there two seconds after it appears, long enough to be read.
        game.SearchForMatch().Until(() => game.ShowsText(full)).Wait(2);

        Assert.True(game.ShowsText(full));
        game.UntilMatchPlays();
        Assert.Equal((true, 2), (game.Hub.bPVP_AI_Mode, game.Save.User_PVP_Ticket));
    }

    // The host's rooms list the players' own band, each under a further property of its own so that it joins none of them.
    [Fact]
    public void Two_players_meet_though_a_host_holds_rooms_in_their_band_that_never_start()
    {
        using var duel = new Duel();
        duel.Master.World.Enter();
        int points = duel.Master.Save.PVP_Rank_Point;
        // Finds the band the way its limits read, with both ends included. Single throws unless
        // exactly one band holds the score.
        int band = ALLDATA.PVP_MATCHMAKING_DATA.Single(row => row.Pvprank_Point_Min <= points && points <= row.pvprank_Point_Max).Lobby_Num;
        var host = IPAddress.Parse("203.0.113.9");
        // As many clients as RoomBurst, all connecting from one address, which none of the two
        // players uses.
        var baits = Enumerable.Range(0, RoomService.RoomBurst)
            .Select(_ => new RoomClient(new From(duel.Rooms, host), new Silent()) { GameVersion = "0", UserId = "bait" }).ToList();
        foreach (var bait in baits) bait.Connect();
        // A room can be asked for only when a client is ready, so all of them are brought that far
        // first.
        SpinUntil(() => baits.All(bait => bait.IsReady));
        foreach (var (i, bait) in baits.Index()) bait.CreateRoom(new Dictionary<string, int> { ["map"] = band, ["bait"] = i }, 2);
        SpinUntil(() => baits.All(bait => bait.InRoom));

        // The master's room exists before the member searches, so the member has a proper room to
        // find among the baits.
        duel.Master.SearchForMatch().Until(() => duel.Master.Room.Client.InRoom).Wait(3);
        duel.Member.SearchForMatch();
        duel.UntilPlaying();

        Assert.Equal(("Bob", "Ann"), (duel.Master.Room.Client.OtherPlayer?.Nickname, duel.Member.Room.Client.OtherPlayer?.Nickname));
        Assert.Equal((false, false), (duel.Master.Hub.bPVP_AI_Mode, duel.Member.Hub.bPVP_AI_Mode));
        Assert.Equal((2, 2), (duel.Master.Save.User_PVP_Ticket, duel.Member.Save.User_PVP_Ticket));

        // The baits belong to no game that would poll them, so they are polled by hand. A hundred
        // rounds is the limit, and the closing assertion turns a condition that is never met into
        // a failure instead of a hang.
        void SpinUntil(Func<bool> condition)
        {
            for (int poll = 0; poll < 100 && !condition(); poll++)
                foreach (var bait in baits) bait.Poll();
            Assert.True(condition());
        }
    }

    [Fact]
    public void Backing_out_of_a_search_leaves_no_room_behind()
    {
        var rooms = new MemoryRooms();
        using var game = TestGame.AtPvpLobby(setup: new TestSetup { Prepare = world => world.Provide<IRoomConnector>(rooms) });

        // Waits for the room to exist on the server before backing out, or there would be nothing
        // to leave behind.
        game.SearchForMatch().Until(() => rooms.Service.RoomCount == 1).Back().Wait(15);

        Assert.Equal((SceneNames.MainMenu, 3, 0), (game.World.Scene.Name, game.Save.User_PVP_Ticket, rooms.Service.RoomCount));
    }

    /// <summary>
    /// Three matches can explain 100 points but not 101, and a score over the limit becomes 0
    /// instead of being cut down to it.
    /// </summary>
    [Theory]
    [InlineData(100, 3, 100)]
    [InlineData(101, 3, 0)]
    public void A_score_that_the_matches_cannot_explain_is_posted_as_none(int points, int played, int posted) =>
        Assert.Equal(posted, WEB_RANK_Script.PlausibleScore(points, played));

    [Fact]
    public void The_ranking_opens_empty_without_a_server_and_shows_an_odd_entry_without_a_name()
    {
        using var game = TestGame.AtPvpLobby();
        var panel = game.Click("Ranking_UI_Button").WaitFor<PVP_Ranking_UI_Script>();
        Assert.True(panel.Empty_OJ.IsShown);

        // The first entry carries the player's own id, the second has text too short to hold a
        // name, and the third is left at its defaults.
        panel.UI_Init([new(rank: 3, score: 40, extra: "KR_Ann", userId: $"{WEB_RANK_Script.UserId}"), new(rank: 4, extra: "K"), new()]);

        var rows = panel.Object.AllBelow<PVP_Ranking_List_Script>().ToArray();
        Assert.Equal([true, false, false], rows.Select(row => row.My.Ranking_UI_OJ.Active));
        // The name is what follows the three characters "KR_", and rank 3 lights the picture at
        // index 2.
        Assert.Equal(("Ann", "40", true), (rows[0].My.Name_Text.Text, rows[0].My.Score_Text.Text, rows[0].My.Ranking_Img_OJ[2].Active));
        Assert.Equal("", rows[1].Normal.Name_Text.Text);
    }

    /// <summary>
    /// A number where text belongs, an empty text, text that is not Base64, and 15 bytes instead of
    /// 16. The last one has a leading space, which FromBase64String ignores, so checking the
    /// decoded length alone would let it through.
    /// </summary>
    public static TheoryData<object> IdentitiesNeverWritten => [5, "", "5", Convert.ToBase64String(new byte[15]), " " + Convert.ToBase64String(new byte[16])];

    [Theory]
    [MemberData(nameof(IdentitiesNeverWritten))]
    public void A_stored_identity_that_the_game_never_writes_is_made_anew_and_the_board_still_answers(object stored)
    {
        using var server = new LocalServer();
        using var game = TestGame.Veteran(stage: 11, player => player.Save.User_Nickname = "Ann", new TestSetup { Server = server.Address });
        if (stored is int number) game.Preferences.Set("User_GUID", number);
        else game.Preferences.Set("User_GUID", (string)stored);
        // Flushed before the restart, so that the new run reads the altered value.
        game.Preferences.Flush();

        game.Restart().Wait(1).DismissPopups().OpenPvpLobby().Wait(1);
        var rows = game.Click("Ranking_UI_Button").WaitFor<PVP_Ranking_UI_Script>().Object.AllBelow<PVP_Ranking_List_Script>().ToArray();

        Assert.Equal(("Ann", true), (Assert.Single(rows).My.Name_Text.Text, rows[0].My.Ranking_UI_OJ.Active));
        string made = game.Save.User_Guid;
        // The new identity has 16 bytes and must come back unchanged after another restart, so it
        // is made once and then kept.
        Assert.Equal((16, made), (Convert.FromBase64String(made).Length, game.Restart().Save.User_Guid));
    }

    [Fact]
    public async Task The_most_rank_points_reach_a_board_of_its_own_which_never_learns_the_secret()
    {
        using LocalServer home = new(), board = new();
        using var game = TestGame.Veteran(stage: 11, player =>
        {
            (player.Save.User_Nickname, player.Save.PVP_Rank_Point, player.Save.PVP_Play_Count) = ("Ann", MatchPay.MostRankPoints, 2_000);
            // Saved at once, because the restart below reads the stored values.
            player.Save.Player_Data_Save();
        }, new TestSetup { Server = home.Address });
        // Scores now go to the second server, while the account still belongs to the first. The
        // restart lets the game begin with this setting.
        game.Setup.Settings.Override(WEB_RANK_Script.Host, board.Address.Web.ToString());

        game.Restart().Wait(1).DismissPopups().OpenPvpLobby().Wait(1);
        // Posting runs in the background, so its answers must be in before the board is asked.
        game.World.Service<ServiceCalls>().AwaitAnswers();

        using var http = new HttpClient();
        var user = new Guid(Convert.FromBase64String(game.Save.User_Guid));
        var entry = (await new LeaderboardClient(http, board.Address.Web, LeaderboardClient.DefaultAppKey, LeaderboardClient.LiveFactor)
            .Entry(user, default)).userInfo!;
        // The first two characters of the extra text are cut off and not checked, leaving the
        // underscore and the nickname.
        Assert.Equal((1, (double)MatchPay.MostRankPoints, "_Ann"), (entry.rank, entry.score, entry.extra![2..]));

        var withTheSecret = new WebSession(http, board.Address, game.World.Service<Account>());
        // The player's real account is unknown to the board, so signing in there is refused:
        // posting a score did not register it.
        var refusal = await Assert.ThrowsAsync<HttpRequestException>(() => withTheSecret.SignIn(default));
        Assert.Equal(System.Net.HttpStatusCode.Unauthorized, refusal.StatusCode);
    }

    [Fact]
    public void A_stored_nickname_that_the_panel_never_makes_is_asked_for_again()
    {
        using var game = TestGame.AtPvpLobby();
        // Two thousand characters, half of them control characters, put into the preferences past
        // the panel's own checks.
        game.Preferences.Set("User_NickName", string.Concat(Enumerable.Repeat("A\u0001", 1000)));
        game.Preferences.Flush();

        game.Restart().Wait(1).DismissPopups().Click("PVP_Mode_Button").WaitFor<CREATE_NICKNAME_UI_Script>();

        Assert.Equal("", game.Save.User_Nickname);
    }

    /// <summary>Coins, gold and the four item stocks: the six reward kinds in order.</summary>
    static int[] Wealth(TestGame game) => [game.Save.User_Coin, game.Save.User_Gold, .. game.Save.Build_Up_Count];

    /// <summary>
    /// Reward kinds count from 1 while the stocks count from 0, so kind 1 adds to index 0, the
    /// coins. For example, kinds 2 and 3 with amounts 50 and 1 add 50 gold and one of the first
    /// item; a kind listed twice is summed.
    /// </summary>
    static int[] WealthAfter(TestGame game, PvpRewardRow row) =>
        [.. Wealth(game).Select((held, index) => held + row.Kinds.Zip(row.Amounts)
            .Where(reward => reward.First == index + 1).Sum(reward => reward.Second))];

    sealed class From(MemoryRooms rooms, IPAddress address) : IRoomConnector
    {
        public IRoomLink Connect() => rooms.ConnectFrom(address);
    }

    /// <summary>
    /// Needs no body, as the interface supplies a default for each of its members; the baits thus
    /// ignore whatever they are told.
    /// </summary>
    sealed class Silent : IRoomListener;
}
