/*
 * Builds the walkers in working clothes as static designs, through the same Walker factory and
 * dressing methods as the other walkers. A with on a Physique adjusts a stock body for one design
 * and leaves the stock one unchanged. The dressing methods put head and headgear on first, then
 * clothes, then gear and wounds. Overlapping layers are kept apart by lift, so a new layer needs a
 * value that clears those it crosses.
 */
using static Ashvane.Content.Complexions;
using static Ashvane.Content.FigureDesign;

namespace Ashvane.Content;

/// <summary>The walkers who died in their working clothes.</summary>
public static class Workers
{
    public static readonly FigureDesign Mechanic = Walker(
        Physique.Stout, Mouldy, Bearings.Slouch, new Gait(1.2f) { Limp = 0.6f, Sway = 1.4f }, Attacks.Smash, DressMechanic);

    public static readonly FigureDesign Dockhand = Walker(
        Physique.Man with { Shoulders = 1.1f, Chest = 1.1f, Brawn = 1.15f },
        Drowned,
        Bearings.Groping,
        new Gait(1.3f) { Limp = 0.7f, ArmSwing = 0.12f },
        Attacks.Claw,
        DressDockhand);

    public static readonly FigureDesign Farmhand = Walker(
        Physique.Thin with { Legs = 1.06f },
        Sallow,
        Bearings.Slouch,
        new Gait(1.3f) { Limp = 1, ArmSwing = 0.3f },
        Attacks.Claw,
        DressFarmhand) with
    {
        Cries = Cries.Rasping,
    };

    public static readonly FigureDesign Nurse = Walker(
        Physique.Woman, Ashen, Bearings.Rigid, new Gait(1.5f) { Limp = 0.7f, ArmSwing = 0.08f }, Attacks.Claw, DressNurse);

    public static readonly FigureDesign Hazmat = Walker(
        Physique.Stout with { Belly = 1.15f, Legs = 1 },
        Mouldy,
        Bearings.Reaching,
        new Gait(1.3f) { Sway = 1.5f, ArmSwing = 0.07f },
        Attacks.Grab,
        DressHazmat) with
    {
        Cries = Cries.Heavy,
    };

    public static readonly FigureDesign Soldier = Walker(
        Physique.Man with { Shoulders = 1.06f, Limbs = 1.06f },
        Ashen,
        Bearings.Groping,
        new Gait(1.4f) { Limp = 0.9f, ArmSwing = 0.12f },
        Attacks.Smash,
        DressSoldier);

    static void DressMechanic(Tailor t)
    {
        Paint overalls = t.OneOf(0x4E7A8C, 0xB8783A, 0x8A9088);
        t.DeadHead(EmberEyes);
        // No fringe, since the cap covers the forehead.
        t.Hair(0x3A2E26, fringe: false);
        t.Cap(0xD9D2BE, 0x2E6A4A);
        t.Top(overalls, sleeves: 1.1f);
        // An open collar: the panel starts 1 wide at level 0.62 and spreads to 36 at the neck,
        // which makes a V.
        t.Front(0xD9D2BE, 0.62f, 1, 1.08f, 36);
        t.Patch(0xEDE8DA, (0.7f, -48, -26), (0.8f, -48, -26));
        t.Belt(0x4A2C1C, 0xB9B4A6, lift: 0.03f);
        t.Pouch(0x7A5230, 0.06f, 70, size: 1.5f);
        t.Trousers(overalls.Shade(0.9f), whole: true);
        t.Shoes(0x2E2A28, shaft: 0.25f);
        t.Blot(0x1E2228, 0.42f, -25, 0.16f);
        t.Ribs(0.62f, 42);
    }

    static void DressDockhand(Tailor t)
    {
        Paint vest = t.OneOf(0xF07A22, 0xC4E03A), reflector = new(Color.Hex(0xE8EAD8), Glow: 0.25f);
        t.DeadHead(EmberEyes);
        t.HardHat(t.OneOf(0xEBC232, 0xE6E4D8, 0x4A8AD0));
        t.Top(0x4A525C, sleeves: 0.7f);
        // Half a vest, from near the front round to the back at 180, which Mirror completes. The
        // opening is twice the start angle: 16 degrees at the bottom and 44 at the top.
        t.Patch(vest, (0.14f, 8, 180), (1.06f, 22, 180), lift: 0.016f).Mirror();
        // The bands are raised to 0.022 to lie over the vest at 0.016. They start at 16 and 18
        // degrees, farther round than the vest's edge at these levels, so they don't hang over the
        // opening.
        t.Patch(reflector, (0.36f, 16, 180), (0.46f, 18, 180), lift: 0.022f).Mirror();
        t.Patch(reflector, (0.66f, 22, 180), (0.76f, 24, 180), lift: 0.022f).Mirror();
        t.Trousers(0x3A4658);
        t.Shoes(0x9A6A34, shaft: 0.35f);
        t.Drool();
    }

