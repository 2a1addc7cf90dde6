using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>Comes back to a stage with arms that the campaign pays for, until it has all its stars. A star left over is a fault.</summary>
sealed class MissionsMode : IAutoplayMode
{
    const int MostTries = 8;

    public string Name => "missions";

    public IEnumerable<BattleReport> Play(AutoplayOrder order) => order.EachNumber(byDefault: 1, stage => PlayOne(stage, order));

    BattleReport PlayOne(int stage, AutoplayOrder order)
    {
        using var game = TestGame.Veteran(stage, setup: order.NewSetup());
        for (int tries = 1; ; tries++)
        {
            game.Save.Now_Stage_Index = stage;

            // The best gun can end an early boss before a mission's count is reached, so it takes turns with the stage's own.
            int armedAsAt = int.IsOddInteger(tries) ? CampaignMode.Stages : stage;
            var outcome = game.EquipForStage(armedAsAt).StartStage().PlayToEnd(order.BotFor(game));
            game.Save.Now_Stage_Index = stage;
            string[] unmet = [.. StageMission.OfCurrentStage().Where(mission => !mission.WasAchieved).Select(mission => $"Not met: {mission.Note}")];
            if (unmet is [] || tries == MostTries || outcome.Result == BattleResult.Stuck)
                return new BattleReport(Name, stage, outcome, [.. game.Errors, .. unmet]) { Extras = { ["tries"] = tries } };

            new Newcomer(game).ReturnToLobby();
        }
    }
}
