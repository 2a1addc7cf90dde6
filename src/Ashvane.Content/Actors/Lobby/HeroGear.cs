namespace Ashvane.Content;

/// <summary>What the lobby character can wear. Each slot starts with what she has on without gear, then lists its six pieces.</summary>
public static class HeroGear
{
    const float Fitted = 0.004f;

    static readonly Physique Build = Physique.Woman with { Head = 0.9f, Legs = 1.04f, Shoulders = 0.78f, Belly = 0.68f, Limbs = 0.84f, Brawn = 0.84f, Hands = 0.76f };
    static readonly Paint Hair = 0x5E2E1E, Black = 0x2C2E35, Leather = 0x6B4428, Olive = 0x667048, Ember = 0xF2792B, Bone = 0xE4DECB, Khaki = 0xBFA878;
    static readonly Paint Brass = new(Color.Hex(0xD9B45A), Gloss: 1), Steel = new(Color.Hex(0x8C949E), Gloss: 0.8f);

    public static readonly Armature Frame = Build.MakeArmature();

    public static readonly Lazy<Mesh>[] Heads =
    [
        Head(t => t.Ponytail(Hair, Black)),
        Head(FreeStyle),
        Head(t => Under(t).Cap(Black, Ember)),
        Head(t => Under(t).BrimmedHat(Khaki, Leather, brim: 0.21f, height: 0.11f, curl: -0.5f)),
        Head(DarkBandana),
        Head(CamoBandana),
        Head(t => Under(t, fringe: true).GasMask(Black, new Paint(Color.Hex(0xF2A23B), Glow: 0.6f), Olive)),
    ];

    public static readonly Lazy<Mesh>[] Tops = [.. new[] { FieldShirt, CasualStyle, TankTop, CheckShirt, LightArmor, FullArmor, AssassinJacket }.Select(Piece)];

    public static readonly Lazy<Mesh>[] Legs = [.. new[] { Jeans, NaturalStyle, CombatBelt, BlackPants, LeatherCombo, CamoPants, SneekPants }.Select(Piece)];

    static Lazy<Mesh> Piece(Action<Tailor> dress) => MeshBuilder.Once(m =>
    {
        var tailor = new Tailor(m, Build, Complexions.Fair) { IsDead = false };
        dress(tailor);
        tailor.Finish();
    });

    static Lazy<Mesh> Head(Action<Tailor> dress) => Piece(t =>
    {
        t.LivingHead(Hair.Shade(0.6f), 0xBF6A5E);
        dress(t);
    });

    static Tailor Under(Tailor t, bool fringe = false)
    {
        t.Ponytail(Hair, Black, fringe);
        return t;
    }

    static void FreeStyle(Tailor t)
    {
        t.LongHair(Hair, 0.14f);
        using var head = t.OnHead();
        t.Dome(Leather, 0.205f, 0.026f, to: 0.226f);
        t.Kit.Cylinder(Brass, 0.036f, 0.03f).Top(new Paint(Color.Hex(0x5AC8E0), Gloss: 1)).Turn(55, 12, 0).At(0.042f, 0.232f, 0.112f).Mirror();
    }

    static void DarkBandana(Tailor t)
    {
        Under(t, fringe: true).FaceCloth(0x30343F);
        using (t.OnHead()) t.Kit.Box(Bone, 0.012f, 0.022f, 0.004f).At(-0.036f, 0.04f, 0.12f).Repeat(5, x: 0.018f);
    }

    static void CamoBandana(Tailor t)
    {
        Camouflage(Under(t).Bandana(Olive));
        using (t.OnHead()) t.Kit.Box(0x2E3A26, 0.036f, 0.008f, 0.002f).Turn(0, 0, 10).At(0.04f, 0.09f, Tailor.FacePlane).Repeat(2, y: -0.013f).Mirror();
    }

    static void FieldShirt(Tailor t)
    {
        Paint jacket = 0x4E7A78;
        t.Top(jacket, sleeves: 1.15f, gloves: Black, hem: 0.2f);
        t.Front(Bone, 0.2f, 26, 1.08f, 34);
        t.Lapels(jacket.Shade(1.25f));
        t.Bands(Bones.RightArm, jacket.Shade(1.3f), 1.02f, 1.22f, lift: 0.014f);
        t.Scarf(Ember);
        t.Patch(Leather, (0.2f, -75, -55), (1.02f, 40, 62), lift: 0.016f);
        t.Pouch(Leather, 0.68f, -52, size: 0.8f);
        t.Bands(Bones.RightArm, Black, 1.8f, 2, lift: 0.008f);
    }

    static void CasualStyle(Tailor t)
    {
        t.Top(0xC8502E, sleeves: 1.85f, hem: 0.2f);
        t.Front(Bone, 0.2f, 24, 1.09f, 44);
        t.Front(t.Skin, 0.94f, 14, 1.1f, 42, lift: 0.016f);
        t.Lapels(0x9A3A20);
        t.Bands(Bones.RightArm, Bone, 0.35f, 0.5f);
        t.Bands(Bones.RightArm, Black, 1.72f, 1.9f);
    }

