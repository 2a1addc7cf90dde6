/*
 * Defines the bat's skeleton, mesh, hit shapes and motions, and joins them in Design. The mesh is
 * built once and bound to the bones of Frame, and the clips then pose those bones from their
 * progress t. The flying clips all go through Fly, which lays wingbeats over a given drift, lean
 * and bank, while Fall poses the bones itself. Static fields are set in written order, so the
 * points and Frame must stay above Design.
 */
namespace Ashvane.Content;

/// <summary>A bat with the span of an eagle, which hovers over its place on the ground. Its wings are modelled spread.</summary>
public static class Bat
{
    /// <summary>
    /// Hover is divided by Size because the whole design is scaled afterwards: 1.6 / 0.8 = 2 in
    /// model units, which shows as 1.6.
    /// </summary>
    const float Size = 0.8f, Hover = 1.6f / Size, FlapSeconds = 0.36f;

    static readonly Vector3 Middle = Vector3.UnitY * Hover, Shoulder = new(0.08f, 0.08f, 0), Wrist = new(0.4f, 0.24f, 0.03f);

    /// <summary>
    /// Nothing in the mesh is bound to the hands, the item or the legs, so those bones are simply
    /// gathered at Middle.
    /// </summary>
    static readonly Armature Frame = new Armature
    {
        [Bones.Hips] = Middle,
        [Bones.Spine] = Middle,
        [Bones.Chest] = Middle,
        [Bones.Head] = Middle + new Vector3(0, 0.17f, 0.06f),
        [Bones.Jaw] = Middle + new Vector3(0, 0.15f, 0.1f),
        [Bones.RightArm] = Middle + Shoulder,
        [Bones.RightForearm] = Middle + Wrist,
        [Bones.LeftArm] = Middle + Shoulder with { X = -Shoulder.X },
        [Bones.LeftForearm] = Middle + Wrist with { X = -Wrist.X },
        [Bones.LeftHand] = Middle,
        [Bones.RightHand] = Middle,
        [Bones.Item] = Middle,
    }.WithLimbs(Bones.RightThigh, Middle, 0.1f);

    public static readonly FigureDesign Design = new(Frame, MeshBuilder.Once(Model), Motions(),
    [
        HitShape.Ball(Bones.Hips, new(0, -0.06f, 0), 0.24f),
        HitShape.Ball(Bones.Head, new(0, 0.05f, 0), 0.17f),
        .. Bones.Sides.Select(side => new HitShape(Bones.Arm(side), new((int)side * 0.17f, -0.06f, 0), new((int)side * 0.52f, 0, 0), 0.2f)),
    ])
    {
        Eyes = Frame[Bones.Head] + new Vector3(0, 0.06f, 0.1f),
        Scale = Size,
        Height = Hover + 0.55f,
        IsOddlyPlaced = true,
        Cries = new Cries(Sounds.BatScreech, Sounds.BatScreech, Sounds.BatScreech, Sounds.BatDeath),
    };

