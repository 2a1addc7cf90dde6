/*
 * Works out a person's rest joints and hit capsules from a handful of multipliers, where 1 gives
 * the ordinary measure. MakeArmature sets the trunk by levels along the spine and hangs the limbs
 * from it; HitShapes then needs that armature, as it measures the limb capsules from its joints.
 * ArmGirth and HandSize go through Swelling, so a change to RightArm reaches the joints, the hand
 * and the hit shapes together.
 */
namespace Ashvane.Content;

/// <summary>A person's proportions, each as a multiple of an ordinary man's.</summary>
public sealed record Physique
{
    public const float AnkleHeight = 0.085f;

    public static readonly Physique Man = new();
    public static readonly Physique Thin = new()
    {
        Shoulders = 0.94f,
        Chest = 0.9f,
        Belly = 0.82f,
        Hips = 0.9f,
        Limbs = 0.86f,
        Arms = 1.06f,
    };
    public static readonly Physique Stout = new()
    {
        Shoulders = 1.1f,
        Chest = 1.16f,
        Belly = 1.36f,
        Hips = 1.16f,
        Limbs = 1.16f,
        Legs = 0.94f,
    };

    public static readonly Physique Woman = new()
    {
        Shoulders = 0.83f,
        Chest = 0.84f,
        Belly = 0.76f,
        Hips = 1.02f,
        Bust = 1,
        Limbs = 0.86f,
        Brawn = 0.9f,
        Torso = 0.92f,
        Arms = 0.95f,
        Head = 0.95f,
        Hands = 0.86f,
    };

    // Lengths.
    public float Legs { get; init; } = 1;
    public float Arms { get; init; } = 1;
    public float Torso { get; init; } = 1;

    // Girths.
    public float Shoulders { get; init; } = 1;
    public float Chest { get; init; } = 1;
    public float Belly { get; init; } = 1;
    public float Hips { get; init; } = 1;
    public float Limbs { get; init; } = 1;
    /// <summary>
    /// An amount, not a multiple, so it starts at 0. Above 0 it also lowers the head joint and
    /// gives a dead person the woman's cries.
    /// </summary>
    public float Bust { get; init; }

    /// <summary>Thickens the arms beyond <see cref="Limbs"/>.</summary>
    public float Brawn { get; init; } = 1;

    /// <summary>Swells the right arm alone.</summary>
    public float RightArm { get; init; } = 1;

    public float Head { get; init; } = 1;
    public float Hands { get; init; } = 1;

    /// <summary>Heads and hands are larger than life, so that they can be read, and hit, from afar.</summary>
    public float HeadSize => 1.2f * Head;

    /// <summary>
    /// Only the leg is scaled, so the ankle stays 0.085 above the ground: legs of 1 give 0.905, and
    /// 0.94 gives about 0.856.
    /// </summary>
    public float HipHeight => AnkleHeight + 0.82f * Legs;
    public float TorsoHeight => 0.53f * Torso;

    public float ArmGirth(BodySide side) => Limbs * Brawn * Swelling(side);

    public float HandSize(BodySide side) => 1.15f * Hands * Swelling(side);

    /// <summary>The point on the spine at a level: 0 is the hip joints, 1 the shoulders.</summary>
    public Vector3 OnSpine(float level) => Vector3.UnitY * (HipHeight + level * TorsoHeight);

    public Armature MakeArmature()
    {
        var body = new Armature
        {
            LyingHeight = 0.12f * MathF.Max(Belly, Chest),
            [Bones.Hips] = OnSpine(0),
            [Bones.Spine] = OnSpine(0.25f),
            [Bones.Chest] = OnSpine(0.6f),
            [Bones.Head] = OnSpine(1) + new Vector3(0, 0.115f - 0.03f * Bust, 0.015f * Chest),
        }.WithLimbs(Bones.RightThigh, OnSpine(0) + Vector3.UnitX * 0.092f * Hips, HipHeight - AnkleHeight);

        // The arms are hung one at a time, not mirrored as the legs are, because a swollen right
        // arm has its own shoulder and length.
        foreach (var side in Bones.Sides)
        {
            var shoulder = OnSpine(0.9f) + Vector3.UnitX * (int)side * (0.178f * Shoulders + 0.035f * ArmGirth(side));
            // Length grows more slowly than girth: a swelling of 2 makes the arm about 1.32 times
            // as long.
            body.Hang(Bones.Arm(side), shoulder, 0.58f * Arms * MathF.Pow(Swelling(side), 0.4f));
        }

        body[Bones.Jaw] = body[Bones.Head] + new Vector3(0, 0.05f, -0.02f) * HeadSize;
        // Measured from the right hand, so it must come after the loop that hangs the arms.
        body[Bones.Item] = body[Bones.RightHand] - Vector3.UnitY * 0.065f * HandSize(BodySide.Right);
        return body;
    }

    /// <summary>A little fuller than the flesh, so that a shot that looks like a hit is one.</summary>
    public IEnumerable<HitShape> HitShapes(Armature body)
    {
        var (up, chest) = (Vector3.UnitY * TorsoHeight, 0.19f * MathF.Max(Chest, Shoulders));
        yield return new HitShape(Bones.Hips, up * 0.05f, up * 0.35f, 0.18f * MathF.Max(Hips, Belly));
        // The upper end is drawn in by the radius so that the round cap stops 0.48 of a torso
        // above the chest joint, at level 1.08.
        yield return new HitShape(Bones.Chest, up * -0.15f, up * 0.48f - Vector3.UnitY * chest, chest);
        yield return HitShape.Ball(Bones.Head, new Vector3(0, 0.115f, 0.015f) * HeadSize, 0.15f * HeadSize);
        foreach (var side in Bones.Sides)
        {
            foreach (var (upper, radius) in new[] { (Bones.Arm(side), 0.07f * ArmGirth(side)), (Bones.Thigh(side), 0.1f * Limbs) })
            {
                // Hang puts the middle joint halfway, so one vector serves for both bones of the
                // limb.
                var bone = body[upper + 1] - body[upper];
                yield return new HitShape(upper, Vector3.Zero, bone, radius);
                yield return new HitShape(upper + 1, Vector3.Zero, bone, radius * 0.9f);
            }
        }
    }

    float Swelling(BodySide side) => side == BodySide.Right ? RightArm : 1;
}
