namespace Ashvane.Content;

/// <summary>How figures carry themselves. Every motion of a figure starts from its bearing and returns to it.</summary>
public static class Bearings
{
    public static readonly Stance Upright = new()
    {
        Hips = new(0, -0.02f, 0),
        LeftFoot = new(-0.04f, 0, 0.06f),
        RightFoot = new(0.04f, 0, -0.06f),
    };

    /// <summary>A survivor, hands on the straps of a pack.</summary>
    public static readonly Stance Anxious = Upright with { Back = new(7, 0, 0), Hands = new(-0.08f, -0.3f, 0.36f), ElbowsOut = 0.5f };

    /// <summary>Round-backed, with dangling arms.</summary>
    public static readonly Stance Slouch = new()
    {
        Hips = new(0, -0.06f, -0.03f),
        Pelvis = new(4, 0, 0),
        Back = new(30, 6, 7),
        Gaze = new(-4, 0, 14),
        Jaw = 20,
        LeftHand = new(-0.22f, -0.86f, 0.3f),
        RightHand = new(0.2f, -0.94f, 0.12f),
        Wrists = 12,
        LeftFoot = new(-0.06f, 0, 0.12f),
        RightFoot = new(0.06f, 0, -0.14f),
        RightToes = new(0, -12, 0),
    };

    public static readonly Stance Reaching = Slouch with
    {
        Back = new(18, 0, -4),
        Gaze = new(-4, 0, -11),
        Jaw = 26,
        LeftHand = new(-0.2f, -0.36f, 0.84f),
        RightHand = new(0.16f, -0.2f, 0.9f),
        Wrists = 34,
        ElbowsOut = 1.6f,
    };

    /// <summary>One arm out ahead, the other shoulder dropped.</summary>
    public static readonly Stance Groping = Slouch with
    {
        Back = new(22, 20, -15),
        Gaze = new(0, 0, -20),
        LeftHand = new(-0.14f, -0.22f, 0.92f),
        RightHand = new(0.16f, -0.97f, -0.05f),
        Wrists = 26,
        ElbowsOut = 1.3f,
    };

    /// <summary>Arched back, with clawed hands drawn up.</summary>
    public static readonly Stance Rigid = Slouch with
    {
        Back = new(-5, -10, 11),
        Gaze = new(6, 0, 26),
        Jaw = 28,
        LeftHand = new(-0.2f, -0.42f, 0.52f),
        RightHand = new(0.4f, -0.82f, 0.18f),
        Wrists = 50,
    };

    public static readonly Stance Charging = Slouch with
    {
        Pelvis = new(12, 0, 0),
        Back = new(26, 0, 0),
        Gaze = new(-18, 0, 6),
        Jaw = 30,
        Hands = new(0.42f, -0.58f, 0.22f),
        RightToes = new(0, 8, 0),
    };

    /// <summary>Wide and low, arms held off the body.</summary>
    public static readonly Stance Hulking = Slouch with
    {
        Hips = new(0, -0.09f, -0.02f),
        Back = new(18, 0, 0),
        Gaze = new(0, 0, 0),
        Hands = new(0.38f, -0.8f, 0.22f),
        LeftFoot = new(-0.13f, 0, 0.1f),
        RightFoot = new(0.13f, 0, -0.1f),
        Toes = new(0, 20, 0),
        ElbowsOut = 1.2f,
    };

    /// <summary>Leaning back behind a great belly.</summary>
    public static readonly Stance Waddling = Hulking with
    {
        Back = new(-12, 0, 0),
        Gaze = new(-6, 0, 12),
        Jaw = 28,
        Hands = new(0.68f, -0.62f, 0.15f),
    };

    public static readonly Stance Crouching = Hulking with
    {
        Hips = new(0, -0.42f, -0.14f),
        Pelvis = new(30, 0, 0),
        Back = new(34, 0, 0),
        Gaze = new(-36, 0, 8),
        Jaw = 32,
        Hands = new(0.48f, -0.58f, 0.3f),
        LeftFoot = new(-0.22f, 0, 0.1f),
        RightFoot = new(0.22f, 0, -0.08f),
        Wrists = 25,
        ElbowsOut = 2.5f,
    };

    /// <summary>Side-on, with a long gun at the shoulder.</summary>
    public static readonly Stance Aiming = Upright with
    {
        Hips = new(0, -0.09f, 0),
        Pelvis = new(0, 28, 0),
        Back = new(12, 14, 0),
        Gaze = new(4, -26, -10),
        Jaw = 8,
        RightHand = new(-0.1f, 0.02f, 0.42f),
        Support = 1,
        LeftFoot = new(-0.14f, 0, 0.26f),
        RightFoot = new(0.16f, 0, -0.24f),
        LeftToes = new(0, 10, 0),
        RightToes = new(0, 60, 0),
        ElbowsOut = 1.2f,
    };

    /// <summary>A guard, with a club or an axe held ready in both hands.</summary>
    public static readonly Stance OnGuard = Aiming with
    {
        Hips = new(0, -0.07f, 0),
        Pelvis = new(0, 16, 0),
        Back = new(5, 8, 0),
        Gaze = new(0, -16, 0),
        Jaw = 0,
        RightHand = new(-0.02f, -0.52f, 0.5f),
        Item = new(-62, 30, 0),
        ForeGrip = new(-0.06f, 0, -0.11f),
        RightToes = new(0, 36, 0),
        ElbowsOut = 0.7f,
    };
}
