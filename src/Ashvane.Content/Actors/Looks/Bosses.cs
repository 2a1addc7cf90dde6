/*
 * Defines the four bosses as figure designs, each made of a physique, skin, stance, gait, attack
 * and dressing method. Dead makes the basic design and AsBoss adds what bosses share: scale, eye
 * colour, cries and a weak point on the chest. The dressing methods model clothes and props
 * through the tailor, working from the body outwards, with a larger lift for what lies on top. A
 * weak point and the glowing shape that marks it are set in different places, so move them
 * together.
 */
using static Ashvane.Content.FigureDesign;

namespace Ashvane.Content;

/// <summary>The four bosses, modelled at a person's size and shown at about twice that; their gaits' speeds are before scaling.</summary>
public static class Bosses
{
    /// <summary>
    /// Serves as both the length of the Sexton's gun and the forward distance of his muzzle, so
    /// that shots leave at the end of the barrel.
    /// </summary>
    const float GunLength = 1.35f;

    public static readonly Color GraveLight = Color.Hex(0x6CF5D8);

    /// <summary>
    /// These colours must stay above the designs: AsBoss reads them while the static fields are
    /// being set, and one declared further down would still be empty.
    /// </summary>
    static readonly Color Rage = Color.Hex(0xF22A18), Molten = Color.Hex(0xF2480E), Lamp = Color.Hex(0xFFD84A);
    static readonly Paint Iron = new(Color.Hex(0x3C3E44), Gloss: 0.6f), Steel = new(Color.Hex(0xB4BAC0), Gloss: 1);

    /// <summary>A mountain of pink flesh in a bloody apron and a pig's mask, with a cleaver.</summary>
    public static readonly FigureDesign Butcher = Dead(
        new Physique
        {
            Shoulders = 1.5f,
            Chest = 1.6f,
            Belly = 2.05f,
            Hips = 1.6f,
            Limbs = 1.45f,
            Brawn = 1.2f,
            Legs = 0.84f,
            Torso = 1.25f,
            Arms = 1.12f,
            Hands = 1.35f,
            Head = 1.05f,
        },
        0xD9A08E,
        Bearings.Hulking with { RightHand = new(0.5f, -0.55f, 0.4f), Item = new(-55, 60, 0) },
        new Gait(0.85f) { Sway = 1.7f, Stride = 0.85f, Limp = 0.25f, ArmSwing = 0.14f },
        Attacks.Claw,
        DressButcher)
        .AsBoss(2, Rage, new(-0.24f, 0.26f, 0.13f));

    /// <summary>All shoulders and arms, in a sailor's stripes, crusted from the harbour floor.</summary>
    public static readonly FigureDesign Stevedore = Dead(
        new Physique
        {
            Shoulders = 1.95f,
            Chest = 1.75f,
            Belly = 1.15f,
            Hips = 1.1f,
            Limbs = 1.2f,
            Brawn = 1.85f,
            Legs = 0.8f,
            Torso = 1.3f,
            Arms = 1.42f,
            Hands = 1.9f,
        },
        0x6FA3A6,
        Bearings.Hulking with
        {
            Back = new(24, 0, 0),
            RightHand = new(0.3f, -0.62f, 0.42f),
            LeftHand = new(-0.3f, -0.85f, 0.2f),
            Item = new(0, 80, 0),
        },
        new Gait(1.3f) { Sway = 1.5f, Stride = 1, ArmSwing = 0.25f, Contact = 0.5f },
        Attacks.Throw,
        DressStevedore)
        .AsBoss(2, Lamp, new(0, 0.08f, 0.3f)) with
    {
        Muzzle = new(0, 0, 0.1f),
    };

    /// <summary>A tall, thin shadow in a gravedigger's hat, lit by the lantern in his chest.</summary>
    public static readonly FigureDesign Sexton = Dead(
        Physique.Thin with { Legs = 1.2f, Arms = 1.2f, Torso = 1.1f, Limbs = 0.72f, Belly = 0.7f, Shoulders = 1.05f },
        0xE0DCC8,
        Bearings.Aiming,
        new Gait(1),
        Attacks.Shoot,
        DressSexton)
        .AsBoss(1.9f, GraveLight, new(0, -0.1f, 0.12f)) with
    {
        Cries = Cries.Boss with { Attack = Sounds.None },
        Muzzle = new(0, 0.06f, GunLength),
        Height = 2.3f,
        Adorn = figure => Mutants.Glint(figure, GraveLight),
    };

