namespace Ashvane.Game;

/// <summary>Slows the game to a frame rate under 60 by sleeping, to see how it plays on a weak machine.</summary>
public sealed class FrameRateLimiter : Component
{
    const float Slowest = 4;

    public float MaxFrames = 9999;

    /// <summary>The whole milliseconds to sleep after a frame of that length.</summary>
    public int SleepAfter(float frameSeconds)
    {
        MaxFrames = MathF.Max(MaxFrames, Slowest);
        return MaxFrames >= Clock.FramesPerSecond ? 0 : Math.Max((int)(1000 / MaxFrames - frameSeconds * 1000), 0);
    }

    protected override void OnStep()
    {
        if (SleepAfter(FrameTime) is > 0 and var milliseconds) Thread.Sleep(milliseconds);
    }
}
