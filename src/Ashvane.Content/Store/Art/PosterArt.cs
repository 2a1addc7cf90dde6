/*
 * Paints three worn advertising bills as sprites. Bill clips a drawing to the sheet, runs it and
 * then lays Weather over it, so the wear covers the picture too. The motifs are placed around
 * MotifX, and Sunburst, Bean and Plank are shared brushes for them. Random numbers come from fixed
 * seeds, so a bill is painted the same way whenever it is drawn.
 */
using static Ashvane.Content.Shape;

namespace Ashvane.Content;

/// <summary>Bills from the town's better days. Each keeps its picture to the left, and leaves the right to the words.</summary>
static class PosterArt
{
    public const float Width = 1040, Height = 500;

    /// <summary>
    /// Centre line of the pictures. The sunburst's glow has a radius of 250 and so ends at 520,
    /// half the sheet's width; keep motifs within that half, as the rest is for the words.
    /// </summary>
    const float MotifX = 270;

    /// <summary>
    /// Stays above the sprites, because static fields are set in the order they are written and the
    /// drawings read it.
    /// </summary>
    static readonly Shape Sheet = Block(0, 0, Width, Height);

    public static readonly Sprite Beans = Bill(seed: 1, p =>
    {
        Sunburst(p, 0xB5301F, 0xC9452A);
        Shape tin = $"M{MotifX - 120} 130v260a120 34 0 0 0 240 0v-260Z";
        // The label uses the same curve of 120 by 34 as the tin's base, at its lower and upper
        // edge, so it seems to wrap around the tin.
        Shape label = $"M{MotifX - 120} 168v190a120 34 0 0 0 240 0v-190a120 34 0 0 1 -240 0Z";
        p.Blur(Oval(MotifX + 24, 412, 150, 32), Ink.Black(0.5f), 12)
            .Fill(Oval(MotifX + 22, 76, 112, 44).Turn(-16, MotifX, 76), Ink.Across(0x8C949E, 0xE6EAEE, 0x9AA2AC))
            .Stroke(Oval(MotifX + 22, 76, 86, 31).Turn(-16, MotifX, 76), Ink.Black(0.2f), 3)
            .Fill(tin, Ink.Across(0x6E7680, 0xEEF1F4, 0xB4BBC4, 0x5A616B))
            .Fill(label, Ink.Across(0x14605C, 0x2FA79B, 0x1F8880, 0x0F4846))
            .Fill(Oval(MotifX, 130, 120, 34), 0xD5DAE0).Fill(Oval(MotifX, 131, 109, 27), 0x7A2410)
            .Fill(Oval(MotifX, 294, 82, 66), 0xF6E7C1).Stroke(Oval(MotifX, 294, 73, 57), 0xB5301F, 3);
        Bean(p, MotifX, 294, 1.9f, -18);

        var random = new Random(4);
        // Later beans are placed lower, from y 112 to about 142, so the nearer ones overlap those
        // behind. Their centres stay within 82 of the middle, inside the opening's radius of 109.
        for (int bean = 0; bean < 34; bean++) Bean(p, MotifX + random.Next(-82, 83), 112 + bean * 0.9f, 0.55f, random.Next(-50, 50));
    });

    public static readonly Sprite Radio = Bill(seed: 2, p =>
    {
        p.Fill(Sheet, Ink.Down(0x141A38, 0x2E2F5E, 0x7A4668, 0xE8874F));
        var random = new Random(9);
        for (int star = 0; star < 70; star++) p.Fill(Circle(random.Next((int)Width), random.Next(260), 0.6f + random.NextSingle()), Ink.White(0.6f));
        // The rings fade and thin as they grow: the first has radius 42, opacity 0.52 and width 9,
        // the sixth radius 252, opacity 0.02 and width 4. A seventh would need an opacity below
        // zero.
        for (int wave = 1; wave <= 6; wave++) p.Stroke(Circle(MotifX, 104, 42 * wave), Palette.Gold.WithAlpha(0.62f - 0.1f * wave), 10 - wave);

        p.Place(Ruins.Sprite, 32, Height - 212, scale: 0.82f)
            .Stroke($"M{MotifX - 78} 500L{MotifX} 110L{MotifX + 78} 500", 0x0C0C14, 9);
        for (float y = 160; y < Height; y += 56)
        {
            // Half the mast's width at the top and bottom of a lattice field. The legs spread 78
            // over 390, or one in five, from their tip at y 110: at 160 the half width is 10, and
            // 56 lower it is 21.2. The last field runs past the sheet and is clipped.
            float near = (y - 110) / 5, far = (y - 54) / 5;
            p.Stroke($"M{MotifX - near} {y}H{MotifX + near}L{MotifX - far} {y + 56}M{MotifX - near} {y}L{MotifX + far} {y + 56}", 0x0C0C14, 4);
        }

        p.Blur(Circle(MotifX, 104, 26), 0xFF5A3C, 14).Fill(Circle(MotifX, 104, 11), 0xFFE1C2);
    });

