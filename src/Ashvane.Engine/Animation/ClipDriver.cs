namespace Ashvane.Engine;

/// <summary>What plays clips on the objects under its own: a <see cref="ClipPlayer"/> or an <see cref="Animator"/>.</summary>
public abstract class ClipDriver : Component
{
    readonly List<(Clip Clip, float Time, Action Fire)> events = [];
    float fadeSeconds, fadedSeconds;
    int startCount;

    public abstract IReadOnlyList<Clip> Clips { get; }

    /// <summary>Holds the pose, and time with it.</summary>
    public bool Paused { get; set; }

    private protected Clip? Current { get; set; }

    /// <summary>Seconds into the current clip.</summary>
    private protected float Time { get; private set; }

    private protected bool HasEnded => Current is { Loops: false } && Time >= Current.Seconds - 1e-4f;

    private protected Skeleton Skeleton => field ??= new Skeleton(Object);

    public Clip? FindClip(string name)
    {
        for (int i = 0; i < Clips.Count; i++)
        {
            if (Clips[i].Name == name) return Clips[i];
        }

        return null;
    }

    /// <summary>Calls back whenever this instance plays the clip past a time in seconds.</summary>
    public void AddEvent(string clipName, float time, Action fire)
    {
        var clip = GetClip(clipName);
        events.Add((clip, Math.Clamp(time, 0, clip.Seconds - 2e-4f), fire));
    }

    public void ClearEvents() => events.Clear();

    internal abstract void Animate();

    protected override void OnEnable() => World.Shared<AnimationSystem>().Drivers.Add(this);

    protected override void OnDisable() => World.Shared<AnimationSystem>().Drivers.Remove(this);

    private protected Clip GetClip(string name) => FindClip(name) ?? throw new KeyNotFoundException($"{Object.Path} has no clip {name}.");

    private protected void Start(Clip clip, float fade, float progress = 0)
    {
        Skeleton.Freeze();
        (Current, Time, fadeSeconds, fadedSeconds) = (clip, clip.Seconds * progress, fade, 0);
        startCount++;
    }

    private protected void Advance(float speed)
    {
        if (Current is not { } clip) return;

        float from = Time, to = from + FrameTime * speed;
        Time = clip.Loops ? to % clip.Seconds : MathF.Min(to, clip.Seconds);
        fadedSeconds += FrameTime;
        Skeleton.Show(clip, Time / clip.Seconds, fadeSeconds > 0 ? Maths.SmoothStep(0, fadeSeconds, fadedSeconds) : 1);

        // An event may start another clip, which ends this one's events.
        for (int i = 0, started = startCount; i < events.Count && started == startCount; i++)
        {
            var (owner, time, fire) = events[i];
            if (owner == clip && ((time >= from && time < to) || (clip.Loops && time + clip.Seconds < to))) World.Guard(fire);
        }
    }
}
