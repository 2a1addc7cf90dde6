/*
 * Models wrecks and parked vehicles from outlines, boxes and lathed shapes, and gives them solids
 * in one or two plain boxes. Car and BurningCar share CarBody, and PoliceCar adds to a finished
 * Car. Lorry and Tanker hand their load to Chassis, which builds cab, frame and wheels first and
 * then runs the load in the same mesh builder. Ends and Wheels supply bumpers, lamps and wheels
 * from a few measurements. Outlines are pairs of z and height, extruded across the width.
 */
using static Ashvane.Content.Finish;

namespace Ashvane.Content;

/// <summary>Abandoned vehicles. Each is modelled nose toward +Z.</summary>
public static class Vehicles
{
    public static void Car(this Spot at, Paint body, bool estate = false)
    {
        at.Prop(m => CarBody(m, body.Glossy(0.5f), Glass, estate));
        // A low box for the whole length and a higher, shorter one for the cabin, which leaves the
        // bonnet at its lower height.
        at.Solid(1.8f, 0.9f, 4.3f);
        at.At(0, -0.3f).Solid(1.5f, 1.4f, 1.9f);
    }

    public static void BurningCar(this Spot at, bool lightsFigures = false)
    {
        at.Patch(Soot.Shade(1.3f), 2.6f);
        // The glass is replaced by a glowing paint. Only faces whose centre lies between heights
        // 0.5 and 0.95 get the rust spatter, a band that takes in the upper body and leaves out
        // the roof.
        at.Prop(m => m.Group(() => CarBody(m, Soot.Shade(1.15f), Lit(0xB8440E).Mottled(0.4f), estate: false))
            .Where((centre, _) => centre.Y is > 0.5f and < 0.95f).Spatter(Rust.Shade(0.55f), 0.3f));
        at.Solid(1.8f, 1.1f, 4.3f);
        // Over the bonnet, which runs forward from z 1 at a height of about 0.9.
        at.At(0, 1.2f, y: 0.85f).Fire(1.4f, lightsFigures);
    }

    public static void PoliceCar(this Spot at)
    {
        at.Car(0x23262E);
        at.Model(m =>
        {
            // The white panel is 0.03 wider than the body of 1.8, so it shows 0.015 on each side.
            // The letters at 0.93 must in turn stay outside its 0.915.
            m.Box(Chalk, 1.83f, 0.42f, 1.9f).At(0, 0.62f, -0.15f);
            m.Lettering(Iron, "POLICE", 0.24f).At(0, 0.63f, -0.93f).Turn(0, 90, 0).Around(2);
            m.Block(Lit(Alarm), 0.5f, 0.12f, 0.24f, 0.03f).At(-0.28f, 1.42f, -0.25f);
            m.Block(Lit(0x4A86FF), 0.5f, 0.12f, 0.24f, 0.03f).At(0.28f, 1.42f, -0.25f);
        });
        // One gleam for each half of the light bar, just above its top at 1.42 + 0.12 = 1.54.
        // Place and colour have to be changed along with the bar.
        at.At(-0.3f, -0.25f, y: 1.55f).Gleam(Alarm, 1.5f, flicker: 1);
        at.At(0.3f, -0.25f, y: 1.55f).Gleam(Color.Hex(0x4A86FF), 1.5f, flicker: 1);
    }

    public static void Bus(this Spot at, Paint body, string route)
    {
        at.Prop(m =>
        {
            m.Profile(body, [(-5, 0.45f), (-5, 2.8f), (-4.7f, 3.05f), (4.5f, 3.05f), (4.85f, 2.8f), (5, 1.4f), (5, 0.45f)], 2.5f, 0.1f)
                .Top(Chalk.Shade(0.85f));
            // Each box runs right through the bus and is 0.04 wider than the body, so a single one
            // makes a window on both sides. The seven stand from z -4.05 to 3.57.
            m.Box(Glass, 2.54f, 0.85f, 1.05f).At(0, 2.15f, -4.05f).Repeat(7, z: 1.27f);
            // The negative scale carries a copy of the windscreen to the other end, from z 4.9 to
            // 4.9 * -1.02 = -4.998, and makes it a tenth narrower.
            m.Box(Glass, 2.15f, 1.1f, 0.1f).Turn(-6, 0, 0).At(0, 2.1f, 4.9f).Also(rear => rear.Scale(0.9f, 1, -1.02f));
            m.Box(Chalk, 2.53f, 0.16f, 9.8f).At(0, 1.48f, 0);
            m.Lettering(Chalk, route, 0.36f).At(0, 1.05f, -1.28f).Turn(0, 90, 0).Around(2);
            m.Block(Steel, 1.3f, 0.2f, 1.6f, 0.06f).At(0, 3.05f, -2.5f).Repeat(2, z: 4.5f);
            Ends(m, width: 2.5f, length: 10, height: 0.6f);
            Wheels(m, 0.52f, track: 1.15f, -3.2f, 3.2f);
        });
        at.Solid(2.5f, 3.05f, 10);
    }

