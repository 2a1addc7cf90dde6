/*
 * Builds a church, tomb, graves and statue as extension methods on a Spot. A method draws its mesh
 * in the callback it hands to Prop, then adds Solid boxes whose sizes are typed in by hand, so a
 * change to a drawn size must be carried over to them. Graves draws nothing itself but lays out a
 * grid of Grave calls. Cross and Lancet return a Piece built on the origin, for the caller to
 * scale, turn and place. Fronts look toward -Z, so details sit at a slightly smaller z than the
 * wall behind.
 */
using static Ashvane.Content.Finish;

namespace Ashvane.Content;

/// <summary>The church and its dead.</summary>
public static class Churchyard
{
    public const float TombRoof = 3.6f;

    static readonly Paint Masonry = Stone.Shade(1.2f), Moss = 0x4E6050;

    /// <summary>The tower stands on the spot and the nave runs off to the right.</summary>
    public static void Church(this Spot at)
    {
        at.Prop(m =>
        {
            m.Block(Masonry, 6.4f, 17, 6.4f).At(0, 0, 3.2f);
            // Courses at 6.2, 11.5 and 16.8; the last ends at 17.2, where the pinnacles and the
            // spire start.
            m.Block(Masonry.Shade(1.15f), 6.9f, 0.4f, 6.9f).At(0, 6.2f, 3.2f).Repeat(3, y: 5.3f);
            // One side is built round the origin and only then moved to z 3.2, because Around must
            // turn it about the tower's own axis.
            m.Group(() =>
            {
                m.Prism(Masonry.Shade(0.9f), 1.5f, 12, 1.5f, 0.7f, 0.7f).At(3.2f, 0, -3.2f);
                m.Cylinder(Masonry, 0.55f, 2.8f, sides: 4, topRadius: 0).At(2.9f, 17.2f, -2.9f);
                Lancet(m, Soot.Shade(0.5f), 1, 3).At(0.85f, 12.7f, -3.25f).Mirror();
            }).Around(4).At(0, 0, 3.2f);
            m.Cylinder(Country.Slate, 3.3f, 12, topRadius: 0).At(0, 17.2f, 3.2f);
            // The spire's tip is at 17.2 + 12 = 29.2, so the foot of the cross is sunk 0.4 into
            // it.
            Cross(m, Iron).Scale(1.6f).At(0, 28.8f, 3.2f);
            Lancet(m, Lit(0xF0A040), 2.4f, 4.4f).At(0, 0, -0.1f);
            m.Stain(Masonry.Shade(1.2f), 1.7f, 0, sides: 12).Turn(-90, 0, 0).At(0, 9, -0.04f);
            // The eight petals are laid out flat in XZ and then stood upright by the turn, 0.08 in
            // front of the stained disc.
            m.Group(() => m.Polygon(Lit(0xFF9A48), new(0, 0, 0.3f), new(-0.42f, 0, 1.35f), new(0.42f, 0, 1.35f))).Around(8)
                .Spatter(Lit(0xD8483C), 0.4f).Turn(-90, 0, 0).At(0, 9, -0.12f);

            // Gabled runs along +Z, so a quarter turn sends the nave to the right, from x 3 to 22.
            // It starts 0.2 inside the tower wall, which leaves no gap.
            m.Gabled(Masonry, Country.Slate, 9, 19, eaves: 7, ridge: 12).Turn(0, 90, 0).At(3, 0, 5.5f);
            // Windows stand 4.3 apart from x 6.2, and the buttresses half a step further on, at
            // 8.35, 12.65 and so on.
            for (int bay = 0; bay < 4; bay++)
            {
                Lancet(m, Lit(bay % 2 == 0 ? 0xFFB458u : 0xF08A48u), 1.5f, 3.8f).At(6.2f + bay * 4.3f, 2, 0.95f);
                m.Prism(Masonry.Shade(0.9f), 0.8f, 6, 1.8f, 0.7f, 0.3f).At(8.35f + bay * 4.3f, 0, 0.9f);
            }
        }, shadedHeight: 9);
        at.At(0, 3.2f).Solid(7, 17, 6.4f);
        at.At(12.5f, 5.5f).Solid(19, 7, 9);
        at.At(0, -0.6f, y: 2.2f).Gleam(Sodium, 7);
        at.At(0, -3).Pool(Sodium, 6, 0.35f);
    }

    /// <summary>A family tomb with a flat roof at <see cref="TombRoof"/>.</summary>
    public static void Tomb(this Spot at)
    {
        at.Prop(m =>
        {
            m.Block(Masonry.Shade(0.85f), 5, 0.35f, 5.6f, 0.05f);
            m.Block(Masonry, 4, 3, 3.8f).At(0, 0.3f, 0.5f);
            // Hung from TombRoof so that its top is exactly there, level with the Solid. Its
            // underside, at 3.15, is where the columns end (0.3 + 2.85).
            m.Block(Masonry.Shade(1.1f), 4.7f, 0.45f, 5.2f, 0.08f).At(0, TombRoof - 0.45f, 0).Top(Moss);
            m.Extrude(Masonry.Shade(1.1f), [(-2.3f, 0), (0, 0.6f), (2.3f, 0)], 0.4f).At(0, TombRoof, -2.35f);
            m.Cylinder(Masonry.Shade(1.15f), 0.24f, 2.85f, topRadius: 0.2f).At(1.7f, 0.3f, -2.1f).Mirror();
            Lancet(m, Soot.Shade(0.5f), 1.4f, 2.4f).At(0, 0.35f, -1.45f);
            m.Lathe(Masonry, [(0.2f, 0), (0.08f, 0.15f), (0.26f, 0.45f), (0.16f, 0.65f)], sides: 6).At(2.05f, TombRoof, -2.2f).Mirror();
        }, shadedHeight: 2.5f);
        at.Solid(4.4f, TombRoof, 5);
    }

