using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>The busiest screen outside a battle: a lit room under a full set of panels.</summary>
sealed class LobbyBenchmark : IBenchmark
{
    public IEnumerable<(string, double)> Measure(GameWindow window)
    {
        using var game = TestGame.Veteran(5).Wait(2);
        var drawing = Timing.OfDrawing(window, game.World);
        return [("lobby_draw_ms", drawing.MedianMs), ("lobby_draw_calls", window.Renderer.Gpu.DrawCalls)];
    }
}
