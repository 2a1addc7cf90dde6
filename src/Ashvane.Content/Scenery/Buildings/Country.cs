/*
 * Builds the farm's house, barn, silo and smaller structures on a Spot, and holds two mesh
 * helpers, Gabled and Sash, that other buildings can share. Gabled also shapes the church nave,
 * the harbour shed and the turbine hall's roof, so a change to it reaches all of them. The
 * buildings draw in a Prop callback and then, where they block the way, add Solid boxes with
 * separate sizes. Depth runs from the front at z 0 toward +Z, and porches and trim stand at
 * negative z.
 */
using static Ashvane.Content.Finish;

namespace Ashvane.Content;

/// <summary>The buildings of the farm. The spot of each is the middle of the foot of its front.</summary>
public static class Country
{
    /// <summary>
    /// Also the roof of the church in Churchyard.
    /// </summary>
    public static readonly Paint Slate = 0x454B60;

    /// <summary>Walls and a pitched roof, with the gable at the origin and the ridge running along +Z.</summary>
    public static Piece Gabled(this MeshBuilder m, Paint wall, Paint roof, float width, float depth, float eaves, float ridge) => m.Group(() =>
    {
        const float overhang = 0.45f;
        // The drop carries the roof's slope on past the wall: with width 8, eaves 5.6 and ridge
        // 8.6 it is 0.45 * 3 / 4 = 0.34, so the roof ends at x 4.45, y 5.26. Width must be above
        // 0.
        float half = width / 2, drop = overhang * (ridge - eaves) / half;
        m.Extrude(wall, [(-half, 0), (-half, eaves), (0, ridge), (half, eaves), (half, 0)], depth).At(0, 0, depth / 2);
        // Four slabs step down the slope, 0.18 thick at the top edge and 0.28 at the foot, so a
        // course stands 0.1 proud of the one below it, like lapped slates. The 4f keeps the
        // division from rounding down to 0.
        for (int course = 0; course < 4; course++)
        {
            Vector2 top = Along(course / 4f), foot = Along((course + 1) / 4f);
            m.Extrude(roof.Mottled(0.09f), [(top.X, top.Y), (top.X, top.Y + 0.18f), (foot.X, foot.Y + 0.28f), (foot.X, foot.Y)], depth + overhang * 2)
                .At(0, 0, depth / 2).Mirror();
        }

        // Share 0 is the ridge and 1 the outer edge of the overhang; only the +X slope is worked
        // out, as Mirror supplies the other.
        Vector2 Along(float share) => Vector2.Lerp(new Vector2(0, ridge), new Vector2(half + overhang, eaves - drop), share);
    });

    /// <summary>A framed sash window facing -Z round the origin.</summary>
    public static Piece Sash(this MeshBuilder m, bool lit) => m.Group(() =>
    {
        m.Box(Chalk, 1.2f, 1.6f, 0.12f);
        // One pane is repeated downward and then mirrored to make four, 0.02 in front of the
        // frame's face.
        m.Pane(lit ? Lit(Lamplight) : Glass, 0.44f, 0.64f).At(0.25f, 0.35f, -0.08f).Repeat(2, y: -0.7f).Mirror();
    });