    /// <summary>A headstone, cross or obelisk, leaning with age.</summary>
    public static void Grave(this Spot at)
    {
        var stone = Masonry.Shade(at.Random.Between(0.75f, 1.2f));
        at.Prop(m =>
        {
            // Rolls of 2 and up share the last arm, so headstones turn up more often than crosses
            // or obelisks.
            var marker = m.Random.Between(0, 4) switch
            {
                0 => Cross(m, stone),
                1 => m.Lathe(stone, [(0.36f, 0), (0.36f, 0.3f), (0.22f, 0.34f), (0.14f, 1.2f), (0, 1.4f)], sides: 4),
                _ => m.Group(() =>
                {
                    m.Extrude(stone, [(-0.33f, 0), (-0.33f, 0.7f), (-0.2f, 0.88f), (0, 0.94f), (0.2f, 0.88f), (0.33f, 0.7f), (0.33f, 0)], 0.15f);
                    m.Pane(stone.Shade(0.55f), 0.36f, 0.035f).At(0, 0.66f, -0.085f).Repeat(3, y: -0.11f);
                }),
            };
            // Sunk a little because leaning lifts one edge: 0.33 from the middle, 8 degrees raise
            // it by about 0.046.
            marker.Turn(m.Random.Spread(7), m.Random.Spread(12), m.Random.Spread(8)).At(0, -0.04f, 0);
            m.Prism(Moss.Shade(0.8f), 0.85f, 0.1f, 1.7f, 0.55f, 1.4f).At(0, 0, -1);
        }, shadedHeight: 0.7f);
        at.Solid(0.55f, 0.85f, 0.2f);
    }

    /// <summary>Rows of graves to the right of the spot and behind it, with some missing.</summary>
    public static void Graves(this Spot at, int across, int deep)
    {
        for (int i = 0; i < across * deep; i++)
        {
            // The remainder picks the column and the quotient the row: with 5 across, i = 7 gives
            // column 2, row 1, so x 4.6 and z 3.6 before the jitter. If across is 0 the loop does
            // not run, so nothing is divided by it.
            if (at.Random.Chance(0.8f)) at.At(i % across * 2.3f + at.Random.Spread(0.3f), i / across * 3.6f + at.Random.Spread(0.4f)).Grave();
        }
    }

    /// <summary>A mourning figure with folded wings, on a plinth.</summary>
    public static void Angel(this Spot at)
    {
        at.Prop(m =>
        {
            var marble = Masonry.Shade(1.3f);
            m.Lathe(Masonry, [(1.1f, 0), (1.1f, 0.3f), (0.75f, 0.4f), (0.7f, 1.5f), (0.9f, 1.7f)], sides: 4);
            m.Lathe(marble, [(0.48f, 0), (0.34f, 0.7f), (0.24f, 1.15f), (0.33f, 1.5f), (0.1f, 1.68f)], sides: 7).Bend(-12).At(0, 1.7f, 0);
            // Placed by hand to meet the top of the bent body, so it must follow a change to the
            // bend.
            m.Sphere(marble, 0.19f, sides: 6).At(0, 3.47f, -0.26f);
            m.Extrude(marble, [(0.1f, 1.3f), (0.45f, 2), (0.85f, 2.15f), (1.05f, 1.5f), (0.85f, 1.3f), (0.9f, 0.85f), (0.65f, 0.8f),
                (0.6f, 0.3f)], 0.1f).Turn(0, -22, 0).Mirror().At(0, 1.7f, 0.12f);
        }, shadedHeight: 2);
        at.Solid(1.2f, 3.2f, 1.2f);
    }

    static Piece Cross(MeshBuilder m, Paint paint) => m.Group(() =>
    {
        m.Block(paint, 0.16f, 1.3f, 0.14f);
        m.Box(paint, 0.7f, 0.16f, 0.13f).At(0, 0.92f, 0);
    });

    /// <summary>A pointed opening in a pale surround, standing on the origin.</summary>
    static Piece Lancet(MeshBuilder m, Paint opening, float width, float height) => m.Group(() =>
    {
        // The sides rise straight to height - width, then close to the point. For 2.4 by 4.4 they
        // end at 2, the shoulders are at 3.44 and the tip at 4.4. Height must exceed width, or the
        // sides would run below the foot.
        float half = width / 2;
        (float, float)[] arch = [(-half, 0), (-half, height - width), (-half * 0.7f, height - half * 0.8f), (0, height),
            (half * 0.7f, height - half * 0.8f), (half, height - width), (half, 0)];
        m.Cutout(opening, arch);
        m.Stroke(Masonry.Shade(1.25f), arch, 0.26f).At(0, 0, -0.04f);
        m.Pane(Iron, 0.1f, height).At(0, height / 2, -0.03f);
        m.Pane(Iron, width, 0.08f).At(0, height - width, -0.03f);
    });
}
