/*
 * Plays matches between two connected games and checks what each side sees, what its save books,
 * and where a player ends up when the other side or the connection fails. A Duel supplies the
 * master, Ann, and the member, Bob; its in-memory rooms let a test delay messages or hang up a
 * link, and one test goes through real sockets over a poor line instead. Reach brings a duel to a
 * given stage, Record and Totals read the results, and AssertMirrored compares a player's field
 * with the copy that the opponent holds.
 */
using System.Net;
using Ashvane.Harness;
using Ashvane.Online;

namespace Ashvane.Game.Tests;

public sealed class OnlineMatchTests
{
    /// <summary>
    /// Declared in the order in which a match passes through them; Reach and the dropped-connection
    /// test compare with &lt; and &gt;=, so a new stage must go in its proper place.
    /// </summary>
    public enum Moment { Room, Load, Handshake, Ready, Play, Result }

    /// <summary>
    /// Six moments, each with either side dropping, make twelve cases.
    /// </summary>
    public static IEnumerable<object[]> Departures =>
        from moment in Enum.GetValues<Moment>() from masterDrops in new[] { true, false } select new object[] { moment, masterDrops };

    [Fact]
    public void Each_side_sees_the_others_field_and_they_book_opposite_results()
    {
        // Both players get three of each item before the match, as the keys pressed below may need
        // stock.
        using var duel = new Duel(arrange: player => Array.Fill(player.Save.Build_Up_Count, 3)).Meet().UntilPlaying();
        var (ann, bob) = (duel.Master, duel.Member);
        Assert.True(ann.ShowsText("Bob") && bob.ShowsText("Ann"));
        Assert.Equal("100/100", bob.OwnSide!.GamePlay_UI_Script!.Other_Player_HP_Text.Text);

        // Grants just the points that the first summon costs, so that the key press can pay for
        // it.
        ann.OwnSide!.Increase_Summon_Zombie_Point(ALLDATA.PVP_SUMMONZOMBIE_DATA[0].Require_Summonpoint);
        ann.Press(Key.E);
        bob.Until(() => bob.OwnSide.GamePlay_UI_Script.PVP_Message_Text_OJ.IsShown, seconds: 0.5f);
        // The mouse button goes down here and stays down for seven seconds, until the release on
        // the next statement.
        bob.Press(Key.Q).Wait(1).Press(Key.G).World.Input.SendPress(Key.MouseLeft);
        bob.Wait(7).World.Input.SendRelease(Key.MouseLeft);
        bob.AimAt(bob.OwnSide.Zombie_Script.Values[0].AimPoint(3)).Press(Key.R).Wait(3);

        AssertMirrored(bob, ann);
        AssertMirrored(ann, bob);
        // Ann's summon landed on Bob's field, so he has counted more zombies than she has.
        Assert.True(bob.OwnSide.Zombie_ID > ann.OwnSide.Zombie_ID);

        bob.OwnSide.Player_Damage_Operation(GAMEPLAY_Script.Lethal, DAMAGE_EFFECT.APPROACH, false);
        ann.WaitFor<PVP_GAME_RESULT_Script>();
        var report = ann.Click("Show_Report_Button").WaitFor<PVP_GAMEREPORT_Script>();
        var bobsReport = bob.Click("Show_Report_Button").WaitFor<PVP_GAMEREPORT_Script>();
        ann.Step(3);
        Assert.Equal(("Bob", "0"), (report.Enemy.Nickname_Text.Text, report.Enemy.Remain_HP_Value_Text.Text));
        Assert.Equal((("1", "0", "1"), ("0", "1", "0")), (Totals(report.My), Totals(bobsReport.My)));
        // Each report's enemy column must equal the other player's own column.
        Assert.Equal((Totals(report.My), Totals(bobsReport.My)), (Totals(bobsReport.Enemy), Totals(report.Enemy)));
        bob.Back();
        // Two honest games must not refuse anything from each other, which guards against checks
        // that are too strict.
        Assert.Equal((0, 0), (ann.Room.RefusedCount, bob.Room.RefusedCount));

        bob.Click("MainMenu_Button").UntilLobby();
        ann.Back().Click("MainMenu_Button").UntilLobby();
        // A record reads tickets, wins, losses: both paid one of three tickets, Ann won and Bob
        // lost. The last zero shows that nobody is left on the server.
        Assert.Equal(((2, 1, 0), (2, 0, 1), 0), (Record(ann), Record(bob), duel.Rooms.Service.PlayerCount));
    }

