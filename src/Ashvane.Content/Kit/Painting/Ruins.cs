/*
 * Paints a skyline as two rows of silhouettes, and a separate glowing sky. The far row is taller
 * and paler; the near one is lower, darker and has about one window in twenty lit. Street works
 * from left to right and asks Building for each outline, taking a row's choices from one seeded
 * Random, so the picture repeats.
 */
using static Ashvane.Content.Shape;

namespace Ashvane.Content;

/// <summary>The burnt-out town that stands behind the full windows.</summary>
static class Ruins
{
    public const float Width = 1280, Height = 300;

    /// <summary>The night over it, lit from below by its fires.</summary>
    public static readonly Sprite Sky = Painter.Soft(320, 180, p => p
        .Fill(Block(0, 0, 320, 180), Ink.Down(0x1E222B, 0x15161C, 0x17131A))
        .Fill(Oval(160, 180, 250, 125), Ink.Outward([.. new[] { 0.42f, 0.24f, 0.1f, 0.03f, 0 }.Select(Palette.Ember.WithAlpha)])));

    public static readonly Sprite Sprite = Painter.Drawing(Width, Height, p =>
    {
        Street(p, new Random(3), tallest: 250, Ink.Down(0x1E1B21, 0x33211C), lit: 0);
        Street(p, new Random(8), tallest: 150, Ink.Down(0x111116, 0x140F10), lit: 0.05f);
    });

    static void Street(Painter p, Random random, int tallest, Ink ink, float lit)
    {
        // With tallest 250, a roof line at x 0 stands 125 to 249 high, and at x 640 half that.
        for (float x = -10; x < Width;)
        {
            // The roofs dip toward the middle, where a screen has most to show.
            float width = random.Next(44, 104), top = Height - random.Next(tallest / 2, tallest) * (0.5f + MathF.Abs(x / Width - 0.5f));
            p.Fill(Building(random, x, top, width), ink);
            for (float y = top + 26; y < Height; y += 16)
            {
                for (float window = x + 8; window < x + width - 10; window += 12)
                {
                    // A number is drawn even when lit is 0 and no window can pass, so changing the
                    // window grid also changes the buildings that follow.
                    if (random.NextSingle() < lit) p.Fill(Block(window, y, 4, 7), Palette.Ember.WithAlpha(0.3f));
                }
            }

            x += width - 2;
        }
    }

    /// <summary>
    /// Each outline must end at x + width. The first does, as 0.3 width + 7 + 9 + 8 + 0.7 width -
    /// 24 is the width; the chimneys need up to 40 units, within Street's least width of 44.
    /// </summary>
    public static Shape Building(Random random, float x, float top, float width) => random.Next(4) switch
    {
        0 => $"M{x} {Height}V{top}h{width * 0.3f}l7 14 9 -5 8 18 {width * 0.7f - 24} -4V{Height}Z",
        1 => $"M{x} {Height}V{top}h12v-8h8v-26h2v26h10v8H{x + width}V{Height}Z",
        2 => $"M{x} {Height}V{top + 18}l{width / 2} -18 {width / 2} 18V{Height}Z",
        _ => $"M{x} {Height}V{top}h8l2 -34h6l2 34h8v-9h12v9H{x + width}V{Height}Z",
    };
}
