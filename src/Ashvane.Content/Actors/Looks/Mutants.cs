/*
 * Builds the special zombies as static designs, each joining a body shape, skin, stance, gait,
 * attack and dressing method. Dead makes the common design, and a with expression then overrides
 * what one kind needs, such as its cries, glow or hit shape. The dressing method makes the head,
 * clothes and carried things through a Tailor and its mesh builder. The two halves share positions
 * only by hand: a Burden, Muzzle or Glow has to follow the mesh when its size or place changes. No
 * dressing method here picks between colours, so a kind keeps one palette.
 */
using static Ashvane.Content.Complexions;
using static Ashvane.Content.FigureDesign;

namespace Ashvane.Content;

/// <summary>The zombies with rules of their own. Each has an outline and a colour that no walker shares.</summary>
public static class Mutants
{
    /// <summary>
    /// Read by both the Marksman's Muzzle and his dressing method, so that the muzzle at (0, 0.06,
    /// 1.15) is exactly where the barrel drawn by LongGun ends.
    /// </summary>
    const float RifleLength = 1.15f;

    /// <summary>
    /// These stay above the designs, because static fields are set in the order written and
    /// EyeColor = Scope reads its value at once. A design that sets EyeColor has its dressing
    /// method pass DeadHead the same colour; the others pass EmberEyes.
    /// </summary>
    static readonly Color Bile = Color.Hex(0xF25A14), Toxin = Color.Hex(0x8CFF4A), Scope = Color.Hex(0xFF4030), Frost = Color.Hex(0x9AF0FF);

    /// <summary>Wide, blue and plated, behind a shield.</summary>
    public static readonly FigureDesign RiotOfficer = Dead(
        new Physique { Shoulders = 1.42f, Chest = 1.4f, Belly = 1.35f, Hips = 1.3f, Limbs = 1.36f, Torso = 1.12f, Hands = 1.15f },
        Ashen,
        Bearings.Hulking with { RightHand = new(0.12f, -0.62f, 0.55f), Item = new(-90, 105, 0) },
        new Gait(0.9f) { Sway = 1.6f, Stride = 0.7f, ArmSwing = 0.1f },
        Attacks.Bash,
        DressRiotOfficer) with
    {
        Cries = Cries.Heavy,
        Scale = 1.05f,
        Burden = new(Bones.Item, new(0, 0, -0.34f), new(0, 0, 0.18f), 0.27f),
    };

    /// <summary>A glowing belly on short legs.</summary>
    public static readonly FigureDesign Bloater = Dead(
        new Physique
        {
            Shoulders = 1.35f,
            Chest = 1.65f,
            Belly = 2.3f,
            Hips = 1.6f,
            Limbs = 1.5f,
            Hands = 1.2f,
            Legs = 0.84f,
            Torso = 1.15f,
        },
        0x9AA070,
        Bearings.Waddling,
        new Gait(1.6f) { Sway = 2.1f, Stride = 0.85f, ArmSwing = 0.1f },
        Attacks.Grab,
        DressBloater) with
    {
        Cries = Cries.Heavy with { Groan = Sounds.BomberGurgle },
        Burden = HitShape.Ball(Bones.Spine, new(0, 0.07f, 0.19f), 0.37f),
        Adorn = figure => figure.Glow(Bones.Spine, new Vector3(0, 0.1f, 0.3f), Bile.WithAlpha(0.4f), 1.7f),
    };

    /// <summary>Dragged sideways by one huge, raw arm.</summary>
    public static readonly FigureDesign Hurler = Dead(
        Physique.Thin with { RightArm = 2.6f, Shoulders = 1.1f, Chest = 1.05f, Hands = 0.9f },
        Bruised,
        Bearings.Hulking with
        {
            Back = new(16, 8, 16),
            Gaze = new(0, 0, 12),
            RightHand = new(0.3f, -0.78f, 0.25f),
            LeftHand = new(-0.25f, -0.55f, 0.4f),
        },
        new Gait(1.2f) { Limp = 0.7f, ArmSwing = 0.12f, Sway = 1.3f },
        Attacks.Throw,
        DressHurler) with
    {
        Cries = Cries.Heavy,
        Muzzle = new(0, 0, 0.1f),
    };

