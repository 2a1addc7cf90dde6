/*
 * Builds the power plant's cooling tower, stack, hall, pipes, tanks, transformer and pylons on a
 * Spot. Most methods draw in a Prop callback and then add what surrounds the mesh, such as smoke,
 * beacons or Solid boxes, from the same Spot. Those additions repeat the heights and radii of the
 * drawing, so the two must be changed together. Pylons differs in drawing the whole line, wires
 * included, as one Model.
 */
using static Ashvane.Content.Finish;

namespace Ashvane.Content;

/// <summary>The power plant.</summary>
public static class Industry
{
    /// <summary>
    /// Top of the walkway; the legs, deck, railing and Solid of PipeBridge are measured from it.
    /// </summary>
    public const float PipeDeck = 5.4f;

    public static void CoolingTower(this Spot at, Color steam)
    {
        at.Prop(m =>
        {
            // The shell starts at y 3, on the ring of props drawn below, which reach 0.2 into it.
            // The dark cylinder inside keeps the view between them from passing through.
            m.Lathe(Concrete.Shade(1.05f).Mottled(0.06f), [(18, 3), (14.6f, 13), (12, 23), (10.8f, 32), (11, 39), (11.8f, 44)], sides: 18);
            m.Cylinder(Scarlet.Shade(0.85f), 11.25f, 2, sides: 18, topRadius: 11.6f).At(0, 40, 0);
            m.Cylinder(Soot, 16.5f, 3, sides: 12);
            m.Stroke(Concrete, [(-3, 0), (0, 3.2f), (3, 0)], 0.6f).At(0, 0, -17.8f).Around(18);
        }, shadedHeight: 30);
        at.Up(42).Smoke(15, steam);
        // Just outside the rim, whose radius is 11.8 at y 44.
        at.At(0, -12, y: 44.5f).Beacon(3);
    }

    public static void Stack(this Spot at, float height)
    {
        at.Prop(m =>
        {
            const int bands = 8;
            for (int band = 0; band < bands; band++)
            {
                // The lower four bands are plain concrete; above them Chalk and Scarlet take
                // turns, ending in Scarlet.
                var paint = band < 4 ? Concrete : band % 2 == 0 ? Chalk : Scarlet;
                // A band narrows by 0.14, to exactly where the next begins, so the stack tapers
                // from 2.6 to 1.48 without steps. Height is a float, so the divisions by bands
                // lose nothing.
                m.Cylinder(paint, 2.6f - band * 0.14f, height / bands, sides: 10, topRadius: 2.46f - band * 0.14f).At(0, band * height / bands, 0);
            }

            m.Cylinder(Iron, 2.7f, 0.3f, sides: 10).At(0, height * 0.5f, 0).Repeat(2, y: height * 0.4f);
        }, shadedHeight: 20);
        at.Up(height).Smoke(6, Color.Hex(0x2C2A26, 0.7f));
        at.At(0, -2.2f, y: height * 0.92f).Beacon(2.4f);
    }

    /// <summary>A brick hall, 36 wide and 15 high, with the furnace glowing behind its tall windows.</summary>
    public static void TurbineHall(this Spot at)
    {
        var brick = Brick.Shade(0.85f);
        at.Prop(m =>
        {
            m.Block(brick, 36, 15, 16).At(0, 0, 8);
            // Seven piers from x -18 to 18 mark off six bays, centred at -15, -9 and so on, which
            // the windows below rely on.
            m.Block(brick.Shade(0.85f), 1.1f, 15.6f, 0.8f).At(-18, 0, 0).Repeat(7, x: 6);
            m.Block(Concrete, 37.4f, 0.6f, 17).At(0, 5, 8).Repeat(2, y: 9.4f);
            m.Gabled(Steel.Shade(0.8f), Iron, 8, 30, eaves: 2.4f, ridge: 4).Turn(0, 90, 0).At(-15, 15, 8);
            // A block of 3 by 5 panes is built round x 0, moved to the first bay and then repeated
            // six times. The spatters come last, so they fall across all the windows.
            m.Pane(Lit(0xF07828).Mottled(0.3f), 1, 1.25f).At(-1.12f, 7, -0.05f).Repeat(3, x: 1.12f).Repeat(5, y: 1.4f).At(-15, 0, 0).Repeat(6, x: 6)
                .Spatter(Lit(0xFFB048), 0.25f).Spatter(Glass, 0.35f);
            m.Block(Iron, 4.2f, 4.3f, 0.3f).At(3, 0, 0).Mirror();
            m.Chevrons(Hazard, Soot, 4.2f, 0.6f).At(3, 0.5f, -0.18f).Mirror();
            m.Signboard(Soot, Chalk, "ASHVANE POWER", 1.3f).At(0, 16.4f, -0.2f);
        }, shadedHeight: 10);
        at.At(0, 8).Solid(36, 15, 16);
    }

