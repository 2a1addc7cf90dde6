namespace Ashvane.Content;

/// <summary>A way of walking. A foot on the ground moves back at exactly <paramref name="Speed"/>, so it does not slide.</summary>
public sealed record Gait(float Speed)
{
    // Lengths are in leg lengths.
    const float FootLength = 0.17f, LongestLeg = 0.985f, HeelOff = 40, HeelStrike = -14;

    /// <summary>How badly the right foot drags, 0 to 1.</summary>
    public float Limp { get; init; }

    public float ArmSwing { get; init; } = 0.2f;

    /// <summary>How much the body rolls from foot to foot.</summary>
    public float Sway { get; init; } = 1;

    /// <summary>How far a foot travels while it is on the ground.</summary>
    public float Stride { get; init; } = 0.88f;

    public float Lift { get; init; } = 0.11f;

    /// <summary>The share of the cycle that a foot spends on the ground; under a half, it is a run.</summary>
    public float Contact { get; init; } = 0.57f;

    public static Gait Run(float speed) => new(speed) { Contact = 0.36f, Lift = 0.34f, ArmSwing = 0.45f, Sway = 0.6f, Stride = 0.82f };

    public float Seconds(Armature body) => Stride * body.LegLength / (Speed * Contact);

    /// <summary>The left foot lands at 0.</summary>
    public Stance At(Stance rest, float t)
    {
        var (left, leftPitch) = Step(t, drag: 0);
        var (right, rightPitch) = Step(t + 0.5f + 0.06f * Limp, Limp);
        float swing = Curve.Wave(t, phase: 0.22f), roll = Curve.Wave(t) * Sway, lurch = Curve.Pulse(t, 0.42f, 0.62f, 1) * Limp;
        float bob = Contact < 0.5f ? -0.07f - 0.045f * Curve.Wave(t, 2, -0.1f) : -0.04f - 0.035f * Curve.Wave(t, 2, 0.17f);

        var moving = rest
            .Swayed(
                hips: new Vector3(-0.04f * roll, bob - 0.04f * lurch, 0),
                pelvis: new Vector3(0, 9 * swing, -2.5f * roll),
                back: new Vector3(2.5f * Curve.Wave(t, 2) + 13 * lurch, -17 * swing, 7 * roll - 9 * lurch),
                gaze: new Vector3(4 * Sway * Curve.Wave(t, 2, -0.15f) + 9 * lurch, -7 * swing, 6 * Sway * Curve.Wave(t, phase: -0.12f)),
                jaw: rest.Jaw * 0.35f * Curve.Wave(t, 2, -0.2f))
            .Swung(Swing(-swing), Swing(swing)) with
        {
            LeftFoot = left with { X = rest.LeftFoot.X },
            RightFoot = right with { X = rest.RightFoot.X },
            LeftToes = rest.LeftToes with { X = leftPitch },
            RightToes = new Vector3(rightPitch, rest.RightToes.Y - 38 * Limp, 0),
        };
        return moving with { Hips = moving.Hips with { Y = MathF.Min(moving.Hips.Y, MathF.Min(HighestHips(left), HighestHips(right))) } };

        Vector3 Swing(float forward) => new Vector3(0, 0.35f * forward * forward + 0.12f * Curve.Wave(t, 2, -0.3f), forward) * ArmSwing;

        float HighestHips(Vector3 foot) => foot.Y + MathF.Sqrt(LongestLeg * LongestLeg - MathF.Pow(foot.Z - rest.Hips.Z, 2)) - 1;
    }

    /// <summary>One foot's place and pitch, a share of the cycle after it landed.</summary>
    public (Vector3 Place, float Pitch) Step(float phase, float drag)
    {
        phase %= 1;
        float planted = Maths.Progress(0, Contact, phase), swung = Maths.Progress(Contact, 1, phase);
        float pitch = phase < Contact
            ? Curve.Keys(planted, (0, HeelStrike), (0.15f, 0), (0.6f, 0), (1, HeelOff))
            : Curve.Keys(swung, (0, HeelOff), (0.2f + 0.55f * drag, HeelOff + 12), (1, HeelStrike));

        // The heel rises about the toes, which stay where they are.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(MathF.Max(0, pitch)));
        float lift = Lift * (1 - 0.9f * drag) * MathF.Sin(MathF.Pow(swung, 0.75f) * MathF.PI);
        float along = Stride * (0.42f - planted + Maths.SmoothStep(0, 1, swung));
        return (new Vector3(0, lift + sin * FootLength, along + (1 - cos) * FootLength), pitch);
    }
}