    /// <summary>A lorry with a box behind its cab, which says <paramref name="words"/> on both sides.</summary>
    public static void Lorry(this Spot at, Paint cab, Paint box, string words = "") => at.Chassis(cab, m =>
    {
        // Stands on the frame, whose top is at 0.6 + 0.4 = 1, and ends at z 1.4, just behind the
        // cab at 1.55.
        m.Block(box, 2.45f, 2.3f, 5, 0.12f).At(0, 1, -1.1f).Top(box.Shade(1.1f));
        m.Block(box.Shade(0.8f), 2.5f, 2.32f, 0.1f).At(0, 1, -3.5f).Repeat(2, z: 4.8f);
        // The order matters: the words are set out to the side, turned and copied round the
        // origin, and only then moved back by 1.1 to the middle of the box. Moved earlier, the
        // shift would be turned along with them.
        m.Lettering(cab, words, 0.62f).At(0, 2.2f, -1.26f).Turn(0, 90, 0).Around(2).At(0, 0, -1.1f);
    });

    public static void Tanker(this Spot at, Paint cab) => at.Chassis(cab, m =>
    {
        // Laid along Z, the tank reaches from -3.7 to 1.4. Its radius of 1.15 at a height of 2.15
        // puts its underside on the frame at 1. The lettering is centred on the same length, at
        // -1.15.
        m.Lathe(Steel.Shade(1.3f).Glossy(), [(0.6f, 0), (1.15f, 0.35f), (1.15f, 4.75f), (0.6f, 5.1f)], sides: 10).AlongZ().At(0, 2.15f, -3.7f);
        m.Cylinder(cab, 1.18f, 0.3f, sides: 10).AlongZ().At(0, 2.15f, -3.2f).Repeat(2, z: 3.8f);
        m.Lettering(Scarlet, "FUEL", 0.5f).At(0, 2.15f, -1.15f).Turn(0, 90, 0).Around(2).At(0, 0, -1.15f);
        m.Cylinder(Iron, 0.3f, 0.25f).At(0, 3.2f, -1.2f);
    });

    public static void Tractor(this Spot at, Paint body)
    {
        at.Prop(m =>
        {
            m.Profile(body, [(-0.9f, 0.7f), (-0.9f, 1.25f), (0.1f, 1.2f), (0.2f, 1.6f), (1.8f, 1.5f), (1.85f, 0.7f)], 0.8f, 0.08f);
            m.Box(Soot, 0.6f, 0.6f, 0.06f).At(0, 1.12f, 1.84f);
            m.Block(body, 0.5f, 0.08f, 1.3f).At(0.8f, 1.68f, -0.7f).Mirror();
            m.Block(Iron, 0.07f, 1.3f, 0.07f).At(0.55f, 1.2f, -1.1f).Repeat(2, z: 1.2f).Mirror();
            m.Block(Chalk, 1.4f, 0.1f, 1.5f, 0.04f).At(0, 2.5f, -0.5f);
            m.Block(Rubber, 0.5f, 0.55f, 0.12f, 0.04f).At(0, 1.25f, -0.8f);
            m.Cylinder(Rust, 0.06f, 1, sides: 5).At(0.25f, 1.5f, 1.2f);
            m.Sphere(Lit(Lamplight), 0.1f, sides: 5).At(0.42f, 1.35f, 1.85f).Mirror();
            // Two calls, because the large rear wheels and the small front ones differ in radius
            // and track.
            Wheels(m, 0.8f, track: 0.82f, -0.7f);
            Wheels(m, 0.45f, track: 0.66f, 1.35f);
        });
        at.At(0, 0.2f).Solid(1.9f, 1.6f, 3.3f);
    }

