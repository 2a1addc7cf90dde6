using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>The busiest screen outside a battle: a lit room under a full set of panels, against a crowded fight's picture.</summary>
/// <remarks>
/// The times of whole pictures swing with the machine's load, so the two are also compared by the processor time of the
/// drawing thread, taking turns so that a change of load falls on both. That figure only holds the whole picture when the
/// software renderer draws on that thread (see docs/performance.md).
/// </remarks>
sealed class LobbyBenchmark : IBenchmark
{
    const int Horde = 60, Turns = 5, Pictures = 5;

    public IEnumerable<(string, double)> Measure(GameWindow window)
    {
        using var game = TestGame.Veteran(5).Wait(2);
        var lobby = Timing.OfDrawing(window, game.World, Pictures * Turns);
        int calls = window.Renderer.Gpu.DrawCalls;

        using var fight = new HordeFight(Horde);
        double lobbyCpu = lobby.LeastCpuMs, fightCpu = double.PositiveInfinity;
        double lobbyMs = double.PositiveInfinity, fightMs = double.PositiveInfinity;
        for (int turn = 0; turn < Turns; turn++)
        {
            var fightTurn = Timing.OfDrawing(window, fight.World, Pictures);
            var lobbyTurn = Timing.OfDrawing(window, game.World, Pictures);
            (fightCpu, lobbyCpu) = (Math.Min(fightCpu, fightTurn.LeastCpuMs), Math.Min(lobbyCpu, lobbyTurn.LeastCpuMs));
            (fightMs, lobbyMs) = (Math.Min(fightMs, fightTurn.MedianMs), Math.Min(lobbyMs, lobbyTurn.MedianMs));
        }

        // The drawing thread's own time is the whole picture only when the software renderer draws on that thread; on
        // renderers that draw on threads of their own, the pictures' times taken in turns are the fairer measure.
        bool drawsOnThisThread = Environment.GetEnvironmentVariable("LP_NUM_THREADS") == "0";
        return drawsOnThisThread
            ? [("lobby_draw_ms", lobby.MedianMs), ("lobby_draw_calls", calls), ("lobby_cpu_ms", lobbyCpu), ("lobby_over_fight", lobbyCpu / fightCpu)]
            : [("lobby_draw_ms", lobby.MedianMs), ("lobby_draw_calls", calls), ("lobby_over_fight", lobbyMs / fightMs)];
    }
}
