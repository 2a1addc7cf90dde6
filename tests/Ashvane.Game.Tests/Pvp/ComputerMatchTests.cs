/*
 * Plays whole matches against the computer and checks what they pay, spend and book. Both sides
 * are battles in the same game: OwnSide is the player's, and Computer fetches the other from the
 * hub. The usual path is AtPvpLobby, where the save is arranged, then SearchForMatch and
 * UntilMatchPlays, after which a test plays on or ends the match with a lethal blow to the
 * computer. Results are read from the windows and from the save, in part after a restart.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public sealed class ComputerMatchTests
{
    /// <summary>
    /// Each win after the first adds 15 percent of the base: with a streak of 3, 100 becomes 130
    /// and 40 becomes 52. A streak of 0 is a loss and pays half, rounded up, so 101 gives 51 and 1
    /// gives 1. In the last case the coins come to 100 + 15 × 143,165,577 = 2,147,483,755, which is
    /// past int.MaxValue and is held there, while the gold still fits.
    /// </summary>
    [Theory]
    [InlineData(100, 40, 1, 100, 40, 10)]
    [InlineData(100, 40, 3, 130, 52, 10)]
    [InlineData(101, 1, 0, 51, 1, 5)]
    [InlineData(100, 40, 143_165_578, int.MaxValue, 858_993_502, 10)]
    public void Pay_grows_with_the_streak_and_halves_on_a_loss(int baseCoin, int baseGold, int streak, int coin, int gold, int points)
    {
        var pay = MatchPay.For(baseCoin, baseGold, streak);

        Assert.Equal((coin, gold, points), (pay.Coin, pay.Gold, pay.RankPoints));
    }

    [Fact]
    public void The_first_match_is_taught_in_the_first_arena_and_the_computer_waits_for_it()
    {
        using var game = TestGame.AtPvpLobby(arrange: player => player.Save.Tutorial_Check[(int)TUTORIAL_KIND.PVP_PLAY] = false);

        game.SearchForMatch().WaitFor<TUTORIAL_UI_Script>();
        // Five seconds pass under the lesson, yet the computer's clock must still show its full
        // 300.
        game.Wait(5);
        Assert.Equal((SceneNames.Pvp(1), 2, 300), (game.World.Scene.Name, game.Save.User_PVP_Ticket, Computer(game).Mode_Time));

        while (game.Shows<TUTORIAL_UI_Script>()) game.Wait(1).Click("Next_Button");
        game.UntilMatchPlays().Wait(1);
        // Once the lesson is over both clocks run, and they have to agree within a tenth of a
        // second.
        Assert.Equal(game.OwnSide!.Mode_Time, Computer(game).Mode_Time, tolerance: 0.1);
    }

    [Fact]
    public void The_computer_defends_its_field_and_beats_a_player_who_does_nothing()
    {
        // A streak of 4 is set beforehand so that the loss has something to reset.
        using var game = TestGame.AtPvpLobby(arrange: player => player.Save.Winning_Streak = 4).SearchForMatch().UntilMatchPlays();

        game.WaitFor<PVP_GAME_RESULT_Script>(seconds: 200);
        var report = game.Click("Show_Report_Button").WaitFor<PVP_GAMEREPORT_Script>();

        Assert.True(Computer(game).Zombie_Kill_Count > 0);
        Assert.Equal(($"{Computer(game).Zombie_Kill_Count}", "-"),
            (report.Enemy.Kill_Value_Text.Text, report.Enemy.Total_Win_Value_Text.Text));
        var save = game.Restart().Save;
        // The loss is booked as one match with 5 rank points, and the streak falls from 4 to 0.
        Assert.Equal((0, 1, 0, 5, 1),
            (save.Total_Win_Count, save.Total_Lose_Count, save.Winning_Streak, save.PVP_Rank_Point, save.PVP_Play_Count));
    }

    [Fact]
    public void A_win_under_the_pause_panel_is_booked_once_and_the_advertisement_triples_it_once_on_its_own_line()
    {
        using var game = TestGame.AtPvpLobby().SearchForMatch().UntilMatchPlays();
        // The purse is read before the win is booked, as the starting point for the sum at the
        // end.
        var (coins, wave) = (game.Save.User_Coin, PvpMatch.Wave(game.Hub.PVP_Scene_Index, 0));
        game.Back().WaitFor<GAMEPLAY_OPTION_Script>();

        Computer(game).Player_Damage_Operation(GAMEPLAY_Script.Lethal, DAMAGE_EFFECT.APPROACH, false);
        var result = game.WaitFor<PVP_GAME_RESULT_Script>();
        Assert.False(game.Shows<GAMEPLAY_OPTION_Script>());

        game.Click("AD_Button").Until(() => !result.AD_Button_OJ.Active);
        // The first line keeps the single pay and the tripled sum stands on a line of its own.
        Assert.Equal(($"x {wave.Basic_Reward_Coin:N0}", $"x {3 * wave.Basic_Reward_Coin:N0}", true),
            (result.Get_Coin_Num_Text.Text, result.AD_After_Coin_Reward_Text.Text, result.AD_Cant_Text_OJ.Active));
        // The advertisement brings the total to three times the pay. Adding the triple to what was
        // already paid would make it four.
        Assert.Equal((1, coins + 3 * wave.Basic_Reward_Coin), (game.Restart().Save.PVP_Play_Count, game.Save.User_Coin));
    }

    [Fact]
    public void A_win_at_the_top_of_every_count_fills_the_purse_and_wraps_nothing()
    {
        using var game = TestGame.AtPvpLobby(arrange: player =>
        {
            // Each value stands at or next to its limit, so that a plain addition would wrap to a
            // negative number. The streak is one below the case in the pay table above that
            // overflows the coins.
            var save = player.Save;
            (save.User_Coin, save.Winning_Streak, save.Total_Win_Count, save.Total_Lose_Count, save.PVP_Play_Count, save.PVP_Rank_Point) =
                (int.MaxValue - 1, 143_165_577, int.MaxValue, 1, int.MaxValue, int.MaxValue);
        });
        // Wins and losses together exceed int by one, and the rate must still come out as 100.00.
        Assert.Equal("100.00", game.Shown<PVP_MODE_UI>()!.Total_WinRate_Text.Text);
        game.SearchForMatch().UntilMatchPlays();

        Computer(game).Player_Damage_Operation(GAMEPLAY_Script.Lethal, DAMAGE_EFFECT.APPROACH, false);
        var result = game.WaitFor<PVP_GAME_RESULT_Script>();

        var save = game.Save;
        // The streak has room and grows by one, the full counts stay where they are, and the rank
        // points are brought down to their own maximum.
        Assert.Equal((int.MaxValue, 143_165_578, int.MaxValue, int.MaxValue, MatchPay.MostRankPoints),
            (save.User_Coin, save.Winning_Streak, save.Total_Win_Count, save.PVP_Play_Count, save.PVP_Rank_Point));
        Assert.True(save.User_Gold > 0);
        // A minus sign in any of these labels would betray a sum that wrapped, including the
        // tripled ones.
        Label[] amounts = [result.Get_Coin_Num_Text, result.Get_Gold_Num_Text, result.AD_After_Coin_Reward_Text, result.AD_After_Gold_Reward_Text];
        Assert.All(amounts, amount => Assert.DoesNotContain("-", amount.Text));
    }

    [Fact]
    public void The_pause_panel_stops_neither_the_clock_nor_what_is_thrown_and_leaving_books_nothing()
    {
        using var game = TestGame.AtPvpLobby().SearchForMatch().UntilMatchPlays().Back();
        var (battle, eye) = (game.OwnSide!, game.OwnSide!.Player_Script.Player_Char_OJ.Position);

        // The object starts four units from the player's position and is aimed at it. The lost
        // health afterwards shows that it flew and hit during the pause.
        game.World.Scene.Spawn(ActorTemplates.ThrownObject(0)).Get<ZOMBIE_WEAPON_Script>()
            .Zombie_Weapon_Init(battle, eye + 4 * Vector3.UnitZ, eye, Quaternion.Identity, 10, 1, 1);
        game.Wait(2);
        // The cast drops the fraction: a clock that began at 300 reads 297 after a little over two
        // seconds.
        Assert.Equal((GAMEPLAY_STATE.GAME_PAUSE, 90, 297), (battle.GamePlay_State, battle.Player_HP_NOW, (int)battle.Mode_Time));

        game.Click("MainMenu_Button").UntilLobby();
        Assert.Equal((2, 0), (game.Save.User_PVP_Ticket, game.Save.PVP_Play_Count));
    }

    [Fact]
    public void A_summon_spends_its_level_and_lands_on_the_other_field()
    {
        using var game = TestGame.AtPvpLobby().SearchForMatch().UntilMatchPlays();
        var (player, computer, rows) = (game.OwnSide!, Computer(game), ALLDATA.PVP_SUMMONZOMBIE_DATA);

        // One point short of the second level, so the key can summon the first level and spends
        // just its cost.
        player.Increase_Summon_Zombie_Point(rows[1].Require_Summonpoint - 1);
        game.Press(Key.E).Wait(0.5f);

        Assert.Equal(rows[1].Require_Summonpoint - 1 - rows[0].Require_Summonpoint, player.Summon_Zombie_Point);
        // Zombie_ID runs ahead of the field's own making order by the number summoned onto it. On
        // the player's field the two must stay equal.
        Assert.Equal(rows[0].Respawn_Count, computer.Zombie_ID - computer.Zombie_Make_Order_Index);
        Assert.Equal(player.Zombie_Make_Order_Index, player.Zombie_ID);

        player.Increase_Summon_Zombie_Point(1000);
        // The gain of 1000 is cut off at 200 points, which is level 3.
        Assert.Equal((200, 3), (player.Summon_Zombie_Point, player.Summon_Zombie_Level));
    }

    [Fact]
    public void Under_blows_the_computer_uses_its_own_items_and_never_the_players()
    {
        using var game = TestGame.AtPvpLobby(arrange: player =>
        {
            player.Save.PVP_Rank_Point = MatchPay.MostRankPoints;
            Array.Fill(player.Save.Reward_PVP_Rank, true);
        }).SearchForMatch().UntilMatchPlays();
        // The counts are copied, because comparing an array with itself later would prove nothing.
        var (own, theirs) = (game.Save.Build_Up_Count.ToArray(), game.Hub.PVP_Ai_Build_Up_Count.ToArray());

        // The blows are small and three steps apart, so that the computer stays under pressure
        // long enough to reach for its items.
        for (int blow = 0; blow < 80; blow++) Computer(game.Step(3)).Player_Damage_Operation(0.5f, DAMAGE_EFFECT.APPROACH, false);
        game.Wait(3);

        Assert.Equal(own, game.Save.Build_Up_Count);
        Assert.All([BattleItems.Recovery, BattleItems.Slow, BattleItems.Grenade],
            item => Assert.True(game.Hub.PVP_Ai_Build_Up_Count[item] < theirs[item]));
    }

    /// <summary>
    /// Looks the computer's side up anew at each call and expects it to exist, so it must be called
    /// after the match has been set up.
    /// </summary>
    static GAMEPLAY_Script Computer(TestGame game) => game.Hub.Other_GamePlay_Script!;
}