    /// <summary>Black slag split by fire, with a grate for a belly and chimneys on its back.</summary>
    public static readonly FigureDesign Furnace = Dead(
        new Physique
        {
            Shoulders = 1.75f,
            Chest = 1.8f,
            Belly = 1.55f,
            Hips = 1.3f,
            Limbs = 1.55f,
            Brawn = 1.25f,
            Torso = 1.25f,
            Arms = 1.25f,
            Hands = 2.1f,
            Head = 0.95f,
        },
        new Paint(Color.Hex(0x38363A), Mottle: 0.25f),
        Bearings.Hulking,
        new Gait(0.95f) { Sway = 1.3f, Stride = 0.85f, ArmSwing = 0.22f },
        Attacks.Smash,
        DressFurnace)
        .AsBoss(2.1f, Molten, new(0, -0.05f, 0.27f)) with
    {
        Adorn = Stoke,
    };

    /// <summary>
    /// Dresses the mask first, then the trunk, legs and hands. The lifts decide what covers what on
    /// the front: apron at 0.03, blood at 0.038, belt at 0.055. Blood set lower than the apron
    /// would vanish beneath it.
    /// </summary>
    static void DressButcher(Tailor t)
    {
        Paint apron = 0xE4DECB, hide = 0xE8B0A4;
        var m = t.Kit;
        t.DeadHead(Rage);
        using (t.OnHead())
        {
            t.Dome(hide, 0.07f, 0.018f);
            m.Box(0x1D1418, 0.052f, 0.042f, 0.01f).Turn(0, 0, 16).At(0.039f, 0.125f, 0.124f).Mirror();
            // Moved forward by 0.018, the same amount the hide dome is given, so that the eyes are
            // not buried in the mask.
            t.Eyes(Rage, forward: 0.018f);
            m.Bar(0x5A2A2A, new(0.008f, 0.144f, 0.128f), new(0.075f, 0.17f, 0.12f), 0.02f).Mirror();
            m.Cylinder(hide.Shade(0.9f), 0.052f, 0.075f, topRadius: 0.046f).Top(0xC47A74).AlongZ().Scale(1, 0.75f, 1).At(0, 0.075f, 0.11f);
            m.Box(0x2A0C0E, 0.016f, 0.026f, 0.01f).At(0.018f, 0.075f, 0.184f).Mirror();
            m.Prism(hide.Shade(0.88f), 0.1f, 0.13f, 0.03f, 0.01f, 0.01f).Turn(28, 0, -48).At(0.08f, 0.215f, 0.01f).Mirror();
            t.Spike(Tailor.Ivory, new(0.055f, 0.01f, 0.11f), new(0.1f, 0.11f, 0.17f), 0.018f).Mirror();
        }

        t.Top(t.Skin.Mottled(0.08f), sleeves: 0, hem: 0.2f, fists: true);
        t.Front(apron, 0.04f, 66, 0.9f, 34, lift: 0.03f);
        t.Straps(0x4A2C1C, 0.88f);
        t.Wrap(0x4A2C1C, 0.18f, 0.25f, lift: 0.055f);
        t.Blot(Tailor.Blood, 0.42f, -14, 0.26f, lift: 0.038f);
        t.Blot(Tailor.Blood, 0.62f, 24, 0.14f, lift: 0.038f);
        t.Drool(lift: 0.038f);
        t.Bands(Bones.RightArm, 0x5A1E1A, 1.35f, 2);
        // Marks the weak point given to AsBoss; the negative angle puts it on the same side as
        // that point's X of -0.24.
        Sore(t, 0.98f, -52, Rage, 0.1f);
        t.Trousers(0x3A3634, whole: true);
        t.Apron(apron, 1.3f, lift: 0.05f).Fade(Tailor.Blood.Color, new(0, 0.65f, 0), new(0, 0.2f, 0));
        t.Shoes(0x222226, shaft: 0.7f);
        using (t.On(Bones.Item)) Cleaver(m);
        using (t.On(Bones.LeftHand))
        {
            // The points run down from the hand and curl forward and up, while the radius shrinks
            // from 0.024 to 0.006, which makes a pointed hook.
            m.Tube(Steel, [new(0, -0.1f, 0), new(0, -0.32f, 0), new(0, -0.42f, 0.06f), new(0, -0.4f, 0.16f), new(0, -0.28f, 0.19f)],
                0.024f, 0.006f);
        }
    }

