/*
 * Builds the dock's containers, cranes, shed, ship, lighthouse and water on a Spot. ContainerRow
 * calls Containers for a stack, which draws its levels through the private Container helper;
 * Gantry uses the same helper for the load on its hook. Containers and Shed add Solid boxes, while
 * the cranes, the freighter and the lighthouse are drawn without any. Many positions are worked
 * out by hand from other parts, so moving one piece usually means moving those that hang from it.
 */
using static Ashvane.Content.Finish;

namespace Ashvane.Content;

/// <summary>Containers, cranes, sheds and ships.</summary>
public static class Harbour
{
    /// <summary>
    /// The step from one level of a stack to the next; the drawn container is 0.04 lower.
    /// </summary>
    public const float ContainerHeight = 2.6f;

    /// <summary>
    /// The first colour is listed twice, which doubles its chance in a random pick. Gantry takes
    /// entry 1 by index, so reordering the list repaints its load.
    /// </summary>
    static readonly Paint[] Liveries = [0xB5552C, 0x2F6A78, 0xA43C30, 0xC4923A, 0x3D5280, 0xB5552C, 0x5C7A58, 0xB9B4A6];
    static readonly string[] Lines = ["NORVIK", "TESSEL", "ORRO", "KAVRA", "BRINE CO"];

    /// <summary>Containers 6 long along X, stacked so high.</summary>
    public static void Containers(this Spot at, int high = 1)
    {
        for (int level = 0; level < high; level++)
        {
            // Picked per level, so a stack mixes colours; the small shift and turn below are drawn
            // afresh per level too.
            var livery = at.Random.Pick(Liveries);
            at.At(at.Random.Spread(0.15f), 0, at.Random.Spread(2), y: level * ContainerHeight)
                .Prop(m => Container(m, livery), ContainerHeight * 0.8f);
        }

        // One box for the whole stack, a little larger than a container to allow for the uneven
        // stacking.
        at.Solid(6.1f, ContainerHeight * high, 2.45f);
    }

    /// <summary>Stacks end to end from the spot to its right; each figure is the height of one, and 0 leaves a gap.</summary>
    public static void ContainerRow(this Spot at, params int[] heights)
    {
        for (int i = 0; i < heights.Length; i++)
        {
            // The 6.4 step leaves a narrow gap between containers about 6 long. Heights 2, 0, 1
            // put stacks at x 0 and 12.8. The test also keeps a gap from getting a Solid of no
            // height.
            if (heights[i] > 0) at.At(i * 6.4f, 0).Containers(heights[i]);
        }
    }

    /// <summary>A crane that straddles a yard along X, with a container on its hook.</summary>
    public static void Gantry(this Spot at, Paint paint, float span, float height)
    {
        at.Prop(m =>
        {
            // One pair of legs with its braces is built at x 0, then moved out to half the span
            // and mirrored.
            m.Group(() =>
            {
                m.Bar(paint, new(0, 1.5f, 4), new(0, height, 1.6f), 0.9f).MirrorZ();
                m.Box(paint, 1.1f, 1, 10).At(0, 1.3f, 0);
                m.Box(paint, 0.6f, 0.6f, 5.6f).At(0, height / 2, 0);
                m.Block(Iron, 0.7f, 0.9f, 2).At(0, 0, 3.8f).MirrorZ();
            }).At(span / 2, 0, 0).Mirror();
            // The girders run 4 past the legs at both ends; their tops, at height + 0.85, carry
            // the railing.
            m.Box(paint, span + 8, 1.7f, 0.8f).At(0, height, 1.6f).MirrorZ();
            m.Railing(Iron, span + 8).At(0, height + 0.85f, -1.9f);
            m.Lettering(Chalk, "RUST HARBOUR", 1.1f).At(0, height, -2.06f);
            m.Bar(paint, new(span / 2, height - 5, -2), new(span / 2 - 5, height - 0.5f, -1.6f), 0.5f).Mirror();
            m.Block(Chalk, 2.6f, 2.4f, 3, 0.2f).At(span * 0.3f, height - 3.2f, 0);
            m.Pane(Lit(Lamplight), 2, 1.1f).At(span * 0.3f, height - 2, -1.54f);
            // The two cables are mirrored about x 0 first and then moved together to the hook's
            // place; moving them before Mirror would split them across the yard. With height 15
            // they run from 9.3 to 14.7, and the container's top is at 9.3 as well.
            m.Block(Soot, 0.07f, height * 0.36f, 0.07f).At(2.4f, height * 0.62f, 0).Mirror().At(-span * 0.1f, 0, 0);
            m.Group(() => Container(m, Liveries[1])).Turn(0, 14, 7).At(-span * 0.1f, height * 0.62f - ContainerHeight, 0);
        }, shadedHeight: 8);
        at.At(-span / 2, -1.6f, y: height + 2).Beacon(2);
        at.At(span / 2, -1.6f, y: height + 2).Beacon(2);
    }

