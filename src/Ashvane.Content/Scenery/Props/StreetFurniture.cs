/*
 * Builds lamps, poles, signs and benches on a Spot, some with light of their own. The lit kinds
 * first model the post and a glowing face through Prop, then take a second spot at the lamp and
 * hang effects such as Gleam, Beam and Pool on it. Those effects don't follow the model, so the
 * offsets of both must be kept equal by hand. The signs and the power line are models only.
 */
using static Ashvane.Content.Finish;

namespace Ashvane.Content;

/// <summary>Lamps, poles and signs.</summary>
public static class StreetFurniture
{
    /// <summary>Its arm reaches out toward -Z.</summary>
    public static void StreetLamp(this Spot at, Color light, float height = 6.2f, float flicker = 0)
    {
        // Shared by the arm, the lamp's head and the spot of its light, which keeps the three
        // together when it changes.
        const float reach = 1.7f;
        at.Prop(m =>
        {
            m.Cylinder(Iron, 0.16f, 0.9f, sides: 6, topRadius: 0.11f);
            m.Tube(Iron, [Vector3.Zero, new(0, height - 0.7f, 0), new(0, height - 0.1f, -0.5f), new(0, height + 0.05f, -reach)], 0.085f, 0.045f);
            m.Prism(Iron, 0.36f, 0.16f, 0.8f, 0.2f, 0.6f).At(0, height, -reach);
            m.Prism(Lit(light), 0.16f, 0.12f, 0.45f, 0.3f, 0.68f).At(0, height - 0.12f, -reach);
        });
        // A spot's At takes x and then z, with the height by name, unlike the mesh builder's At,
        // which takes x, y, z.
        var lamp = at.At(0, -reach, y: height - 0.1f);
        lamp.Gleam(light, 2.4f, flicker);
        lamp.Beam(light, height - 0.5f, 2.3f);
        lamp.Pool(light, 4, 0.22f);
        at.Solid(0.2f, height, 0.2f);
    }

    /// <summary>Its boom reaches out toward -X.</summary>
    public static void TrafficLight(this Spot at, float reach = 5)
    {
        at.Prop(m =>
        {
            m.Tube(Iron, [Vector3.Zero, new(0, 5.3f, 0), new(-0.6f, 5.9f, 0), new(-reach, 6.1f, 0)], 0.12f, 0.06f);
            // The head hangs 0.3 short of the boom's end, at x -4.7 for a reach of 5. It is
            // centred on 5.55, halfway between the lowest lamp at 5.2 and the lit one at 5.9.
            m.Box(Hazard.Shade(0.8f), 0.42f, 1.15f, 0.3f, 0.05f).At(0.3f - reach, 5.55f, 0);
            m.Stain(Soot, 0.13f, 0).Turn(-90, 0, 0).At(0.3f - reach, 5.2f, -0.16f).Repeat(2, y: 0.35f);
            // The discs are turned upright to face -Z and stand at -0.16, just in front of the
            // box, whose face is at -0.15.
            m.Stain(Lit(Alarm), 0.13f, 0).Turn(-90, 0, 0).At(0.3f - reach, 5.9f, -0.16f);
            m.Signboard(0x2F5D4A, Chalk, "EMBER ROW", 0.2f).At(-reach * 0.42f, 5.7f, -0.1f);
        });
        // Repeats the x and height of the lit lamp above, a little further out in front of it.
        at.At(0.3f - reach, -0.3f, y: 5.9f).Gleam(Alarm, 1.5f, flicker: 0.5f);
    }

    /// <summary>Poles from the spot along +Z, with wires hanging between them.</summary>
    public static void PowerLine(this Spot at, int poles, float spacing) => at.Prop(m =>
    {
        const float height = 8;
        // The top of the previous pole. It is null for the first, so no wire is drawn there and n
        // poles get n - 1 spans.
        Vector3? last = null;
        for (int i = 0; i < poles; i++)
        {
            // Only the top is shifted at random, so the poles lean while their feet stay in line
            // and evenly spaced.
            Vector3 foot = new(0, 0, i * spacing), top = foot + new Vector3(m.Random.Spread(0.5f), height, m.Random.Spread(0.3f));
            m.Rod(OldTimber, foot, top + Vector3.UnitY * 0.5f, 0.16f, 0.11f);
            m.Box(OldTimber, 2.2f, 0.13f, 0.13f).At(top).Repeat(2, y: -0.8f);
            // One insulator at x -1, 0 and 1 from the top. The wires below use the same three
            // places and are raised by 0.2, the insulators' height, so they meet their upper ends.
            m.Cylinder(Chalk, 0.05f, 0.2f, sides: 4).At(top - Vector3.UnitX).Repeat(3, x: 1);
            if (i % 2 == 1) m.Cylinder(Steel, 0.28f, 0.8f, sides: 7).At(top + new Vector3(0.35f, -2, 0));
            if (last is { } before) m.Wire(Soot, before, top, sag: 0.9f, radius: 0.022f).At(-1, 0.2f, 0).Repeat(3, x: 1);
            last = top;
        }
    });

    public static void Hydrant(this Spot at) => at.Prop(m =>
    {
        m.Lathe(Scarlet, [(0.17f, 0), (0.12f, 0.08f), (0.12f, 0.55f), (0.17f, 0.58f), (0.1f, 0.74f), (0, 0.8f)]);
        // A cylinder grows from its base, so once laid along X it has to start at -0.21 for its
        // length of 0.42 to stick out equally on both sides.
        m.Cylinder(Scarlet.Shade(0.8f), 0.06f, 0.42f, sides: 6).AlongX().At(-0.21f, 0.44f, 0);
    }, shadedHeight: 0.4f);