    [Fact]
    public void A_time_out_wins_for_both_and_a_second_match_starts_clean()
    {
        using var duel = new Duel().Meet().UntilPlaying();
        // Messages now take nine frames, so each clock runs out before news of the other side's
        // end can arrive, and both book a win.
        duel.Rooms.Delay = () => 9;
        duel.Master.OwnSide!.Mode_Time = duel.Member.OwnSide!.Mode_Time = 1;

        foreach (var game in new[] { duel.Master, duel.Member })
            game.Until(game.Shows<PVP_GAME_RESULT_Script>).Click("MainMenu_Button").UntilLobby();
        Assert.Equal(((2, 1, 0), (2, 1, 0)), (Record(duel.Master), Record(duel.Member)));

        duel.Master.DismissPopups().OpenPvpLobby();
        duel.Member.DismissPopups().OpenPvpLobby();
        // The member walks out of the second match, which gives the master his win.
        duel.Meet().UntilPlaying().Member.Back().Click("MainMenu_Button");
        duel.Master.WaitFor<PVP_GAME_RESULT_Script>();

        Assert.Null(duel.Master.Hub.PVP_Enemy_InfoData);
        // Each has paid a second ticket, leaving one. The master has two wins, and the member who
        // left still has one win and no loss.
        Assert.Equal(((1, 2, 0), (1, 1, 0)), (Record(duel.Master), Record(duel.Member)));
    }

    [Theory]
    [MemberData(nameof(Departures))]
    public void A_dropped_connection_leaves_nobody_stuck_or_cheated_of_a_ticket(Moment moment, bool masterDrops)
    {
        using var duel = new Duel().Meet();
        var (dropped, stayed) = masterDrops ? (duel.Master, duel.Member) : (duel.Member, duel.Master);
        Reach(duel, moment);

        // Links are in the order of connecting, with the master's first.
        duel.Rooms.Links[masterDrops ? 0 : 1].HangUp();

        // Whoever drops gets the ticket back until play begins, and books nothing after that.
        if (moment == Moment.Result) dropped.Click("MainMenu_Button").UntilLobby();
        else dropped.WaitFor<NETWORK_ERROR_Script>();
        Assert.Equal(SceneNames.MainMenu, dropped.World.Scene.Name);
        // A drop during Load gives (3, 0), during Play (2, 0), and at Result (2, 1).
        Assert.Equal((moment < Moment.Ready ? 3 : 2, moment == Moment.Result ? 1 : 0),
            (dropped.Save.User_PVP_Ticket, dropped.Save.PVP_Play_Count));

        // What the other player gets depends on the stage: a match against the computer while
        // still in the room, a return to the lobby while the match is being set up, and a result
        // once both are ready.
        if (moment == Moment.Room) Assert.True(stayed.UntilMatchPlays().Hub.bPVP_AI_Mode);
        else if (moment < Moment.Ready) stayed.Until(() => stayed.Shows<MAINMENU_Script>() && !stayed.Shows<PVP_MODE_UI>()).UntilLobby();
        else stayed.Until(stayed.Shows<PVP_GAME_RESULT_Script>).Wait(6);
        // The ticket is spent on the computer match (2, 0, 0), returned during set-up (3, 0, 0),
        // or spent on a win (2, 1, 0).
        Assert.Equal((moment is Moment.Load or Moment.Handshake ? 3 : 2, moment >= Moment.Ready ? 1 : 0, 0), Record(stayed));
    }