    /// <summary>
    /// The wall front is at z 0 and the porch reaches out to about z -2.5. The Solid covers only
    /// the body, so the porch is outside it.
    /// </summary>
    public static void House(this Spot at, Paint boards)
    {
        at.Prop(m =>
        {
            m.Gabled(boards, Slate, 8, 10, eaves: 5.6f, ridge: 8.6f);
            m.Block(boards.Shade(0.8f), 8.06f, 0.05f, 10.06f).At(0, 0.6f, 5).Repeat(10, y: 0.5f);
            // The foot at 6.6 is under the roof, whose surface is about 6.9 at the chimney's outer
            // edge, so no gap shows on the slope.
            m.Block(Brick, 0.9f, 3, 0.9f).At(1.8f, 6.6f, 6);
            m.Block(Timber, 8, 0.4f, 2.2f).At(0, 0, -1.1f);
            m.Box(Slate, 8.6f, 0.16f, 2.7f).Turn(-12, 0, 0).At(0, 3, -1.2f);
            m.Block(Chalk, 0.16f, 2.5f, 0.16f).At(-3.8f, 0.4f, -2.1f).Repeat(4, x: 2.533f);
            // Covers x 1.3 to 3.8 and its mirror image, leaving the way to the door open between
            // the two middle posts.
            m.Railing(Chalk, 2.5f, 0.8f).At(2.55f, 0.4f, -2.1f).Mirror();
            m.Block(OldTimber, 1.1f, 2.1f, 0.16f).At(0, 0.4f, 0);
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-2.4f, 1.8f), (2.4f, 1.8f), (-2, 4.5f), (2, 4.5f),
                (0, 6.6f)]) m.Sash(m.Random.Chance(0.6f)).At(x, y, -0.02f);
            // Four windows are built facing -Z about the middle of the house, turned onto a side
            // wall at x 4.02 and mirrored to the other. The move to z 5 must come last, or the
            // turn would swing them off the wall.
            m.Group(() => m.Sash(lit: true).At(-2.2f, 1.8f, -4.02f).Repeat(2, x: 4.4f).Repeat(2, y: 2.6f)).Turn(0, 90, 0).Mirror().At(0, 0, 5);
        }, shadedHeight: 4);
        at.At(0, 5).Solid(8, 6, 10);
        at.At(0, -3).Pool(Lamplight, 5, 0.2f);
    }

    /// <summary>
    /// Has a roof of two pitches, so it spells out its own outlines instead of using Gabled.
    /// </summary>
    public static void Barn(this Spot at)
    {
        Paint boards = 0xA03E32;
        at.Prop(m =>
        {
            m.Extrude(boards, [(-7, 0), (-7, 5.5f), (-4.6f, 9.4f), (0, 11.4f), (4.6f, 9.4f), (7, 5.5f), (7, 0)], 18).At(0, 0, 9);
            // The lower edge follows the wall outline above, so the two lists must change
            // together. At 19 deep it stands out 0.5 at both ends, and the trim at z -0.53 just
            // clears it.
            m.Extrude(Slate, [(0, 11.4f), (0, 11.75f), (4.85f, 9.65f), (7.6f, 5.3f), (7.25f, 5.1f), (4.6f, 9.4f)], 19).At(0, 0, 9).Mirror();
            m.Stroke(Chalk, [(-7.2f, 5.1f), (-4.5f, 9.35f), (0, 11.3f), (4.5f, 9.35f), (7.2f, 5.1f)], 0.3f).At(0, 0, -0.53f);
            m.Pane(boards.Shade(0.7f), 0.07f, 5.4f).At(-6.6f, 2.7f, -0.02f).Repeat(23, x: 0.6f);
            m.Box(Chalk, 14.1f, 0.25f, 18.1f).At(0, 5.4f, 9);
            m.Block(Chalk, 0.3f, 5.4f, 0.3f).At(6.9f, 0, 0.1f).Mirror();
            m.Pane(Lit(0xF0A850), 4, 4.3f).At(0, 2.15f, -0.05f).Fade(Color.Hex(0x5A2C18), Vector3.Zero, Vector3.UnitY * 4.5f);
            // A leaf spans x 1.8 to 4.2 while the opening ends at 2, so the doors look slid aside
            // with a slight overlap. The single diagonal becomes a cross through Mirror.
            m.Group(() =>
            {
                m.Block(boards.Shade(0.85f), 2.4f, 4.4f, 0.16f);
                m.Stroke(Chalk, [(-1.1f, 0.1f), (-1.1f, 4.3f), (1.1f, 4.3f), (1.1f, 0.1f), (-1.1f, 0.1f)], 0.2f).At(0, 0, -0.1f);
                m.Stroke(Chalk, [(-1.1f, 0.1f), (1.1f, 4.3f)], 0.18f).Mirror().At(0, 0, -0.12f);
            }).At(3, 0, -0.2f).Mirror();
            m.Sash(lit: true).Scale(1.5f).At(0, 7.9f, -0.05f);
        }, shadedHeight: 6);
        at.At(0, 9).Solid(14, 9, 18);
        at.At(0, -2.5f).Pool(Lamplight, 6, 0.35f);
    }

    public static void Silo(this Spot at, float height = 14)
    {
        at.Prop(m =>
        {
            m.Lathe(Steel.Shade(1.2f), [(2.7f, 0), (2.7f, height), (2.2f, height + 1.4f), (1.1f, height + 2.3f), (0, height + 2.6f)],
                sides: 12).Spatter(Rust, 0.1f);
            // Hoops at 2, 4 and so on: a height of 14 gives seven, the top one at 14, and 15 gives
            // the same seven.
            m.Cylinder(Iron, 2.76f, 0.12f, sides: 12).At(0, 2, 0).Repeat((int)(height / 2), y: 2);
            // A railing as long as the silo is high, stood on end to serve as a ladder.
            m.Railing(Iron, height, 0.5f).Turn(0, 0, 90).At(0.3f, height / 2, -2.8f);
        }, shadedHeight: 6);
        at.Solid(5, height, 5);
    }

    public static void Windpump(this Spot at)
    {
        const float height = 12;
        at.Prop(m =>
        {
            m.Lattice(Steel, 3, 0.5f, height, bays: 5, bar: 0.09f);
            m.Profile(Rust, [(0, 0.06f), (1.6f, 0.1f), (3, 0.8f), (3, -0.6f), (1.6f, -0.1f), (0, -0.06f)], 0.06f).Turn(0, 35, 0)
                .At(0, height + 0.2f, 0);
        });
        // The wheel is kept out of the Prop because it turns. It is built flat round Y and then
        // tipped by AlongZ, so that its axle matches the Z axis it spins about; its height must
        // match the tower's top.
        at.At(0, -0.6f, y: height + 0.2f).Turning(new Vector3(0, 0, 45), m => m.Group(() =>
        {
            m.Polygon(Chalk.Shade(0.8f), new(-0.08f, 0, 0.5f), new(-0.3f, 0.1f, 2.2f), new(0.3f, -0.1f, 2.2f), new(0.08f, 0, 0.5f))
                .BothSides().Around(14);
            m.Torus(Iron, 1.5f, 0.04f, sides: 14, tubeSides: 3);
            m.Sphere(Iron, 0.5f, sides: 6);
        }).AlongZ());
    }

    public static void HayBale(this Spot at)
    {
        at.Prop(m => m.Group(() =>
        {
            // Lowered by half its length so that AlongX tips it about its middle. With radius 0.75
            // and the centre at 0.7, the bale settles 0.05 into the ground.
            m.Cylinder(Straw.Mottled(0.09f), 0.75f, 1.3f, sides: 10, bevel: 0.1f).At(0, -0.65f, 0);
            m.Torus(Straw.Shade(0.7f), 0.42f, 0.03f, sides: 9, tubeSides: 3).At(0, 0.65f, 0).Also(inner => inner.Scale(0.45f, 1, 0.45f));
            m.Cylinder(OldTimber, 0.76f, 0.03f, sides: 10).At(0, -0.3f, 0).Repeat(2, y: 0.6f);
        }).AlongX().At(0, 0.7f, 0));
        at.Solid(1.3f, 1.4f, 1.4f);
    }

    public static void Scarecrow(this Spot at) => at.Prop(m => m.Group(() =>
    {
        m.Block(OldTimber, 0.1f, 3, 0.1f);
        m.Box(OldTimber, 2.3f, 0.08f, 0.08f).At(0, 2.55f, 0);
        m.Extrude(0x4A4038, [(-0.95f, 2.66f), (0.95f, 2.66f), (0.9f, 2.25f), (0.35f, 2.35f), (0.42f, 1.3f), (0.15f, 1.6f), (0, 1.2f),
            (-0.2f, 1.55f), (-0.42f, 1.35f), (-0.35f, 2.35f), (-0.85f, 2.2f)], 0.2f);
        m.Blob(Sacking, 0.22f, 0.1f).At(0, 2.92f, -0.04f);
        m.Lathe(Straw, [(0.5f, 0), (0.2f, 0.07f), (0.05f, 0.45f)], sides: 7).Turn(0, 0, 12).At(0, 3.03f, 0);
    }).Turn(0, 0, 5));

    /// <summary>A platform on stilts, whose floor is at <paramref name="height"/>.</summary>
    public static void Lookout(this Spot at, Paint timber, Paint roof, float height = 5)
    {
        at.Prop(m =>
        {
            m.Lattice(timber, 3.2f, 2.4f, height, bays: 2, bar: 0.14f);
            m.Block(timber, 3.2f, 0.2f, 3.2f).At(0, height - 0.2f, 0);
            // One side with one corner post; Around makes it four sides and four posts. The posts
            // are 3.1 high, which is where the roof is set.
            m.Group(() =>
            {
                m.Block(timber.Shade(1.15f), 3, 0.2f, 0.06f).At(0, 0.05f, -1.5f).Repeat(2, y: 0.3f);
                m.Block(timber, 0.12f, 3.1f, 0.12f).At(1.5f, 0, -1.5f);
            }).Around(4).At(0, height, 0);
            m.Prism(roof, 4, 0.9f, 4, 0.3f, 0.3f).At(0, height + 3.1f, 0);
        });
        at.Fence(3.2f, 3.2f);
        // Only the floor slab is solid, with its top at the given height, so the space between the
        // stilts is not filled.
        at.Up(height - 0.2f).Solid(3.2f, 0.2f, 3.2f);
    }
}
