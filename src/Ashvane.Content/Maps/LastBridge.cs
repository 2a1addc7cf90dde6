/*
 * Sets up a battle on a bridge deck instead of open land. Build lays the deck, calls Span once for
 * each side, joins the two towers with a portal, then adds wrecks, cover, lights and a burning
 * skyline. Deck and Span share the constants for width and tower position, so the deck, rails,
 * towers and cables move together when those change. The vehicles and the walkers' starting points
 * are plain numbers and do not follow.
 */
using static Ashvane.Content.Finish;
using static Ashvane.Content.MainStreet;

namespace Ashvane.Content;

/// <summary>Defense mode: the gun line on the one bridge out of the burning town.</summary>
static class LastBridge
{
    const float HalfWidth = 12, Towers = 36, TowerHeight = 27;

    static readonly Paint BridgeRed = 0xA84430;

    public static readonly Battlefield Field = new(new MapLayout
    {
        Walkers = [new(-7.5f, 0, 30.5f), new(7.6f, 0, 29.5f), new(0, 0, 35.5f)],
        Throwers = [new(-7.5f, 0, 30.5f), new(7.6f, 0, 29.5f)],
    }, Build, seed: 11);

    static void Build(Spot bridge)
    {
        Deck(bridge);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) Span(bridge, side);
        bridge.At(0, Towers).Model(m =>
        {
            // Repeating the beam once, 12 higher, gives crossbeams at 11.5 and 23.5. The bar below
            // rises from 12 to 23 between them, and its mirror image completes the X.
            m.Box(BridgeRed, HalfWidth * 2, 1.8f, 1.4f).At(0, 11.5f, 0).Repeat(2, y: 12);
            m.Bar(BridgeRed, new(-HalfWidth, 12, 0), new(HalfWidth, 23, 0), 0.7f).Mirror();
            m.Signboard(0x2F5D4A, Chalk, "LEAVING ASHVANE", 0.8f).At(0, 9.6f, -0.5f);
        });

        bridge.At(-7, 27.4f, 98).Bus(0xC8892C, "EVACUATION");
        bridge.At(7.4f, 26.6f, -78).Lorry(Olive, Olive.Shade(1.2f));
        bridge.At(0.4f, 32.6f, 86).Tanker(Teal);
        bridge.At(-8.4f, 17, 24).BurningCar(lightsFigures: true);
        bridge.At(3, 46, -30).BurningCar();
        bridge.At(9, 15, -160).Car(Cream);
        bridge.At(-5.5f, 10).Hedgehog();
        bridge.At(6, 10.5f).Hedgehog();
        bridge.At(-6.4f, 4.2f, -20).RoadBlock();
        bridge.At(6.6f, 4.4f, 20).RoadBlock();
        bridge.At(-9, 0.5f, -60).Crates(Olive);
        bridge.At(8.4f, 0.6f, 70).Generator();
        bridge.At(-9.6f, 5.6f, -150).FloodMast(Floodlight, 7);
        bridge.At(9.6f, 5.6f, 150).FloodMast(Floodlight, 7);
        bridge.At(0, 9, y: 6).Light(Floodlight, range: 18, intensity: 1.3f);
        bridge.Nest();

        // The skyline starts at -9, one unit below the water that Deck lays at -8, so its foot is
        // hidden under the surface.
        bridge.Up(-9).City(0x3A2438, distance: 120, height: 70, from: -75, to: 75);
        bridge.Up(-9).Hills(0x2C1C30, distance: 170, height: 40);
        foreach (float bearing in (ReadOnlySpan<float>)[-38, -9, 27]) bridge.Toward(bearing, 100).At(0, 0, y: 2).Fire(9);
    }

    static void Deck(Spot bridge)
    {
        // The visible slab tops out at -0.03 and the solid one below it at exactly 0. Figures
        // therefore stand at height 0, where the paving lies, and the slab's face stays just
        // beneath the paving instead of sharing its plane.
        bridge.At(0, 50, y: -2.03f).Model(m => m.Block(Concrete, HalfWidth * 2 + 1, 2, 160));
        bridge.At(0, 50, y: -2).Solid(HalfWidth * 2 + 1, 2, 160);
        bridge.Up(-8).Water(0x40303C, 600, 600);
        bridge.At(0, 50).Paving(Tarmac.Shade(1.15f), HalfWidth * 2, 160, cell: 4);
        bridge.At(0, 16).Wear(Tarmac.Shade(1.15f), 20, 34);
        bridge.At(-7.5f, -6).Row(4, 5, line => line.Line(Chalk, 100, gap: 3));
        bridge.At(0, 7).Marking(Hazard, "STOP", 1);
    }

    /// <summary>
    /// Expects side to be -1 or 1. It sets the edge at x -12 or 12, and multiplying an offset by
    /// side points it outwards, by -side inwards, as for the street lamp.
    /// </summary>
    static void Span(Spot bridge, int side)
    {
        var edge = bridge.At(side * HalfWidth, 0);
        edge.At(0, 40, 90).Prop(m => m.Railing(BridgeRed, 120, 1.2f));
        // Centred 8 beyond the edge and 16.6 wide, the barrier starts 0.3 inside the rail and
        // covers the drop beyond it.
        edge.At(side * 8, 20).Fence(16.6f, 60);
        edge.At(0, Towers).Prop(m => m.Prism(BridgeRed, 2.2f, TowerHeight, 2.6f, 1.5f, 1.7f, 0.1f), shadedHeight: 8);
        edge.At(0, Towers, y: TowerHeight + 0.4f).Beacon(2);
        edge.Model(m =>
        {
            // The 23 points run from i -11 to 11, 4.2 apart. The cable peaks at 26.5 over the
            // tower and falls to 1 at both ends. The power 1.8 makes it sag: at i 5 the height is
            // about 9.6, where a straight line would give 14.9.
            Vector3[] cable = [.. Enumerable.Range(-11, 23)
                .Select(i => new Vector3(0, 1 + (TowerHeight - 1.5f) * MathF.Pow(1 - Math.Abs(i) / 11f, 1.8f), Towers + i * 4.2f))];
            m.Tube(BridgeRed, cable, 0.22f);
            // One rod for each cable point, so the hangers keep to the curve if its formula
            // changes.
            foreach (var point in cable) m.Rod(Iron, point.Flat(), point, 0.05f, sides: 3);
        });
        edge.At(-side * 0.5f, 22, side * 90).StreetLamp(Sodium, flicker: 0.4f);
    }
}
