namespace Ashvane.Harness;

public enum BattleResult { Won, Lost, Stuck }

/// <summary>How a battle went, in seconds of play up to its deciding moment.</summary>
public sealed record BattleOutcome(BattleResult Result, float Seconds, int Kills, Tension? Tension = null);

// Into a battle from the lobby, and through it.
public sealed partial class TestGame
{
    /// <summary>No battle that can end lasts longer; defense, which cannot be won, is given more.</summary>
    const float LongestBattle = 600, LongestDefense = 3600;

    /// <summary>The player's own controller.</summary>
    public GAMEPLAY_Script Battle => OwnBattle ?? throw new GameFault($"No battle is running. {Describe()}");

    public GAMEPLAY_UI_Script Hud => Battle.GamePlay_UI_Script!;

    GAMEPLAY_Script? OwnBattle =>
        World.Scene.Roots.Select(root => root.Find<GAMEPLAY_Script>()).FirstOrDefault(battle => battle?.GamePlay_UI_Script is not null);

    /// <summary>Starts a stage from the lobby, by default the current one, with whatever weapon is equipped.</summary>
    public TestGame StartStage(int? stage = null)
    {
        Save.Now_Stage_Index = stage ?? Save.Now_Stage_Index;
        Lobby.Game_Scene_Move_Init();
        return UntilBattle();
    }

    public TestGame StartBonus()
    {
        Save.Bonus_Mode_Open_Count = ALLDATA.Bonus_Mode_Play_Count_MAX;
        Lobby.BonusMode_Button_Event();
        return Click("BonusMode_Start_Button").UntilBattle();
    }

    public TestGame StartTrial(int weapon)
    {
        Hub.Experience_Weapon_Index = weapon;
        Lobby.Experience_Mode_Button_Event();
        return UntilBattle();
    }

    public TestGame StartDefense()
    {
        Lobby.Defense_Game_Start_Button_Event();
        return UntilBattle();
    }

    /// <summary>Steps until a new battle has been set up and uncovered.</summary>
    public TestGame UntilBattle() =>
        Until(() => OwnBattle is { GamePlay_State: > GAMEPLAY_STATE.IDLE, HasEnded: false } && !Hub.GetScene_Move_OJState(), what: "a battle");

    public TestGame UntilPlaying() => Until(() => Battle.GamePlay_State == GAMEPLAY_STATE.GAME_PLAY);

    /// <summary>Lets a bot play until something holds, the battle is decided or the time is up. The trigger is released afterwards.</summary>
    public TestGame PlayUntil(Func<bool> condition, float seconds = LongestBattle, BattleBot? bot = null)
    {
        var battle = Battle;
        bot ??= new BattleBot(this);
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond && !battle.HasEnded && !condition(); frame++)
        {
            bot.Act(battle);
            Step();
        }

        World.Input.SendRelease(Key.MouseLeft);
        return this;
    }

    /// <summary>Lets a bot play the battle out, and waits for its panel or, after a won trial, for the way back to the lobby.</summary>
    public BattleOutcome PlayToEnd(BattleBot? bot = null)
    {
        var battle = Battle;
        double start = World.Clock.Elapsed;
        var tension = Tension.None;
        PlayUntil(NoteTension, Hub.Play_Mode == PLAY_MODE.DEFENSE ? LongestDefense : LongestBattle, bot);

        var result = battle.GamePlay_State switch
        {
            GAMEPLAY_STATE.GAME_CLEAR_INIT or GAMEPLAY_STATE.GAME_CLEAR => BattleResult.Won,
            GAMEPLAY_STATE.GAME_OVER_INIT or GAMEPLAY_STATE.GAME_OVER => BattleResult.Lost,
            _ => BattleResult.Stuck,
        };
        int kills = battle.Total_Zombie_Kill_Count + battle.Zombie_Kill_Count;
        var outcome = new BattleOutcome(result, (float)(World.Clock.Elapsed - start), kills, tension.With(battle));
        if (result != BattleResult.Stuck) Until(() => !World.Input.MouseCaptured, what: "the battle's last panel");
        return outcome;

        bool NoteTension()
        {
            tension = tension.With(battle);
            return false;
        }
    }

    /// <summary>Lets the bot win, up to the result panel.</summary>
    public TestGame PlayUntilWon() =>
        PlayToEnd() is { Result: not BattleResult.Won } outcome ? throw new GameFault($"The bot did not win: {outcome}. {Describe()}") : this;
}
