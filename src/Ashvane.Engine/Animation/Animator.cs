namespace Ashvane.Engine;

/// <summary>
/// A state machine over clips, which starts in its first state whenever it is shown. A trigger stays set until a state
/// consumes it or it is reset; triggers are answered one a frame, oldest first, so the latest request has the last word.
/// </summary>
public sealed class Animator(params MotionState[] states) : ClipDriver
{
    readonly List<string> triggers = [];
    readonly Dictionary<string, float> parameters = [];

    public IReadOnlyList<MotionState> States => states;

    public override IReadOnlyList<Clip> Clips { get; } = [.. states.Select(state => state.Clip).Distinct()];

    public MotionState State { get; private set; } = states[0];

    /// <summary>Where looping clips start, 0 to 1, so that a crowd does not march in step.</summary>
    public float Phase { get; set; }

    public float Progress => Time / State.Clip.Seconds;

    public void SetTrigger(string name)
    {
        triggers.Remove(name);
        triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>A parameter that was never set reads as 1.</summary>
    public float GetFloat(string name) => parameters.GetValueOrDefault(name, 1);

    /// <summary>Enters a state at once, from its beginning.</summary>
    public void Play(string name)
    {
        var state = Named(name) ?? throw new KeyNotFoundException($"{Object.Path} has no animation state {name}.");
        Enter(state, state.FadeSeconds);
    }

    internal override void Animate()
    {
        var before = State;
        if (!State.IsFinal) AnswerTrigger();
        if (HasEnded && State.Then is { } next) Play(next);

        Advance(State.Speed * (State.SpeedParameter is { } parameter ? GetFloat(parameter) : 1));
        if (ReferenceEquals(State, before)) State.Listener?.OnStateStep(Progress);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Enter(states[0], fade: 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        triggers.Clear();
    }

    MotionState? Named(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name) return state;
        }

        return null;
    }

    void AnswerTrigger()
    {
        foreach (string trigger in triggers)
        {
            foreach (var state in states)
            {
                if (state.Trigger != trigger || (state.SecondTrigger is { } second && !triggers.Remove(second))) continue;

                triggers.Remove(trigger);
                if (!ReferenceEquals(state, State) || !state.Clip.Loops) Enter(state, state.FadeSeconds);
                return;
            }
        }
    }

    void Enter(MotionState state, float fade)
    {
        State = state;
        Start(state.Clip, fade, state.Clip.Loops ? Phase : 0);
        state.Listener?.OnStateEntered();
    }
}