    static void DressFarmhand(Tailor t)
    {
        Paint denim = t.OneOf(0x5A83B0, 0x9A7A4A, 0x6A8A5A);
        t.DeadHead(EmberEyes);
        t.Hair(0x9A8A6A, fringe: false);
        t.Beard(0x9A8A6A);
        t.BrimmedHat(new Paint(Color.Hex(0xD9BC6A), Mottle: 0.12f), 0x8A2F2A, brim: 0.25f, height: 0.1f, curl: 0.5f);
        t.Top(0xD8C9A8, sleeves: 1.3f).Spatter(0xB5573E, 0.4f);
        t.Wrap(denim, 0.02f, 0.4f, lift: 0.022f);
        // The bib starts at level 0.4, where the wrap of the same denim ends, so the two read as
        // one pair of dungarees. Changing one level means changing the other.
        t.Front(denim, 0.4f, 44, 0.78f, 32, lift: 0.02f);
        t.Straps(denim, 0.4f, lift: 0.016f);
        t.Trousers(denim, 1.7f);
        t.Shoes(0x4C5A3C, shaft: 0.45f);
        // Level 0.55 falls on the bib, whose lift is 0.02; the blood needs its 0.026 to show on
        // top.
        t.Blot(Tailor.Blood, 0.55f, 10, 0.15f, lift: 0.026f);
    }

    static void DressNurse(Tailor t)
    {
        Paint scrubs = t.OneOf(0x58BFC0, 0xB49AD8, 0x7AA8E0);
        t.DeadHead(EmberEyes);
        t.LongHair(0x2A2226, 0.03f, fringe: false);
        using (t.OnHead()) t.Dome(0xE6EEF0, 0.178f, 0.026f).Jitter(0.006f);
        t.Top(scrubs, sleeves: 0.6f, hem: 0);
        // The neckline is not cut out: a V in the skin's own paint is laid over the scrubs.
        t.Front(t.Skin, 0.82f, 1, 1.09f, 45);
        t.Patch(0xEDE8DA, (0.56f, -42, -24), (0.7f, -42, -24), lift: 0.012f);
        t.Bands(Bones.RightArm, 0xE6EEF0, 1.55f, 1.9f, lift: 0.008f);
        t.Trousers(scrubs.Shade(0.88f));
        t.Shoes(0xE6EEF0);
        t.Blot(Tailor.Blood, 0.36f, 14, 0.24f);
    }

    static void DressHazmat(Tailor t)
    {
        Paint suit = t.OneOf(0xE6E4D8, 0xE6C83A, 0x9AC4DC).Glossy(0.3f), rubber = 0x2A2C30, warning = 0xE8642A;
        t.DeadHead(EmberEyes);
        t.Hood(suit);
        // The lenses glow in the eye colour given to DeadHead, so the mask keeps the same stare.
        t.GasMask(rubber, new Paint(EmberEyes, Glow: 1), warning);
        t.Top(suit, sleeves: 1.8f, gloves: warning);
        t.Bands(Bones.RightArm, warning, 1.6f, 2);
        t.Front(warning, 0.15f, 4, 1.04f, 5);
        t.Belt(rubber, 0xB9B4A6, lift: 0.03f);
        // Mirror comes after At, so the copy lands at x = -0.08. With a radius of 0.075 the two
        // tanks stand 0.01 apart; a radius above 0.08 would make them overlap.
        using (t.OnTrunk(0.62f, 180)) t.Kit.Cylinder(0x7A8288, 0.075f, 0.46f, bevel: 0.025f).At(0.08f, -0.24f, 0.07f).Mirror();
        t.Trousers(suit, whole: true);
        t.Shoes(rubber, shaft: 0.6f);
        t.Ribs(0.56f, -40);
    }

    static void DressSoldier(Tailor t)
    {
        Paint fatigues = t.OneOf(0x6E8250, 0x7A8692, 0x9A8A62).Mottled(0.3f), webbing = 0xB09A68;
        t.DeadHead(EmberEyes);
        t.Helmet(fatigues.Mottled(0.15f));
        t.Top(fatigues, sleeves: 1.8f);
        t.Wrap(webbing, 0.3f, 0.86f, lift: 0.024f);
        t.Straps(webbing, 0.84f, lift: 0.02f);
        // Three pouches across the front at level 0.46, within the webbing's 0.3 to 0.86. The next
        // call uses the same method at angle 180 and a much larger size to make the backpack.
        foreach (float angle in (float[])[-30, 0, 30]) t.Pouch(webbing.Shade(0.85f), 0.46f, angle, size: 1.15f);
        t.Pouch(fatigues.Shade(0.8f), 0.62f, 180, size: 3.6f);
        t.Trousers(fatigues);
        t.Shoes(0x2E2A28, shaft: 0.5f);
        // Raised above the webbing's 0.024, so that the drool runs over it and not beneath.
        t.Drool(lift: 0.03f);
    }
}
