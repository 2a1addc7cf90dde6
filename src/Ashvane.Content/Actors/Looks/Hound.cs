/*
 * Defines the hound's skeleton, mesh, hit shapes and motions, and joins them in Design. The
 * forelegs use the arm bones, so a stance's hands are the front paws and its feet the hind ones.
 * Motions derives its poses from Snarling and turns them into loops and keyed acts on Frame.
 * Design calls Motions while static fields are being set, so Frame, Gallop and Snarling must stay
 * above it.
 */
namespace Ashvane.Content;

/// <summary>A big, starved dog. It uses the people's skeleton laid level, with forelegs for arms.</summary>
public static class Hound
{
    /// <summary>
    /// Speed is divided by Size because the design is scaled afterwards: 3.4 / 1.15 is about 2.96
    /// in model units and shows as 3.4. Leg and Paw together give the height at which the legs join
    /// the body, 0.61.
    /// </summary>
    const float Size = 1.15f, Speed = 3.4f / Size, Leg = 0.56f, Paw = 0.05f;

    static readonly Armature Frame = new Armature
    {
        OnAllFours = true,
        LyingHeight = 0.14f,
        [Bones.Hips] = new(0, 0.66f, -0.38f),
        [Bones.Spine] = new(0, 0.68f, -0.12f),
        [Bones.Chest] = new(0, 0.66f, 0.2f),
        [Bones.Head] = new(0, 0.82f, 0.54f),
        [Bones.Jaw] = new(0, 0.77f, 0.62f),
    }.WithLimbs(Bones.RightThigh, new(0.1f, Leg + Paw, -0.4f), Leg).WithLimbs(Bones.RightArm, new(0.135f, Leg + Paw, 0.28f), Leg);

    /// <summary>
    /// Used both for the paths of the paws and for the length of the Move loop, so steps and speed
    /// stay matched.
    /// </summary>
    static readonly Gait Gallop = new(Speed) { Contact = 0.3f, Stride = 0.95f, Lift = 0.34f };

    static readonly Stance Snarling = new()
    {
        Hips = new(0, -0.08f, 0),
        Back = new(6, 0, 0),
        Gaze = new(4, 0, 0),
        Jaw = 22,
        Hands = new(0.08f, 0, 0.08f),
        Feet = new(0.06f, 0, -0.14f),
    };

    /// <summary>
    /// The leg shapes end at 0.08 - Leg, or -0.48, because their radius adds the last 0.08 and
    /// brings them to the full length of 0.56.
    /// </summary>
    public static readonly FigureDesign Design = new(Frame, MeshBuilder.Once(Model), Motions(),
    [
        new(Bones.Hips, new(0, -0.04f, 0), new(0, -0.04f, 0.28f), 0.18f),
        new(Bones.Chest, new(0, -0.06f, -0.18f), new(0, -0.06f, 0.08f), 0.24f),
        new(Bones.Head, new(0, 0.02f, 0.06f), new(0, 0, 0.2f), 0.15f),
        .. Bones.Limbs.Select(leg => new HitShape(leg, Vector3.Zero, new(0, 0.08f - Leg, 0), 0.08f)),
    ])
    {
        Eyes = new(0, 0.88f, 0.72f),
        Scale = Size,
        Height = 1.15f,
        IsOddlyPlaced = true,
        Cries = new Cries(Sounds.DogGrowl, Sounds.DogBark, Sounds.DogBark, Sounds.DogDeath),
    };

