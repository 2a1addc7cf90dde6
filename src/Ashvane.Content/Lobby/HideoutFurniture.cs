/*
 * Models the furniture of the lobby's garage as extension methods on a Spot, which says where a
 * piece stands. Prop and Model take a callback that adds shapes around the spot's own origin,
 * while gleams and beams are added to a spot directly, after the mesh. Hideout calls these methods
 * when it furnishes and lights the room. Fronts face negative z, so a detail needs a lower z than
 * the surface it sits on.
 */
using static Ashvane.Content.Finish;

namespace Ashvane.Content;

/// <summary>What the survivors have dragged into the garage.</summary>
static class HideoutFurniture
{
    static readonly Paint[] Tins = [Scarlet, Olive, Hazard, Steel, Sacking, 0x4A6A8A];

    /// <summary>
    /// Weapon ids in the order Workbench hangs them, from the top of the board down.
    /// </summary>
    static readonly int[] RackedGuns = [1004, 1003, 1002];

    /// <summary>With a vice on it and a board of tools above.</summary>
    public static void Workbench(this Spot at) => at.Prop(m =>
    {
        m.Table(2.2f, 0.9f);
        m.Block(Scarlet, 0.55f, 0.7f, 0.5f, bevel: 0.02f).At(0.6f, 0.05f, -0.05f);
        m.Box(Steel, 0.4f, 0.02f, 0.02f).At(0.6f, 0.2f, -0.31f).Repeat(4, y: 0.15f);
        m.Block(0x3A5A7A, 0.16f, 0.18f, 0.28f, bevel: 0.03f).At(0.8f, 0.9f, -0.2f);
        m.Cylinder(Hazard.Glossy(), 0.018f, 0.09f, sides: 5).At(0.1f, 0.9f, -0.2f).Repeat(6, x: 0.06f);
        m.Block(Olive, 0.45f, 0.2f, 0.22f, bevel: 0.02f).At(-0.5f, 0.9f, 0);

        m.Box(Sacking.Shade(0.8f), 2.1f, 1.15f, 0.04f).At(0, 1.7f, 0.41f);
        // The guns hang at y 2.02, 1.66 and 1.3 on a board that spans 1.125 to 2.275. A fourth, at
        // 0.94, would fall below its edge.
        for (int peg = 0; peg < RackedGuns.Length; peg++)
            m.Add(WeaponModels.Display(RackedGuns[peg])).Turn(0, 90, 0).At(0.22f, 2.02f - 0.36f * peg, 0.35f);
        for (int tool = 0; tool < 5; tool++)
        {
            // Lengths grow from 0.3 to 0.58. Centring a tool at 2.05 - length / 2 keeps the upper
            // ends level, so the heads can share one height.
            float length = 0.3f + 0.07f * tool, x = -0.9f + 0.16f * tool;
            m.Box(tool % 2 == 0 ? Steel : Scarlet, 0.035f, length, 0.02f).At(x, 2.05f - length / 2, 0.37f);
            m.Box(Steel, 0.1f, 0.07f, 0.03f, bevel: 0.012f).At(x, 2.07f, 0.37f);
        }
    });

    /// <summary>The town on paper, with the way through it pinned out in red thread.</summary>
    public static void TownMap(this Spot at) => at.Model(m =>
    {
        (float X, float Y)[] route = [(-0.6f, -0.3f), (-0.3f, 0.2f), (0.05f, -0.1f), (0.3f, 0.28f), (0.62f, -0.05f)];
        m.Box(OldTimber, 1.8f, 1.15f, 0.05f);
        // The layers step towards the viewer: paper at -0.03, the wide stroke at -0.034, grid at
        // -0.037, thread at -0.045 and pins at -0.06. At equal depths they would fight for the
        // same pixels.
        m.Pane(0xC8BC98, 1.6f, 0.98f).At(0, 0, -0.03f);
        m.Stroke(0x6E96A0, [(-0.78f, 0.3f), (-0.4f, 0), (-0.1f, -0.3f), (0.4f, -0.32f), (0.78f, -0.42f)], 0.09f).At(0, 0, -0.034f);
        m.Pane(0x9A8C6C, 0.015f, 0.9f).Repeat(6, x: 0.26f).At(-0.65f, 0, -0.037f);
        m.Pane(0x9A8C6C, 1.5f, 0.015f).Repeat(4, y: 0.24f).At(0, -0.36f, -0.037f);
        m.Stroke(Scarlet, route, 0.02f).At(0, 0, -0.045f);
        foreach (var (x, y) in route) m.Sphere(Scarlet.Glowing(0.4f), 0.035f, sides: 5).At(x, y, -0.06f);
        // The copy moves on from the first note's place, so it lands at (0.8, -0.38), the opposite
        // corner.
        m.Pane(Chalk, 0.22f, 0.28f).Turn(0, 0, 9).At(-0.82f, 0.42f, -0.05f).Also(note => note.At(1.62f, -0.8f, 0));
    });

