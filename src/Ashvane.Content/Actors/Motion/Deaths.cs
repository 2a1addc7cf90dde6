/*
 * Builds the keys of a person's death clips, from the rest stance to a body lying on the ground.
 * Each fall jolts the figure with Struck, passes through one or two poses of its own, and ends
 * with Land, which adds the impact and the bounce before a lying pose from OnBack or OnFace. The
 * armature is needed only for Floor, the height of the hips when lying. Land has to come last,
 * because Impact counts back from the end of the clip to find when the body hits the ground.
 */
namespace Ashvane.Content;

/// <summary>A person's falls. Each gathers speed into the ground, bounces once and settles.</summary>
public static class Deaths
{
    /// <summary>
    /// Seconds from the impact to the last key. Land and Impact share it: Backward lands at 0.8 and
    /// ends at 1.2, from which Impact gets 0.8 again.
    /// </summary>
    const float Settling = 0.4f;

    /// <summary>Staggers back and goes over like a plank.</summary>
    public static StanceKey[] Backward(Armature body, Stance rest)
    {
        var struck = Struck(rest);
        var tipping = struck with
        {
            Hips = new(0, -0.2f, -0.42f),
            Pelvis = new(-22, 8, 0),
            Back = new(8, 0, 0),
            Gaze = new(14, 0, 0),
            Hands = new(0.4f, 0.05f, 0.85f),
        };
        // With the hips at -0.85, OnBack puts the feet at 0.11 and -0.05, about where they stood,
        // so the body tips over its heels and does not slide.
        return [new(0, rest), new(0.12f, struck, Ease.OutCubic), new(0.48f, tipping, Ease.Linear),
            .. Land(0.8f, OnBack(body, rest, -0.85f))];
    }

    /// <summary>Drops to its knees, hangs there, and pitches onto its face.</summary>
    public static StanceKey[] Forward(Armature body, Stance rest)
    {
        var kneeling = Kneeling(rest) with { Back = new(-8, 0, 5), Gaze = new(-28, 0, 10) };
        var sagging = kneeling with { Pelvis = new(14, 0, 0), Back = new(16, 0, 0), Gaze = new(35, 0, -10) };
        // The drop to the knees speeds up, then 0.3 s of slow sagging separates it from the second
        // fall.
        return [new(0, rest), new(0.1f, Struck(rest), Ease.OutCubic), new(0.42f, kneeling, Ease.InQuad),
            new(0.72f, sagging), .. Land(1.06f, OnFace(body, rest))];
    }

    /// <summary>Is spun round by the shoulder and folds up.</summary>
    public static StanceKey[] Spun(Armature body, Stance rest)
    {
        var spun = Struck(rest) with
        {
            Pelvis = new(0, 35, 0),
            Back = new(-16, 35, -10),
            RightHand = new(0.5f, 0, -0.8f),
            LeftHand = new(0.2f, -0.4f, 0.8f),
        };
        var buckling = spun with
        {
            Hips = new(-0.2f, -0.42f, -0.25f),
            Pelvis = new(-18, 55, 0),
            Back = new(24, 15, 0),
            Gaze = new(30, 0, 20),
        };
        var lying = OnBack(body, rest, -0.45f);
        // Needs the first lying pose to keep its floor height and distance while X changes. The
        // feet are set outright, no longer measured from the hips. Pelvis.X stays at -90, since
        // Land works out the rebound from it.
        lying = lying with
        {
            Hips = lying.Hips with { X = -0.55f },
            Pelvis = new(-90, 55, 0),
            LeftHand = new(-0.75f, -0.1f, 0.55f),
            RightHand = new(-0.2f, -0.1f, -0.92f),
            LeftFoot = new(0.2f, 0, 0.2f),
            RightFoot = new(-0.15f, 0, -0.25f),
            LeftToes = new(-60, 20, 0),
            RightToes = new(0, 60, 0),
        };
        return [new(0, rest), new(0.16f, spun, Ease.OutCubic), new(0.5f, buckling, Ease.InQuad), .. Land(0.78f, lying)];
    }