    static void Model(MeshBuilder m)
    {
        Paint hide = new(Color.Hex(0x8C8678), Mottle: 0.12f), dark = 0x4A3C34;
        // Rings run from rump to neck. The one between spine and chest is bound to both through a
        // joint, so the hide bends there instead of folding sharply. The Where call then paints
        // blood on faces that point sideways, low on the flanks.
        m.Loft(hide,
        [
            new(new(0, 0.66f, -0.53f), 0.06f, 0.07f, Bones.Hips), new(new(0, 0.65f, -0.38f), 0.13f, 0.135f, Bones.Hips),
            new(new(0, 0.68f, -0.16f), 0.09f, 0.095f, Bones.Spine),
            new(new(0, 0.62f, 0.06f), 0.16f, 0.2f, Binding.Joint(Bones.Spine, Bones.Chest)),
            new(new(0, 0.63f, 0.28f), 0.18f, 0.235f, Bones.Chest), new(new(0, 0.73f, 0.44f), 0.125f, 0.15f, Bones.Chest),
            new(new(0, 0.82f, 0.58f), 0.09f, 0.1f, Bones.Head),
        ]).Top(dark)
            .Where((centre, normal) => MathF.Abs(normal.X) > 0.6f && centre.Z is > -0.1f and < 0.2f && centre.Y < 0.68f).Paint(Tailor.Blood);
        m.Tube(Tailor.Ivory, [new(0.13f, 0.74f, 0.02f), new(0.168f, 0.62f, 0.03f), new(0.12f, 0.48f, 0.05f)], 0.014f, sides: 3)
            .Repeat(3, 0.006f, 0, 0.06f).Bone(Bones.Chest).Mirror();
        m.Tube(dark, [new(0, 0.7f, -0.5f), new(0, 0.72f, -0.68f), new(0.04f, 0.84f, -0.84f)], 0.035f, 0.008f).Bone(Bones.Hips);
        m.Rod(Tailor.Ivory, new(0, 0.8f, 0.32f), new(0, 0.99f, 0.24f), 0.035f, 0.003f, 4).Repeat(3, 0, -0.035f, -0.11f).Bone(Bones.Chest);
        m.Torus(0xA82A24, 0.14f, 0.026f, 8, 4).Turn(58, 0, 0).At(0, 0.755f, 0.47f).Bone(Bones.Chest);

        // One pass makes the front legs and one the hind legs; mirroring with Bones.Opposite adds
        // the left one of each pair. The bones of a leg are numbered in a row, so leg + 1 is its
        // middle joint and leg + 2 its paw.
        foreach (int leg in (int[])[Bones.RightArm, Bones.RightThigh])
        {
            using var both = m.With(piece => piece.Mirror(Bones.Opposite));
            float haunch = leg == Bones.RightThigh ? 0.125f : 0.095f;
            m.Loft(hide,
            [
                new(Frame[leg] + Vector3.UnitY * 0.1f, 0.04f, 0.06f, leg), new(Frame[leg] - Vector3.UnitY * 0.04f, 0.07f, haunch, leg),
                new(Frame[leg + 1], 0.042f, 0.05f, Binding.Joint(leg, leg + 1), dark), new(Frame[leg + 2], 0.028f, 0.032f, leg + 1),
            ], 6);
            // The paw's bone lies Paw above the ground, so the shape is lowered by that much to
            // stand on it.
            m.Prism(dark, 0.085f, 0.065f, 0.14f, 0.06f, 0.07f).At(Frame[leg + 2] + new Vector3(0, -Paw, 0.025f)).Bone(leg + 2);
        }

        // Head and jaw are modelled around their own bones, so both can be enlarged by 1.15 in
        // place and the jaw swings from its joint.
        using (m.With(piece => piece.Scale(1.15f).At(Frame[Bones.Head]).Bone(Bones.Head))) Head(m, hide, dark);
        using (m.With(piece => piece.Scale(1.15f).At(Frame[Bones.Jaw]).Bone(Bones.Jaw)))
        {
            m.Loft(dark, [new(default, 0.07f, 0.04f), new(new(0, -0.005f, 0.2f), 0.04f, 0.018f)], 6).Top(Tailor.Blood);
            m.Rod(Tailor.Ivory, new(0.028f, 0, 0.18f), new(0.03f, 0.05f, 0.185f), 0.011f, 0.001f, 3).Repeat(3, 0.006f, 0, -0.04f).Mirror();
        }

        m.All.Unlit().DarkenCreases(0.3f).Glowing(Tailor.NightGlow);
    }

    /// <summary>
    /// Works in the head bone's space, set up by the caller. Faces that point down are painted as
    /// blood, which shows as the roof of the mouth when the jaw opens.
    /// </summary>
    static void Head(MeshBuilder m, Paint hide, Paint dark)
    {
        m.Loft(hide,
        [
            new(new(0, 0.01f, -0.04f), 0.07f, 0.07f), new(new(0, 0.02f, 0.06f), 0.108f, 0.095f),
            new(new(0, 0.015f, 0.14f), 0.085f, 0.072f, Paint: dark),
            new(new(0, -0.002f, 0.17f), 0.055f, 0.044f), new(new(0, -0.008f, 0.29f), 0.044f, 0.034f),
        ]).Facing(-Vector3.UnitY, Tailor.Blood);
        m.Box(0x15120F, 0.045f, 0.03f, 0.03f).At(0, 0.012f, 0.29f);
        m.Prism(dark, 0.07f, 0.14f, 0.035f, 0.005f, 0.005f).Turn(-18, 0, -20).At(0.06f, 0.08f, 0.03f).Mirror();
        m.Box(new Paint(FigureDesign.EmberEyes, Glow: 1), 0.038f, 0.02f, 0.03f).Turn(0, 20, 20).At(0.05f, 0.052f, 0.143f).Mirror();
        m.Rod(Tailor.Ivory, new(0.033f, -0.025f, 0.265f), new(0.033f, -0.085f, 0.27f), 0.012f, 0.001f, 3)
            .Repeat(3, 0.005f, 0.006f, -0.04f).Mirror();
    }

