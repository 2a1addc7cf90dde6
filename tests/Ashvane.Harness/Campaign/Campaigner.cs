namespace Ashvane.Harness;

/// <summary>One try at a stage, with what was bought before it.</summary>
/// <param name="Coins">What was left in the purse when the battle began.</param>
public sealed record Attempt(int Stage, int Try, BattleOutcome Outcome, int Stars, string Weapon, int Coins, IReadOnlyList<string> Bought)
{
    public bool IsWon => Outcome.Result == BattleResult.Won;
}

/// <summary>Plays from an empty save, stage after stage, by clicks and keys alone. It never pays and never asks for an advertisement.</summary>
/// <param name="upgrades">Off, it buys nothing but the first sniper rifle that a stage asks for.</param>
public sealed class Campaigner(TestGame game, Func<BattleBot> newBot, bool upgrades = true)
{
    public const int MostTries = 5;

    /// <summary>Up to this stage the tutorials lead the way, and do the shopping.</summary>
    const int LastGuidedStage = 3;

    readonly Newcomer newcomer = new(game);
    readonly Shopper shopper = new(game, upgrades);

    /// <summary>Plays until the last stage is cleared, or until some stage has beaten it too often.</summary>
    public IEnumerable<Attempt> PlayTo(int lastStage)
    {
        for (int stage = 1, tries = 1; stage <= lastStage && tries <= MostTries;)
        {
            var attempt = Play(stage, tries);
            yield return attempt;
            if (attempt.Outcome.Result == BattleResult.Stuck) yield break;

            (stage, tries) = attempt.IsWon ? (stage + 1, 1) : (stage, tries + 1);
        }
    }

    Attempt Play(int stage, int tries)
    {
        string[] bought = [];
        if (stage > LastGuidedStage)
        {
            newcomer.ReturnToLobby();
            if (game.Save.Bonus_Mode_Open_Count >= ALLDATA.Bonus_Mode_Play_Count_MAX) PlayBonus();
            ClaimStarRewards(stage);
            ClaimAchievements();
            bought = shopper.PrepareFor(stage, hasLost: tries > 1);
        }

        newcomer.PlayUntil(() => game.Shown<GAMEPLAY_Script>() is { HasEnded: false });
        if (game.Save.Now_Stage_Index != stage) throw new GameFault($"The menus led to stage {game.Save.Now_Stage_Index}, not {stage}.");

        int coins = game.Save.User_Coin;
        var bot = newBot();
        game.UntilBattle().PlayUntil(() => game.Battle.GamePlay_State == GAMEPLAY_STATE.GAME_READY, bot: bot);
        var outcome = game.PlayToEnd(bot);
        string weapon = game.Battle.Player_Script.Use_Weapon_Script()!.Weapon_Name;
        return new Attempt(stage, tries, outcome, game.Save.StarsOf(stage), weapon, coins, bought);
    }

    void PlayBonus()
    {
        game.Click("Stage_Mode_Button").Click("Bonus_Mode_Button").Click("BonusMode_Start_Button").UntilBattle().PlayToEnd(newBot());
        newcomer.ReturnToLobby();
    }

    // The stage select opens on the new stage's area, but the stars just won may belong to the one before.
    void ClaimStarRewards(int stage)
    {
        int area = (stage - 2) / ALLDATA.StagesPerArea + 1;
        var waiting = Enumerable.Range(1, AreaReward.PerArea).Where(number => new AreaReward(area, number) is { IsEarned: true, IsTaken: false });
        if (!waiting.Any()) return;

        bool isPageBack = game.Click("Stage_Mode_Button").WaitFor<STAGE_SELECT_Script>().Stage_Page_Index == area;
        if (isPageBack) game.Click("Left_Button");
        foreach (int number in waiting) game.Click($"Reward_Get_Button_{number}");
        if (isPageBack) game.Click("Right_Button");
        newcomer.ReturnToLobby();
    }

    void ClaimAchievements()
    {
        if (!Achievement.All.Any(achievement => achievement.RewardWaits)) return;

        game.Click("Achievement_Button").Click("All_Receive_Button");
        newcomer.ReturnToLobby();
    }
}