    /// <summary>A crimson hood and cape behind a long rifle.</summary>
    public static readonly FigureDesign Marksman = Dead(
        Physique.Thin, Ashen, Bearings.Aiming, new Gait(1.2f), Attacks.Shoot, DressMarksman) with
    {
        Cries = Cries.Rasping with { Attack = Sounds.None },
        EyeColor = Scope,
        Muzzle = new(0, 0.06f, RifleLength),
        Adorn = figure => Glint(figure, Scope),
    };

    /// <summary>Bone white, crouched on long limbs.</summary>
    public static readonly FigureDesign Leaper = Dead(
        Physique.Woman with { Legs = 1.25f, Arms = 1.5f, Limbs = 0.68f, Belly = 0.6f, Hips = 0.82f, Hands = 1.5f, Shoulders = 0.95f },
        0xDCE4EA,
        Bearings.Crouching,
        Gait.Run(2.6f) with { Lift = 0.2f, ArmSwing = 0.32f, Contact = 0.42f },
        Attacks.Grab,
        DressLeaper) with
    {
        Cries = Cries.Woman with { Groan = Sounds.JumperShriek },
        EyeColor = Frost,
        IsOddlyPlaced = true,
        Height = 1.5f,
    };

    /// <summary>Bent under a canister that glows green over its head.</summary>
    public static readonly FigureDesign Carrier = Dead(
        Physique.Man,
        Mouldy,
        Bearings.Slouch with { Back = new(34, 0, 0) },
        new Gait(1) { Limp = 0.5f, Stride = 0.75f, Sway = 1.4f },
        Attacks.Grab,
        DressCarrier) with
    {
        EyeColor = Toxin,
        Height = 2.2f,
        Burden = new(Bones.Chest, new(0, -0.05f, -0.26f), new(0, 0.5f, -0.44f), 0.23f),
        Adorn = figure => figure.Glow(Bones.Chest, new Vector3(0, 0.42f, -0.4f), Toxin.WithAlpha(0.4f), 1.7f),
    };

    /// <summary>
    /// The armour is layered by lift: waist plate 0.025, chest plate 0.035, marking 0.04 and drool
    /// 0.045. Each has to clear what it crosses, or it would sink into the layer below.
    /// </summary>
    static void DressRiotOfficer(Tailor t)
    {
        // A bare hex number converts to a plain Paint; gloss, glow or mottling needs the
        // constructor.
        Paint uniform = 0x232B40, plate = new(Color.Hex(0x4A6FA8), Gloss: 0.7f), marking = 0xE8EAD8;
        var m = t.Kit;
        t.DeadHead(EmberEyes);
        t.Helmet(plate);
        using (t.OnHead())
        {
            // The visor is bent before it is turned and placed, so the curve follows its own
            // width: x = 0 stays put, while an edge at x = 0.11 goes back by 3 * 0.0121, about
            // 0.036.
            m.Box(new Paint(Color.Hex(0xA8D0E0), Gloss: 1), 0.22f, 0.11f, 0.012f)
                .Warp(p => p with { Z = p.Z - 3 * p.X * p.X }).Turn(-55, 0, 0).At(0, 0.25f, 0.17f);
        }
        t.Top(uniform, sleeves: 1.9f, gloves: 0x1A1C22, fists: true);
        t.Wrap(plate, 0.5f, 1.02f, lift: 0.035f);
        t.Wrap(plate.Shade(0.8f), 0.26f, 0.46f, lift: 0.025f);
        t.Wrap(marking, 0.7f, 0.8f, lift: 0.04f);
        t.Belt(0x15171C, 0xB9B4A6, lift: 0.035f);
        t.Bands(Bones.RightArm, plate, 1.2f, 1.85f, lift: 0.028f);
        using (t.OnBoth(Bones.RightArm))
        {
            // A shoulder plate with a second one, four fifths the size, hung below it by Also.
            // OnBoth gives the other arm the same pair.
            m.Box(plate, 0.24f, 0.15f, 0.26f, bevel: 0.045f).Turn(0, 0, -24)
                .At(0.04f, 0.05f, 0).Also(lower => lower.Scale(0.8f).At(0.05f, -0.12f, 0));
        }
        t.Trousers(uniform, whole: true);
        t.Bands(Bones.RightThigh, plate, 0.85f, 1.6f, lift: 0.028f);
        t.Shoes(0x1A1C22, shaft: 0.4f);
        // The turns lay the 1.02 tall shield along the item's z axis, and At moves it by -0.08.
        // The design's Burden runs there from -0.34 to 0.18, or about -0.61 to 0.45 with its
        // radius of 0.27, so both must move together.
        using (t.On(Bones.Item)) Shield(m, plate, marking).Turn(90, 0, 0).Turn(0, 0, -90).At(-0.12f, 0, -0.08f);
        t.Drool(lift: 0.045f);
    }

