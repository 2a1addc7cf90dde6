/*
 * Makes the poses and keys for what a person does apart from walking, attacking and dying. Idle,
 * Stunned and Repelled return one stance for a share t of a loop, and MotionSet samples them
 * through body.Loop; Flinches, Rise and Leap return keys that body.Act turns into clips. The
 * looping poses must come out the same at 0 and 1, or the clip jumps where it repeats. Poses are
 * borrowed from Deaths.Kneeling and steps from Gait.At.
 */
namespace Ashvane.Content;

/// <summary>What a person's body does between its steps and its blows.</summary>
public static class Reactions
{
    /// <summary>Breathes and shifts its weight; the unrest of the dead is 1.</summary>
    public static Stance Idle(Stance rest, float t, float unrest)
    {
        // Whole numbers of waves in a loop keep its ends joined. The twitch goes with the square
        // of unrest, so it fades sooner than the rest: at 0.3 the drift keeps 0.3 of its size and
        // the twitch 0.09.
        float breath = Curve.Wave(t, 2), drift = Curve.Wave(t) * unrest, twitch = Curve.Pulse(t, 0.6f, 0.63f, 0.8f) * unrest * unrest;
        var dangle = new Vector3(0.04f * Curve.Wave(t, phase: -0.15f), 0.02f * breath, 0.05f * Curve.Wave(t, 2, 0.3f)) * unrest;
        // One arm gets the dangle with Z negated, so the two swing against each other. The jaw
        // moves in proportion to rest.Jaw, so a closed mouth stays closed.
        return rest.Swung(dangle, dangle * new Vector3(1, 1, -1)).Swayed(
            hips: new(0.035f * drift, -0.006f * breath, 0),
            back: new((1 + 3 * unrest) * breath, 5 * drift, 5 * drift),
            gaze: new Vector3(3 * unrest * breath, 9 * drift, -5 * drift) + new Vector3(-12, 14, -18) * twitch,
            jaw: rest.Jaw * 0.4f * Curve.Wave(t, 3));
    }

    /// <summary>Hit in the chest, in either shoulder, or in the belly.</summary>
    public static IEnumerable<StanceKey[]> Flinches(Stance rest) => new[]
    {
        rest.Swayed(back: new(-34, 0, 0), gaze: new(-34, 0, 0)) with { Hands = new(0.62f, -0.3f, 0.55f) },
        rest.Swayed(pelvis: new(0, 14, 0), back: new(-20, 42, -12), gaze: new(-16, 26, -10)) with { RightHand = new(0.75f, -0.35f, -0.3f) },
        rest.Swayed(pelvis: new(0, -14, 0), back: new(-20, -42, 12), gaze: new(-16, -26, 10)) with
        {
            LeftHand = new(-0.75f, -0.35f, -0.3f),
        },
        rest.Swayed(hips: new(0, -0.08f, -0.08f), back: new(28, 0, 0), gaze: new(30, 0, 0)) with { Hands = new(-0.1f, -0.6f, 0.3f) },
    }.Select(struck => Flinch(rest, struck with { Jaw = 38, Support = 0 }));

    /// <summary>
    /// Replaces the bearing's back, head and arms with a sagging pose, but keeps its feet, so the
    /// body reels above a fixed stand.
    /// </summary>
    public static Stance Stunned(Stance rest, float t)
    {
        // Two waves a quarter of a cycle apart trace a circle over the ground. Hips, back and
        // hands all follow it; the gaze has its own pair, at 0.1 and -0.15, also a quarter apart,
        // so the head rolls out of step with the body.
        var circle = new Vector3(Curve.Wave(t), 0, Curve.Wave(t, phase: 0.25f));
        var sagging = rest with
        {
            Back = new(22, 0, 0),
            Gaze = new(30, 0, 0),
            Jaw = 30,
            Hands = new(0.14f, -0.98f, 0.04f),
            Wrists = 0,
            Support = 0,
        };
        return sagging.Swung(circle * 0.14f, circle * 0.14f).Swayed(
            hips: circle * 0.07f - Vector3.UnitY * 0.1f,
            back: new(12 * circle.Z, 0, -14 * circle.X),
            gaze: new(18 * Curve.Wave(t, phase: 0.1f), 0, -26 * Curve.Wave(t, phase: -0.15f)));
    }

    /// <summary>Driven backward, with an arm across its face.</summary>
    public static Stance Repelled(Stance rest, Gait gait, float t)
    {
        var shielding = rest with
        {
            Back = new(-10, 18, 0),
            Gaze = new(16, 25, 0),
            Jaw = 36,
            LeftHand = new(0.32f, 0.3f, 0.5f),
            RightHand = new(0.75f, -0.4f, 0.1f),
        };
        // Playing the walk from 1 down to 0 makes the planted foot move forward under the body,
        // which is how it looks when driven back. A Contact under a half selects the bob of a run.
        // Only Sway and Lift still come from the figure's own gait, since At does not read Speed.
        return (gait with { Limp = 0, ArmSwing = 0.1f, Stride = 0.8f, Contact = 0.45f }).At(shielding, 1 - t);
    }

