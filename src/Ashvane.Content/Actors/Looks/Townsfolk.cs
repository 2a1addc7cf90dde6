/*
 * Builds the ordinary walkers in everyday clothes as static designs. Walker joins body, skin,
 * stance, gait, attack and dressing method, and a with expression replaces the cries where a thin
 * body should rasp. Each dressing method begins with DeadHead and then adds hair, clothes, and
 * blood or wounds. OneOf chooses among three colours, so walkers of one design need not match. A
 * colour that several garments share is picked once and kept in a local.
 */
using static Ashvane.Content.Complexions;
using static Ashvane.Content.FigureDesign;

namespace Ashvane.Content;

/// <summary>The walkers who were only passing by.</summary>
public static class Townsfolk
{
    public static readonly FigureDesign Townsman = Walker(
        Physique.Man, Sallow, Bearings.Reaching, new Gait(1.3f) { Limp = 0.8f, ArmSwing = 0.07f }, Attacks.Claw, DressTownsman);

    public static readonly FigureDesign Shopper = Walker(
        Physique.Woman, Ashen, Bearings.Groping, new Gait(1.4f) { Limp = 0.5f, ArmSwing = 0.12f }, Attacks.Grab, DressShopper);

    public static readonly FigureDesign Clerk = Walker(
        Physique.Thin, Drowned, Bearings.Rigid, new Gait(1.3f) { Limp = 1, ArmSwing = 0.08f }, Attacks.Grab, DressClerk) with
    {
        Cries = Cries.Rasping,
    };

    public static readonly FigureDesign Waitress = Walker(
        Physique.Woman, Mouldy, Bearings.Reaching, new Gait(1.4f) { Limp = 0.3f, ArmSwing = 0.07f }, Attacks.Claw, DressWaitress);

    public static readonly FigureDesign Widow = Walker(
        Physique.Woman with { Legs = 1.05f, Limbs = 0.76f },
        Bruised,
        Bearings.Rigid,
        new Gait(1.4f) { Stride = 0.66f, Sway = 0.6f, ArmSwing = 0.06f },
        Attacks.Grab,
        DressWidow);

    public static readonly FigureDesign Jogger = Walker(
        Physique.Woman, Sallow, Bearings.Charging, Gait.Run(2.6f), Attacks.Claw, DressJogger);

    /// <summary>
    /// Gait.Run returns a finished gait, so changes to it go through with, which leaves the plain
    /// run of the Jogger as it was.
    /// </summary>
    public static readonly FigureDesign Hoodie = Walker(
        Physique.Thin, Ashen, Bearings.Charging, Gait.Run(2.6f) with { Limp = 0.3f, Sway = 1.1f }, Attacks.Grab, DressHoodie) with
    {
        Cries = Cries.Rasping,
    };

    static void DressTownsman(Tailor t)
    {
        t.DeadHead(EmberEyes);
        t.Hair(t.OneOf(0x4A3426, 0xB89A58, 0x8A8A88));
        t.Top(t.OneOf(0xB8483A, 0xC9A23E, 0x6A9AC8), sleeves: 1.5f);
        t.Front(0xD9D2BE, 0.12f, 20, 1.08f, 30);
        t.Trousers(t.OneOf(0x4A6A94, 0x4E5E48, 0x8A7458));
        t.Shoes(0x5A3D28);
        t.Drool();
        // Ribs and Rip take a trunk level and an angle, where 0 is the front and 180 the back: the
        // ribs show at the front on one side, the tear is behind.
        t.Ribs(0.55f, 48);
        t.Rip(0.7f, 200);
    }

    static void DressShopper(Tailor t)
    {
        // One pick for the front panel, the legs and the skirt, which have to read as a single
        // dress.
        Paint dress = t.OneOf(0xE0B23E, 0x8AB0E0, 0xD86A5A);
        t.DeadHead(EmberEyes);
        t.LongHair(t.OneOf(0x8A4522, 0x2E2420, 0xC9B47A), 0.1f);
        t.Top(t.OneOf(0x3F8F8A, 0xE0D8C4, 0x6A7A3E), sleeves: 1.7f);
        t.Front(dress, 0.1f, 34, 0.94f, 26);
        // Length 0 leaves the legs bare; the skirt does the covering.
        t.Trousers(dress, length: 0);
        t.Skirt(dress, 0.95f);
        t.Shoes(0x9A2F2A);
        t.Drool();
        // The bag's strap: a strip that climbs from around -65 degrees at the hip to around 54 at
        // the shoulder. Its lower end lies near the pouch at -80, so move the two together.
        t.Patch(0x4A2C1C, (0.1f, -72, -58), (1.04f, 44, 64), lift: 0.02f);
        t.Pouch(0x6B3F24, 0.02f, -80, size: 2.1f);
    }

