/*
 * Plays matches between two sides, against the computer or between two games. ComputerMatchMode
 * only fills in the hooks of SoloMode, which plays and reports the battle. OnlineMode has its own
 * loop: it plays one Duel after another, lets both bots act in each frame, then reads a report
 * from either game.
 */
using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>A match against the computer of a level, from the lobby's start button.</summary>
sealed class ComputerMatchMode() : SoloMode("pvp", byDefault: 1)
{
    protected override TestGame Start(int level, TestSetup setup) => TestGame.AtPvpLobby(setup: setup, arrange: game =>
    {
        var band = ALLDATA.PVP_SET_AI_RANKPOINT_DATA.Find(row => row.AI_Level == level)
            ?? throw new GameFault($"The computer has no level {level}.");
        // The level is reached through the save's rank points, set here to the lowest of its band.
        // A level without a band ends as a Stuck report, because SoloMode catches the fault.
        game.Save.PVP_Rank_Point = band.Pvp_Rankpoint_Min;
        Array.Fill(game.Save.Reward_PVP_Rank, true);
    }).SearchForMatch().UntilBattle();

    protected override Dictionary<string, object> Extras(TestGame game) => new(base.Extras(game))
    {
        ["arena"] = game.Hub.PVP_Scene_Index,
        ["opponent_hp"] = (int)game.Hub.Other_GamePlay_Script!.Player_HP_NOW,
        ["opponent_kills"] = game.Hub.Other_GamePlay_Script.Zombie_Kill_Count,
    };
}

/// <summary>Two bots in two games meet through the room service. Each match is reported once for each side; only the first idles.</summary>
sealed class OnlineMode : IAutoplayMode
{
    /// <summary>
    /// Twice the length of a match, so that one which never ends still leaves the loop.
    /// </summary>
    const int MostFrames = 2 * (int)PvpMatch.Seconds * Clock.FramesPerSecond;

    public string Name => "online";

    public IEnumerable<BattleReport> Play(AutoplayOrder order) => order.Numbers(byDefault: 1).SelectMany(number => PlayOne(number, order));

    BattleReport[] PlayOne(int number, AutoplayOrder order)
    {
        try
        {
            // Number 1 plays on the order's own seed; with seed 5, number 3 plays on 7.
            using var duel = new Duel(order.NewSetup() with { Seed = order.Seed + number - 1 }).Meet().UntilPlaying();
            (TestGame Game, BattleBot Bot)[] sides = [(duel.Master, order.BotFor(duel.Master)), (duel.Member, new BattleBot(duel.Member))];
            for (int frame = 0; frame < MostFrames && !sides.All(side => side.Game.Battle.HasEnded); frame++)
            {
                foreach (var (game, bot) in sides) bot.Act(game.Battle);
                duel.Master.Step();
            }

            return [Report(number, "master", duel.Master), Report(number, "member", duel.Member)];
        }
        catch (GameFault fault)
        {
            // A fault on either side replaces both reports with this single one, which names no
            // side.
            return [new BattleReport(Name, number, new BattleOutcome(BattleResult.Stuck, 0, 0), [fault.Message])];
        }
    }

    // Between two honest games every entry is accepted, so a dropped one is a fault.
    BattleReport Report(int number, string side, TestGame game)
    {
        // The result screen has to be up before the win count is read.
        game.WaitFor<PVP_GAME_RESULT_Script>();
        // Any win in the save counts as this match's, so the duel's games have to start without
        // one.
        var result = game.Save.Total_Win_Count > 0 ? BattleResult.Won : BattleResult.Lost;
        // Mode_Time is taken as the time left, so the difference is the time played.
        var outcome = new BattleOutcome(result, PvpMatch.Seconds - game.Battle.Mode_Time, game.Battle.Zombie_Kill_Count);
        string[] dropped = game.Room.RefusedCount == 0 ? [] : [$"The {side} dropped {game.Room.RefusedCount} of its opponent's entries."];
        return new BattleReport(Name, number, outcome, [.. game.Errors, .. dropped])
        {
            Extras = { ["side"] = side, ["arena"] = game.Hub.PVP_Scene_Index, ["hp"] = (int)game.Battle.Player_HP_NOW },
        };
    }
}
