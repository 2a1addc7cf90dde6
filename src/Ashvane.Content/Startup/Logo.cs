/*
 * Draws the logo once as vector shapes into a sprite. Word sets the letter outlines side by side,
 * Vane and Crow give the rest, and the drawing callback cuts the cracks out of the word and paints
 * from back to front: shadow, glow, letters, vane, crow. The order of painting decides what covers
 * what.
 */
using static Ashvane.Content.Shape;

namespace Ashvane.Content;

/// <summary>The game's name, cracked and glowing at the foot, over the arrow of a weather vane with a crow on it.</summary>
public static class Logo
{
    const float Width = 720, Height = 250, LetterGap = 9, Left = 66, Top = 84;

    /// <summary>
    /// Must stay above Letters, which copies its value: static fields are initialised in the order
    /// they are written.
    /// </summary>
    static readonly (string Outline, float Width) A = ("M0 100L27 0H53L80 100H57L53 83H27L23 100Z M31 64H49L40 27Z", 80);

    static readonly (string Outline, float Width)[] Letters =
    [
        A,
        ("M13 0H66V21H22V39H55L68 52V87L55 100H0V79H46V60H13L0 47V13Z", 68),
        ("M0 0H23V39H48V0H71V100H48V61H23V100H0Z", 68),
        ("M0 0H24L41 68L58 0H82L54 100H28Z", 62),
        A,
        ("M0 0H23L50 54V0H72V100H49L22 46V100H0Z", 72),
        ("M0 0H64V21H23V39H56V60H23V79H64V100H0Z", 64),
    ];

    public static readonly Sprite Sprite = Painter.Drawing(Width, Height, p =>
    {
        var word = Word() - Line("M60 150L150 138L196 152L290 128L338 143L430 122L486 140L566 118L660 132", 2.2f);
        var vane = Vane();
        p.Blur((word + vane).Move(0, 5), Ink.Black(0.75f), 9);
        // Only the part of the letters below y 154 glows, the lowest 30 of their 100 units.
        p.Blur(word & Block(0, Top + 70, Width, 40), Palette.Ember.WithAlpha(0.8f), 14);
        p.Stroke(word, 0x1A1014, 6).Fill(word, Ink.Down(0xFFFBF0, 0xECE6D8, 0xE8D2B0, 0xF59A48, 0xD9481A)).Edge(word, Ink.White(0.35f), 1.2f);
        p.Stroke(vane, 0x1A1014, 4).Fill(vane, Ink.Across(0xB8381A, 0xF2792B, 0xFFC070));
        p.Stroke(Crow(), Palette.Ember, 2.5f).Fill(Crow(), 0x15121A).Fill(Circle(541, 31, 1.8f), 0xFFC070);
    });

    /// <summary>
    /// The letters and gaps add up to 548, so from x 86 the word ends at 634, centred in the width
    /// of 720. A changed letter or gap needs a new start.
    /// </summary>
    static Shape Word()
    {
        float x = Left + 20;
        var word = Block(0, 0, 0, 0);
        foreach (var (outline, width) in Letters)
        {
            word += Of(outline).Move(x, Top);
            x += width + LetterGap;
        }

        return word;
    }

    static Shape Vane() => Block(70, 207, 560, 5) + "M684 209.5L622 192L634 209.5L622 227Z"
        + "M36 194H52L66 209.5L52 225H36L50 209.5Z M58 194H74L88 209.5L74 225H58L72 209.5Z M80 194H96L110 209.5L96 225H80L94 209.5Z"
        + "M360 197L372.5 209.5L360 222L347.5 209.5Z";

    static Shape Crow() => Of("M0 12L14 6Q20 -2 29 3Q34 7 36 14Q58 20 72 42L92 60L84 62L86 66L58 51L48 50L47 60H43L43 49L38 48L36 60H32L33 45Q16 36 15 14Z")
        .Move(520, 22);
}