    /// <summary>
    /// The belly ball and the design's Burden share the radius 0.37; changing one alone would part
    /// the hit shape from the visible belly.
    /// </summary>
    static void DressBloater(Tailor t)
    {
        Paint glow = new(Bile, Glow: 0.7f, Mottle: 0.25f), vein = 0x4A1C14;
        var m = t.Kit;
        t.DeadHead(EmberEyes);
        t.Top(t.Skin.Mottled(0.1f), sleeves: 0);
        t.Wrap(0x6B6258, 0.82f, 1.08f, lift: 0.012f);
        // Angle 0 is the front of the trunk. Pulling the frame back by 0.2 sinks the ball, so that
        // only about 0.17 of its radius stands out.
        using (t.OnTrunk(0.42f, 0))
        using (m.At(0, -0.03f, -0.2f))
        {
            // The fade runs from z = 0.22 to 0.42, but the ball ends at 0.37, so its foremost
            // point lies three quarters of the way along.
            m.Sphere(glow, 0.37f, 10).Jitter(0.012f).Fade(Color.Hex(0xFFB23A), new(0, 0, 0.22f), new(0, 0, 0.42f));
            // Seven veins 51 degrees apart go nearly round, from 10 to 316. Their radius of 0.365
            // is just under the ball's 0.37, which leaves them half sunk in its surface. Vein sets
            // five points, tilted 14 to 94 degrees from the front, with a random sideways shift
            // for each.
            for (int i = 0; i < 7; i++) Vein(m, vein, 0.365f).Turn(0, 0, i * 51 + 10);
        }

        // Trunk level, angle and size of each boil. The angles keep to the sides and back, clear
        // of the belly.
        foreach (var (level, angle, size) in new[] { (0.92f, 55, 0.07f), (0.8f, -70, 0.09f), (0.7f, 150, 0.13f),
            (0.45f, 200, 0.15f), (0.9f, 205, 0.08f), (0.4f, 115, 0.1f) })
        {
            using (t.OnTrunk(level, angle)) m.Blob(glow, size, 0.1f);
        }

        t.Trousers(0x5A4A3C, 1.2f);
        t.Shoes(t.Skin.Shade(0.8f));
    }

    static void DressHurler(Tailor t)
    {
        Paint raw = new(Color.Hex(0xB8384A), Gloss: 0.4f, Mottle: 0.16f);
        var m = t.Kit;
        t.DeadHead(EmberEyes);
        t.Top(0xC9C2AE, sleeves: 0, fists: true);
        t.Band(Bones.RightArm, raw, -0.24f, 2, lift: 0.022f).Jitter(0.014f);
        // Each triple is a level with a start and an end angle: the raw flesh is 40 degrees wide
        // at level 0.4 and spreads to 170 at 1.08, up to the shoulder.
        t.Patch(raw, (0.4f, 70, 110), (1.08f, 5, 175), lift: 0.014f);
        using (t.On(Bones.RightArm))
        {
            m.Blob(raw, 0.21f, 0.14f, sides: 8).At(-0.02f, 0.05f, 0);
            // The three bones start within 0.17 of the lump's centre and end about 0.37 to 0.44
            // from it, so they seem to break out of the flesh.
            t.Spike(Tailor.Ivory, new(0, 0.15f, 0), new(0.06f, 0.48f, -0.04f), 0.06f);
            t.Spike(Tailor.Ivory, new(0.1f, 0.1f, 0.04f), new(0.34f, 0.3f, 0.05f), 0.05f);
            t.Spike(Tailor.Ivory, new(0.1f, -0.05f, -0.04f), new(0.34f, 0.02f, -0.1f), 0.04f);
        }

        using (t.On(Bones.RightForearm))
            t.Spike(Tailor.Ivory, new(0.06f, -0.08f, -0.04f), new(0.26f, 0.04f, -0.14f), 0.045f).Repeat(2, y: -0.13f);
        using (t.On(Bones.Item)) ZombieArms.Rubble(m).At(-0.06f, -0.06f, 0.12f);
        t.Trousers(0x4A4038);
        t.Shoes(0x2E2A28, shaft: 0.3f);
        t.Drool();
    }