    public static void Forklift(this Spot at)
    {
        at.Prop(m =>
        {
            m.Profile(Hazard, [(-1.2f, 0.3f), (-1.2f, 1.2f), (-0.5f, 1.25f), (-0.3f, 0.75f), (0.8f, 0.75f), (0.8f, 0.3f)], 1.2f, 0.08f);
            // The four posts end at 0.75 + 1.4 = 2.15, where the roof begins.
            m.Block(Iron, 0.07f, 1.4f, 0.07f).At(0.52f, 0.75f, -0.6f).Repeat(2, z: 1.2f).Mirror();
            m.Block(Iron, 1.15f, 0.07f, 1.35f).At(0, 2.15f, 0);
            m.Block(Rubber, 0.5f, 0.6f, 0.14f, 0.04f).At(0, 0.95f, -0.35f);
            m.Block(Soot, 0.12f, 2.7f, 0.14f).At(0.35f, 0.1f, 0.95f).Mirror();
            m.Block(Steel, 0.12f, 0.05f, 1.1f).At(0.3f, 0.3f, 1.55f).Mirror();
            Wheels(m, 0.33f, track: 0.55f, -0.75f, 0.5f);
        });
        at.Solid(1.3f, 1.3f, 2.5f);
    }

    public static void Helicopter(this Spot at)
    {
        // The whole model is grouped so that one turn at the end tips it over, rotor and skids
        // included. The solid stays upright and covers z -3 to 3, which leaves the tail boom out.
        at.Prop(m => m.Group(() =>
        {
            m.Loft(Olive,
            [
                new(new(0, 1.2f, 3.4f), 0.3f, 0.25f, Paint: Glass), new(new(0, 1.5f, 2.6f), 0.95f, 0.9f),
                new(new(0, 1.65f, 1.6f), 1.2f, 1.2f, Paint: Olive),
                new(new(0, 1.65f, -1.4f), 1.2f, 1.2f), new(new(0, 2.1f, -3), 0.4f, 0.45f), new(new(0, 2.5f, -8), 0.18f, 0.22f),
            ]);
            m.Profile(Olive, [(-7.3f, 2.4f), (-8.3f, 4.2f), (-8.8f, 4.2f), (-8.3f, 2.3f)], 0.14f);
            m.Block(Olive.Shade(0.8f), 1.1f, 0.6f, 2.6f, 0.2f).At(0, 2.7f, -0.3f);
            m.Box(Soot, 2.3f, 1.1f, 1.3f).At(0, 1.65f, 0.1f);
            // A single blade, drooping from 3.55 at the hub to 3 at its tip, is copied four times
            // round the mast. The cross is then turned by 25 degrees.
            m.Group(() => m.Bar(Iron, new(0, 3.55f, 0), new(0, 3, 5.6f), 0.35f, 0.05f)).Around(4).Turn(0, 25, 0);
            m.Cylinder(Iron, 0.15f, 0.5f).At(0, 3.2f, 0);
            m.Tube(Iron, [new(1.2f, 0.1f, -1.8f), new(1.2f, 0.1f, 1.9f), new(1.2f, 0.4f, 2.4f)], 0.07f).Mirror();
            m.Rod(Iron, new(1.2f, 0.1f, -1), new(0.7f, 0.8f, -1), 0.06f).Repeat(2, z: 2.2f).Mirror();
        }).Turn(2, 0, 11));
        at.Solid(2.4f, 2.9f, 6);
    }

    /// <summary>
    /// The load must be modelled round the same origin as the cab, to rest on the frame's top at
    /// height 1 and to stay behind z 1.55.
    /// </summary>
    static void Chassis(this Spot at, Paint cab, Action<MeshBuilder> load)
    {
        at.Prop(m =>
        {
            m.Profile(cab, [(1.55f, 0.6f), (1.55f, 2.6f), (2.7f, 2.6f), (3.05f, 1.75f), (3.9f, 1.6f), (3.9f, 0.6f)], 2.2f, 0.1f);
            m.Profile(Glass, [(1.9f, 1.8f), (1.9f, 2.4f), (2.6f, 2.4f), (2.85f, 1.8f)], 2.24f);
            // Tilted like the cab's front edge, which falls back 0.35 over a height of 0.85, about
            // 22 degrees.
            m.Box(Glass, 1.85f, 0.7f, 0.06f).Turn(-22, 0, 0).At(0, 2.16f, 2.89f);
            m.Box(Soot, 1.1f, 0.6f, 0.06f).At(0, 1.2f, 3.9f);
            m.Block(Iron, 1.6f, 0.4f, 7.2f).At(0, 0.6f, 0);
            Ends(m, width: 2.2f, length: 7.7f, height: 0.7f);
            Wheels(m, 0.52f, track: 1.02f, -2.7f, -1.5f, 2.9f);
            load(m);
        });
        // The tall box covers z -3.7 to 2.9 and the low one 2.65 to 3.95. They overlap, so there
        // is no gap between load and bonnet.
        at.At(0, -0.4f).Solid(2.4f, 3.2f, 6.6f);
        at.At(0, 3.3f).Solid(2.2f, 1.6f, 1.3f);
    }

