/*
 * Sets up a waterfront battle around one line, the quay's edge at x 11. Build calls Waterfront
 * first for the ground, water and everything along that edge, then adds ships, sheds, containers,
 * lights and cover. Placements that use Edge move with it, but the ships, containers and figures
 * are plain numbers. Field posts figures on the container stacks and out over the water on the
 * freighter, so those must stay where the layout expects them.
 */
using static Ashvane.Content.ContainerYard;
using static Ashvane.Content.Finish;
using static Ashvane.Content.Harbour;

namespace Ashvane.Content;

/// <summary>The waterfront: sheds to the left, a listing freighter to the right, and the lighthouse at the end.</summary>
static class Quay
{
    const float Edge = 11;

    /// <summary>
    /// The sniper at twice ContainerHeight stands on the double stack at (-6.2, 30.5), the one at
    /// single height on the stack at (5.8, 29). The jump goes from the ship to that single stack,
    /// then to the ground, each leg starting where the last one landed.
    /// </summary>
    public static readonly Battlefield Field = new(new MapLayout
    {
        Walkers = [new(-16.5f, 0, 25.5f), new(-6.5f, 0, 33.5f), new(6.2f, 0, 32)],
        Throwers = [new(-6.5f, 0, 33.5f), new(6.2f, 0, 32)],
        Snipers = [new(-5.5f, ContainerHeight * 2, 29.9f), new(16.8f, 7.75f, 31), new(5, ContainerHeight, 28.4f)],
        Jumps = [[JumpLeg.Leap(new(17.5f, 7.8f, 34), new(6, ContainerHeight, 29)),
            JumpLeg.Leap(new(6, ContainerHeight, 29), new(2, 0, 21), height: 1.5f)]],
        Guards = [new(-4, 0, 19), new(-0.5f, 0, 21), new(3.2f, 0, 19.5f)],
        SurvivorRoute = [new(-4.5f, 0, 21), new(-0.5f, 0, 23), new(3, 0, 21), new(6.4f, 0, 9)],
        Bombs = [new(-9.5f, 0, 13.5f)],
    }, Build, seed: 4);

    static void Build(Spot quay)
    {
        Waterfront(quay);
        quay.At(21.5f, 46).Freighter();
        quay.At(6, 58).At(0, 0, 180).JibCrane(0xC8622A);
        quay.At(-4, 125).Lighthouse();
        quay.At(66, 30, 60, scale: 0.8f).Freighter();

        quay.At(-12.5f, 17, -90).Shed(0x8A4E38, 12, 20, "FISH MARKET", eaves: 6);
        quay.At(-13, 37, -90).Shed(0x54707A, 17, 22, "PIER 4", eaves: 8);
        quay.At(-15, 60, -90).Shed(0x7A7E70, 18, 22, "NORVIK");
        quay.At(-22, -3, -90).Building(new Frontage(Brick, 16, 3) { Shop = "CHANDLER", Accent = Sodium });
        quay.At(-6.2f, 30.5f, 8).Containers(2);
        quay.At(5.8f, 29, -10).Containers();
        quay.At(-1, 50, 160).Lorry(0x3D5280, Chalk.Shade(0.85f), "FISH");
        quay.At(-3, 41).Brazier();

        // The lamps stand 1.4 in from the edge. Of the three, z 12 is the one below 20, so the
        // nearest lamp flickers.
        foreach (float z in (ReadOnlySpan<float>)[12, 25, 42]) quay.At(Edge - 1.4f, z, 90).StreetLamp(Sodium, flicker: z < 20 ? 0.4f : 0);
        quay.At(7.6f, 12, y: 4.5f).Light(Sodium, range: 12);
        quay.At(7, 6.6f, 25).Sandbags(3);
        quay.At(9.2f, 8.2f, 70).Signpost(0x2F5D4A, Chalk, "FERRY");
        quay.At(-6.5f, 6.5f, -30).Crates();
        quay.At(-8.5f, 9.4f).Drums(Rust);
        quay.At(-4.6f, 2).Pallets(4);
        quay.At(8.2f, 18, -20).Forklift();
        quay.At(4.8f, 1.8f).Tyres();
        quay.Nest();
        // The town covers bearings -180 to -15 and the hills begin at 25, leaving the sky open in
        // between for the lighthouse, which stands almost straight ahead.
        quay.City(0x34484F, distance: 120, height: 36, from: -180, to: -15);
        quay.Hills(0x34484F, distance: 190, height: 24, from: 25);
    }

    static void Waterfront(Spot quay)
    {
        // The block is 200 wide and centred 100 left of Edge, so its right face falls exactly on
        // the edge. It tops out at -0.02, just under the solid slab's 0, and stays hidden below
        // the paving.
        quay.At(Edge - 100, 10, y: -3.02f).Model(m => m.Block(WetConcrete.Shade(0.85f), 200, 3, 160));
        quay.At(Edge - 100, 10, y: -3).Solid(200, 3, 160);
        quay.At(60, 80).Water(0x3C6068, 520, 520);
        quay.At(Edge - 12, 32).Slabs(WetConcrete, 24, 88, size: 4);
        quay.At(-1, 16).Wear(WetConcrete, 20, 32);
        quay.At(-1, 15).Scatter(8, 18, 26, spot => spot.Puddle(SkyInPuddles, 1));
        quay.At(2.2f, -8).Row(2, 1.5f, rail => rail.Line(Iron, 84, dash: 12, width: 0.12f));
        // Yellow blocks 1.9 long repeat every 4 units, and a dark copy shifted by 2 fills the
        // spaces, giving a striped kerb with gaps of 0.1.
        quay.At(Edge - 0.2f, 32).Model(m => m.Block(Hazard.Shade(0.8f), 0.45f, 0.22f, 1.9f).At(0, 0, -43).Repeat(22, z: 4)
            .Also(dark => dark.Paint(Soot).At(0, 0, 2)));
        // Turned -90, the row runs along the edge from z -4 to 52. The ropes below start at z 10
        // and 17, which are two of these posts, so keep the spacing of 7 in step with them.
        quay.At(Edge - 0.9f, -4, -90).Row(9, 7, post => post.Bollard());
        // Starts exactly at the edge and reaches 18 out over the water, so figures cannot walk off
        // the quay.
        quay.At(Edge + 9, 20).Fence(18, 60);
        quay.Model(m => m.Wire(Sacking, new(Edge - 0.9f, 0.4f, 10), new(19.5f, 7, 15), sag: 1.2f, radius: 0.05f).Repeat(2, x: -0.01f, z: 7));
    }
}
