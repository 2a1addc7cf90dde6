/*
 * Adds the props of the quarantine camp to a Spot through extension methods. Tent, Cabin, Gate and
 * Generator first describe the visible mesh in Prop and then add plain boxes with Solid; nothing
 * links the two, so a change of size has to be made in both. Fronts face negative Z, which is why
 * doors, signs and panes have slightly negative depths. Searchlight differs: it is a turning,
 * additive cone without a box.
 */
using static Ashvane.Content.Finish;

namespace Ashvane.Content;

/// <summary>The quarantine camp.</summary>
public static class Camp
{
    /// <summary>
    /// The piers, beam, railing, boxes and beacons of the gate all take their height from this, so
    /// they move together.
    /// </summary>
    public const float GateDeck = 6.4f;

    static readonly Paint Clinic = 0x3E8A62;

    /// <summary>A ridge tent, 5 wide and 7 deep, with its open flap toward the spot.</summary>
    public static void Tent(this Spot at, Paint canvas, bool medical = false)
    {
        at.Prop(m =>
        {
            (float, float)[] section = [(-2.6f, 0), (-2.35f, 1.8f), (0, 3.2f), (2.35f, 1.8f), (2.6f, 0)];
            // Four lengths of 1.75 make the depth of 7. The first is centred at 0.875, so the
            // canvas runs from the spot back to 7.
            m.Extrude(canvas.Mottled(0.08f), section, 1.75f).At(0, 0, 0.875f).Repeat(4, z: 1.75f).Jitter(0.06f);
            // The ribs stand at 0, 3.5 and 7, and the scale of 1.03 lifts them just clear of the
            // canvas.
            m.Extrude(canvas.Shade(0.7f), section, 0.1f).Scale(1.03f).Repeat(3, z: 3.5f);
            // The opening is a flat shape set 0.12 forward, in front of the first rib, which would
            // otherwise cover it.
            m.Cutout(medical ? Lit(0xE0C880).Shade(0.62f) : Soot, (-0.8f, 0), (-0.15f, 2.2f), (0.15f, 2.2f), (0.8f, 0)).At(0, 0, -0.12f);
            m.Extrude(canvas.Shade(1.15f), [(0.1f, 2.25f), (1.15f, 0.7f), (0.8f, 0)], 0.1f).At(0, 0, -0.16f).Mirror();
            m.Rod(Sacking, new(2.35f, 1.8f, 0), new(3.7f, 0, 0), 0.02f, sides: 3).Repeat(3, z: 3.5f).Mirror();
            if (medical) m.Pane(Clinic, 0.7f, 0.22f).Also(upright => upright.Turn(0, 0, 90)).At(0, 2.6f, -0.13f);
        }, shadedHeight: 2);
        // The spot is at the tent's front, so the box is centred 3.5 behind it. It is a little
        // narrower and lower than the canvas.
        at.At(0, 3.5f).Solid(4.8f, 2.4f, 7);
    }

    /// <summary>A site office on blocks, 7 long along X, with a flat roof at 2.9.</summary>
    public static void Cabin(this Spot at, Paint paint, string name)
    {
        at.Prop(m =>
        {
            m.Block(Concrete, 0.5f, 0.3f, 2.8f).At(2.8f, 0, 0).Mirror();
            m.Block(paint, 7, 2.5f, 3, 0.05f).At(0, 0.3f, 0);
            // Two plates trim the foot and the top. The upper one ends at 0.26 + 2.5 + 0.14 = 2.9,
            // the height of the box below.
            m.Block(Iron, 7.15f, 0.14f, 3.15f).At(0, 0.26f, 0).Repeat(2, y: 2.5f);
            m.Block(paint.Shade(0.6f), 0.95f, 2, 0.1f).At(-2.2f, 0.4f, -1.5f);
            m.Sash(lit: true).Scale(1.2f, 0.65f, 1).At(0, 1.55f, -1.5f);
            m.Sash(lit: false).Scale(1.2f, 0.65f, 1).At(2.1f, 1.55f, -1.5f);
            m.Lettering(Soot, name, 0.32f).At(1, 2.42f, -1.53f);
        }, shadedHeight: 2);
        at.Solid(7, 2.9f, 3);
    }