    static void DressStevedore(Tailor t)
    {
        var m = t.Kit;
        t.DeadHead(Lamp);
        t.Beard(0x3E5A3A);
        using (t.OnHead())
        {
            t.Dome(0xE8642A, 0.18f, 0.016f).Scale(1, 1.05f, 1);
            t.Dome(0xC4501E, 0.178f, 0.03f, to: 0.215f);
        }

        t.Top(0xE0DCCB, sleeves: 0, fists: true);
        // Levels are 0.18 apart and each stripe is 0.09 high, so stripes and gaps are equal: 0.28
        // to 0.37 is blue, then the shirt shows until 0.46.
        foreach (float level in (float[])[0.28f, 0.46f, 0.64f, 0.82f]) t.Wrap(0x27406B, level, level + 0.09f, lift: 0.008f);
        t.Belt(0x4A2C1C, 0xD9B44A, lift: 0.03f);
        t.Bands(Bones.RightArm, Iron, 1.68f, 1.95f, lift: 0.03f);
        Sore(t, 0.72f, 0, Lamp, 0.11f);
        // Lays a chain across the trunk, from level 1.02 at -62 degrees to level 0.26 at -38.
        // Every other link is turned by 70 degrees so that neighbours seem to pass through each
        // other.
        for (int link = 0; link < 9; link++)
        {
            using (t.OnTrunk(1.02f - link * 0.095f, -62 + link * 3))
                m.Torus(0x8A4A2A, 0.04f, 0.014f, 5, 3).Turn(90, link % 2 * 70, 0).At(0, 0, 0.025f);
        }

        using (t.OnBoth(Bones.RightArm))
        {
            // Each shell is moved 0.12 out before it is turned, so the turn swings it around the
            // joint. Steps of 22 degrees fan the five from 0 to 88; turning first would stack them
            // in one spot.
            for (int shell = 0; shell < 5; shell++)
                m.Cylinder(Tailor.Ivory, 0.05f, 0.08f, 5, topRadius: 0.022f)
                    .Top(0x2A2226).At(0, 0.12f, 0).Turn(m.Random.Spread(55), 0, -shell * 22);
        }

        t.Trousers(0x2E3A48, 1.5f);
        t.Shoes(0xD9A62E, shaft: 0.6f);
        using (t.On(Bones.Item)) ZombieArms.Barrel(m).Scale(0.9f).At(-0.17f, 0.02f, 0);
    }