    public static void RadioDesk(this Spot at)
    {
        at.Prop(m =>
        {
            m.Table(1.7f, 0.78f);
            m.Block(Olive, 0.62f, 0.32f, 0.35f, bevel: 0.02f).At(-0.35f, 0.78f, 0);
            m.Pane(Lit(0x7CF0A8), 0.24f, 0.1f).At(-0.47f, 1, -0.18f);
            m.Cylinder(Iron, 0.035f, 0.04f).AlongZ().At(-0.54f, 0.86f, -0.21f).Repeat(4, x: 0.13f);
            m.Rod(Steel, new Vector3(-0.6f, 1.1f, 0.1f), new Vector3(-0.72f, 1.9f, 0.1f), 0.008f, sides: 3);
            m.Cylinder(Chalk, 0.05f, 0.11f).At(0.2f, 0.78f, -0.15f);
            m.Block(0x4A6A8A, 0.3f, 0.05f, 0.22f).At(0.55f, 0.78f, 0).Repeat(3, x: 0.02f, y: 0.055f);
        });
        // The gleam floats just in front of the lit pane, which has the same x, height and colour,
        // so move or recolour them together.
        at.At(-0.47f, -0.25f, y: 1).Gleam(Color.Hex(0x7CF0A8), 0.7f, flicker: 0.2f);
    }

    public static void Shelves(this Spot at) => at.Prop(m =>
    {
        const int boards = 4;
        const float pitch = 0.58f, lowest = 0.2f;
        // One post, mirrored across both axes, gives all four.
        m.Block(Iron, 0.05f, 2.3f, 0.05f).At(0.8f, 0, 0.22f).Mirror().MirrorZ();
        m.Block(OldTimber, 1.7f, 0.04f, 0.5f).At(0, lowest - 0.04f, 0).Repeat(boards, y: pitch);
        // Five places to a board: place 7 is column 2 on board 1, so x is 0 and y is 0.2 + 0.58 =
        // 0.78. Board tops lie exactly at these heights, and the tallest goods, 0.4, fit the 0.54
        // between boards.
        for (int place = 0; place < boards * 5; place++)
        {
            var goods = m.Random.Chance(0.5f)
                ? m.Cylinder(m.Random.Pick(Tins), 0.1f, m.Random.Between(0.16f, 0.34f), sides: 6)
                : m.Block(m.Random.Pick(Tins), 0.26f, m.Random.Between(0.14f, 0.4f), 0.3f);
            goods.At(-0.6f + 0.3f * (place % 5), lowest + pitch * (place / 5), 0);
        }
    });

    public static void AmmoBox(this Spot at) => at.Model(m =>
    {
        m.Block(Olive.Shade(0.85f), 0.46f, 0.24f, 0.22f, bevel: 0.012f);
        m.Block(Olive, 0.48f, 0.04f, 0.24f, bevel: 0.01f).At(0, 0.22f, 0);
        m.Lettering(Hazard, "AMMO", 0.08f).At(0, 0.12f, -0.115f);
    });

    public static void HangingLamp(this Spot at, Color light, float ceiling)
    {
        at.Model(m =>
        {
            // The cord rises from the lamp to the ceiling, so ceiling must be a height in the same
            // space as the spot's position and above it: 4.2 - 2.55 = 1.65 in Hideout.
            m.Cylinder(Iron, 0.01f, ceiling - at.Position.Y, sides: 3);
            m.Cylinder(0x2F4A44, 0.26f, 0.18f, sides: 10, topRadius: 0.06f);
            m.Sphere(Lit(light), 0.07f, sides: 6);
        });
        at.Gleam(light, 1.1f);
        at.Beam(light, length: 1.5f, radius: 0.9f);
    }

    /// <summary>A string of bulbs across the room.</summary>
    public static void Festoon(this Spot at, float halfWidth, float sag)
    {
        const int bulbs = 15;
        at.Model(m => m.Wire(Rubber, new Vector3(-halfWidth, 0, 0), new Vector3(halfWidth, 0, 0), sag, radius: 0.008f, spans: bulbs));
        // Starting at 1 leaves both wire ends bare, so 15 spans carry 14 bulbs.
        for (int i = 1; i < bulbs; i++)
        {
            float along = 2f * i / bulbs - 1;
            // The drop is a parabola, zero at the ends and the full sag in the middle. With a half
            // width of 6.5 and a sag of 0.5, bulb 5 has along = -1/3 and hangs at y -0.444 - 0.04.
            // Bulbs stay on the wire only while Wire hangs in a matching curve.
            var bulb = at.At(along * halfWidth, 0, y: -sag * (1 - along * along) - 0.04f);
            bulb.Model(m => m.Sphere(Lit(Lamplight), 0.03f, sides: 5));
            bulb.Gleam(Lamplight, 0.35f);
        }
    }

    /// <summary>
    /// The top surface ends exactly at height, so callers stand things at that same y. The legs
    /// stop 0.07 lower, at the underside of the top.
    /// </summary>
    static void Table(this MeshBuilder m, float width, float height)
    {
        m.Box(Timber, width, 0.07f, 0.75f, bevel: 0.01f).At(0, height - 0.035f, 0);
        m.Block(OldTimber, 0.08f, height - 0.07f, 0.08f).At(width / 2 - 0.1f, 0, 0.28f).Mirror().MirrorZ();
    }
}
