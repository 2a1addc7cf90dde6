/*
 * Pairs each shot name with a function that starts a veteran game of its own, drives it with
 * waits, key presses and the bot, and hands its World to the studio at chosen moments. The
 * pictures of one shot come from a single running game, so each begins in the state that the last
 * one left, and a changed step shifts all that follow it. UntilAKill brings a battle to a moment
 * worth showing, and Stage, Bonus and Defense finish by passing their result screen to Tripled.
 */
using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>The battle's HUD in each mode and its panels, photographed while the bot plays.</summary>
sealed class BattleAlbum : IScreenAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("battle-stage", Stage), new("battle-wounds", Wounds), new("battle-bonus", Bonus), new("battle-defense", Defense),
        new("battle-notices", Notices),
        new("battle-trial", studio => Fight(studio, Player(studio, 5).StartTrial(1003))),
        .. new[] { STAGE_MODE.TARGET, STAGE_MODE.PROTECT_1, STAGE_MODE.SNIPER_PROTECT_2, STAGE_MODE.BOSS_1 }.Select(StageOfKind),
    ];

    static TestGame Player(Studio studio, int stage) => TestGame.Veteran(stage, setup: studio.NewSetup()).EquipForStage();

    /// <summary>
    /// The shot takes its name from the mode in lower case, so BOSS_1 gives "battle-boss_1".
    /// </summary>
    static Shot StageOfKind(STAGE_MODE kind) => new($"battle-{kind}".ToLowerInvariant(), studio =>
    {
        var game = Player(studio, 1);
        // The first row with the mode decides the stage, and a mode without any row throws here.
        game.Save.Now_Stage_Index = ALLDATA.STAGE_DATA.Values.First(row => row.Stage_Mode == (int)kind).Stage_Index;
        // Player equipped the veteran before the stage index was changed, so the equipping is done
        // again for the new stage.
        Fight(studio, game.EquipForStage().StartStage());
    });

    /// <summary>
    /// Takes over the game and disposes it after the picture, so a caller must not use it again.
    /// </summary>
    static void Fight(Studio studio, TestGame game)
    {
        using (game) studio.Snap(UntilAKill(game).World);
    }

    // The horde is let close first, and the picture is taken while the kill is still being announced.
    static TestGame UntilAKill(TestGame game)
    {
        // The count runs over the whole battle, so this waits for the second kill in all and not
        // for the next one.
        game.UntilPlaying().Wait(11).PlayUntil(() => game.Battle.Zombie_Kill_Count >= 2);
        return game.Step(8);
    }

    static void Stage(Studio studio)
    {
        using var game = Player(studio, 5).StartStage();
        studio.Snap(game.Wait(0.5f).World, "ready");
        studio.Snap(UntilAKill(game).World, "fight");
        studio.Snap(game.Wait(0.5f).Press(Key.R).Wait(0.25f).World, "reload");
        studio.Snap(game.UntilPlaying().Back().Wait(0.5f).World, "pause");
        // The first Back leaves the pause pictured above. The condition for PlayUntil is never
        // true, so it does not decide when the play ends; Until then steps on to the clear banner.
        game.Back().PlayUntil(() => false).Until(() => game.Hud.Game_Clear_UI_OJ.Active);
        studio.Snap(game.Wait(0.5f).World, "clear");
        game.WaitFor<GAMECLEAR_Script>();
        studio.Snap(game.Wait(2).World, "result");
        Tripled(studio, game);
    }

    // The result once its advertisement has paid: the figures stay, and the button is locked with a tick.
    static void Tripled(Studio studio, TestGame game)
    {
        // Set before the click, so that the button's handler already finds it.
        game.Service<AdSvc_Script>().DEVICE_AD_Pass_Use = true;
        studio.Snap(game.Click("AD_Button").Wait(1.5f).World, "result-tripled");
    }

    static void Wounds(Studio studio)
    {
        using var game = Player(studio, 4).StartStage().UntilPlaying();
        foreach (var wound in Enum.GetValues<DAMAGE_EFFECT>())
        {
            game.Battle.Player_Damage_Operation(26, wound, false);
            studio.Snap(game.Wait(0.25f).World, $"{wound}".ToLowerInvariant());
            // With the wait before the picture, this puts 1.45 between one wound and the next,
            // which gives each effect time to fade.
            game.Wait(1.2f);
        }

        studio.Snap(game.Press(Key.Digit1).Wait(0.3f).World, "recovery");
        studio.Snap(game.Wait(1).Press(Key.Digit2).Wait(2).World, "slow");
        // An idle bot does not fight back, which is how the battle gets to its game-over.
        game.PlayToEnd(new BattleBot(game) { IsIdle = true });
        studio.Snap(game.Wait(1.2f).World, "game-over");
    }

    // Stage 7 gives its hint, and clearing it opens defense mode.
    static void Notices(Studio studio)
    {
        using var game = Player(studio, 7).StartStage().HoldSpawns();
        // The achievement notice is raised once the hint is up, so that both can be in the one
        // picture.
        game.Until(() => game.Hud.Item_Slow_Tutorial_UI_OJ.Active).Hud.Set_Achievemant_Complete_UI((int)ACHIEVEMENT_INDEX.ONE_TIME_120000);
        foreach (var (right, ahead) in new[] { (-3, 9), (2, 7), (-9, 4), (14, 5) })
        {
            var zombie = game.PutUp(right, ahead, hp: 100);
            // The hits on the right, at 2 and 14, are critical and those at -3 and -9 are not, so
            // both kinds of number show.
            zombie.Zombie_Damage_Operation(new() { Damage_Value = 40, Damage_Num_Pos = zombie.AimPoint(1.3f), Critical_Check = right > 0 });
        }

        // A burst into one zombie.
        var mauled = game.PutUp(-5, 6, hp: 1000);
        foreach (int damage in new[] { 27, 31, 29 }) mauled.Zombie_Damage_Operation(new() { Damage_Value = damage, Damage_Num_Pos = mauled.AimPoint(1.5f) });

        game.PutUp(5, 16, ALLDATA.STAGE_DATA.Values.Max(row => row.Target_Zombie_Make_Index)).Target_Icon_UI_Make(TARGET_ICON_TYPE.TARGET);
        game.PutUp(0, 12, ALLDATA.ZOMBIE_DATA.First(row => row.Zombie_Type == (int)ZOMBIE_TYPE.BOMB_SUICIDE).Zombie_Index);
        studio.Snap(game.Wait(0.25f).World, "hint");

        // Reset before the stage is cleared, so that the result treats defense mode as newly
        // opened.
        game.Save.Tutorial_Check[(int)TUTORIAL_KIND.DEFENSE_READY] = false;
        game.Battle.Game_Clear_Check = true;
        game.WaitFor<GAMECLEAR_Script>();
        studio.Snap(game.Wait(2).World, "result");
    }

    static void Bonus(Studio studio)
    {
        using var game = Player(studio, 6).StartBonus();
        studio.Snap(UntilAKill(game).World, "fight");
        game.PlayToEnd();
        studio.Snap(game.Wait(1.5f).World, "result");
        Tripled(studio, game);
    }

    static void Defense(Studio studio)
    {
        using var game = Player(studio, 8).StartDefense();
        studio.Snap(UntilAKill(game).World, "fight");
        studio.Snap(game.PlayUntil(() => game.Save.Now_Wave_Index == 1).Wait(0.6f).World, "wave-held");
        // The wave picture needs the bot to fight; from here an idle one lets the defense fall.
        game.PlayToEnd(new BattleBot(game) { IsIdle = true });
        studio.Snap(game.Wait(1.5f).World, "result");
        Tripled(studio, game);
    }
}
