/*
 * Measures one stage-55 battle in three phases that share a single world: logic steps with no
 * trigger held, logic steps after the press, then drawing. Each phase starts from the state the
 * last one left, so their order is part of what the figures mean.
 */
using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>The real game in a late stage, with a horde closing in and the trigger held.</summary>
sealed class BattleBenchmark : IBenchmark
{
    const int Stage = 55, Horde = 20, Unkillable = 1_000_000;

    public IEnumerable<(string, double)> Measure(GameWindow window)
    {
        using var game = TestGame.Veteran(Stage).EquipForStage().StartStage().HoldSpawns();
        game.Battle.Player_HP_NOW = game.Battle.Player_HP_MAX = Unkillable;
        for (int i = 0; i < Horde; i++)
        {
            var zombie = game.Battle.Zombie_Char_Make(TestGame.Walker);
            zombie.Zombie_HP_NOW = zombie.Zombie_HP_MAX = Unkillable;
        }

        var watching = Timing.Of(180, game.World.Step);
        yield return ("battle_logic_ms", watching.MeanMs);
        yield return ("battle_logic_bytes", watching.BytesPerRun);

        // No release follows, so the button is still down when the pictures below are drawn.
        game.World.Input.SendPress(Key.MouseLeft);
        yield return ("battle_firing_logic_ms", Timing.Of(180, game.World.Step).MeanMs);

        yield return ("battle_draw_ms", Timing.OfDrawing(window, game.World).MedianMs);
        // Both counters are read after the drawing above, so they describe the battle's picture.
        yield return ("battle_draw_calls", window.Renderer.Gpu.DrawCalls);
        yield return ("battle_triangles", window.Renderer.Gpu.Triangles);
    }
}
