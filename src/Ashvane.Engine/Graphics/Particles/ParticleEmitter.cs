namespace Ashvane.Engine;

/// <summary>
/// Gives off particles of one style; an effect of several styles is an object with several emitters, or with children.
/// It only keeps time until it is drawn, and its chance is its own, so a window never changes how a game goes.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : BillboardSource
{
    List<Particle>? particles;
    Random? random;
    double startedAt, stoppedAt = double.NegativeInfinity, timeLost;
    double? pausedAt;
    long streamed;
    bool burstDue;
    Vector3 lastPosition;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Starts by itself whenever it is shown.</summary>
    public bool PlaysWhenShown { get; init; } = true;

    /// <summary>Still giving off particles, or some may be alive.</summary>
    public bool IsPlaying => IsRunning && pausedAt is null && Now < EndOfBirths + Style.Life.Most;

    double Now => (pausedAt ?? World.Clock.Elapsed) - timeLost;
    double EndOfBirths => Math.Min(stoppedAt, startedAt + (Style.Rate > 0 ? Style.Duration : 0));

    /// <summary>Starts from the beginning, leaving the particles that are alive; a paused emitter goes on instead.</summary>
    public void Play(bool withChildren = true) => Apply(Object, withChildren, static emitter => emitter.Start());

    /// <summary>Takes its particles away and starts from the beginning.</summary>
    public void Restart(bool withChildren = true)
    {
        Clear(withChildren);
        Play(withChildren);
    }

    /// <summary>Ends the births; the particles that are alive live on.</summary>
    public void Stop(bool withChildren = true) =>
        Apply(Object, withChildren, static emitter => emitter.stoppedAt = Math.Min(emitter.stoppedAt, emitter.Now));

    /// <summary>Holds the births and the particles still.</summary>
    public void Pause(bool withChildren = true) =>
        Apply(Object, withChildren, static emitter => emitter.pausedAt ??= emitter.World.Clock.Elapsed);

    /// <summary>Ends the births and takes the particles away.</summary>
    public void Clear(bool withChildren = true) => Apply(Object, withChildren, static emitter => emitter.Reset());

    public override void Collect(List<Billboard> billboards)
    {
        double now = Now;
        float scale = Object.Scale.Y;
        GiveBirths(now, scale);
        if (particles is null) return;

        int alive = 0;
        for (int i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            float age = (float)(now - particle.Birth);
            if (age >= particle.Life) continue;

            particles[alive++] = particle;
            var billboard = particle.At(age, Style, scale);
            if (Style.FollowsEmitter) billboard.Position += Object.Position;
            billboards.Add(billboard);
        }

        particles.RemoveRange(alive, particles.Count - alive);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenShown) Start();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Reset();
    }

    static void Apply(SceneObject target, bool withChildren, Action<ParticleEmitter> action)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is ParticleEmitter { IsRunning: true } emitter) action(emitter);
        }

        for (int i = 0; withChildren && i < target.Children.Count; i++) Apply(target.Children[i], true, action);
    }

    void Start()
    {
        if (pausedAt is { } since)
        {
            (timeLost, pausedAt) = (timeLost + World.Clock.Elapsed - since, null);
            return;
        }

        startedAt = Now + Style.Delay - (Style.Prewarmed ? Style.Life.Most : 0);
        (stoppedAt, streamed, burstDue) = (double.PositiveInfinity, 0, true);
    }

    void Reset()
    {
        (stoppedAt, pausedAt, burstDue) = (double.NegativeInfinity, null, false);
        particles?.Clear();
    }

    // Catches up with the time since the last picture, leaving out what would have died by now.
    void GiveBirths(double now, float scale)
    {
        var position = Style.FollowsEmitter ? Vector3.Zero : Object.Position;
        if (now < startedAt || stoppedAt < startedAt) return;

        if (burstDue)
        {
            (burstDue, lastPosition) = (false, position);
            for (int i = 0; i < Style.Burst; i++) GiveBirth(startedAt, position, scale);
        }

        long due = (long)((Math.Min(now, EndOfBirths) - startedAt) * Style.Rate);
        long first = Math.Max(streamed, (long)((now - Style.Life.Most - startedAt) * Style.Rate));
        for (long i = first + 1; i <= due; i++)
            GiveBirth(startedAt + i / (double)Style.Rate, Vector3.Lerp(lastPosition, position, (float)(i - first) / (due - first)), scale);

        if (due > streamed) (streamed, lastPosition) = (due, position);
    }

    void GiveBirth(double time, Vector3 position, float scale)
    {
        random ??= new Random((int)(Vector3.Dot(Object.Position, new Vector3(731, 193, 457)) + World.Clock.Frame + Style.Life.Most * 977));
        var offset = Style.Area * (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f));
        var velocity = Object.Rotation.Apply(Heading(random)) * Style.Speed.Draw(random) * scale;
        (particles ??= []).Add(new Particle(
            time, Style.Life.Draw(random), position + Object.Rotation.Apply(offset * scale), velocity,
            Style.Size.Draw(random) * scale, random.NextSingle()));
    }

    Vector3 Heading(Random chance)
    {
        float along = float.Lerp(1, MathF.Cos(float.DegreesToRadians(Style.Spread)), chance.NextSingle());
        float across = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        var (sin, cos) = MathF.SinCos(chance.NextSingle() * MathF.Tau);
        return Rotations.Facing(Style.Direction).Apply(new Vector3(cos * across, sin * across, along));
    }
}