    static void DressMarksman(Tailor t)
    {
        Paint cloak = new(Color.Hex(0xA81E24), Mottle: 0.14f), leather = 0x3A302A;
        t.DeadHead(Scope);
        t.Hood(cloak);
        t.Top(leather, sleeves: 1.8f, fists: true);
        t.Cape(cloak, to: 0.45f);
        t.Straps(Tailor.Ivory, 0.2f);
        t.Bands(Bones.RightArm, Tailor.Ivory, 1.2f, 1.95f);
        t.Trousers(leather, whole: true);
        t.Coattails(cloak, 1.3f);
        t.Shoes(Tailor.Ivory.Shade(0.8f), shaft: 0.7f);
        using (t.On(Bones.Item)) LongGun(t.Kit, RifleLength, Scope);
    }

    static void DressLeaper(Tailor t)
    {
        Paint rags = 0x3A2E52;
        t.DeadHead(Frost);
        t.LongHair(0x17141E, 0.22f);
        // A top in the skin's own paint leaves the chest looking bare although a garment is built.
        t.Top(t.Skin, sleeves: 0);
        t.Wrap(rags, 0.58f, 0.82f, lift: 0.012f);
        t.Ribs(0.42f, 35);
        // The cast gives the list a type, which a collection expression in a foreach lacks.
        foreach (float level in (float[])[0.2f, 0.42f, 0.64f, 0.86f, 1])
        {
            // Spines down the back, at angle 180, that grow with height: 0.152 outward at level
            // 0.2 and 0.28 at level 1.
            using (t.OnTrunk(level, 180)) t.Spike(0x6A5A9A, default, new(0, 0.06f, 0.12f + 0.16f * level), 0.04f);
        }

        using (t.OnBoth(Bones.RightForearm)) t.Spike(0x6A5A9A, new(0, -0.08f, 0), new(0, 0.2f, -0.1f), 0.035f);
        t.Trousers(rags, 0.6f);
        t.Shoes(t.Skin.Shade(0.7f));
        // Three claws per foot, 0.03 apart from x = -0.03, so they end up centred on the foot at
        // -0.03, 0 and 0.03.
        using (t.OnBoth(Bones.RightFoot)) t.Spike(rags, new(-0.03f, -0.055f, 0.13f), new(-0.03f, -0.08f, 0.26f), 0.02f).Repeat(3, x: 0.03f);
    }

    static void DressCarrier(Tailor t)
    {
        Paint steel = new(Color.Hex(0x3A4048), Gloss: 0.6f), coat = 0xD5D8CC, toxin = new(Toxin, Glow: 1, Mottle: 0.15f);
        var m = t.Kit;
        t.DeadHead(Toxin);
        t.Top(coat, sleeves: 1.7f);
        t.Front(0x3A4658, 0.1f, 14, 1.06f, 24);
        t.Straps(0x22252A, 0.3f, lift: 0.016f);
        t.Blot(toxin, 0.55f, 45, 0.14f);
        t.Trousers(0x3A4658);
        t.Coattails(coat, 0.9f);
        t.Shoes(0x2E2A28);
        // With applies the lean and offset to every piece made in its scope, so the parts below
        // are placed as if the canister stood upright. The design's Burden slopes 0.18 back over
        // 0.55 up, also about 18 degrees; keep the two alike.
        using (t.OnTrunk(0.8f, 180))
        using (m.With(piece => piece.Turn(18, 0, 0).At(0, 0, 0.2f)))
        {
            m.Cylinder(toxin, 0.21f, 0.86f).At(0, -0.3f, 0);
            // The tank spans y = -0.3 to 0.56. The caps cover -0.38 to -0.28 and 0.54 to 0.64, so
            // each overlaps an end by 0.02 and leaves no gap.
            m.Cylinder(steel, 0.24f, 0.1f, bevel: 0.025f).At(0, -0.38f, 0).Repeat(2, y: 0.92f);
            m.Cylinder(0xE0B23E, 0.225f, 0.06f).At(0, 0.1f, 0);
            // The post is moved out first and then copied round the axis. At (0.15, 0.15) it
            // stands 0.212 away, just at the tank's wall of 0.21.
            m.Block(steel, 0.035f, 0.86f, 0.035f).At(0.15f, -0.3f, 0.15f).Around(4);
            m.Tube(steel, [new(0, 0.62f, 0), new(0.1f, 0.74f, 0), new(0.3f, 0.55f, -0.05f), new(0.2f, 0.1f, -0.26f)], 0.028f);
        }
    }

