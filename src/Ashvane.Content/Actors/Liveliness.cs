namespace Ashvane.Content;

/// <summary>
/// What makes an actor's figure seem alive without touching the rules: a phase of its own, a walk that keeps pace with the
/// ground, a blink and a jolt at every hit, and a voice.
/// </summary>
public abstract class Liveliness(Figure figure) : Component
{
    const float BlinkSeconds = 0.12f, JoltSeconds = 0.22f, JoltDegrees = 12, QuietAfterCry = 0.6f, SlowestWalk = 0.35f;

    Vector3 lastPosition;
    float groundSpeed, sinceHit = float.MaxValue, untilGroan, quietFor, joltSide;
    int lastHp;

    protected Figure Figure => figure;
    protected Animator Animator => field ??= Object.Get<Animator>();

    /// <summary>Shown falling, which an opponent's zombie is without ever losing HP here.</summary>
    protected bool IsDown { get; private set; }

    protected abstract int Hp { get; }

    /// <summary>How long after its start the attack's blow must land, at an animation speed of 1.</summary>
    protected abstract float BlowSeconds { get; }

    protected abstract Color HitColor { get; }

    protected virtual void OnDown() { }

    protected override void OnCreate() => (Animator.Phase, untilGroan) = (World.Random.Next(), World.Random.Between(0.2f, 3f));

    protected override void OnFirstStep() => (lastPosition, lastHp) = (Object.Position, Hp);

    protected override void OnStep()
    {
        if (Hp < lastHp) TakeHit();
        lastHp = Hp;
        sinceHit += FrameTime;
        figure.View.Flash = HitColor.WithAlpha(HitColor.A * (1 - Maths.Progress(0, BlinkSeconds, sinceHit)));

        if (IsDown || Animator.Paused) return;
        if (Animator.State.IsFinal || !Animator.Enabled) GoDown();
        else
        {
            KeepPace();
            Groan();
        }
    }

    protected override void OnLateStep()
    {
        if (sinceHit >= JoltSeconds || IsDown || Animator is not { Enabled: true, Paused: false }) return;

        float jolt = JoltDegrees / figure.Design.Scale * Curve.Pulse(sinceHit / JoltSeconds, 0, 0.2f, 1);
        figure[Bones.Chest].Turn(new Vector3(-jolt, jolt * joltSide, 0));
    }

    void TakeHit()
    {
        (sinceHit, joltSide) = (0, World.Random.Spread(1));
        if (Hp > 0 && quietFor <= 0) Cry(figure.Design.Cries.Hurt);
    }

    void GoDown()
    {
        IsDown = true;
        Cry(figure.Design.Cries.Death);
        OnDown();
    }

    // Measured rather than asked of the agent, because jumpers and an opponent's zombies are moved by other means.
    void KeepPace()
    {
        float pace = Animator.GetFloat(ActorAnimation.Speed), stride = figure.Design.Motions.Speed * figure.Object.LocalScale.Y;
        if (FrameTime > 0) groundSpeed = Maths.Lerp(groundSpeed, (Object.Position - lastPosition).Flat().Length() / FrameTime, 0.3f);
        lastPosition = Object.Position;

        Animator.SetFloat(MotionSet.MovePace, stride > 0 ? Math.Clamp(groundSpeed / stride, SlowestWalk * pace, 4) : pace);
        Animator.SetFloat(MotionSet.AttackPace, BlowSeconds > 0 ? pace * Attacks.BlowSeconds / BlowSeconds : pace);
    }

    void Groan()
    {
        quietFor -= FrameTime;
        if ((untilGroan -= FrameTime) > 0) return;

        untilGroan = World.Random.Between(5f, 12f);
        if (Object.Get<Actor>().Operation_Check) Cry(figure.Design.Cries.Groan);
    }

    void Cry(int sound)
    {
        quietFor = QuietAfterCry;
        SoundManager.i.Sound_One_Play(Object.Get<SoundSource>(), sound);
    }
}