    /// <summary>
    /// The gun, the hat band, the sore and the lanterns all take GraveLight, the colour AsBoss also
    /// gives his eyes.
    /// </summary>
    static void DressSexton(Tailor t)
    {
        Paint cloak = new(Color.Hex(0x8A5ACF), Glow: 0.16f, Mottle: 0.16f), black = 0x3A3448;
        var m = t.Kit;
        t.DeadHead(GraveLight);
        t.LongHair(0xC9CCD0, 0.16f, fringe: false);
        t.BrimmedHat(black, new Paint(GraveLight, Glow: 0.6f), brim: 0.27f, height: 0.28f);
        t.Top(black, sleeves: 1.8f, fists: true);
        t.Cape(cloak, to: 0.5f);
        t.Ribs(0.42f, 0);
        Sore(t, 0.42f, 0, GraveLight, 0.06f);
        t.Trousers(black, whole: true);
        t.Coattails(cloak, 1.7f, flare: 2);
        t.Shoes(black, shaft: 0.8f);
        using (t.On(Bones.Item)) Mutants.LongGun(m, GunLength, GraveLight);
        // An angle of 180 is the middle of the back. The second scope tilts the whole cross by 24
        // degrees and holds it 0.12 off the cloak, so its parts can be placed as if it stood
        // upright.
        using (t.OnTrunk(0.7f, 180))
        using (m.With(piece => piece.Turn(0, 0, 24).At(0, 0, 0.12f)))
        {
            m.Block(0x8A8478, 0.09f, 1.5f, 0.06f).At(0, -0.6f, 0);
            m.Box(0x8A8478, 0.6f, 0.09f, 0.06f).At(0, 0.6f, 0);
            // The lantern tops reach 0.32 + 0.24 = 0.56, just under the crossbar at 0.6, so they
            // look hung from it.
            m.Lathe(new Paint(GraveLight, Glow: 1), [(0.04f, 0), (0.06f, 0.12f), (0.01f, 0.17f), (0.005f, 0.24f)], 4)
                .At(0.26f, 0.32f, 0).Mirror();
        }
    }

    /// <summary>
    /// Gets its split slag from layers: fire lies close to the body, and plates in the skin's paint
    /// are raised over it with gaps between them.
    /// </summary>
    static void DressFurnace(Tailor t)
    {
        Paint fire = new(Molten, Glow: 1, Mottle: 0.2f), heart = new(Color.Hex(0xFF8A24), Glow: 1);
        var m = t.Kit;
        t.DeadHead(Lamp);
        using (t.OnHead())
        {
            m.Box(heart, 0.11f, 0.05f, 0.1f).At(0, 0.015f, 0.03f);
            m.Tube(Iron, [new(0.08f, 0.2f, 0), new(0.18f, 0.24f, 0.02f), new(0.2f, 0.38f, 0.07f)], 0.042f, 0.004f).Mirror();
        }

        t.Top(t.Skin, sleeves: 0, fists: true);
        t.Trousers(t.Skin, length: 0);
        t.Shoes(Iron, shaft: 0.5f);
        t.Belt(Iron, Steel, lift: 0.035f);
        foreach (int limb in Bones.Limbs)
        {
            t.Band(limb, fire, 0.15f, 1.6f, lift: 0.006f);
            // Plates are 0.3 long but start 0.37 apart, so 0.07 of the fire band shows between
            // them. They start at 0.1, 0.47, 0.84 and 1.21, and their lift of 0.03 keeps them
            // above the fire at 0.006.
            for (float place = 0.1f; place < 1.5f; place += 0.37f) t.Band(limb, t.Skin, place, place + 0.3f, lift: 0.03f).Jitter(0.028f);
        }

        t.Bands(Bones.RightArm, Iron, 1.55f, 1.95f, lift: 0.04f);
        // Makes nine cracks, at 35, 71 and so on up to 323 degrees. The 72 degrees left free
        // around the front are where the grate sits.
        for (int angle = 35; angle < 340; angle += 36) Crack(t, fire, angle);
        using (t.OnBoth(Bones.RightArm)) m.Blob(t.Skin, 0.19f, 0.22f, sides: 7).Spatter(fire, 0.14f).At(0.02f, 0.05f, 0);
        // Stands in for a sore as the mark of the weak point. The glowing disc is 0.01 longer than
        // the iron one around it, so it shows in front, and the bars lie before both.
        using (t.OnTrunk(0.52f, 0))
        {
            m.Cylinder(Iron, 0.2f, 0.09f, 10, bevel: 0.02f).AlongZ().At(0, 0, -0.04f);
            m.Cylinder(heart, 0.155f, 0.1f, 10).AlongZ().At(0, 0, -0.04f);
            m.Box(Iron, 0.026f, 0.32f, 0.03f).At(-0.1f, 0, 0.065f).Repeat(4, x: 0.067f);
        }

        // Chimneys are built upright, then tilted and mirrored as a pair. Their mouths end up near
        // (0.3, 0.7, -0.36) from the chest, where Stoke puts its flames and smoke, so a change
        // here needs one there.
        using (t.On(Bones.Chest))
        using (m.With(piece => piece.Turn(-12, 0, -12).At(0.16f, 0.05f, -0.22f).Mirror()))
        {
            m.Cylinder(Iron, 0.075f, 0.62f);
            m.Cylinder(0x7A4028, 0.098f, 0.08f).Top(heart).At(0, 0.58f, 0);
        }
    }

