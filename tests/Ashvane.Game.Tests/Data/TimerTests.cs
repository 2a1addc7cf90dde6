/*
 * Checks the clocks that refill PVP and defense tickets and that limit a weapon trial. Each test
 * gets its own veteran game, moves the scripted device's time, then steps or restarts the game so
 * that the services catch up.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public sealed class TimerTests : IDisposable
{
    readonly TestGame game = TestGame.Veteran();

    PVP_TICKET_TIME_Script Pvp => game.Service<PVP_TICKET_TIME_Script>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A ticket takes 60 minutes, starting from none. After 110.7 minutes one is back and 50 whole
    /// minutes count towards the next, which leaves 10.
    /// </summary>
    [Theory]
    [InlineData(59, 0, 1)]
    [InlineData(60, 1, 60)]
    [InlineData(110.7, 1, 10)]
    [InlineData(135, 2, 45)]
    public void Tickets_come_back_while_the_game_is_closed_and_keep_the_minutes_already_served(double minutesAway, int tickets, int minutesLeft)
    {
        Spend(3);
        game.Device.Pass(TimeSpan.FromMinutes(minutesAway));
        game.Restart();

        Assert.Equal((tickets, minutesLeft), (game.Save.User_PVP_Ticket, (int)Math.Round(Pvp.TimeLeft.TotalMinutes)));
    }

    [Fact]
    public void A_moved_clock_brings_no_ticket_back_until_a_reboot_leaves_nothing_else_to_trust()
    {
        Spend(2);
        game.World.Input.SendFocus(false);
        // Only the wall clock moves here; Uptime stays as it was, so the two days are not
        // believed.
        game.Step().Device.Now += TimeSpan.FromDays(2);
        game.World.Input.SendFocus(true);
        Assert.Equal(1, game.Step(2).Save.User_PVP_Ticket);
        Assert.Equal(1, game.Restart().Save.User_PVP_Ticket);

        // With uptime back at zero the wall clock alone decides, and two days fill the tickets to
        // 3.
        game.Device.Uptime = TimeSpan.Zero;
        Assert.Equal(3, game.Restart().Save.User_PVP_Ticket);
    }

    [Fact]
    public void Only_a_spend_from_exactly_full_starts_a_wait()
    {
        var defense = game.Service<Defense_TICKET_TIME_Script>();
        defense.Ticket_Plus(1);
        defense.Ticket_Minus();
        Assert.False(game.Preferences.Has("Lumbrel_Defense_Ticket_Date"));

        defense.Ticket_Minus();
        game.Device.Pass(TimeSpan.FromMinutes(29));
        // Going from 2 to 1 must not restart the wait begun at 3. The ticket falls due 30 minutes
        // after the first spend, giving 2 again.
        defense.Ticket_Minus();
        game.Device.Pass(TimeSpan.FromMinutes(1));
        Assert.Equal(2, game.Step().Save.User_Defense_Ticket);
    }

    [Fact]
    public void The_trial_window_runs_twelve_hours_for_a_weapon_that_is_not_owned()
    {
        var (trial, rig) = (game.Service<EXPERIENCE_TIME_Script>(), game.Lobby.Player_Script);
        trial.Experience_Script_Start();
        trial.Experience_Weapon_Select_Init(rig);
        trial.Experience_Time_Start(rig);
        game.Device.Pass(TimeSpan.FromHours(11));
        // A second start after 11 hours must not extend the window, or it would still be open an
        // hour later.
        trial.Experience_Time_Start(rig);
        game.Step();
        Assert.False(trial.Experience_Time_End_Check);
        Assert.InRange(game.Preferences.GetInt("Experience_Weapon_Index"), 1002, 1018);

        game.Device.Pass(TimeSpan.FromHours(1));
        game.Step();
        Assert.True(trial.Experience_Time_End_Check);
    }

    void Spend(int tickets)
    {
        for (int i = 0; i < tickets; i++) Pvp.Ticket_Minus();
    }
}
