namespace Ashvane.Game;

/// <summary>Eases a gauge after a scene's true progress, so that it never jumps and never runs ahead.</summary>
static class LoadGauge
{
    /// <summary>Loads a scene and lets it take over in the frame in which the gauge is full.</summary>
    public static IEnumerable<Wait> Load(World world, string sceneName, Action<float> show)
    {
        var load = world.Scene.Load(sceneName, hold: true);
        foreach (float value in Follow(world.Clock, () => load.Progress))
        {
            show(value);
            load.Held = value < 1;
            if (load.IsDone) yield break;

            yield return Wait.NextFrame;
        }
    }

    /// <summary>The value to show in each frame, without end.</summary>
    public static IEnumerable<float> Follow(Clock clock, Func<float> progress)
    {
        float shown = 0, sinceCaughtUp = 0;
        while (true)
        {
            yield return shown;

            sinceCaughtUp += clock.Delta;
            float real = progress();
            bool built = real >= SceneLoad.Built;
            shown = Maths.Lerp(shown, built ? 1 : real, sinceCaughtUp);
            if (!built && shown >= real) sinceCaughtUp = 0;
        }
    }
}
