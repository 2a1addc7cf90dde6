/*
 * Models the hero's lower garments, one method for each, by calls on the Tailor it is given. Most
 * go through Wear for trousers, belt and shoes, then add trim; CamoPants makes those calls itself,
 * because only its cloth goes through Camouflage. Holster and KneePads are shared extras fixed to
 * leg joints.
 */
namespace Ashvane.Content;

// The lower body, with its belt and boots.
public static partial class HeroGear
{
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
        // Spans the end of the cloth at 0.55, so the pale hem covers the cut edge.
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
        // The tears are strips of skin colour laid over whole cloth, not holes.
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
            // Six bands meet end to end from 0.1 to 1.54, inside the group so that Camouflage gets
            // them along with the trousers.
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
        // Holds until the method ends, so both boxes are placed from the right thigh's joint, with
        // +X pointing away from the body.
        using var thigh = t.On(Bones.RightThigh);
        t.Kit.Box(paint, 0.04f, 0.17f, 0.075f, bevel: 0.012f).At(0.095f, -0.22f, 0);
        t.Kit.Box(Black, 0.026f, 0.04f, 0.09f).At(0.097f, -0.12f, -0.02f);
    }

    static void KneePads(Tailor t, Paint paint)
    {
        // The shin's joint is the knee, and the figure faces +Z, so the pad sits just in front of
        // the knee.
        using (t.OnBoth(Bones.RightShin)) t.Kit.Box(paint, 0.095f, 0.12f, 0.05f, bevel: 0.02f).At(0, -0.01f, 0.066f);
    }
}