    static void TankTop(Tailor t)
    {
        t.Top(t.Skin, sleeves: 0, gloves: Black, hem: 0.2f);
        t.Wrap(Bone, 0.32f, 0.82f, lift: 0.009f);
        t.Straps(Bone, 0.8f);
        t.Bands(Bones.RightArm, Bone.Shade(0.85f), 1.55f, 2, lift: 0.006f);
        t.Band(Bones.LeftArm, Ember, 0.42f, 0.55f, lift: 0.006f);
        t.Patch(Black, (0.8f, 0, 2), (1.08f, 44, 50), lift: 0.016f).Mirror();
        using (t.OnTrunk(0.77f, 0)) t.Kit.Box(Steel, 0.022f, 0.034f, 0.006f).At(0, 0, 0.016f);
    }

    static void CheckShirt(Tailor t)
    {
        Paint red = 0xB8342C, line = 0x4A1C22;
        t.Top(red, sleeves: 1.15f, hem: 0.2f);
        foreach (float level in (float[])[0.3f, 0.48f, 0.66f, 0.84f]) t.Wrap(line, level, level + 0.06f, lift: 0.006f);
        for (int angle = 18; angle < 360; angle += 36) t.Patch(line, (0.2f, angle - 5, angle + 5), (1.02f, angle - 5, angle + 5), lift: 0.007f);
        foreach (float place in (float[])[0.1f, 0.42f, 0.74f]) t.Bands(Bones.RightArm, line, place, place + 0.1f, lift: 0.014f);
        t.Bands(Bones.RightArm, Bone, 1.05f, 1.22f);
        t.Front(t.Skin, 0.84f, 1, 1.1f, 42, lift: 0.012f);
        t.Lapels(red);
    }

    static void LightArmor(Tailor t)
    {
        t.Top(Black, sleeves: 0.7f, gloves: Leather, hem: 0.2f);
        t.Wrap(Khaki, 0.3f, 0.86f, lift: 0.022f);
        t.Straps(Khaki, 0.84f, lift: 0.02f);
        foreach (float angle in (float[])[-36, 0, 36]) t.Pouch(Khaki.Shade(0.8f), 0.44f, angle);
        t.Pouch(Black, 0.8f, -34, size: 0.7f);
        t.Bands(Bones.RightArm, Khaki.Shade(0.8f), 0.88f, 1.15f, lift: 0.014f);
    }

    static void FullArmor(Tailor t)
    {
        Paint plate = new(Color.Hex(0x66727F), Gloss: 0.8f);
        t.Top(Black, sleeves: 1.9f, gloves: Black, hem: 0.2f);
        t.Wrap(plate, 0.54f, 1, lift: 0.03f);
        t.Wrap(plate.Shade(0.75f), 0.39f, 0.51f, lift: 0.02f);
        t.Wrap(plate.Shade(0.75f), 0.24f, 0.36f, lift: 0.018f);
        t.Front(Ember.Glowing(0.5f), 0.6f, 2, 0.82f, 22, lift: 0.036f);
        t.Scarf(plate.Shade(0.6f));
        t.Bands(Bones.RightArm, plate, 1.2f, 1.88f, lift: 0.024f);
        using var shoulders = t.OnBoth(Bones.RightArm);
        t.Kit.Box(plate, 0.16f, 0.1f, 0.17f, bevel: 0.03f).Top(Ember).Turn(0, 0, -28).At(0.02f, 0.03f, 0);
        t.Kit.Box(plate.Shade(0.8f), 0.11f, 0.08f, 0.15f, bevel: 0.02f).Turn(0, 0, -62).At(0.05f, -0.06f, 0);
    }

    static void AssassinJacket(Tailor t)
    {
        Paint coat = new(Color.Hex(0x2A2434), Gloss: 0.5f), crimson = 0xB8262A;
        t.Top(coat, sleeves: 1.9f, gloves: crimson, hem: 0.2f);
        t.Coattails(coat, 1.15f);
        t.Wrap(crimson, 0.2f, 0.36f, lift: 0.03f);
        t.Patch(Leather, (0.36f, 35, 58), (1, -52, -30), lift: 0.014f);
        foreach (var (level, angle) in new[] { (0.56f, 18), (0.66f, 4), (0.76f, -10) })
        {
            using (t.OnTrunk(level, angle)) t.Kit.Prism(Steel, 0.02f, 0.1f, 0.008f, 0.002f, 0.002f).Turn(0, 0, 140).At(0.03f, 0.035f, 0.02f);
        }

        t.Lapels(crimson);
        t.Scarf(coat.Shade(1.3f));
        t.Bands(Bones.RightArm, Steel, 1.5f, 1.85f);
    }