    /// <summary>A quayside crane whose jib reaches toward -X.</summary>
    public static void JibCrane(this Spot at, Paint paint)
    {
        at.Prop(m =>
        {
            m.Lattice(paint, 7, 3, 14, bays: 3, bar: 0.3f);
            m.Block(paint, 6.5f, 3.4f, 3.8f, 0.3f).At(1, 14, 0);
            m.Pane(Lit(Lamplight), 1.6f, 1.2f).At(-1, 16, -1.95f);
            // The tip fixes the numbers that follow: 24 long at 48 degrees from (-1.5, 15.5), it
            // ends near x -1.5 - 17.8 = -19.3 and y 15.5 + 16.1 = 31.6. The cable, hook and beacon
            // use that x, so they must change with the angle or length.
            m.Lattice(paint, 1.8f, 0.5f, 24, bays: 9, bar: 0.15f).Turn(0, 0, 48).At(-1.5f, 15.5f, 0);
            m.Tube(Soot, [new(3.5f, 17, 0), new(2, 24, 0), new(-19.3f, 31.5f, 0)], 0.12f, sides: 3);
            m.Block(Soot, 0.1f, 14, 0.1f).At(-19.3f, 17.5f, 0);
            m.Prism(Hazard, 0.3f, 1.2f, 0.4f, 0.8f, 0.4f).At(-19.3f, 16.4f, 0);
        }, shadedHeight: 8);
        at.At(-19.3f, 0, y: 32).Beacon(2);
    }

    /// <summary>A ribbed shed with its gable and a great door toward the spot.</summary>
    public static void Shed(this Spot at, Paint wall, float width, float depth, string name, float eaves = 7)
    {
        at.Prop(m =>
        {
            m.Gabled(wall, Steel.Shade(0.7f), width, depth, eaves, ridge: eaves + width * 0.17f);
            // The gap is stretched so that ribs land on both corners: width 20 gives 16 gaps of
            // 1.25 and so 17 ribs. A width under 1.2 would give no gaps and a division by zero.
            m.Block(wall.Shade(0.78f), 0.14f, eaves, 0.14f).At(-width / 2, 0, 0).Repeat((int)(width / 1.2f) + 1, x: width / (int)(width / 1.2f));
            // Here the step stays at 1.2, so the last rib may stop short of the back: depth 20
            // gives 16 ribs, ending at 19.2.
            m.Block(wall.Shade(0.78f), 0.14f, eaves, 0.14f).At(width / 2, 0, 1.2f).Repeat((int)(depth / 1.2f), z: 1.2f).Mirror();
            m.Block(Brick.Shade(0.8f), width + 0.3f, 1.1f, depth + 0.3f).At(0, 0, depth / 2);
            // The glass goes right through the shed and sticks out 0.03 on both sides, so one box
            // makes two windows.
            m.Box(Glass, width + 0.06f, 0.9f, 1.9f).At(0, eaves - 1.3f, 1.8f).Repeat((int)(depth / 3.6f), z: 3.6f);
            m.Block(Hazard.Shade(0.8f), 5.4f, 4.7f, 0.4f);
            m.Pane(Soot.Shade(0.5f), 4.8f, 4.4f).At(0, 2.2f, -0.22f);
            // Five slats from 4.2 down to 2.6 leave the dark pane bare below about 2.4, like a
            // half-raised shutter.
            m.Pane(Steel.Mottled(0.1f), 4.8f, 0.36f).At(0, 4.2f, -0.26f).Repeat(5, y: -0.4f);
            m.Signboard(Soot, Chalk, name, 0.7f).At(0, eaves + 0.1f, -0.55f);
            m.Prism(Lit(Sodium), 0.4f, 0.18f, 0.3f, 0.7f, 0.5f).At(0, 5, -0.5f);
        }, shadedHeight: 5);
        // Filled up to the eaves, doorway included, so the open door is only drawn.
        at.At(0, depth / 2).Solid(width, eaves, depth);
        at.At(0, -0.7f, y: 5).Gleam(Sodium, 3);
        at.At(0, -2.5f).Pool(Sodium, 4.5f, 0.25f);
    }