    public static void Bench(this Spot at) => at.Prop(m =>
    {
        m.Box(Timber, 1.8f, 0.04f, 0.13f).At(0, 0.45f, -0.16f).Repeat(3, z: 0.16f);
        m.Box(Timber, 1.8f, 0.13f, 0.04f).At(0, 0.65f, 0.27f).Repeat(2, y: 0.18f, z: 0.03f);
        // The outline of one iron side, as pairs of depth and height, given a thickness of 0.06;
        // the mirrored copy carries the other end.
        m.Profile(Iron, [(-0.24f, 0), (-0.22f, 0.43f), (0.24f, 0.43f), (0.33f, 0.9f), (0.36f, 0), (0.28f, 0), (0.2f, 0.35f), (-0.14f, 0.35f),
            (-0.17f, 0)], 0.06f).At(0.75f, 0, 0).Mirror();
    }, shadedHeight: 0.4f);

    public static void Signpost(this Spot at, Paint board, Paint letters, string words, float height = 2.2f, float letterHeight = 0.26f) =>
        at.Prop(m => m.Group(() =>
    {
        // The legs move apart with the length of the text: four letters of 0.26 put them at 4 *
        // 0.26 * 0.3 = 0.312 either side of the middle.
        m.Block(Steel, 0.08f, height, 0.08f).At(words.Length * letterHeight * 0.3f, 0, 0.08f).Mirror();
        m.Signboard(board, letters, words, letterHeight).At(0, height, 0);
    }).Turn(0, 0, m.Random.Spread(3)));

    /// <summary>A hoarding on legs with a walkway in front, at a height of 5.</summary>
    public static void Hoarding(this Spot at, Paint board, Paint letters, string headline, string smallPrint) => at.Prop(m =>
    {
        m.Lattice(Iron, 0.8f, 0.8f, 5, bays: 4, bar: 0.07f).At(3.2f, 0, 0.5f).Mirror();
        m.Block(Iron, 10, 0.12f, 1.6f).At(0, 4.88f, -0.5f);
        m.Block(Chalk.Shade(0.8f), 10, 4.2f, 0.25f).At(0, 5.5f, 0.3f);
        // The layers come forward in small steps toward -Z: the backing's face at 0.175, the board
        // at 0.14, the letters at 0.08 and the cutout at 0.04. Two on one plane would flicker
        // through each other.
        m.Pane(board, 9.6f, 3.8f).At(0, 7.6f, 0.14f);
        m.Lettering(letters, headline, 1.15f, weight: 0.22f).At(0, 8.2f, 0.08f);
        m.Lettering(letters, smallPrint, 0.5f).At(0, 6.7f, 0.08f);
        m.Cutout(Chalk.Shade(0.7f), (3.2f, 5.7f), (3.9f, 6.3f), (4.1f, 7.1f), (4.8f, 7.4f), (4.8f, 5.7f)).At(0, 0, 0.04f);
    });

    /// <summary>A mast whose lamps shine down toward -Z.</summary>
    public static void FloodMast(this Spot at, Color light, float height = 8)
    {
        at.Prop(m =>
        {
            m.Block(Concrete, 0.8f, 0.4f, 0.8f, 0.05f);
            m.Cylinder(Steel, 0.14f, height, sides: 6, topRadius: 0.08f);
            m.Box(Iron, 1.9f, 0.08f, 0.08f).At(0, height - 0.3f, 0);
            // One tilted head with its bright pane, modelled round its own centre and then copied
            // to x -0.66, 0 and 0.66. The turn comes before the move, so it tilts in place.
            m.Group(() =>
            {
                m.Box(Iron, 0.55f, 0.45f, 0.3f);
                m.Pane(Lit(light), 0.46f, 0.36f).At(0, 0, -0.16f);
            }).Turn(-30, 0, 0).At(-0.66f, height, -0.1f).Repeat(3, x: 0.66f);
        });
        var lamps = at.At(0, -0.4f, y: height);
        lamps.Gleam(light, 4);
        lamps.Beam(light, height * 1.3f, 3.4f, pitch: 48);
        // Measured from the foot of the mast and not from the lamps, because the pool belongs on
        // the ground: 6.8 ahead for a height of 8.
        at.At(0, -height * 0.85f).Pool(light, 5.5f, 0.2f);
        at.Solid(0.4f, height, 0.4f);
    }

    /// <summary>A lantern hanging from a crooked post.</summary>
    public static void Lantern(this Spot at, bool lightsFigures = false)
    {
        at.Prop(m =>
        {
            m.Tube(Bark, [Vector3.Zero, new(0.04f, 1.4f, 0), new(0, 2.5f, 0), new(-0.55f, 2.62f, 0)], 0.07f, 0.04f);
            m.Prism(Lit(Lamplight), 0.15f, 0.27f, 0.15f, 0.22f, 0.22f).At(-0.5f, 2.1f, 0);
            m.Prism(Iron, 0.32f, 0.22f, 0.32f, 0.03f, 0.03f).At(-0.5f, 2.37f, 0);
        });
        // Inside the glass, which reaches from 2.1 to 2.37 at the same x.
        var flame = at.At(-0.5f, 0, y: 2.25f);
        flame.Gleam(Lamplight, 2, flicker: 0.35f);
        // Either a real light or a pool, not both, so the ground below is not brightened twice.
        if (lightsFigures) flame.Light(Lamplight, range: 10, flicker: 0.3f);
        else flame.Pool(Lamplight, 3.6f, 0.26f);
    }
}