    // The server hangs up on a room that nobody joins; a game running slow can hear that before its own wait is over.
    [Fact]
    public void A_player_waiting_alone_whose_room_the_server_closes_plays_the_computer()
    {
        using var duel = new Duel();
        var alone = duel.Master;
        // The second game is not stepped, so nobody comes to join the room.
        alone.Companion = null;
        alone.SearchForMatch().Until(() => alone.Room.Client.InRoom);

        duel.Rooms.Links[0].HangUp();

        Assert.True(alone.UntilMatchPlays().Hub.bPVP_AI_Mode);
        Assert.False(alone.Shows<NETWORK_ERROR_Script>());
    }

    [Fact]
    public void A_member_who_never_gets_ready_is_given_up_on()
    {
        using var duel = new Duel().Meet();
        var waiting = duel.Master;
        // Without a companion the member's game stands still: still connected, but never ready.
        waiting.Companion = null;

        // The server hangs up on a member who says nothing after the scene before the game's own patience runs out; either
        // way the master is back in the lobby with the ticket that he paid.
        waiting.Until(() => waiting.World.Scene.Name == SceneNames.MainMenu && !waiting.Shows<PVP_MODE_UI>(), seconds: 40).Wait(1);

        Assert.Equal(3, waiting.Save.User_PVP_Ticket);
        if (waiting.Shows<NETWORK_ERROR_Script>()) waiting.Click("OK_Button");
    }

    // The server cannot tell a master who hangs from one who lets players in to keep them waiting, and sends his member out.
    [Fact]
    public void A_master_who_never_starts_the_match_sends_his_member_searching_on()
    {
        using var duel = new Duel().Meet();
        var waiting = duel.Member;
        // The reverse of the test above: here the master's game stands still.
        waiting.Companion = null;

        waiting.UntilMatchPlays();

        Assert.Equal((true, 2), (waiting.Hub.bPVP_AI_Mode, waiting.Save.User_PVP_Ticket));
    }

    [Fact]
    public void Over_real_sockets_a_match_survives_delay_and_loss_and_reaches_the_leaderboard()
    {
        // Disposal runs in reverse order of declaration, so the games close before the line, and
        // the line before the server.
        using var server = new LocalServer();
        using var line = new BadLine(server.Address.RoomPort, TimeSpan.FromMilliseconds(150), lossShare: 0.05);
        using var duel =
            new Duel(new TestSetup { Server = server.Address }, new Paced(new UdpRoomConnector($"{IPAddress.Loopback}", line.Port)));
        var (ann, bob) = (duel.Meet().UntilPlaying().Master, duel.Member);
        ann.World.Input.SendPress(Key.MouseLeft);
        // Twenty seconds of held fire give delay and loss plenty of traffic to act on.
        ann.Wait(20).World.Input.SendRelease(Key.MouseLeft);
        ann.OwnSide!.Player_Damage_Operation(GAMEPLAY_Script.Lethal, DAMAGE_EFFECT.APPROACH, false);
        bob.WaitFor<PVP_GAME_RESULT_Script>();
        // Bob's copy of Ann's clock may differ from hers by a tenth at most.
        Assert.Equal(ann.OwnSide.Mode_Time, bob.Hub.Other_GamePlay_Script!.Mode_Time, tolerance: 0.1);
        Assert.Equal((0, 0), (ann.Room.RefusedCount, bob.Room.RefusedCount));

        foreach (var game in new[] { ann, bob }) game.Click("MainMenu_Button").UntilLobby().DismissPopups().OpenPvpLobby();
        var rows = ann.Click("Ranking_UI_Button").WaitFor<PVP_Ranking_UI_Script>().Object.AllBelow<PVP_Ranking_List_Script>().ToArray();
        // Bob won and leads with 10 points. Ann is the one looking, so her own entry fills the My
        // half of its row and his the Normal half.
        Assert.Equal(("Bob", "10"), (rows[0].Normal.Name_Text.Text, rows[0].Normal.Score_Text.Text));
        Assert.Equal(("Ann", "5"), (rows[1].My.Name_Text.Text, rows[1].My.Score_Text.Text));
    }

