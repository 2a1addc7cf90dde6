/*
 * Checks what ends a wave or a stage, and what a pause holds back. The tests bring a battle near
 * its end by setting its counters or by killing zombies and friends directly, then step some
 * frames and read GamePlay_State or the result panel. Start picks the first stage row that fits a
 * condition, and OneKillFromSecondWave builds on it to leave one kill missing.
 */
using Ashvane.Harness;
using static Ashvane.Game.GAMEPLAY_STATE;

namespace Ashvane.Game.Tests;

public class OutcomeTests
{
    [Fact]
    public void A_head_shot_run_survives_blasts_and_fire_and_ends_with_a_body_kill()
    {
        using var game = TestGame.Veteran().StartStage().HoldSpawns();
        var battle = game.Battle;
        // Raised so that the six kills below cannot complete the wave and cut the run short.
        battle.Zombie_Make_Count_MAX = 99;

        // Grenade and fire kills neither add to the run nor break it, so the count reaches 3. The
        // plain kill at the end resets the current run but not the maximum.
        game.Kill(Next(), head: true).Kill(Next(), WEAPON_TYPE.GRENADE).Kill(Next(), head: true);
        game.Kill(Next(), WEAPON_TYPE.FIRE_EFFECT).Kill(Next(), head: true);
        Assert.Equal("Headshot X 3", game.Hud.Head_Shot_Count_Text.Text);
        game.Kill(Next());

        Assert.Equal((0, 3, 3), (battle.Head_Shot_Combo_Count_NOW, battle.Head_Shot_Combo_Count_MAX, game.Hub.Mission_2_Count));
        Assert.Equal(6, battle.Zombie_Kill_Count);

        ZOMBIE_Script Next() => game.PutUp(0, 10);
    }

    [Fact]
    public void The_last_kill_of_a_wave_waits_out_a_pause()
    {
        using var game = OneKillFromSecondWave(out var last);

        // The kill lands during the pause. The wave must not begin while the pause lasts, nor be
        // forgotten once the second Back ends it.
        game.Back().Kill(last, WEAPON_TYPE.GRENADE).Wait(6);
        Assert.Equal(GAME_PAUSE, game.Battle.GamePlay_State);

        game.Back();
        Assert.Equal((GAME_WAVE_INIT, 2), (game.Battle.GamePlay_State, game.Battle.WaveCount));
        // The state alone would not show that the second wave really makes zombies.
        game.UntilPlaying().Until(() => game.Battle.Zombie_Make_Order_Index > 0);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_kill_with_or_after_the_player_s_death_starts_no_wave(int framesLater)
    {
        using var game = OneKillFromSecondWave(out var last);

        game.Battle.Player_Damage_Operation(100, DAMAGE_EFFECT.APPROACH, false);
        // With 0 the kill falls in the same frame as the death, with 5 it comes later; in both
        // cases the loss has to stand.
        game.Step(framesLater).Kill(last, WEAPON_TYPE.GRENADE).Step(3);

        Assert.Equal(GAME_OVER, game.Battle.GamePlay_State);
    }

    [Theory]
    [InlineData(STAGE_MODE.TARGET)]
    [InlineData(STAGE_MODE.BOSS_1)]
    public void Only_the_marked_zombies_or_the_boss_end_their_stage(STAGE_MODE kind)
    {
        using var game = Start(row => row.Stage_Mode == (int)kind).HoldSpawns();
        var battle = game.Battle;
        // The loop includes the maximum itself, so one plain kill more than the usual count must
        // still leave the stage in play.
        for (int i = 0; i <= battle.Zombie_Make_Count_MAX; i++) game.Kill(game.PutUp(0, 10));
        Assert.Equal(GAME_PLAY, game.Step(3).Battle.GamePlay_State);

        if (kind.IsBoss) game.Kill(battle.Zombie_Script[GAMEPLAY_Script.BossId]);
        else for (int i = 0; i < battle.Target_Zombie_Make_Count_MAX; i++) game.Kill(game.PutUp(0, 10, battle.Target_Zombie_Make_Index));

        // The win slows the clock to a fifth. It has to be back at 1 once the panel is up, or all
        // that follows would run slowly.
        Assert.Equal((GAME_CLEAR, 0.2f), (game.Step(3).Battle.GamePlay_State, game.World.Clock.Scale));
        game.WaitFor<GAMECLEAR_Script>(5.2f);
        Assert.Equal(1, game.World.Clock.Scale);
    }

    [Fact]
    public void Zombies_turn_on_the_living_friends_and_the_last_friend_s_death_loses()
    {
        using var game = Start(row => row.Stage_Mode == (int)STAGE_MODE.SNIPER_PROTECT_1).HoldSpawns();
        var friends = game.Battle.Npc_Script.Values;

        foreach (var friend in friends.SkipLast(1)) friend.Npc_Damage_Operation(GAMEPLAY_Script.Lethal);
        // Asked in four successive frames, so that a target that changes between calls would be
        // noticed.
        Assert.All(Enumerable.Range(0, 4), _ => Assert.Same(friends[^1].Object, game.Step().Battle.Zombie_Atk_Target_OJ()));
        friends[^1].Npc_Damage_Operation(GAMEPLAY_Script.Lethal);

        var panel = game.WaitFor<GAMEOVER_Script>(1);
        // The panel must name the friends' death and not the player's, and the mission count must
        // match the number of friends lost.
        Assert.Equal((true, false, friends.Count), (panel.NPC_Die_UI.Active, panel.Player_Die_UI_OJ.Active, game.Hub.Mission_6_Count));
    }

    [Fact]
    public void A_pause_holds_the_horde_and_stores_its_options()
    {
        using var game = TestGame.Veteran().StartStage().HoldSpawns();
        var zombie = game.Battle.Zombie_Char_Make(TestGame.Walker);
        var panel = game.Wait(1).Back().WaitFor<GAMEPLAY_OPTION_Script>();
        var held = zombie.Object.Position;

        panel.Control_Slider.Value = 0.2f;
        // The zombie must still stand where it was after a damage number has been made in the
        // middle of the pause.
        game.Battle.Damage_Num_Make(new Vector3(0, 1, 10), 5, DAMAGE_NUM_COLOR.WHITE);
        game.Wait(1);
        Assert.Equal(held, zombie.Object.Position);

        game.Back().Wait(1);
        Assert.NotEqual(held, zombie.Object.Position);
        // The turn speed is the option times 0.15 degrees: 0.2 gives 0.03.
        Assert.Equal(0.2f * 0.15f, game.Battle.Player_Script.TurnSpeed, 0.0001f);
        Assert.Equal(0.2f, game.Restart().Save.Option_Control);
    }

    static TestGame Start(Func<STAGE_DATA_CLASS, bool> wanted) =>
        TestGame.Veteran().StartStage(ALLDATA.STAGE_DATA.Values.First(wanted).Stage_Index);

    static TestGame OneKillFromSecondWave(out ZOMBIE_Script last)
    {
        var game = Start(row => row is { Stage_Mode: (int)STAGE_MODE.DESTROY, Zombie_Wave_2: not null }).HoldSpawns();
        // One short of the maximum, so killing last completes the first wave. The row must have a
        // second wave, or that kill would have no wave to start.
        game.Battle.Zombie_Kill_Count = game.Battle.Zombie_Make_Count_MAX - 1;
        last = game.PutUp(0, 10);
        return game;
    }
}