    /// <summary>A head shot takes it off its feet, and throws it so many leg lengths back.</summary>
    public static StanceKey[] Thrown(Armature body, Stance rest, float distance, float twist)
    {
        // The twist runs down the body: at 40, the head turns 40 and the back 20, then in flight
        // the back 40 and the pelvis 20. OnBack drops it, so both throws end in the same pose.
        var snapped = Struck(rest) with { Gaze = new(-65, twist, 0), Back = new(-35, twist / 2, 0) };
        // Hips and feet are moved back by the same 0.55 of the distance, so the legs travel with
        // the body. For 1.9 the hips are at -1.045 and the left foot at -0.195.
        var flying = snapped with
        {
            Hips = new(0, 0.08f, -distance * 0.55f),
            Pelvis = new(-68, twist / 2, 0),
            Back = new(-14, twist, 0),
            Gaze = new(-30, 0, 0),
            Hands = new(0.6f, 0.6f, 0.4f),
            LeftFoot = new(-0.1f, 1.0f, 0.85f - distance * 0.55f),
            RightFoot = new(0.12f, 0.6f, 0.6f - distance * 0.55f),
            Toes = new(-40, 10, 0),
        };
        return [new(0, rest), new(0.07f, snapped, Ease.OutQuad), new(0.36f, flying, Ease.OutQuad),
            .. Land(0.66f, OnBack(body, rest, -distance))];
    }

    /// <summary>
    /// Clears any tilt of the bearing's pelvis, so all figures kneel upright. Reactions.Rise starts
    /// from this pose too, so a change here alters both.
    /// </summary>
    public static Stance Kneeling(Stance rest) => Limp(rest) with
    {
        Hips = new(0, -0.54f, 0.1f),
        Pelvis = default,
        Hands = new(0.22f, -0.95f, 0.05f),
        Feet = new(0.06f, 0.08f, -0.32f),
        Toes = new(85, 0, 0),
    };

    /// <summary>When a fall meets the ground.</summary>
    public static float Impact(Clip fall) => fall.Seconds - Settling;

    /// <summary>The end of any fall: into the ground at a time, and a rebound in which the limbs are thrown up.</summary>
    public static StanceKey[] Land(float time, Stance lying)
    {
        var up = Vector3.UnitY;
        var impact = lying.Swung(up * 0.45f, up * 0.3f) with { LeftFoot = lying.LeftFoot + up * 0.12f };
        // The back and head curl away from the ground whichever way the body lies, because the
        // sign comes from Pelvis.X. On its back, -90 gives the back 11.25 and the gaze 18; on its
        // face, 90 gives the same amounts negated.
        var rebound = lying.Swayed(hips: up * 0.06f, back: Vector3.UnitX * -lying.Pelvis.X / 8, gaze: Vector3.UnitX * -lying.Pelvis.X / 5)
            .Swung(up * 0.1f, up * 0.2f) with
        { LeftFoot = lying.LeftFoot + up * 0.25f, RightFoot = lying.RightFoot + up * 0.14f };
        // The last two keys are the same pose, so the body lies still for the final 0.08 s.
        return [new(time, impact, Ease.InQuad), new(time + 0.13f, rebound, Ease.OutQuad),
            new(time + 0.32f, lying, Ease.InQuad), new(time + Settling, lying)];
    }

    /// <summary>
    /// Support at 0 frees the second hand from the weapon. A bearing with a closed jaw only parts
    /// its lips, at 6, while one that already gapes drops to 30.
    /// </summary>
    static Stance Limp(Stance rest) =>
        rest with { Support = 0, Wrists = 10, Jaw = rest.Jaw > 0 ? 30 : 6, ElbowsOut = 2.5f, Item = new(0, 50, 90) };

    static Stance Struck(Stance rest) =>
        Limp(rest) with
        {
            Hips = rest.Hips + new Vector3(0, 0, -0.12f),
            Back = new(-22, 0, 0),
            Gaze = new(-30, 0, 8),
            Hands = new(0.62f, -0.35f, 0.5f),
        };

    /// <summary>
    /// The feet are measured from the hips, so the legs keep their shape at any distance. A
    /// negative distance lies behind the spot where the figure stood.
    /// </summary>
    static Stance OnBack(Armature body, Stance rest, float distance) => Limp(rest) with
    {
        Hips = new(0, body.Floor, distance),
        Pelvis = new(-90, 0, 0),
        Back = new(0, 0, 10),
        Gaze = new(-4, 40, 0),
        LeftHand = new(-0.88f, -0.14f, 0.3f),
        RightHand = new(0.7f, -0.14f, -0.55f),
        LeftFoot = new(-0.22f, 0, distance + 0.96f),
        RightFoot = new(0.14f, 0, distance + 0.8f),
        Toes = new(-62, 40, 0),
    };

    static Stance OnFace(Armature body, Stance rest) => Limp(rest) with
    {
        Hips = new(0, body.Floor, 0.58f),
        Pelvis = new(90, 0, 0),
        Back = new(0, 0, -8),
        Gaze = new(-6, 62, 0),
        LeftHand = new(-0.42f, -0.14f, -0.86f),
        RightHand = new(0.5f, -0.14f, 0.6f),
        Feet = new(0.14f, 0.04f, -0.4f),
        Toes = new(150, -20, 0),
    };
}
