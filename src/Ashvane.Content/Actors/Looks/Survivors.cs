/*
 * Builds the living characters as static designs that share one cautious gait and differ in body,
 * skin, stance and clothes. Living takes no attack, unlike the factories used for the zombies.
 * Each dressing method starts with LivingHead and then works through hair, clothes and gear.
 * Variety comes from the Tailor: OneOf picks colours, and Outfit switches hats, beards and
 * fringes, so one design gives several looks.
 */
using static Ashvane.Content.Complexions;

namespace Ashvane.Content;

/// <summary>The living: upright, in clean and bright clothes, so that nobody takes one for a zombie.</summary>
public static class Survivors
{
    /// <summary>
    /// Has to stay above the designs: static fields are set in the order written, and each design
    /// reads this gait while it is being built.
    /// </summary>
    static readonly Gait Wary = new(0.7f) { Stride = 0.6f, Sway = 0.4f, ArmSwing = 0.04f, Lift = 0.08f };
    static readonly Paint White = 0xF2F0E8, Leather = 0x5A3D28;

    public static readonly FigureDesign Militiaman = FigureDesign.Living(
        Physique.Man with { Shoulders = 1.1f, Chest = 1.08f }, Tanned, Bearings.OnGuard, Wary, DressMilitiaman);

    public static readonly FigureDesign Deputy = FigureDesign.Living(Physique.Woman, Fair, Bearings.OnGuard, Wary, DressDeputy);

    public static readonly FigureDesign Medic = FigureDesign.Living(Physique.Man, Dark, Bearings.Anxious, Wary, DressMedic);

    public static readonly FigureDesign Courier = FigureDesign.Living(Physique.Woman, Tanned, Bearings.Anxious, Wary, DressCourier);

    /// <summary>
    /// Outfit 1 is bareheaded with a fringe and beard, outfit 2 has a cap and no beard, and any
    /// other has both cap and beard. The fringe and the cap hang on the same test, so they never
    /// meet.
    /// </summary>
    static void DressMilitiaman(Tailor t)
    {
        Paint jacket = t.OneOf(0x2F8FE8, 0x22B8C8, 0x4A6AF0), hair = t.OneOf(0x3A2A20, 0xB8863A, 0x1A1616);
        t.LivingHead(hair);
        t.Hair(hair, fringe: t.Outfit == 1);
        if (t.Outfit != 1) t.Cap(White, jacket);
        if (t.Outfit != 2) t.Beard(hair);
        t.Top(jacket, sleeves: 1.3f);
        t.Front(White, 0.12f, 12, 1.08f, 26);
        t.Bands(Bones.RightArm, White, 1.15f, 1.35f);
        t.Pouch(Leather, 0.62f, 180, size: 3.2f);
        t.Straps(Leather, 0.5f);
        t.Trousers(0xC9B184);
        t.Shoes(Leather, shaft: 0.4f);
        using (t.On(Bones.Item))
        {
            t.Kit.Rod(0xD9A62E, new(0, 0, -0.2f), new(0, 0, 0.68f), 0.02f);
            // The blade's pairs run along the handle and then up, which puts its edge at y =
            // -0.17. The fade ends at -0.18, so the steel is palest at the edge.
            t.Kit.Profile(0xD8382C, [(0.58f, 0.03f), (0.62f, 0.13f), (0.67f, 0.03f), (0.72f, -0.17f), (0.52f, -0.17f)], 0.03f)
                .Fade(Color.White, new(0, -0.1f, 0), new(0, -0.18f, 0));
        }
    }

