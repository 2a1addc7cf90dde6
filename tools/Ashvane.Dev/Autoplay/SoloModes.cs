/*
 * Runs battles that need nothing from each other, each in a new game. SoloMode holds the shared
 * path: Start brings a game into its battle, a bot plays it to the end, and Extras reads the
 * figures from the finished game. The derived modes differ in how they start and in what their
 * number means: a stage, a weapon or a wave.
 */
using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>A mode whose battles are each played by a fresh game of its own, several at a time.</summary>
abstract class SoloMode(string name, int byDefault) : IAutoplayMode
{
    public string Name => name;

    /// <summary>
    /// Numbers are played on several threads through this one object, so overrides of Start and
    /// Extras must keep no state in the mode.
    /// </summary>
    public IEnumerable<BattleReport> Play(AutoplayOrder order) => order.EachNumber(byDefault, number => PlayOne(number, order));

    /// <summary>A game in the battle of that number.</summary>
    protected abstract TestGame Start(int number, TestSetup setup);

    protected virtual Dictionary<string, object> Extras(TestGame game) => new() { ["hp"] = (int)game.Battle.Player_HP_NOW };

    /// <summary>Where the zombies that hold a battle up are, for whoever has to mend the map.</summary>
    static string[] Stragglers(TestGame game) =>
    [
        .. from zombie in game.Battle.Zombie_Script.Values
           let at = zombie.Object.Position
           select $"{zombie.Zombie_Index} {zombie.Zombie_Action_State} at {at.X:0.0} {at.Y:0.0} {at.Z:0.0} of {game.World.Scene.Name}",
    ];

    BattleReport PlayOne(int number, AutoplayOrder order)
    {
        try
        {
            // Disposes only a game that Start has returned; a Start that throws has to dispose its
            // own.
            using var game = Start(number, order.NewSetup());
            // The battle is played while the constructor's arguments are evaluated, so Extras, in
            // the initializer, sees its end.
            var report = new BattleReport(name, number, game.PlayToEnd(order.BotFor(game)), game.Errors) { Extras = Extras(game) };
            if (report.Outcome.Result == BattleResult.Stuck) report.Extras["left"] = Stragglers(game);
            return report;
        }
        catch (GameFault fault)
        {
            return new BattleReport(name, number, new BattleOutcome(BattleResult.Stuck, 0, 0), [fault.Message]);
        }
    }
}

sealed class StageMode() : SoloMode("stage", byDefault: 1)
{
    protected override TestGame Start(int stage, TestSetup setup) => TestGame.Veteran(stage, setup: setup).EquipForStage().StartStage();
}

sealed class BonusMode() : SoloMode("bonus", byDefault: 6)
{
    protected override TestGame Start(int stage, TestSetup setup) => TestGame.Veteran(stage, setup: setup).StartBonus();
}

sealed class TrialMode() : SoloMode("trial", byDefault: 1004)
{
    /// <summary>
    /// The number is a weapon's index here, checked against the guns in the lobby before the trial
    /// starts.
    /// </summary>
    protected override TestGame Start(int weapon, TestSetup setup)
    {
        var game = TestGame.Veteran(setup: setup);
        if (game.Lobby.Player_Script.Guns.Any(gun => gun.Index == weapon)) return game.StartTrial(weapon);

        // The game never reaches PlayOne's using when this throws, so it is disposed first.
        game.Dispose();
        throw new GameFault($"There is no weapon {weapon} to try.");
    }
}

class DefenseMode(string name) : SoloMode(name, byDefault: 1)
{
    const int StageWithDefenseOpen = 8;

    public DefenseMode() : this("defense") { }

    /// <summary>
    /// Waves count from 1 on the command line and from 0 in the save: wave 3 is stored as 2. Arm
    /// comes before the start, so its equipment is in place for the battle.
    /// </summary>
    protected override TestGame Start(int wave, TestSetup setup) =>
        Arm(TestGame.Veteran(StageWithDefenseOpen, game => game.Save.Now_Wave_Index = wave - 1, setup)).StartDefense();

    protected virtual TestGame Arm(TestGame game) => game;

    /// <summary>
    /// Replaces the base's figures instead of adding to them, and turns the save's index back into
    /// a wave counted from 1.
    /// </summary>
    protected override Dictionary<string, object> Extras(TestGame game) => new() { ["wave"] = game.Save.Now_Wave_Index + 1 };
}

sealed class BestDefenseMode() : DefenseMode("defense-best")
{
    protected override TestGame Arm(TestGame game) => game.EquipBestDefense();
}
