namespace Ashvane.Content;

/// <summary>All the clips of one figure, and the animators made of them.</summary>
public sealed record MotionSet
{
    /// <summary>The animator parameters that fit the walk to the ground covered and the attack to its table row.</summary>
    public const string MovePace = "Move_Pace", AttackPace = "Attack_Pace";

    public const string Standing = "IDLE";

    /// <summary>The speed at which <see cref="Move"/> keeps its feet still, before the figure is scaled; 0 for a flyer.</summary>
    public required float Speed { get; init; }

    public required Clip Idle { get; init; }
    public required Clip Move { get; init; }
    public required Clip Attack { get; init; }
    public required Clip Stun { get; init; }

    /// <summary>With fewer clips than the animator has states, they are taken in turn.</summary>
    public required Clip[] Flinches { get; init; }

    /// <summary>The ordinary deaths, then the head-shot deaths.</summary>
    public required Clip[] Falls { get; init; }

    public Clip? Rise { get; init; }
    public Clip? Jump { get; init; }
    public Clip? SetBack { get; init; }

    /// <summary>The sound of a swing, just before it lands.</summary>
    public ANI_PLAY_EVENT Swish => ANI_PLAY_EVENT.Sound(Attack.Name, Attacks.BlowSeconds - 0.12f, Sounds.Swipe);

    public static MotionSet OfPerson(Armature body, Stance rest, Gait gait, AttackKeys attack, float unrest) => new()
    {
        Speed = gait.Speed,
        Idle = body.Loop("Idle", 4, t => Reactions.Idle(rest, t, unrest)),
        Move = body.Loop("Move", gait.Seconds(body), t => gait.At(rest, t)),
        Attack = body.Act("Attack", attack(rest)),
        Stun = body.Loop("Stun", 1.7f, t => Reactions.Stunned(rest, t)),
        Flinches = [.. Reactions.Flinches(rest).Select((keys, i) => body.Act($"Flinch{i}", keys))],
        Rise = body.Act("Rise", Reactions.Rise(rest)),
        Jump = body.Act("Jump", Reactions.Leap(rest)),
        SetBack = body.Loop("SetBack", 0.62f, t => Reactions.Repelled(rest, gait, t)),
        Falls =
        [
            body.Act("FallBack", Deaths.Backward(body, rest)),
            body.Act("FallForward", Deaths.Forward(body, rest)),
            body.Act("FallSpun", Deaths.Spun(body, rest)),
            body.Act("FallThrown", Deaths.Thrown(body, rest, distance: 1.9f, twist: 0)),
            body.Act("FallTwisted", Deaths.Thrown(body, rest, distance: 1.4f, twist: 40)),
        ],
    };

    /// <param name="weight">Slows the falls of a giant.</param>
    public Animator ForZombie(float weight) => new(
    [
        .. Basics(new ANIMATOR_Machine_Script(STATE_MACHINE.ATTACK_ANI_SET)),
        .. ActorAnimation.Flinches.Select((trigger, i) => Paced($"DAMAGE_{i + 1}", Flinches[i % Flinches.Length]) with
        {
            Trigger = ActorAnimation.Damage,
            SecondTrigger = trigger,
            Then = Standing,
            FadeSeconds = 0.06f,
            Speed = 0.7f,
        }),
        Paced(ActorAnimation.Stun, Stun),
        Paced(ActorAnimation.Rise, Rise ?? Idle) with { FadeSeconds = 0, Then = Standing },
        Paced(ActorAnimation.SetBack, SetBack ?? Move),
        new("JUMP", Jump ?? Move) { Trigger = ActorAnimation.Jump, SpeedParameter = ActorAnimation.Speed },
        .. ActorAnimation.Deaths.Concat(ActorAnimation.HeadShotDeaths).Select((name, i) => Fall(name, Falls[i % Falls.Length], 1 / weight)),
    ]);

    public Animator ForFriend() => new([.. Basics(null), Fall(ActorAnimation.FriendDeath, Falls[1], 1)]);

    static MotionState Paced(string name, Clip clip) => new(name, clip) { SpeedParameter = ActorAnimation.Speed, FadeSeconds = 0.25f };

    static MotionState Fall(string name, Clip clip, float speed) => new(name, clip) { IsFinal = true, FadeSeconds = 0.08f, Speed = speed };

    MotionState[] Basics(IStateListener? attackListener) =>
    [
        Paced(Standing, Idle) with { Trigger = ActorAnimation.Idle },
        Paced("MOVE", Move) with { Trigger = ActorAnimation.Move, SpeedParameter = MovePace },
        new("ATTACK", Attack) { Trigger = ActorAnimation.Attack, SpeedParameter = AttackPace, Then = Standing, Listener = attackListener },
    ];
}
