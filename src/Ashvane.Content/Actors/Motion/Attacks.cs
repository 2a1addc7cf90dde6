/*
 * Builds the keys of each attack clip from a figure's rest stance. Strike sets the times for a
 * plain wind-up, blow and follow-through, while Throw and Shoot list their own keys. Each clip
 * starts and ends on rest, so that it joins on to the bearing the figure stands in.
 * MotionSet.OfPerson takes one of these methods as an AttackKeys and has the body make a clip of
 * the result. The moment of the blow must stay at BlowSeconds, since MotionSet.Swish places its
 * sound by it.
 */
namespace Ashvane.Content;

/// <summary>A way to strike, as the keys of a clip in which the blow lands at <see cref="Attacks.BlowSeconds"/>.</summary>
public delegate StanceKey[] AttackKeys(Stance rest);

/// <summary>Every blow is told by a wind-up that is held for a moment, then comes fast and follows through.</summary>
public static class Attacks
{
    /// <summary>A figure stretches its attack so that this moment falls when its table row says.</summary>
    public const float BlowSeconds = 0.5f;

    /// <summary>
    /// Rakes the right hand from high behind the shoulder down across the body. The angles set here
    /// replace those of the bearing, so the blow looks much the same from any of them; the step and
    /// the open jaw come from WindUp and Lunge.
    /// </summary>
    public static StanceKey[] Claw(Stance rest)
    {
        var back = WindUp(rest) with
        {
            Back = new(-4, 40, 10),
            RightHand = new(0.6f, 0.68f, -0.2f),
            LeftHand = new(-0.2f, -0.2f, 0.8f),
            Item = new(-130, 20, 0),
        };
        var blow = Lunge(rest) with
        {
            Back = new(26, -24, -6),
            RightHand = new(-0.05f, 0.12f, 1),
            LeftHand = new(-0.45f, -0.7f, -0.3f),
            Item = new(-15, -10, 0),
        };
        return Strike(rest, back, blow,
            blow with { Back = new(38, -42, -10), RightHand = new(-0.55f, -0.6f, 0.55f), Item = new(55, -45, 0) });
    }

    /// <summary>Flings its arms wide, then throws itself forward to bite.</summary>
    public static StanceKey[] Grab(Stance rest)
    {
        var back = WindUp(rest) with { Back = new(-16, 0, 0), Gaze = new(-22, 0, 0), Hands = new(0.82f, 0.36f, 0.2f) };
        var blow = Lunge(rest) with { Back = new(30, 0, 0), Gaze = new(-16, 0, 10), Hands = new(0.08f, 0.12f, 0.98f) };
        // The bite is the jaw going from Lunge's 40 to 0 between the blow and the follow-through,
        // 0.18 s in Strike's timing.
        return Strike(rest, back, blow,
            blow with { Back = new(40, 0, 0), Gaze = new(8, 0, -14), Jaw = 0, Hands = new(-0.12f, -0.35f, 0.68f), Wrists = 50 });
    }

    /// <summary>Both fists from overhead.</summary>
    public static StanceKey[] Smash(Stance rest)
    {
        var back = WindUp(rest) with
        {
            Back = new(-22, 0, 0),
            Gaze = new(-10, 0, 0),
            Hands = new(0.1f, 0.9f, 0.05f),
            Item = new(-150, 0, 0),
        };
        var blow = Lunge(rest) with { Back = new(38, 0, 0), Hands = new(-0.16f, -0.2f, 0.96f), Item = new(0, 0, 0) };
        return Strike(rest, back, blow,
            blow.Swayed(hips: new(0, -0.12f, 0)) with { Back = new(58, 0, 0), Hands = new(-0.1f, -0.8f, 0.55f), Item = new(45, 0, 0) });
    }

    /// <summary>Draws its shield back and drives it forward with its shoulder behind it.</summary>
    public static StanceKey[] Bash(Stance rest)
    {
        var back = WindUp(rest) with { Back = new(0, 42, 0), RightHand = new(0.45f, -0.35f, 0.1f), Item = new(-90, 150, 0) };
        var blow = Lunge(rest) with { Back = new(24, -28, 0), RightHand = new(-0.2f, -0.05f, 0.95f), Item = new(-80, 85, 0) };
        // Sways on from the blow instead of setting new angles, so the shield keeps pressing the
        // way it was driven.
        return Strike(rest, back, blow, blow.Swayed(back: new(6, -6, 0)).Swung(default, new(0, -0.2f, -0.1f)));
    }