    /// <summary>
    /// A design's own with block must follow this call, as the Sexton's does: he replaces the boss
    /// cries set here with a copy that has no attack sound. The ball's radius of 0.14 is larger
    /// than any sore, the biggest being 0.11.
    /// </summary>
    static FigureDesign AsBoss(this FigureDesign design, float scale, Color light, Vector3 weakPoint) =>
        design with { Scale = scale, EyeColor = light, Cries = Cries.Boss, WeakPoint = HitShape.Ball(Bones.Chest, weakPoint, 0.14f) };

    // The glowing growth that shows where the weak point is.
    static void Sore(Tailor t, float level, float angle, Color light, float radius)
    {
        using (t.OnTrunk(level, angle))
        {
            t.Kit.Blob(new Paint(light, Glow: 1, Mottle: 0.2f), radius, 0.12f, sides: 7);
            t.Kit.Torus(Tailor.Blood, radius, radius * 0.3f, 7, 3).AlongZ().Jitter(0.01f).At(0, 0, 0.015f);
        }
    }

    /// <summary>
    /// The handle, blade and spine all run along Z, so the blade's outline is given as pairs of Z
    /// and Y. The point at (0.58, -0.22) between two at -0.27 cuts a nick into the edge.
    /// </summary>
    static void Cleaver(MeshBuilder m)
    {
        m.Rod(0x4A2C1C, new(0, 0, -0.14f), new(0, 0, 0.2f), 0.028f);
        m.Profile(Steel, [(0.18f, 0.04f), (0.78f, 0.05f), (0.8f, -0.26f), (0.62f, -0.27f), (0.58f, -0.22f),
            (0.54f, -0.27f), (0.2f, -0.22f)], 0.03f, bevel: 0.012f)
            .Fade(Tailor.Blood.Color, new(0, -0.08f, 0), new(0, -0.32f, 0.05f));
        m.Box(Iron, 0.042f, 0.04f, 0.62f).At(0, 0.04f, 0.48f);
    }

    /// <summary>
    /// Climbs the trunk from level 0.26 to 1.02 in four patches, each wandering up to 13 degrees
    /// from the given angle and 2 to 6 degrees wide at its upper end.
    /// </summary>
    static void Crack(Tailor t, Paint fire, float angle)
    {
        var from = (Level: 0.26f, From: angle - 0.5f, To: angle + 0.5f);
        foreach (float level in (float[])[0.45f, 0.62f, 0.8f, 1.02f])
        {
            float at = angle + t.Kit.Random.Spread(13), half = t.Kit.Random.Between(1f, 3f);
            // Arguments are evaluated from left to right, so the patch gets the old end first and
            // then the new one, which is stored for the next turn. Each patch therefore starts
            // exactly where the last one stopped, and the crack has no breaks.
            t.Patch(fire, from, from = (level, at - half, at + half));
        }
    }

    static void Stoke(Figure figure)
    {
        var flames = StatusEffects.Flames with { Rate = 16, Area = new Vector3(0.06f), Size = (0.16f, 0.26f) };
        // Side counts as -1 or 1, which puts one set of emitters over each chimney. The emitters
        // are created inside the loop, so the two chimneys do not share one.
        foreach (var side in Bones.Sides)
            figure.Attach(Bones.Chest, "Chimney", new Vector3((int)side * 0.3f, 0.72f, -0.36f),
                new ParticleEmitter(flames), new ParticleEmitter(StatusEffects.Smoke));
        figure.Attach(Bones.Spine, "Grate", new Vector3(0, 0.1f, 0.6f), new PointLight { Color = Molten, Range = 7, Flicker = 0.6f },
            new ParticleEmitter(StatusEffects.Embers));
    }
}