    /// <summary>The way through the wall: two piers 9 apart under a bridge, with one leaf of the gate torn open.</summary>
    public static void Gate(this Spot at, string name)
    {
        at.Prop(m =>
        {
            // A pier 2.6 wide centred at 5.8 has its inner face at 4.5, and its mirror image makes
            // the opening 9 wide.
            m.Prism(Concrete, 2.6f, GateDeck, 3, 2.1f, 2.4f, 0.08f).At(5.8f, 0, 0).Mirror();
            m.Chevrons(Hazard, Soot, 2.3f, 0.7f).At(5.8f, 1, -1.5f).Mirror();
            // The beam hangs 1.5 below the deck, leaving 4.9 of headroom.
            m.Block(Iron, 14, 1.5f, 2.2f).At(0, GateDeck - 1.5f, 0);
            m.Signboard(Scarlet, Chalk, name, 0.8f).At(0, GateDeck - 0.75f, -1.2f);
            m.Railing(Steel, 14).At(0, GateDeck, 1);
            // The leaf is built upright and straight, then turned and tilted as one piece, so its
            // bars can be changed without reckoning with the angle.
            m.Group(() =>
            {
                m.Block(Rust, 0.12f, 4.2f, 0.1f).Repeat(9, x: 0.5f);
                m.Block(Rust, 4.1f, 0.25f, 0.14f).At(2, 0.3f, 0).Repeat(3, y: 1.8f);
            }).Turn(0, -72, -3).At(-4.4f, 0, 0.5f);
        }, shadedHeight: 4);
        // Each pier gets its own box instead of one for the whole gate, which would close the way
        // through.
        foreach (var pier in new[] { at.At(-5.8f, 0), at.At(5.8f, 0) })
        {
            pier.Solid(2.4f, GateDeck, 2.8f);
            pier.At(0, -0.9f, y: GateDeck + 0.2f).Beacon(1.6f);
        }
    }

    public static void Generator(this Spot at)
    {
        at.Prop(m =>
        {
            m.Block(Iron, 1.9f, 0.2f, 1);
            m.Block(Hazard.Shade(0.85f), 1.8f, 0.85f, 0.9f, 0.07f).At(0, 0.15f, 0);
            // The vents lie at -0.46, just 0.01 in front of the body's face at -0.45, so they are
            // not hidden in it.
            m.Pane(Soot, 0.8f, 0.05f).At(-0.3f, 0.4f, -0.46f).Repeat(5, y: 0.1f);
            m.Pane(Lit(0x7CF08A), 0.12f, 0.08f).At(0.55f, 0.75f, -0.46f);
            m.Cylinder(Iron, 0.06f, 0.4f, sides: 5).At(-0.6f, 1, 0.2f);
            m.Trail(Rubber, [(0.9f, 0), (1.6f, 0.3f), (2, 1.2f), (3.2f, 1.6f), (3.8f, 2.8f)], 0.06f, layer: 6);
        }, shadedHeight: 0.6f);
        // The box covers the body alone; the exhaust pipe above and the cable, which trails out to
        // 3.8, lie outside it.
        at.Solid(1.8f, 0.95f, 0.9f);
    }

    /// <summary>A searchlight that sweeps the ground round it.</summary>
    public static void Searchlight(this Spot at, float speed) => at.Turning(new Vector3(0, speed, 0), m =>
        m.Cylinder(Floodlight, 0.2f, 26, topRadius: 2.6f).Recolor((point, own) => own.WithAlpha(point.Y < 1 ? 0.1f : 0))
            .Turn(105, 0, 0), Blending.Additive);
}
