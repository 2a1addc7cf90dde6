namespace Ashvane.Engine;

/// <summary>A sound, synthesised the first time that it is needed and then shared.</summary>
public sealed class SoundClip(string name, Func<Signal> synthesise)
{
    readonly Lazy<Task<Signal>> making = new(() => Task.Run(synthesise));

    public string Name => name;

    /// <summary>Each one-shot is this much faster or slower at most, so that repeats do not sound mechanical.</summary>
    public float Variation { get; init; }

    /// <summary>The samples; waits for them if they are still being made.</summary>
    public Signal Signal => making.Value.GetAwaiter().GetResult();

    /// <summary>The samples if they are ready. Asking starts making them in the background.</summary>
    internal Signal? Ready => making.Value.IsCompletedSuccessfully ? making.Value.Result : null;

    public override string ToString() => name;
}