    public static readonly Sprite Hardware = Bill(seed: 3, p =>
    {
        Sunburst(p, 0x1B4A4C, 0x225A5A);
        var doorway = Block(MotifX - 120, 70, 240, 430);
        p.Fill(Block(MotifX - 140, 50, 280, 450), 0xEBDDBA).Fill(doorway, Ink.Down(0x0B0F0C, 0x2B3A1A));
        // The eyes sit at heights that the planks leave open: 192 lies between planks that end
        // near 156 and begin near 218, and 306 between 274 and 338. Moving a plank can cover them.
        foreach (var (x, y) in new[] { (-50, 192), (44, 306) })
            p.Blur(Oval(MotifX + x, y, 34, 10), Color.Hex(0xD9F25A, 0.5f), 8)
                .Fill(Of($"M{MotifX + x - 28} {y - 7}l22 7q-14 12 -22 -7Z").Mirror(MotifX + x), 0xF2FF9A);
        foreach (var (y, tilt) in new[] { (128, -7), (246, 6), (366, -5), (446, 4) }) Plank(p, y, tilt);

        // Drawn after the planks, so the hand lies over the boards instead of behind them.
        Shape hand = "M0 16l-34 6 -14 -10 -30 -4 -2 8 22 6 -34 4 1 9 30 -1 -28 14 5 8 28 -11 -16 18 7 6 26 -19 39 -6Z";
        p.Solid(hand.Move(MotifX - 84, 272), Ink.Down(0x9DB86A, 0x5E7A40), 2);
    });

    static Sprite Bill(int seed, Action<Painter> draw) => Painter.Drawing(Width, Height, p => p.Within(Sheet, () =>
    {
        // The seed feeds the wear and not the picture, which uses its own random numbers where it
        // needs them.
        draw(p);
        Weather(p, new Random(seed));
    }));

    static void Sunburst(Painter p, uint ground, uint rays)
    {
        p.Fill(Sheet, ground);
        // Eighteen rays, one per 20 degrees. A ray opens by 176 over a length of 1000, about 10
        // degrees, so rays and gaps are equally wide, and the length reaches beyond the farthest
        // corner.
        for (int angle = 0; angle < 360; angle += 20) p.Fill(Of($"M{MotifX} 260l1000 -88v176Z").Turn(angle, MotifX, 260), rays);
        p.Fill(Circle(MotifX, 260, 250), Ink.Outward(Color.Hex(0xFFD98A, 0.7f), Color.Hex(0xFFD98A, 0)));
    }

    static void Bean(Painter p, float x, float y, float scale, float degrees) => p.Place(() => p
        .Fill("M6 34q0 -18 15 -17q11 4 22 0q15 -1 15 17q-2 15 -26 15t-26 -15Z", Ink.Down(0xF29A45, 0xB8481A))
        .Stroke("M13 29q2 -6 8 -5", Ink.White(0.7f), 3), x, y, scale, degrees);

    static void Plank(Painter p, float y, float tilt)
    {
        Shape plank = Block(MotifX - 172, y - 28, 344, 56, 3), nail = Circle(MotifX - 134, y - 10, 4.5f) + Circle(MotifX - 128, y + 12, 4.5f);
        Shape grain = $"M{MotifX - 110} {y - 14}q70 8 180 -2M{MotifX - 60} {y + 2}q90 -6 170 4M{MotifX - 104} {y + 16}h120";
        // The shadow is moved after the plank is tilted, so it falls in the same direction
        // whatever the tilt.
        p.Blur(Tilted(plank).Move(4, 8), Ink.Black(0.55f), 5)
            .Solid(Tilted(plank), Ink.Down(0xE0A55C, 0xB4712F), 3)
            .Stroke(Tilted(grain), Ink.Black(0.17f), 2)
            .Fill(Tilted(nail.Mirror(MotifX)), 0x33363D);

        // Turns a part about the plank's own centre, which keeps wood, grain and nails together.
        Shape Tilted(Shape shape) => shape.Turn(tilt, MotifX, y);
    }

    // Folds, soot and a torn corner: it has hung in the ash for a long time.
    static void Weather(Painter p, Random random)
    {
        p.Stroke(Block(14, 14, Width - 28, Height - 28), Color.Hex(0xF6E7C1, 0.8f), 3)
            .Stroke($"M{Width / 2} 0V{Height}M0 {Height / 2}H{Width}", Ink.White(0.06f), 2)
            .Fill(Block(-200, -130, Width + 400, Height + 260), Ink.Outward(Color.Clear, Color.Clear, Color.Black.WithAlpha(0.5f)));
        for (int speck = 0; speck < 500; speck++)
            p.Fill(Circle(random.Next((int)Width), random.Next((int)Height), 0.4f + 1.4f * random.NextSingle()),
                speck % 3 == 0 ? Ink.White(0.1f) : Ink.Black(0.18f));

        // The outline begins and ends 8 below the sheet and runs 8 beyond its right edge, so only
        // the ragged side crosses the paper.
        Shape tear = $"M{Width - 92} {Height + 8}l22 -26 20 -4 12 -22 22 -8 24 -32v92Z";
        // The stroke comes first, and erasing then removes its inner half, which leaves a pale
        // torn edge about 3.5 wide. This has to be the last step, or later paint would fill the
        // missing corner.
        p.Stroke(tear, 0xE9DFC6, 7).Erase(tear);
    }
}
