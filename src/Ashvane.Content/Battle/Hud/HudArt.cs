/*
 * Draws the sprites of the battle's screen in code and keeps each in a static field, so that all
 * users share one drawing. Shapes are built from paths and simple figures, joined with + and cut
 * with -, and then painted in layers, where later calls cover earlier ones. Sight, Arrow and
 * Shadow hold what several drawings have in common. The drawings that scatter marks use fixed
 * seeds, so they come out the same on every run.
 */
using static Ashvane.Content.Painter;
using static Ashvane.Content.Shape;

namespace Ashvane.Content;

/// <summary>The drawings of the battle's screen. The white ones are tinted where they are used.</summary>
static class HudArt
{
    /// <summary>
    /// Gore is the same red as the hurt tint in Notices, so wounds and flash match.
    /// </summary>
    const uint Gore = 0xA3140F, DeepGore = 0x4A0605;

    public static readonly Sprite Glass = Frame(64, 12, 0, p =>
    {
        var shape = Cut(0, 0, 64, 64, 9);
        p.Fill(shape, Ink.Down(Palette.Charcoal.WithAlpha(0.8f), Palette.Soot.WithAlpha(0.8f)))
            .Edge(shape, Ink.Down(Palette.Bone.WithAlpha(0.26f), Palette.Bone.WithAlpha(0.08f)));
    });

    /// <summary>Glass that runs out to the right.</summary>
    public static readonly Sprite Strip = Soft(128, 4, p =>
        p.Fill(Block(0, 0, 128, 4), Ink.Across(Shadow(0.8f), Shadow(0.76f), Shadow(0.6f), Shadow(0))));

    public static readonly Sprite Spot = Sight(10, Circle(5, 5, 2.2f));

    /// <summary>Points up, and starts at the middle of its square, which is put on the edge of the spread.</summary>
    public static readonly Sprite Arm = Sight(28, Block(12.6f, 2, 2.8f, 11));

    public static readonly Sprite Corner = Drawing(16, 16, p => p.Fill(Of("M3 7H9V13H8V8H3Z"), Ink.White(0.45f)));

    /// <summary>
    /// One slanted tick, repeated four times. The two moves cancel out and only shift the centre
    /// that Around turns about, so changing one alone would push the cross out of the middle.
    /// </summary>
    public static readonly Sprite HitMarker = Sight(48, Of("M9 7L18.5 16.5L16.5 18.5L7 9Z").Move(8, 8).Around(4).Move(-8, -8));

    public static readonly Sprite OpenStar = Illustration(p => p.Stroke(Star(32, 34, 26, 12), Palette.Bone.WithAlpha(0.6f), 4.5f));

    /// <summary>Four arcs round the spot, in place of the arms while the view is zoomed in.</summary>
    public static readonly Sprite ZoomSight = Sight(48, Ring(24, 24, 15, 1.8f) - Block(19, 0, 10, 48) - Block(0, 19, 48, 10));

    public static readonly Sprite DangerArrow = Arrow(0xF03A28), TargetArrow = Arrow(0xF5B82E);

    /// <summary>
    /// The shade reaches out to 350 and the solid surround begins at 340, so they overlap and leave
    /// no gap. The steel ring at 343 covers the seam.
    /// </summary>
    public static readonly Sprite Lens = Soft(720, 720, p => p
        .Fill(Circle(360, 360, 350), Ink.Outward(Shadow(0), Shadow(0), Shadow(0), Shadow(0), Shadow(0.06f), Shadow(0.25f), Shadow(0.9f)))
        .Fill(Block(0, 0, 720, 720) - Circle(360, 360, 340), Palette.Soot)
        .Fill(Ring(360, 360, 343, 2), Palette.Steel));

    public static readonly Sprite RangeTicks = Drawing(280, 280, p =>
    {
        // Zero is left out because the small circle marks the centre. The outer steps land at 140
        // - 128 = 12 and 140 + 128 = 268, inside the square of 280.
        foreach (int step in new[] { -4, -3, -2, -1, 1, 2, 3, 4 })
        {
            // Even steps get long ticks and odd ones short. The remainder of -3 is -1 in C#, which
            // still counts as odd here.
            float along = 140 + step * 32, half = step % 2 == 0 ? 8 : 4;
            p.Fill(Block(along - 0.75f, 140 - half, 1.5f, 2 * half) + Block(140 - half, along - 0.75f, 2 * half, 1.5f), Palette.Soot);
        }

        p.Stroke(Circle(140, 140, 7), Palette.Ember, 1.2f);
    });