    static (string Wins, string Losses, string Streak) Totals(ReportColumn side) =>
        (side.Total_Win_Value_Text.Text, side.Total_Lose_Value_Text.Text, side.Win_Strick_Value_Text.Text);

    static (int Tickets, int Wins, int Losses) Record(TestGame game) =>
        (game.Save.User_PVP_Ticket, game.Save.Total_Win_Count, game.Save.Total_Lose_Count);

    /// <summary>
    /// Stages add up: every earlier one is waited for before the next, and Room needs no waiting
    /// because Meet has already reached it.
    /// </summary>
    static void Reach(Duel duel, Moment moment)
    {
        var (master, member) = (duel.Master, duel.Member);
        if (moment >= Moment.Load) master.Until(() => master.Hub.PVP_Scene_Index > 0 && member.Hub.PVP_Scene_Index > 0);
        if (moment >= Moment.Handshake) master.Until(() => master.OwnSide is not null && member.OwnSide is not null);
        if (moment >= Moment.Ready)
            master.Until(() => new[] { master, member }.All(game => game.OwnSide!.GamePlay_State == GAMEPLAY_STATE.GAME_READY));
        if (moment >= Moment.Play) duel.UntilPlaying().Master.Wait(3);
        if (moment < Moment.Result) return;

        // Emptying the master's clock ends the match for both sides.
        master.OwnSide!.Mode_Time = 0;
        master.Until(() => master.Shows<PVP_GAME_RESULT_Script>() && member.Shows<PVP_GAME_RESULT_Script>());
    }

    /// <summary>
    /// Needs a settled moment: the owner has at least one zombie, and the watcher's copy of the
    /// player is not reloading.
    /// </summary>
    static void AssertMirrored(TestGame owner, TestGame watcher)
    {
        const float lagMetres = 1;
        var (side, copy) = (owner.OwnSide!, watcher.Hub.Other_GamePlay_Script!);
        Assert.Equal(side.Player_Script.Use_Weapon_Index, copy.Player_Script.Use_Weapon_Index);
        Assert.Equal(RELOAD_STATE.IDLE, copy.Player_Script.Use_Weapon_Script()!.Reload_State);
        Assert.InRange(Maths.AngleBetween(side.Player_Script.Player_Char_OJ.Forward, copy.Player_Script.Player_Char_OJ.Forward), 0, 0.5f);
        Assert.NotEmpty(side.Zombie_Script);
        // The last zombie is left out, as it may have come too recently to have a copy, and the
        // null-forgiving Find would then throw.
        Assert.All(side.Zombie_Script.Values.SkipLast(1), zombie =>
            Assert.InRange(Vector3.Distance(zombie.Object.Position, watcher.Room.Find<ZOMBIE_Script>(zombie.View.Id)!.Object.Position),
                0, lagMetres));
    }

    /// <summary>Holds a connected game to about real time, or its clocks would outrun the network.</summary>
    sealed class Paced(IRoomConnector connector) : IRoomConnector
    {
        public IRoomLink Connect() => new Link(connector.Connect());

        sealed class Link(IRoomLink link) : IRoomLink
        {
            public void Send(ReadOnlySpan<byte> message) => link.Send(message);

            public void Poll(ILinkListener listener)
            {
                // The pause blocks the thread that polls, which slows the whole game down to the
                // pace of the network.
                Thread.Sleep(6);
                link.Poll(listener);
            }

            public void Dispose() => link.Dispose();
        }
    }
}
