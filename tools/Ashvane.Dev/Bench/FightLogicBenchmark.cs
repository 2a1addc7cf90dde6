namespace Ashvane.Dev;

/// <summary>The rules, physics and animation of a crowded fight, with its shots, deaths and arrivals.</summary>
sealed class FightLogicBenchmark : IBenchmark
{
    const int Horde = 60, Rounds = 10, FramesPerRound = 2 * Clock.FramesPerSecond;

    public IEnumerable<(string, double)> Measure(GameWindow window)
    {
        using HordeFight fight = new(Horde), doubled = new(Horde * 2);

        // Turn about, so that a busy spell of the machine falls on both.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Single: Round(fight), Double: Round(doubled))).ToList();
        double frameMs = rounds.Average(round => round.Single.MeanMs);
        return
        [
            ("logic_speedup", Clock.FrameSeconds * 1000 / frameMs),
            ("horde_scaling", rounds.Average(round => round.Double.MeanMs) / frameMs),
            ("bytes_per_frame", rounds.Average(round => round.Single.BytesPerRun)),
            ("fight_logic_ms", frameMs),
            ("fight_kills", fight.Kills),
        ];
    }

    static Timing Round(HordeFight fight) => Timing.Of(FramesPerRound, fight.Step, prepare: fight.Aim);
}