    public static readonly Sprite Claws = Soft(384, 384, p =>
    {
        for (int claw = -1; claw <= 1; claw++)
        {
            // The middle gash keeps its full size, and the outer two are shrunk to 0.82 about the
            // centre. They are then moved by 62 across and 20 down, or as far the other way, so
            // the three run side by side.
            var gash = Of("M268 24C246 110 232 140 214 176L208 174C186 244 150 304 104 362C138 284 152 256 168 206L174 208C196 140 232 80 268 24Z")
                .Scale(claw == 0 ? 1 : 0.82f, 192, 192).Move(claw * 62, claw * 20);
            p.Blur(gash.Swell(5), Color.Hex(Gore, 0.6f), 7).Fill(gash, Ink.Down(Gore, DeepGore, Gore));
        }
    });

    public static readonly Sprite Splatter = Soft(384, 384, p =>
    {
        var random = new SeededRandom(7);
        var splash = Circle(192, 192, 62);
        for (int drop = 0; drop < 44; drop++)
        {
            // Drops get smaller the farther they fly: at a reach of 44 the size is at most 141 / 6
            // = 23.5, and at 170 at most 2.5. The farthest edge is then 170 + 2.5 * 1.7, about
            // 174, which stays within the 192 from centre to side.
            float reach = random.Between(44f, 170f), size = random.Between(0.5f, 1) * (185 - reach) / 6;
            splash += Oval(192, 192 - reach, size, size * 1.7f).Turn(random.Between(0f, 360f), 192, 192);
        }

        p.Blur(splash, Color.Hex(Gore, 0.35f), 7)
            .Fill(splash, Ink.Outward(Color.Hex(DeepGore, 0.45f), Color.Hex(Gore, 0.6f), Color.Hex(DeepGore, 0.9f)));
    });

    public static readonly Sprite BulletHole = Soft(384, 384, p =>
    {
        const int Cracks = 13;
        var random = new SeededRandom(3);
        p.Fill(Circle(192, 192, 110), Ink.Outward(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.08f), Color.White.WithAlpha(0)));
        for (int crack = 0; crack < Cracks; crack++)
        {
            float length = random.Between(90f, 186f), kink = random.Spread(9), web = random.Between(36f, 84f);
            // Spaces the cracks evenly, about 27.7 degrees apart, and then shifts each a little,
            // so that they go all the way round without looking regular.
            float bearing = crack * 360f / Cracks + random.Spread(8);
            // A thin sliver drawn straight up from the centre, 4 wide at its root, bent halfway by
            // the kink and ending in a point. Its greatest length of 186 keeps the tip inside the
            // square however it is turned.
            var ray = Of($"M190 180L{191 + kink} {192 - length / 2}L192 {192 - length}L{193 + kink} {192 - length / 2}L194 180Z");
            var rung = Of($"M192 {192 - web}l{web * 0.45f} {web * 0.14f}");
            p.Fill(ray.Turn(bearing, 192, 192), Ink.White(0.85f)).Stroke(rung.Turn(bearing, 192, 192), Ink.White(0.5f), 1.2f);
        }

        // Painted last, so that the ragged rim and the dark hole cover the roots of the cracks.
        p.Fill(Star(192, 192, 26, 17, 11), Ink.White(0.9f)).Fill(Star(192, 192, 17, 12, 9), Palette.Soot);
    });

    /// <summary>Points up. Its pale rim sets it off from brick and fire.</summary>
    static Sprite Arrow(uint fill) => Drawing(48, 48, p =>
    {
        var shape = Of("M24 9L42 36L24 28L6 36Z");
        // Widest first: each stroke covers the middle of the one before and leaves a border, so
        // the order gives a dark line outside, a pale one inside it and the colour in the middle.
        p.Stroke(shape, Ink.Black(0.7f), 7).Stroke(shape, Palette.Bone, 4).Fill(shape, fill);
    });

    /// <summary>
    /// Fades soot by its alpha alone, so a gradient down to nothing keeps its hue.
    /// </summary>
    static Color Shadow(float alpha) => Palette.Soot.WithAlpha(alpha);

    /// <summary>White with a dark rim, so that it shows against fire as well as night.</summary>
    static Sprite Sight(float side, Shape shape) => Drawing(side, side, p => p.Stroke(shape, Ink.Black(0.75f), 2.4f).Fill(shape, Color.White));
}
