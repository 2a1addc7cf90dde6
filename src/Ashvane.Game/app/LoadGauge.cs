namespace Ashvane.Game;

/// <summary>Eases a gauge after a scene's true progress, so that it never jumps and never runs ahead.</summary>
static class LoadGauge
{
    /// <summary>Shows a value in each frame until the load is done. A held scene takes over once the gauge is full.</summary>
    public static IEnumerable<Wait> Follow(Clock clock, SceneLoad load, Action<float> show)
    {
        float shown = 0, sinceCaughtUp = 0;
        while (!load.IsDone)
        {
            show(shown);
            load.Held &= shown < 1;
            yield return Wait.NextFrame;

            sinceCaughtUp += clock.Delta;
            bool built = load.Progress >= SceneLoad.Built;
            shown = Maths.Lerp(shown, built ? 1 : load.Progress, sinceCaughtUp);
            if (!built && shown >= load.Progress) sinceCaughtUp = 0;
        }

        show(1);
    }
}