    static MotionSet Motions()
    {
        // Sinks and draws back by 0.22 before the leap, with the gaze raised to offset part of the
        // bent back.
        var coiled = Snarling.Swayed(hips: new(0, -0.22f, -0.22f), back: new(14, 0, 0), gaze: new(-18, 0, 0));
        var biting = Snarling with
        {
            Hips = new(0, 0.45f, 1.3f),
            Pelvis = new(-42, 0, 0),
            Gaze = new(18, 0, 12),
            Jaw = 55,
            Hands = new(0.15f, 1.75f, 1.6f),
            Feet = new(0.06f, 0.5f, 0.8f),
        };
        var landed = Snarling with { Hips = new(0, -0.2f, 0.7f), Jaw = 0, Hands = new(0.1f, 0, 0.85f), Feet = new(0.06f, 0, 0.6f) };
        // Halfway between landing and standing, so the hips are 0.35 forward. Hands, feet and hips
        // are then lifted, which makes the hound hop back to its place instead of sliding its paws
        // along the ground.
        var hopping = landed.Toward(Snarling, 0.5f).Swung(Vector3.UnitY * 0.25f, Vector3.UnitY * 0.2f).Swayed(hips: Vector3.UnitY * 0.15f);
        var yelping = Snarling.Swayed(hips: new(0, -0.12f, -0.2f), back: new(-12, 30, 0), gaze: new(-30, 35, 0), jaw: 20);
        // Idle sways four times per loop with hips and jaw together, like panting, and whole
        // numbers of waves let the loops close. Each act starts and ends in Snarling except the
        // falls, which stay down.
        return new MotionSet
        {
            Speed = Speed,
            Idle = Frame.Loop("Idle", 1.6f, t => Snarling.Swayed(hips: new(0, 0.012f * Curve.Wave(t, 4), 0),
                gaze: new(0, 10 * Curve.Wave(t), 0), jaw: 8 * Curve.Wave(t, 4))),
            Move = Frame.Loop("Move", Gallop.Seconds(Frame), Galloping),
            Attack = Frame.Act("Attack",
                new(0, Snarling), new(0.28f, coiled), new(Attacks.BlowSeconds, biting, Ease.OutQuad),
                new(0.76f, landed, Ease.InQuad), new(0.95f, hopping), new(1.15f, Snarling)),
            Stun = Frame.Loop("Stun", 1.4f, t => Snarling.Swayed(hips: new(0.08f * Curve.Wave(t), -0.2f, 0),
                gaze: new(30, 22 * Curve.Wave(t), 20 * Curve.Wave(t, phase: 0.25f)))),
            Flinches = [Frame.Act("Flinch", new(0, Snarling), new(0.08f, yelping, Ease.OutCubic), new(0.7f, Snarling))],
            Falls = [.. Bones.Sides.Select(side => Frame.Act($"Fall{side}",
                [new(0, Snarling), new(0.14f, yelping, Ease.OutCubic), .. Deaths.Land(0.5f, OnSide((int)side))]))],
        };
    }

    /// <summary>
    /// The hind paws are 0.1 of a cycle apart and the front paws 0.12, with about half a cycle
    /// between the pairs, which gives a bounding gallop. The paws are set after the sway, so the
    /// rocking body does not shift their targets.
    /// </summary>
    static Stance Galloping(float t)
    {
        float rock = Curve.Wave(t, phase: 0.15f);
        // Pelvis and back turn by opposite amounts, so the spine folds and stretches while the
        // chest stays roughly level.
        return Snarling.Swayed(hips: new(0, -0.05f + 0.06f * Curve.Wave(t, phase: -0.2f), 0), pelvis: new(-9 * rock, 0, 0),
            back: new(9 * rock, 0, 0), gaze: new(8 * rock, 0, 0), jaw: 10 * rock) with
        {
            LeftFoot = Gallop.Step(t, 0).Place,
            RightFoot = Gallop.Step(t + 0.9f, 0).Place,
            LeftHand = Gallop.Step(t + 0.55f, 0).Place,
            RightHand = Gallop.Step(t + 0.43f, 0).Place,
        };
    }

    /// <summary>
    /// Side is -1 or 1 and chooses the flank to lie on. For 1, the hips shift to 0.4 and roll by
    /// -88 degrees, while the front paws go to -0.26 and -0.74, so the legs stretch out opposite
    /// the body and do not overlap.
    /// </summary>
    static Stance OnSide(int side) => Snarling with
    {
        Hips = new(side * 0.4f, Frame.Floor, -0.2f),
        Pelvis = new(0, 0, -side * 88),
        Back = default,
        Gaze = new(20, 0, 0),
        LeftHand = new(0.24f - side * 0.5f, 0.06f, 0.1f),
        RightHand = new(-0.24f - side * 0.5f, 0.06f, -0.3f),
        LeftFoot = new(0.18f - side * 0.5f, 0.06f, -0.1f),
        RightFoot = new(-0.18f - side * 0.5f, 0.06f, -0.45f),
        LeftToes = new(20, 0, -side * 88),
        RightToes = new(20, 0, -side * 88),
    };
}
