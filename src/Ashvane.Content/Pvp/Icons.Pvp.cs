/*
 * Draws two PVP sprites and keeps them in static fields for the panels to share. Both are layered
 * from back to front, so the order of the drawing calls matters.
 */
using static Ashvane.Content.Painter;
using static Ashvane.Content.Shape;

namespace Ashvane.Content;

public static partial class Icons
{
    /// <summary>The PVP crest at poster size, between steel wings.</summary>
    public static readonly Sprite ArenaCrest = Drawing(400, 190, p => p.Place(() =>
    {
        // Counting down lays the short, dark, lowest feather first: feather 3 has reach 23 and top
        // 38.5, feather 0 has reach 44 and top 16. Each longer one then overlaps the one below by
        // 0.5.
        for (int feather = 3; feather >= 0; feather--)
        {
            float reach = 44 - 7 * feather, top = 16 + 7.5f * feather, lift = 11 - 3 * feather;
            var blade = Of($"M52 {top}L{56 + reach} {top - lift}L{49 + reach} {top - lift + 8.5f}L52 {top + 8}Z");
            p.Solid(blade.Mirror(), Ink.Down(Palette.Bone.Shade(0.9f - 0.1f * feather), Palette.Steel), bevel: 0.6f);
        }

        Crest(p, Crimson, SwordsShape);
    }, 200, 95, scale: 2.85f));

    /// <summary>A rosette with room for a rank's number.</summary>
    public static readonly Sprite RankBadge = Illustration(p => p
        .Solid(Shape.Star(32, 32, 30, 25, points: 12), Gilt)
        .Fill(Circle(32, 32, 19), Ink.Down(0x343945, 0x121419)).Edge(Circle(32, 32, 19), Ink.Black(0.6f)));
}
