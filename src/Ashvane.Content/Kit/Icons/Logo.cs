/*
 * Paints the title picture from the back forward: glow and shadow, arrow, letters, their wear,
 * then sparks. Letters, arrow and cracks share one set of letter units and pass through OnSheet,
 * which keeps them in register when the lean, scale or place changes. Both random sequences have
 * fixed seeds, so each painting scatters its flecks and sparks alike.
 */
using SkiaSharp;
using static Ashvane.Content.Shape;

namespace Ashvane.Content;

/// <summary>The game's name in cracked, smouldering letters. The V is the spindle of a weather vane's arrow.</summary>
public static class Logo
{
    const float Width = 720, Height = 240, Lean = -0.14f;

    static readonly (float X, string Outline)[] Letters =
    [
        (0, LetterA),
        (85, "M14 0H66V21H24V39H54L68 53V86L54 100H0V79H45V60H15L1 46V14Z"),
        (163, "M0 0H23V39H45V0H68V100H45V61H23V100H0Z"),
        (237, "M-2 -14H24L43 84L62 -14H88L43 160Z"),
        (311, LetterA),
        (398, "M0 0H23L48 56V0H70V100H47L22 44V100H0Z"),
        (478, "M0 0H62V21H23V39H54V60H23V79H62V100H0Z"),
    ];

    const string LetterA = "M0 100L28 0H52L80 100H57L52 81H28L23 100ZM33 62H47L40 31Z";

    const string Cracks = "M20 38l14 9 -4 9 12 8M108 -2l8 12 -5 12M120 58l14 14 -3 10 9 20M160 70l16 -8 12 5M205 22l12 9 16 -3"
        + "M338 14l12 12 14 -3M362 70l13 6 12 -5M396 62l13 9 13 -4M444 18l12 12 14 2M497 38l12 11 -3 13M512 77l6 12 -4 13";

    public static readonly Sprite Sprite = Painter.Drawing(Width, Height, p =>
    {
        var word = OnSheet(Letters.Select(letter => Of(letter.Outline).Move(letter.X, 0)).Aggregate((all, letter) => all + letter));
        // Only the V, which reaches down to y 160, crosses the arrow; cutting out the swollen word
        // leaves a gap around it.
        var arrow = OnSheet(Arrow) - word.Swell(5);
        p.Blur(word.Move(0, 6), Palette.Ember.WithAlpha(0.55f), 13).Blur(word.Swell(3).Move(0, 4), Ink.Black(0.85f), 4);
        p.Blur(arrow, Palette.Ember, 5).Solid(arrow, Ink.Across(0xC8372D, 0xF2792B, 0xFFC46B), 0.8f);
        p.Solid(word.Move(1.5f, 4), 0x4A1A0C, 0).Solid(word, Ink.Down(0xFFFDF5, 0xF1EADA, 0xD9C3A2, 0xF2792B, 0xE0521A, 0xA82A14), 2);
        p.Within(word, () => Weather(p));
        Sparks(p);
    });

    static Shape Arrow => Of("M40 118H500V124H40Z") + "M488 108L544 121L488 134L497 121Z"
        + "M-6 109H8L20 121L8 133H-6L6 121Z" + "M14 109H28L42 121L28 133H14L26 121Z";

    /// <summary>
    /// The skew shifts x by -0.14 y, so feet move left while points at y 0 stay: (0, 100) goes to
    /// (-14, 100), then about (-16, 114), then (46, 156).
    /// </summary>
    static Shape OnSheet(Shape shape) => shape.Transform(SKMatrix.CreateSkew(Lean, 0)).Scale(1.14f, 0, 0).Move(62, 42);

    static void Weather(Painter p)
    {
        var cracks = OnSheet(Cracks);
        // Blur fills an area, so the open cracks are first widened into one; Stroke follows them
        // as they are.
        p.Blur(Line(cracks, 4), Palette.Ember.WithAlpha(0.8f), 2).Stroke(cracks, 0x3A160B, 1.6f);

        var random = new Random(5);
        for (int fleck = 0; fleck < 420; fleck++)
            p.Fill(Oval(random.NextSingle() * Width, random.NextSingle() * Height, 0.5f + random.NextSingle() * 2, 0.7f),
                Color.Hex(0x2B2018, 0.3f));
    }

    static void Sparks(Painter p)
    {
        var random = new Random(11);
        for (int spark = 0; spark < 26; spark++)
        {
            float x = random.Next(90, 700), y = random.Next(8, 40), size = 0.8f + random.NextSingle() * 1.5f;
            // Turned about its own centre, so that it stays at x, y.
            var flake = Oval(x, y, size * 1.7f, size * 0.7f).Turn(-45, x, y);
            p.Blur(flake.Swell(1), Palette.Ember, 2).Fill(flake, 0xFFC98A);
        }
    }
}
