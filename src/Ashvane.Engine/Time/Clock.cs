namespace Ashvane.Engine;

/// <summary>Game time. It moves in fixed frames, however fast or slowly pictures are drawn.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;

    /// <summary>Slows or speeds frame time, waits, physics, tweens and clips alike, from the next frame on.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Seconds of game time in this frame.</summary>
    public float Delta { get; private set; } = FrameSeconds;

    /// <summary>Seconds of game time since the world began.</summary>
    public double Elapsed { get; private set; }

    public long Frame { get; private set; }

    /// <summary>Seconds since the world began, whatever the scale.</summary>
    public double UnscaledElapsed => (double)Frame / FramesPerSecond;

    internal void Advance()
    {
        Frame++;
        Delta = FrameSeconds * Scale;
        Elapsed += Delta;
    }
}
