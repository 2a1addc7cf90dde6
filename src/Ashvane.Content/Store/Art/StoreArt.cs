/*
 * Draws the three pass emblems through one method, so they share a gold shield and differ only in
 * field colour, charge and charge ink.
 */
using static Ashvane.Content.Shape;

namespace Ashvane.Content;

/// <summary>The emblems of the ladder's three tracks.</summary>
static class StoreArt
{
    public static readonly Sprite FreePass = Pass(Ink.Down(0x6F7888, 0x373D49), Star(32, 30, 13, 5.6f), Ink.Down(0xFFFFFF, 0xB9C0CC));

    public static readonly Sprite PremiumPass = Pass(Ink.Down(0x58B4EA, 0x1D558F), "M24 20h16l7 8 -15 17 -15 -17Z", Ink.Down(0xFFFFFF, 0x9BDDFB));

    public static readonly Sprite VipPass =
        Pass(Ink.Down(0xA862E0, 0x4B2380), "M20 40l-3 -18 9 7 6 -12 6 12 9 -7 -3 18Z", Ink.Down(0xFFEFA8, 0xE5A62E));

    static Sprite Pass(Ink field, Shape charge, Ink chargeInk) => Painter.Illustration(p =>
    {
        Shape shield = "M32 4q11 6 24 6v20q0 20 -24 31q-24 -11 -24 -31v-20q13 0 24 -6Z";
        // The field is the same shield at 0.84 of its size, painted over the gold one, so what
        // remains uncovered forms the rim. The charge comes last to lie on top.
        p.Solid(shield, Ink.Down(0xFBE3A0, 0xA87526)).Fill(shield.Scale(0.84f), field)
            .Edge(shield.Scale(0.84f), Ink.Black(0.45f)).Solid(charge, chargeInk, 0.8f);
    });
}
