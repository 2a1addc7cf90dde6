/*
 * Builds a filling station's lit canopy with its pump islands, and the tall sign that goes with
 * it. Each method draws its shapes in Prop, then adds light, and for the forecourt collision, at
 * matching offsets from the same spot, so both sets of numbers must change together. Forecourt
 * draws its pumps through Pump, while PriceSign stands alone.
 */
using static Ashvane.Content.Finish;

namespace Ashvane.Content;

/// <summary>The petrol station.</summary>
public static class Roadside
{
    /// <summary>
    /// The roof is 0.95 thick, so its underside is at 4.65. Roof, lamps, columns and collider are
    /// measured from here.
    /// </summary>
    public const float CanopyTop = 5.6f;

    static readonly Color Brand = Color.Hex(0xE04A30), Strip = Color.Hex(0xD8F4EE);

    /// <summary>A lit roof, 16 by 9, over two islands of pumps.</summary>
    public static void Forecourt(this Spot at)
    {
        at.Prop(m =>
        {
            m.Block(Chalk, 16, 0.95f, 9, 0.08f).At(0, CanopyTop - 0.95f, 0);
            m.Block(new Paint(Brand, Glow: 0.8f), 16.08f, 0.24f, 9.08f).At(0, CanopyTop - 0.85f, 0);
            m.Lettering(Brand, "HALCYON", 0.48f).At(0, CanopyTop - 0.32f, -4.54f);
            m.Block(Lit(Strip), 2.4f, 0.06f, 0.4f).At(-5.5f, CanopyTop - 1.01f, -2.4f).Repeat(3, x: 5.5f).MirrorZ();
        });
        // The collider starts at the roof's underside, which leaves the space below open to walk
        // through.
        at.Up(CanopyTop - 0.95f).Solid(16, 0.95f, 9);
        at.Up(3.6f).Light(Strip, range: 12, intensity: 1.4f, flicker: 0.15f);
        foreach (var island in new[] { at.At(-4.5f, 0), at.At(4.5f, 0) })
        {
            island.Prop(m =>
            {
                m.Block(Concrete.Shade(1.15f), 4, 0.18f, 1.3f, 0.06f);
                // The column is 4.7 tall, so its top sinks 0.05 into the roof and leaves no gap.
                m.Block(Chalk, 0.45f, CanopyTop - 0.9f, 0.45f, 0.04f);
                m.Block(Brand, 0.5f, 1, 0.5f, 0.04f);
                m.Group(() => Pump(m)).At(-1.15f, 0.18f, 0).Repeat(2, x: 2.3f);
            });
            island.Solid(3.1f, 1.8f, 0.55f);
        }
    }

    /// <summary>The price sign on its pole, seen from miles off.</summary>
    public static void PriceSign(this Spot at)
    {
        at.Prop(m =>
        {
            m.Block(Steel, 0.3f, 12, 0.3f).At(0.9f, 0, 0.2f).Mirror();
            m.Cylinder(Chalk, 2.3f, 0.6f, sides: 14).AlongZ().At(0, 13, -0.3f);
            // The layers step toward -Z, from -0.3 through -0.34 to -0.42, so that none is buried
            // in the one behind.
            m.Stain(Lit(Brand), 2.05f, 0, sides: 14).Turn(-90, 0, 0).At(0, 13, -0.34f);
            m.Cutout(Lit(0xFFE2A8), (0, 1.5f), (0.45f, 0.5f), (1, -0.2f), (0.8f, -1), (0, -1.4f), (-0.8f, -1), (-1, -0.2f), (-0.5f, 0.3f))
                .At(0, 13, -0.42f);
            m.Signboard(Soot, Lit(0xFFE2A8), "FUEL", 0.95f).At(0, 9.5f, -0.1f);
            m.Signboard(Chalk, Scarlet, "SOLD OUT", 0.46f).Turn(0, 0, -5).At(0, 7.9f, -0.1f);
        });
        at.At(0, -0.6f, y: 13).Gleam(Brand, 10, flicker: 0.2f);
    }

    static void Pump(MeshBuilder m)
    {
        m.Block(Brand, 0.8f, 0.9f, 0.5f, 0.04f);
        m.Block(Chalk, 0.84f, 0.8f, 0.54f, 0.1f).At(0, 0.88f, 0);
        m.Pane(Lit(0x8FE0C0), 0.5f, 0.22f).At(0, 1.35f, -0.28f);
        m.Wire(Rubber, new(0.44f, 1.5f, 0), new(0.5f, 1, -0.22f), sag: 0.9f, radius: 0.03f);
    }
}