    static void DressClerk(Tailor t)
    {
        t.DeadHead(EmberEyes);
        t.Hair(t.OneOf(0x26232A, 0x9A9A96, 0x7A4A26));
        t.Top(t.OneOf(0xE2E0D6, 0xA8C8E6, 0xE6D8A8), sleeves: 1.85f);
        // Front takes a level and a half width for each end. The tie narrows upward from 9 at
        // level 0.4 to 4 at the collar, and the next call closes it downward from 9 to 0.5. Both
        // use level 0.4, width 9 and the same lift, or the seam would show.
        t.Front(0xB92F2B, 0.4f, 9, 1.04f, 4, lift: 0.02f);
        t.Front(0xB92F2B, 0.32f, 0.5f, 0.4f, 9, lift: 0.02f);
        t.Lapels(0xF4F2EA);
        t.Straps(0x33343C, 0.15f);
        t.Trousers(t.OneOf(0x50525E, 0x8A7A5E, 0x3A4A66), whole: true);
        t.Shoes(0x222226);
        t.Blot(Tailor.Blood, 0.45f, -48, 0.2f);
        t.Rip(0.62f, 170);
    }

    static void DressWaitress(Tailor t)
    {
        Paint uniform = t.OneOf(0xE58A9A, 0x7ACFB4, 0xE6C25A), linen = 0xEDE8DA;
        t.DeadHead(EmberEyes);
        t.Bun(t.OneOf(0xD9BC6A, 0x9A3E22, 0x2E2420));
        // The cap is tilted about its own origin before At lifts it onto the head; the other way
        // round, the turn would also swing it aside.
        using (t.OnHead()) t.Kit.Prism(linen, 0.15f, 0.06f, 0.03f, 0.1f, 0.01f).Turn(-15, 0, 8).At(0, 0.255f, 0.05f);
        t.Top(uniform, sleeves: 0.55f);
        t.Front(linen, 0.2f, 40, 0.8f, 28);
        t.Straps(linen, 0.78f);
        t.Trousers(uniform, length: 0);
        t.Skirt(uniform, 0.8f);
        // Blood deepens along a slanted line, from the middle at height 0.85 to a point lower and
        // to one side, so the stain is uneven.
        t.Apron(linen, 0.58f).Fade(Tailor.Blood.Color, new(0, 0.85f, 0), new(0.2f, 0.5f, 0));
        t.Shoes(linen, shaft: 0.2f);
        t.Drool();
    }

    static void DressWidow(Tailor t)
    {
        Paint gown = t.OneOf(0xD5D3E0, 0xD8C8A8, 0xA8B8D8), lace = 0x2E2838;
        t.DeadHead(EmberEyes);
        t.LongHair(lace, 0.3f, fringe: false);
        // The negative curl bends the brim the opposite way from the other brimmed hats, which use
        // positive values.
        t.BrimmedHat(lace, 0x8A2F4A, brim: 0.23f, height: 0.08f, curl: -0.6f);
        t.Top(gown, sleeves: 1.85f);
        t.Wrap(lace, 0.18f, 0.5f, lift: 0.012f);
        t.Trousers(gown, length: 1.3f, whole: true);
        // The gown turns to the colour of dirt between height 0.5 and 0.05, so the soiling is
        // strongest at the hem.
        t.Skirt(gown, 1.65f, flare: 1.7f).Fade(Color.Hex(0x5A4A48), new(0, 0.5f, 0), new(0, 0.05f, 0));
        t.Shoes(lace);
        t.Drool();
    }

    static void DressJogger(Tailor t)
    {
        Paint track = t.OneOf(0xB64BA6, 0x3AA0D0, 0xE8823A), stripe = 0xEDE8DA;
        t.DeadHead(EmberEyes);
        t.Ponytail(t.OneOf(0x2E2420, 0xC9B47A, 0x6A3A22), stripe);
        t.Top(track, sleeves: 1.85f);
        t.Wrap(stripe, 0.6f, 0.7f, lift: 0.008f);
        t.Band(Bones.RightArm, stripe, 0.4f, 0.55f);
        // Same pick as the jacket, in another shade, so the suit matches whichever colour comes
        // up.
        t.Trousers(track.Shade(0.62f), 1.6f);
        t.Shoes(0x55D0C8, sole: stripe);
        t.Drool();
        t.Rip(0.38f, 40);
    }

    static void DressHoodie(Tailor t)
    {
        Paint fleece = t.OneOf(0x4F9A4A, 0xB4B8BC, 0x8A6AC0);
        t.DeadHead(EmberEyes);
        t.Hood(fleece);
        t.Top(fleece, sleeves: 1.9f, hem: 0);
        // The pocket is a shaded panel raised by 0.014, set low on the front and narrowing upward
        // from 42 to 28.
        t.Front(fleece.Shade(0.72f), 0.16f, 42, 0.42f, 28, lift: 0.014f);
        // One drawstring, 3 to 4 degrees wide and just off the middle; Mirror adds its twin on the
        // other side.
        t.Patch(0xEDE8DA, (0.68f, 10, 13), (1, 14, 18), lift: 0.02f).Mirror();
        t.Trousers(0x3A3F4C, whole: true);
        t.Shoes(0xC8372D, shaft: 0.15f, sole: 0xEDE8DA);
        t.Ribs(0.62f, -52);
    }
}