    /// <summary>A freighter, 64 long with its bow toward -Z, listing at its moorings.</summary>
    public static void Freighter(this Spot at) => at.Prop(m => m.Group(() =>
    {
        (float, float)[] plan = [(0, -34), (3.6f, -28), (6, -19), (6, 26), (4.5f, 30), (-4.5f, 30), (-6, 26), (-6, -19), (-3.6f, -28)];
        // The hull is stacked from the same plan, and the factors must agree at the seams. Here
        // 0.82 * 1.06 and 0.9 * 1.03 give 0.87 and 0.927, the scale at which the upper hull
        // starts; that widens to about 1, just under the deck's 1.01.
        m.Extrude(Rust, plan, 3).AlongZ().Scale(0.82f, 1, 0.9f).Taper(1.06f, 1.03f).At(0, -0.5f, 0);
        m.Extrude(0x2B3A4E, plan, 6.5f).AlongZ().Scale(0.87f, 1, 0.927f).Taper(1.15f, 1.08f).At(0, 4.25f, 0).Top(Rust.Shade(0.8f));
        m.Extrude(Chalk.Shade(0.85f), plan, 0.5f).AlongZ().Scale(1.01f).At(0, 7.6f, 0);
        // The copy's half turn about the ship's origin takes z -12 to 12, and the shift of -24
        // brings it back level with the first, on the other side.
        m.Lettering(Chalk, "MARY TARN", 1.1f).Turn(-7, 90, 0).At(-5.95f, 5.8f, -12).Also(copy => copy.Turn(0, 180, 0).At(0, 0, -24));
        for (int deck = 0; deck < 4; deck++)
        {
            m.Block(Chalk, deck == 3 ? 13 : 10, 2.7f, 8 - deck * 0.6f, 0.12f).At(0, 7.7f + deck * 2.7f, 22);
            // Decks get 0.6 shallower as they rise, so their fronts step back 0.3 a time; the
            // windows follow, staying 0.05 ahead.
            for (int i = -3; i <= 3; i++) m.Pane(m.Random.Chance(0.35f) ? Lit(Lamplight) : Glass, 0.9f, 0.9f)
                .At(i * 1.35f, 9.2f + deck * 2.7f, 17.95f + deck * 0.3f);
        }

        m.Cylinder(Scarlet, 1.6f, 4.5f, topRadius: 1.3f).At(0, 18, 24);
        m.Rod(Chalk, new(0, 7, -25), new(0, 18, -25), 0.3f, 0.12f);
        m.Wire(Soot, new(0, 18, -25), new(0, 22, 22), sag: 2.5f, radius: 0.06f);
        for (int bay = 0; bay < 5; bay++)
        {
            // The number of levels is drawn once per bay, in the initialiser; in the loop's
            // condition it would be drawn again on every pass.
            for (int level = 0, levels = m.Random.Between(1, 4); level < levels; level++)
            {
                for (int row = -1; row <= 1; row++)
                    m.Block(m.Random.Pick(Liveries), 3, 2.5f, 6).At(row * 3.15f, 7.7f + level * 2.55f, bay * 6.6f - 15);
            }
        }
    }).Turn(0, 0, 4), shadedHeight: 4);