    static void Jeans(Tailor t)
    {
        Wear(t, 0x465670, 1.9f, Leather, shaft: 0.55f, belt: Leather);
        t.Bands(Bones.RightThigh, Leather.Shade(1.3f), 1.42f, 1.55f, lift: 0.03f);
        t.Band(Bones.LeftThigh, Bone, 0.62f, 0.74f, lift: 0.012f);
        t.Pouch(Leather, 0.08f, 80, size: 1.2f);
    }

    static void NaturalStyle(Tailor t)
    {
        Wear(t, 0x6F98C4, 0.55f, Khaki, shaft: 0.25f, belt: Leather);
        t.Bands(Bones.RightThigh, 0xB4CCE0, 0.46f, 0.58f);
        t.Bands(Bones.RightThigh, Bone, 1.55f, 1.8f, Fitted);
    }

    static void CombatBelt(Tailor t)
    {
        Wear(t, Khaki, 1.9f, Black, shaft: 0.5f, belt: Olive);
        foreach (float angle in (float[])[-78, -42, 42, 130, -130]) t.Pouch(Olive, 0.1f, angle, size: 1.15f);
        Holster(t, Olive);
    }

    static void BlackPants(Tailor t)
    {
        Wear(t, Black, 1.9f, Bone, shaft: 0.2f, belt: Steel);
        t.Band(Bones.LeftThigh, t.Skin, 0.62f, 0.68f, lift: 0.014f);
        t.Band(Bones.LeftThigh, t.Skin, 0.78f, 0.86f, lift: 0.014f);
        t.Band(Bones.RightThigh, 0xB8262A, 0.4f, 0.54f);
    }

    static void LeatherCombo(Tailor t)
    {
        Wear(t, new Paint(Color.Hex(0x8A5230), Gloss: 0.6f), 1.9f, 0x3A241A, shaft: 1.05f, belt: 0x3A241A);
        foreach (float place in (float[])[1.1f, 1.4f, 1.7f]) t.Bands(Bones.RightThigh, Brass, place, place + 0.05f, lift: 0.029f);
        Holster(t, 0x3A241A);
    }

    static void CamoPants(Tailor t)
    {
        Camouflage(t.Kit.Group(() =>
        {
            t.Trousers(Olive);
            for (float place = 0.1f; place < 1.5f; place += 0.24f) t.Bands(Bones.RightThigh, Olive, place, place + 0.24f, lift: 0.02f);
        }));
        t.Belt(Black, Steel);
        t.Shoes(Khaki.Shade(0.8f), shaft: 0.45f);
        KneePads(t, Black);
    }

    static void SneekPants(Tailor t)
    {
        var glow = new Paint(Color.Hex(0x4AE0D0), Glow: 0.7f);
        Wear(t, new Paint(Color.Hex(0x2E3550), Gloss: 0.5f), 1.9f, 0x1E2230, shaft: 0.7f, belt: 0x1E2230);
        t.Bands(Bones.RightThigh, glow, 0.5f, 0.54f);
        t.Bands(Bones.RightThigh, glow, 1.3f, 1.34f, lift: 0.027f);
        KneePads(t, Steel);
    }

    static void Wear(Tailor t, Paint cloth, float length, Paint boots, float shaft, Paint belt)
    {
        t.Trousers(cloth, length);
        t.Belt(belt, Brass, lift: 0.012f);
        t.Shoes(boots, shaft);
    }

    static void Holster(Tailor t, Paint paint)
    {
        t.Band(Bones.RightThigh, paint, 0.5f, 0.58f);
        using var thigh = t.On(Bones.RightThigh);
        t.Kit.Box(paint, 0.04f, 0.17f, 0.075f, bevel: 0.012f).At(0.095f, -0.22f, 0);
        t.Kit.Box(Black, 0.026f, 0.04f, 0.09f).At(0.097f, -0.12f, -0.02f);
    }

    static void KneePads(Tailor t, Paint paint)
    {
        using (t.OnBoth(Bones.RightShin)) t.Kit.Box(paint, 0.095f, 0.12f, 0.05f, bevel: 0.02f).At(0, -0.01f, 0.066f);
    }

    static void Camouflage(Piece cloth) => cloth.Spatter(0x38452C, 0.3f).Spatter(0xA89A68, 0.25f);
}

/// <summary>The picture of each piece of gear, painted from its model.</summary>
sealed class GearThumbnails : ISpriteSource
{
    const float Size = 128;

    static readonly Vector3 View = new(4, 200, 0);

    public IEnumerable<(string, Sprite)> Sprites() => [.. Slot("head_", HeroGear.Heads), .. Slot("body_", HeroGear.Tops), .. Slot("mask_", HeroGear.Legs)];

    static IEnumerable<(string, Sprite)> Slot(string prefix, Lazy<Mesh>[] meshes) =>
        meshes.Index().Skip(1).Select(piece => (prefix + piece.Index, Painter.Portrait(Size, Size, () => piece.Item.Value, View)));
}
