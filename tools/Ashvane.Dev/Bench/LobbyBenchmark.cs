using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>The busiest screen outside a battle: a lit room under a full set of panels, against a crowded fight's picture.</summary>
/// <remarks>
/// The times of whole pictures swing with the machine's load, so the two are also compared by the processor time of the
/// drawing thread. That figure only holds the whole picture when the software renderer draws on that thread (see
/// docs/performance.md).
/// </remarks>
sealed class LobbyBenchmark : IBenchmark
{
    const int Horde = 60, Pictures = 25;

    public IEnumerable<(string, double)> Measure(GameWindow window)
    {
        using var game = TestGame.Veteran(5).Wait(2);
        var lobby = Timing.OfDrawing(window, game.World, Pictures);
        int calls = window.Renderer.Gpu.DrawCalls;

        using var fight = new HordeFight(Horde);
        var battle = Timing.OfDrawing(window, fight.World, Pictures);
        return
        [
            ("lobby_draw_ms", lobby.MedianMs),
            ("lobby_draw_calls", calls),
            ("lobby_cpu_ms", lobby.LeastCpuMs),
            ("lobby_over_fight", lobby.LeastCpuMs / battle.LeastCpuMs),
        ];
    }
}
