/*
 * Models the hero's upper garments, one method for each. They begin with Top, which lays the base
 * cloth or skin with its sleeves and gloves, and then add trim at levels and angles round the
 * trunk or at places along the arms. Where trims overlap, lift decides which one shows, so a
 * change to one lift has to be checked against its neighbours.
 */
namespace Ashvane.Content;

// The upper body, with its arms and hands.
public static partial class HeroGear
{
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
        // Skin colour laid over the shirt front reads as an open collar.
        t.Front(t.Skin, 0.94f, 14, 1.1f, 42, lift: 0.016f);
        t.Lapels(0x9A3A20);
        t.Bands(Bones.RightArm, Bone, 0.35f, 0.5f);
        t.Bands(Bones.RightArm, Black, 1.72f, 1.9f);
    }

    static void TankTop(Tailor t)
    {
        t.Top(t.Skin, sleeves: 0, gloves: Black, hem: 0.2f);
        // This is the vest itself, as Top has only laid skin. It ends at 0.82 and the straps start
        // at 0.8, so no gap shows between them.
        t.Wrap(Bone, 0.32f, 0.82f, lift: 0.009f);
        t.Straps(Bone, 0.8f);
        t.Bands(Bones.RightArm, Bone.Shade(0.85f), 1.55f, 2, lift: 0.006f);
        t.Band(Bones.LeftArm, Ember, 0.42f, 0.55f, lift: 0.006f);
        t.Patch(Black, (0.8f, 0, 2), (1.08f, 44, 50), lift: 0.016f).Mirror();
        // The tag hangs just under level 0.8, where the two mirrored halves of the cord meet.
        using (t.OnTrunk(0.77f, 0)) t.Kit.Box(Steel, 0.022f, 0.034f, 0.006f).At(0, 0, 0.016f);
    }

    static void CheckShirt(Tailor t)
    {
        Paint red = 0xB8342C, line = 0x4A1C22;
        t.Top(red, sleeves: 1.15f, hem: 0.2f);
        foreach (float level in (float[])[0.3f, 0.48f, 0.66f, 0.84f]) t.Wrap(line, level, level + 0.06f, lift: 0.006f);
        // Ten upright lines, from 18 to 342 degrees, leave the middle of the front between two of
        // them. Their lift is 0.001 more than that of the level lines, so the crossings do not
        // share a surface.
        for (int angle = 18; angle < 360; angle += 36)
            t.Patch(line, (0.2f, angle - 5, angle + 5), (1.02f, angle - 5, angle + 5), lift: 0.007f);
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
        // Must stand out further than the plate's 0.03, or the plate would hide it.
        t.Front(Ember.Glowing(0.5f), 0.6f, 2, 0.82f, 22, lift: 0.036f);
        t.Scarf(plate.Shade(0.6f));
        t.Bands(Bones.RightArm, plate, 1.2f, 1.88f, lift: 0.024f);
        // Lasts to the end of the method, so trim for the trunk has to come before it.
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
        // The steel pieces follow the strap above: its middle runs from 46.5 degrees at level 0.36
        // to -41 at level 1, which is about 19, 5 and -8 at these levels. If the strap moves,
        // these pairs must move with it.
        foreach (var (level, angle) in new[] { (0.56f, 18), (0.66f, 4), (0.76f, -10) })
        {
            using (t.OnTrunk(level, angle))
                t.Kit.Prism(Steel, 0.02f, 0.1f, 0.008f, 0.002f, 0.002f).Turn(0, 0, 140).At(0.03f, 0.035f, 0.02f);
        }

        t.Lapels(crimson);
        t.Scarf(coat.Shade(1.3f));
        t.Bands(Bones.RightArm, Steel, 1.5f, 1.85f);
    }
}