    static void Model(MeshBuilder m)
    {
        Paint fur = new(Color.Hex(0x5E5464), Mottle: 0.15f),
            membrane = new(Color.Hex(0xA8443E), Glow: 0.14f, Mottle: 0.14f), bone = 0x3A2C36;
        using (m.With(piece => piece.At(Middle)))
        {
            m.Lathe(fur, [(0.02f, -0.24f), (0.085f, -0.12f), (0.13f, 0.04f), (0.07f, 0.16f)])
                .Facing(Vector3.UnitZ, Tailor.Blood).Bone(Bones.Chest);
            m.Rod(fur.Shade(1.4f), new(0, 0.15f, 0.04f), new(0, 0.02f, 0.17f), 0.05f, 0.004f, 4).Around(7).Bone(Bones.Chest);
            m.Tube(Tailor.Ivory, [new(0.015f, -0.02f, 0.112f), new(0.06f, -0.035f, 0.095f), new(0.1f, -0.02f, 0.04f)], 0.008f, sides: 3)
                .Repeat(3, -0.006f, -0.04f, -0.012f).Bone(Bones.Chest).Mirror();
            m.Tube(bone, [new(0.05f, -0.16f, 0), new(0.1f, -0.26f, 0.06f), new(0.09f, -0.36f, 0.02f)], 0.026f, 0.01f, 4)
                .Bone(Bones.Hips).Mirror();
            // Only the right wing is modelled; mirroring with Bones.Opposite binds the copy to the
            // left bones. Points are bound by their distance from the body: below 0.12 to the
            // chest, up to 0.43 to the arm and beyond that to the forearm. The wrist at 0.4 thus
            // moves with the arm, and the inner edge of the skin stays on the body.
            m.Group(() => Wing(m, membrane, bone))
                .Bones(point => point.X < 0.12f ? Bones.Chest : point.X <= Wrist.X + 0.03f ? Bones.RightArm : Bones.RightForearm)
                    .Mirror(Bones.Opposite);
        }

        using (m.With(piece => piece.At(Frame[Bones.Head]).Bone(Bones.Head)))
        {
            m.Sphere(fur, 0.1f).At(0, 0.04f, 0);
            m.Bar(bone, new(0.005f, 0.068f, 0.098f), new(0.075f, 0.098f, 0.07f), 0.02f).Mirror();
            m.Box(0xB88A86, 0.075f, 0.05f, 0.08f, bevel: 0.014f).At(0, 0.018f, 0.09f);
            m.Prism(fur, 0.1f, 0.2f, 0.03f, 0.01f, 0.01f).Facing(Vector3.UnitZ, membrane).Turn(0, 15, -24).At(0.05f, 0.09f, 0).Mirror();
            m.Box(new Paint(FigureDesign.EmberEyes, Glow: 1), 0.04f, 0.024f, 0.03f).Turn(0, 20, 20).At(0.042f, 0.066f, 0.078f).Mirror();
            m.Rod(Tailor.Ivory, new(0.024f, 0, 0.118f), new(0.022f, -0.06f, 0.122f), 0.011f, 0.001f, 3).Mirror();
        }

        // Bound to the jaw bone alone, so that Fly can open the mouth without moving the rest of
        // the head.
        m.Box(Tailor.Blood, 0.062f, 0.02f, 0.08f).At(Frame[Bones.Jaw] + new Vector3(0, -0.005f, 0.035f)).Bone(Bones.Jaw);
        // Comes last so that the finish covers body, wings, head and jaw alike.
        m.All.Unlit().DarkenCreases(0.4f).Glowing(Tailor.NightGlow);
    }

    // Fingers fan out from the wrist, and the skin between each two is scalloped.
    static void Wing(MeshBuilder m, Paint membrane, Paint bone)
    {
        // Runs from the leading tip to the one beside the body. Each turn of the loop fills the
        // skin between two tips and draws the finger to the first of them, so the last tip, at X =
        // 0.06, has skin but no finger.
        Vector3[] tips = [new(0.92f, 0.2f, -0.04f), new(0.78f, -0.1f, -0.06f), new(0.5f, -0.24f, -0.06f), new(0.06f, -0.2f, -0.02f)];
        for (int i = 1; i < tips.Length; i++)
        {
            // The midpoint of two tips, pulled a quarter of the way to the wrist. For the first
            // pair, X is (0.92 + 0.78) / 2 = 0.85, which moves towards 0.4 and gives 0.7375.
            var notch = Vector3.Lerp((tips[i - 1] + tips[i]) / 2, Wrist, 0.25f);
            m.Polygon(membrane, Wrist, tips[i - 1], notch).BothSides();
            m.Polygon(membrane, Wrist, notch, tips[i]).BothSides();
            m.Rod(bone, Wrist, tips[i - 1], 0.018f, 0.006f, 3);
        }

        // Closes the gap between the last finger panel and the arm.
        m.Polygon(membrane, Wrist, tips[^1], Shoulder).BothSides();
        m.Rod(bone, Shoulder, Wrist, 0.036f, 0.02f, 4);
        m.Rod(Tailor.Ivory, Wrist, Wrist + new Vector3(-0.02f, 0.1f, 0.03f), 0.016f, 0.001f, 3);
    }