    /// <summary>Lets go of what it holds at the blow, and digs up another.</summary>
    public static StanceKey[] Throw(Stance rest)
    {
        var back = WindUp(rest) with { Back = new(-18, 50, 16), RightHand = new(0.45f, 0.5f, -0.65f), LeftHand = new(-0.1f, 0.2f, 0.9f) };
        var release = Lunge(rest) with { Back = new(16, -18, 14), RightHand = new(0.1f, 0.7f, 0.7f), LeftHand = new(-0.5f, -0.6f, -0.3f) };
        var spent = release with { Back = new(44, -40, -6), RightHand = new(-0.35f, -0.6f, 0.65f), ItemSize = 0 };
        // Made from rest, not from release, so it has the full ItemSize again; the key at 1.15 has
        // to set it to 0 itself.
        var digging = rest.Swayed(hips: new(0, -0.2f, -0.05f), back: new(28, 0, -14), gaze: new(25, 0, 0)) with
        {
            RightHand = new(0.2f, -1, 0.25f),
        };
        // The item is still whole at the blow and gone 0.03 s later, so it seems to leave the
        // hand. It stays at 0 until 1.15, with the hand down at the ground, then grows back by
        // 1.3. Without the key at 0.53 it would shrink slowly during the follow-through.
        return
        [
            new(0, rest), new(0.34f, back, Ease.OutQuad), new(BlowSeconds, release, Ease.InQuad),
            new(0.53f, release with { ItemSize = 0 }, Ease.Linear),
            new(0.72f, spent, Ease.OutCubic), new(1.15f, digging with { ItemSize = 0 }), new(1.3f, digging), new(1.7f, rest),
        ];
    }

    /// <summary>Steadies, rocks with the recoil, and works the bolt.</summary>
    public static StanceKey[] Shoot(Stance rest)
    {
        var steady = rest.Swayed(back: new(4, 0, 0));
        var recoil = rest.Swayed(hips: new(0, 0, -0.07f), back: new(-16, 8, 0), gaze: new(-14, 0, 0), jaw: 20) with
        {
            Item = new(-16, 0, 0),
        };
        var loading = rest.Swayed(gaze: new(18, 0, 10)).Swung(default, new(0, -0.4f, 0)) with { Item = new(-28, -22, 0) };
        // The body holds steady until just after BlowSeconds, so the recoil follows the shot and
        // does not spoil the aim. Two equal loading keys stand around the one that moves ForeGrip,
        // which makes the hand go out and come back while the rest of the body waits.
        return
        [
            new(0, rest), new(BlowSeconds + 0.03f, steady), new(0.6f, recoil, Ease.OutCubic), new(1.1f, loading),
            new(1.35f, loading with { ForeGrip = new(-0.05f, 0.08f, 0) }), new(1.55f, loading), new(2.1f, rest),
        ];
    }

    /// <summary>A guard's two-handed swing.</summary>
    public static StanceKey[] Swing(Stance rest)
    {
        // Does without WindUp and Lunge, so there is no long step and no gaping jaw. Only
        // RightHand is posed; Support and ForeGrip stay as in rest, where OnGuard sets them for a
        // two-handed hold.
        var back = rest.Swayed(hips: new(0.03f, 0, -0.08f), back: new(-12, 40, 0)) with
        {
            RightHand = new(0.05f, 0.35f, 0.35f),
            Item = new(-140, 40, 0),
        };
        var blow = rest.Swayed(hips: new(0, -0.06f, 0.2f), pelvis: new(0, -18, 0), back: new(18, -22, 0), gaze: new(0, 18, 0), jaw: 10) with
        {
            RightHand = new(-0.25f, -0.25f, 0.9f),
            Item = new(-8, -5, 0),
        };
        return Strike(rest, back, blow,
            blow.Swayed(back: new(12, -22, 0)) with { RightHand = new(-0.55f, -0.65f, 0.45f), Item = new(40, -55, 0) });
    }

    /// <summary>
    /// Leans the hips back and lifts the left foot 0.13, a little forward, which begins the step
    /// that Lunge ends. Callers override the back and the arms.
    /// </summary>
    static Stance WindUp(Stance rest) =>
        rest.Swayed(hips: new(0, 0, -0.1f)) with { Jaw = 38, Wrists = -15, LeftFoot = rest.LeftFoot + new Vector3(0, 0.13f, 0.06f) };

    /// <summary>
    /// Plants the left foot at 0.66 ahead, whatever the bearing, and brings the hips 0.36 after it.
    /// The right foot stays in place with its heel raised, or the trailing leg would have to
    /// stretch.
    /// </summary>
    static Stance Lunge(Stance rest) => rest.Swayed(hips: new(0, -0.1f, 0.36f)) with
    {
        Jaw = 40,
        LeftFoot = rest.LeftFoot with { Z = 0.66f },
        RightFoot = rest.RightFoot with { Y = 0.08f },
        RightToes = rest.RightToes with { X = 30 },
    };

    /// <summary>
    /// Reaches 92% of the wind-up by 0.27 and creeps through the remainder until 0.39, which reads
    /// as a pause before the blow takes only 0.11 s. On the way back the left foot passes halfway
    /// between blow and rest, raised by 0.08, so it steps home instead of sliding: from Slouch, Z
    /// goes 0.66, 0.39, 0.12.
    /// </summary>
    static StanceKey[] Strike(Stance rest, Stance back, Stance blow, Stance through) =>
    [
        new(0, rest), new(0.27f, rest.Toward(back, 0.92f), Ease.OutQuad), new(0.39f, back), new(BlowSeconds, blow, Ease.InQuad),
        new(0.68f, through, Ease.OutCubic),
        new(0.98f, through.Toward(rest, 0.55f) with { LeftFoot = (blow.LeftFoot + rest.LeftFoot) / 2 + Vector3.UnitY * 0.08f }),
        new(1.25f, rest, Ease.OutQuad),
    ];
}
