using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>An online match a minute in: two fields to move, and two to draw.</summary>
sealed class MatchBenchmark : IBenchmark
{
    public IEnumerable<(string, double)> Measure(GameWindow window)
    {
        using var duel = new Duel().Meet().UntilPlaying();
        BattleBot master = new(duel.Master), member = new(duel.Member);
        var both = Timing.Of(30 * Clock.FramesPerSecond, () =>
        {
            master.Act(duel.Master.Battle);
            member.Act(duel.Member.Battle);
            duel.Master.Step();
        });

        yield return ("match_logic_ms", both.MeanMs / 2);
        yield return ("match_draw_ms", Timing.OfDrawing(window, duel.Master.World).MeanMs);
    }
}