    /// <summary>
    /// Idle and Move last four FlapSeconds and pass t * 4, so a beat takes 0.36 seconds and the
    /// loop closes on a whole beat. Stun fits two beats into three FlapSeconds, which slows each to
    /// 0.54 seconds.
    /// </summary>
    static MotionSet Motions() => new()
    {
        Speed = 0,
        Idle = new Clip("Idle", FlapSeconds * 4, (pose, t) => Fly(pose, t * 4, new(0.08f * Curve.Wave(t), 0, 0), lean: 8), loops: true),
        Move = new Clip("Move", FlapSeconds * 4,
            (pose, t) => Fly(pose, t * 4, new(0.16f * Curve.Wave(t), 0.05f * Curve.Wave(t, 2), 0), 26, 12 * Curve.Wave(t)), loops: true),
        Attack = new Clip("Attack", 1.08f, (pose, t) =>
        {
            // The two pulses overlap from 0.28 to 0.46, so rearing up flows into the dive. At 0.28
            // the bat is 0.35 up, 0.3 back and leans -22 degrees; at 0.46 it is 1.1 forward, 0.1
            // down and leans 38.
            float rear = Curve.Pulse(t, 0, 0.28f, 0.46f), dive = Curve.Pulse(t, 0.28f, 0.46f, 1);
            Fly(pose, t * 3, new(0, 0.35f * rear - 0.1f * dive, 1.1f * dive - 0.3f * rear), 8 - 30 * rear + 30 * dive);
        }),
        Stun = new Clip("Stun", FlapSeconds * 3,
            (pose, t) => Fly(pose, t * 2, new(0.15f * Curve.Wave(t), -0.3f, 0), 20, 28 * Curve.Wave(t, phase: 0.2f)), loops: true),
        Flinches = [new Clip("Flinch", FlapSeconds * 2,
            (pose, t) => Fly(pose, t * 2, new Vector3(0, -0.15f, -0.35f) * Jolt(t), 8 - 50 * Jolt(t), 35 * Jolt(t)))],
        Falls = [new Clip("Fall", 1, Fall)],
    };

    static float Jolt(float t) => Curve.Pulse(t, 0, 0.12f, 1);

    static void Fly(Pose pose, float flaps, Vector3 drift, float lean, float bank = 0)
    {
        float beat = Curve.Wave(flaps);
        // The body moves against the beat, sinking as the wings rise. Turning the head by -lean
        // cancels the body's pitch, so the bat keeps looking ahead.
        pose.Move(Bones.Names[Bones.Hips], drift - Vector3.UnitY * 0.05f * beat).Turn(Bones.Names[Bones.Hips], lean, 0, bank)
            .Turn(Bones.Names[Bones.Head], -lean).Turn(Bones.Names[Bones.Jaw], 28 + 10 * beat);
        foreach (var side in Bones.Sides)
        {
            // Multiplying by side mirrors the turn for the other wing. The bone after the arm is
            // the forearm, and its negative phase makes the wing tip lag behind the shoulder.
            pose.Turn(Bones.Names[Bones.Arm(side)], 0, (int)side * 22 * beat, (int)side * (30 * beat - 6))
                .Turn(Bones.Names[Bones.Arm(side) + 1], 0, (int)side * 20 * Curve.Wave(flaps, phase: -0.2f),
                    (int)side * 24 * Curve.Wave(flaps, phase: -0.15f));
        }
    }

    // Spins down with its wings trailing, and ends flat on its back.
    static void Fall(Pose pose, float t)
    {
        // Squaring fallen makes the drop gather speed. It ends at 0.1 - Hover, or -1.9, which
        // leaves the body 0.1 above the ground, and a small bounce follows from 0.6 to 0.82.
        float fallen = Maths.Progress(0, 0.6f, t), trailing = Curve.Pulse(t, 0, 0.45f, 0.72f);
        pose.Move(Bones.Names[Bones.Hips], 0, (0.1f - Hover) * fallen * fallen + 0.08f * Curve.Pulse(t, 0.6f, 0.7f, 0.82f), -0.7f * fallen)
            .Turn(Bones.Names[Bones.Hips], -90 * fallen, 160 * fallen);
        foreach (var side in Bones.Sides) pose.Turn(Bones.Names[Bones.Arm(side)], 0, (int)side * -65 * trailing);
    }
}