    /// <summary>Comes up from its knees, looks about, and shoulders its gun.</summary>
    public static StanceKey[] Rise(Stance rest)
    {
        var huddled = Deaths.Kneeling(rest) with
        {
            Back = new(62, 0, 0),
            Gaze = new(60, 0, 0),
            RightHand = new(0.2f, -0.6f, 0.5f),
            Item = new(0, -40, 0),
        };
        var awake = huddled with { Back = new(14, 0, 0), Gaze = new(-10, -35, 10), Item = new(-65, 0, 0) };
        // Puts the left foot flat in front while the hips are still at kneeling height, so the
        // figure has something to rise on.
        var halfUp = awake with { Gaze = new(0, 30, -8), LeftFoot = new(-0.1f, 0, 0.4f), LeftToes = default };
        var standing = rest with { RightHand = new(0, -0.55f, 0.45f), Item = new(-35, -35, 0) };
        // Repeated poses are pauses: huddled until 0.6, and standing from 3.3 to 3.9 before the
        // gun comes up. Support is 0 from Kneeling until standing, which is made from rest, brings
        // back the bearing's own value.
        return [new(0, huddled), new(0.6f, huddled), new(1.3f, awake), new(2.2f, halfUp),
            new(3.3f, standing), new(3.9f, standing), new(4.8f, rest)];
    }

    /// <summary>One leap over a whole segment of a jump path: stretched out on the way up, claws first on the way down.</summary>
    public static StanceKey[] Leap(Stance rest)
    {
        var coiled = rest.Swayed(hips: new(0, -0.12f, 0)) with { Hands = new(0.4f, -0.5f, -0.6f) };
        var soaring = rest with
        {
            Hips = new(0, -0.1f, 0.1f),
            Pelvis = new(48, 0, 0),
            Back = new(-8, 0, 0),
            Gaze = new(-50, 0, 0),
            Hands = new(0.45f, 0.5f, 0.72f),
            LeftFoot = new(-0.15f, 0.3f, -0.65f),
            RightFoot = new(0.15f, 0.45f, -0.5f),
            Toes = new(95, 0, 0),
        };
        var spread = soaring with { Pelvis = new(35, 0, 8), Hands = new(0.92f, 0.25f, 0.15f), Feet = new(0.4f, 0.5f, -0.25f), Jaw = 42 };
        var pouncing = rest with
        {
            Hips = new(0, -0.2f, -0.1f),
            Pelvis = new(8, 0, -6),
            Gaze = new(0, 0, 0),
            Hands = new(0.6f, 0.45f, 0.4f),
            Feet = new(0.25f, 0.2f, 0.3f),
        };
        // The clip fills one segment exactly. The key at end - 0.8 must come after the one at 2.6,
        // so a segment has to last longer than 3.4 s.
        const float end = ZOMBIE_Script.SegmentSeconds;
        // Starts and ends on coiled, so that one leap runs into the next without a break.
        return [new(0, coiled), new(0.4f, soaring, Ease.OutCubic), new(1.4f, soaring), new(2.6f, spread),
            new(end - 0.8f, pouncing), new(end, coiled, Ease.InQuad)];
    }

    /// <summary>
    /// Knocks the figure back onto its right foot and lets it step home. The foot is raised at
    /// -0.14 from its rest place, set down at -0.3, and passes through the same raised place on its
    /// return. By 0.4 only 30% of the struck pose is left, so the blow looks sharp and the recovery
    /// slow.
    /// </summary>
    static StanceKey[] Flinch(Stance rest, Stance struck)
    {
        var reeling = struck.Swayed(hips: new(0, -0.04f, -0.14f)) with { RightFoot = rest.RightFoot + new Vector3(0, 0.08f, -0.14f) };
        var caught = rest.Toward(struck, 0.3f).Swayed(hips: new(0, -0.08f, -0.2f)) with
        {
            RightFoot = rest.RightFoot - Vector3.UnitZ * 0.3f,
        };
        var slumped = rest.Swayed(hips: new(0, -0.03f, -0.06f), back: new(10, 0, 0), gaze: new(12, 0, 0)) with
        {
            RightFoot = reeling.RightFoot,
        };
        return [new(0, rest), new(0.09f, reeling, Ease.OutCubic), new(0.4f, caught), new(0.8f, slumped), new(1.15f, rest)];
    }
}