    /// <summary>Pipes carried overhead along X, with a walkway at <see cref="PipeDeck"/>.</summary>
    public static void PipeBridge(this Spot at, float length, int spans)
    {
        at.Prop(m =>
        {
            m.Group(() =>
            {
                m.Block(Iron, 0.3f, PipeDeck, 0.3f).At(0, 0, 0.9f).MirrorZ();
                m.Bar(Iron, new(0, 0.5f, -0.9f), new(0, 3.8f, 0.9f), 0.12f);
                m.Box(Iron, 0.3f, 0.25f, 2.6f).At(0, 4, 0);
                m.Cylinder(Iron, 0.53f, 0.25f).AlongX().At(0.6f, 4.6f, -0.6f);
            }).At(-length / 2, 0, 0).Repeat(spans + 1, x: length / spans);
            m.Cylinder(Hazard.Shade(0.85f), 0.45f, length).AlongX().At(-length / 2, 4.6f, -0.6f);
            m.Cylinder(Steel, 0.3f, length).AlongX().At(-length / 2, 4.45f, 0.6f);
            m.Block(Iron, length, 0.15f, 2.2f).At(0, PipeDeck - 0.15f, 0);
            m.Railing(Rust, length).At(0, PipeDeck, 1);
        });
        // Repeats the leg positions drawn above, so the way stays open between the legs.
        at.At(-length / 2, 0).Row(spans + 1, length / spans, leg => leg.Fence(0.3f, 2.1f));
        // Reaches from 4.1, just under the pipes' lowest point at 4.15, up to the walkway.
        at.Up(4.1f).Solid(length, PipeDeck - 4.1f, 2);
    }

    public static void StorageTank(this Spot at, Paint paint, float radius, float height, string mark)
    {
        at.Prop(m =>
        {
            m.Lathe(paint, [(radius, 0), (radius, height - 0.3f), (radius - 0.5f, height)], sides: 14)
                .Spatter(Color.Lerp(paint.Color, Rust.Color, 0.5f), 0.2f);
            m.Cylinder(paint.Shade(0.65f), radius + 0.06f, 0.14f, sides: 14).At(0, height / 3, 0).Repeat(2, y: height / 3);
            m.Tube(Rust, [new(radius * 0.8f, 0, -radius * 0.75f), new(radius * 0.8f, height + 0.5f, -radius * 0.75f),
                new(0, height + 0.5f, radius * 0.4f)], 0.16f);
            m.Lettering(Soot, mark, 1.2f, weight: 0.24f).At(0, height / 2, -radius - 0.02f);
        }, shadedHeight: height);
        // Two squares, one turned by 45 degrees, stand in for the round tank. For radius 5 the
        // side is 8.3, so the flats lie 0.85 inside the wall and the corners about 0.87 outside.
        at.Solid(radius * 1.66f, height, radius * 1.66f);
        at.At(0, 0, 45).Solid(radius * 1.66f, height, radius * 1.66f);
    }

    public static void Transformer(this Spot at)
    {
        at.Prop(m =>
        {
            m.Block(Concrete, 3.4f, 0.3f, 2.4f);
            m.Block(0x66746A, 2.4f, 1.9f, 1.5f, 0.08f).At(0, 0.3f, 0);
            m.Block(0x56625A, 0.4f, 1.5f, 0.07f).At(1.4f, 0.5f, -0.6f).Repeat(6, z: 0.24f).Mirror();
            m.Lathe(Rust, [(0.08f, 0), (0.19f, 0.15f), (0.07f, 0.3f), (0.17f, 0.45f), (0.06f, 0.6f), (0.14f, 0.75f), (0, 1.1f)], sides: 6)
                .At(-0.75f, 2.2f, 0).Repeat(3, x: 0.75f);
            m.Cutout(Hazard, (-0.35f, 0), (0, 0.6f), (0.35f, 0)).At(0, 1.1f, -0.77f);
            m.Stroke(Soot, [(0.05f, 0.42f), (-0.06f, 0.24f), (0.06f, 0.24f), (-0.04f, 0.06f)], 0.05f).At(0, 1.1f, -0.79f);
        });
        at.Solid(3.2f, 2.2f, 1.6f);
    }

    /// <summary>Pylons marching from the spot along +Z.</summary>
    public static void Pylons(this Spot at, int count, float spacing) => at.Model(m =>
    {
        for (int i = 0; i < count; i++)
        {
            // Held for one pass of the loop, so what follows is placed relative to this pylon and
            // the offsets do not add up.
            using var place = m.At(0, 0, i * spacing);
            m.Lattice(Iron, 6, 0.7f, 28, bays: 7, bar: 0.2f);
            foreach (var (reach, height) in (ReadOnlySpan<(float, float)>)[(6.5f, 19), (5, 24)])
            {
                m.Stroke(Iron, [(0, height + 1.6f), (reach, height), (0, height)], 0.25f).Mirror().BothSides();
                // The wire ends at z spacing, where the next pylon's arm is. The last pylon has no
                // next, so 3 pylons get 2 spans of wire.
                if (i + 1 < count) m.Wire(Soot, new(reach, height, 0), new(reach, height, spacing), sag: 4, radius: 0.06f).Mirror();
            }
        }
    });
}
