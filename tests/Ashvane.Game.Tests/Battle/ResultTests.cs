/*
 * Ends stage, bonus and defense battles and checks the result panels against the coins, gold and
 * experience that the player gains. Win forces a stage victory and waits for its panel, while the
 * bonus battles run out their clock and the defense battles end with the player's death. Gains are
 * measured from the amounts noted near the start of a battle, and where a test calls Restart, the
 * figures are those that were stored.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public class ResultTests
{
    [Fact]
    public void A_first_clear_pays_its_missions_an_advertisement_triples_it_once_and_a_replay_pays_less()
    {
        using var game = Veteran(5).StartStage();
        int coins = game.Save.User_Coin;

        Win(game);
        // The stage pays 620 and each of its three missions 350, so 1,670 is already credited
        // before any button is clicked.
        Assert.Equal((620 + 3 * 350, 450f, 6), (game.Save.User_Coin - coins, game.Save.User_Exp, game.Save.Now_Stage_Index));

        var panel = game.Shown<GAMECLEAR_Script>()!;
        Assert.Equal(("x 620", "x 1,050", "x 5,010"),
            (panel.Basic_Reward_Count_Text.Text, panel.Mission_Reward_Count_Text.Text, panel.AD_After_Reward_Count_Text.Text));
        Assert.All([panel.Coin_Item_1_Use_Check_Text, panel.Exp_Item_2_Use_Check_Text], line => Assert.Equal(("Gear bonus +0%", true), (line.Text, line.Enabled)));
        // Once the tick is up, the place of the button is clicked again. The gain must stay at
        // 5,010, three times 1,670, and not be paid twice.
        game.Click("AD_Button").Until(() => panel.AD_Cant_Text.Active).ClickAt(game.World.Pointer.CentreOf(panel.AD_Button_OJ)).Step(30);
        Assert.Equal(5010, game.Save.User_Coin - coins);

        // The lines keep what the battle earned; the spent button stays, with the tick in place of its total.
        Assert.Equal(("x 620", "x 1,050"), (panel.Basic_Reward_Count_Text.Text, panel.Mission_Reward_Count_Text.Text));
        Assert.Equal((true, false, false),
            (panel.AD_Button_OJ.Active, panel.AD_After_Reward_Count_Text.Enabled, panel.AD_Button_OJ.Get<Button_Script>().Enabled));

        // The tick is read at full strength, not faded with the button that it stands over.
        Assert.Null(panel.AD_Cant_Text.FindAbove<Button_Script>());

        Win(game.Click("Retry_Button").UntilBattle());
        // The replay pays the 620 for the stage but nothing for its missions, and a fifth of the
        // experience, 90 instead of 450.
        Assert.Equal((5010 + 620, 450f + 90), (game.Restart().Save.User_Coin - coins, game.Save.User_Exp));
    }

    [Fact]
    public void A_mission_shows_the_battle_s_true_count_past_its_goal_and_past_its_limit()
    {
        using var game = Veteran(5).StartStage().HoldSpawns();
        var (hud, missions) = (game.Hud, StageMission.OfCurrentStage());
        // The kinds are checked first because the two counts set next belong to them: 11 head
        // shots are a goal to reach, 12 reloads a limit to keep.
        Assert.Equal([MissionKind.Win, MissionKind.HeadShots, MissionKind.FewReloads], missions.Select(mission => mission.Kind));
        (game.Hub.Mission_2_Count, game.Hub.Mission_3_Count) = (16, 14);
        game.Step();

        Assert.Equal(missions[1].Note + "(16/11)", hud.Stage_Mission_Text[1].Text);
        Assert.Equal(missions[2].Note + "(14/12)", hud.Stage_Mission_Text[2].Text);
        // Both counts are past their figure, but with opposite results: 16 of 11 head shots is a
        // success in gold, 14 of 12 reloads a failure in grey.
        Assert.Equal((new Color(229 / 255f, 190 / 255f, 106 / 255f), new Color(0.6f, 0.6f, 0.6f)),
            (hud.Stage_Mission_Text[1].Color, hud.Stage_Mission_Text[2].Color));

        var panel = Win(game).Shown<GAMECLEAR_Script>()!;
        // Skip(1) passes over the win mission. Win has set the head shots to 99 and left the
        // reloads at 14.
        Assert.Equal(["(99/11)", "(14/12)"], panel.Now_Mission_Count_Text.Skip(1).Select(count => count.Text));
    }

    [Fact]
    public void Coin_and_experience_gear_add_to_the_result()
    {
        foreach (var skill in new[] { GEAR_SKILL_TYPE.COIN_UP, GEAR_SKILL_TYPE.EXP_UP })
        {
            using var game = TestGame.Veteran(5, _ => Loadout.Wear(skill)).StartStage();
            int coins = game.Save.User_Coin;

            Win(game);

            // Each skill must lift its own reward above the plain 1,670 coins or 450 experience,
            // and must not lift the other.
            Assert.Equal((skill == GEAR_SKILL_TYPE.COIN_UP, skill == GEAR_SKILL_TYPE.EXP_UP),
                (game.Save.User_Coin - coins > 1670, game.Save.User_Exp > 450));
        }
    }

    [Fact]
    public void Next_stage_loads_the_next_row_s_rule_and_its_looped_map_after_the_last_stage()
    {
        using var game = Win(Veteran(56).StartStage());

        game.Click("Next_Stage_Button").UntilBattle();

        Assert.Equal((57, STAGE_MODE.DESTROY), (game.Save.Now_Stage_Index, game.Hub.Stage_Mode));
        // Stage 57 goes back to row 1 but takes its map from Scene_Index_Loop.
        Assert.Equal(SceneNames.Map(ALLDATA.STAGE_DATA[1].Scene_Index_Loop), game.World.Scene.Name);
    }

    [Fact]
    public void Quitting_during_the_third_stage_s_tutorial_keeps_its_gift()
    {
        using var game = TestGame.Veteran(3, game => game.Save.Tutorial_Check[(int)TUTORIAL_KIND.NEW_STAGE3_GAMERESULT] = false).StartStage();
        var (coins, grenades) = (game.Save.User_Coin, game.Save.Build_Up_Count[BattleItems.Grenade]);

        Assert.True(Win(game).Shows<TUTORIAL_UI_Script>());
        // The restart comes while the tutorial is still open, so the gift must be stored by then.
        // The coins are 460 + 870 + 10,000 = 11,330, and two grenades come with them.
        game.Restart();

        Assert.Equal((460 + 3 * 290 + 10000, 2), (game.Save.User_Coin - coins, game.Save.Build_Up_Count[BattleItems.Grenade] - grenades));
    }

    [Fact]
    public void A_bonus_battle_ends_with_its_clock_pays_a_hundred_a_kill_and_the_advertisement_triples_it()
    {
        using var game = Veteran(6).StartBonus().UntilPlaying();
        int coins = game.Save.User_Coin;

        var outcome = game.PlayToEnd();

        Assert.Equal(60, outcome.Seconds, 0.1f);
        Assert.InRange(outcome.Kills, 10, 120);
        // After the advertisement the coin line keeps the single amount of 100 a kill, and only
        // the balance shows 300. The button disappears here, whereas on a stage's panel it stays.
        var panel = game.Click("AD_Button").Until(() => game.Shown<GAMECLEAR_BONUSMODE_Script>()!.AD_Cant_Text.Active).Shown<GAMECLEAR_BONUSMODE_Script>()!;
        Assert.Equal(($"x {outcome.Kills * 100:N0}", false), (panel.Get_Coin_Num_Text.Text, panel.AD_Button_OJ.Active));
        Assert.Equal(outcome.Kills * 300, game.Click("MainMenu_Button").UntilLobby().Save.User_Coin - coins);
    }

    [Fact]
    public void A_bonus_result_counts_its_kills_plainly_and_its_coins_with_separators()
    {
        using var game = Veteran(6).StartBonus().UntilPlaying();
        // Set by hand to get past a thousand, where separators begin to matter; the idle bot adds
        // no kills of its own.
        game.Battle.Zombie_Kill_Count = 1234;

        game.PlayToEnd(new BattleBot(game) { IsIdle = true });

        var panel = game.WaitFor<GAMECLEAR_BONUSMODE_Script>();
        Assert.Equal(("x 1234", "x 123,400", "x 370,200"), (panel.Kill_Count_Num_Text.Text, panel.Get_Coin_Num_Text.Text, panel.AD_After_Coin_Reward_Text.Text));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(299)]
    public void Defense_pays_and_saves_each_wave_as_it_falls_even_past_the_last_row_and_the_advertisement_triples_it(int wave)
    {
        using var game = Veteran(8);
        game.Save.Now_Wave_Index = wave;
        // Gives the player enough health to outlast both waves.
        game.StartDefense().Battle.Player_HP_NOW = float.MaxValue;
        var (coins, gold) = (game.Save.User_Coin, game.Save.User_Gold);
        // Row 299 is the last and serves for every later wave, so a start at 299 is paid twice by
        // the same row.
        WAVE_SURVIVAL_CLASS[] rows = [ALLDATA.SURVIVAL_DATA[wave], ALLDATA.SURVIVAL_DATA[Math.Min(wave + 1, 299)]];

        game.MowDownUntil(() => game.Save.Now_Wave_Index == wave + 2).UntilPlaying();
        game.Battle.Player_Damage_Operation(GAMEPLAY_Script.Lethal, DAMAGE_EFFECT.APPROACH, false);
        // The saved index counts from zero and the panel from one: starting at 3, two cleared
        // waves store 5, and the player falls in Wave 6.
        Assert.Equal($"Wave {wave + 3}", game.WaitFor<DEFENSE_GAME_CLEAR_Script>().Wave_Count_Text.Text);
        var panel = game.Click("AD_Button").Until(() => game.Shown<DEFENSE_GAME_CLEAR_Script>()!.AD_Cant_Text.Active).Shown<DEFENSE_GAME_CLEAR_Script>()!;
        // Taken before the restart. The texts show the amounts before tripling, so they are
        // compared with a third of the stored gain.
        var shown = (panel.Coin_Basic_Reward_Count_Text.Text, panel.Gold_Basic_Reward_Count_Text.Text);
        game.Restart();

        Assert.Equal(wave + 2, game.Save.Now_Wave_Index);
        Assert.Equal(3 * rows.Sum(row => row.Basic_Reward_Coin), game.Save.User_Coin - coins);
        Assert.Equal(3 * rows.Sum(row => row.Basic_Reward_Gold), game.Save.User_Gold - gold);
        Assert.Equal(($"x {(game.Save.User_Coin - coins) / 3:N0}", $"x {(game.Save.User_Gold - gold) / 3:N0}"), shown);
    }

    [Fact]
    public void A_defense_lost_in_its_first_wave_offers_no_advertisement_for_nothing()
    {
        using var game = Veteran(8);
        game.StartDefense().UntilPlaying().Battle.Player_Damage_Operation(GAMEPLAY_Script.Lethal, DAMAGE_EFFECT.APPROACH, false);

        var panel = game.WaitFor<DEFENSE_GAME_CLEAR_Script>();

        Assert.Equal(("x 0", "x 0"), (panel.Coin_Basic_Reward_Count_Text.Text, panel.Gold_Basic_Reward_Count_Text.Text));
        // Three times nothing is still nothing, so neither the button nor the tick may appear.
        Assert.False(panel.AD_Button_OJ.Active || panel.AD_Cant_Text.Active);
    }

    /// <summary>A player whose advertisements pay at once.</summary>
    static TestGame Veteran(int stage) => TestGame.Veteran(stage, game => game.Service<AdSvc_Script>().DEVICE_AD_Pass_Use = true);

    /// <summary>Ends the stage as won, with every kind of mission met.</summary>
    static TestGame Win(TestGame game)
    {
        game.HoldSpawns().Battle.Game_Clear_Check = true;
        // Counts that have to reach a goal are set far above it. Mission_3_Count is left alone,
        // because it is held against a limit and 99 would fail the mission.
        game.Hub.Mission_2_Count = game.Hub.Mission_5_Count = game.Hub.Mission_7_Count = 99;
        game.WaitFor<GAMECLEAR_Script>();
        return game;
    }
}