    static void DressDeputy(Tailor t)
    {
        Paint shirt = 0x6FC0F5, gold = new(Color.Hex(0xF2C94A), Gloss: 1);
        t.LivingHead(0x7A3E1E, 0xC0605A);
        t.Ponytail(t.OneOf(0xA8562A, 0x1A1616, 0xD9BC6A), Leather, fringe: false);
        // Outfit 1 wears the cap and the rest the brimmed hat, so something always covers the
        // hair; that is why the ponytail has no fringe.
        if (t.Outfit == 1) t.Cap(0x23407A, gold);
        else t.BrimmedHat(t.OneOf(0xF2F0E8, 0xD9B47A, 0xC9A060), Leather, brim: 0.21f, height: 0.11f, curl: 1.4f);
        t.Top(shirt, sleeves: 0.7f, hem: 0.2f);
        t.Front(0x23407A, 0.5f, 6, 1.05f, 4);
        t.Blot(gold, 0.78f, -32, 0.06f);
        t.Belt(0x222226, gold);
        t.Pouch(0x222226, 0.06f, 85, size: 1.3f);
        t.Trousers(0x2F58A8);
        t.Shoes(0x222226, shaft: 0.7f);
        using (t.On(Bones.Item))
        {
            // Pairs are radius and then position: the bat is 0.016 thick at the grip and swells to
            // 0.04. AlongZ lays it along the item's z axis, the way the axe handle runs.
            t.Kit.Lathe(0xD9B47A, [(0.024f, -0.2f), (0.016f, -0.18f), (0.018f, 0.1f), (0.04f, 0.45f), (0.04f, 0.64f), (0.02f, 0.67f)])
                .AlongZ();
        }
    }

    static void DressMedic(Tailor t)
    {
        Paint green = 0x22B86A, hair = t.OneOf(0x1A1616, 0xB4B4B0, 0xA8562A), scrubs = t.OneOf(0x4FA8E8, 0x3ACFB4, 0x7A7AF0);
        t.LivingHead(hair, iris: 0x4A2C1C);
        t.Hair(hair);
        if (t.Outfit == 1) t.Beard(hair);
        t.Top(White, sleeves: 1.85f);
        t.Front(scrubs, 0.1f, 12, 1.08f, 26);
        t.Band(Bones.LeftArm, green, 0.3f, 0.6f);
        t.Trousers(scrubs);
        t.Coattails(White, 0.85f);
        t.Shoes(White);
        t.Straps(green, 0.5f);
        using (t.OnTrunk(0.62f, 180))
        {
            t.Kit.Box(green, 0.34f, 0.4f, 0.18f, bevel: 0.03f).At(0, 0, 0.08f);
            // Also adds the same bar turned by 90 degrees, which makes a cross. The pack's outer
            // face is at 0.08 + 0.09 = 0.17, so a centre of 0.172 leaves the cross just proud of
            // it.
            t.Kit.Box(White, 0.22f, 0.07f, 0.01f).Also(upright => upright.Turn(0, 0, 90)).At(0, 0, 0.172f);
        }
    }

    static void DressCourier(Tailor t)
    {
        Paint jacket = t.OneOf(0xFFD22E, 0xF2F0E8, 0x7AE04A), blue = 0x2F8FE8;
        t.LivingHead(0x26201E, 0xB0554A);
        // The fringe shows only in outfit 1, the one without a cap.
        t.LongHair(t.OneOf(0x26201E, 0xD9BC6A, 0x1A1616), 0.02f, fringe: t.Outfit == 1);
        if (t.Outfit != 1) t.Cap(blue, White);
        t.Top(jacket, sleeves: 1.85f);
        t.Wrap(blue, 0.58f, 0.68f, lift: 0.008f);
        t.Straps(0x2A2C30, 0.45f, lift: 0.016f);
        t.Trousers(blue, 1.1f);
        t.Shoes(White, shaft: 0.25f, sole: 0xE8642A);
        using (t.OnTrunk(0.7f, 180))
        {
            t.Kit.Box(blue, 0.38f, 0.42f, 0.26f, bevel: 0.025f).At(0, 0, 0.11f);
            // The stripe is 0.01 larger than the bag in width and depth and shares its centre in
            // both, so it stands out by 0.005 on each side.
            t.Kit.Box(White, 0.39f, 0.06f, 0.27f).At(0, 0.06f, 0.11f);
        }
    }
}
