namespace Ashvane.Engine;

/// <summary>Plays one clip at a time by name, and holds its last pose. Hiding the object stops it and returns to rest.</summary>
public sealed class ClipPlayer(params Clip[] clips) : ClipDriver
{
    readonly Dictionary<Clip, float> speeds = [];

    public override IReadOnlyList<Clip> Clips => clips;

    /// <summary>The clip that starts whenever the object is shown.</summary>
    public string? PlaysWhenShown { get; init; }

    /// <summary>True from the call that starts a clip to its end.</summary>
    public bool IsPlaying => Current is not null;

    public bool IsPlayingClip(string name) => Current?.Name == name;

    public float SecondsOf(string name) => GetClip(name).Seconds;

    /// <summary>Starts a clip from its beginning. A speed that is given stays that clip's speed for later plays.</summary>
    public void Play(string name, float? speed = null)
    {
        var clip = GetClip(name);
        if (speed is { } newSpeed) speeds[clip] = newSpeed;
        if (Object.IsShown) Start(clip, fade: 0);
    }

    public void Stop() => Current = null;

    internal override void Animate()
    {
        if (Current is null) return;

        Advance(speeds.GetValueOrDefault(Current, 1));
        if (HasEnded) Stop();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenShown is not null) Play(PlaysWhenShown);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Skeleton.Rest();
    }
}
