namespace Ashvane.Engine;

/// <summary>A state of an <see cref="Animator"/>: a clip, the trigger that leads to it and the state that follows it.</summary>
public sealed record MotionState(string Name, Clip Clip)
{
    /// <summary>The trigger that enters this state from any other. Entering consumes it.</summary>
    public string? Trigger { get; init; }

    /// <summary>A second trigger that must be set as well, and is consumed with the first.</summary>
    public string? SecondTrigger { get; init; }

    /// <summary>The state that follows when a clip that does not loop ends. Without one the last pose is held.</summary>
    public string? Then { get; init; }

    /// <summary>No trigger leaves this state; for deaths.</summary>
    public bool IsFinal { get; init; }

    public float FadeSeconds { get; init; } = 0.15f;

    public float Speed { get; init; } = 1;

    /// <summary>The float parameter that multiplies <see cref="Speed"/>.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Belongs to one animator, so a state that has one is not shared.</summary>
    public IStateListener? Listener { get; init; }
}

/// <summary>Told when its state is entered, and in each later frame of it.</summary>
public interface IStateListener
{
    void OnStateEntered();

    /// <param name="progress">How far the clip is, 0 to 1.</param>
    void OnStateStep(float progress);
}
