namespace Ashvane.Game;

/// <summary>What starts an effect: its object being shown, or a call.</summary>
public enum Lerpkit_Control { COMPONENT, CODE }

public enum Lerpkit_PlayType { ONCE, LOOP }

/// <summary>How a channel runs: the curve of one that plays once, or the way a looping one comes round.</summary>
public readonly record struct TweenType(Ease Ease = Ease.Linear, Repeat Loop = Repeat.Restart)
{
    public static implicit operator TweenType(Ease ease) => new(ease);

    public static implicit operator TweenType(Repeat loop) => new(Loop: loop);
}

/// <summary>A tween of position, scale and rotation that is laid out with its template.</summary>
public sealed class Lerpkit_Effect_Script : Component
{
    public Lerpkit_Control Control_Kind;

    public bool Move_On;
    public Vector2 Move_Start_Pos, Move_End_Pos;
    public float Move_Time = 1;
    public Lerpkit_PlayType Move_Play_Type;
    public TweenType Move_EaseType = Ease.Linear;

    public bool Scale_On;
    public Vector2 Scale_Start_Size = Vector2.One, Scale_End_Size = Vector2.One;
    public float Scale_Time = 1;
    public Lerpkit_PlayType Scale_Play_Type;
    public TweenType Scale_EaseType = Ease.Linear;

    public bool Rotate_On;
    public Vector3 Rotate_Start_Angle, Rotate_End_Angle;
    public float Rotate_Time = 1;
    public Lerpkit_PlayType Rotate_Play_Type;
    public TweenType Rotate_EaseType = Ease.Linear;

    /// <summary>Plays the effect from its start.</summary>
    public void Lerpkit_Start()
    {
        Start_Init();
        Lerpkit_Play();
    }

    public void Start_Init()
    {
        World.Tweens.Cancel(Object);
        if (Move_On) Object.LocalPosition = new Vector3(Move_Start_Pos, 0);
        if (Scale_On) Object.LocalScale = new Vector3(Scale_Start_Size, 0);
        if (Rotate_On) Object.LocalAngles = Rotate_Start_Angle;
    }

    public void Lerpkit_Play()
    {
        var tweens = World.Tweens;
        if (Move_On) tweens.Move(Object, new Vector3(Move_End_Pos, 0), Move_Time, Move_EaseType.Ease, Laps(Move_Play_Type, Move_EaseType));
        if (Scale_On) tweens.Scale(Object, new Vector3(Scale_End_Size, 0), Scale_Time, Scale_EaseType.Ease, Laps(Scale_Play_Type, Scale_EaseType));
        if (Rotate_On)
            tweens.Turn(Object, Rotate_Start_Angle, Rotate_End_Angle, Rotate_Time, Rotate_EaseType.Ease, Laps(Rotate_Play_Type, Rotate_EaseType));
    }

    protected override void OnCreate() => Start_Init();

    protected override void OnEnable()
    {
        if (Control_Kind != Lerpkit_Control.CODE) Lerpkit_Play();
    }

    protected override void OnDisable() => Start_Init();

    static Repeat Laps(Lerpkit_PlayType play, TweenType type) => play == Lerpkit_PlayType.LOOP ? type.Loop : Repeat.Once;
}
