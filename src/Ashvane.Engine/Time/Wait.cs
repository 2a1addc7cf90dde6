namespace Ashvane.Engine;

/// <summary>What a routine yields to say when it wants to go on. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    internal float Duration { get; private init; }
    internal bool IgnoresScale { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, IgnoresScale = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