    public static void Lighthouse(this Spot at)
    {
        const float lampHeight = 25.3f;
        at.Model(m =>
        {
            m.Blob(Stone.Shade(0.7f), 9, sides: 7).Scale(1, 0.45f, 1).At(0, -1, 0);
            // A band's top radius equals the next one's bottom radius, and five bands of 4.4 from
            // y 2 end at 24, where the gallery sits.
            for (int band = 0; band < 5; band++) m.Cylinder(band % 2 == 0 ? Chalk : Scarlet, 3.4f - band * 0.28f, 4.4f, 10,
                3.12f - band * 0.28f).At(0, 2 + band * 4.4f, 0);
            m.Cylinder(Iron, 2.9f, 0.4f, sides: 10).At(0, 24, 0);
            m.Cylinder(Lit(0xFFF0C0), 1.4f, 2).At(0, 24.4f, 0);
            m.Cylinder(Iron, 2, 1.8f, topRadius: 0).At(0, 26.4f, 0);
        });
        at.Up(lampHeight).Gleam(Lamplight, 16);
        // Recolor runs while the beam still stands along Y, so point.Y is the distance from the
        // lamp: alpha is 0.3 at the near end and 0 at the far one. AlongZ then lays it flat and
        // Around adds the opposite beam.
        at.Up(lampHeight).Turning(new Vector3(0, 25, 0), m => m.Cylinder(Lamplight, 0.8f, 70, topRadius: 5)
            .Recolor((point, own) => own.WithAlpha(point.Y < 1 ? 0.3f : 0)).AlongZ().Around(2), Blending.Additive);
    }

    public static void Bollard(this Spot at) => at.Prop(m =>
    {
        m.Lathe(Iron, [(0.32f, 0), (0.2f, 0.1f), (0.18f, 0.45f), (0.32f, 0.55f), (0.24f, 0.68f)]).Top(Hazard.Shade(0.8f));
        m.Torus(Sacking, 0.24f, 0.045f, sides: 8, tubeSides: 3).At(0, 0.18f, 0).Repeat(2, y: 0.09f);
    }, shadedHeight: 0.3f);

    /// <summary>Choppy water round the spot, well below the quay.</summary>
    public static void Water(this Spot at, Paint paint, float width, float depth) => at.Up(-1.6f).Distant(m =>
        m.Terrain(paint.Glossy().Mottled(0.14f), width, depth, cell: MathF.Max(width, depth) / 26, (_, _) => m.Random.Spread(0.3f)));

    /// <summary>
    /// Stands on the origin with its length along X. The caller picks the livery, while the
    /// lettering is drawn from the builder's Random.
    /// </summary>
    static void Container(MeshBuilder m, Paint livery)
    {
        const float height = ContainerHeight - 0.04f;
        m.Block(livery, 5.9f, height - 0.05f, 2.3f).Top(livery.Shade(0.85f));
        m.Block(livery.Shade(0.72f), 0.18f, height, 2.42f).At(2.93f, 0, 0).Mirror();
        m.Block(livery.Shade(0.72f), 5.9f, 0.16f, 2.4f).Repeat(2, y: height - 0.17f);
        m.Pane(livery.Shade(0.76f), 0.14f, height - 0.3f).At(-2.52f, height / 2, -1.16f).Repeat(13, x: 0.42f)
            .Spatter(Rust.Shade(0.8f), 0.14f).MirrorZ();
        m.Pane(Steel, 0.05f, height - 0.2f).At(-0.75f, height / 2, -3.04f).Repeat(4, x: 0.5f).Turn(0, 90, 0).Mirror();
        // Around repeats the name by a half turn, so it reads correctly on both sides, where a
        // mirror image would be reversed.
        if (m.Random.Chance(0.55f)) m.Lettering(Chalk, m.Random.Pick(Lines), 0.55f, weight: 0.22f).At(0, 1.55f, -1.19f).Around(2);
    }
}