    /// <summary>A scoped rifle from its grip, whose lens glows.</summary>
    public static void LongGun(MeshBuilder m, float length, Color lens)
    {
        Paint steel = new(Color.Hex(0x4A4E56), Gloss: 0.7f);
        // Pairs run along the rifle first and then up. Stock and scope keep fixed places; only the
        // barrel and its end piece follow length.
        m.Profile(0x7A4E2C, [(-0.3f, -0.07f), (-0.3f, 0.05f), (-0.06f, 0.04f), (0, 0.065f), (0.52f, 0.06f),
            (0.5f, 0.02f), (0.04f, -0.005f), (-0.02f, -0.05f), (-0.08f, -0.02f)], 0.05f);
        m.Rod(steel, new(0, 0.06f, 0), new(0, 0.06f, length), 0.02f, 0.015f);
        m.Box(steel, 0.05f, 0.045f, 0.09f).At(0, 0.06f, length - 0.03f);
        // Facing repaints just the end that looks forward, at z = 0.32, as the glowing lens. Glint
        // puts its light at the same height and 0.01 ahead, so it has to move with the scope.
        m.Rod(steel.Shade(0.6f), new(0, 0.125f, 0.04f), new(0, 0.125f, 0.32f), 0.024f, 0.036f)
            .Facing(Vector3.UnitZ, new Paint(lens, Glow: 1));
        // The mount bridges the gap between the barrel's top at 0.08 and the scope above it.
        m.Box(steel, 0.02f, 0.05f, 0.12f).At(0, 0.09f, 0.16f);
    }

    /// <summary>The glint of a scope, which gives its sniper away against any wall.</summary>
    public static void Glint(Figure figure, Color lens) =>
        figure.Glow(Bones.Item, new Vector3(0, 0.125f, 0.33f), lens.WithAlpha(0.6f), 0.8f);

    /// <summary>
    /// Grouping returns the shield as one Piece, so the caller can turn and place all its parts
    /// together.
    /// </summary>
    static Piece Shield(MeshBuilder m, Paint plate, Paint marking) => m.Group(() =>
    {
        m.Extrude(plate, [(-0.22f, 0.5f), (0.22f, 0.5f), (0.29f, 0.42f), (0.29f, -0.4f), (0.2f, -0.52f),
            (-0.2f, -0.52f), (-0.29f, -0.4f), (-0.29f, 0.42f)], 0.05f, 0.018f);
        // Marking, slot and scratches are deeper than the plate's 0.05, so their faces stand clear
        // of it instead of coinciding.
        m.Box(marking, 0.52f, 0.13f, 0.056f);
        m.Box(0x15171C, 0.34f, 0.08f, 0.056f).At(0, 0.33f, 0);
        m.Box(Tailor.Blood, 0.022f, 0.34f, 0.06f).Turn(0, 0, 24).At(-0.08f, -0.24f, 0).Repeat(3, 0.06f, 0.02f);
    });

    // Creeps from the navel out over a ball.
    static Piece Vein(MeshBuilder m, Paint paint, float radius) => m.Tube(paint,
        [.. Enumerable.Range(0, 5).Select(i => Rotations.FromAngles(14 + i * 20, m.Random.Spread(9), 0).Apply(Vector3.UnitZ * radius))],
            0.008f, 0.03f, sides: 3);
}