    static void CarBody(MeshBuilder m, Paint body, Paint windows, bool estate)
    {
        // The z of the rear window at its foot and at the roof. An estate moves both back and
        // makes the window steeper: 0.2 of slope instead of 0.5.
        float back = estate ? -2.05f : -1.45f, roofBack = estate ? -1.85f : -0.95f;
        m.Profile(body, [(-2.15f, 0.28f), (-2.15f, 0.86f), (-1.4f, 0.94f), (1, 0.92f), (2.1f, 0.76f), (2.15f, 0.28f)], 1.8f, 0.08f);
        m.Profile(windows, [(back, 0.9f), (roofBack, 1.36f), (0.35f, 1.36f), (0.98f, 0.9f)], 1.62f).Taper(0.86f, 1);
        // Reaches 0.05 past the cabin at both ends. For a saloon that is a length of 1.4 centred
        // on -0.3, so from -1 to 0.4.
        m.Box(body, 1.46f, 0.07f, 0.45f - roofBack, 0.03f).At(0, 1.38f, (roofBack + 0.35f) / 2).Top(Color.Lerp(body.Color, Ash.Color, 0.35f));
        // The cabin is one block of glass, and these bars draw the rear, middle and front pillars
        // on it. They lean inward from 0.79 to 0.69, following the glass as it tapers.
        foreach (var (foot, top) in (ReadOnlySpan<(float, float)>)[(back, roofBack), (-0.3f, -0.3f), (0.98f, 0.35f)])
            m.Bar(body, new(0.79f, 0.9f, foot), new(0.69f, 1.37f, top), 0.08f).Mirror();
        m.Box(Soot, 0.8f, 0.18f, 0.06f).At(0, 0.62f, 2.13f);
        Ends(m, width: 1.8f, length: 4.3f, height: 0.38f);
        Wheels(m, 0.35f, track: 0.81f, -1.3f, 1.35f);
    }

    /// <summary>Bumpers and lamps.</summary>
    static void Ends(MeshBuilder m, float width, float length, float height)
    {
        m.Box(Steel, width + 0.04f, 0.16f, 0.2f).At(0, height, length / 2).MirrorZ();
        // White lamps at the front and red ones at the back, so these can't share a MirrorZ as the
        // bumpers do. For a car they sit 0.6 from the middle.
        m.Box(Chalk.Glowing(0.4f), 0.3f, 0.15f, 0.08f).At(width / 2 - 0.3f, height + 0.26f, length / 2 - 0.01f).Mirror();
        m.Box(Scarlet.Glowing(0.4f), 0.34f, 0.14f, 0.08f).At(width / 2 - 0.3f, height + 0.32f, 0.01f - length / 2).Mirror();
    }

    /// <summary>
    /// The track is measured from the middle to one wheel, and the mirror adds the other. With no
    /// axles nothing is added.
    /// </summary>
    static void Wheels(MeshBuilder m, float radius, float track, params ReadOnlySpan<float> axles)
    {
        foreach (float axle in axles)
        {
            m.Group(() =>
            {
                // Modelled lying flat and centred on its thickness, with the hub on the outer
                // face, then stood up by AlongX. At 0.95 of its radius above ground the tyre sinks
                // in slightly, by 0.0175 for a car.
                m.Cylinder(Rubber, radius, radius * 0.7f, sides: 10).At(0, -radius * 0.35f, 0);
                m.Stain(Steel, radius * 0.52f, 0, sides: 6).At(0, radius * 0.35f, 0);
            }).AlongX().At(track, radius * 0.95f, axle).Mirror();
        }
    }
}
